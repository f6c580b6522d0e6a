/*
 * Models an interval by its two ends and converts between a value and its fraction of the way from
 * min to max.
 */
using GlossAvenue.Engine;

namespace Tallowen.Helpers.Ranges;

/// <summary>A closed range of floats, ordered at construction.</summary>
public struct FloatRange : IRange<float>
{
    public float min;
    public float max;

    public FloatRange(float aMin, float aMax)
    {
        min = Math.Min(aMin, aMax);
        max = Math.Max(aMin, aMax);
    }

    /// <summary>
    /// Only the constructor sorts the ends; a setter stores what it gets, so callers must keep min
    /// at or below max, or Contains accepts nothing.
    /// </summary>
    public float Min { readonly get => min; set => min = value; }

    public float Max { readonly get => max; set => max = value; }

    public readonly float Magnitude => Math.Abs(max - min);

    public readonly float Clamp(float targetValue) => targetValue < min ? min : targetValue > max ? max : targetValue;

    public readonly float GetRandom() => Runtime.Current.Random.Range(min, max);

    public readonly bool Contains(float targetValue) => min <= targetValue && targetValue <= max;

    /// <summary>
    /// For [2, 6], 0.25 gives 3, and 1.5 is held at 6 where LerpUnclamped gives 8.
    /// </summary>
    public readonly float Lerp(float t) => min + Math.Clamp(t, 0f, 1f) * (max - min);

    public readonly float LerpUnclamped(float t) => min + (max - min) * t;

    /// <summary>
    /// A range narrower than Const.Tiny yields 0, which avoids dividing by almost nothing; in [2,
    /// 6], 5 gives 0.75.
    /// </summary>
    public readonly float InverseLerp(float globalValue) =>
        Math.Abs(max - min) < Const.Tiny ? 0f : Math.Clamp((globalValue - min) / (max - min), 0f, 1f);

    public readonly float InverseLerpUnclamped(float globalValue) =>
        Math.Abs(max - min) < Const.Tiny ? 0f : (globalValue - min) / (max - min);

    public override readonly string ToString() => $"[{min}, {max}]";
}
