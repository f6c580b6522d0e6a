using System.Numerics;

namespace GlossAvenue.Content.Art.Street;

/// <summary>The bigger pieces of street furniture: a bus shelter and crossings.</summary>
public static class StreetProps
{
    /// <summary>A glazed bus shelter with a bench and a sign post, open to -z, where the road is.</summary>
    public static void BusShelter(Scenery s, Matrix4x4 at)
    {
        var p = s.Painted;
        foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            p.Part(Pose.At(x, 1.2f, 0.5f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.08f, 2.4f, 0.08f), 0.02f, 1);
        p.Part(Pose.At(new Vector3(0, 2.45f, 0.2f), new Vector3(-6f, 0, 0)) * at, Shades.TopLit(Palette.DeepMint)).RoundedBoxPart(new Vector3(3.4f, 0.1f, 1.5f), 0f);
        s.Glass.Part(Pose.At(new Vector3(0, 1.3f, 0.55f), new Vector3(0, 180f, 0)) * at, Shades.Vertical(Palette.SkyBlue, Palette.Glass, 0.3f, 2.3f)).QuadPart(2.9f, 1.9f);
        StreetTrees.Bench(s, Pose.At(0, 0, 0.25f) * at);
        p.Part(Pose.At(2.1f, 0, -0.3f) * at, Palette.Iron).CylinderPart(0.05f, 2.6f, 6, 0f);
        p.Part(Pose.At(2.1f, 2.55f, -0.3f) * at, Shades.TopLit(Palette.Butter)).CylinderPart(0.3f, 0.08f, 14, 0.03f);
        s.Painted.Part(Pose.At(new Vector3(2.1f, 2.55f, -0.36f), new Vector3(90f, 0, 0)) * at, Palette.DeepMint).DiscPart(0.34f, 0.34f, 10);
    }

    /// <summary>Zebra stripes across a road: <paramref name="count"/> bars along x from the pose's origin, each running along z.</summary>
    public static void Zebra(Scenery s, Matrix4x4 at, int count, float length)
    {
        for (var i = 0; i < count; i++) Paving.Marking(s, Pose.At(i * 0.8f, 0, 0) * at, 0.45f, length);
    }
}
