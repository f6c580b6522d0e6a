using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine;

namespace GlossAvenue.Content;

/// <summary>Puts the game's content into a new runtime: its scenes, templates and assets.</summary>
public static class GameEntry
{
    /// <summary>The scene the game opens with.</summary>
    public const string FirstScene = TitleScene.Name;

    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(TitleScene.Name, TitleScene.Build);
        CityScenes.Install(runtime);
    }
}
