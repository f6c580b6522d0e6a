using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>The tanning studio's pieces: the sunbed with its glowing hood, the spray booth and the lotion bar.</summary>
public static class TanningFurniture
{
    /// <summary>The violet light of the lamps under a sunbed's hood.</summary>
    public static readonly Vector4 LampViolet = Palette.Hex("#B99BFF");

    /// <summary>A sunbed lengthways along z, its head at +z: a padded bed on a plinth and the hood raised over it on a hinge.</summary>
    public static void Sunbed(Scenery s, Matrix4x4 at, Vector4 accent)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.22f, 0) * at, Shades.Grounded(Palette.White, 0f, 0.44f, 0.25f)).RoundedBoxPart(new Vector3(0.9f, 0.44f, 2.1f), 0.1f, 2);
        p.Part(Pose.At(0, 0.46f, 0) * at, Shades.TopLit(accent)).RoundedBoxPart(new Vector3(0.94f, 0.06f, 2.14f), 0.03f, 1);
        s.Glow.Part(Pose.At(0, 0.5f, 0) * at, LampViolet).RoundedBoxPart(new Vector3(0.74f, 0.04f, 1.9f), 0.02f, 1);
        p.Part(Pose.At(0, 0.56f, 0.82f) * at, Palette.White).RoundedBoxPart(new Vector3(0.45f, 0.08f, 0.28f), 0.04f, 1);
        // The hood stands open at the head of the bed, away from the camera, so the client lying in it stays in view.
        var hinge = Pose.At(new Vector3(0, 0.55f, 1.08f), new Vector3(-12f, 0, 0)) * at;
        p.Part(Pose.At(0, 0.75f, 0) * hinge, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(0.92f, 1.5f, 0.1f), 0.05f, 1);
        s.Glow.Part(Pose.At(0, 0.75f, -0.06f) * hinge, LampViolet).RoundedBoxPart(new Vector3(0.74f, 1.3f, 0.02f), 0.01f, 1);
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(new Vector3(-0.25f + i * 0.25f, 0.15f, -0.08f), new Vector3(90f, 0, 0)) * hinge, accent).CylinderPart(0.025f, 0.03f, 6, 0f);
        p.Part(Pose.At(-0.46f, 0.52f, -0.7f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.04f, 0.12f, 0.22f), 0.02f, 1);
    }

    /// <summary>A round spray booth: a white curtain ring on a base, open to the front, with a tan-coloured floor mat.</summary>
    public static void SprayBooth(Scenery s, Matrix4x4 at, Vector4 accent)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.03f, 0) * at, Shades.TopLit(Palette.Stone)).CylinderPart(0.65f, 0.06f, 16, 0.02f);
        p.Part(Pose.At(0, 0.065f, 0) * at, Palette.Mix(accent, Palette.White, 0.4f)).CylinderPart(0.5f, 0.01f, 16, 0f);
        for (var i = 0; i < 9; i++)
        {
            var a = MathF.PI * (0.2f + i * 0.2f);
            p.Part(Pose.At(MathF.Cos(a) * 0.6f, 0.06f, MathF.Sin(a) * 0.6f) * at, Shades.Grounded(Palette.White, 0f, 2f, 0.2f)).CylinderPart(0.09f, 1.9f, 6, 0.04f);
        }
        p.Part(Pose.At(0, 1.98f, 0) * at, Palette.Iron).CylinderPart(0.66f, 0.05f, 16, 0.01f);
        s.Glow.Part(Pose.At(0, 1.93f, 0) * at, Palette.LampGlow).CylinderPart(0.2f, 0.03f, 10, 0.01f);
    }

    /// <summary>A low bar of lotion bottles in tan shades, lit from above.</summary>
    public static void LotionBar(Scenery s, Matrix4x4 at, int seed)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.45f, 0) * at, Shades.Grounded(Palette.Wood, 0f, 0.9f, 0.3f)).RoundedBoxPart(new Vector3(1.4f, 0.9f, 0.45f), 0.05f, 1);
        Vector4[] shades = [Palette.Hex("#F59A4A"), Palette.Hex("#E07A3A"), Palette.Butter, Palette.Hex("#C9733F"), Palette.Peach];
        for (var i = 0; i < 6; i++)
        {
            var tone = shades[(i + seed) % shades.Length];
            var h = 0.18f + 0.05f * ((i * 7 + seed) % 3);
            p.Part(Pose.At(-0.55f + i * 0.22f, 0.9f, 0) * at, Shades.TopLit(tone)).CylinderPart(0.06f, h, 8, 0.02f);
            p.Part(Pose.At(-0.55f + i * 0.22f, 0.9f + h, 0) * at, Palette.White).CylinderPart(0.025f, 0.05f, 6, 0f);
        }
    }
}
