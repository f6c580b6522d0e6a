/*
 * Start finds the upgrade button, notes the current level and locks the other tabs if asked;
 * Update shows or hides the hand by comparing the level with that note, and Stop undoes both.
 * Completion is judged apart from the hand, by ownership and the required level.
 */
using System.Numerics;
using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using Tallowen.Windows.Tools;

namespace Game.Tutorial.TutorialData;

/// <summary>
/// Raise a building's first upgrade in its open popup: the hand shows the upgrade button after a moment and goes as
/// soon as the level changes; the other tabs can be locked meanwhile.
/// </summary>
public class TutorialStepBuildingUpgrade : TutorialStep
{
    private static readonly Vector3 HandRotation = new(0, 0, 90);

    protected readonly WaveHand? hand;
    protected readonly float handDelay;
    protected readonly BuildingInfo? buildingInfo;
    protected readonly BaseWindow? popup;
    protected readonly int tabIndex;
    protected readonly bool lockTabs;
    protected readonly int upgradeLevel;
    protected readonly WindowTabsController? tabsController;
    protected int upgradeLevelOnStart;
    protected SceneObject? handTarget;
    protected float handTimer;

    public TutorialStepBuildingUpgrade(WaveHand? hand, float handDelay, BuildingInfo? buildingInfo, BaseWindow? popup, int tabIndex, bool lockTabs,
        int upgradeLevel, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.handDelay = handDelay;
        this.buildingInfo = buildingInfo;
        this.popup = popup;
        this.tabIndex = tabIndex;
        this.lockTabs = lockTabs;
        this.upgradeLevel = upgradeLevel;
        tabsController = popup.IsAlive() ? popup!.GetComponentInChildren<WindowTabsController>(includeInactive: true) : null;
    }

    public override bool IsComplete => StepWorld.Owned(worldController, buildingInfo) && Level >= upgradeLevel;

    /// <summary>
    /// Without a tabs controller the tab check is passed over; with one, leaving tab tabIndex makes
    /// the step unavailable.
    /// </summary>
    public override bool IsAvailable => StepWorld.Owned(worldController, buildingInfo) && StepWorld.Open(popup)
        && (tabsController is null || tabsController.CurrentTab == tabIndex);

    private int Level => StepWorld.Level(worldController, buildingInfo);

    public override void Start()
    {
        // A department popup is searched from its live service field, so that an upgrade line
        // elsewhere in the popup is not picked first.
        Component? root = popup is DepartmentsUpgradesPopup department && department.ServiceField.IsAlive() ? department.ServiceField : popup;
        var line = root.IsAlive() ? root!.GetComponentInChildren<UpgradeLine>(includeInactive: true) : null;
        handTarget = line?.GetComponentInChildren<OverridedButton>(includeInactive: true)?.SceneObject;
        upgradeLevelOnStart = Level;
        if (lockTabs && tabsController.IsAlive())
        {
            var locked = tabsController!.LockedTabs;
            // A null or short array is replaced, a long enough one is rewritten in place. With
            // tabIndex 1 and no array the result is true, false: tab 0 locked, tab 1 open.
            if (locked is null || locked.Length < tabIndex + 1) locked = new bool[tabIndex + 1];
            for (var i = 0; i < locked.Length; i++) locked[i] = i != tabIndex;
            tabsController.LockedTabs = locked;
        }
        handTimer = handDelay;
        base.Start();
        RaiseHand(hand, popup);
    }

    public override void Update(float deltaTime)
    {
        handTimer -= deltaTime;
        if (handTimer <= 0 && hand.IsAlive())
        {
            // Starting at level 1 with upgradeLevel 3, the hand goes at level 2 while the step
            // runs on to 3.
            var unchanged = Level == upgradeLevelOnStart;
            // A hand that is still hiding counts as not shown, so it can be shown again at once.
            var shown = hand!.IsActiveAndEnabled && !hand.IsHiding;
            if (unchanged && ActiveInScene(handTarget) && !shown) hand.Show(handTarget!.Transform, Vector3.Zero, HandRotation);
            else if (shown && (!unchanged || !ActiveInScene(handTarget))) hand.Hide();
        }
        base.Update(deltaTime);
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand!.Hide();
        // Drops all locks rather than restoring those set before Start.
        if (lockTabs && tabsController.IsAlive()) tabsController!.LockedTabs = null;
        base.Stop();
    }
}
