/*
 * Supplies the rectangle arithmetic behind layout, clipping and scrolling, storing a corner and a
 * size and deriving the rest on each call. The tests assume a size that isn't negative, with y
 * growing upwards.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>An axis-aligned rectangle: a lower-left corner and a size.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public UiRect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size * 0.5f;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Edges count as inside, unlike in Overlaps: a rectangle spanning x 0 to 10 contains x = 10
    /// but doesn't overlap one starting there.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Min.X + Size.X && p.Y <= Min.Y + Size.Y;

    public bool Overlaps(UiRect other) =>
        other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public UiRect Intersect(UiRect other)
    {
        var lo = Vector2.Max(Min, other.Min);
        var hi = Vector2.Min(Max, other.Max);
        // Clamping keeps disjoint input from giving a negative size: x spans 0–10 and 20–30 yield
        // zero width at 20.
        return new UiRect(lo, Vector2.Max(hi - lo, Vector2.Zero));
    }

    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The bounds of a rectangle carried through a matrix.</summary>
    public static UiRect Bounds(UiRect rect, Matrix4x4 matrix)
    {
        // Rotation can make any corner the extreme one, so all four are carried through.
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(rect.Max, matrix);
        var c = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), matrix);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), matrix);
        return FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public override string ToString() => $"({Min.X:0.#}, {Min.Y:0.#}, {Size.X:0.#} x {Size.Y:0.#})";
}
