/*
 * Guides the player to the tab at tabIndex in a popup. The constructor finds the popup's tab
 * controller, Start takes that tab's scene object as handTarget, and Update shows or hides the
 * hand according to the target's visibility and the optional requirement.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Open one tab of the open popup: the hand points at the tab, when the step's own condition allows.</summary>
public class TutorialStepPopupTab : TutorialStep
{
    private static readonly Vector3 HandOffset = new(-5, -6, 0);
    private static readonly Vector3 HandRotation = new(0, 0, 90);

    protected readonly WaveHand? hand;
    protected readonly BaseWindow? buyPopUp;
    protected readonly int tabIndex;
    protected readonly Func<bool>? handRequirement;
    protected readonly WindowTabsController? tabsController;
    protected SceneObject? handTarget;

    public TutorialStepPopupTab(WaveHand? hand, BaseWindow? buyPopUp, int tabIndex, Func<bool>? handRequirement, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.buyPopUp = buyPopUp;
        this.tabIndex = tabIndex;
        this.handRequirement = handRequirement;
        tabsController = buyPopUp.IsAlive() ? buyPopUp!.GetComponentInChildren<WindowTabsController>(includeInactive: true) : null;
    }

    /// <summary>
    /// Compares the current tab instead of waiting for a tap, so a popup that already stands on
    /// tabIndex counts as done.
    /// </summary>
    public override bool IsComplete => tabsController.IsAlive() && tabsController!.CurrentTab == tabIndex;

    public override bool IsAvailable => StepWorld.Open(buyPopUp);

    public override void Start()
    {
        base.Start();
        // The range check keeps an index outside Tabs from throwing; handTarget is then not
        // assigned.
        if (tabsController.IsAlive() && tabIndex >= 0 && tabIndex < tabsController!.Tabs.Length) handTarget = tabsController.Tabs[tabIndex].SceneObject;
        RaiseHand(hand, buyPopUp);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!hand.IsAlive()) return;
        var visible = ActiveInScene(handTarget);
        // The requirement governs showing only. Once the hand is up, it stays until the target is
        // no longer visible or the step stops, even if the requirement turns false.
        if ((handRequirement is null || handRequirement()) && visible && !hand!.IsActiveAndEnabled)
            hand.Show(handTarget!.Transform, HandOffset, HandRotation);
        else if (!visible && hand!.IsActiveAndEnabled)
            hand.Hide();
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
