using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// The round hand mirror a customer holds up in the hair and make-up chairs. The handle runs along the hand, so in
/// a seated pose the mirror stands up in front of her, its glass turned to her face; a glint runs over the glass.
/// </summary>
public static class HandMirror
{
    public static readonly Template<WeaponObject> Template = new("Hand Mirror", () =>
    {
        var root = new SceneObject("Hand Mirror");
        ArtObjects.Draw(root, ArtMeshes.Get("hand mirror", Shape));
        var tool = root.AddComponent<WeaponObject>();
        var glint = WorldEffects.MirrorGlint.Instantiate(root.Transform);
        glint.Transform.LocalPosition = Glass + new Vector3(0, 0.03f, 0);
        tool.effect = glint;
        return tool;
    });

    private static readonly Vector3 Glass = new(0, 0, 0.2f);

    private static void Shape(MeshBuilder b)
    {
        b.Part(Pose.At(new Vector3(0, 0, 0.05f), new Vector3(90f, 0, 0)), Palette.BrandPink).CylinderPart(0.014f, 0.13f, 6, 0f);
        b.Part(Pose.At(Glass), Palette.BrandPink).CylinderPart(0.075f, 0.016f, 14, 0.005f);
        b.Part(Pose.At(Glass + new Vector3(0, 0.009f, 0)), Palette.Hex("#DDEFF7")).CylinderPart(0.06f, 0.004f, 14, 0f);
    }
}
