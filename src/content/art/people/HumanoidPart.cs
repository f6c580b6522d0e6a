namespace GlossAvenue.Content.Art.People;

/// <summary>The names of a figure's bones, part points and effect points, as the rules and the animation clips find them.</summary>
public static class HumanoidNames
{
    public const string Pelvis = "pelvis";
    public const string Torso = Pelvis + "/torso";
    public const string Head = Torso + "/head";
    public const string ArmLeft = Torso + "/arm_l";
    public const string ArmRight = Torso + "/arm_r";
    public const string ForearmLeft = ArmLeft + "/forearm_l";
    public const string ForearmRight = ArmRight + "/forearm_r";
    public const string HandLeft = ForearmLeft + "/hand_l";
    public const string HandRight = ForearmRight + "/hand_r";
    public const string LegLeft = Pelvis + "/leg_l";
    public const string LegRight = Pelvis + "/leg_r";
    public const string ShinLeft = LegLeft + "/shin_l";
    public const string ShinRight = LegRight + "/shin_r";
    public const string FootLeft = ShinLeft + "/foot_l";
    public const string FootRight = ShinRight + "/foot_r";
    public const string Shadow = "shadow";

    /// <summary>The name of a part point; several points may share one, as both legs do.</summary>
    public static string PartPoint(HumanoidPart part) => "Part " + part;

    /// <summary>The name of the point where effects for a part are shown.</summary>
    public static string EffectPoint(HumanoidPart part) => "Effect " + part;
}
