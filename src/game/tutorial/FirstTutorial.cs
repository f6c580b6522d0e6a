/*
 * Builds the opening lesson as a fixed list of steps and cleans up its hands and bubbles. If the
 * world is not ready at Init, the start listeners wait for another tutorial's completion or the
 * initializer's end event, then check again. Each start refills the list through InitSteps and
 * resumes from the saved step index. Completion saves the finished flag and ends in Kill, which
 * hides everything before the object is destroyed.
 */
using System.Numerics;
using Data;
using Default;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>
/// Leads a new player through the opening of the first salon: each of the four opening buildings is a tap on it
/// in the world and a press of the buy button, then the department's first upgrade. A bubble says what each tap
/// is for; the HUD grows with the steps.
/// </summary>
public sealed class FirstTutorial : TutorialController
{
    /// <summary>
    /// Progress is saved under this key and two keys derived from it, so changing it makes every
    /// player start over.
    /// </summary>
    public const string Key = "FirstTutorial";
    /// <summary>
    /// Outlasts the one-second camera flight, so hand and words wait until the building is in view.
    /// </summary>
    private const float HandDelay = 2f;
    private const float Pause = 1f;
    private const float HandAngle = 90f;

    public WaveHand? waveHand;
    public WaveHand? overlayWaveHand;
    public CharacterMessage? globalMessage;
    public CharacterMessage? upgradeMessage;
    public CharacterMessage? globalMessageWithNote;
    public CameraFocus.FocusInfo firstDepartmentFocus;
    public CameraFocus.FocusInfo parkingFocus;
    public CameraFocus.FocusInfo advertisementFocus;
    private Initializer? initializer;
    /// <summary>
    /// Keeps the delegate given to the initializer so that the same one can be removed; null means
    /// it was never attached.
    /// </summary>
    private Action? initEnd;

    public FirstTutorial()
    {
        tutorialKey = Key;
    }


