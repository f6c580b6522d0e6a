/*
 * Prepares a small playthrough with fixed rewards and offers the steps and reads that mini-game
 * tests share. The usual path is Start, which opens the list, spends a ticket and paints, then
 * Finish, which brings up the result, then Tap on a part of that popup. Members that read game
 * state enter the runtime scope themselves, so tests may call them with or without a scope of
 * their own. Disposing the table ends the playthrough.
 */
using Data;
using Data.Users;
using Game.Popups.MiniGames;
using GlossAvenue.Content;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Ranges;
using Tallowen.Localization;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.MiniGames;

/// <summary>
/// The game's windows over an empty street with a player who has tickets: the mini-games list, opened as the HUD
/// opens it, with the nail game's reward fixed at 100 seconds of an income of 10 coins a second.
/// </summary>
public sealed class MiniGameTable : IDisposable
{
    /// <summary>
    /// The painted share scales this amount, so half a nail pays 500.
    /// </summary>
    public const double FullReward = 1000;

    public MiniGameTable(int tickets = 3)
    {
        Play = Playthrough.Playthrough.With(runtime =>
        {
            GameEntry.Install(runtime);
            // The scene is registered with an empty builder before it is loaded by name, so the
            // windows run without a salon whose customers would change the balance.
            runtime.Scenes.Register("Street", _ => { });
            runtime.Scenes.Load("Street");
            DataController.Init();
            UsersController.LoadCurrent("7");
        });
        Play.Frames(2);
        using var scope = Play.Runtime.Enter();
        User = UsersController.CurrentUser!;
        User.Wallet.Set(WalletInfo.MoneyType.Ticket, tickets);
        // Nothing on the empty street earns money, so the income that the reward is based on is
        // set by hand.
        User.Statistics.IPS = 10;
        Info = DataController.Get<MiniGamesList>()!.AllMiniGames[0];
        // With no chance of hard money the reward is always in the soft coins that Coins reads,
        // and equal ends of the range below remove the remaining randomness.
        Info.RewardHardChance = 0;
        Info.RewardSoftCoef = new FloatRange(100, 100);
    }

    public Playthrough.Playthrough Play { get; }

    public UserInfo User { get; }

    public MiniGameInfo Info { get; }

    public MiniGamesWindow List => Get<MiniGamesWindow>();

    public MiniGamePopup Popup => Get<MiniGamePopup>();

    /// <summary>
    /// There is no window to return until a game has been started, so read this only after the play
    /// button has been accepted.
    /// </summary>
    public TestMiniGame Game
    {
        get
        {
            using var scope = Play.Runtime.Enter();
            return (TestMiniGame)Popup.GameWindow(Info)!;
        }
    }

    public T Get<T>() where T : BaseWindow
    {
        using var scope = Play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    public void OpenList()
    {
        using (Play.Runtime.Enter()) List.Show();
        Play.Run(TimeSpan.FromSeconds(0.5));
    }

    /// <summary>From the list: spends a ticket on the game and paints the given share of the nail.</summary>
    public void Start(float painted)
    {
        // Needs a ticket in the wallet and an unlocked game; otherwise the tap below opens no game
        // and setting the slider fails.
        OpenList();
        Play.Tap(Row.buyButton!);
        Play.Run(TimeSpan.FromSeconds(0.6));
        // The slider is set directly instead of dragged, so a test hits the exact share it names,
        // such as 0.7.
        using (Play.Runtime.Enter()) Game.slider!.Normalized = painted;
        Play.Frames(1);
    }

    public void Finish()
    {
        Play.Tap(Saying(Game, "minigame_nails_done"));
        // Leaves time for the game to close and its result popup to become active.
        Play.Run(TimeSpan.FromSeconds(1.2));
    }

    public MiniGameRow Row
    {
        get
        {
            using var scope = Play.Runtime.Enter();
            return List.SceneObject.GetComponentInChildren<MiniGameRow>()!;
        }
    }

    public double Coins
    {
        get
        {
            using var scope = Play.Runtime.Enter();
            return User.Wallet.Get(WalletInfo.MoneyType.Soft);
        }
    }

    public int Statistic(StatisticsInfo.ParamType type)
    {
        using var scope = Play.Runtime.Enter();
        return User.Statistics.Get(type);
    }

    /// <summary>
    /// Accepts a label or other part inside a button and taps the nearest button above it, then
    /// lets half a second pass for the window to react.
    /// </summary>
    public void Tap(Component inside)
    {
        Button button;
        using (Play.Runtime.Enter()) button = inside.GetComponentInParent<Button>()!;
        Play.Tap(button);
        Play.Run(TimeSpan.FromSeconds(0.5));
    }

    /// <summary>The button of a window that reads the key's words.</summary>
    public Button Saying(BaseWindow window, string key)
    {
        using var scope = Play.Runtime.Enter();
        var buttons = new List<Button>();
        window.SceneObject.GetComponentsInChildren(buttons);
        return buttons.Single(b => b.SceneObject.GetComponentInChildren<LocalizeText>()?.Id == key);
    }

    /// <summary>
    /// A missing part counts as not shown, and so does one whose parent is switched off.
    /// </summary>
    public bool Shown(SceneObject? part)
    {
        using var scope = Play.Runtime.Enter();
        return part is not null && part.ActiveInHierarchy;
    }

    public void Dispose() => Play.Dispose();
}
