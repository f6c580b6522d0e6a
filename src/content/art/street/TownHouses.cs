/*
 * Builds town buildings from boxes, extrusions and panes added to the caller's Scenery, with the
 * seed choosing colours. Shop and House make one pose from front and yaw, with the front wall at
 * local z 0, the body towards +z and fittings stepping out towards -z. They pass that pose to
 * Window, Door and Awning, which rely on this direction. Block is placed by its centre with no
 * yaw, and has glass on two sides only.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Street;

/// <summary>The town's buildings: shops with awnings, pitched-roof houses and plain blocks that fill the distance.</summary>
public static class TownHouses
{
    private static readonly Vector4[] Walls = [Palette.Mint, Palette.Butter, Palette.Peach, Palette.SkyBlue, Palette.Lilac, Palette.BlushPink, Palette.Cream];
    private static readonly Vector4[] Roofs = [Palette.Coral, Palette.Terracotta, Palette.DeepMint, Palette.Hex("#8E7BD6"), Palette.DeepPink];

    /// <summary>A shop with its front facing -z at <paramref name="front"/>: window, door, awning and a flat roof with a cornice.</summary>
    public static void Shop(Scenery s, Vector3 front, float yaw, Vector3 size, int seed)
    {
        var at = Pose.At(front, yaw);
        // Math.Abs keeps the index valid for negative seeds, as C#'s remainder takes the sign of
        // the left side. Seed 9 gives wall 2, Peach, and awning 9 / 2 = 4, DeepPink; halving lets
        // the two lists step at different rates.
        var wall = Walls[Math.Abs(seed) % Walls.Length];
        var awning = Roofs[Math.Abs(seed / 2) % Roofs.Length];
        s.Painted.Part(Pose.At(0, size.Y * 0.5f, size.Z * 0.5f) * at, Shades.Grounded(wall, 0f, 0.8f, 0.25f)).RoundedBoxPart(size, 0.12f, 1);
        s.Painted.Part(Pose.At(0, size.Y + 0.12f, size.Z * 0.5f) * at, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(size.X + 0.3f, 0.25f, size.Z + 0.3f), 0.1f, 1);
        // Window and door positions scale with the width. At 6 m the sill ends at x 1.15 and the
        // door frame starts at 1.32; below about 3.6 m they would collide.
        Window(s, Pose.At(-0.5f, 1.6f, 0) * at, size.X * 0.5f, 1.8f, lit: true);
        Door(s, Pose.At(size.X * 0.32f, 0, 0) * at, Palette.Mix(awning, Palette.Plum, 0.25f));
        Awning(s, Pose.At(0, 3f, 0) * at, size.X - 0.4f, awning);
        // Upper panes need a metre of wall above their centre: a height of 8.5 gives rows at 4.6
        // and 7.2, a height of 5 gives none.
        for (var y = 4.6f; y + 1f < size.Y; y += 2.6f)
            s.Glass.Part(Pose.At(0, y, -0.02f) * at, Shades.Vertical(Palette.Mix(Palette.SkyBlue, Palette.Plum, 0.18f), Palette.Glass, front.Y + y - 0.6f, front.Y + y + 0.6f)).QuadPart(size.X * 0.7f, 1.2f);
    }

    /// <summary>A two-storey house with a pitched roof, a door and a little front garden, facing -z.</summary>
    public static void House(Scenery s, Vector3 front, float yaw, int seed)
    {
        var at = Pose.At(front, yaw);
        var wall = Walls[Math.Abs(seed + 3) % Walls.Length];
        var roof = Roofs[Math.Abs(seed) % Roofs.Length];
        var (w, h, d) = (6f, 5.2f, 6f);
        s.Painted.Part(Pose.At(0, h * 0.5f, d * 0.5f) * at, Shades.Grounded(wall, 0f, 0.8f, 0.25f)).RoundedBoxPart(new Vector3(w, h, d), 0.1f, 1);
        // The gable is drawn across the depth with 0.4 eaves. The 90 degree turn below points its
        // extrusion along +x, so it must start 0.3 beyond the left wall to overhang both sides
        // equally.
        var ridge = Outline.Polygon([new(-d * 0.5f - 0.4f, 0), new(d * 0.5f + 0.4f, 0), new(0, 2.6f)]);
        s.Painted.Part(Pose.At(new Vector3(-w * 0.5f - 0.3f, h, d * 0.5f), new Vector3(0, 90f, 0)) * at, Shades.TopLit(roof, 0.15f)).ExtrudePart(ridge, w + 0.6f, 0.08f);
        Door(s, Pose.At(-1.2f, 0, 0) * at, roof);
        Window(s, Pose.At(1.3f, 1.6f, 0) * at, 1.6f, 1.3f);
        foreach (var c in (ReadOnlySpan<float>)[-1.4f, 1.4f])
            Window(s, Pose.At(c, 4f, 0) * at, 1.2f, 1.1f);
        Greenery.Hedge(s, Pose.At(0, 0, -1.8f) * at, new Vector3(w, 0.7f, 0.5f));
    }

    // A pane in a white frame with a sill, for buildings seen from afar.
    private static void Window(Scenery s, Matrix4x4 at, float width, float height, bool lit = false)
    {
        // Being lit only warms the lower tint; the pane still goes to Glass, not Glow.
        var low = lit ? Palette.Mix(Palette.Butter, Palette.Peach, 0.4f) : Palette.Mix(Palette.SkyBlue, Palette.Plum, 0.18f);
        s.Painted.Part(Pose.At(0, 0, -0.02f) * at, Palette.White).RoundedBoxPart(new Vector3(width + 0.16f, height + 0.16f, 0.04f), 0f);
        // The gradient's limits come from the pose's final height, so they span this pane on
        // whichever storey it sits.
        s.Glass.Part(Pose.At(0, 0, -0.05f) * at, Shades.Vertical(low, Palette.Glass, at.Translation.Y - height * 0.5f, at.Translation.Y + height * 0.5f)).QuadPart(width, height);
        s.Painted.Part(Pose.At(0, 0, -0.06f) * at, Palette.White).RoundedBoxPart(new Vector3(0.05f, height, 0.03f), 0f);
        s.Painted.Part(Pose.At(0, -height * 0.5f - 0.08f, -0.1f) * at, Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(width + 0.3f, 0.06f, 0.2f), 0f);
    }

    // A plain panelled door with a white frame and a step, far cheaper than the salon's own.
    private static void Door(Scenery s, Matrix4x4 at, Vector4 color)
    {
        s.Painted.Part(Pose.At(0, 1.15f, -0.04f) * at, Palette.White).RoundedBoxPart(new Vector3(1.2f, 2.4f, 0.08f), 0f);
        s.Painted.Part(Pose.At(0, 1.1f, -0.09f) * at, Shades.Vertical(Palette.Shade(color, 0.85f), color, at.Translation.Y, at.Translation.Y + 2.2f)).RoundedBoxPart(new Vector3(0.95f, 2.1f, 0.06f), 0f);
        // The panel's face is at z -0.12, so the pane sits 0.005 in front of it to stay visible.
        s.Glass.Part(Pose.At(0, 1.7f, -0.125f) * at, Palette.Glass).QuadPart(0.5f, 0.5f);
        s.Painted.Part(Pose.At(0, 0.06f, -0.3f) * at, Shades.TopLit(Palette.Stone)).RoundedBoxPart(new Vector3(1.4f, 0.12f, 0.5f), 0f);
    }

    // Alternating flat stripes sloping out from the wall, with a valance.
    private static void Awning(Scenery s, Matrix4x4 at, float width, Vector4 stripe)
    {
        // Stripes are about 0.5 wide, stretched to fill the width exactly: 5.6 gives 11 of 0.509.
        // At least two are made, so both colours show.
        var count = Math.Max(2, (int)(width / 0.5f));
        var w = width / count;
        for (var i = 0; i < count; i++)
        {
            var color = i % 2 == 0 ? stripe : Palette.White;
            var x = -width * 0.5f + w * (i + 0.5f);
            // Tilted 27 degrees, the 1 m slope starts at the wall by the pose's origin and drops
            // to about y -0.45, z -0.9, where the valance hangs. The extra 0.002 of width hides
            // seams between stripes.
            s.Painted.Part(Pose.At(new Vector3(x, -0.22f, -0.45f), new Vector3(-27f, 0, 0)) * at, Shades.TopLit(color, 0.15f)).RoundedBoxPart(new Vector3(w + 0.002f, 0.05f, 1f), 0f);
            s.Painted.Part(Pose.At(x, -0.55f, -0.9f) * at, color).RoundedBoxPart(new Vector3(w + 0.002f, 0.2f, 0.04f), 0f);
        }
    }

    /// <summary>A distant block: walls, a roof cap and two rows of windows on the faces the camera sees.</summary>
    public static void Block(Scenery s, Vector3 centre, Vector3 size, int seed)
    {
        var wall = Walls[Math.Abs(seed) % Walls.Length];
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y * 0.5f, 0)), Shades.Grounded(wall, 0f, 1f, 0.25f)).RoundedBoxPart(size, 0f);
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y + 0.1f, 0)), Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(size.X + 0.3f, 0.25f, size.Z + 0.3f), 0f);
        // Height decides the number of rows: 6 gives two, at 2 and 4.8, while 10 adds a third at
        // 7.6.
        for (var y = 2f; y + 1f < size.Y; y += 2.8f)
        {
            s.Glass.Part(Pose.At(centre + new Vector3(0, y, -size.Z * 0.5f - 0.02f)), Palette.Mix(Palette.Glass, Palette.Plum, 0.15f)).QuadPart(size.X * 0.8f, 1.1f);
            // The 90 degree yaw turns the pane from facing -z to facing -x, so its width comes
            // from the block's depth.
            s.Glass.Part(Pose.At(centre + new Vector3(-size.X * 0.5f - 0.02f, y, 0), 90f), Palette.Mix(Palette.Glass, Palette.Plum, 0.15f)).QuadPart(size.Z * 0.8f, 1.1f);
        }
    }
}
