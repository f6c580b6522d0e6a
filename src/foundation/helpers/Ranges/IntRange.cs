/*
 * Holds an inclusive integer interval for clamping, membership tests and random picks.
 */
using GlossAvenue.Engine;

namespace Tallowen.Helpers.Ranges;

/// <summary>A closed range of integers, ordered at construction.</summary>
public struct IntRange : IRange<int>
{
    public int min;
    public int max;

    public IntRange(int aMin, int aMax)
    {
        min = Math.Min(aMin, aMax);
        max = Math.Max(aMin, aMax);
    }

    /// <summary>
    /// Assignment does not reorder the ends, so the caller must keep min at or below max.
    /// </summary>
    public int Min { readonly get => min; set => min = value; }

    public int Max { readonly get => max; set => max = value; }

    /// <summary>
    /// The distance between the ends, not the count of values: [3, 7] gives 4 though it holds five
    /// integers.
    /// </summary>
    public readonly int Magnitude => Math.Abs(max - min);

    public readonly int Clamp(int targetValue) => targetValue < min ? min : targetValue > max ? max : targetValue;

    /// <summary>Both ends can be drawn.</summary>
    public readonly int GetRandom() => Runtime.Current.Random.Range(min, max + 1);

    public readonly bool Contains(int targetValue) => min <= targetValue && targetValue <= max;

    public override readonly string ToString() => $"[{min}, {max}]";
}
