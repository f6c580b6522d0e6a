using GlossAvenue.Content.Audio;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine;
using Tallowen.Sound;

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
        ScreenContent.Install(runtime);
        DrawnSdkViews.Install(runtime);
        DebugMenu.Install(runtime);
        CityScenes.Install(runtime);
        GameSounds.Install(runtime);
        // The sound manager lives for the whole run; made now, it starts the music as soon as the tune is rendered.
        _ = SoundManager.Instance;
    }
}
