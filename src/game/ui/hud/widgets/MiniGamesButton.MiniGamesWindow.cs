using Game.Popups.MiniGames;

namespace Game.UI;

/// <summary>The mini-games button's answers come from the mini-games window, which it opens.</summary>
public sealed partial class MiniGamesButton
{
    private static bool Available => MiniGamesWindow.MiniGamesAvailable;

    private static bool FreeTicket => MiniGamesWindow.FreeTicketAvailable;

    private void OpenMiniGames() => world?.Window<MiniGamesWindow>()?.Show();
}
