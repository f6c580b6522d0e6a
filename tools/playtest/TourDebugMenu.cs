using System.Collections;
using Game;
using GlossAvenue.Content.Screens.Debug;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Cheats;
using Tallowen.Cheats.Tools;
using Tallowen.Localization;

namespace GlossAvenue.Playtest;

/// <summary>How the tour opens the debug menu, which nothing in the game opens: the diagnostic tools are placed, then the menu shown.</summary>
public static class TourDebugMenu
{
    public static TourStops.Stop Stop { get; } = new("CheatsPopup", Open, () => CheatsCaller.popupInstance?.Hide());

    private static void Open()
    {
        DebugMenu.Install(Runtime.Current);
        var tools = new SceneObject("DebugTools");
        tools.AddComponent<DebugStatistics>();
        tools.AddComponent<MissedLocalizationKeys>();
        tools.AddComponent<GameCheats>().AddCheatFields();
        new SceneObject("FPSTracker", tools.Transform).AddComponent<FPSTracker>().AddCheatField();
        tools.AddComponent<Opener>();
    }

    /// <summary>Opens the menu once the tools have started and registered their tabs.</summary>
    private sealed class Opener : Behaviour
    {
        protected override void OnStart() => StartRoutine(Show());

        private IEnumerator Show()
        {
            yield return null;
            // A key the tables lack, so the missed-key tab has something to list.
            Localizator.Get("tour_missing_key");
            Runtime.Resources.GetTemplate(CheatsCaller.TemplatePath)!.Instantiate().GetComponent<CheatsCaller>()!.ShowCheatMenu();
        }
    }
}
