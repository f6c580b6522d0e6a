/*
 * Fills a runtime with the text tables and the window templates, so that windows can be created
 * from resource paths. Install runs the installers of the text, tutorial, burst, shop and
 * customization content and registers the other windows through Add. Last, it posts a stack check
 * to the runtime.
 */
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
        Add(runtime, YesNoPopupScreen.Build);
        Add(runtime, YesNoWithTitlePopupScreen.Build);
        Add(runtime, NotePopupScreen.Build);
        TutorialWidgets.Install(runtime);
        InterfaceBursts.Install(runtime);
        Add(runtime, DepartmentsUpgradesPopupScreen.Build);
        Add(runtime, CashesUpgradesPopupScreen.Build);
        Add(runtime, ParkingUpgradesPopupScreen.Build);
        Add(runtime, BuildingBuyPopupScreen.Build);
        Add(runtime, BuildingsBuyWindowScreen.Build);
        Add(runtime, NewWorldWindowScreen.Build);
        ShopContent.Install(runtime);
        CustomizationScreens.Install(runtime);
        // The registry starts its back-key handler on first use; the back key must work from the first frame.
        runtime.Post(WindowsController.ForceCheckStack);
    }

    /// <summary>
    /// T comes from the return type of the build function, and its name becomes the path: a
    /// function returning BuildingBuyPopup is stored as "Windows/BuildingBuyPopup". Renaming a
    /// window class therefore changes the path it is found under.
    /// </summary>
    private static void Add<T>(Runtime runtime, Func<T> build) where T : BaseWindow =>
        runtime.Resources.AddTemplate($"{WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
