namespace GlossAvenue.Engine.UI;

/// <summary>A layout to measure with, shared so that measuring a label leaves its drawn layout alone.</summary>
internal sealed class TextScratch : RuntimeSystem
{
    public TextLayout Layout { get; } = new();
}
