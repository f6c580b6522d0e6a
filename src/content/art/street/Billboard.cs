/*
 * Assembles the billboard under one root from two separate sceneries: the fixed board, and the
 * upgrade light, which starts inactive and can be switched without touching the rest. Position and
 * yaw are local to the parent. The front is the -z side, so parts nearer the viewer have a smaller
 * z.
 */
using System.Numerics;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Street;

/// <summary>The salon's advertisement: a big lit billboard on two legs facing the road, with a light that shows when its upgrade is affordable.</summary>
public static class Billboard
{
    public const string UpgradeLight = "UpgradeLight";

    public static SceneObject Build(Vector3 position, float yaw, Transform? parent = null)
    {
        var root = new SceneObject("advertisement", parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = Rotations.FromEuler(0, yaw, 0);
        var s = new Scenery();
        var p = s.Painted;
        // The legs rise to 4.2 while the panel's lower edge is at 5.6 - 1.7 = 3.9, so they end
        // inside it and leave no gap.
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
            p.Part(Pose.At(x, 0, 0.3f), Palette.Iron).CylinderPart(0.16f, 4.2f, 8, 0.03f);
        p.Part(Pose.At(0, 5.6f, 0.3f), Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(7.4f, 3.4f, 0.35f), 0.15f, 2);
        // This face reaches z = 0.06, just proud of the panel's front at 0.125; the lettering and
        // emblem at 0.02 must stay in front of it.
        p.Part(Pose.At(0, 5.6f, 0.1f), Shades.Vertical(Palette.BrandPink, Palette.PalePink, 4.2f, 7f)).RoundedBoxPart(new Vector3(6.9f, 2.9f, 0.08f), 0.1f, 1);
        ShopParts.Sign(s, Pose.At(0.8f, 5.6f, 0.02f), "Gloss", 1.1f, Palette.White, Palette.DeepPink);
        ShopParts.Emblem(s, Pose.At(-2.5f, 5.6f, 0.02f), "M12 21 C5 15 2 11.5 2 8 C2 5 4.5 3 7 3 C9 3 11 4.2 12 6 C13 4.2 15 3 17 3 C19.5 3 22 5 22 8 C22 11.5 19 15 12 21 Z", 1.4f, Palette.White, Palette.DeepPink);
        for (var i = 0; i < 3; i++)
        {
            var x = -2.4f + i * 2.4f;
            p.Part(Pose.At(new Vector3(x, 7.5f, -0.4f), new Vector3(30f, 0, 0)), Palette.Iron).RoundedBoxPart(new Vector3(0.3f, 0.14f, 0.3f), 0.04f, 1);
            s.Glow.Part(Pose.At(x, 7.44f, -0.45f), Palette.LampGlow).SpherePart(0.09f, 6, 4);
        }
        Greenery.Hedge(s, Pose.At(0, 0, 0.3f), new Vector3(6.5f, 0.8f, 1.2f));
        s.Place("Board", root.Transform);
        // Kept apart from the board and placed with still: false because it is shown and hidden at
        // run time.
        var light = new Scenery();
        light.Glow.Part(Pose.At(0, 7.65f, 0.3f), Palette.Butter).RoundedBoxPart(new Vector3(7.6f, 0.12f, 0.5f), 0.05f, 1);
        light.Place(UpgradeLight, root.Transform, still: false).SetActive(false);
        Point(root.Transform, BuildingNames.Center, Vector3.Zero);
        Point(root.Transform, BuildingNames.CameraFocus, new Vector3(0, 4f, 0));
        new SceneObject(BuildingNames.Parts, root.Transform);
        return root;
    }
}
