/*
 * Builds a lamp, a bench and a bollard from lathe, box and sphere parts, adding them to the
 * scenery's Painted target, with just the lamp's globe going to Glow. Pieces are posed in the
 * prop's own space, with the ground at y = 0, and then carried into the world by the caller's
 * matrix.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Lamps, benches and bollards that furnish a pavement.</summary>
public static class StreetFurniture
{
    /// <summary>An iron street lamp about 3.7 m tall with a glowing globe.</summary>
    public static void StreetLamp(Scenery scenery, Matrix4x4 at)
    {
        var painted = scenery.Painted;
        painted.Part(at, Palette.Iron).LathePart(
        [
            new(0, 0), new(0.2f, 0), new(0.2f, 0), new(0.2f, 0.08f), new(0.14f, 0.16f), new(0.1f, 0.45f),
            new(0.07f, 0.55f), new(0.055f, 0.6f), new(0.055f, 3.25f), new(0.09f, 3.3f), new(0.09f, 3.3f), new(0, 3.32f),
        ], 10);
        // The local pose comes first because System.Numerics multiplies row vectors: the cap is
        // raised within the lamp, then placed in the world. It spans 3.72 - 0.02 = 3.70 to 3.72 +
        // 0.3 = 4.02.
        painted.Part(Pose.At(0, 3.72f, 0) * at, Palette.Iron).LathePart(
            [new(0, -0.02f), new(0.2f, 0), new(0.26f, 0.05f), new(0.12f, 0.16f), new(0.03f, 0.2f), new(0, 0.3f)], 12);
        scenery.Glow.Part(Pose.At(0, 3.55f, 0) * at, Palette.LampGlow).SpherePart(0.2f, 12, 8);
    }

    /// <summary>A wooden park bench on iron legs, facing -z, 1.6 m wide.</summary>
    public static void Bench(Scenery scenery, Matrix4x4 at)
    {
        var painted = scenery.Painted;
        // Slats 0.13 deep, set 0.16 apart, leave gaps of 0.03.
        for (var i = 0; i < 3; i++)
            painted.Part(Pose.At(0, 0.45f, -0.18f + i * 0.16f) * at, Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(1.6f, 0.05f, 0.13f), 0.025f, 1);
        // Rising 0.17 for each 0.03 back gives a slope of about 10 degrees, matching the tilt of
        // the rear posts below.
        for (var i = 0; i < 2; i++)
            painted.Part(Pose.At(new Vector3(0, 0.66f + i * 0.17f, 0.25f + i * 0.03f), new Vector3(-12, 0, 0)) * at, Shades.TopLit(Palette.Wood))
                .RoundedBoxPart(new Vector3(1.6f, 0.12f, 0.05f), 0.025f, 1);
        foreach (var x in (ReadOnlySpan<float>)[-0.65f, 0.65f])
        {
            painted.Part(Pose.At(x, 0.2f, -0.15f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.06f, 0.42f, 0.06f), 0f);
            painted.Part(Pose.At(new Vector3(x, 0.45f, 0.22f), new Vector3(-10, 0, 0)) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.06f, 0.95f, 0.06f), 0f);
            painted.Part(Pose.At(x, 0.42f, 0.02f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.06f, 0.05f, 0.5f), 0f);
        }
    }

    /// <summary>A short rounded post that keeps cars off the pavement.</summary>
    public static void Bollard(Scenery scenery, Matrix4x4 at, Vector4 color) =>
        scenery.Painted.Part(at, Shades.Grounded(color, at.Translation.Y, 0.3f, 0.25f))
            .LathePart([new(0, 0), new(0.11f, 0), new(0.11f, 0), new(0.11f, 0.6f), new(0.08f, 0.72f), new(0, 0.76f)], 10);
}
