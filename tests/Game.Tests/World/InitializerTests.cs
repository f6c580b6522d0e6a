/*
 * Checks the start of a world scene that is loaded directly. Test templates for the city and the
 * camera are put into the first world's data before the scene with the Initializer loads, and the
 * counters then show that each startup step happened once.
 */
using Data;
using Default;
using Game;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.World;

public class InitializerTests
{
    [Fact]
    public void A_world_scene_opened_directly_places_its_city_makes_one_controller_and_says_it_is_ready()
    {
        using var run = new GameRuntime();
        DataController.Init();
        var world = DataController.Get<WorldsList>()!.First!;
        var placed = 0;
        // A null entry in the environment list must be skipped without stopping the template after
        // it from being placed.
        world.Environment.Add(null);
        world.Environment.Add(new Template("city", () =>
        {
            placed++;
            return new SceneObject("city");
        }));
        world.ControlSettings = new ControlSettings { gameCamera = new Template<GameCamera>("rig", () => new SceneObject("rig").AddComponent<GameCamera>()) };
        run.Runtime.Scenes.Register("world", _ => new SceneObject(nameof(Initializer)).AddComponent<Initializer>());
        run.Runtime.Scenes.Load("world");
        var ready = 0;
        run.Step();
        // The Initializer can be found after the first step, and its end event has not fired by
        // then. A listener added here still hears it within the next five steps.
        run.Runtime.Scenes.FindFirst<Initializer>()!.OnInitEnd.AddListener(() => ready++);

        for (var i = 0; i < 5; i++) run.Step();

        Assert.Equal(1, placed);
        Assert.NotNull(GameCamera.Instance);
        var controllers = new List<WorldController>();
        run.Runtime.Scenes.FindAll(controllers);
        Assert.Equal(Initializer.WorldControllerName, Assert.Single(controllers).SceneObject.Name);
        Assert.Equal(1, ready);
        Assert.Equal(60, run.Runtime.TargetFrameRate);
    }
}
