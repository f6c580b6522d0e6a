using System.Numerics;

namespace GlossAvenue.Content.Art.Street;

/// <summary>Light street furniture for the town, in a few hundred triangles each, so that a whole avenue of it stays cheap.</summary>
public static class StreetTrees
{
    /// <summary>A round-crowned street tree about 3.6 m tall in a square grate.</summary>
    public static void Tree(Scenery s, Matrix4x4 at, int seed)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.01f, 0) * at, Palette.Iron).RoundedBoxPart(new Vector3(1f, 0.03f, 1f), 0f);
        p.Part(at, Shades.Grounded(Palette.DarkWood, at.Translation.Y, 0.5f, 0.3f)).LathePart([new(0.13f, 0), new(0.08f, 1.9f), new(0, 2.1f)], 5);
        var hue = Palette.Mix(Palette.Leaf, Palette.DarkLeaf, ArtNoise.Value(seed, 0) * 0.6f);
        var size = ArtNoise.Range(seed, 1, 0.85f, 1.1f);
        p.Part(Pose.At(new Vector3(0, 2.55f, 0), Vector3.Zero, new Vector3(size)) * at, Shades.TopLit(hue, 0.25f)).SpherePart(0.95f, 9, 6);
        for (var i = 0; i < 2; i++)
        {
            var a = MathF.Tau * (ArtNoise.Value(seed, 2) + i * 0.5f);
            p.Part(Pose.At(new Vector3(MathF.Cos(a) * 0.65f, 2.3f + i * 0.45f, MathF.Sin(a) * 0.65f) * size) * at, Shades.TopLit(Palette.Mix(hue, Palette.Leaf, 0.5f), 0.25f)).SpherePart(0.55f, 7, 4);
        }
    }

    /// <summary>A lamp post about 3.6 m tall with a glowing lantern.</summary>
    public static void Lamp(Scenery s, Matrix4x4 at)
    {
        s.Painted.Part(at, Palette.Iron).LathePart([new(0.16f, 0), new(0.1f, 0.3f), new(0.05f, 0.5f), new(0.05f, 3.3f), new(0, 3.32f)], 6);
        s.Painted.Part(Pose.At(0, 3.62f, 0) * at, Palette.Iron).LathePart([new(0.2f, 0), new(0.04f, 0.18f), new(0, 0.2f)], 6);
        s.Glow.Part(Pose.At(0, 3.5f, 0) * at, Palette.LampGlow).SpherePart(0.18f, 7, 4);
    }

    /// <summary>A slatted bench facing -z.</summary>
    public static void Bench(Scenery s, Matrix4x4 at)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.45f, 0) * at, Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(1.6f, 0.06f, 0.45f), 0f);
        p.Part(Pose.At(new Vector3(0, 0.75f, 0.22f), new Vector3(-12f, 0, 0)) * at, Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(1.6f, 0.3f, 0.05f), 0f);
        foreach (var x in (ReadOnlySpan<float>)[-0.65f, 0.65f])
            p.Part(Pose.At(x, 0.22f, 0.05f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.06f, 0.44f, 0.42f), 0f);
    }
}
