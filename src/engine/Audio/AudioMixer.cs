namespace GlossAvenue.Engine.Audio;

/// <summary>Mixes every playing sound of a runtime into one 48 kHz stereo stream, through volume groups and a soft limiter.</summary>
/// <remarks>
/// The main thread queues commands; the sound output's thread applies them and mixes under the same lock,
/// which it holds for one buffer at most. With no output nothing mixes, and the queue drains itself when long.
/// </remarks>
public sealed class AudioMixer : RuntimeSystem, IAudioRenderer
{
    public const int Rate = 48_000;
    public const int MaxVoices = 64;

    /// <summary>Above this level the limiter bends the mix smoothly towards 1, which it never passes.</summary>
    public const float LimiterThreshold = 0.8f;

    private const int QueueLimit = 1024;

    private readonly object gate = new();
    private readonly List<MixerCommand> pending = new(QueueLimit);
    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly List<MixerGroup> groups = new();
    private float[] groupGain = new float[8];
    private float[] groupTarget = new float[8];
    private int nextVoice;
    private volatile int playingVoices;

    public AudioMixer()
    {
        for (var i = 0; i < voices.Length; i++) voices[i] = new Voice();
        Master = AddGroup("Master", null);
        Music = AddGroup("Music");
        Sound = AddGroup("Sound");
        Ambient = AddGroup("Ambient");
    }

    public int SampleRate => Rate;

    public int Channels => 2;

    public MixerGroup Master { get; }

    public MixerGroup Music { get; }

    public MixerGroup Sound { get; }

    public MixerGroup Ambient { get; }

    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>Voices that were sounding after the last mixed buffer.</summary>
    public int PlayingVoices => playingVoices;

    /// <summary>Adds a group under <paramref name="parent"/>, or under the master when none is named.</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent)
    {
        lock (gate)
        {
            var group = new MixerGroup(name, groups.Count, parent);
            groups.Add(group);
            if (groupGain.Length < groups.Count)
            {
                Array.Resize(ref groupGain, groups.Count * 2);
                Array.Resize(ref groupTarget, groups.Count * 2);
            }
            groupGain[group.Index] = group.EffectiveVolume;
            return group;
        }
    }

    public MixerGroup AddGroup(string name) => AddGroup(name, Master);

    public MixerGroup? FindGroup(string name)
    {
        foreach (var g in groups)
            if (g.Name == name) return g;
        return null;
    }

    /// <summary>Starts a clip on a new voice and returns its id for later commands.</summary>
    public int Play(AudioClip clip, MixerGroup? group = null, float volume = 1f, float pitch = 1f, bool loop = false, float fadeIn = 0f, float startSeconds = 0f)
    {
        var id = Interlocked.Increment(ref nextVoice);
        var start = Math.Clamp((int)(startSeconds * Rate), 0, Math.Max(0, clip.Frames - 1));
        Queue(new MixerCommand
        {
            Kind = MixerCommandKind.Play,
            Voice = id,
            Clip = clip,
            Group = group ?? Sound,
            Volume = Math.Clamp(volume, 0f, 1f),
            Pitch = pitch,
            Loop = loop,
            Seconds = fadeIn,
            StartFrame = start,
        });
        return id;
    }

    /// <summary>Stops a voice, fading it out over <paramref name="fadeOut"/> seconds.</summary>
    public void Stop(int voice, float fadeOut = 0f) => Queue(new MixerCommand { Kind = MixerCommandKind.Stop, Voice = voice, Seconds = fadeOut });

    public void Pause(int voice) => Queue(new MixerCommand { Kind = MixerCommandKind.Pause, Voice = voice });

    public void Resume(int voice) => Queue(new MixerCommand { Kind = MixerCommandKind.Resume, Voice = voice });

    public void SetVolume(int voice, float volume, float fadeSeconds = 0f) =>
        Queue(new MixerCommand { Kind = MixerCommandKind.Volume, Voice = voice, Volume = Math.Clamp(volume, 0f, 1f), Seconds = fadeSeconds });

    public void SetPitch(int voice, float pitch) => Queue(new MixerCommand { Kind = MixerCommandKind.Pitch, Voice = voice, Pitch = pitch });

    public void SetLoop(int voice, bool loop) => Queue(new MixerCommand { Kind = MixerCommandKind.Loop, Voice = voice, Loop = loop });

    public void StopAll() => Queue(new MixerCommand { Kind = MixerCommandKind.StopAll });

    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = interleaved.Length / 2;
        lock (gate)
        {
            ApplyPending();
            if (frames == 0) return;
            for (var g = 0; g < groups.Count; g++) groupTarget[g] = groups[g].EffectiveVolume;
            var playing = 0;
            foreach (var voice in voices)
            {
                if (voice.IsFree) continue;
                if (voice.MixInto(interleaved, frames, groupGain, groupTarget)) playing++;
                else voice.Free();
            }
            for (var g = 0; g < groups.Count; g++) groupGain[g] = groupTarget[g];
            playingVoices = playing;
        }
        Limit(interleaved);
    }

    public override void Shutdown()
    {
        lock (gate)
        {
            pending.Clear();
            foreach (var voice in voices) voice.Free();
            playingVoices = 0;
        }
    }

    /// <summary>A soft knee: unchanged below the threshold, bent smoothly towards 1 above it.</summary>
    internal static void Limit(Span<float> samples)
    {
        const float t = LimiterThreshold;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var a = MathF.Abs(x);
            if (a <= t) continue;
            var bent = t + (1f - t) * MathF.Tanh((a - t) / (1f - t));
            samples[i] = MathF.CopySign(MathF.Min(bent, 1f), x);
        }
    }

    private void Queue(in MixerCommand command)
    {
        lock (gate)
        {
            pending.Add(command);
            // With no output pulling, the queue is applied here so that it never grows without end.
            if (pending.Count >= QueueLimit) ApplyPending();
        }
    }

    private void ApplyPending()
    {
        for (var i = 0; i < pending.Count; i++) Apply(pending[i]);
        pending.Clear();
    }

    private void Apply(in MixerCommand c)
    {
        if (c.Kind == MixerCommandKind.StopAll)
        {
            foreach (var v in voices) v.Free();
            return;
        }
        if (c.Kind == MixerCommandKind.Play)
        {
            FreeSlot().Start(c);
            return;
        }
        var voice = Find(c.Voice);
        if (voice is null) return;
        switch (c.Kind)
        {
            case MixerCommandKind.Stop:
                if (c.Seconds <= 0f) voice.Free();
                else
                {
                    voice.FadeTo(0f, c.Seconds);
                    voice.StopWhenSilent = true;
                }
                break;
            case MixerCommandKind.Pause: voice.Paused = true; break;
            case MixerCommandKind.Resume: voice.Paused = false; break;
            case MixerCommandKind.Volume: voice.FadeTo(c.Volume, c.Seconds); break;
            case MixerCommandKind.Pitch: voice.Pitch = c.Pitch; break;
            case MixerCommandKind.Loop: voice.Loop = c.Loop; break;
        }
    }

    private Voice? Find(int id)
    {
        foreach (var v in voices)
            if (v.Id == id && !v.IsFree) return v;
        return null;
    }

    /// <summary>A free voice, or the quietest one-shot when all are busy.</summary>
    private Voice FreeSlot()
    {
        Voice? quietest = null;
        foreach (var v in voices)
        {
            if (v.IsFree) return v;
            if (!v.Loop && (quietest is null || v.Gain < quietest.Gain)) quietest = v;
        }
        quietest ??= voices[0];
        quietest.Free();
        return quietest;
    }
}
