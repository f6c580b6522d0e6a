using System.Numerics;
using Data;
using Default;
using Game;
using GlossAvenue.Content.Audio;
using GlossAvenue.Content.World;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// A city as the player plays it: its tree with the anchors the customers and cars use and the ambience that follows
/// the zoom, placed by the world's start-up, with the rig and touch surface it brings when the scene has none.
/// </summary>
public static class CityWorld
{
    public const string Anchors = "World Anchors", CustomerSpawn = "CustomerSpawn", CustomerExit = "CustomerExit", SalonEnter = "SalonEnter";
    public const string Sounds = "Background Sounds";

    /// <summary>The bake of the city's walkable floors, which the start-up rebuilds once the city is placed.</summary>
    public static readonly NavBakeSettings Bake = new() { CellSize = 0.25f, AgentRadius = 0.25f, MaxStepHeight = 0.35f };

    public static readonly Template City1Tree = new(City1.Key, () => Build(City1.Layout));

    public static readonly Template City2Tree = new(City2.Key, () => Build(City2.Layout));

    public static readonly Template City3Tree = new(City3.Key, () => Build(City3.Layout));

    /// <summary>Every city that is built, with the tree its world places; later cities add theirs here.</summary>
    public static readonly (CityLayout Layout, Template Tree)[] Cities = [(City1.Layout, City1Tree), (City2.Layout, City2Tree), (City3.Layout, City3Tree)];

    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            foreach (var world in list.worlds)
                world.ControlSettings ??= new ControlSettings { gameCamera = Rig(world.Name), eventSystem = WorldRig.Input };
            // The tutorials come after the city, so their camera targets are its pads.
            foreach (var (layout, tree) in Cities)
                if (list[layout.Key] is { } city && city.Environment.Count == 0)
                    city.Environment.AddRange([tree, CityTutorials.Opening, Screens.Shop.DeliveryBoyButton.Pickups]);
        });
    }

    private static Template Rig(string world) => Array.Find(Cities, c => c.Layout.Key == world).Layout is { } l && l != City1.Layout
        ? WorldRig.Rig(new Tallowen.Helpers.Ranges.FloatRange(l.CameraX.X, l.CameraX.Y), new Tallowen.Helpers.Ranges.FloatRange(l.CameraZ.X, l.CameraZ.Y))
        : WorldRig.Camera;

    /// <summary>What a world scene holds before its start-up runs: the light, and the start-up itself.</summary>
    public static void BuildScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CityCamera.AddSun(Array.Find(Cities, c => c.Layout.Key == scene.Name).Layout?.Light ?? CityLight.Afternoon);
        var start = new SceneObject(nameof(Initializer));
        start.AddComponent<NavSurface>().Settings = Bake;
        start.AddComponent<Initializer>();
    }

    public static SceneObject Build(CityLayout l)
    {
        var city = CityBuilder.Build(l);
        var anchors = new SceneObject(Anchors, city.Transform);
        var info = anchors.AddComponent<WorldObjectInfo>();
        var kerb = l.MainRoad.Y + l.Pavement * 0.5f;
        info.CustomerSpawn = Point(anchors.Transform, CustomerSpawn, new Vector3(-40f, 0.14f, kerb), 90f).Transform;
        info.CustomerExit = Point(anchors.Transform, CustomerExit, new Vector3(40f, 0.14f, kerb), 90f).Transform;
        info.SalonEnter = Point(anchors.Transform, SalonEnter, new Vector3((l.SalonMin.X + l.SalonMax.X) * 0.5f, 0.2f, l.SalonMin.Y + 1.5f)).Transform;
        info.Roards = [.. city.Transform.Find(CityBuilder.Roads)!.Children.Select(r => r.GetComponent<Game.Cars.Road>()).OfType<Game.Cars.Road>()];
        info.BusRoad = city.Transform.Find(CityBuilder.BusRoad)?.GetComponent<Game.Cars.Road>();
        info.BusStop = city.Transform.Find(CityBuilder.BusStop);
        AddSounds(city.Transform);
        return city;
    }

    // The town is heard over the whole view when zoomed out, rising gently to full at the widest zoom; the salon's
    // bustle when zoomed in on a working room.
    private static void AddSounds(Transform city)
    {
        var sounds = new SceneObject(Sounds, city);
        var town = Loop(sounds.Transform, GameSounds.CityLoop).AddComponent<BackgroundCitySound>();
        (town.minZoom, town.zoomSoundCoef) = (5f, 0.02f);
        var salon = Loop(sounds.Transform, GameSounds.SalonLoop).AddComponent<BackgroundBuildingSound>();
        (salon.maxZoom, salon.zoomSoundCoef, salon.increaseApproach) = (14f, 0.08f, true);
    }

    private static SceneObject Loop(Transform parent, string clip)
    {
        var source = new SceneObject(clip, parent);
        var audio = source.AddComponent<AudioSource>();
        audio.Loop = true;
        audio.Volume = 0;
        source.AddComponent<AmbienceLoop>().clip = clip;
        return source;
    }
}
