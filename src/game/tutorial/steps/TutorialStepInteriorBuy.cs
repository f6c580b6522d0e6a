using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>Buy an interior option: the hand points at the buy button of the strip's second option until anything is bought.</summary>
public class TutorialStepInteriorBuy : TutorialStep
{
    protected readonly WaveHand? hand;
    protected readonly DepartmentsUpgradesPopup? popup;
    protected readonly DepartmentInterior? interior;
    protected readonly AbstractElementAnimator? animator;
    protected readonly ItemsList? itemsList;
    protected Transform? handTarget;

    public TutorialStepInteriorBuy(WaveHand? hand, DepartmentsUpgradesPopup? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.popup = popup;
        interior = CustomizationStepWorld.Interior(popup);
        animator = CustomizationStepWorld.Animator(interior);
        itemsList = interior.IsAlive() ? interior!.SceneObject.GetComponentInChildren<ItemsList>(includeInactive: true) : null;
    }

    /// <summary>What the hand points at: the buy button of option 1.</summary>
    public virtual Transform? Item => CustomizationStepWorld.BuyButton(CustomizationStepWorld.Item(itemsList, 1))?.Transform;

    public override bool IsAvailable => InteriorShown;

    public override bool IsComplete => CustomizationStepWorld.InteriorBoughtEver(worldController);

    protected bool InteriorShown => CustomizationStepWorld.FieldShown(popup, animator);

    public override void Start()
    {
        base.Start();
        // A fresh start points anew, even at the target a previous run left the hand on.
        handTarget = CustomizationStepWorld.Point(hand, null, Item);
        RaiseHand(hand, popup);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
