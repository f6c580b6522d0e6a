/*
 * Plays a prepared save up to the popup of department_1, taps its workers tab and checks the rows
 * that appear. Game objects are touched inside a Runtime.Enter scope, while Run and Tap come
 * between those scopes, so each step gets game time to take effect before the next one reads the
 * scene.
 */
using Data;
using Game.Popups;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A department's popup opened on its services, and the player turning to the stylists.</summary>
public class DepartmentTabsScenarioTests
{
    [Fact]
    public void Turning_to_the_stylists_tab_shows_each_stylist_with_its_picture_and_no_empty_badge()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter())
            play.Find<Game.WorldController>().Context.Window<DepartmentsUpgradesPopup>()!.Show(DataController.Get<BuildingsList>()!["department_1"]!, 0);
        play.Run(TimeSpan.FromSeconds(1));
        WindowTab tab;
        using (play.Runtime.Enter())
        {
            var tabs = new List<WindowTab>();
            play.Runtime.Scenes.FindAll(tabs);
            // Single throws unless exactly one tab carries the workers key, so a missing or
            // doubled tab stops the test before the tap.
            tab = tabs.Single(t => t.Data == DepartmentsUpgradesPopup.WorkersKey);
        }
        play.Tap(tab);
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        var stylists = new List<WorkerIcon>();
        play.Runtime.Scenes.FindAll(stylists);
        // Assert.All passes on an empty list, so this check is what demands that at least one
        // stylist is shown.
        Assert.NotEmpty(stylists);
        Assert.All(stylists, s =>
        {
            Assert.NotNull(s.icon!.icon!.Sprite);
            Assert.False(s.notePoint!.SceneObject.ActiveInHierarchy, "a badge with nothing new to count");
        });
    }
}
