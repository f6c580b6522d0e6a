using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game;

/// <summary>The town's ambience, which grows as the player zooms out over the city.</summary>
public sealed class BackgroundCitySound : Behaviour
{
    public float minZoom;
    public float zoomSoundCoef;
    public Camera? camera;
    public AudioSource? audioSource;

    protected override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        camera = Camera.Main;
    }

    protected override void OnFrame()
    {
        // The world's camera rig may be built after the ambience wakes, and a new world brings a new one.
        if (!camera.IsAlive()) camera = Camera.Main;
        if (audioSource is null || camera is null) return;
        audioSource.Volume = zoomSoundCoef * Math.Max(camera.GetZoom() - minZoom, 0) * BackgroundSound.SoundLevel;
    }
}
