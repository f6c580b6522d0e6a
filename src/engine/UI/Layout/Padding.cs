/*
 * Holds four insets and sums opposite sides, which groups add to measured sizes and subtract from
 * available room.
 */
namespace GlossAvenue.Engine.UI;

/// <summary>Insets inside a layout group's rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
