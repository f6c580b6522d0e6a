using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Plants for streets and shop fronts: potted shrubs, round trees and low hedges.</summary>
public static class Greenery
{
    /// <summary>A terracotta pot with a round shrub, about 1.1 m tall, standing on the pose's origin.</summary>
    public static void PottedPlant(Scenery scenery, Matrix4x4 at, int seed, Vector4? pot = null)
    {
        var painted = scenery.Painted;
        var ground = at.Translation.Y;
        painted.Part(at, Shades.Grounded(pot ?? Palette.Terracotta, ground, 0.3f, 0.3f)).LathePart(
        [
            new(0, 0), new(0.17f, 0), new(0.17f, 0), new(0.2f, 0.06f), new(0.25f, 0.42f),
            new(0.29f, 0.44f), new(0.29f, 0.52f), new(0.25f, 0.53f), new(0.25f, 0.53f), new(0, 0.5f),
        ], 14);
        Shrub(scenery, Pose.At(0, 0.78f, 0) * at, 0.3f, seed);
    }

    /// <summary>A round tree in a small iron grate, about 3.4 m tall.</summary>
    public static void RoundTree(Scenery scenery, Matrix4x4 at, int seed)
    {
        var painted = scenery.Painted;
        var ground = at.Translation.Y;
        painted.Part(at, Palette.Iron).CylinderPart(0.55f, 0.03f, 16, 0f);
        painted.Part(Pose.At(0, 0.02f, 0) * at, Palette.Shade(Palette.DarkWood, 0.6f)).CylinderPart(0.45f, 0.03f, 16, 0f);
        // The trunk stands in the soil, so it has no foot to close.
        painted.Part(at, Shades.Grounded(Palette.DarkWood, ground, 0.5f, 0.3f)).LathePart(
            [new(0.14f, 0), new(0.1f, 0.5f), new(0.08f, 2.2f), new(0, 2.3f)], 10);
        Shrub(scenery, Pose.At(0, 2.45f, 0) * at, 0.85f, seed);
    }

    /// <summary>A cluster of leafy balls around the pose's origin, lighter on top.</summary>
    public static void Shrub(Scenery scenery, Matrix4x4 at, float radius, int seed)
    {
        var painted = scenery.Painted;
        var hue = Palette.Mix(Palette.Leaf, Palette.DarkLeaf, ArtNoise.Value(seed, 0) * 0.5f);
        painted.Part(at, Shades.TopLit(hue, 0.25f)).SpherePart(radius, 12, 8);
        for (var i = 0; i < 4; i++)
        {
            var angle = MathF.Tau * (i + ArtNoise.Value(seed, i + 1) * 0.5f) / 4f;
            var r = radius * ArtNoise.Range(seed, i + 10, 0.5f, 0.65f);
            var offset = new Vector3(MathF.Cos(angle) * radius * 0.62f, ArtNoise.Range(seed, i + 20, -0.1f, 0.35f) * radius, MathF.Sin(angle) * radius * 0.62f);
            var tone = Palette.Mix(hue, Palette.Leaf, ArtNoise.Value(seed, i + 30) * 0.6f);
            painted.Part(Pose.At(offset) * at, Shades.TopLit(tone, 0.25f)).SpherePart(r, 9, 6);
        }
    }

    /// <summary>A low clipped hedge, centred on the pose's origin.</summary>
    public static void Hedge(Scenery scenery, Matrix4x4 at, Vector3 size)
    {
        scenery.Painted.Part(Pose.At(0, size.Y * 0.5f, 0) * at, Shades.Vertical(Palette.DarkLeaf, Palette.Leaf, at.Translation.Y, at.Translation.Y + size.Y))
            .RoundedBoxPart(size, MathF.Min(0.18f, size.Y * 0.45f), 2);
    }
}
