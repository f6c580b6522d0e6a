using Game.Popups.MiniGames;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The mini-games button's answers come from the mini-games window, which it opens.</summary>
public sealed partial class MiniGamesButton
{
    private static bool Available => MiniGamesWindow.MiniGamesAvailable;

    private static bool FreeTicket => MiniGamesWindow.FreeTicketAvailable;

    private static void OpenMiniGames() => WindowsController.Get<MiniGamesWindow>()?.Show();
}
