/*
 * Checks the cities as CityWorld and GameEntry hand them to the game, rather than the bare tree
 * from CityBuilder. Two tests build the first city directly and read its WorldObjectInfo and sound
 * components. The last installs the whole game and reads the worlds from the loaded WorldsList,
 * which is why Install must come before the load.
 */
using Data;
using Game;
using GlossAvenue.Content.Audio;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.Cities;

public class CityWorldTests
{
    [Fact]
    public void The_playing_city_holds_anchors_on_walkable_ground_joined_to_the_salon_door()
    {
        using var test = new TestRuntime();
        var city = CityWorld.Build(City1.Layout);
        test.Step();
        // The surface sits on an object of its own and takes CityWorld.Bake, so the paths below
        // depend on those settings. Settings must be assigned before Build.
        new SceneObject("bake").AddComponent<NavSurface>().Settings = CityWorld.Bake;
        test.Runtime.Scenes.FindFirst<NavSurface>()!.Build();
        var info = city.GetComponentInChildren<WorldObjectInfo>()!;
        var nav = test.Runtime.Get<NavWorld>();
        var path = new NavPath();

        foreach (var anchor in new[] { info.CustomerSpawn, info.CustomerExit })
        {
            // An anchor may lie up to one unit off the baked floor. The path then starts from the
            // sampled point, not from the anchor itself.
            Assert.True(nav.SamplePosition(anchor!.Position, 1f, out var hit), anchor.Name);
            Assert.True(nav.CalculatePath(hit.Position, info.SalonEnter!.Position, path) && path.Status == NavPathStatus.Complete, anchor.Name);
        }
        Assert.NotNull(info.BusStop);
        Assert.Equal(CityBuilder.BusStop, info.BusStop!.Name);
    }

    [Fact]
    public void The_ambience_plays_loops_the_sound_list_makes()
    {
        using var test = new TestRuntime();
        var city = CityWorld.Build(City1.Layout);
        var loops = city.GetComponentsInChildren<AmbienceLoop>().Select(l => l.clip).ToList();

        // The comparison is ordered, so the city's loop must be met before the salon's in the
        // hierarchy.
        Assert.Equal([GameSounds.CityLoop, GameSounds.SalonLoop], loops);
        Assert.All(loops, clip => Assert.Contains(clip, GameSounds.Names));
        Assert.NotNull(city.GetComponentInChildren<BackgroundCitySound>());
        Assert.True(city.GetComponentInChildren<BackgroundBuildingSound>()!.increaseApproach);
    }

    [Fact]
    public void Every_world_brings_its_rig_and_each_built_city_its_tree_tutorials_pickups_and_visitors()
    {
        using var test = new TestRuntime();
        GameEntry.Install(test.Runtime);
        var worlds = test.Runtime.Resources.Load<WorldsList>(DesignData.Folder + nameof(WorldsList))!;

        // The camera must be present in every listed world, while the next check wants the very
        // same instance as WorldRig.Camera for the first city.
        Assert.All(worlds.AllWorlds, w => Assert.NotNull(w.ControlSettings!.gameCamera));
        Assert.Same(WorldRig.Camera, worlds[City1.Key]!.ControlSettings!.gameCamera);
        // Every city places its own tree, then the tutorials, whose camera targets are its pads, the pickups and the visitors.
        foreach (var (layout, tree) in CityWorld.Cities)
            Assert.Equal([tree, CityTutorials.Opening, DeliveryBoyButton.Pickups, BoostsContent.Visits], worlds[layout.Key]!.Environment);
    }
}
