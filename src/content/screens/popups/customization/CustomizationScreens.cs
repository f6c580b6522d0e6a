using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>Registers the customisation windows: the worker's customisation and the warning about a paid model still tried on.</summary>
public static class CustomizationScreens
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Add(runtime, WorkerCustomizationPopupScreen.Build);
        Add(runtime, CustomizationBuyWarningScreen.Build);
    }

    private static void Add<T>(Runtime runtime, Func<T> build) where T : Tallowen.Windows.BaseWindow =>
        runtime.Resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
