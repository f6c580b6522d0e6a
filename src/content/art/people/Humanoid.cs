using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// Builds a jointed figure: a pelvis root with torso, head, arms, hands, legs and feet as bone objects, part points
/// where hair, clothes and tools are swapped, effect points, a blob shadow and an animator ready to play.
/// </summary>
/// <remarks>Every part draws a shared white mesh tinted by the look, so a crowd of any mix costs a handful of instanced draws.</remarks>
public static class Humanoid
{
    public const float HipHeight = 0.835f;

    public static SceneObject Build(PersonLook look, Transform? parent = null, string? name = null)
    {
        var root = new SceneObject(name ?? look.Name, parent);
        root.Transform.LocalScale = new Vector3(look.Scale);
        var skin = PersonLooks.Skins[look.Skin % PersonLooks.Skins.Length];
        var sleeve = look.Top;
        var lowerLeg = look.Outfit is Outfit.Trousers ? look.Bottom : skin;
        var upperLeg = look.Outfit is Outfit.Dress or Outfit.Skirt ? skin : look.Bottom;

        var pelvis = Bone(root.Transform, "pelvis", new Vector3(0, HipHeight, 0));
        // A skirt covers the hips, so a skirted figure draws only the skirt.
        if (look.Outfit is Outfit.Skirt or Outfit.Dress) Draw(pelvis, "skirt", BodyMeshes.Skirt(), look.Bottom);
        else Draw(pelvis, "hips", BodyMeshes.Hips(), look.Bottom);
        var torso = Bone(pelvis, "torso", new Vector3(0, 0.06f, 0));
        var chest = Point(torso, HumanoidNames.PartPoint(HumanoidPart.Chest), Vector3.Zero);
        Draw(chest.Transform, "clothes", BodyMeshes.Torso(), look.Top);
        if (look.Apron is { } apron) Draw(chest.Transform, "apron", BodyMeshes.Apron(), apron);
        Point(torso, HumanoidNames.EffectPoint(HumanoidPart.Chest), new Vector3(0, 0.25f, 0.2f));

        var head = Bone(torso, "head", new Vector3(0, 0.45f, 0));
        var face = Point(head, HumanoidNames.PartPoint(HumanoidPart.Head), Vector3.Zero);
        Draw(face.Transform, "face", BodyMeshes.Head(look.Skin, look.Sunglasses));
        var hair = Point(head, HumanoidNames.PartPoint(HumanoidPart.Hair), Vector3.Zero);
        SetHair(hair.Transform, look.Hair, look.HairColor);
        Point(head, HumanoidNames.EffectPoint(HumanoidPart.Head), new Vector3(0, 0.62f, 0));
        Point(head, HumanoidNames.EffectPoint(HumanoidPart.Hair), new Vector3(0, 0.45f, 0));

        foreach (var (side, suffix) in (ReadOnlySpan<(float, string)>)[(-1f, "l"), (1f, "r")])
        {
            var arm = Bone(torso, "arm_" + suffix, new Vector3(side * 0.2f, 0.37f, 0), new Vector3(0, 0, side * 7f));
            Limb(arm, HumanoidPart.Arms, BodyMeshes.Arm(), sleeve);
            var forearm = Bone(arm, "forearm_" + suffix, new Vector3(0, -BodyMeshes.ArmLength, 0), new Vector3(-8f, 0, 0));
            Limb(forearm, HumanoidPart.Arms, BodyMeshes.Arm(), look.ShortSleeves ? skin : sleeve);
            var hand = Bone(forearm, "hand_" + suffix, new Vector3(0, -BodyMeshes.ArmLength, 0));
            Draw(hand, "skin", BodyMeshes.Hand(), skin);
            if (side > 0) Point(hand, HumanoidNames.PartPoint(HumanoidPart.MainHand), new Vector3(0, -0.07f, 0.02f));
            Point(hand, HumanoidNames.EffectPoint(HumanoidPart.Arms), new Vector3(0, -0.06f, 0));

            var leg = Bone(pelvis, "leg_" + suffix, new Vector3(side * 0.085f, -0.04f, 0));
            Limb(leg, HumanoidPart.Legs, BodyMeshes.Leg(), upperLeg);
            var shin = Bone(leg, "shin_" + suffix, new Vector3(0, -BodyMeshes.LegLength, 0));
            Limb(shin, HumanoidPart.Legs, BodyMeshes.Leg(), lowerLeg);
            var foot = Bone(shin, "foot_" + suffix, new Vector3(0, -BodyMeshes.LegLength, 0));
            Draw(foot, "shoe", BodyMeshes.Foot(), look.Shoes);
        }
        Point(pelvis, HumanoidNames.EffectPoint(HumanoidPart.Legs), new Vector3(0, -0.4f, 0.15f));

        var shadow = Draw(root.Transform, HumanoidNames.Shadow, BodyMeshes.Shadow(), material: WorldMaterials.Current.Shadow, shadows: false);
        shadow.ReceiveShadows = false;
        var animator = root.AddComponent<Animator>();
        animator.Controller = HumanoidAnimations.Controller();
        return root;
    }

    /// <summary>Puts a hair model on a hair point, replacing what it held; a bald style leaves it empty.</summary>
    public static void SetHair(Transform hairPoint, HairStyle style, Vector4 color)
    {
        Clear(hairPoint);
        if (HairMeshes.For(style) is { } mesh) Draw(hairPoint, "hair " + style, mesh, color);
    }

    /// <summary>Puts a tool in the figure's main hand, or empties the hand.</summary>
    public static SceneObject? Hold(SceneObject figure, HandTool tool)
    {
        var hand = figure.Transform.Find(HumanoidNames.HandRight + "/" + HumanoidNames.PartPoint(HumanoidPart.MainHand));
        if (hand is null) return null;
        Clear(hand);
        return tool == HandTool.None ? null : HandTools.Build(tool, hand);
    }

    /// <summary>Every part point of the figure with its part, depth first: what the rules swap models on.</summary>
    public static List<(HumanoidPart Part, Transform Point)> PartPoints(SceneObject figure)
    {
        var found = new List<(HumanoidPart, Transform)>();
        Collect(figure.Transform, "Part ", found);
        return found;
    }

    /// <summary>Every effect point of the figure with its part.</summary>
    public static List<(HumanoidPart Part, Transform Point)> EffectPoints(SceneObject figure)
    {
        var found = new List<(HumanoidPart, Transform)>();
        Collect(figure.Transform, "Effect ", found);
        return found;
    }

    private static void Collect(Transform node, string prefix, List<(HumanoidPart, Transform)> found)
    {
        foreach (var child in node.Children)
        {
            if (child.Name.StartsWith(prefix, StringComparison.Ordinal) && Enum.TryParse<HumanoidPart>(child.Name[prefix.Length..], out var part))
                found.Add((part, child));
            Collect(child, prefix, found);
        }
    }

    private static void Clear(Transform point)
    {
        for (var i = point.ChildCount - 1; i >= 0; i--) point.GetChild(i).SceneObject.DestroyNow();
    }

    private static Transform Bone(Transform parent, string name, Vector3 position, Vector3 euler = default) =>
        Point(parent, name, position).Transform.Also(t => t.LocalRotation = Rotations.FromEuler(euler));

    private static void Limb(Transform bone, HumanoidPart part, Mesh mesh, Vector4 tint)
    {
        var point = Point(bone, HumanoidNames.PartPoint(part), Vector3.Zero);
        Draw(point.Transform, "limb", mesh, tint);
    }

    private static Transform Also(this Transform transform, Action<Transform> change)
    {
        change(transform);
        return transform;
    }
}
