using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>The customer bus: its friendly horn and engine, and its passengers chatting as they step off.</summary>
internal static class BusSounds
{
    public const string Bus = SoundNames.Bus;
    public const string Talking = SoundNames.BusTalking;

    /// <summary>Two short, mellow honks over a diesel pulling away.</summary>
    public static AudioClip MakeBus()
    {
        var synth = new Synth(2.4);
        synth.Add(Horn(0.16f), 0.05, 0.5f, -0.1f);
        synth.Add(Horn(0.28f), 0.32, 0.5f, -0.1f);
        synth.Add(Engine(2.2f), 0, 0.55f, 0.1f);
        return Chimes.Finish(synth, Bus, room: 0.15f);
    }

    /// <summary>The door's sigh and a few passengers talking as they get off.</summary>
    public static AudioClip MakeTalking()
    {
        var synth = new Synth(3.4);
        synth.Add(Instruments.NoiseBurst(44, 3000f, 0.8f, new Envelope(0.02f, 0.2f, 0.2f, 0.25f), 0.15f), 0, 0.12f, 0.3f);
        Crowd.Murmur(synth, seed: 13, voices: 5, from: 0.2, seconds: 3f, level: 0.35f);
        return Chimes.Finish(synth, Talking, room: 0.2f);
    }

    /// <summary>A two-tone horn: soft squares a third apart, rounded off so it toots rather than blares.</summary>
    private static float[] Horn(float held)
    {
        var env = new Envelope(0.02f, 0.1f, 0.85f, 0.06f);
        var samples = new float[Synth.FramesOf(env.Length(held))];
        var filter = new LowPass(1600f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var x = Wave.SoftSquare(330 * t, 0.4f) + Wave.SoftSquare(415 * t, 0.4f);
            samples[i] = filter.Process(x * 0.5f) * env.At((float)t, held);
        }
        return samples;
    }

    /// <summary>A low, throbbing engine that rises in pitch as it drives off and fades away.</summary>
    private static float[] Engine(float seconds)
    {
        var samples = new float[Synth.FramesOf(seconds)];
        var noise = new Noise(12);
        var filter = new LowPass(380f);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var k = t / seconds;
            phase += (38 + 22 * k) / (double)Synth.Rate;
            var firing = 0.5f + 0.5f * Wave.Sine(phase * 2);
            var x = Wave.Triangle(phase) * 0.6f + noise.Next() * 0.4f * firing;
            var level = MathF.Min(1f, t / 0.15f) * (1f - k) * (1f - k);
            samples[i] = filter.Process(x) * level;
        }
        return samples;
    }
}
