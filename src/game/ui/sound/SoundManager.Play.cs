using System.Collections;
using System.Numerics;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Sound;

/// <summary>The manager's effect playing: named, given or randomly picked clips, flat or placed in the world.</summary>
public sealed partial class SoundManager
{
    /// <summary>A one-shot keeps its source a little past its end, so the tail is never cut.</summary>
    private const float ReleaseMargin = 0.1f;

    private readonly Dictionary<AudioSource, Routine> releases = new();

    public AudioSource? Play(string name, bool loop) => PlayNamed(name, null, loop);

    public AudioSource? Play(string name, Vector3 position, bool loop) => PlayNamed(name, position, loop);

    public AudioSource? Play(SoundName name, bool loop) => PlayNamed(name.Name, null, loop);

    public AudioSource? Play(SoundName name, Vector3 position, bool loop) => PlayNamed(name.Name, position, loop);

    public AudioSource? Play(SoundName[]? names, bool loop) =>
        names is { Length: > 0 } ? PlayNamed(Pick(names).Name, null, loop) : null;

    public AudioSource? Play(SoundName[]? names, Vector3 position, bool loop) =>
        names is { Length: > 0 } ? PlayNamed(Pick(names).Name, position, loop) : null;

    public AudioSource? Play(AudioClip[]? clips, bool loop) =>
        clips is { Length: > 0 } ? Play(Pick(clips), loop) : null;

    public AudioSource? Play(AudioClip[]? clips, Vector3 position, bool loop) =>
        clips is { Length: > 0 } ? Play(Pick(clips), position, loop) : null;

    public AudioSource? Play(AudioClip? clip, bool loop)
    {
        if (clip is null)
        {
            Runtime.Log.Warning("AudioClip is null");
            return null;
        }
        var source = TakeSource();
        if (source is null)
        {
            Runtime.Log.Warning("AudioSource is null");
            return null;
        }
        return Start(source, clip, 0f, loop);
    }

    public AudioSource? Play(AudioClip? clip, Vector3 position, bool loop)
    {
        if (clip is null)
        {
            Runtime.Log.Warning("AudioClip is null");
            return null;
        }
        var source = TakeSource();
        if (source is null) return null;
        source.Transform.Position = position;
        return Start(source, clip, 1f, loop);
    }

    /// <summary>A button's click: one of the list's click clips, flat and once.</summary>
    public void PlayClick() => Play(SoundList.ButtonClick, false);

    private AudioSource? PlayNamed(string name, Vector3? position, bool loop)
    {
        var clip = SoundList.GetSound(name);
        if (clip is null)
        {
            Runtime.Log.Warning("Sound " + name + " doesn't exist");
            return null;
        }
        return position is { } at ? Play(clip, at, loop) : Play(clip, loop);
    }

    private AudioSource Start(AudioSource source, AudioClip clip, float spatialBlend, bool loop)
    {
        if (releases.Remove(source, out var pending)) pending.Stop();
        source.GetComponent<SpatialSound>()!.spatialBlend = spatialBlend;
        var mixer = Runtime.Get<AudioMixer>();
        // A looped sound through the manager is a bed under the scene (a street, a busy room), not an effect.
        source.Group = loop ? mixer.Ambient : mixer.Sound;
        source.Loop = loop;
        source.Clip = clip;
        source.Enabled = true;
        if (!loop) releases[source] = StartRoutine(Release(source, clip.Length + ReleaseMargin));
        source.SceneObject.SetActive(true);
        source.Play(loop ? LoopFadeIn : 0f);
        return source;
    }

    /// <summary>Returns a one-shot's source to the idle pool in real time, so it is freed while the game is paused too.</summary>
    private IEnumerator Release(AudioSource source, float seconds)
    {
        yield return Wait.Realtime(seconds);
        releases.Remove(source);
        if (source.IsAlive()) source.SceneObject.SetActive(false);
    }

    /// <summary>The next source of the ring when it is idle, else a new one added to the pool.</summary>
    private AudioSource? TakeSource()
    {
        if (Sources.count == 0) return null;
        var source = Sources.next;
        if (source.IsAlive() && !source.SceneObject.ActiveSelf) return source;
        if (source.IsAlive() && !source.Enabled) return source;
        var level = Runtime.Preferences.GetFloat(SoundLevelKey, 1f);
        var made = MakeSource(Sources.count, level);
        Sources.list.Add(made);
        return made;
    }

    private AudioSource MakeSource(int index, float volume)
    {
        var holder = new SceneObject("AudioSource" + index, Transform);
        var source = holder.AddComponent<AudioSource>();
        source.PlayOnEnable = false;
        source.Volume = volume;
        source.Group = Runtime.Get<AudioMixer>().Sound;
        holder.AddComponent<SpatialSound>();
        holder.SetActive(false);
        return source;
    }

    private T Pick<T>(T[] items) => items.Length == 1 ? items[0] : items[Runtime.Random.Range(0, items.Length)];
}
