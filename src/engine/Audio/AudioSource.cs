using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Audio;

/// <summary>Plays clips from an object: one main clip that can loop, plus one-shots; all stop with the object.</summary>
/// <remarks>Its playing state follows unscaled game time, so it reads the same with or without a sound device.</remarks>
public sealed class AudioSource : Behaviour
{
    /// <summary>Volume changes glide over this long, so that a volume set every frame does not crackle.</summary>
    private const float Glide = 0.02f;

    private readonly List<(int Voice, double EndsAt)> oneShots = new();
    private AudioMixer? mixer;
    private int voice;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;
    private bool paused;
    private double markClipTime;
    private double markAt;

    public AudioClip? Clip { get; set; }

    /// <summary>The group to play through; the mixer's sound group when none is set.</summary>
    public MixerGroup? Group { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            SendVolume(Glide);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            markClipTime = Time;
            markAt = Now;
            pitch = Math.Max(0.01f, value);
            if (voice != 0) Mixer.SetPitch(voice, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != 0) Mixer.SetLoop(voice, value);
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            SendVolume(Glide);
        }
    }

    /// <summary>The main clip is playing and not paused.</summary>
    public bool IsPlaying => voice != 0 && !paused && (loop || RawTime < (Clip?.Length ?? 0f));

    /// <summary>Seconds into the main clip.</summary>
    public float Time
    {
        get
        {
            if (voice == 0 || Clip is null) return 0f;
            var t = RawTime;
            return (float)(loop && Clip.Length > 0 ? t % Clip.Length : Math.Min(t, Clip.Length));
        }
    }

    private AudioMixer Mixer => mixer ??= Runtime.Get<AudioMixer>();

    private double Now => Runtime.Time.UnscaledElapsed;

    private double RawTime => paused ? markClipTime : markClipTime + (Now - markAt) * pitch;

    /// <summary>Plays the main clip from the start, or from <paramref name="startSeconds"/>, fading in if asked.</summary>
    public void Play(float fadeIn = 0f, float startSeconds = 0f)
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        StopMain(0f);
        voice = Mixer.Play(Clip, Group, mute ? 0f : volume, pitch, loop, fadeIn, startSeconds);
        paused = false;
        markClipTime = startSeconds;
        markAt = Now;
    }

    /// <summary>Stops the main clip and every one-shot, fading out over <paramref name="fadeOut"/> seconds.</summary>
    public void Stop(float fadeOut = 0f)
    {
        StopMain(fadeOut);
        foreach (var (shot, _) in oneShots) Mixer.Stop(shot, fadeOut);
        oneShots.Clear();
    }

    public void Pause()
    {
        if (voice == 0 || paused) return;
        markClipTime = RawTime;
        paused = true;
        Mixer.Pause(voice);
    }

    public void UnPause()
    {
        if (voice == 0 || !paused) return;
        paused = false;
        markAt = Now;
        Mixer.Resume(voice);
    }

    /// <summary>Moves the volume to a new level over some seconds.</summary>
    public void FadeTo(float level, float seconds)
    {
        volume = Math.Clamp(level, 0f, 1f);
        SendVolume(seconds);
    }

    /// <summary>Plays a clip once alongside the main clip, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || mute) return;
        for (var i = oneShots.Count - 1; i >= 0; i--)
            if (oneShots[i].EndsAt <= Now) oneShots.RemoveAt(i);
        var id = Mixer.Play(clip, Group, volume * volumeScale, pitch);
        oneShots.Add((id, Now + clip.Length / pitch));
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    private void StopMain(float fadeOut)
    {
        if (voice == 0) return;
        Mixer.Stop(voice, fadeOut);
        voice = 0;
        paused = false;
    }

    private void SendVolume(float seconds)
    {
        if (voice != 0) Mixer.SetVolume(voice, mute ? 0f : volume, seconds);
    }
}
