namespace GlossAvenue.Content.Audio;

/// <summary>Voices talking too far off to be understood: syllables of shifting vowels on a wandering pitch.</summary>
internal static class Crowd
{
    /// <summary>First and second formants of a few open vowels, in Hz.</summary>
    private static readonly (float F1, float F2)[] Vowels = [(730, 1090), (530, 1840), (570, 840), (300, 870), (400, 2000), (660, 1700)];

    /// <summary>One talker for some seconds: phrases of syllables with breaths between.</summary>
    public static float[] Voice(int seed, float seconds, float pitch)
    {
        var samples = new float[Synth.FramesOf(seconds)];
        var chance = new Noise(seed);
        var first = new BandPass(700f, 5f);
        var second = new BandPass(1200f, 6f);
        var soften = new LowPass(2200f);
        var phase = 0.0;
        var syllableEnd = 0f;
        var syllableStart = 0f;
        var voiced = false;
        var (f1, f2) = Vowels[0];
        var (t1, t2) = Vowels[0];
        var inflection = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            if (t >= syllableEnd)
            {
                syllableStart = t;
                // Mostly syllables, now and then a pause as a talker breathes or listens.
                voiced = chance.Unit() > 0.18f;
                syllableEnd = t + (voiced ? chance.Range(0.12f, 0.26f) : chance.Range(0.2f, 0.6f));
                (t1, t2) = Vowels[chance.Range(0, Vowels.Length)];
                inflection = chance.Range(0.9f, 1.15f);
            }
            // Vowels glide into each other rather than jumping, as in speech.
            f1 += (t1 - f1) * 0.002f;
            f2 += (t2 - f2) * 0.002f;
            if ((i & 15) == 0)
            {
                first.SetCentre(f1);
                second.SetCentre(f2);
            }
            var length = syllableEnd - syllableStart;
            var k = (t - syllableStart) / length;
            var shape = voiced ? MathF.Sin(MathF.PI * k) : 0f;
            var hz = pitch * inflection * (1f + 0.06f * MathF.Sin(2f * MathF.PI * 0.7f * t + seed));
            phase += hz / Synth.Rate;
            var source = (float)(2 * (phase - Math.Floor(phase)) - 1) + 0.1f * chance.Next();
            var x = first.Process(source) + 0.6f * second.Process(source);
            samples[i] = soften.Process(x) * shape * shape;
        }
        return samples;
    }

    /// <summary>Several talkers spread across the stereo field, starting and stopping gently.</summary>
    public static void Murmur(Synth synth, int seed, int voices, double from, float seconds, float level)
    {
        var chance = new Noise(seed);
        for (var v = 0; v < voices; v++)
        {
            var pitch = v % 2 == 0 ? chance.Range(100f, 140f) : chance.Range(180f, 240f);
            var voice = Voice(seed * 31 + v, seconds, pitch);
            Taper(voice, 0.15f);
            synth.Add(voice, from + chance.Range(0f, 0.3f), level * chance.Range(0.6f, 1f), chance.Range(-0.8f, 0.8f));
        }
    }

    /// <summary>Fades both ends, so a stretch of talk slips in and out.</summary>
    public static void Taper(float[] samples, float seconds)
    {
        var n = Math.Min(samples.Length / 2, Synth.FramesOf(seconds));
        for (var i = 0; i < n; i++)
        {
            var g = (float)i / n;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
    }
}
