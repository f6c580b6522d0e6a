namespace GlossAvenue.Content.Audio;

/// <summary>An attack-decay-sustain-release shape; every attack starts from silence, so no note clicks in.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: a quick rise and an exponential fall with no held part.</summary>
    public static Envelope Struck(float attack, float decay) => new(attack, decay, 0f, 0f);

    /// <summary>The level <paramref name="t"/> seconds after the note began, the note being held for <paramref name="held"/> seconds.</summary>
    public float At(float t, float held)
    {
        if (t < 0f) return 0f;
        if (IsStruck) return Holding(t);
        var level = Holding(MathF.Min(t, held));
        if (t <= held) return level;
        if (Release <= 0f) return 0f;
        var after = t - held;
        return after >= Release ? 0f : level * Smooth(1f - after / Release);
    }

    /// <summary>How long after its start a note held for <paramref name="held"/> seconds is still heard.</summary>
    /// <remarks>A struck sound rings until it is 60 dB down, whatever it was held for.</remarks>
    public float Length(float held) => IsStruck ? Attack + Decay * 7f : held + Release;

    private bool IsStruck => Sustain <= 0f && Release <= 0f;

    private float Holding(float t)
    {
        if (t < Attack) return Smooth(t / Attack);
        var d = t - Attack;
        // Exponential towards the sustain level: the fall a struck string or bell makes.
        return Sustain + (1f - Sustain) * MathF.Exp(-d / MathF.Max(1e-4f, Decay));
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
