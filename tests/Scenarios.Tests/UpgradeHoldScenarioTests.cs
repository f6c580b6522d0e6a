using System.Numerics;
using Data;
using Game;
using Game.Popups;
using Game.Tutorial;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A player who keeps a finger on the upgrade button buys what the wallet allows and not a coin more.</summary>
public class UpgradeHoldScenarioTests
{
    // The car park's line repeats while held; the department's is a plain button that buys once on release.
    [Theory]
    [InlineData("parking", 2)]
    [InlineData("department_1", 1)]
    public void Holding_the_upgrade_button_buys_only_what_the_wallet_can_pay(string building, int mostLevels)
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            user.Wallet.Set(MoneyType.Soft, 0);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            var hair = DataController.Get<BuildingsList>()![building]!;
            Assert.True(world.BuildingsController!.TryGetBuildingObject(hair, out var found));
            // What a tap on the building does; the car park lies out of the opening view.
            found!.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));

        Selectable hold;
        UpgradeLine line;
        Vector2 at;
        double first;
        using (play.Runtime.Enter())
        {
            BaseWindow popup = building == "parking" ? WindowsController.Get<ParkingUpgradesPopup>()! : WindowsController.Get<DepartmentsUpgradesPopup>()!;
            Assert.True(popup.IsActive, $"the {building} popup did not open");
            line = popup is ParkingUpgradesPopup frontage ? frontage.upgradeLine! : ((DepartmentsUpgradesPopup)popup).upgradeLine!;
            hold = (Selectable?)line.holdButton ?? line.buyButton!;
            first = Assert.IsType<Price>(line.UpgradePrice).Value;
            // Twice the first price: a line still asking the first price would let the dearer second level overdraw.
            world.UserInfo!.Wallet.Set(MoneyType.Soft, first * 2);
            at = ((RectTransform)hold.Transform).ScreenRect.Center;
            Assert.True(hold.SceneObject.ActiveInHierarchy, "the upgrade button is hidden");
            Assert.True(play.Runtime.Get<EventSystem>().Reaches(at, hold.SceneObject), $"the upgrade button at {at} is covered by {play.Runtime.Get<EventSystem>().Raycast(at)}");
        }
        // The button wakes up once the line has seen the money.
        play.Frames(2);
        var levelBefore = line.Level;
        var lowest = double.MaxValue;
        play.Host.PointerDown(at);
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            play.Frames(1);
            using var watch = play.Runtime.Enter();
            lowest = Math.Min(lowest, world.UserInfo!.Wallet.Get(MoneyType.Soft));
        }
        play.Host.PointerUp(at);
        play.Frames(2);

        using var scope = play.Runtime.Enter();
        Assert.True(lowest >= 0, $"the wallet fell to {lowest}");
        Assert.True(line.Level - levelBefore is >= 1 && line.Level - levelBefore <= mostLevels,
            $"levels {levelBefore}->{line.Level}, wallet {world.UserInfo!.Wallet.Get(MoneyType.Soft)} of {first * 2}, lowest {lowest}, interactable {hold.Interactable}");
    }
}
