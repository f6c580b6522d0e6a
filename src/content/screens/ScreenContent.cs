using GlossAvenue.Content.Screens.Dialogs;
using GlossAvenue.Content.Screens.Popups;
using GlossAvenue.Content.Screens.Popups.Customization;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.Screens.Tutorial;
using GlossAvenue.Content.Text;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens;

/// <summary>Registers the interface's words and window templates into a runtime.</summary>
public static class ScreenContent
{
    public const string WindowsFolder = "Windows";

    public static void Install(Runtime runtime)
    {
        TextTables.Install(runtime);
        Add(runtime, StockDialogs.YesNo);
        Add(runtime, StockDialogs.YesNoWithTitle);
        Add(runtime, StockDialogs.Note);
        TutorialWidgets.Install(runtime);
        InterfaceBursts.Install(runtime);
        Add(runtime, DepartmentPopupScreen.Build);
        Add(runtime, FrontagePopupScreens.Cashes);
        Add(runtime, FrontagePopupScreens.Parking);
        Add(runtime, PurchaseScreens.BuildingBuy);
        Add(runtime, PurchaseScreens.BuildingsBuy);
        Add(runtime, PurchaseScreens.NewWorld);
        ShopContent.Install(runtime);
        CustomizationScreens.Install(runtime);
        // The registry starts its back-key handler on first use; the back key must work from the first frame.
        runtime.Post(WindowsController.ForceCheckStack);
    }

    private static void Add<T>(Runtime runtime, Func<T> build) where T : BaseWindow =>
        runtime.Resources.AddTemplate($"{WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
