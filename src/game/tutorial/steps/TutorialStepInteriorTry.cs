using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>
/// Try interior options on: the hand points at an option, then at the buy button of the one tried; any purchase attempt
/// ends the step after a while. A player who has bought interiors before only needs to try one on.
/// </summary>
public class TutorialStepInteriorTry : TutorialStepTryOptions
{
    private readonly DepartmentsUpgradesPopup? popup;
    private readonly DepartmentInterior? interior;
    private readonly AbstractElementAnimator? animator;
    private bool completedOnStart;

    public TutorialStepInteriorTry(WaveHand? hand, CharacterMessage? character, CharacterMessage? characterSmall, string firstMessage, string[] tryMessages,
        string buyMessage, float hideTime, DepartmentsUpgradesPopup? popup, WorldController worldController, bool ableToReplay)
        : base(hand, character, characterSmall, firstMessage, tryMessages, buyMessage, hideTime, worldController, ableToReplay)
    {
        this.popup = popup;
        interior = CustomizationStepWorld.Interior(popup);
        animator = CustomizationStepWorld.Animator(interior);
        itemsList = interior.IsAlive() ? interior!.SceneObject.GetComponentInChildren<ItemsList>(includeInactive: true) : null;
    }

    /// <summary>After a try, the buy button of the option tried when it shows one; before, the option after the one chosen.</summary>
    public Transform? Item =>
        switched && CustomizationStepWorld.BuyButton(CustomizationStepWorld.Item(itemsList, selected)) is { } buy && buy.SceneObject.ActiveSelf
            ? buy.Transform
            : NextOption;

    public override bool IsAvailable => CustomizationStepWorld.FieldShown(popup, animator);

    public override bool IsComplete =>
        (switched && completedOnStart && (hideTimer <= 0 || !StepWorld.Open(popup))) || (bought && (hideTimer <= 0 || !StepWorld.Open(popup)));

    public override void Start()
    {
        if (CustomizationStepWorld.InteriorBoughtEver(worldController))
        {
            completedOnStart = true;
            hideTimer = hideTime;
        }
        base.Start();
        // A fresh start points anew, even at the target a previous run left the hand on.
        handTarget = CustomizationStepWorld.Point(hand, null, Item);
        RaiseHand(hand, popup);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (bought || (completedOnStart && switched))
        {
            hideTimer -= deltaTime;
            return;
        }
        TrackSelection();
        if (!completedOnStart) handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
    }

    protected override void Listen(bool on)
    {
        if (on) interior?.OnItemBuying.AddListener(onBuying);
        else interior?.OnItemBuying.RemoveListener(onBuying);
    }
}
