using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>Try a stylist's hair models on: the hand points at a model until the player tries one; a purchase attempt or closing the popup after a try ends it.</summary>
public class TutorialStepWorkerHairTry : TutorialStep
{
    private readonly WaveHand? hand;
    private readonly CharacterMessage? character;
    private readonly CharacterMessage? characterSmall;
    private readonly string firstMessage;
    private readonly string[] tryMessages;
    private readonly string buyMessage;
    private readonly float hideTime;
    private readonly WorkerCustomizationPopup? popup;
    private readonly AbstractElementAnimator? animator;
    private readonly ItemsList? itemsList;
    private readonly Action<bool> onBuying;
    private Transform? handTarget;
    private int selected;
    private bool switched;
    private bool bought;
    private float hideTimer;

    public TutorialStepWorkerHairTry(WaveHand? hand, CharacterMessage? character, CharacterMessage? characterSmall, string firstMessage, string[] tryMessages,
        string buyMessage, float hideTime, WorkerCustomizationPopup? popup, WorldController worldController, bool ableToReplay)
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
        var field = popup.IsAlive() ? popup!.GetComponentInChildren<WorkerHairField>(includeInactive: true) : null;
        animator = field.IsAlive() ? field!.GetComponent<AbstractElementAnimator>() : null;
        itemsList = field.IsAlive() ? field!.SceneObject.GetComponentInChildren<ItemsList>(includeInactive: true) : null;
        onBuying = _ => OnHairBuying();
    }

    /// <summary>The model after the one chosen; never a buy button.</summary>
    public Transform? Item => CustomizationStepWorld.Item(itemsList, selected == 1 ? 2 : 1);

    public override bool IsAvailable => StepWorld.Open(popup) && animator.IsAlive() && animator!.IsActive;

    public override bool IsComplete => (bought && hideTimer <= 0) || (switched && !StepWorld.Open(popup));

    public override void Start()
    {
        base.Start();
        selected = itemsList.IsAlive() ? itemsList!.SelectedIndex : 0;
        switched = false;
        character?.Show(firstMessage, null, null);
        characterSmall?.Hide(null);
        handTarget = null;
        handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
        RaiseHand(hand, popup);
        popup?.OnWorkerHairBuying.AddListener(onBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (bought)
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
        else if (!switched) handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
    }

    public override void Stop()
    {
        popup?.OnWorkerHairBuying.RemoveListener(onBuying);
        character?.Hide(null);
        characterSmall?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }

    private void OnHairBuying()
    {
        bought = true;
        characterSmall?.Show(buyMessage, null, null);
        character?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        popup?.OnWorkerHairBuying.RemoveListener(onBuying);
        hideTimer = hideTime;
    }
}
