/*
 * Builds SVG path text for icon layers, in coordinates where y grows downward. Circle, RoundRect
 * and Line write their commands directly, Ring joins two circles, and Star and Gear describe their
 * corners as radius and angle for Polygon to place. All numbers pass through F on their way to
 * text.
 */
using System.Globalization;
using System.Text;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>Path text for the shapes icons are made of, written with invariant numbers whatever the player's language.</summary>
public static class IconShapes
{
    public static string Circle(float cx, float cy, float r) =>
        F($"M{cx - r} {cy} A{r} {r} 0 1 0 {cx + r} {cy} A{r} {r} 0 1 0 {cx - r} {cy} Z");

    /// <summary>
    /// Both circles run the same way round, so the hole shows only under an even-odd fill; a
    /// nonzero fill would cover it.
    /// </summary>
    public static string Ring(float cx, float cy, float outer, float inner) => Circle(cx, cy, outer) + " " + Circle(cx, cy, inner);

    /// <summary>
    /// Keep r within half of w and h: at w 4 and r 3 the top edge would run backwards, from x + 3
    /// to x + 1.
    /// </summary>
    public static string RoundRect(float x, float y, float w, float h, float r) =>
        F($"M{x + r} {y} H{x + w - r} A{r} {r} 0 0 1 {x + w} {y + r} V{y + h - r} A{r} {r} 0 0 1 {x + w - r} {y + h} H{x + r} A{r} {r} 0 0 1 {x} {y + h - r} V{y + r} A{r} {r} 0 0 1 {x + r} {y} Z");

    /// <summary>A star of <paramref name="points"/> points, the first pointing up.</summary>
    public static string Star(float cx, float cy, float outer, float inner, int points = 5) =>
        Polygon(points * 2, i => (i % 2 == 0 ? outer : inner, MathF.PI * i / points), cx, cy);

    /// <summary>A toothed wheel with flat-topped teeth.</summary>
    public static string Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        ReadOnlySpan<float> spread = [-0.3f, -0.17f, 0.17f, 0.3f];
        var copy = spread.ToArray();
        // Four corners make a tooth, the middle two on the outer radius. With 8 teeth, i = 5 is
        // tooth 1, corner 1: (1 - 0.17) * 45 = 37.35 degrees clockwise from the top.
        return Polygon(teeth * 4, i => (i % 4 is 1 or 2 ? outer : inner, MathF.Tau * (i / 4 + copy[i % 4]) / teeth), cx, cy);
    }

    public static string Line(params (float X, float Y)[] points)
    {
        var text = new StringBuilder();
        for (var i = 0; i < points.Length; i++)
            text.Append(F($"{(i == 0 ? 'M' : 'L')}{points[i].X} {points[i].Y} "));
        return text.ToString();
    }

    private static string Polygon(int count, Func<int, (float Radius, float Angle)> at, float cx, float cy)
    {
        var text = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var (r, a) = at(i);
            text.Append(F($"{(i == 0 ? 'M' : 'L')}{cx + r * MathF.Sin(a)} {cy - r * MathF.Cos(a)} "));
        }
        return text.Append('Z').ToString();
    }

    /// <summary>
    /// The FormattableString parameter delays formatting; a string parameter would arrive already
    /// written in the current culture, perhaps with decimal commas.
    /// </summary>
    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
