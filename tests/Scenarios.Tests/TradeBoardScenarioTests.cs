/*
 * Opens a saved salon, taps the board of department_1 in the world and checks that the popup shows
 * that room's services. The board is found and its spot worked out in one Runtime scope, the tap
 * is made after that scope closes, and the result is read a second later in another.
 */
using Data;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The standing board by a department's door: a tap on it opens that room's popup on its services.</summary>
public class TradeBoardScenarioTests
{
    [Fact]
    public void A_tap_on_the_hair_studios_board_opens_its_services()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            // The key holds 1 once the first tutorial is over, so the salon opens as for a player
            // who has finished it.
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(3));
        System.Numerics.Vector3 spot;
        var tapped = 0;
        using (play.Runtime.Enter())
        {
            var boards = new List<DepartmentPopupShower>();
            play.Runtime.Scenes.FindAll(boards, includeInactive: true);
            var hair = boards.Single(b => b.buildingInfo?.Name == "department_1");
            Assert.True(hair.SceneObject.ActiveInHierarchy);
            // A room not yet bought hides, and its board with it.
            Assert.False(boards.Single(b => b.buildingInfo?.Name == "department_2").SceneObject.ActiveInHierarchy);
            // Counts clicks on the board itself, so a tap that missed can be told from a click
            // that opened no popup.
            hair.GetComponent<Game.ClickableObject>()!.onClick.AddListener(() => tapped++);
            spot = hair.Transform.Position + new System.Numerics.Vector3(0, 0.6f, 0);
        }
        new GlossAvenue.Playthrough.Bot.BotHands(play).TapWorld(spot);
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        var popup = WindowsController.Get<DepartmentsUpgradesPopup>()!;
        Assert.Equal(1, tapped);
        Assert.True(popup.IsActive, "the board opened nothing");
        Assert.Equal("department_1", popup.BuildingInfo?.Name);
        Assert.True(popup.ServiceField!.SceneObject.ActiveInHierarchy);
    }
}
