using System.Globalization;
using System.Text;
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>
/// The icons of things the player buys or reaches: each boost, each crystal pack, each city and each stage of the
/// car park, so that no two offers side by side share a picture.
/// </summary>
public static class OfferIcons
{
    private const string Gold = "#FFC83D", DeepGold = "#F0A51F", Orange = "#FF9A4D", White = "#FFFFFF", Plum = "#4A3153";
    private const string Violet = "#A77BFF", PaleViolet = "#D2BCFF", Lilac = "#C4A6FF", Blue = "#3FA9F5", Pink = "#F0609B";
    private const string Green = "#4CC46B", Leaf = "#5DA84A", Bark = "#8A5A2B", Cream = "#FFF4E4", Silver = "#C9C3D6";
    private const string Glass = "#BDE6FF";

    // The boost's bolt, drawn round the middle of the square so it can be moved and shrunk.
    private static readonly (float X, float Y)[] BoltPoints = [(14, 1.5f), (4.5f, 13.5f), (11, 13.5f), (9.5f, 22.5f), (19.5f, 10), (13, 10)];
    private static readonly (float X, float Y)[] GemOutline = [(6.5f, 3.5f), (17.5f, 3.5f), (22, 9.5f), (12, 21.5f), (2, 9.5f)];
    private static readonly (float X, float Y)[] GemTop = [(6.5f, 3.5f), (17.5f, 3.5f), (22, 9.5f), (2, 9.5f)];
    private static readonly (float X, float Y)[] GemHeart = [(7.5f, 9.5f), (12, 21.5f), (16.5f, 9.5f)];

