using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The brow and lash studio's pieces: a reclining lash bed, the magnifying lamp that leans over it, a brow chair
/// and the little cabinet of lash trays and tint pots.
/// </summary>
public static class BrowFurniture
{
    /// <summary>The studio's warm rose-caramel accent.</summary>
    public static readonly Vector4 Caramel = Palette.Hex("#E0937A");

    /// <summary>A padded bed whose head end is raised a little, its sleeper's head toward -z.</summary>
    public static void LashBed(Scenery s, Matrix4x4 at, Vector4 cover, Vector4 pillow)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.22f, 0) * at, Shades.Grounded(Palette.White, 0f, 0.4f, 0.3f)).RoundedBoxPart(new Vector3(0.5f, 0.44f, 1.4f), 0.06f, 1);
        p.Part(Pose.At(0, 0.56f, 0.2f) * at, Shades.TopLit(cover)).RoundedBoxPart(new Vector3(0.78f, 0.16f, 1.6f), 0.07f, 1);
        p.Part(Pose.At(new Vector3(0, 0.66f, -0.72f), new Vector3(-12f, 0, 0)) * at, Shades.TopLit(cover)).RoundedBoxPart(new Vector3(0.78f, 0.14f, 0.62f), 0.07f, 1);
        p.Part(Pose.At(0, 0.78f, -0.82f) * at, Shades.TopLit(pillow)).PebblePart(0.26f, 0.1f, 8);
        p.Part(Pose.At(0, 0.66f, 0.75f) * at, Shades.TopLit(Palette.Mix(cover, Palette.White, 0.5f))).RoundedBoxPart(new Vector3(0.8f, 0.04f, 0.5f), 0.02f, 1);
    }

    /// <summary>A floor lamp whose ring-shaped head leans out over the bed's pillow.</summary>
    public static void MagnifierLamp(Scenery s, Matrix4x4 at, Vector4 tone)
    {
        var p = s.Painted;
        p.Part(at, Shades.TopLit(Palette.Iron)).CylinderPart(0.2f, 0.04f, 10, 0.01f);
        p.Part(Pose.At(0, 0.04f, 0) * at, Palette.Iron).CylinderPart(0.018f, 1.35f, 6, 0f);
        p.Part(Pose.At(-0.28f, 1.37f, 0) * at, Shades.TopLit(Palette.Iron)).RoundedBoxPart(new Vector3(0.6f, 0.05f, 0.05f), 0.015f, 1);
        var head = Pose.At(new Vector3(-0.6f, 1.3f, 0), new Vector3(90f, 0, 0)) * at;
        p.Part(head, Shades.TopLit(tone)).ExtrudePart(Outline.From([Outline.RoundedRect(0.42f, 0.42f, 0.21f, 5).Contours[0], Outline.RoundedRect(0.3f, 0.3f, 0.15f, 5).Contours[0]]), 0.07f);
        s.Glow.Part(Pose.At(0, 0, -0.01f) * head, Palette.Mix(Palette.Glass, Palette.White, 0.4f)).DiscPart(0.15f, 0.15f, 10);
    }

    /// <summary>A low cabinet of drawers topped with lash trays and tint pots, for the studio's third stage.</summary>
    public static void LashCabinet(Scenery s, Matrix4x4 at, Vector4 wood, Vector4 accent)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.45f, 0) * at, Shades.Grounded(wood, 0f, 0.9f, 0.3f)).RoundedBoxPart(new Vector3(1.1f, 0.9f, 0.45f), 0.04f, 1);
        for (var row = 0; row < 3; row++)
        {
            p.Part(Pose.At(0, 0.18f + row * 0.28f, -0.23f) * at, Shades.TopLit(row == 1 ? accent : Palette.Cream)).RoundedBoxPart(new Vector3(0.98f, 0.22f, 0.02f), 0.02f, 1);
            p.Part(Pose.At(0, 0.2f + row * 0.28f, -0.25f) * at, Palette.Butter).SpherePart(0.025f, 5, 3);
        }
        for (var i = 0; i < 4; i++)
            p.Part(Pose.At(-0.38f + i * 0.25f, 0.92f, -0.05f) * at, Shades.TopLit(i % 2 == 0 ? Palette.Plum : accent)).RoundedBoxPart(new Vector3(0.18f, 0.03f, 0.12f), 0.01f, 1);
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(-0.3f + i * 0.3f, 0.9f, 0.12f) * at, SalonFurniture.PolishColor(i + 2)).CylinderPart(0.045f, 0.09f, 7, 0.01f);
    }

    /// <summary>A wall chart of brow shapes, framed in the accent colour.</summary>
    public static void BrowChart(Scenery s, Matrix4x4 at, Vector4 frame)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 1.6f, 0) * at, Shades.TopLit(frame)).RoundedBoxPart(new Vector3(0.9f, 0.7f, 0.04f), 0.03f, 1);
        p.Part(Pose.At(0, 1.6f, -0.025f) * at, Palette.Cream).RoundedBoxPart(new Vector3(0.78f, 0.58f, 0.01f), 0f);
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(new Vector3(0, 1.78f - i * 0.18f, -0.035f), new Vector3(0, 0, (i - 1) * 6f)) * at, Palette.Hex("#5B3A2E")).RoundedBoxPart(new Vector3(0.42f - i * 0.06f, 0.04f, 0.01f), 0.02f);
    }
}
