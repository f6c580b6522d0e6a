using Data;
using Game.UI;
using GlossAvenue.Content.Screens.Shop.Popups;
using GlossAvenue.Content.Screens.Shop.Rewards;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>Registers the HUD: its panels in every city with the tutorial steps they wait for, its popups and the construction countdown.</summary>
public static class HudContent
{
    /// <summary>The first tutorial's saved step from which each panel appears; panels without a step are there from the start.</summary>
    public const int OverlayStep = 11;
    public const int DownBarStep = 12;

    public static void Install(Runtime runtime)
    {
        var resources = runtime.Resources;
        Window(resources, RewardGainPopupScreen.Build);
        Window(resources, QuestRewardPopupScreen.Build);
        Window(resources, PrestigeLevelPopupScreen.Build);
        Window(resources, MoneyBoxScreen.Build);
        Window(resources, PauseScreen.Build);
        resources.AddTemplate(UIBuildingProgress.TemplatePath, BuildingProgressView.Template);
        resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            foreach (var world in list.worlds) world.UISettings ??= Settings();
        });
    }

    public static UISettings Settings() => new()
    {
        UIItemWithConditions =
        [
            Always(HudPanels.Touch),
            Always(HudPanels.Top),
            Always(HudPanels.Timers),
            From(HudPanels.Overlay, OverlayStep),
            From(HudPanels.Down, DownBarStep),
            From(HudPanels.Offers, DownBarStep),
        ],
    };

    private static UIItemWithConditions Always(Template template) => new() { UIItem = template };

    private static UIItemWithConditions From(Template template, int step) => new() { UIItem = template, hideOnTutorial = true, stepTutorialId = step };

    private static void Window<T>(ResourceLibrary resources, Func<T> build) where T : BaseWindow =>
        resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
