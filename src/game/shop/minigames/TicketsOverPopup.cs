using Tallowen.Windows;

namespace Game.Popups.MiniGames;

/// <summary>Says that a game needs a ticket and the player has none left.</summary>
public sealed class TicketsOverPopup : BaseWindowWithAnimation;
