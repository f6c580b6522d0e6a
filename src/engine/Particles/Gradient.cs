namespace GlossAvenue.Engine.Particles;

/// <summary>Colours at points from 0 to 1, blended linearly between: a particle's colour over its life.</summary>
public sealed class Gradient
{
    private readonly List<(float Time, Color Color)> keys = new();

    public Gradient(params (float Time, Color Color)[] colors)
    {
        foreach (var (time, color) in colors) Add(time, color);
    }

    /// <summary>From one colour to another.</summary>
    public static Gradient Between(Color from, Color to) => new((0f, from), (1f, to));

    /// <summary>Full colour that fades out to transparent.</summary>
    public static Gradient FadeOut(Color color) => Between(color, color.WithAlpha(0f));

    public int Count => keys.Count;

    public Gradient Add(float time, Color color)
    {
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > time) at--;
        keys.Insert(at, (Math.Clamp(time, 0f, 1f), color));
        return this;
    }

    public Color Evaluate(float t)
    {
        if (keys.Count == 0) return Color.White;
        if (t <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].Time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            return Color.Lerp(c0, c1, t1 <= t0 ? 1f : (t - t0) / (t1 - t0));
        }
        return keys[^1].Color;
    }
}

/// <summary>A float picked evenly between two ends for each new particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A colour picked between two ends for each new particle.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    public Color Pick(GameRandom random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);
}

/// <summary>A number of particles let out at once at a time into each cycle of the emitter.</summary>
public readonly record struct Burst(float Time, int Count);
