/*
 * Ties a tab of debug buttons to the methods of this component. AddCheatFields hands each id,
 * action and optional state function to CheatsPopup, whose buttons tab later calls the state
 * function for the caption and the action on a click. The actions have empty bodies, while the
 * state functions return text, two of them from live values read at each call.
 */
using System.Globalization;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Cheats;

namespace Game;

/// <summary>The game's hooks for debug menu buttons; in this build they do nothing but report the customer scale and game speed.</summary>
public sealed class GameCheats : Behaviour
{
    public const string TabName = "Game";

    /// <summary>Puts every hook on a buttons tab, the stateful ones captioned with their state; nothing calls it in the shipped game.</summary>
    public void AddCheatFields()
    {
        // A null state leaves the id as the caption. A state function supplies the caption instead
        // and, when that is not empty, has the tab refilled after the click so that the caption is
        // read again.
        var hooks = new (string Id, Action Run, Func<string>? State)[]
        {
            ("Spawn customer", SpawnCustomer, null),
            ("Boosters", Boosters, BoostersState),
            ("Activities", Activities, ActivitiesState),
            ("Money box", ShowMoneyBox, null),
            ("Customer scale +", CustomerScaleIncrease, CustomerScaleState),
            ("Customer scale reset", CustomerScaleReset, null),
            ("Game speed +", GameSpeedIncrease, GameSpeedState),
            ("Game speed reset", GameSpeedReset, null),
            ("Offer ends in 1 min", OfferEndInOneMinute, null),
            ("Free ticket in 1 min", FreeTicketInOneMinute, null),
            ("Complete quest", CompleteQuest, null),
            ("Upgrade departments", UpgradeAllDepartments, null),
            ("Add session", AddSessionCount, null),
            ("Rate us in 1 min", RateUsReplyIn1min, null),
            ("Delete rate us", DeleteRateUs, null),
            ("Disable ads", DisableAds, null),
            ("Restart game", RestartGame, null),
            ("Quit", GameQuit, null),
        };
        // AddButton creates the tab if it is missing and replaces a button of the same id in
        // place, so a second run adds no duplicates.
        foreach (var (id, run, state) in hooks)
            CheatsPopup.AddButton(TabName, new ButtonsField.ButtonData { ID = id, Action = run, Text = state });
        // This follows the loop because AddButton creates the tab; order 1 puts it ahead of tabs
        // with order 0, as the menu lists higher orders first.
        if (CheatsPopup.datas.TryGetValue(TabName, out var tab)) tab.Order = 1;
    }

    public void SpawnCustomer() { }

    public void Boosters() { }

    public void Activities() { }

    public void ShowMoneyBox() { }

    public void CustomerScaleIncrease() { }

    public void CustomerScaleReset() { }

    public void GameSpeedIncrease() { }

    public void GameSpeedReset() { }

    public void GameQuit() { }

    public void OfferEndInOneMinute() { }

    public void FreeTicketInOneMinute() { }

    public void CompleteQuest() { }

    public void UpgradeAllDepartments() { }

    public void AddSessionCount() { }

    public void RateUsReplyIn1min() { }

    public void DeleteRateUs() { }

    public void DisableAds() { }

    public void RestartGame() { }

    public string BoostersState() => "NaN";

    public string ActivitiesState() => "NaN";

    /// <summary>
    /// A null on the way, from no current user to a world without customers, falls back to 1 and
    /// reads "Customer scale 1.0".
    /// </summary>
    public string CustomerScaleState() =>
        string.Format(CultureInfo.InvariantCulture, "Customer scale {0:F1}", UsersController.CurrentUser?.Worlds.CurrentWorld?.Customers?.CustomersSize ?? 1f);

    public string GameSpeedState() => string.Format(CultureInfo.InvariantCulture, "Game speed {0:F1}", Time.Scale);
}
