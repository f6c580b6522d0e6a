using Data.Users;
using GlossAvenue.Content.Screens.Ads;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough.Bot;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Tallowen.Windows.WindowsController;

namespace GlossAvenue.Playthrough.Monkey;

/// <summary>The monkey's occasional checks: every open window can be closed, and the player is never left stranded.</summary>
public sealed partial class Monkey
{
    /// <summary>More windows than this closed in a row means one keeps opening another.</summary>
    private const int MostWindowsAtOnce = 16;

    /// <summary>Seconds of play, the game running, without a town on screen before the player is taken to be stuck.</summary>
    private const double LongestAway = 120;

    private double awaySince = -1;

    /// <summary>Closes the newest window, popups first, as a player would: its close button, else the back key.</summary>
    private void CloseEverything()
    {
        for (var closed = 0; closed < MostWindowsAtOnce; closed++)
        {
            if (CloseAd()) continue;
            BaseWindow? top;
            using (Play.Runtime.Enter())
            {
                ForceCheckStack();
                if (!TryGetLast(WindowType.Popup, out top) && !TryGetLast(WindowType.Window, out top)) return;
                report.WindowsSeen.Add(top!.GetType().Name);
            }
            var name = top!.GetType().Name;
            if (TapClose(top)) Wait(1);
            if (StillOpen(top)) AnswerTheQuestion(top);
            // The game may open a window of its own meanwhile, such as the offline-income box; that one goes first.
            if (StillOpen(top) && NewerOnTop(top)) continue;
            if (StillOpen(top))
            {
                Did("back to close " + name);
                Play.Back();
                Wait(1);
            }
            if (StillOpen(top))
            {
                Fault($"{name} stays open after its close button and the back key");
                return;
            }
            report.WindowsClosed++;
        }
        Fault($"more than {MostWindowsAtOnce} windows opened one after another");
    }

    /// <summary>The house ad lies over every window and is closed first, by its own close control.</summary>
    private bool CloseAd()
    {
        AdCard? card;
        using (Play.Runtime.Enter()) card = Play.Runtime.Scenes.FindFirst<AdCard>();
        if (card is null) return false;
        Did("close the ad");
        Play.Tap(card.close);
        Wait(1);
        using var scope = Play.Runtime.Enter();
        if (card.IsAlive()) throw new PlaythroughException("the ad stays on screen after its close");
        report.WindowsSeen.Add(nameof(AdCard));
        return true;
    }

    private bool TapClose(BaseWindow window)
    {
        Button? close;
        using (Play.Runtime.Enter())
            close = window.closeButton is { } b && b.IsAlive() && b.SceneObject.ActiveInHierarchy && b.Interactable ? b : null;
        if (close is null) return false;
        Did("close " + window.GetType().Name);
        try
        {
            Play.Tap(close);
            return true;
        }
        catch (PlaythroughException)
        {
            // A window that has just closed above this one may still be fading out over it.
            Wait(1);
        }
        // A window may also close itself meanwhile, as the offline-income box does when there is nothing to pay.
        if (!StillOpen(window)) return false;
        try
        {
            Play.Tap(close);
            return true;
        }
        catch (PlaythroughException e)
        {
            if (NewerOnTop(window)) return false;
            Fault($"the close button of {window.GetType().Name} cannot be tapped: {e.Message} of {Cover(close)}");
            return false;
        }
    }

    /// <summary>The window whose part lies over a control, and whether it counts itself shown.</summary>
    private string Cover(Button control)
    {
        using var scope = Play.Runtime.Enter();
        var top = Play.Runtime.Get<EventSystem>().Raycast(((RectTransform)control.Transform).ScreenRect.Center);
        if (top?.GetComponentInParent<BaseWindow>() is { } owner) return $"{owner.GetType().Name} (shown {owner.IsActive})";
        var path = new List<string>();
        for (var t = top?.Transform; t is not null; t = t.Parent) path.Add(t.SceneObject.Name);
        return "no window, under " + string.Join("/", path);
    }

    /// <summary>
    /// A window that asks before it closes (a game left half played) closes through one of its question's answers:
    /// each is tried in turn, asking again with the close button after an answer that kept the window open.
    /// </summary>
    private void AnswerTheQuestion(BaseWindow window)
    {
        var answer = 0;
        for (var attempt = 0; attempt < 6 && answer < 2 && StillOpen(window); attempt++)
        {
            Button? button = null;
            using (Play.Runtime.Enter())
            {
                ForceCheckStack();
                if (TryGetLast(WindowType.Popup, out var top) && top != window && top is YesNoPopup question)
                {
                    report.WindowsSeen.Add(question.GetType().Name);
                    button = (answer == 0 ? question.yesButtonText : question.noButtonText)?.GetComponentInParent<Button>();
                }
            }
            if (button is null)
            {
                // The question went away with its last answer, or never came: the close asks again.
                if (attempt == 0 || !TapClose(window)) return;
                Wait(1);
                continue;
            }
            Did($"answer {(answer == 0 ? "yes" : "no")} to close {window.GetType().Name}");
            try
            {
                Play.Tap(button);
                answer++;
            }
            catch (PlaythroughException)
            {
                // The question may still be fading in over its own buttons.
            }
            Wait(1);
        }
    }

    /// <summary>Whether another window has opened over this one since it was chosen as the newest.</summary>
    private bool NewerOnTop(BaseWindow window)
    {
        using var scope = Play.Runtime.Enter();
        ForceCheckStack();
        return (TryGetLast(WindowType.Popup, out var top) || TryGetLast(WindowType.Window, out top)) && top != window;
    }

    private bool StillOpen(BaseWindow window)
    {
        using var scope = Play.Runtime.Enter();
        return window.IsAlive() && window.IsActive;
    }

    /// <summary>With every window closed the player can buy something, or earns, or waits on a building going up or a tutorial.</summary>
    private void CheckDeadEnd()
    {
        using var scope = Play.Runtime.Enter();
        // Time with the game closed or minimised is not time spent looking at a loader.
        var now = played;
        if (World is not { UserInfo: { } user, BuildingsController: { } buildings } world)
        {
            if (awaySince < 0) awaySince = now;
            else if (now - awaySince > LongestAway) Fault($"no town on screen for {now - awaySince:0} s of play, in {Play.Runtime.Scenes.Active.Name}");
            return;
        }
        awaySince = -1;
        if (SalonBot.AnythingAffordable(user, buildings)) return;
        if (world.IncomeManager?.IncomeCoinsPerSecond > 0) return;
        if (buildings.AllBuildings.Any(r => r.State.ConstructionInfo?.Stage is not (null or WorldRow.ConstructionStage.Done))) return;
        if (Game.Tutorial.TutorialController.LockedGame) return;
        Fault($"dead end in {user.Worlds.CurrentWorldName}: nothing affordable, no income, nothing being built");
    }
}
