using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>Gives an audio source its clip from the sound list by name, as soon as the clip has been made.</summary>
public sealed class NamedClip : Behaviour
{
    public string clipName = "";
    private AudioSource? source;

    protected override void OnStart() => source = SceneObject.GetComponent<AudioSource>();

    protected override void OnFrame()
    {
        if (source is null || source.Clip is not null)
        {
            Enabled = false;
            return;
        }
        // Loops are made in the background at start; until this one is ready the source stays silent.
        if (SoundList.GetSound(clipName) is not { } clip) return;
        source.Clip = clip;
        if (SceneObject.ActiveInHierarchy) source.Play();
    }
}
