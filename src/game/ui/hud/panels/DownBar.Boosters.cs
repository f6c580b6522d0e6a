using Game.Popups;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The bottom bar's boosts button opens the bundle of boosts.</summary>
public sealed partial class DownBar
{
    private void OpenBoosters() => WindowsController.Get<TripleRewardBoosterPopup>()?.Show(worldController);
}
