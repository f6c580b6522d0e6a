using GlossAvenue.Engine;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>One icon as drawn: layers of vector paths on a 24-unit square, painted back to front.</summary>
public sealed record IconRecipe(string Name, IconLayer[] Layers);

/// <summary>
/// One shape of an icon in SVG path syntax. With a <see cref="Stroke"/> width the path is a centre line drawn
/// with round ends at that width (the arc of a shackle, the hands of a clock); otherwise it is filled.
/// </summary>
public readonly record struct IconLayer(string Path, Color Fill, float Stroke = 0f)
{
    public IconLayer(string path, string hex, float stroke = 0f) : this(path, Color.FromHex(hex), stroke) { }
}
