using Data;
using Data.Users;
using Game.Popups.MiniGames;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Tweening;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>The mini-games as the tour shows them: the list, the nail game while it is played, and its results.</summary>
public static class TourMiniGames
{
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        new("MiniGames", () => List(ready: true), HideAll),
        new("MiniGamesTimer", () => List(ready: false), HideAll),
        new("NailGame", () => Paint(0.55f), HideAll),
        new("NailGameFull", () => Paint(1f), HideAll),
        new("NailGameLeave", () => Paint(0.3f)?.Hide(), HideAll),
        new("MiniGameResult", () => FinishLater(0.86f), HideAll, Settled),
        new("MiniGameResultLeft", () => FinishLater(0f), HideAll, Settled),
        new("NewContent", NewShade, HideAll),
        new("TicketsOver", () => WindowsController.Get<TicketsOverPopup>()?.Show(), HideAll),
    ];

    private static MiniGameInfo Game => DataController.Get<MiniGamesList>()!.AllMiniGames[0];

    // A player some days in: a few tickets, level 4 on the way to the next shade.
    private static UserInfo Player(bool ready)
    {
        var user = TourSaves.CurrentPlayer();
        user.Wallet.Set(MoneyType.Ticket, 3);
        user.Statistics.IPS = 24;
        while (user.MiniGames.GetLevel(Game) < 4) user.MiniGames.AddLevel(Game);
        user.Keys.ForceSetKey(FreeTicketField.key, ready ? 1 : 2, SyncedNow.Seconds - (ready ? 7300 : 3 * 3600 + 1234));
        return user;
    }

    private static void List(bool ready)
    {
        Player(ready);
        // The list opens from the salon's bar, so it needs a world even when the tour visits no city first.
        TourSalon.World().Context.Window<MiniGamesWindow>()?.Show();
    }

    private static TestMiniGame? Paint(float painted)
    {
        Player(ready: false);
        var popup = WindowsController.Get<MiniGamePopup>();
        popup?.ShowStart(Game, null);
        if (popup?.GameWindow(Game) is not TestMiniGame game) return null;
        if (game.slider is not null) game.slider.Normalized = painted;
        return game;
    }

    private static double finishedAt;

    // A game is played for a while before it ends, so the start popup has gone when the result comes.
    private static void FinishLater(float painted)
    {
        var game = Paint(painted);
        finishedAt = Runtime.Current.Time.UnscaledElapsed + 0.6;
        Tweens.Delay(0.6f, () => game?.Finish()).IgnoreTimeScale();
    }

    // The result's level bar fills for a second after the popup has come in.
    private static bool Settled() => Runtime.Current.Time.UnscaledElapsed > finishedAt + 1.6;

    // The third level brings the first new shade; the popup shows its bottle.
    private static void NewShade()
    {
        var user = Player(ready: false);
        var looks = (MiniGameLooks)Game.Content[0];
        user.MiniGames.AddReward(Game, looks.Key, 3);
        if (WindowsController.Get<MiniGamePopup>() is { } popup) popup.miniGameInfo = Game;
        WindowsController.Get<NewContentPopup>()?.Show(Localizator.Get("minigame_nails_new_content_title").ToUpperInvariant(), null);
    }

    private static void HideAll()
    {
        WindowsController.Get<MiniGamesWindow>()?.InstantHide();
        if (WindowsController.Get<MiniGamePopup>() is { } popup)
        {
            popup.GameWindow(Game)?.InstantHide();
            popup.InstantHide();
        }
        WindowsController.Get<YesNoWithTitlePopup>()?.InstantHide();
        WindowsController.Get<NewContentPopup>()?.InstantHide();
        WindowsController.Get<TicketsOverPopup>()?.InstantHide();
    }
}
