using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>Buying through the building popups: tap the building or its pad, then the cheapest button the popup offers.</summary>
public sealed partial class SalonBot
{
    /// <summary>Prices move as the salon grows, so a purchase the popups did not show is looked for again after a while.</summary>
    private const double ForgetAfter = 300;

    private void Shop()
    {
        if (Now > forgetGiven)
        {
            given.Clear();
            forgetGiven = Now + ForgetAfter;
        }
        Purchase? pick;
        System.Numerics.Vector3 spot;
        using (Play.Runtime.Enter())
        {
            if (World is not { UserInfo: { } user, BuildingsController: { } buildings }) return;
            pick = Choose(user, buildings);
            if (pick is null) return;
            // A new department is bought on its pad; a desk is hired from the desks' popup; the rest on the building.
            var row = pick.Row;
            if (row is null && pick.Info.Type == BuildingType.Cash)
                row = buildings.AllBuildings.FirstOrDefault(r => r.State.BuildingInfo?.Type == BuildingType.Cash);
            if (row?.Object is { } view) spot = view.Center.Position;
            else if (buildings.TryGetBuildingObject(pick.Info, out var pad) && pad!.Platform is { } platform)
                spot = (platform.centerPoint ?? platform.Transform).Position;
            else
            {
                given.Add((pick.Info.Name, pick.Upgrade));
                return;
            }
        }
        hands.TapWorld(spot);
        if (OpenWindow() is not { } window)
        {
            Trace?.Invoke($"{Now:0.0} tapping {pick.Info.Name} opened nothing");
            given.Add((pick.Info.Name, pick.Upgrade));
            return;
        }
        var bought = BuyInWindow(window, pick);
        Trace?.Invoke($"{Now:0.0} {pick.Info.Name} upgrade {pick.Upgrade} for {pick.Price.Value} in {window.GetType().Name}: {(bought ? "bought" : "not offered")}");
        if (!bought) given.Add((pick.Info.Name, pick.Upgrade));
        if (OpenWindow() is { } still) hands.Close(still);
    }

    /// <summary>Presses the button of the chosen purchase, visiting the window's tabs in turn; failing that, the cheapest one on show.</summary>
    private bool BuyInWindow(BaseWindow window, Purchase pick)
    {
        var tried = new HashSet<WindowTab>();
        for (var look = 0; look < 8; look++)
        {
            Component? button;
            WindowTab? tab;
            using (Play.Runtime.Enter())
            {
                var exact = look < 4;
                button = CheapestButton(window, pick, exact);
                tab = button is null ? Tabs(window).FirstOrDefault(t => !tried.Contains(t)) : null;
                if (button is null && tab is null && exact)
                {
                    tried.Clear();
                    look = 3;
                    continue;
                }
            }
            if (button is not null)
            {
                hands.Tap(button);
                return true;
            }
            if (tab is null) return false;
            tried.Add(tab);
            hands.TapControl(tab.SceneObject);
        }
        return false;
    }

    private Component? CheapestButton(BaseWindow window, Purchase pick, bool exact = false)
    {
        var wallet = World?.UserInfo?.Wallet;
        if (wallet is null) return null;
        var choices = new List<(double Price, Component Control)>();
        if (pick.Row is null && window is DepartmentsUpgradesPopup { constructionBuildContainer.BuyButton: { } buy }
            && buy.SceneObject.ActiveInHierarchy && buy.button is { Interactable: true } face)
            choices.Add((0, face));
        // A building bought outright, such as a new city's first department, is paid on the buy popup's one button.
        if (pick.Row is null && window is BuildingBuyPopup && hands.ShownButtons(window).FirstOrDefault() is { } face3)
            choices.Add((0, face3));
        foreach (var line in window.SceneObject.GetComponentsInChildren<UpgradeLine>())
        {
            Component? control = line.holdButton is { } hold && hold.SceneObject.ActiveInHierarchy ? hold : line.BuyButton;
            if (line.CanBuy && control is not null && control.SceneObject.ActiveInHierarchy) choices.Add((line.UpgradePrice!.Value, control));
        }
        // A department's next stylist is hired from its workers list, not from an upgrade line.
        foreach (var list in window.SceneObject.GetComponentsInChildren<DepartmentWorkersList>())
            if (list.buyNextWorker is { Price: { } price, button: { Interactable: true } hire } && wallet.Check(price) && hire.SceneObject.ActiveInHierarchy)
                choices.Add((price.Value, hire));
        foreach (var field in window.SceneObject.GetComponentsInChildren<CashierField>())
            if (field.button is { Price: { } price, Locked: false, button: { Interactable: true } face2 } && wallet.Check(price)
                && face2.SceneObject.ActiveInHierarchy && (!field.IsHireRow || field.BuildingInfo == pick.Info))
                choices.Add((price.Value, face2));
        // An upgrade of a building is matched by its price: another line on the same tab may be cheaper but is not the one chosen.
        if (exact && pick.Row is not null) choices = choices.Where(c => Math.Abs(c.Price - pick.Price.Value) <= 1e-6 * Math.Max(1, pick.Price.Value)).ToList();
        return choices.Count == 0 ? null : choices.MinBy(c => c.Price).Control;
    }

    private static IEnumerable<WindowTab> Tabs(BaseWindow window) =>
        window.SceneObject.GetComponentsInChildren<WindowTab>().Where(t => t.SceneObject.ActiveInHierarchy);
}
