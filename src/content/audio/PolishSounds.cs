using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Audio;

/// <summary>The nail game's sounds: the whisper of a brush stroke and the sparkle of a finished coat.</summary>
internal static class PolishSounds
{
    public const string Stroke = "polish-stroke";
    public const string Glossy = "polish-glossy";

    /// <summary>A short, soft swish of bristles on a nail: filtered air that rises and settles.</summary>
    public static AudioClip MakeStroke()
    {
        var synth = new Synth(0.3);
        synth.Add(Instruments.NoiseBurst(41, 5200f, 0.9f, new Envelope(0.05f, 0.12f, 0f, 0f)), 0, 0.5f, -0.1f);
        synth.Add(Instruments.NoiseBurst(42, 2600f, 1.4f, new Envelope(0.03f, 0.09f, 0f, 0f)), 0.04, 0.25f, 0.1f);
        return Chimes.Finish(synth, Stroke, room: 0.08f, peak: 0.28f);
    }

    /// <summary>A fresh coat catching the light: a bright glissando of bells over a breath of shimmer.</summary>
    public static AudioClip MakeGlossy()
    {
        var synth = new Synth(1.4);
        int[] notes = [79, 83, 86, 91];
        for (var i = 0; i < notes.Length; i++)
            synth.Add(Instruments.Bell(Wave.Frequency(notes[i]), 0.45f + i * 0.1f, 0.8f), i * 0.06, 0.3f, -0.3f + i * 0.2f);
        Chimes.AddSparkle(synth, seed: 57, count: 7, from: 0.15, over: 0.6, level: 0.12f);
        return Chimes.Finish(synth, Glossy, room: 0.3f);
    }
}
