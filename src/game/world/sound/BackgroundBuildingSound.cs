using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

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

    private void FindBuildings()
    {
        if (!worldController.IsAlive()) worldController = Runtime.Scenes.FindFirst<WorldController>();
        buildingsController = worldController?.BuildingsController;
    }

    public override void IncreaseApproach(float zoom)
    {
        // The world controller makes its buildings controller after the scene's objects have started.
        if (buildingsController is null) FindBuildings();
        if (buildingsController?.Departments is not { Count: > 0 } departments) return;
        targetVolume = departments.Exists(d => d.Queue > 0) ? zoomSoundCoef * SoundLevel * Math.Max(maxZoom - zoom, 0) : 0;
        if (audioSource is null) return;
        var t = Math.Clamp(Time.Delta / smoothTime, 0, 1);
        audioSource.Volume += (targetVolume - audioSource.Volume) * t;
    }
}
