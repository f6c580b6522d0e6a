using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// A department's animator: the int "Stage" grows each stage's props in from nothing, and the state "Instant"
/// jumps straight to the stage set, for a salon that loads already upgraded.
/// </summary>
public static class StageAnimations
{
    public const string Stage = "Stage", Instant = "Instant";

    private static readonly RunLocal<AnimatorController> shared = new(Make);

    public static AnimatorController Controller() => shared.Value;

    public static string StateName(int stage) => "Stage" + stage;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Department");
        c.AddParameter(Stage, ParameterKind.Int);
        var instant = c.AddState(Instant, Clip(Instant, DepartmentRoom.MaxStage, 0.01f));
        c.DefaultState = instant;
        var states = new AnimatorState[DepartmentRoom.MaxStage + 1];
        for (var n = 0; n <= DepartmentRoom.MaxStage; n++)
        {
            states[n] = c.AddState(StateName(n), Clip(StateName(n), n, 1f));
            states[n].Loop = false;
            instant.AddTransition(states[n].Name).When(Stage, ConditionMode.Equals, n).Fade(0f);
        }
        // Between stages the props fade in or out; from "Instant" they are simply there.
        foreach (var from in states)
            foreach (var to in states)
                if (from != to) from.AddTransition(to.Name).When(Stage, ConditionMode.Equals, Array.IndexOf(states, to)).Fade(0.6f);
        return c;
    }

    // Every stage up to n at full size, the rest at none; a fade between two of these grows the new props in.
    private static AnimationClip Clip(string name, int n, float length)
    {
        var clip = new AnimationClip(name, length, loop: false);
        for (var k = 1; k <= DepartmentRoom.MaxStage; k++)
            clip.Track(BuildingNames.Stages + "/" + BuildingNames.Stage(k), BoneChannel.Scale).Key(0, k <= n ? Vector3.One : Vector3.Zero).Key(length, k <= n ? Vector3.One : Vector3.Zero);
        return clip;
    }
}
