using Data;
using Game.Buildings;
using Game.Tutorial;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The salon's extra-money pickups turn up on a finished department of the town as it is placed.</summary>
public class PickupScenarioTests
{
    [Fact]
    public void A_finished_department_shows_a_pickup_within_a_minute()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        var shown = false;
        for (var second = 0; second < 70 && !shown; second++)
        {
            play.Host.Run(TimeSpan.FromSeconds(1), 0.1);
            using var scope = play.Runtime.Enter();
            var pickups = new List<DepartmentAdditionalReward>();
            play.Runtime.Scenes.FindAll(pickups);
            shown = pickups.Any(p => p.IsActive);
        }
        Assert.True(shown, "no pickup appeared in the salon");
    }
}
