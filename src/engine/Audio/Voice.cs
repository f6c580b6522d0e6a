namespace GlossAvenue.Engine.Audio;

/// <summary>One playing clip inside the mixer; touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    public int Id;
    public AudioClip? Clip;
    public MixerGroup? Group;
    public double Position;
    public float Pitch = 1f;
    public bool Loop;
    public bool Paused;
    public float Gain;
    public float TargetGain;
    public float GainStep;
    public bool StopWhenSilent;

    public bool IsFree => Clip is null;

    public void Start(in MixerCommand c)
    {
        Id = c.Voice;
        Clip = c.Clip;
        Group = c.Group;
        Position = c.StartFrame;
        Pitch = c.Pitch;
        Loop = c.Loop;
        Paused = false;
        StopWhenSilent = false;
        TargetGain = c.Volume;
        if (c.Seconds > 0f) Gain = 0f;
        else Gain = c.Volume;
        FadeTo(c.Volume, c.Seconds);
    }

    /// <summary>Moves the gain towards a level over some seconds; at once for no seconds.</summary>
    public void FadeTo(float level, float seconds)
    {
        TargetGain = level;
        if (seconds <= 0f)
        {
            Gain = level;
            GainStep = 0f;
            return;
        }
        GainStep = MathF.Abs(level - Gain) / (seconds * AudioMixer.Rate);
    }

    public void Free()
    {
        Id = 0;
        Clip = null;
        Group = null;
    }

    /// <summary>Adds this voice into the buffer; false once the clip ended or faded out.</summary>
    public bool MixInto(Span<float> output, int frames, ReadOnlySpan<float> groupStart, ReadOnlySpan<float> groupEnd)
    {
        var clip = Clip!;
        if (Paused) return true;
        var data = clip.Samples;
        var length = clip.Frames;
        var stereo = clip.Channels == 2;
        var g0 = groupStart[Group!.Index];
        var g1 = groupEnd[Group.Index];
        var pitch = Math.Max(0.01f, Pitch);
        for (var i = 0; i < frames; i++)
        {
            if (Position >= length)
            {
                if (!Loop) return false;
                Position %= length;
            }
            var at = (int)Position;
            var f = (float)(Position - at);
            var next = at + 1;
            // A looping clip reads its first frame after its last, so the wrap is as smooth as the clip.
            if (next >= length) next = Loop ? 0 : at;
            if (Gain != TargetGain)
            {
                Gain = Gain < TargetGain ? MathF.Min(TargetGain, Gain + GainStep) : MathF.Max(TargetGain, Gain - GainStep);
                if (GainStep <= 0f) Gain = TargetGain;
            }
            var gain = Gain * (g0 + (g1 - g0) * (i / (float)frames));
            float left, right;
            if (stereo)
            {
                left = data[at * 2] + (data[next * 2] - data[at * 2]) * f;
                right = data[at * 2 + 1] + (data[next * 2 + 1] - data[at * 2 + 1]) * f;
            }
            else left = right = data[at] + (data[next] - data[at]) * f;
            var unitGain = gain * AudioClip.Unit;
            output[i * 2] += left * unitGain;
            output[i * 2 + 1] += right * unitGain;
            Position += pitch;
        }
        return !(StopWhenSilent && Gain <= 0f);
    }
}
