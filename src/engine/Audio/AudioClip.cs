namespace GlossAvenue.Engine.Audio;

/// <summary>
/// A named sound held as 16-bit samples at the mixer's rate, ready to play without resampling. Half the size of
/// floats, which matters for the minute-long music loop, and as fine as the ear can tell.
/// </summary>
public sealed class AudioClip
{
    /// <param name="name">What the clip is called in the sound tables and the log.</param>
    /// <param name="samples">Interleaved samples in -1..1.</param>
    /// <param name="channels">1 for mono, 2 for stereo.</param>
    /// <param name="sampleRate">The rate the samples were made at; they are resampled to the mixer's rate.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length % channels != 0) throw new ArgumentException("Samples do not fill whole frames", nameof(samples));
        Name = name;
        Channels = channels;
        SourceRate = sampleRate;
        Samples = ToPcm(sampleRate == AudioMixer.Rate ? samples : Resample(samples, channels, sampleRate, AudioMixer.Rate));
        Frames = Samples.Length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The rate the clip was made at.</summary>
    public int SourceRate { get; }

    /// <summary>What one step of <see cref="Samples"/> is worth: a sample of <see cref="short.MaxValue"/> is 1.</summary>
    public const float Unit = 1f / short.MaxValue;

    /// <summary>Interleaved 16-bit samples at the mixer's rate; times <see cref="Unit"/> they are -1..1.</summary>
    public short[] Samples { get; }

    /// <summary>Samples per channel at the mixer's rate.</summary>
    public int Frames { get; }

    public float Length => Frames / (float)AudioMixer.Rate;

    /// <summary>Makes a mono clip from a function of time in seconds, for tones and generated sounds.</summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> wave, int sampleRate = AudioMixer.Rate)
    {
        var samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
        for (var i = 0; i < samples.Length; i++) samples[i] = wave(i / (float)sampleRate);
        return new AudioClip(name, samples, 1, sampleRate);
    }

    /// <summary>Rounds to the nearest step; anything past full scale is held at it instead of wrapping round.</summary>
    private static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(float.IsNaN(samples[i]) ? 0f : samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    /// <summary>Linear resampling; a clip that loops wraps to its first frame, so the loop stays seamless.</summary>
    private static float[] Resample(float[] source, int channels, int from, int to)
    {
        var frames = source.Length / channels;
        var outFrames = Math.Max(1, (int)((long)frames * to / from));
        var result = new float[outFrames * channels];
        var step = frames / (double)outFrames;
        for (var i = 0; i < outFrames; i++)
        {
            var at = i * step;
            var a = (int)at;
            var b = (a + 1) % frames;
            var f = (float)(at - a);
            for (var c = 0; c < channels; c++)
                result[i * channels + c] = source[a * channels + c] * (1f - f) + source[b * channels + c] * f;
        }
        return result;
    }

    public override string ToString() => Name;
}
