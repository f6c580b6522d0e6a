using GlossAvenue.Content.Audio;
using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Tests.Audio;

/// <summary>Simple measures of interleaved stereo sound, since a test cannot listen.</summary>
internal static class SoundMeasure
{
    /// <summary>The clip's samples as -1..1.</summary>
    public static float[] Floats(AudioClip clip)
    {
        var floats = new float[clip.Samples.Length];
        for (var i = 0; i < floats.Length; i++) floats[i] = clip.Samples[i] * AudioClip.Unit;
        return floats;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var top = 0f;
        foreach (var s in samples) top = MathF.Max(top, MathF.Abs(s));
        return top;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The share of a clip's energy above 6 kHz, where sounds turn shrill and hissy.</summary>
    public static float HighShare(AudioClip clip)
    {
        var filters = new HighPass[4];
        for (var i = 0; i < filters.Length; i++) filters[i] = new HighPass(6000f);
        double high = 0, all = 0;
        var samples = Floats(clip);
        // The left channel is enough: both sides are made of the same sounds.
        for (var i = 0; i < samples.Length; i += clip.Channels)
        {
            var x = samples[i];
            for (var f = 0; f < filters.Length; f++) x = filters[f].Process(x);
            high += x * x;
            all += samples[i] * samples[i];
        }
        return (float)(high / Math.Max(1e-12, all));
    }

    /// <summary>The step between neighbouring frames that only one in a hundred exceeds, per channel.</summary>
    public static float TypicalStep(AudioClip clip)
    {
        var samples = Floats(clip);
        var steps = new List<float>(samples.Length);
        var ch = clip.Channels;
        for (var i = ch; i < samples.Length; i++) steps.Add(MathF.Abs(samples[i] - samples[i - ch]));
        steps.Sort();
        return steps[(int)(steps.Count * 0.99)];
    }

    /// <summary>The largest jump from the last frame back to the first, as the clip plays round.</summary>
    public static float WrapStep(AudioClip clip)
    {
        var (jump, samples) = (0f, Floats(clip));
        for (var c = 0; c < clip.Channels; c++)
            jump = MathF.Max(jump, MathF.Abs(samples[c] - samples[samples.Length - clip.Channels + c]));
        return jump;
    }

    /// <summary>Renders the mix as the sound output would pull it, in small buffers.</summary>
    public static float[] Render(AudioMixer mixer, float seconds, int buffer = 512)
    {
        var output = new float[(int)(seconds * AudioMixer.Rate) * 2];
        for (var at = 0; at < output.Length; at += buffer * 2)
            mixer.Render(output.AsSpan(at, Math.Min(buffer * 2, output.Length - at)));
        return output;
    }
}
