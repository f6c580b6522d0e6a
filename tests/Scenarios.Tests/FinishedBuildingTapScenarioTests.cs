/*
 * Repeats one check for the parking, the advertisement and the first cash desk: find the
 * building's row, take the world position of its centre, tap there through BotHands and expect an
 * active popup. Only the window type is asked for, so the check does not depend on which popup a
 * building opens.
 */
using Data;
using Game;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A tap on a finished building opens its popup, even where the building's pad lies over it.</summary>
public class FinishedBuildingTapScenarioTests
{
    [Theory]
    [InlineData("parking")]
    [InlineData("advertisement")]
    [InlineData("cashier_1")]
    public void A_tap_on_a_finished_building_opens_its_popup(string name)
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(3));
        System.Numerics.Vector3 spot;
        using (play.Runtime.Enter())
        {
            var world = play.Runtime.Scenes.FindFirst<WorldController>()!;
            Assert.True(world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()![name]!, out var row));
            // Vector3 is a value, so the spot stays usable after the scope closes and the tap can
            // be made outside it.
            spot = row!.Object!.Center.Position;
        }
        new GlossAvenue.Playthrough.Bot.BotHands(play).TapWorld(spot);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        Assert.True(WindowsController.HasActive(WindowsController.WindowType.Popup), $"tapping {name} opened nothing");
    }
}
