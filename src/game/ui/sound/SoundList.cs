using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using Tallowen.Helpers.Events;

namespace Tallowen.Sound;

/// <summary>The game's named clips and its button clicks, loaded once from the resources and looked up by name.</summary>
public sealed class SoundList
{
    public const string ResourcePath = "Tallowen/SoundManager/SoundList";

    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Every named clip; a clip's key is its own name.</summary>
    public AudioClip[] AudioClips = [];

    /// <summary>The clips of a plain button click, one picked at random each time.</summary>
    public AudioClip[] ButtonClickAudioClips = [];

    /// <summary>Raised on the main thread when a clip made after the start joins the list.</summary>
    public static TypedEvent<AudioClip> OnSoundAdded => state.Value.OnSoundAdded;

    /// <summary>A button click clip picked uniformly, or null when there are none.</summary>
    public static AudioClip? ButtonClick
    {
        get
        {
            Init();
            var clicks = state.Value.Instance?.ButtonClickAudioClips;
            if (clicks is null || clicks.Length == 0) return null;
            return clicks[Runtime.Current.Random.Range(0, clicks.Length)];
        }
    }

    public static void Init()
    {
        var s = state.Value;
        if (s.Instance is not null) return;
        s.Instance = Runtime.Current.Resources.Load<SoundList>(ResourcePath);
        if (s.Instance is null) return;
        foreach (var clip in s.Instance.AudioClips) s.Sounds.TryAdd(clip.Name, clip);
    }

    public static List<string> GetSoundNames()
    {
        Init();
        return [.. state.Value.Sounds.Keys];
    }

    public static AudioClip? GetSound(string name)
    {
        Init();
        return state.Value.Sounds.GetValueOrDefault(name);
    }

    /// <summary>Adds a clip that was made later than the list, such as music rendered in the background.</summary>
    /// <remarks>As at loading, a name already present keeps its first clip.</remarks>
    public static void Add(AudioClip clip)
    {
        Init();
        var s = state.Value;
        if (!s.Sounds.TryAdd(clip.Name, clip)) return;
        if (s.Instance is not null) s.Instance.AudioClips = [.. s.Instance.AudioClips, clip];
        s.OnSoundAdded.Invoke(clip);
    }

    private sealed class State
    {
        public SoundList? Instance;
        public readonly Dictionary<string, AudioClip> Sounds = new(StringComparer.Ordinal);
        public readonly TypedEvent<AudioClip> OnSoundAdded = new();
    }
}
