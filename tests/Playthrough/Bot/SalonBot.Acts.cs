using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>One move of the bot: the tutorial's hand first, then an open window, then rewards, then shopping.</summary>
public sealed partial class SalonBot
{
    /// <summary>A hand that still points at the same place after this many taps is pointing at something a tap cannot do.</summary>
    private const int HandPatience = 8;

    private readonly HashSet<(string, int)> given = new();
    private Transform? lastHandTarget;
    private int handTaps;
    private double nextCityLook;
    private double forgetGiven;

    private void Act()
    {
        // While a city loads, its curtain covers the screen: a player waits for it to lift.
        using (Play.Runtime.Enter())
            if (Default.LoadLevel.instance is { } loading && loading.IsAlive() && loading.SceneObject.ActiveInHierarchy) return;
        if (FollowHand()) return;
        bool locked;
        using (Play.Runtime.Enter()) locked = TutorialController.LockedGame;
        if (locked) return;
        if (OpenWindow() is { } window)
        {
            Answer(window);
            return;
        }
        if (CollectQuestReward() || PickUp() || ClaimPrestige() || MoveCity() || FollowQuest() || BuyInterior() || HireManager()) return;
        Shop();
    }

    private bool FollowHand()
    {
        Transform? target = null;
        Selectable? control = null;
        var waiting = false;
        using (Play.Runtime.Enter())
        {
            var found = new List<WaveHand>();
            Play.Runtime.Scenes.FindAll(found);
            // A hand on the town may point at a building not yet shown; a hand on the interface points at a shown control.
            var hand = found.FirstOrDefault(h => h.SceneObject.ActiveInHierarchy && !h.IsHiding && h.target.IsAlive()
                && (h.target is not RectTransform || h.target!.SceneObject.ActiveInHierarchy));
            if (hand is null) return false;
            target = hand.target!;
            if (target is RectTransform)
            {
                control = target.SceneObject.GetComponent<Selectable>() ?? target.SceneObject.GetComponentInParent<Selectable>();
                // A hand on an upgrade waits for the coins to pay for it, as a new player does.
                waiting = target.SceneObject.GetComponentInParent<UpgradeLine>() is { CanBuy: false };
            }
        }
        handTaps = target == lastHandTarget ? handTaps + 1 : 0;
        lastHandTarget = target;
        if (waiting)
        {
            handTaps = 0;
            return true;
        }
        if (handTaps > HandPatience) return false;
        if (control is not null) hands.Tap(control);
        else if (target is RectTransform) return false;
        else
        {
            System.Numerics.Vector3 spot;
            using (Play.Runtime.Enter()) spot = target.Position;
            hands.TapWorld(spot);
        }
        return true;
    }

    private BaseWindow? OpenWindow()
    {
        using var scope = Play.Runtime.Enter();
        WindowsController.ForceCheckStack();
        if (WindowsController.TryGetLast(WindowsController.WindowType.Popup, out var popup)) return popup;
        return WindowsController.TryGetLast(WindowsController.WindowType.Window, out var window) ? window : null;
    }

    /// <summary>Takes what a window that opened by itself offers, and closes every other one.</summary>
    private void Answer(BaseWindow window)
    {
        var buttons = hands.ShownButtons(window);
        Component? take = null;
        using (Play.Runtime.Enter())
        {
            take = window switch
            {
                QuestRewardPopup => buttons.FirstOrDefault(),
                PrestigeLevelPopup { LevelUpButton: { ActiveInHierarchy: true } up } => hands.ControlOf(up),
                // The box pays without a video through its own button; the video one is left alone.
                MoneyBox box => buttons.FirstOrDefault(b => box.adButton is null || !b.Transform.IsChildOf(box.adButton)),
                NewWorldWindow world => NextCity(world),
                _ => null,
            };
        }
        if (take is not null) hands.Tap(take);
        else hands.Close(window);
    }

    private bool CollectQuestReward()
    {
        SceneObject? button;
        using (Play.Runtime.Enter())
            button = Play.Runtime.Scenes.FindFirst<QuestRewardsWaiting>(includeInactive: true)?.button is { ActiveInHierarchy: true } b ? b : null;
        if (button is null) return false;
        hands.TapControl(button);
        return true;
    }

    private bool PickUp()
    {
        var spots = new List<System.Numerics.Vector3>();
        using (Play.Runtime.Enter())
        {
            var found = new List<DepartmentAdditionalReward>();
            Play.Runtime.Scenes.FindAll(found);
            spots.AddRange(found.Where(r => r.IsActive && r.SceneObject.ActiveInHierarchy).Select(r => r.Transform.Position));
        }
        if (spots.Count == 0) return false;
        hands.TapWorld(spots[0]);
        return true;
    }

    private bool ClaimPrestige()
    {
        SceneObject? badge;
        using (Play.Runtime.Enter())
            badge = PrestigeIndicator.Instance is { WaitForLevelUp: true } indicator && indicator.SceneObject.ActiveInHierarchy ? indicator.SceneObject : null;
        if (badge is null) return false;
        hands.TapControl(badge);
        return true;
    }

    /// <summary>Opens the city choice once the next city's button shows and its price can be paid.</summary>
    private bool MoveCity()
    {
        if (Now < nextCityLook) return false;
        SceneObject? button;
        using (Play.Runtime.Enter())
            button = Play.Runtime.Scenes.FindFirst<NewWorldButton>() is { Shown: true, button: { ActiveInHierarchy: true } b, NextWorldPrice: { } price }
                && World?.UserInfo?.Wallet.Check(price) == true ? b : null;
        if (button is null) return false;
        nextCityLook = Now + 60;
        hands.TapControl(button);
        return true;
    }

    /// <summary>In the city choice: the page after the player's city, and its buy button once it shows.</summary>
    private Component? NextCity(NewWorldWindow window)
    {
        if (window.CurrentWorldIndex <= window.PlayerWorldIndex)
            return window.nextWorld is { Interactable: true } next && next.SceneObject.ActiveInHierarchy ? next : null;
        return window.buyButton?.button is { Interactable: true } buy && buy.SceneObject.ActiveInHierarchy ? buy : null;
    }
}
