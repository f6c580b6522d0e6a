using Game.Popups.MiniGames;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The mini-games button's answers come from the mini-games window, which it opens.</summary>
public sealed partial class MiniGamesButton
{
    partial void ReadMiniGames(ref bool available, ref bool freeTicket)
    {
        available = MiniGamesWindow.MiniGamesAvailable;
        freeTicket = MiniGamesWindow.FreeTicketAvailable;
    }

    partial void OpenMiniGames() => WindowsController.Get<MiniGamesWindow>()?.Show();
}
