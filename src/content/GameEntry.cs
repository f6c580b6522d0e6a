using Data;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine;
using Tallowen;

namespace GlossAvenue.Content;

/// <summary>Puts the game's content into a new runtime: its scenes, templates and assets.</summary>
public static class GameEntry
{
    /// <summary>The scene the game opens with.</summary>
    public const string FirstScene = LoadingScene.Name;

    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        TallowenSdk.Install(runtime);
        DesignData.Register(runtime.Resources);
        Default.GameConnections.Install(runtime);
        runtime.Scenes.Register(TitleScene.Name, TitleScene.Build);
        runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        LoadingOverlay.Install(runtime);
        LoadingHints.Install(runtime);
        LoadingWorlds.Install(runtime);
        ScreenContent.Install(runtime);
    }
}
