/*
 * Fills one row of the mini-game list and sells a play from it. Show chooses between the progress
 * view and the unmet requirement; Buy checks the requirement and the ticket, spends one ticket and
 * hands the game to MiniGamePopup through ShowStart. RewardSpan, Upper and Format are static
 * because the result window uses them too, so both views count levels and write numbers alike.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups.MiniGames;

/// <summary>One mini-game in the list: its level, the way to its next content reward, and the play button that spends a ticket.</summary>
public sealed class MiniGameRow : Behaviour
{
    public const string LevelKey = "lvl_habitat";

    public Image? icon;
    public TextLabel? nameText;
    public TextLabel? levelText;
    public TextLabel? requirement;
    public SceneObject? progressObject;
    public SlicedProgressBar? progressBar;
    public TextLabel? progressText;
    public Button? buyButton;
    public TextLabel? nextRewardText;
    public Color activeButtonColor = Color.White;
    public Color inactiveButtonColor = new(0.8f, 0.8f, 0.8f, 1f);
    public MiniGameInfo? miniGameInfo;

    public void Show(MiniGameInfo info)
    {
        miniGameInfo = info;
        var user = UsersController.CurrentUser;
        if (icon is not null) icon.Sprite = info.Icon;
        if (nameText is not null) nameText.Text = Upper(info.Name);
        var level = user?.MiniGames.GetLevel(info) ?? 0;
        if (levelText is not null) levelText.Text = Format(Localizator.Get(LevelKey), level);
        // A game with no requirement is open, so a closed one always has a requirement to print
        // below.
        var open = info.Requirement is null || info.Requirement.Check(user);
        requirement?.SceneObject.SetActive(!open);
        progressObject?.SetActive(open);
        if (open)
        {
            var (done, span) = RewardSpan(info, level);
            if (progressBar is not null) progressBar.fillAmount = span == 0 ? 0 : (float)done / span;
            if (progressText is not null) progressText.Text = Format("{0}/{1}", done, span);
            if (nextRewardText is not null) nextRewardText.Text = Upper(info.Name + "_next_reward");
        }
        else if (requirement is not null) requirement.Text = info.Requirement!.ToString();
        // Only the colour changes here: a press on a closed game still reaches Buy, which answers
        // with the requirement.
        if (buyButton?.TargetGraphic is { } graphic) graphic.Color = open ? activeButtonColor : inactiveButtonColor;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Bound to the play button: one ticket buys one game.</summary>
    public void Buy()
    {
        if (miniGameInfo is not { } info || UsersController.CurrentUser is not { } user) return;
        if (info.Requirement is { } need && !need.Check(user))
        {
            var at = buyButton?.Transform.Position ?? Transform.Position;
            WindowsController.Get<NotePopup>()?.Show(at, new Vector3(-5, 5, 0), NotePopup.Allow.RightBottom, need.ToString());
            return;
        }
        if (!user.Wallet.Check(MoneyType.Ticket, 1))
        {
            WindowsController.Get<TicketsOverPopup>()?.Show();
            return;
        }
        // The ticket is spent before the game opens, and only past both checks.
        user.Wallet.Add(MoneyType.Ticket, -1);
        // The popup of the world the list was opened in is preferred; the general one serves when
        // there is no window, world or popup there.
        var window = WindowsController.Get<MiniGamesWindow>();
        (window?.World?.Window<MiniGamePopup>() ?? WindowsController.Get<MiniGamePopup>())?.ShowStart(info, _ => { });
        window?.Hide();
    }

    /// <summary>Levels gained since the last reward level, and the levels between it and the next.</summary>
    public static (int Done, int Span) RewardSpan(MiniGameInfo info, int level)
    {
        // At level 4 with reward levels 3 and 6, Done is 4 - 3 = 1 and Span is 6 - 3 = 3, shown as
        // 1/3. Callers must handle a Span of 0 before dividing.
        var previous = info.GetPreviousRewardLevel(level);
        return (level - previous, info.GetNextRewardLevel(level) - previous);
    }

    internal static string Upper(string key) => Localizator.Get(key).Upper();

    internal static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
