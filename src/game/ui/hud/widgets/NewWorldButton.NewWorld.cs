using Game.Popups;

namespace Game.UI;

/// <summary>The new-world button opens the window of the cities.</summary>
public sealed partial class NewWorldButton
{
    partial void OpenNewWorld() => Tallowen.Windows.WindowsController.Get<NewWorldWindow>()?.Show();
}
