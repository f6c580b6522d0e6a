using Game.Popups.MiniGames;

namespace Game.UI;

/// <summary>The mini-games button's answers come from the mini-games window, which it opens.</summary>
public sealed partial class MiniGamesButton
{
    partial void ReadMiniGames(ref bool available, ref bool freeTicket)
    {
        available = MiniGamesWindow.MiniGamesAvailable;
        freeTicket = MiniGamesWindow.FreeTicketAvailable;
    }

    partial void OpenMiniGames() => world?.Window<MiniGamesWindow>()?.Show();
}
