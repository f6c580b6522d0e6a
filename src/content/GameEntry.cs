using Data;
using GlossAvenue.Content.Audio;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Customization;
using GlossAvenue.Content.Screens;
using GlossAvenue.Content.Screens.Debug;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Content.Screens.Loading;
using GlossAvenue.Content.Screens.Popups;
using GlossAvenue.Content.Screens.Popups.Managers;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.World;
using GlossAvenue.Engine;
using Tallowen.Sound;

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
        // The sounds are made on a worker first of all, so they are made while the rest is set up and the loading
        // screen is shown; the sound manager, which lives for the whole run, follows them onto the main thread, so
        // the first frame never waits for them, and it starts the music as soon as the tune is rendered.
        GameSounds.Install(runtime, static () => _ = SoundManager.Instance);
        ScreenContent.Install(runtime);
        // The SDK with its consent dialog and ad card drawn in the game's own kit.
        DrawnSdkViews.Install(runtime);
        DebugMenu.Install(runtime);
        DesignData.Register(runtime.Resources);
        CityWorld.Install(runtime);
        Default.GameConnections.Install(runtime);
        WorldContent.Install(runtime);
        CustomizationContent.Install(runtime);
        BuildingLooks.Register(runtime.Resources);
        ShopContent.Dress(runtime.Resources);
        HudContent.Install(runtime);
        Screens.MiniGames.MiniGameScreens.Install(runtime);
        ManagerContent.Install(runtime);
        QuestStripView.Install(runtime);
        CityScenes.Install(runtime);
        runtime.Scenes.Register(TitleScene.Name, TitleScene.Build);
        runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        LoadingOverlay.Install(runtime);
        LoadingHints.Install(runtime);
        LoadingWorlds.Install(runtime);
        CityTraffic.Install(runtime);
        BoostsContent.Install(runtime);
    }
}
