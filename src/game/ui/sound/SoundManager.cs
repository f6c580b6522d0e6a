using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Singletons;

namespace Tallowen.Sound;

/// <summary>The game's one sound service: effects by name from a pool of sources, the looping music, and the stored sound settings.</summary>
public sealed partial class SoundManager : SingletonBehaviour<SoundManager>
{
    public const string GameMusic = SoundNames.Music;
    public const string SoundLevelKey = "soundLevel";
    public const string MusicLevelKey = "musicLevel";
    public const string VibrationKey = "vibration";
    public const int PoolSize = 20;
    public const float MinDistance = 10f;
    public const float MaxDistance = 1000f;

    /// <summary>A loop starts part-way through its own sound, so it fades in rather than starting on a step.</summary>
    public const float LoopFadeIn = 0.6f;

    private const float MusicFadeOut = 0.4f;

    /// <summary>A short buzz, felt but not startling.</summary>
    private const int VibrationMilliseconds = 40;

    private static readonly RunLocal<VolumeEvents> events = new(() => new VolumeEvents());

    public ListIteratorBehaivor<AudioSource> Sources = new();

    /// <summary>The music's source; a template may set it, else one is made at creation.</summary>
    public AudioSource? MusicSource;

    public float soundVolume = 1f;
    public float musicVolume = 1f;
    public bool vibration;

    /// <summary>Share of the music source's own volume used at full music volume, so music sits under the effects.</summary>
    public float musicVolumeKoef = 0.7f;

    public float maxMusicVolume = 1f;

    /// <summary>The music last asked for, started as soon as its clip exists; null once stopped.</summary>
    private string? wantedMusic;

    private bool poolMade;

    public static FloatEvent OnMusicVolumeChange => events.Value.Music;

    public static FloatEvent OnSoundVolumeChange => events.Value.Sound;

    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            soundVolume = Math.Clamp(value, 0f, 1f);
            Runtime.Preferences.SetFloat(SoundLevelKey, soundVolume);
            Runtime.Preferences.Save();
            foreach (var source in Sources.list) source.Volume = soundVolume;
            OnSoundVolumeChange.Invoke(soundVolume);
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            Runtime.Preferences.SetFloat(MusicLevelKey, musicVolume);
            Runtime.Preferences.Save();
            if (MusicSource.IsAlive()) MusicSource!.Volume = maxMusicVolume * musicVolume;
            OnMusicVolumeChange.Invoke(musicVolume);
        }
    }

    public bool Vibration
    {
        get => vibration;
        set
        {
            // Before the pool exists the stored value has not been read yet, so it must not be overwritten.
            if (!poolMade) return;
            vibration = value;
            Runtime.Preferences.SetInt(VibrationKey, value ? 1 : 0);
            Runtime.Preferences.Save();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second manager is on its way out: it must not start music or build a pool.
        if (!ReferenceEquals(Instance, this)) return;
        var mixer = Runtime.Get<AudioMixer>();
        if (!MusicSource.IsAlive())
        {
            MusicSource = new SceneObject("MusicSource", Transform).AddComponent<AudioSource>();
            maxMusicVolume = musicVolumeKoef;
        }
        else maxMusicVolume = MusicSource!.Volume * musicVolumeKoef;
        MusicSource.Group = mixer.Music;
        MusicSource.PlayOnEnable = false;
        MusicSource.Loop = true;
        SoundList.OnSoundAdded.AddListener(OnSoundAdded);
        for (var i = 0; i < PoolSize; i++) Sources.list.Add(MakeSource(i, 1f));
        poolMade = true;
        // Levels first, so that setting them does not cut short the music's fade-in.
        LoadVolume();
        PlayMusic(GameMusic);
    }

    protected override void OnDestroyed()
    {
        SoundList.OnSoundAdded.RemoveListener(OnSoundAdded);
        base.OnDestroyed();
    }

    public void LoadVolume()
    {
        var prefs = Runtime.Preferences;
        SoundVolume = prefs.GetFloat(SoundLevelKey, 1f);
        MusicVolume = prefs.GetFloat(MusicLevelKey, 1f);
        Vibration = prefs.GetInt(VibrationKey, 0) == 1;
    }

    public void PlayMusic(SoundName name) => PlayMusic(name.Name);

    /// <summary>Puts the named clip on the music source and starts it; music made in the background starts when it arrives.</summary>
    public void PlayMusic(string name)
    {
        wantedMusic = name;
        if (!MusicSource.IsAlive()) return;
        // The old tune fades under the new one rather than being cut off mid-note.
        MusicSource!.Stop(MusicFadeOut);
        MusicSource.Clip = SoundList.GetSound(name);
        if (MusicSource.Clip is not null) MusicSource.Play(LoopFadeIn);
    }

    public void StopMusic()
    {
        wantedMusic = null;
        if (MusicSource.IsAlive()) MusicSource!.Stop(MusicFadeOut);
    }

    public void Vibrate()
    {
        if (vibration) Runtime.Vibration.Vibrate(VibrationMilliseconds);
    }

    private void OnSoundAdded(AudioClip clip)
    {
        if (clip.Name != wantedMusic || !MusicSource.IsAlive() || MusicSource!.Clip is not null) return;
        PlayMusic(clip.Name);
    }

    /// <summary>The two volume events of one run.</summary>
    private sealed class VolumeEvents
    {
        public readonly FloatEvent Music = new();
        public readonly FloatEvent Sound = new();
    }
}
