using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>The interface's small sounds: clicks, pops, ripples and the booster's rising whoosh.</summary>
internal static class Blips
{
    public const string Pop = SoundNames.Pop;
    public const string Booster = SoundNames.Booster;
    public const string Ripple = SoundNames.Ripple;
    public const string Click = "click-01";
    public const string ClickAlternate = "click-02";

    /// <summary>A soft tick with a rounded tone under it; <paramref name="pitch"/> sets it apart from its twin.</summary>
    public static AudioClip MakeClick(string name, float pitch)
    {
        var synth = new Synth(0.08);
        synth.Add(Instruments.NoiseBurst(21, 2400f * pitch, 2f, Envelope.Struck(0.001f, 0.006f)), 0, 0.5f);
        synth.Add(Instruments.Glide(1500 * pitch, 1100 * pitch, 0.02f, Envelope.Struck(0.001f, 0.01f)), 0, 0.35f);
        // Heard at every tap, so it stays well under the sounds that mean something.
        return Chimes.Finish(synth, name, room: 0f, peak: 0.32f);
    }

    /// <summary>A soft round pop, as of a bubble: a quick downward blip with a breath of air.</summary>
    public static AudioClip MakePop()
    {
        var synth = new Synth(0.35);
        synth.Add(Instruments.Glide(320, 820, 0.05f, Envelope.Struck(0.002f, 0.045f), curve: 4f), 0, 0.8f);
        synth.Add(Instruments.NoiseBurst(9, 1800f, 1.2f, Envelope.Struck(0.001f, 0.012f)), 0, 0.15f);
        return Chimes.Finish(synth, Pop, room: 0.1f);
    }

    /// <summary>Circles spreading on water: three rising drops, each fainter and further out.</summary>
    public static AudioClip MakeRipple()
    {
        var synth = new Synth(1.3);
        for (var i = 0; i < 3; i++)
        {
            var drop = Instruments.Glide(500 + i * 60, 1300 + i * 150, 0.12f, Envelope.Struck(0.003f, 0.09f), curve: 2f);
            synth.Add(drop, i * 0.18, 0.7f * MathF.Pow(0.6f, i), (i - 1) * 0.4f);
        }
        synth.Add(Instruments.Bell(Wave.Frequency(86), 0.4f, 0.3f), 0.02, 0.08f);
        return Chimes.Finish(synth, Ripple, room: 0.35f);
    }

    /// <summary>A rising whoosh of filtered air that opens into sparkles: a boost arriving.</summary>
    public static AudioClip MakeBooster()
    {
        var synth = new Synth(1.6);
        const float rise = 0.75f;
        var whoosh = new float[Synth.FramesOf(rise + 0.3)];
        var noise = new Noise(8);
        var band = new BandPass(400f, 1.5f);
        var env = new Envelope(rise, 0.1f, 0.3f, 0.25f);
        for (var i = 0; i < whoosh.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            band.SetCentre(400f * MathF.Pow(7.5f, Math.Min(t / rise, 1f)));
            whoosh[i] = band.Process(noise.Next()) * env.At(t, rise);
        }
        synth.Add(whoosh, 0, 0.6f);
        synth.Add(Instruments.Glide(Wave.Frequency(60), Wave.Frequency(84), rise, new Envelope(0.3f, 0.3f, 0.5f, 0.2f)), 0, 0.12f);
        Chimes.AddSparkle(synth, seed: 88, count: 8, from: 0.55, over: 0.45, level: 0.2f);
        synth.Add(Instruments.Bell(Wave.Frequency(84), 0.6f), rise, 0.3f);
        return Chimes.Finish(synth, Booster, room: 0.3f);
    }
}
