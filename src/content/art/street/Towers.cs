using System.Numerics;

namespace GlossAvenue.Content.Art.Street;

/// <summary>The downtown skyline's pieces: office towers with lit windows and rooftop lights, and low neon-lit shop fronts.</summary>
public static class Towers
{
    /// <summary>Dusk facades: slate, plum, teal and warm stone, each darker than the small town's.</summary>
    private static readonly Vector4[] Facades =
    [
        Palette.Hex("#5E5A78"), Palette.Hex("#6E5878"), Palette.Hex("#4F6878"), Palette.Hex("#8A7A82"), Palette.Hex("#4C4A64"), Palette.Hex("#7A6E8E"),
    ];

    public static readonly Vector4 WindowLit = Palette.Hex("#FFD98A");
    public static readonly Vector4 WindowDark = Palette.Hex("#3C4466");

    /// <summary>Neon tones for shop signs and rooftop crowns.</summary>
    public static readonly Vector4[] Neon = [Palette.Hex("#FF5FA8"), Palette.Hex("#5FE0FF"), Palette.Hex("#B58CFF"), Palette.Hex("#FFB347")];

    /// <summary>A tower standing on <paramref name="centre"/>: its shaft, a cap, rows of windows on the faces the camera sees, and a lit crown or a mast on top.</summary>
    public static void Tower(Scenery s, Vector3 centre, Vector3 size, int seed)
    {
        var wall = Facades[Math.Abs(seed) % Facades.Length];
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y * 0.5f, 0)), Shades.Grounded(wall, 0f, size.Y, 0.2f)).RoundedBoxPart(size, 0f);
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y + 0.15f, 0)), Shades.TopLit(Palette.Shade(wall, 0.8f))).RoundedBoxPart(new Vector3(size.X + 0.4f, 0.3f, size.Z + 0.4f), 0f);
        Windows(s, centre, size, seed);
        var top = centre + new Vector3(0, size.Y + 0.3f, 0);
        switch (Math.Abs(seed) % 3)
        {
            case 0:
                s.Glow.Part(Pose.At(top + new Vector3(0, 0.3f, 0)), Neon[Math.Abs(seed / 3) % Neon.Length]).RoundedBoxPart(new Vector3(size.X * 0.7f, 0.6f, size.Z * 0.7f), 0f);
                break;
            case 1:
                s.Painted.Part(Pose.At(top), Palette.Iron).CylinderPart(0.12f, 5f, 6, 0f);
                s.Glow.Part(Pose.At(top + new Vector3(0, 5f, 0)), Palette.Hex("#FF5A5A")).SpherePart(0.3f, 6, 4);
                break;
            default:
                s.Painted.Part(Pose.At(top + new Vector3(0, 1.2f, 0)), Shades.TopLit(Palette.Shade(wall, 1.15f))).RoundedBoxPart(new Vector3(size.X * 0.55f, 2.4f, size.Z * 0.55f), 0f);
                break;
        }
    }

    // Window rows on the south and west faces, a scatter of them lit as the office day ends.
    private static void Windows(Scenery s, Vector3 centre, Vector3 size, int seed)
    {
        const float Storey = 3f, Bay = 2f;
        for (var face = 0; face < 2; face++)
        {
            var width = face == 0 ? size.X : size.Z;
            var bays = Math.Max(1, (int)((width - 1f) / Bay));
            for (var y = 2f; y + 1f < size.Y; y += Storey)
                for (var b = 0; b < bays; b++)
                {
                    var along = (b - (bays - 1) * 0.5f) * Bay;
                    var lit = ArtNoise.Value(seed * 7 + face, (int)(y * 3) * 31 + b) < 0.42f;
                    var at = face == 0
                        ? Pose.At(centre + new Vector3(along, y, -size.Z * 0.5f - 0.03f))
                        : Pose.At(centre + new Vector3(-size.X * 0.5f - 0.03f, y, along), 90f);
                    (lit ? s.Glow : s.Glass).Part(at, lit ? WindowLit : WindowDark).QuadPart(Bay * 0.7f, Storey * 0.55f);
                }
        }
    }

    /// <summary>A low shop front facing -z at <paramref name="front"/>: its block, a big lit window, an awning and a neon strip above.</summary>
    public static void NeonShop(Scenery s, Vector3 front, Vector3 size, int seed)
    {
        var wall = Facades[Math.Abs(seed + 2) % Facades.Length];
        var centre = front + new Vector3(0, 0, size.Z * 0.5f);
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y * 0.5f, 0)), Shades.Grounded(wall, 0f, size.Y, 0.25f)).RoundedBoxPart(size, 0.05f, 1);
        s.Painted.Part(Pose.At(centre + new Vector3(0, size.Y + 0.1f, 0)), Shades.TopLit(Palette.Shade(wall, 0.8f))).RoundedBoxPart(new Vector3(size.X + 0.2f, 0.2f, size.Z + 0.2f), 0f);
        s.Glow.Part(Pose.At(front + new Vector3(0, 1.5f, -0.04f)), Palette.Mix(WindowLit, Palette.White, 0.3f)).QuadPart(size.X * 0.7f, 2f);
        var neon = Neon[Math.Abs(seed) % Neon.Length];
        s.Glow.Part(Pose.At(front + new Vector3(0, 3.3f, -0.08f)), neon).RoundedBoxPart(new Vector3(size.X * 0.8f, 0.35f, 0.08f), 0.03f, 1);
        ShopParts.Awning(s, Pose.At(front + new Vector3(0, 2.8f, -0.05f)), size.X * 0.8f, 0.9f, 0.35f, neon, Palette.Iron);
        for (var y = 4.5f; y + 1f < size.Y; y += 2.8f)
            (ArtNoise.Value(seed, (int)y) < 0.6f ? s.Glow : s.Glass).Part(Pose.At(front + new Vector3(0, y, -0.03f)), ArtNoise.Value(seed, (int)y) < 0.6f ? WindowLit : WindowDark).QuadPart(size.X * 0.6f, 1.2f);
    }
}
