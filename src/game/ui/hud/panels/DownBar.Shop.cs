using Game.Popups;
using Game.PurchasesShop;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The bottom bar's shop and talents buttons, and the notice marks the bar carries.</summary>
public sealed partial class DownBar
{
    public List<AbstractNotificationElement> notificationElements = new();

    private void InitOffers()
    {
        if (worldController is null) return;
        foreach (var element in notificationElements) element?.Init(worldController);
    }

    private static void OpenTalents() => WindowsController.Get<HardUpgradesWindow>()?.Show();

    private static void OpenShop() => WindowsController.Get<Shop>()?.Show();
}
