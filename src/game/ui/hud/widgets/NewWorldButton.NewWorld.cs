using Game.Popups;

namespace Game.UI;

/// <summary>The button's way into the new-city window, which shows the next city and sells it.</summary>
public sealed partial class NewWorldButton
{
    private void OpenNewWorld() => world?.Window<NewWorldWindow>()?.Show();
}
