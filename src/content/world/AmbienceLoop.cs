using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;

namespace GlossAvenue.Content.World;

/// <summary>Starts its source's loop as soon as the named clip exists; the long loops are made while the game already runs.</summary>
public sealed class AmbienceLoop : Behaviour
{
    public string clip = "";
    private AudioSource? source;

    protected override void OnStart()
    {
        source = GetComponent<AudioSource>();
        if (!TryPlay()) SoundList.OnSoundAdded.AddListener(Added);
    }

    protected override void OnDestroyed() => SoundList.OnSoundAdded.RemoveListener(Added);

    private void Added(AudioClip added)
    {
        if (added.Name == clip && TryPlay()) SoundList.OnSoundAdded.RemoveListener(Added);
    }

    private bool TryPlay()
    {
        if (source is null || SoundList.GetSound(clip) is not { } found) return false;
        source.Clip = found;
        source.Play();
        return true;
    }
}
