using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;

namespace Game;

/// <summary>An ambience whose loudness follows the camera's zoom: louder zoomed in, or louder zoomed out.</summary>
public class BackgroundSound : Behaviour
{
    public float minZoom;
    public float maxZoom;
    public float zoomSoundCoef;
    public bool increaseApproach;
    public bool descendingApproach;
    public Camera? camera;
    protected AudioSource? audioSource;

    /// <summary>The orthographic size of an orthographic camera, else its field of view.</summary>
    public float Zoom => camera?.GetZoom() ?? 0;

    /// <summary>The player's sound level, which every ambience is scaled by.</summary>
    internal static float SoundLevel => SoundManager.Instance?.SoundVolume ?? 1;

    protected override void OnStart() => Init();

    public virtual void Init()
    {
        camera ??= Camera.Main;
        audioSource = GetComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        // The world's camera rig may be built after the ambience wakes, and a new world brings a new one.
        if (!camera.IsAlive()) camera = Camera.Main;
        if (increaseApproach) IncreaseApproach(Zoom);
        else if (descendingApproach) DescendingApproach(Zoom);
    }

    public virtual void IncreaseApproach(float zoom) => SetVolume(zoomSoundCoef * Math.Max(maxZoom - zoom, 0) * SoundLevel);

    public virtual void DescendingApproach(float zoom) => SetVolume(zoomSoundCoef * Math.Max(zoom - minZoom, 0) * SoundLevel);

    protected void SetVolume(float volume)
    {
        if (audioSource is not null) audioSource.Volume = volume;
    }
}
