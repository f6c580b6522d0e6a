/*
 * Registers four mini-game windows as templates and hooks into the loading of MiniGamesList, so
 * that games without a popup receive the nail game's.
 */
using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>Registers the mini-games' windows and gives each catalogue game its window.</summary>
public static class MiniGameScreens
{
    public static void Install(Runtime runtime)
    {
        Add(runtime, MiniGamesWindowScreen.Build);
        Add(runtime, MiniGamePopupScreen.Build);
        Add(runtime, NewContentPopupScreen.Build);
        Add(runtime, TicketsOverPopupScreen.Build);
        runtime.Resources.Decorate<MiniGamesList>(DesignData.Folder + nameof(MiniGamesList), list =>
        {
            // The ??= fills only an empty Popup, so a game that already has its own window keeps
            // it.
            foreach (var game in list.miniGames) game.Popup ??= NailGameScreen.Template;
        });
    }

    /// <summary>A header title that follows the language.</summary>
    public static TextLabel Title(string key)
    {
        var title = Words(Theme.Title, key, CaseType.UpperCase, "Title");
        title.OutlineColor = Theme.BrandDark;
        title.OutlineWidth = 4;
        return title;
    }

    /// <summary>
    /// The resource key ends in the window's type name, so renaming a window class changes the path
    /// it is found under.
    /// </summary>
    private static void Add<T>(Runtime runtime, Func<T> build) where T : Tallowen.Windows.BaseWindow =>
        runtime.Resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
