/*
 * Raises the car park and the advertisement to their top level and checks that the popup no longer
 * announces a next service.
 */
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class FrontageLastServiceTests
{
    [Theory]
    [InlineData("parking", 0)]
    [InlineData("advertisement", 1)]
    public void At_its_top_level_the_frontage_promises_no_further_service(string name, int tab)
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, Opening);
        Assert.True(salon.Buildings.TryGetBuilding(Info(name), out var building));
        var row = salon.User.Worlds.CurrentWorldState;
        // Levels are bought on the saved state, so the empty wallet does not matter. The guard
        // stops after 100 purchases, so an endless ladder fails the next assertion instead of
        // hanging.
        for (var guard = 0; building!.Building!.TryGetUpgradePrice(0, out _) && guard < 100; guard++) row.BuyUpgrade(Info(name), 0);
        Assert.False(building.Building!.TryGetUpgradePrice(0, out _));

        salon.Window<ParkingUpgradesPopup>().Show(tab);
        run.Run(1.5);

        var popup = salon.Window<ParkingUpgradesPopup>();
        // Only visible labels count, as a hidden one may keep the words.
        var promises = popup.SceneObject.GetComponentsInChildren<TextLabel>()
            .Where(l => l.SceneObject.ActiveInHierarchy && l.Text == Localizator.Get("next_service_at")).ToList();
        Assert.Empty(promises);
    }
}