    public static readonly IconRecipe[] All =
    [
        // Twice the coins: two whole coins, one behind the other.
        new("boost_double_coins", [
            new(Circle(15, 9.5f, 7f), Gold),
            new(Ring(15, 9.5f, 4.9f, 3.8f) + " " + RoundRect(14.1f, 6.3f, 1.8f, 6.4f, 0.9f), DeepGold),
            new(Circle(9, 15, 7f), Gold),
            new(Ring(9, 15, 4.9f, 3.8f), DeepGold),
            new(RoundRect(8.1f, 11.8f, 1.8f, 6.4f, 0.9f), DeepGold),
            new(Bolt(19.2f, 18.5f, 0.42f), Orange)]),
        new("boost_service_speed", [
            new("M11 14 L20.5 3.5 L21.5 4.5 L13.2 15.4 Z", Silver),
            new("M13 14 L3.5 3.5 L2.5 4.5 L10.8 15.4 Z", Silver),
            new(Ring(7, 18.5f, 3.8f, 1.9f), Pink),
            new(Ring(17, 18.5f, 3.8f, 1.9f), Pink),
            new(Circle(12, 14.2f, 1.1f), Plum),
            new(Bolt(12, 6, 0.42f), Gold)]),
        new("boost_cashes_speed", [
            new(RoundRect(2.5f, 11, 19, 10.5f, 2f), Pink),
            new(RoundRect(3.5f, 3, 11, 7, 1.5f), Plum),
            new(RoundRect(5, 4.5f, 8, 3.5f, 0.8f), "#7FD8B0"),
            new(RoundRect(5, 14, 4, 2.4f, 0.8f) + " " + RoundRect(10, 14, 4, 2.4f, 0.8f) + " " + RoundRect(15, 14, 4, 2.4f, 0.8f), "#FFB3CF"),
            new(RoundRect(6, 18, 12, 1.8f, 0.8f), Cream),
            new(Bolt(19, 5.5f, 0.42f), Gold)]),
        // The customer bus: a long coach with a row of windows and its door at the front.
        new("bus", [
            new("M1.5 7 Q1.5 4.5 4 4.5 H19 Q22.5 4.5 22.5 9 V18.5 H1.5 Z", Orange),
            new(RoundRect(3.2f, 7, 4, 4.5f, 0.8f) + " " + RoundRect(8.2f, 7, 4, 4.5f, 0.8f) + " " + RoundRect(13.2f, 7, 4, 4.5f, 0.8f), Glass),
            new(RoundRect(18.4f, 7, 2.6f, 9.5f, 0.8f), Glass),
            new(RoundRect(1.5f, 13.2f, 16.5f, 1.6f, 0.6f), Cream),
            new(Circle(6, 18.5f, 2.6f) + " " + Circle(17.5f, 18.5f, 2.6f), Plum),
            new(Circle(21.4f, 16, 0.9f), Gold)]),
        // Three boosts at once: three bolts, the middle one in front.
        new("boost_triple", [
            new(Bolt(6.2f, 13, 0.55f), Orange),
            new(Bolt(17.8f, 13, 0.55f), Orange),
            new(Bolt(12, 11.5f, 0.82f), Gold)]),
        // The crystal packs grow from one gem to a chest that spills them.
        new("crystal_pair", [
            .. Gem(15.5f, 9.5f, 0.62f),
            .. Gem(8.5f, 14.5f, 0.62f)]),
        new("crystal_chest", [
            .. Gem(7, 7, 0.42f),
            .. Gem(17, 7, 0.42f),
            .. Gem(12, 5.5f, 0.5f),
            new(RoundRect(2.5f, 11.5f, 19, 10.5f, 2f), "#C7803E"),
            new(RoundRect(1.8f, 10, 20.4f, 4.2f, 1.6f), "#E09A52"),
            new(RoundRect(5.5f, 14, 2, 8, 0.6f) + " " + RoundRect(16.5f, 14, 2, 8, 0.6f), Gold),
            new(RoundRect(10.3f, 12.5f, 3.4f, 4.4f, 0.9f), Gold)]),
        // The cities: a leafy small town, a seaside promenade and a downtown at dusk.
        new("city_town", [
            new(RoundRect(16.8f, 14, 2.4f, 8, 0.8f), Bark),
            new(Circle(18, 10, 5f), Leaf),
            new(RoundRect(3, 11.5f, 11, 10.5f, 1f), Cream),
            new("M1.5 12.5 L8.5 4.5 L15.5 12.5 Z", "#F2594B"),
            new(RoundRect(7, 15.5f, 3, 6.5f, 0.6f), Plum),
            new(RoundRect(4.4f, 14, 2, 2, 0.4f) + " " + RoundRect(10.8f, 14, 2, 2, 0.4f), Glass)]),
        new("city_seaside", [
            new(Circle(17, 7.5f, 4.2f), Gold),
            new("M1 15 C4 13 7 13 10 15 C13 17 16 17 19 15 C20.5 14 22 14 23 14.5 V20 H1 Z", Blue),
            new(RoundRect(1, 18.5f, 22, 3.5f, 1f), Cream),
            new("M7.5 19 C7.5 15 6.5 11 8 7", "#A5673F", 1.8f),
            new("M8 7 C5 5 2.5 6 2 8.5 C4 7.2 6 7 8 7 Z M8 7 C11 4.5 14 5 15 7.5 C12.5 6.6 10 6.6 8 7 Z M8 7 C7 4 8.5 1.8 10.8 1.8 C9.2 3.5 8.6 5 8 7 Z", Green)]),
        new("city_downtown", [
            new(Circle(16.5f, 10, 6f), "#FF8E6B"),
            new(RoundRect(2, 8, 6.5f, 14, 1f), "#7B6CC0"),
            new(RoundRect(8, 2.5f, 8, 19.5f, 1f), "#5B4D9E"),
            new(RoundRect(15.5f, 11, 6.5f, 11, 1f), "#8E7FD0"),
            new(RoundRect(3.6f, 11, 1.4f, 1.8f, 0.3f) + " " + RoundRect(5.6f, 15, 1.4f, 1.8f, 0.3f) + " " + RoundRect(10, 5.5f, 1.6f, 2f, 0.3f)
                + " " + RoundRect(13, 9.5f, 1.6f, 2f, 0.3f) + " " + RoundRect(10, 13.5f, 1.6f, 2f, 0.3f) + " " + RoundRect(17.2f, 14, 1.4f, 1.8f, 0.3f)
                + " " + RoundRect(19.4f, 17.5f, 1.4f, 1.8f, 0.3f), Gold),
            new(Star(4.5f, 3.5f, 2.4f, 1f), "#FFE08A")]),
        // The car park's stages: a sign by the door, a garage of several floors, a valet and a limousine.
        new("parking", [
            new(RoundRect(10.8f, 13, 2.4f, 9.5f, 0.6f), Silver),
            new(RoundRect(4, 1.5f, 16, 14, 3f), Blue),
            new("M9.8 12.5 V5 H13 A2.6 2.6 0 0 1 13 10.2 H9.8", White, 2.4f)]),
        new("garage", [
            new(RoundRect(2, 6, 20, 16, 1.5f), "#D8D2E4"),
            new(RoundRect(4, 9, 16, 3.4f, 0.8f) + " " + RoundRect(4, 14, 16, 3.4f, 0.8f), "#5E4A6E"),
            new(RoundRect(8, 19, 8, 3, 0.5f), "#5E4A6E"),
            new(RoundRect(8.5f, 0.8f, 7, 6.6f, 1.5f), Blue),
            new("M10.9 5.6 V2.4 H12.6 A1.1 1.1 0 0 1 12.6 4.6 H10.9", White, 1.2f)]),
        new("valet", [
            new("M3 15 L5 9 Q6 7 8.5 7 H15.5 Q18 7 19 9 L21 15 V18.5 H3 Z", Pink),
            new("M6.5 10.5 L7.5 8.8 H16.5 L17.5 10.5 Z", White),
            new(Circle(7.5f, 18.5f, 2.6f) + " " + Circle(16.5f, 18.5f, 2.6f), Plum),
            new(Star(18.5f, 4.5f, 4.2f, 1.9f), Gold)]),
        new("limousine", [
            new("M1 15 L3 10.5 Q3.8 9 5.5 9 H18.5 Q20.2 9 21 10.5 L23 15 V18.5 H1 Z", "#5B4D9E"),
            new("M4.5 12 L5.5 10.5 H11 V12 Z M12.5 12 V10.5 H18.5 L19.5 12 Z", Glass),
            new(RoundRect(1, 14, 22, 1.4f, 0.6f), Gold),
            new(Circle(5.5f, 18.5f, 2.4f) + " " + Circle(18.5f, 18.5f, 2.4f), Plum),
            new(Star(12, 4.5f, 3.6f, 1.6f), Gold)]),
    ];

    private static string Bolt(float cx, float cy, float scale) => Shape(BoltPoints, cx, cy, scale);

    /// <summary>A cut gem in the colours of the crystal icon, centred on the point given.</summary>
    private static IconLayer[] Gem(float cx, float cy, float scale) =>
    [
        new(Shape(GemOutline, cx, cy, scale), Violet),
        new(Shape(GemTop, cx, cy, scale), PaleViolet),
        new(Shape(GemHeart, cx, cy, scale), Lilac),
    ];

    private static string Shape((float X, float Y)[] points, float cx, float cy, float scale)
    {
        var text = new StringBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            var (x, y) = (cx + (points[i].X - 12) * scale, cy + (points[i].Y - 12) * scale);
            text.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? 'M' : 'L')}{x} {y} ");
        }
        return text.Append('Z').ToString();
    }
}
