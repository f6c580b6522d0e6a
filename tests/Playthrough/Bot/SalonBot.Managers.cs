/*
 * Hires a department manager by tapping through the game's own windows, at most one per call.
 * HireManager asks HireableManager whether a manager is payable and cheap enough before it opens
 * the managers popup, then taps the cheapest payable row and closes what is open. TapInList brings
 * a row into reach and serves the stylist list too. HireableManager also feeds WorthBuying, which
 * passes an unlimited price bound.
 */
using Data;
using Game.Popups;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>Hiring department managers with coins from the managers overview once one costs ten minutes of income or less.</summary>
public sealed partial class SalonBot
{
    /// <summary>A manager is hired once it costs no more than this many seconds of income.</summary>
    private const double ManagerWithin = 600;

    private double nextManagerLook;

    private bool HireManager()
    {
        if (Now < nextManagerLook) return false;
        // Set before the checks, so a look that finds nobody also waits 60 seconds. Returning
        // false lets Act go on to shopping in the same move.
        nextManagerLook = Now + 60;
        Component? open;
        using (Play.Runtime.Enter())
        {
            if (World is not { UserInfo: { } user } world || !HireableManager(user, world, ManagerWithin)) return false;
            open = Play.Runtime.Scenes.FindFirst<DownBar>()?.SceneObject.GetComponentsInChildren<LocalizeText>()
                .FirstOrDefault(t => t.Id == "hud_managers")?.SceneObject.GetComponentInParent<Button>();
        }
        if (open is null || !open.SceneObject.ActiveInHierarchy) return false;
        hands.Tap(open);
        // The tap has used up this move; if another window came up instead, the next Act answers
        // it.
        if (OpenWindow() is not ManagersPopup popup) return true;
        Component? buy;
        using (Play.Runtime.Enter())
        {
            var wallet = World?.UserInfo?.Wallet;
            // The income bound is not applied again here: any coin-priced row the wallet covers
            // qualifies, cheapest first.
            buy = popup.Rows.Where(r => r.SceneObject.ActiveInHierarchy && r.buyButton is { Price: { Type: MoneyType.Soft } price } && wallet?.Check(price) == true)
                .OrderBy(r => r.buyButton!.Price!.Value)
                .Select(r => r.buyButton!.button).FirstOrDefault(b => b is { Interactable: true } && b.SceneObject.ActiveInHierarchy);
        }
        if (buy is not null) TapInList(buy);
        Trace?.Invoke($"{Now:0.0} managers: {(buy is null ? "none to hire" : "hired")}");
        if (OpenWindow() is { } still) hands.Close(still);
        return true;
    }

    /// <summary>Taps a row's button, first swiping the list to it when it lies outside the window's viewport.</summary>
    private void TapInList(Component button)
    {
        // Six tries, with a swipe after each of the first five failures; the sixth failure goes up
        // to the caller.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            try
            {
                hands.Tap(button);
                return;
            }
            catch (PlaythroughException) when (swipe < 5)
            {
                System.Numerics.Vector2 at, centre;
                using (Play.Runtime.Enter())
                {
                    at = ((RectTransform)button.Transform).ScreenRect.Center;
                    centre = new System.Numerics.Vector2(Play.Runtime.Screen.Width, Play.Runtime.Screen.Height) / 2;
                }
                var step = centre - at;
                // Caps the swipe at a quarter of the screen height: on a 1920-high screen centre.Y
                // is 960, so at most 480. The sideways part is dropped afterwards.
                if (step.Length() > centre.Y * 0.5f) step = step / step.Length() * centre.Y * 0.5f;
                Play.Host.Drag(centre, centre + step with { X = 0 });
                Play.Host.Run(TimeSpan.FromSeconds(0.5), Frame);
            }
        }
    }

    private static bool HireableManager(Data.Users.UserInfo user, Game.WorldController world, double within)
    {
        // The floor keeps the bound above zero without income; otherwise even WorthBuying's
        // double.MaxValue would multiply to 0.
        var perSecond = Math.Max(1e-6, world.IncomeManager?.IncomeCoinsPerSecond ?? 0);
        foreach (var info in DataController.Get<BuildingsList>()?.AllBuildings ?? [])
        {
            if (info is not DepartmentInfo { ManagerTalent: { } talent } || user.Bonuses.GetTalent(talent.Name) > 0) continue;
            if (!world.CheckRequirement(talent.Requirement)) continue;
            var price = talent.GetPrice(1);
            if (price.Type == MoneyType.Soft && user.Wallet.Check(price) && price.Value <= perSecond * within) return true;
        }
        return false;
    }
}
