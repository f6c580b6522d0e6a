using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine;

namespace Game;

/// <summary>The departments' bustle: heard zoomed in, and only while someone is being served or waits in a queue.</summary>
public sealed class BackgroundBuildingSound : BackgroundSound
{
    public WorldController? worldController;
    public BuildingsController? buildingsController;
    public float smoothTime = 2;
    public float targetVolume;

    public override void Init()
    {
        base.Init();
        worldController = Runtime.Scenes.FindFirst<WorldController>();
        targetVolume = zoomSoundCoef * SoundLevel * Math.Max(maxZoom - Zoom, 0);
        if (worldController is null) return;
        buildingsController = worldController.BuildingsController;
        if (buildingsController is null) SetVolume(0);
    }

    public override void IncreaseApproach(float zoom)
    {
        if (buildingsController?.Departments is not { Count: > 0 } departments) return;
        targetVolume = departments.Exists(d => d.Queue > 0) ? zoomSoundCoef * SoundLevel * Math.Max(maxZoom - zoom, 0) : 0;
        if (audioSource is null) return;
        var t = Math.Clamp(Time.Delta / smoothTime, 0, 1);
        audioSource.Volume += (targetVolume - audioSource.Volume) * t;
    }
}