    /// <summary>
    /// InitSteps adds nothing without a world, and an empty step list counts as complete, so the
    /// start has to wait for one.
    /// </summary>
    public override bool IsAvailable => World is { BuildingsController: not null };

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        initializer ??= Runtime.Scenes.FindFirst<Initializer>(includeInactive: true);
        initializer?.OnInitEnd.AddListener(initEnd ??= CheckStart);
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        // This also runs on destruction, when the listener may never have been attached or the
        // initializer may already be gone.
        if (initEnd is not null && initializer.IsAlive()) initializer!.OnInitEnd.RemoveListener(initEnd);
    }

    public override void StartTutorial()
    {
        // Must come before the base start, which may start a step at once; clearing afterwards
        // would hide that step's own hand.
        OffEverything();
        World?.Context.Window<ParkingUpgradesPopup>();
        World?.Context.Window<DepartmentsUpgradesPopup>();
        World?.Context.Window<CashesUpgradesPopup>();
        base.StartTutorial();
        World?.BuildingsController?.RefreshNextDepartment();
    }

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        var catalogue = DataController.Get<BuildingsList>();
        var buyPopup = world.Context.Window<BuildingBuyPopup>();
        var departmentPopup = world.Context.Window<DepartmentsUpgradesPopup>();
        var department = catalogue?["department_1"];
        var cashier = catalogue?["cashier_1"];
        var parking = catalogue?["parking"];
        var advertisement = catalogue?["advertisement"];

        // The saved progress is an index into this list, so inserting or reordering steps moves
        // returning players to a different one. Each building takes three entries: the department
        // has 0 to 2, the cashier 3 to 5, parking 6 to 8 and the advertisement 9 to 11, with the
        // upgrade at 12 and 13.
        Add(new TutorialStepClickBuildingBuy(department, buyPopup, world, true), firstDepartmentFocus, globalMessage, "first_tutorial_salon", department?.Icon);
        Purchase(department, buyPopup, world);
        // Looked up while the list is built, not when the step runs; if there is no view yet, the
        // step keeps its words but gets no camera move or hand.
        var desk = ViewOf(world, cashier);
        Add(new TutorialStepClickBuildingBuy(cashier, buyPopup, world, true), desk, globalMessage, "first_tutorial_cashier", cashier?.Icon);
        Purchase(cashier, buyPopup, world);
        Add(new TutorialStepClickBuildingBuy(parking, buyPopup, world, true), parkingFocus, globalMessage, "first_tutorial_parking", parking?.Icon);
        Purchase(parking, buyPopup, world);
        Add(new TutorialStepClickBuildingBuy(advertisement, buyPopup, world, true), advertisementFocus, globalMessage, "first_tutorial_advertisement", advertisement?.Icon);
        Purchase(advertisement, buyPopup, world);
        Add(new TutorialStepClickBuildingUpgrade(department, departmentPopup, 1, world, true), ViewOf(world, department), upgradeMessage, "first_tutorial_upgrade", department?.Icon);
        tutorialSteps.Add(new TutorialStepBuildingUpgrade(overlayWaveHand, 0.2f, department, departmentPopup, DepartmentsUpgradesPopup.ServiceTab, true, 1, world, true));
    }

    public override void ChangeStep()
    {
        base.ChangeStep();
        // Reached after the new step has started, so the HUD is built for the step now current. A
        // step that is still unavailable does not get here.
        World?.UIController?.CreateUIElements();
    }

    public override void Complete()
    {
        // The base completion calls Kill and destroys the scene object, so the fade has to be
        // asked for first.
        OffEverything();
        base.Complete();
        AnalyticsManager.LogEvent("tutorial_complete", null);
        // By now the finished flag is saved and the tutorial is inactive, so the refresh sees it
        // as over.
        World?.BuildingsController?.RefreshNextDepartment();
    }

    public override void Kill()
    {
        // Init also kills a tutorial that is already finished, without ever starting it, so each
        // object is checked before use.
        OffEverything();
        if (waveHand.IsAlive()) waveHand!.InstantHide();
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.InstantHide();
        foreach (var bubble in Bubbles)
            if (bubble.IsAlive()) bubble!.InstantHide();
        base.Kill();
    }

    /// <summary>Puts both hands away and lets the bubbles fade.</summary>
    public void OffEverything()
    {
        if (waveHand.IsAlive()) waveHand!.SceneObject.SetActive(false);
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.SceneObject.SetActive(false);
        // Completion passes here twice, once itself and once through Kill; the active check keeps
        // Hide from being called on a bubble that is already off.
        foreach (var bubble in Bubbles)
            if (bubble.IsAlive() && bubble!.SceneObject.ActiveSelf) bubble.Hide(null);
    }

    private CharacterMessage?[] Bubbles => [globalMessage, upgradeMessage, globalMessageWithNote];

    /// <summary>
    /// For targets with a focus point set on this object; the camera leaves at once and the hand
    /// follows after HandDelay.
    /// </summary>
    private void Add(TutorialStep step, CameraFocus.FocusInfo focus, CharacterMessage? bubble, string text, Sprite? icon)
    {
        step.AddCameraFocus(focus, 0, false);
        if (waveHand.IsAlive()) step.AddHand(waveHand!, focus.Point, Vector3.Zero, HandAngle, HandDelay, false);
        Say(step, bubble, text, icon);
    }

    /// <summary>
    /// For targets found through their building; a missing view drops camera and hand together, but
    /// the step is still added so later indexes do not shift.
    /// </summary>
    private void Add(TutorialStep step, BuildingObject? view, CharacterMessage? bubble, string text, Sprite? icon)
    {
        if (view.IsAlive())
        {
            step.AddCameraFocus(view!, 0, false);
            if (waveHand.IsAlive()) step.AddHand(waveHand!, view!.Center, Vector3.Zero, HandAngle, HandDelay, false);
        }
        Say(step, bubble, text, icon);
    }

    // The words come with the hand, once the camera has arrived.
    // The one bubble speaks of each building in turn, with that building's picture beside its words.
    private void Say(TutorialStep step, CharacterMessage? bubble, string text, Sprite? icon)
    {
        // The icon is set for each step because the bubble is shared; without it the previous
        // building's picture would stay beside the new words.
        if (bubble.IsAlive()) step.AddBubbleIcon(bubble!, icon).AddCharacterMessage(bubble!, Localizator.Get(text).linebreak(), HandDelay);
        tutorialSteps.Add(step);
    }

    // The buy button of the popup, then a moment to watch the building go up.
    private void Purchase(BuildingInfo? building, BaseWindow? buyPopup, WorldController world)
    {
        tutorialSteps.Add(new TutorialStepBuildingBuy(overlayWaveHand, building, buyPopup, world, true));
        tutorialSteps.Add(new TutorialStepDelay(Pause, null, null, world, true));
    }

    /// <summary>
    /// Gives null for an unknown building, a world without a buildings controller, or a building
    /// that has no view.
    /// </summary>
    private static BuildingObject? ViewOf(WorldController world, BuildingInfo? building) =>
        building is not null && world.BuildingsController is { } buildings && buildings.TryGetBuildingObject(building, out var view) ? view : null;
}
