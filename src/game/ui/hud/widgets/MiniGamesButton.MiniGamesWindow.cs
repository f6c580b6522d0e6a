using Game.Popups.MiniGames;

namespace Game.UI;

/// <summary>The mini-games button's answers come from the mini-games window, which it opens.</summary>
public sealed partial class MiniGamesButton
{
    private bool Available => MiniGamesWindow.MiniGamesAvailable(world?.Player);

    private bool FreeTicket => MiniGamesWindow.FreeTicketAvailable(world?.Player);

    private void OpenMiniGames() => world?.Window<MiniGamesWindow>()?.Show();
}
