/*
 * Follows one player through the nail game in a full salon, using taps and a mouse drag, with
 * three restarts between the stages. The ticket count read at the start is the base for later
 * expectations: four are added by the free batch and one is spent on the game. The private helpers
 * find windows, buttons and balances inside a runtime scope and close it before input is sent.
 * Since the salon keeps serving customers, their payments are recorded and taken out of the reward
 * check.
 */
using Data;
using Data.Users;
using Game;
using Game.Popups.MiniGames;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.MiniGames;

/// <summary>A player takes the free tickets when they arrive, paints a nail with the mouse and is paid once; all of it survives a restart.</summary>
public class MiniGameScenarioTests
{
    [Fact]
    public void Free_tickets_buy_a_game_played_by_mouse_that_pays_once_and_levels_up()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
            DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 14);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var window = OpenList(play);
        Assert.False(window.freeTicketField!.getButton!.ActiveSelf, "free tickets came before their time");
        // Read from the save rather than assumed, so the test holds whatever number of tickets the
        // opened salon starts with.
        var start = Balance(play, MoneyType.Ticket);
        Assert.Equal(start.ToString(System.Globalization.CultureInfo.InvariantCulture), window.tickets!.Text);

        // The first batch is due two hours after the button first asked; the clock runs while the game is closed.
        play.Restart(TimeSpan.FromHours(2));
        play.Run(TimeSpan.FromSeconds(3));
        // The window is looked up again after a restart, because the earlier reference belongs to
        // the session that ended.
        window = OpenList(play);
        play.Tap(Button(window.freeTicketField!.getButton!));
        play.Frames(2);
        Assert.Equal((start + 4).ToString(System.Globalization.CultureInfo.InvariantCulture), window.tickets!.Text);
        Assert.False(window.freeTicketField.getButton!.ActiveSelf, "a second batch is offered at once");

        // A second, short restart shows that the collected batch was saved and not only held in
        // memory.
        play.Restart(TimeSpan.FromMinutes(1));
        play.Run(TimeSpan.FromSeconds(3));
        window = OpenList(play);
        Assert.Equal(start + 4, Balance(play, MoneyType.Ticket));
        MiniGameRow row;
        using (play.Runtime.Enter()) row = window.SceneObject.GetComponentInChildren<MiniGameRow>()!;
        play.Tap(row.buyButton!);
        play.Run(TimeSpan.FromSeconds(1));

        var popup = Popup(play);
        TestMiniGame game;
        // The game window is found through the mini-game the popup now holds; the assertion also
        // fails the test if it is missing or of another type.
        using (play.Runtime.Enter()) game = Assert.IsAssignableFrom<TestMiniGame>(popup.GameWindow(popup.miniGameInfo!));
        Assert.True(game.IsActive, "the game did not open");
        Paint(play, game.slider!);
        // The stroke ends beyond the tip, yet the slider must stop at 1.
        Assert.Equal(1f, game.slider!.Normalized, 3);
        play.Tap(ButtonSaying(play, game, "minigame_nails_done"));
        play.Run(TimeSpan.FromSeconds(1));

        Assert.True(popup.IsActive, "no result after the game");
        var reward = Assert.IsType<Price>(popup.Reward);
        Assert.True(reward.Value > 0);
        // Customers may pay at the cashier while the result closes. No frame runs between adding
        // the listener and reading the balance, so a payment cannot land in one figure and miss
        // the other.
        var payments = new List<double>();
        using (play.Runtime.Enter())
            play.Find<WorldController>().CustomersController?.OnCashierServiced.AddListener((_, soft) => payments.Add(soft));
        var before = Balance(play, reward.Type);
        play.Tap(Button(popup.closeText!));
        play.Run(TimeSpan.FromSeconds(3));
        // Customers pay in soft money, so their sum matters only when the reward is of that type.
        var customers = reward.Type == MoneyType.Soft ? payments.Sum() : 0;
        // An exact sum catches a reward paid twice as well as one not paid.
        Assert.Equal(before + reward.Value + customers, Balance(play, reward.Type), 6);

        play.Restart(TimeSpan.FromMinutes(1));
        play.Run(TimeSpan.FromSeconds(2));
        using var scope = play.Runtime.Enter();
        var user = UsersController.CurrentUser!;
        var info = DataController.Get<MiniGamesList>()!.AllMiniGames[0];
        Assert.Equal(1, user.MiniGames.GetLevel(info));
        // Four free tickets less the one spent, still so after the last restart.
        Assert.Equal(start + 3, user.Wallet.Get(MoneyType.Ticket));
        Assert.Equal(1, user.Statistics.Get(StatisticsInfo.ParamType.MiniGameNailsCompleted));
    }

    /// <summary>
    /// Opens the list by its HUD button, as a player does, and checks that it opened, so a failure
    /// shows up here rather than at a later tap.
    /// </summary>
    private static MiniGamesWindow OpenList(Playthrough.Playthrough play)
    {
        play.Tap(play.Find<MiniGamesButton>());
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var window = WindowsController.Get<MiniGamesWindow>()!;
        Assert.True(window.IsActive, "the mini-games button opened nothing");
        return window;
    }

    /// <summary>
    /// Does not check that the popup is active, since it is fetched while the game is still being
    /// played and before the result shows.
    /// </summary>
    private static MiniGamePopup Popup(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<MiniGamePopup>()!;
    }

    // A stroke of the brush from the foot of the nail to past its tip.
    private static void Paint(Playthrough.Playthrough play, Slider nail)
    {
        System.Numerics.Vector2 from, to;
        using (play.Runtime.Enter())
        {
            var rect = ((RectTransform)nail.Transform).ScreenRect;
            // The press starts 2 inside the lower edge so that it lands on the nail, and ends 20
            // beyond the upper one. For a nail from 100 to 400 the drag goes from 102 to 420 along
            // its middle, in 12 steps.
            from = new(rect.Center.X, rect.Min.Y + 2);
            to = new(rect.Center.X, rect.Max.Y + 20);
        }
        play.Host.Drag(from, to, steps: 12);
        play.Frames(2);
    }

    private static double Balance(Playthrough.Playthrough play, MoneyType type)
    {
        using var scope = play.Runtime.Enter();
        return UsersController.CurrentUser!.Wallet.Get(type);
    }

    // The button whose words are the key's, as the player reads it.
    private static Button ButtonSaying(Playthrough.Playthrough play, BaseWindow window, string key)
    {
        using var scope = play.Runtime.Enter();
        var buttons = new List<Button>();
        window.SceneObject.GetComponentsInChildren(buttons);
        // Compares the localization key, not the shown words, so the language does not matter.
        // Single fails if no button or several carry it.
        return buttons.Single(b => b.SceneObject.GetComponentInChildren<Tallowen.Localization.LocalizeText>()?.Id == key);
    }

    /// <summary>
    /// Windows often expose a label or a part inside a button, while the tap needs the button
    /// around it, so this climbs the parents. The overload below does the same for scene objects.
    /// </summary>
    private static Button Button(GlossAvenue.Engine.Scenes.Component inside) => inside.GetComponentInParent<Button>()!;

    private static Button Button(GlossAvenue.Engine.Scenes.SceneObject inside) => inside.GetComponentInParent<Button>()!;
}
