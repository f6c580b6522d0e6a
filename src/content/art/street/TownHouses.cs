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
        var wall = Walls[Math.Abs(seed) % Walls.Length];
        var awning = Roofs[Math.Abs(seed / 2) % Roofs.Length];
        s.Painted.Part(Pose.At(0, size.Y * 0.5f, size.Z * 0.5f) * at, Shades.Grounded(wall, 0f, 0.8f, 0.25f)).RoundedBoxPart(size, 0.12f, 1);
        s.Painted.Part(Pose.At(0, size.Y + 0.12f, size.Z * 0.5f) * at, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(size.X + 0.3f, 0.25f, size.Z + 0.3f), 0.1f, 1);
        ShopParts.Window(s, Pose.At(-0.5f, 1.6f, 0) * at, size.X * 0.5f, 1.8f, Palette.White, bars: 1, lit: true);
        ShopParts.Door(s, Pose.At(size.X * 0.32f, 0.14f, 0) * at, 0.95f, 2.2f, Palette.Mix(awning, Palette.Plum, 0.25f), Palette.White);
        ShopParts.Awning(s, Pose.At(0, 3f, 0) * at, size.X - 0.4f, 0.9f, 0.45f, awning, Palette.White);
        for (var y = 4.6f; y + 1f < size.Y; y += 2.6f)
            foreach (var c in (ReadOnlySpan<float>)[-1f, 1f])
                ShopParts.Window(s, Pose.At(c * size.X * 0.24f, y, 0) * at, 1.1f, 1.3f, Palette.White, bars: 1, border: 0.08f);
    }

    /// <summary>A two-storey house with a pitched roof, a door and a little front garden, facing -z.</summary>
    public static void House(Scenery s, Vector3 front, float yaw, int seed)
    {
        var at = Pose.At(front, yaw);
        var wall = Walls[Math.Abs(seed + 3) % Walls.Length];
        var roof = Roofs[Math.Abs(seed) % Roofs.Length];
        var (w, h, d) = (6f, 5.2f, 6f);
        s.Painted.Part(Pose.At(0, h * 0.5f, d * 0.5f) * at, Shades.Grounded(wall, 0f, 0.8f, 0.25f)).RoundedBoxPart(new Vector3(w, h, d), 0.1f, 1);
        var ridge = Outline.Polygon([new(-d * 0.5f - 0.4f, 0), new(d * 0.5f + 0.4f, 0), new(0, 2.6f)]);
        s.Painted.Part(Pose.At(new Vector3(-w * 0.5f - 0.3f, h, d * 0.5f), new Vector3(0, 90f, 0)) * at, Shades.TopLit(roof, 0.15f)).ExtrudePart(ridge, w + 0.6f, 0.08f);
        ShopParts.Door(s, Pose.At(-1.2f, 0.14f, 0) * at, 1f, 2.2f, roof, Palette.White);
        ShopParts.Window(s, Pose.At(1.3f, 1.6f, 0) * at, 1.6f, 1.3f, Palette.White, bars: 1);
        foreach (var c in (ReadOnlySpan<float>)[-1.4f, 1.4f])
            ShopParts.Window(s, Pose.At(c, 4f, 0) * at, 1.2f, 1.1f, Palette.White, bars: 1, border: 0.08f);
        Greenery.Hedge(s, Pose.At(0, 0, -1.8f) * at, new Vector3(w, 0.7f, 0.5f));
    }

    /// <summary>A distant block: walls, a roof cap and two rows of windows on the faces the camera sees.</summary>
    public static void Block(Scenery s, Vector3 centre, Vector3 size, int seed)
    {
        var wall = Walls[Math.Abs(seed) % Walls.Length];
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y * 0.5f, 0)), Shades.Grounded(wall, 0f, 1f, 0.25f)).RoundedBoxPart(size, 0.14f, 1);
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y + 0.1f, 0)), Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(size.X + 0.3f, 0.25f, size.Z + 0.3f), 0.1f, 1);
        for (var y = 2f; y + 1f < size.Y; y += 2.8f)
        {
            s.Glass.Part(Pose.At(centre + new Vector3(0, y, -size.Z * 0.5f - 0.02f)), Palette.Mix(Palette.Glass, Palette.Plum, 0.15f)).QuadPart(size.X * 0.8f, 1.1f);
            s.Glass.Part(Pose.At(centre + new Vector3(-size.X * 0.5f - 0.02f, y, 0), 90f), Palette.Mix(Palette.Glass, Palette.Plum, 0.15f)).QuadPart(size.Z * 0.8f, 1.1f);
        }
    }
}
