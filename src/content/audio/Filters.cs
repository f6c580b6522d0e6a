namespace GlossAvenue.Content.Audio;

/// <summary>A gentle two-stage low-pass (12 dB an octave) that rounds off brightness without ringing.</summary>
internal struct LowPass
{
    private float a;
    private float s1;
    private float s2;

    public LowPass(float cutoff) => a = Coefficient(cutoff);

    public void SetCutoff(float cutoff) => a = Coefficient(cutoff);

    public float Process(float x)
    {
        s1 += a * (x - s1);
        s2 += a * (s1 - s2);
        return s2;
    }

    private static float Coefficient(float cutoff) =>
        1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 10f, Synth.Rate * 0.45f) / Synth.Rate);
}

/// <summary>A state-variable band-pass, for vowels, whooshes and the ring of metal.</summary>
internal struct BandPass
{
    private float f;
    private float q;
    private float low;
    private float band;

    public BandPass(float centre, float resonance) => (f, q, low, band) = (Tune(centre), 1f / Math.Max(0.5f, resonance), 0f, 0f);

    public void SetCentre(float centre) => f = Tune(centre);

    public float Process(float x)
    {
        low += f * band;
        var high = x - low - q * band;
        band += f * high;
        return band;
    }

    private static float Tune(float centre) => 2f * MathF.Sin(MathF.PI * Math.Clamp(centre, 20f, Synth.Rate / 6f) / Synth.Rate);
}

/// <summary>A one-pole high-pass, to keep rumble out of sounds that need none.</summary>
internal struct HighPass
{
    private readonly float a;
    private float previousIn;
    private float previousOut;

    public HighPass(float cutoff)
    {
        var rc = 1f / (2f * MathF.PI * cutoff);
        a = rc / (rc + 1f / Synth.Rate);
        previousIn = previousOut = 0f;
    }

    public float Process(float x)
    {
        previousOut = a * (previousOut + x - previousIn);
        previousIn = x;
        return previousOut;
    }
}
