using Game.PurchasesShop;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The top bar's plus beside the crystals opens the shop.</summary>
public sealed partial class TopBar
{
    private static void OpenShop() => WindowsController.Get<Shop>()?.Show();
}
