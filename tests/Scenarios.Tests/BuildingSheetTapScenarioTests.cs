/*
 * Opens a building's popup by clicking the building, then checks in two ways that its card shields
 * what lies under it. A grid of raycasts over the card must hit only objects that belong to the
 * popup, and a real tap where the managers button lies beneath must not open the managers window.
 * The scene is read inside an entered runtime scope, and simulated time is advanced between those
 * scopes.
 */
using Data;
using Game;
using Game.Popups;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A building's popup has no dim behind it, so its card alone must keep taps from the HUD buttons it covers.</summary>
public class BuildingSheetTapScenarioTests
{
    [Theory]
    [InlineData("department_1")]
    [InlineData("parking")]
    public void A_tap_on_the_card_never_reaches_the_hud_beneath_it(string name)
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
            // The step of the first lesson after which the whole bottom bar is up.
            DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 14);
        });
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter())
        {
            var world = play.Runtime.Scenes.FindFirst<WorldController>()!;
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()![name]!, out var found));
            found!.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));

        System.Numerics.Vector2 managers;
        using (play.Runtime.Enter())
        {
            BaseWindow popup = name == "parking" ? WindowsController.Get<ParkingUpgradesPopup>()! : WindowsController.Get<DepartmentsUpgradesPopup>()!;
            Assert.True(popup.IsActive, $"the {name} popup did not open");
            var card = (RectTransform)popup.GetComponentInChildren<PortraitColumn>()!.Transform.GetChild(0);
            var events = play.Runtime.Get<EventSystem>();
            var area = card.ScreenRect;
            // Every point of the card, blanks between rows included, belongs to the popup.
            for (var x = area.Min.X + 8; x < area.Min.X + area.Size.X - 8; x += area.Size.X / 9)
                for (var y = area.Min.Y + 8; y < area.Min.Y + area.Size.Y - 8; y += area.Size.Y / 13)
                {
                    var hit = events.Raycast(new(x, y));
                    Assert.True(hit is not null && hit.Transform.IsChildOf(popup.Transform),
                        $"a tap at ({x:0}, {y:0}) on the {name} card lands on {hit?.ToString() ?? "the world"}");
                }
            var world = play.Runtime.Scenes.FindFirst<WorldController>()!;
            // The button is found by its localised label, so the lookup follows the current
            // language. First throws if no button carries the text.
            var button = world.UIController!.Get<DownBar>()!.SceneObject.GetComponentsInChildren<Button>().First(b =>
                b.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true).Any(l => l.Text == Tallowen.Localization.Localizator.Get("hud_managers")));
            managers = ((RectTransform)button.Transform).ScreenRect.Center;
            // Unless the card overlaps the button, the tap below would prove nothing.
            Assert.True(area.Contains(managers), "the card no longer covers the bottom bar");
        }
        play.Host.Click(managers);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        // A window that Get does not return counts as closed.
        Assert.False(WindowsController.Get<ManagersPopup>()?.IsActive ?? false, "a tap on the card opened the managers window");
    }
}
