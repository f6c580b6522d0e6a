using System.Numerics;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Art;

/// <summary>The world's colours: warm pastels written as hex, handed out as the vertex colours meshes carry.</summary>
/// <remarks>
/// The renderer lights and shows colours as they are written, so a hex value goes to the vertices unchanged;
/// <see cref="Hex"/> is the one place to convert should the renderer ever light in linear space.
/// </remarks>
public static class Palette
{
    public static readonly Vector4 BrandPink = Hex("#F0609B");
    public static readonly Vector4 DeepPink = Hex("#D9437F");
    public static readonly Vector4 BlushPink = Hex("#F7A8C4");
    public static readonly Vector4 PalePink = Hex("#FBD3DF");
    public static readonly Vector4 Cream = Hex("#FFF4E4");
    public static readonly Vector4 Butter = Hex("#FFE3A3");
    public static readonly Vector4 Peach = Hex("#FFC7A6");
    public static readonly Vector4 Coral = Hex("#F98A7B");
    public static readonly Vector4 Mint = Hex("#A6E3C8");
    public static readonly Vector4 DeepMint = Hex("#5FBF98");
    public static readonly Vector4 Leaf = Hex("#6CC26A");
    public static readonly Vector4 DarkLeaf = Hex("#3E9A5C");
    public static readonly Vector4 SkyBlue = Hex("#9ED8F5");
    public static readonly Vector4 Glass = Hex("#BFE8FA");
    public static readonly Vector4 Lilac = Hex("#C8B2EE");
    public static readonly Vector4 Wood = Hex("#D9A273");
    public static readonly Vector4 DarkWood = Hex("#A8704A");
    public static readonly Vector4 Terracotta = Hex("#E08A5E");
    public static readonly Vector4 Stone = Hex("#EDE3D8");
    public static readonly Vector4 Paving = Hex("#E4CFBF");
    public static readonly Vector4 Kerb = Hex("#C9B8AE");
    public static readonly Vector4 Asphalt = Hex("#77707D");
    public static readonly Vector4 RoadLine = Hex("#FFF6E0");
    public static readonly Vector4 Grass = Hex("#9BD37A");
    public static readonly Vector4 Iron = Hex("#4A3F57");
    public static readonly Vector4 Plum = Hex("#4A3153");
    public static readonly Vector4 LampGlow = Hex("#FFE9B0");
    public static readonly Vector4 White = Hex("#FFFFFF");

    /// <summary>The sky behind the world, as the camera clears to it.</summary>
    public static readonly Color Sky = ToColor(Hex("#BFE6F7"));

    /// <summary>A hex colour as a vertex colour.</summary>
    public static Vector4 Hex(string hex) => Color.FromHex(hex).ToVector4();

    /// <summary>A palette colour scaled in brightness, for shaded or lit variants of one hue.</summary>
    public static Vector4 Shade(Vector4 color, float factor) =>
        new(color.X * factor, color.Y * factor, color.Z * factor, color.W);

    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, t);

    public static Color ToColor(Vector4 linear) => new(linear.X, linear.Y, linear.Z, linear.W);
}
