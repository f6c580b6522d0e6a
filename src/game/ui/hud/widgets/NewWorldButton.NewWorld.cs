using Game.Popups;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The button's way into the new-city window, which shows the next city and sells it.</summary>
public sealed partial class NewWorldButton
{
    private static void OpenNewWorld() => WindowsController.Get<NewWorldWindow>()?.Show();
}
