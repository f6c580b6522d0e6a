using Game.Popups;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The bottom bar's managers button opens the managers overview of this world.</summary>
public sealed partial class DownBar
{
    private void OpenManagers()
    {
        if (worldController is not null) WindowsController.Get<ManagersPopup>()?.Show(worldController);
    }
}
