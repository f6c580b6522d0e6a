using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Audio;

/// <summary>A stereo stretch of sound being made: notes and noises are added in, then it is shaped, looped and finished.</summary>
internal sealed class Synth
{
    public const int Rate = AudioMixer.Rate;

    /// <summary>-3 dBFS: the loudest any finished clip may be.</summary>
    public const float SafePeak = 0.7071f;

    /// <summary>-6 dBFS: where effects peak, leaving room for several at once over the music.</summary>
    public const float EffectPeak = 0.5f;

    public Synth(double seconds)
    {
        Frames = FramesOf(seconds);
        Left = new float[Frames];
        Right = new float[Frames];
    }

    public int Frames { get; private set; }

    public float[] Left { get; private set; }

    public float[] Right { get; private set; }

    public static int FramesOf(double seconds) => Math.Max(1, (int)Math.Round(seconds * Rate));

    /// <summary>Adds a mono sound at a time and a place: -1 is left, 1 right, with equal power across.</summary>
    public void Add(float[] mono, double at, float gain = 1f, float pan = 0f)
    {
        var start = (int)Math.Round(at * Rate);
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        var l = gain * MathF.Cos(angle) * MathF.Sqrt(2f);
        var r = gain * MathF.Sin(angle) * MathF.Sqrt(2f);
        var from = Math.Max(0, -start);
        var to = Math.Min(mono.Length, Frames - start);
        for (var i = from; i < to; i++)
        {
            Left[start + i] += mono[i] * l;
            Right[start + i] += mono[i] * r;
        }
    }

    /// <summary>Adds a stereo sound made elsewhere, at a time.</summary>
    public void Add(Synth other, double at, float gain = 1f)
    {
        var start = (int)Math.Round(at * Rate);
        var to = Math.Min(other.Frames, Frames - start);
        for (var i = Math.Max(0, -start); i < to; i++)
        {
            Left[start + i] += other.Left[i] * gain;
            Right[start + i] += other.Right[i] * gain;
        }
    }

    /// <summary>Folds everything after the loop's end back onto its start, as the sound would ring on into the next pass.</summary>
    /// <remarks>For music: notes and echoes that outlast the last bar then sound over the first, as when played round.</remarks>
    public void Fold(double loopSeconds)
    {
        var loop = FramesOf(loopSeconds);
        for (var i = loop; i < Frames; i++)
        {
            Left[i % loop] += Left[i];
            Right[i % loop] += Right[i];
        }
        Cut(loop);
    }

    /// <summary>Fades the stretch after the loop's end out over the loop's start, which fades in beneath it.</summary>
    /// <remarks>For steady beds of noise, where folding would double the level at the start; equal power keeps it even.</remarks>
    public void CrossFade(double loopSeconds)
    {
        var loop = FramesOf(loopSeconds);
        var fade = Frames - loop;
        for (var i = 0; i < fade; i++)
        {
            var w = (i + 0.5f) / fade * MathF.PI / 2f;
            var fadeIn = MathF.Sin(w);
            var fadeOut = MathF.Cos(w);
            Left[i] = Left[i] * fadeIn + Left[loop + i] * fadeOut;
            Right[i] = Right[i] * fadeIn + Right[loop + i] * fadeOut;
        }
        Cut(loop);
    }

    /// <summary>Brings the peak to <see cref="SafePeak"/>, bending the rare loudest moments softly rather than scaling all down for them.</summary>
    public void Finish(float peak = SafePeak)
    {
        var top = Peak();
        if (top <= 0f) return;
        const float knee = 0.75f;
        for (var i = 0; i < Frames; i++)
        {
            Left[i] = Bend(Left[i] / top, knee);
            Right[i] = Bend(Right[i] / top, knee);
        }
        var scale = peak / Peak();
        for (var i = 0; i < Frames; i++)
        {
            Left[i] *= scale;
            Right[i] *= scale;
        }
    }

    /// <summary>Fades the last few milliseconds to silence, so a one-shot never ends on a step.</summary>
    public void FadeEnd(double seconds = 0.01)
    {
        var n = Math.Min(Frames, FramesOf(seconds));
        for (var i = 0; i < n; i++)
        {
            var g = i / (float)n;
            Left[Frames - 1 - i] *= g;
            Right[Frames - 1 - i] *= g;
        }
    }

    public float Peak()
    {
        var top = 0f;
        for (var i = 0; i < Frames; i++) top = MathF.Max(top, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return top;
    }

    public AudioClip ToClip(string name)
    {
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[i * 2] = Left[i];
            samples[i * 2 + 1] = Right[i];
        }
        return new AudioClip(name, samples, 2, Rate);
    }

    private static float Bend(float x, float knee)
    {
        var a = MathF.Abs(x);
        if (a <= knee) return x;
        return MathF.CopySign(knee + (1f - knee) * MathF.Tanh((a - knee) / (1f - knee)), x);
    }

    private void Cut(int frames)
    {
        Left = Left[..frames];
        Right = Right[..frames];
        Frames = frames;
    }
}
