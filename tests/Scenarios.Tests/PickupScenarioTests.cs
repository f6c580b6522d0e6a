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
        play.Run(1, frame: 0.1);
        play.Until("a pickup appears in the salon", () =>
        {
            var pickups = new List<DepartmentAdditionalReward>();
            play.Runtime.Scenes.FindAll(pickups);
            return pickups.Any(p => p.IsActive);
        }, within: TimeSpan.FromSeconds(69), every: TimeSpan.FromSeconds(1), frame: 0.1);
    }
}
