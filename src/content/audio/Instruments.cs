namespace GlossAvenue.Content.Audio;

/// <summary>The voices the game's sounds are played on, each rendering one note as mono samples.</summary>
internal static class Instruments
{
    private static readonly float[] BellRatios = [1f, 2.01f, 2.99f, 4.17f, 5.43f];
    private static readonly float[] BellLevels = [1f, 0.45f, 0.22f, 0.1f, 0.05f];

    /// <summary>A small struck bell or chime; higher partials die away first, leaving a pure tone.</summary>
    public static float[] Bell(double hz, float decay = 0.6f, float brightness = 1f)
    {
        const float attack = 0.003f;
        var samples = new float[Synth.FramesOf(attack + decay * 7f)];
        var partials = new Oscillator[BellRatios.Length];
        var levels = new double[partials.Length];
        var falls = new double[partials.Length];
        for (var p = 0; p < partials.Length; p++)
        {
            partials[p] = new Oscillator(hz * BellRatios[p]);
            levels[p] = BellLevels[p] * (p == 0 ? 1f : brightness) * 0.6f;
            // Each partial falls at its own rate, the higher ones three times faster a step.
            falls[p] = Math.Exp(-(1 + 3.0 * p) / (decay * Synth.Rate));
        }
        var rise = Synth.FramesOf(attack);
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0.0;
            for (var p = 0; p < partials.Length; p++)
            {
                sum += levels[p] * partials[p].Next();
                levels[p] *= falls[p];
            }
            var k = Math.Min(1f, (float)i / rise);
            samples[i] = (float)sum * k * k * (3f - 2f * k);
        }
        return samples;
    }

    /// <summary>A warm electric-piano tone: a sine whose overtones bloom at the strike and settle.</summary>
    public static float[] Keys(double hz, float held, float brightness = 1f)
    {
        var env = new Envelope(0.006f, 0.9f, 0.25f, 0.35f);
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var tone = new Oscillator(hz);
        var bloom = brightness * 1.1f;
        var settle = MathF.Exp(-3.5f / Synth.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            // Phase modulation by the tone itself: sin(a + m) from the oscillator's sine and cosine.
            var cos = tone.Cos;
            var sin = tone.Next();
            var m = sin * (bloom + 0.15f);
            bloom *= settle;
            var (ms, mc) = MathF.SinCos(m);
            samples[i] = (sin * mc + cos * ms) * env.At((float)i / Synth.Rate, held);
        }
        return samples;
    }

    /// <summary>A soft pad: three slightly detuned triangles through a low-pass, swelling in and out.</summary>
    public static float[] Pad(double hz, float held, float cutoff = 1400f)
    {
        var env = new Envelope(0.7f, 1.5f, 0.8f, 1.2f);
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var filter = new LowPass(cutoff);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var x = Wave.Triangle(hz * t) + Wave.Triangle(hz * 1.0035 * t + 0.31) + Wave.Triangle(hz * 0.9966 * t + 0.67);
            samples[i] = filter.Process(x / 3f) * env.At((float)t, held);
        }
        return samples;
    }

    /// <summary>A round bass: sine and a little triangle, plucked and rounded off.</summary>
    public static float[] Bass(double hz, float held)
    {
        var env = new Envelope(0.01f, 0.5f, 0.65f, 0.15f);
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var filter = new LowPass(700f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var x = Wave.Sine(hz * t) * 0.8f + Wave.Triangle(hz * t) * 0.35f;
            samples[i] = filter.Process(x) * env.At((float)t, held);
        }
        return samples;
    }

    /// <summary>A breathy, flute-like lead with a slow vibrato that arrives after the note has settled.</summary>
    public static float[] Lead(double hz, float held)
    {
        var env = new Envelope(0.05f, 0.6f, 0.75f, 0.3f);
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var breath = new BandPass((float)hz * 2f, 2f);
        var noise = new Noise((int)hz);
        var filter = new LowPass(3000f);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var depth = 0.004f * Math.Clamp((t - 0.25f) / 0.4f, 0f, 1f);
            phase += hz * (1 + depth * MathF.Sin(2f * MathF.PI * 5f * t)) / Synth.Rate;
            var tone = Wave.Sine(phase) + 0.18f * Wave.Sine(2 * phase) + 0.06f * Wave.Triangle(3 * phase);
            var air = breath.Process(noise.Next()) * 0.25f;
            samples[i] = filter.Process(tone + air) * env.At(t, held);
        }
        return samples;
    }

    /// <summary>A sine whose pitch glides from one frequency to another, for pops, drops and blips.</summary>
    public static float[] Glide(double fromHz, double toHz, float seconds, Envelope env, float curve = 3f)
    {
        var samples = new float[Synth.FramesOf(env.Length(seconds))];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var k = 1f - MathF.Exp(-curve * Math.Min(t / seconds, 1f));
            k /= 1f - MathF.Exp(-curve);
            phase += (fromHz + (toHz - fromHz) * k) / Synth.Rate;
            samples[i] = Wave.Sine(phase) * env.At(t, seconds);
        }
        return samples;
    }

    /// <summary>A burst of noise through a band-pass, for ticks, snips, hisses and breaths.</summary>
    public static float[] NoiseBurst(int seed, float centre, float resonance, Envelope env, float held = 0f)
    {
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var noise = new Noise(seed);
        var band = new BandPass(centre, resonance);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = band.Process(noise.Next()) * env.At((float)i / Synth.Rate, held);
        return samples;
    }
}
