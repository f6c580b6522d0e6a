using Game;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The city's ambience and the salon's bustle in a working salon, heard as the player zooms.</summary>
public class AmbienceScenarioTests
{
    [Fact]
    public void The_town_is_heard_zoomed_out_and_the_bustle_zoomed_in_while_customers_wait()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(2));
        var city = play.Find<BackgroundCitySound>();
        var bustle = play.Find<BackgroundBuildingSound>();
        var world = play.Find<WorldController>();
        float Volume(GlossAvenue.Engine.Scenes.Behaviour sound)
        {
            using var scope = play.Runtime.Enter();
            return sound.GetComponent<AudioSource>()!.Volume;
        }
        void Zoom(float zoom)
        {
            using var scope = play.Runtime.Enter();
            Camera.Main!.SetZoom(zoom);
        }

        Zoom(bustle.maxZoom + 10);
        play.Run(TimeSpan.FromSeconds(1));
        var town = Volume(city);
        Assert.True(town > 0, "the town is silent zoomed out");
        Assert.Equal(0f, Volume(bustle));

        // Zoomed in (as far as the rig lets) while someone waits or is served, the bustle eases up and the town fades.
        Zoom(1);
        play.Run(TimeSpan.FromSeconds(1));
        play.Until("a customer comes to the salon", () => world.BuildingsController!.Departments.Exists(d => d.Queue > 0),
            within: TimeSpan.FromSeconds(119), every: TimeSpan.FromSeconds(1));
        play.Run(TimeSpan.FromSeconds(1));
        Assert.True(Volume(bustle) > 0, "the salon's bustle is silent zoomed in on a busy salon");
        Assert.True(Volume(city) < town, "the town is as loud zoomed in as zoomed out");
        using (play.Runtime.Enter()) Assert.Same(world.BuildingsController, bustle.buildingsController);
    }
}
