using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>
/// Try interior options on: the hand points at an option, then at the buy button of the one tried; any purchase attempt
/// ends the step after a while. A player who has bought interiors before only needs to try one on.
/// </summary>
public class TutorialStepInteriorTry : TutorialStep
{
    private readonly WaveHand? hand;
    private readonly CharacterMessage? character;
    private readonly CharacterMessage? characterSmall;
    private readonly string firstMessage;
    private readonly string[] tryMessages;
    private readonly string buyMessage;
    private readonly float hideTime;
    private readonly DepartmentsUpgradesPopup? popup;
    private readonly DepartmentInterior? interior;
    private readonly AbstractElementAnimator? animator;
    private readonly ItemsList? itemsList;
    private readonly Action<bool> onBuying;
    private Transform? handTarget;
    private int selected;
    private bool switched;
    private bool bought;
    private float hideTimer;
    private bool completedOnStart;

    public TutorialStepInteriorTry(WaveHand? hand, CharacterMessage? character, CharacterMessage? characterSmall, string firstMessage, string[] tryMessages,
        string buyMessage, float hideTime, DepartmentsUpgradesPopup? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.character = character;
        this.characterSmall = characterSmall;
        this.firstMessage = firstMessage;
        this.tryMessages = tryMessages ?? [];
        this.buyMessage = buyMessage;
        this.hideTime = hideTime;
        this.popup = popup;
        interior = popup.IsAlive() ? popup!.GetComponentInChildren<DepartmentInterior>(includeInactive: true) : null;
        animator = interior.IsAlive() ? interior!.GetComponent<AbstractElementAnimator>() ?? interior.fieldAnimator : null;
        itemsList = interior.IsAlive() ? interior!.SceneObject.GetComponentInChildren<ItemsList>(includeInactive: true) : null;
        onBuying = _ => OnItemBuying();
    }

    /// <summary>After a try, the buy button of the option tried when it shows one; before, the option after the one chosen.</summary>
    public Transform? Item
    {
        get
        {
            if (switched && CustomizationStepWorld.BuyButton(CustomizationStepWorld.Item(itemsList, selected)) is { } buy && buy.SceneObject.ActiveSelf)
                return buy.Transform;
            return CustomizationStepWorld.Item(itemsList, selected == 1 ? 2 : 1);
        }
    }

    public override bool IsAvailable => StepWorld.Open(popup) && animator.IsAlive() && animator!.IsActive;

    public override bool IsComplete =>
        (switched && completedOnStart && (hideTimer <= 0 || !StepWorld.Open(popup))) || (bought && (hideTimer <= 0 || !StepWorld.Open(popup)));

    public override void Start()
    {
        base.Start();
        if (CustomizationStepWorld.InteriorBoughtEver(worldController))
        {
            completedOnStart = true;
            hideTimer = hideTime;
        }
        selected = itemsList.IsAlive() ? itemsList!.SelectedIndex : 0;
        switched = false;
        character?.Show(firstMessage, null, null);
        characterSmall?.Hide(null);
        handTarget = null;
        handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
        if (handTarget is null && hand.IsAlive()) hand!.Hide();
        RaiseHand(hand, popup);
        interior?.OnItemBuying.AddListener(onBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (bought || (completedOnStart && switched))
        {
            hideTimer -= deltaTime;
            return;
        }
        var index = itemsList.IsAlive() ? itemsList!.SelectedIndex : selected;
        if (index != selected)
        {
            selected = index;
            if (!switched)
            {
                switched = true;
                character?.Hide(null);
                if (hand.IsAlive()) hand!.Hide();
                handTarget = null;
            }
            if (tryMessages.Length > 0) characterSmall?.Show(((IReadOnlyList<string>)tryMessages).GetRandom(), null, null);
        }
        if (!completedOnStart) handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
    }

    public override void Stop()
    {
        interior?.OnItemBuying.RemoveListener(onBuying);
        character?.Hide(null);
        characterSmall?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }

    private void OnItemBuying()
    {
        bought = true;
        characterSmall?.Show(buyMessage, null, null);
        character?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        interior?.OnItemBuying.RemoveListener(onBuying);
        hideTimer = hideTime;
    }
}
