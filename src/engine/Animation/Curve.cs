namespace GlossAvenue.Engine.Animation;

/// <summary>How values between two keys are found.</summary>
public enum Interpolation
{
    /// <summary>Holds each key until the next.</summary>
    Step,

    Linear,

    /// <summary>A curve through the keys with no corner at any key.</summary>
    Smooth,
}

/// <summary>A float that changes over time through keys: ease shapes, sizes over a lifetime, animated values.</summary>
public sealed class Curve
{
    private float[] times = [];
    private float[] values = [];

    public Curve(Interpolation interpolation = Interpolation.Smooth) => Interpolation = interpolation;

    public Curve(params (float Time, float Value)[] keys) : this(Interpolation.Smooth)
    {
        foreach (var (time, value) in keys) Add(time, value);
    }

    public Interpolation Interpolation { get; set; }

    public int Count => times.Length;

    public float Duration => times.Length == 0 ? 0f : times[^1];

    /// <summary>Goes from 0 to 1 with flat ends.</summary>
    public static Curve EaseInOut(float duration = 1f) => new((0f, 0f), (duration, 1f));

    public static Curve Constant(float value) => new((0f, value));

    public static Curve Line(float from, float to, float duration = 1f) => new((0f, from), (duration, to)) { Interpolation = Interpolation.Linear };

    /// <summary>Adds a key, keeping the keys in time order.</summary>
    public Curve Add(float time, float value)
    {
        var at = times.Length;
        while (at > 0 && times[at - 1] > time) at--;
        times = Insert(times, at, time);
        values = Insert(values, at, value);
        return this;
    }

    public float Evaluate(float time)
    {
        var n = times.Length;
        if (n == 0) return 0f;
        if (n == 1 || time <= times[0]) return values[0];
        if (time >= times[n - 1]) return values[n - 1];
        var i = KeyBefore(times, time);
        return Keys.Blend(Interpolation, values, times, i, time);
    }

    public Func<float, float> AsFunction() => Evaluate;

    internal static int KeyBefore(float[] times, float time)
    {
        int lo = 0, hi = times.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static T[] Insert<T>(T[] array, int at, T item)
    {
        var result = new T[array.Length + 1];
        Array.Copy(array, 0, result, 0, at);
        result[at] = item;
        Array.Copy(array, at, result, at + 1, array.Length - at);
        return result;
    }
}

/// <summary>The blending between neighbouring keys shared by every kind of track.</summary>
internal static class Keys
{
    /// <summary>The value between key i and key i + 1 at a time between them.</summary>
    public static float Blend(Interpolation mode, float[] values, float[] times, int i, float time)
    {
        var t = Fraction(times, i, time);
        if (mode == Interpolation.Step) return values[i];
        if (mode == Interpolation.Linear) return values[i] + (values[i + 1] - values[i]) * t;
        // Catmull-Rom tangents, made from the neighbours, scaled to each key's own interval.
        var (m0, m1) = Tangents(values, times, i);
        return Hermite(values[i], values[i + 1], m0, m1, t);
    }

    public static float Fraction(float[] times, int i, float time)
    {
        var span = times[i + 1] - times[i];
        return span <= 0f ? 1f : Math.Clamp((time - times[i]) / span, 0f, 1f);
    }

    public static (float, float) Tangents(float[] values, float[] times, int i)
    {
        var span = times[i + 1] - times[i];
        var m0 = i > 0 ? (values[i + 1] - values[i - 1]) / (times[i + 1] - times[i - 1]) * span : 0f;
        var m1 = i + 2 < values.Length ? (values[i + 2] - values[i]) / (times[i + 2] - times[i]) * span : 0f;
        return (m0, m1);
    }

    public static float Hermite(float p0, float p1, float m0, float m1, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * p0 + (t3 - 2 * t2 + t) * m0 + (-2 * t3 + 3 * t2) * p1 + (t3 - t2) * m1;
    }
}
