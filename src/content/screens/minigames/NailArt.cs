using System.Numerics;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>
/// The nail game's pictures, drawn in the house icon style: a finger with its bare nail, the nail's coat of
/// polish, the brush and the bottle, each of the last three in every shade the game knows.
/// </summary>
public static class NailArt
{
    public const string DefaultShade = "polish_rose";
    private const int FingerPixels = 512;
    private const int PartPixels = 256;
    private const string Skin = "#FFD7BF";
    private const string BareNail = "#FBE6E1";

    // The nail's outline on the 24-unit square; the coat of polish is the same shape, so the two line up.
    private const string Nail = "M8.3 13 V6.6 C8.3 4 10 2.5 12 2.5 C14 2.5 15.7 4 15.7 6.6 V13 C13.5 13.9 10.5 13.9 8.3 13 Z";

    private static readonly Dictionary<string, string> shades = new(StringComparer.Ordinal)
    {
        ["polish_rose"] = "#F4839E",
        ["polish_coral"] = "#FF7F66",
        ["polish_berry"] = "#B8336A",
        ["polish_lilac"] = "#B995F0",
        ["polish_mint"] = "#6ED4B0",
        ["polish_gold"] = "#F2C14E",
        ["polish_sky"] = "#6CB8F2",
        ["polish_cherry"] = "#D7263D",
        ["polish_pearl"] = "#F3E3EC",
    };

    /// <summary>Where the nail lies on the finger's picture, as fractions of its side from the bottom left.</summary>
    public static readonly Vector2 NailMin = Fraction(8.3f, 13.7f);
    public static readonly Vector2 NailMax = Fraction(15.7f, 2.5f);

    /// <summary>Where the brush's tip is on its picture.</summary>
    public static readonly Vector2 BrushTip = Fraction(1.2f, 12f);

    public static IReadOnlyCollection<string> Shades => shades.Keys;

    public static Color Shade(string name) => Color.FromHex(shades.GetValueOrDefault(name) ?? shades[DefaultShade]);

    public static Sprite Finger() => Paint("nail/finger", FingerPixels, () => new IconRecipe("finger", [
        new("M5.4 25 V9 C5.4 3.6 8.6 0.5 12 0.5 C15.4 0.5 18.6 3.6 18.6 9 V25 Z", Skin),
        new(Nail, BareNail),
        new("M8.9 12.7 C10.8 13.2 13.2 13.2 15.1 12.7 V12.1 C13.2 12.6 10.8 12.6 8.9 12.1 Z", "#F7CFC6")]));

    public static Sprite Coat(string shade) => Paint("nail/coat-" + shade, FingerPixels, () => new IconRecipe("coat", [new(Nail, Hex(shade))]));

    public static Sprite Brush(string shade) => Paint("nail/brush-" + shade, PartPixels, () => new IconRecipe("brush", [
        new(RoundRect(11.5f, 10.3f, 12, 3.4f, 1.7f), "#F0609B"),
        new(RoundRect(7.6f, 9.6f, 4.4f, 4.8f, 0.9f), "#C9C3D6"),
        new("M8 10.3 L3.4 11 Q1.2 12 3.4 13 L8 13.7 Z", Hex(shade))]));

    public static Sprite Bottle(string shade) => Paint("nail/bottle-" + shade, PartPixels, () => new IconRecipe("bottle", [
        new("M7 10 H17 Q19.5 10 19.5 13 V19 Q19.5 22 16.5 22 H7.5 Q4.5 22 4.5 19 V13 Q4.5 10 7 10 Z", Hex(shade)),
        new(RoundRect(9, 2, 6, 8, 1.5f), "#4A3153"),
        new(RoundRect(7, 14, 10, 4.5f, 1.5f), "#FFF4E4")]));

    private static string Hex(string shade) => shades.GetValueOrDefault(shade) ?? shades[DefaultShade];

    // The painter leaves a margin round the 24-unit square; a point's place on the picture counts it in.
    private static Vector2 Fraction(float x, float y) =>
        new((x + 2.2f) / 28.4f, 1 - (y + 2.2f) / 28.4f);

    private static Sprite Paint(string name, int pixels, Func<IconRecipe> recipe)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(name) is { } made) return made;
        using var bitmap = IconPainter.Paint(recipe(), pixels);
        return atlas.Add(name, bitmap);
    }
}
