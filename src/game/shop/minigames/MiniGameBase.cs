using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups.MiniGames;

/// <summary>The window of one mini-game; the mini-game popup clones it from the catalogue and reads its result.</summary>
public abstract class MiniGameBase : BaseWindowWithAnimation
{
    public const string LeaveTitleKey = "mini_game_leave_title";
    public const string LeaveMessageKey = "mini_game_leave_message";

    public bool hideApproved;
    public float progress;
    public float startTime;

    public abstract Sprite? Icon { get; }

    public override void Show()
    {
        progress = 0;
        hideApproved = false;
        base.Show();
        startTime = (float)Time.Elapsed;
        Statistics?.Add(StatisticsInfo.ParamType.MiniGameNailsStarted, 1);
    }

    /// <summary>Ends the game with a result from 0 to 1 and hands it to the result popup.</summary>
    public void Complete(float progress)
    {
        // A game that has already ended, or never began, has no result to give.
        if (!IsActive) return;
        var seconds = (int)((float)Time.Elapsed - startTime);
        Statistics?.Add(StatisticsInfo.ParamType.MiniGameNailsSeconds, seconds);
        Statistics?.Add(StatisticsInfo.ParamType.MiniGameNailsSecondsPerDay, seconds);
        this.progress = Math.Clamp(progress, 0, 1);
        hideApproved = true;
        Hide();
    }

    /// <summary>A game ends only through its result; closing it early asks first, and leaving scores nothing.</summary>
    public override void Hide()
    {
        if (hideApproved)
        {
            hideApproved = false;
            WindowsController.Get<MiniGamePopup>()?.ShowEnd(null, progress);
            base.Hide();
            return;
        }
        if (!IsActive) return;
        WindowsController.Get<YesNoWithTitlePopup>()?.Show(Icon, Upper(LeaveTitleKey), Localizator.Get(LeaveMessageKey),
            Upper("stay"), Upper("leave"), null, () => Complete(0));
    }

    private static StatisticsInfo? Statistics => UsersController.CurrentUser?.Statistics;

    private static string Upper(string key) => Localizator.Get(key).ToUpperInvariant();
}
