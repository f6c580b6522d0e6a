/*
 * Builds beach scenery by adding simple solids to the caller's Scenery: most pieces go to its
 * Painted builder, and the lighthouse lamp goes to Glow. Nothing is kept between calls, so the
 * methods can run in any order, and the caller places the finished scenery. Methods that take a
 * pose write each piece as local pose * at, because System.Numerics applies the left-hand matrix
 * first. Railing, Pier and Surf take plain positions instead and stay aligned to the world axes.
 * Palm and Surf draw their variation from ArtNoise, keyed by the seed.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Street;

/// <summary>The seaside's furniture: palms, beach umbrellas and loungers, beach huts, a pier, sailing boats and a lighthouse.</summary>
public static class SeasideProps
{
    public static readonly Vector4 Sand = Palette.Hex("#F6DFAE");
    /// <summary>
    /// Surf mixes this into Foam for its outer streaks, so a new tone here also changes the
    /// breaking waves.
    /// </summary>
    public static readonly Vector4 Shallows = Palette.Hex("#7FD6D8");
    public static readonly Vector4 Sea = Palette.Hex("#3CA9C9");
    public static readonly Vector4 Foam = Palette.Hex("#F2FBFA");
    public static readonly Vector4 Planks = Palette.Hex("#C98F62");

    /// <summary>A palm about 5 m tall, its curved trunk in rings and a crown of drooping fronds.</summary>
    public static void Palm(Scenery s, Matrix4x4 at, int seed)
    {
        var p = s.Painted;
        // Noise index 0 sets the lean, 1 the green and 2 to 8 the frond angles, so a further
        // random trait needs an index of 9 or more to vary on its own.
        var lean = ArtNoise.Range(seed, 0, -8f, 8f);
        var top = Vector3.Zero;
        for (var i = 0; i < 6; i++)
        {
            // Rings are 0.8 tall but spaced 0.78 apart, so each sinks slightly into the next and
            // tilting opens no gap. The i * i term bends the trunk: ring 1 shifts 0.02 along z,
            // ring 5 shifts 0.5.
            var ring = Pose.At(new Vector3(0, i * 0.78f, 0), new Vector3(lean * i * 0.25f, 0, 0)) * Pose.At(new Vector3(0, 0, i * i * 0.02f)) * at;
            p.Part(ring, Shades.TopLit(Palette.Mix(Palette.Wood, Palette.DarkWood, (i % 2) * 0.4f), 0.15f)).LathePart([new(0.17f - i * 0.013f, 0), new(0.15f - i * 0.013f, 0.8f), new(0, 0.8f)], 6);
            top = Vector3.Transform(new Vector3(0, 0.8f, 0), ring);
        }
        // The top already includes the caller's pose, so multiplying by it again would move the
        // crown twice. Only the position carries over; the fronds ignore the trunk's lean and any
        // turn in the pose.
        var crown = Matrix4x4.CreateTranslation(top);
        p.Part(crown, Shades.TopLit(Palette.DarkWood)).SpherePart(0.2f, 6, 4);
        var green = Palette.Mix(Palette.Leaf, Palette.DarkLeaf, ArtNoise.Value(seed, 1) * 0.6f);
        for (var i = 0; i < 7; i++)
        {
            // Seven fronds sit about 51 degrees apart, and a jitter of at most 10 each way keeps
            // neighbours at least 31 degrees apart.
            var yaw = i * 360f / 7 + ArtNoise.Range(seed, i + 2, -10f, 10f);
            // The 0.9 offset is half the frond's 1.8 length, which puts its inner end near the
            // crown. The yaw must come after the offset, or the fronds would spin in place instead
            // of fanning out.
            var frond = Pose.At(new Vector3(0, 0, 0.9f), new Vector3(28f, 0, 0)) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * crown;
            p.Part(frond, Shades.TopLit(i % 2 == 0 ? green : Palette.Mix(green, Palette.Leaf, 0.5f), 0.3f)).RoundedBoxPart(new Vector3(0.5f, 0.05f, 1.8f), 0.02f, 1);
        }
        p.Part(Pose.At(0.1f, -0.15f, 0.1f) * crown, Palette.DarkWood).SpherePart(0.12f, 5, 3);
    }

    /// <summary>A striped beach umbrella over its pole, about 2.4 m tall.</summary>
    public static void Umbrella(Scenery s, Matrix4x4 at, Vector4 stripe)
    {
        var p = s.Painted;
        p.Part(Pose.At(new Vector3(0, 0, 0), new Vector3(0, 0, 6f)) * at, Palette.White).CylinderPart(0.035f, 2.3f, 5, 0f);
        // The offset follows the tilted pole to its tip: 2.3 * sin 6° is 0.24 towards -x. Changing
        // the pole's tilt or length means changing this too.
        var canopy = Pose.At(new Vector3(-0.24f, 2.2f, 0), new Vector3(0, 0, 6f)) * at;
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            // The yaw of 90° - a turns the panel's long z side to point outwards along angle a. At
            // radius 0.62 with a half length of 0.65, the eight panels just overlap at the centre.
            var piece = Pose.At(new Vector3(MathF.Cos(a) * 0.62f, -0.18f, MathF.Sin(a) * 0.62f), new Vector3(0, -a * 180f / MathF.PI + 90f, 0)) * canopy;
            p.Part(Pose.At(Vector3.Zero, new Vector3(-17f, 0, 0)) * piece, Shades.TopLit(i % 2 == 0 ? stripe : Palette.White, 0.2f)).RoundedBoxPart(new Vector3(0.62f, 0.04f, 1.3f), 0.01f, 1);
        }
        p.Part(Pose.At(0, 0.08f, 0) * canopy, stripe).SpherePart(0.07f, 5, 3);
    }

    /// <summary>A low lounger with a towel, its back raised at the +z end.</summary>
    public static void Lounger(Scenery s, Matrix4x4 at, Vector4 towel)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.22f, -0.2f) * at, Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.62f, 0.08f, 1.3f), 0.03f, 1);
        // Tilted 40 degrees about its own centre, the back's lower edge comes to about y 0.23, z
        // 0.39, just inside the seat's end at z 0.45, so the two join.
        p.Part(Pose.At(new Vector3(0, 0.42f, 0.62f), new Vector3(-40f, 0, 0)) * at, Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.62f, 0.08f, 0.6f), 0.03f, 1);
        p.Part(Pose.At(0, 0.28f, -0.2f) * at, Shades.TopLit(towel)).RoundedBoxPart(new Vector3(0.5f, 0.03f, 1.1f), 0.01f, 1);
        foreach (var x in (ReadOnlySpan<float>)[-0.26f, 0.26f])
            foreach (var z in (ReadOnlySpan<float>)[-0.75f, 0.4f])
                p.Part(Pose.At(x, 0, z) * at, Palette.Kerb).CylinderPart(0.025f, 0.2f, 4, 0f);
    }

    /// <summary>A little wooden hut with a striped door and a pitched roof, its front facing -z.</summary>
    public static void BeachHut(Scenery s, Matrix4x4 at, Vector4 paint)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.15f, 0) * at, Shades.Grounded(Planks, 0f, 0.3f, 0.3f)).RoundedBoxPart(new Vector3(2.4f, 0.3f, 2.4f), 0.03f, 1);
        p.Part(Pose.At(0, 1.4f, 0.2f) * at, Shades.Grounded(paint, 0.3f, 2f, 0.25f)).RoundedBoxPart(new Vector3(2f, 2.2f, 1.9f), 0.06f, 1);
        var ridge = Outline.Polygon([new(-1.25f, 0), new(1.25f, 0), new(0, 0.9f)]);
        // The walls end at y 2.5 and run from z -0.75 to 1.15, so a 2.3 extrusion starting at
        // -0.95 overhangs them by 0.2 at front and back.
        p.Part(Pose.At(new Vector3(0, 2.5f, -0.95f), Vector3.Zero) * at, Shades.TopLit(Palette.White, 0.15f)).ExtrudePart(ridge, 2.3f, 0.04f);
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(-0.3f + i * 0.3f, 1.2f, -0.77f) * at, i % 2 == 0 ? Palette.White : paint).RoundedBoxPart(new Vector3(0.3f, 1.8f, 0.04f), 0f);
    }

    /// <summary>A railing of white posts and two rails along x, from <paramref name="from"/> for <paramref name="length"/> metres.</summary>
    public static void Railing(Scenery s, Vector3 from, float length)
    {
        var p = s.Painted;
        // Posts fall every 2 m, so only a multiple of 2 puts one at both ends: 6 gives posts at 0,
        // 2, 4 and 6, while 5 stops at 4.
        for (var x = 0f; x <= length; x += 2f)
            p.Part(Pose.At(from + new Vector3(x, 0.55f, 0)), Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.1f, 1.1f, 0.1f), 0.02f, 1);
        foreach (var y in (ReadOnlySpan<float>)[0.55f, 1.0f])
            p.Part(Pose.At(from + new Vector3(length * 0.5f, y, 0)), Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(length, 0.07f, 0.07f), 0.02f, 1);
    }

    /// <summary>A sailing boat: a rounded hull and a white sail on a mast, its bow toward +x.</summary>
    public static void Sailboat(Scenery s, Matrix4x4 at, Vector4 hull)
    {
        var p = s.Painted;
        // The scaled sphere reaches 0.8 above and below the pose, so a pose at water level leaves
        // half the hull submerged. Both ends are alike; the mast and sail alone show which is the
        // bow.
        p.Part(Pose.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 0.5f, 0.36f)) * at, Shades.TopLit(hull, 0.2f)).SpherePart(1.6f, 10, 5);
        p.Part(Pose.At(0, 0.55f, 0) * at, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(2.4f, 0.1f, 0.9f), 0.04f, 1);
        p.Part(Pose.At(0.2f, 0.6f, 0) * at, Palette.White).CylinderPart(0.05f, 4.2f, 5, 0f);
        var sail = Outline.Polygon([new(0, 0), new(1.6f, 0), new(0, 3.6f)]);
        p.Part(Pose.At(new Vector3(-1.45f, 0.9f, 0.03f), Vector3.Zero) * at, Shades.TopLit(Palette.White, 0.1f)).ExtrudePart(sail, 0.04f);
    }

    /// <summary>A striped lighthouse on a rock, its lamp glowing.</summary>
    public static void Lighthouse(Scenery s, Matrix4x4 at)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, -0.3f, 0) * at, Shades.TopLit(Palette.Hex("#9C93A3"), 0.2f)).PebblePart(3.2f, 1.6f, 8);
        for (var i = 0; i < 5; i++)
        {
            // Each band narrows by 0.12 to the radius the next one starts with, so the sides run
            // on without a ledge. Five bands of 1.6 from y 0.8 end at 8.8, where the gallery sits;
            // changing either number means moving everything above.
            var r = 1.2f - i * 0.12f;
            p.Part(Pose.At(0, 0.8f + i * 1.6f, 0) * at, Shades.TopLit(i % 2 == 0 ? Palette.White : Palette.Hex("#F2594B"), 0.15f)).LathePart([new(r, 0), new(r - 0.12f, 1.6f), new(0, 1.6f)], 12);
        }
        p.Part(Pose.At(0, 8.8f, 0) * at, Shades.TopLit(Palette.Iron)).CylinderPart(0.85f, 0.15f, 12, 0.02f);
        s.Glow.Part(Pose.At(0, 9.3f, 0) * at, Palette.LampGlow).CylinderPart(0.5f, 0.8f, 10, 0.02f);
        p.Part(Pose.At(0, 10.1f, 0) * at, Shades.TopLit(Palette.Hex("#F2594B"))).LathePart([new(0.7f, 0), new(0, 0.7f)], 12);
    }

    /// <summary>A wooden pier from <paramref name="from"/> out toward -z, on posts, with a railing along each side.</summary>
    public static void Pier(Scenery s, Vector3 from, float length, float width)
    {
        var p = s.Painted;
        p.Part(Pose.At(from + new Vector3(0, 0.35f, -length * 0.5f)), Shades.TopLit(Planks, 0.15f)).RoundedBoxPart(new Vector3(width, 0.15f, length), 0.03f, 1);
        // The deck's top is at 0.425, so these dark lines lie 0.01 above it to avoid flickering
        // against the boards.
        for (var z = 0f; z < length; z += 0.6f)
            p.Part(Pose.At(from + new Vector3(0, 0.435f, -z)), Palette.Shade(Planks, 0.88f)).PlanePart(width - 0.1f, 0.04f);
        // Legs and railing posts share this spacing, starting 2 m out: a 10 m pier has pairs at 2,
        // 5 and 8.
        for (var z = 2f; z <= length; z += 3f)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                p.Part(Pose.At(from + new Vector3(side * (width * 0.5f - 0.1f), -0.8f, -z)), Palette.DarkWood).CylinderPart(0.12f, 1.2f, 6, 0f);
                p.Part(Pose.At(from + new Vector3(side * (width * 0.5f - 0.1f), 0.87f, -z)), Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.08f, 0.9f, 0.08f), 0.02f, 1);
            }
        // Shortening by 2 and shifting by 1 runs the handrail from the first posts, 2 m out, to
        // the pier's end, so the length must be more than 2.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            p.Part(Pose.At(from + new Vector3(side * (width * 0.5f - 0.1f), 1.3f, -length * 0.5f - 1f)), Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.07f, 0.07f, length - 2f), 0.02f, 1);
    }

    /// <summary>Low foam lines where the waves break along a shore at <paramref name="z"/>.</summary>
    public static void Surf(Scenery s, float z, float from, float to, int seed)
    {
        for (var x = from; x < to; x += 5f)
        {
            // Noise is keyed by whole metres along x, so a streak depends on its position and the
            // seed. Widths stay under the 5 m step, which keeps neighbours apart. Shifts use seed
            // + 1, so calls with adjacent seeds would share a noise series.
            var w = ArtNoise.Range(seed, (int)x, 2.5f, 4.5f);
            var dz = ArtNoise.Range(seed + 1, (int)x, -0.6f, 0.6f);
            s.Painted.Part(Pose.At(new Vector3(x, 0.012f, z + dz), new Vector3(90f, 0, 0)), Foam).ExtrudePart(Outline.RoundedRect(w, 0.35f, 0.17f, 4), 0.005f, 0f, back: false);
            // A smaller, bluer streak 3 m further towards -z reuses the same width and shift, so
            // the pair reads as one wave. It lies 0.002 lower, so the two never share a plane.
            s.Painted.Part(Pose.At(new Vector3(x + 2f, 0.01f, z - 3f + dz), new Vector3(90f, 0, 0)), Palette.Mix(Foam, Shallows, 0.4f)).ExtrudePart(Outline.RoundedRect(w * 0.7f, 0.22f, 0.11f, 4), 0.005f, 0f, back: false);
        }
    }
}
