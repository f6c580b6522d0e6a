using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>One of nine places in a box, for text and for children of a layout group.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Alignment as fractions of the free space, (0, 0) at the lower left.</summary>
public static class AlignmentExtensions
{
    public static Vector2 Fraction(this Alignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, 1 - index / 3 * 0.5f);
    }
}
