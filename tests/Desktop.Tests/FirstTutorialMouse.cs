using System.Numerics;
using Data;
using Game.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Content.Screens.Consent;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;
using Tallowen.Windows;

namespace GlossAvenue.Desktop.Tests;

/// <summary>
/// A new player with a mouse: answers the consent cards, then clicks wherever the first tutorial's hand points,
/// once what it points at has stopped moving on screen. Called once a frame, inside the runtime.
/// </summary>
internal sealed class FirstTutorialMouse
{
    /// <summary>Frames the target must keep still, so a camera glide or a popup's entrance does not move it under the click.</summary>
    private const int SteadyFrames = 3;

    /// <summary>A click that arrived and changed nothing is tried again after this long.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(3);

    private Vector2? aim;
    private int steady;
    private string? clickedOn;
    private TimeSpan clickedAt;

    /// <summary>What was clicked, in order, for a failure to show.</summary>
    public List<string> Clicks { get; } = new();

    public static bool TutorialDone => DataController.SystemPreferences.GetInt(FirstTutorial.Key, 0) == 1;

    public bool Frame(GameWindowRun run)
    {
        if (TutorialDone) return true;
        if (run.Clicking) return false;
        var (situation, target) = Target(run);
        if (target is not { } point)
        {
            (aim, steady) = (null, 0);
            return false;
        }
        steady = aim is { } last && Vector2.Distance(last, point) < 1.5f ? steady + 1 : 0;
        aim = point;
        if (steady < SteadyFrames) return false;
        // The same thing again only once the last click has been seen whole, or plainly went astray.
        var since = run.Elapsed - clickedAt;
        if (situation == clickedOn && (since < Retry || (run.Releases == 0 && since < Retry * 4))) return false;
        run.Click(point);
        Clicks.Add($"{situation} at {point:0} ({run.Elapsed.TotalSeconds:0.0} s)");
        (clickedOn, clickedAt, steady) = (situation, run.Elapsed, 0);
        return false;
    }

    private static (string Situation, Vector2? Point) Target(GameWindowRun run)
    {
        if (run.Runtime.Scenes.FindFirst<ConsentScreen>() is { Page: { } page } consent)
            return ("consent " + page, ButtonPoint(run, page == ConsentPage.Policy ? consent.accept : consent.allow));
        if (run.Runtime.Scenes.FindFirst<FirstTutorial>() is not { CurrentStep: { } current } tutorial) return ("waiting", null);
        var situation = $"step {tutorial.Step} {current.GetType().Name}";
        return (situation, current switch
        {
            TutorialStepClickBuildingBuy when Shown(tutorial.waveHand) is { } place => WorldPoint(run, place.Position),
            TutorialStepBuildingBuy => ButtonPoint(run, WindowsController.Get<BuildingBuyPopup>()?.BuyButton?.SceneObject.GetComponentInParent<Button>()),
            // The first upgrade is paid by the first customers: the button is clicked once it can be bought.
            TutorialStepBuildingUpgrade when Shown(tutorial.overlayWaveHand) is { } face && WindowsController.Get<DepartmentsUpgradesPopup>()?.upgradeLine is { CanBuy: true } =>
                ButtonPoint(run, face.SceneObject.GetComponentInParent<Button>()),
            _ => null,
        });
    }

    private static Transform? Shown(WaveHand? hand) =>
        hand.IsAlive() && hand!.SceneObject.ActiveInHierarchy && !hand.IsHiding ? hand.target : null;

    /// <summary>The middle of a button that shows and takes clicks there, not covered by anything.</summary>
    private static Vector2? ButtonPoint(GameWindowRun run, Button? button)
    {
        if (!button.IsAlive() || !button!.SceneObject.ActiveInHierarchy || !button.Interactable || button.Transform is not RectTransform rect) return null;
        var centre = rect.ScreenRect.Center;
        return OnScreen(run, centre) && run.Runtime.Get<EventSystem>().Reaches(centre, button.SceneObject) ? centre : null;
    }

    private static Vector2? WorldPoint(GameWindowRun run, Vector3 world)
    {
        if (Camera.Main is not { } camera) return null;
        var seen = camera.WorldToScreenPoint(world);
        var point = new Vector2(seen.X, seen.Y);
        return seen.Z > 0 && OnScreen(run, point) ? point : null;
    }

    private static bool OnScreen(GameWindowRun run, Vector2 p) =>
        p.X >= 0 && p.Y >= 0 && p.X < run.Runtime.Screen.Width && p.Y < run.Runtime.Screen.Height;
}
