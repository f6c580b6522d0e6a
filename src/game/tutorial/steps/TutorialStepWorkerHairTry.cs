using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>Try a stylist's hair models on: the hand points at a model until the player tries one; a purchase attempt or closing the popup after a try ends it.</summary>
public class TutorialStepWorkerHairTry : TutorialStepTryOptions
{
    private readonly WorkerCustomizationPopup? popup;
    private readonly AbstractElementAnimator? animator;

    public TutorialStepWorkerHairTry(WaveHand? hand, CharacterMessage? character, CharacterMessage? characterSmall, string firstMessage, string[] tryMessages,
        string buyMessage, float hideTime, WorkerCustomizationPopup? popup, WorldController worldController, bool ableToReplay)
        : base(hand, character, characterSmall, firstMessage, tryMessages, buyMessage, hideTime, worldController, ableToReplay)
    {
        this.popup = popup;
        var field = popup.IsAlive() ? popup!.GetComponentInChildren<WorkerHairField>(includeInactive: true) : null;
        animator = field.IsAlive() ? field!.GetComponent<AbstractElementAnimator>() : null;
        itemsList = field.IsAlive() ? field!.SceneObject.GetComponentInChildren<ItemsList>(includeInactive: true) : null;
    }

    /// <summary>The model after the one chosen; never a buy button.</summary>
    public Transform? Item => NextOption;

    public override bool IsAvailable => CustomizationStepWorld.FieldShown(popup, animator);

    public override bool IsComplete => (bought && hideTimer <= 0) || (switched && !StepWorld.Open(popup));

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
        if (bought)
        {
            hideTimer -= deltaTime;
            return;
        }
        if (!TrackSelection() && !switched) handTarget = CustomizationStepWorld.Point(hand, handTarget, Item);
    }

    protected override void Listen(bool on)
    {
        if (on) popup?.OnWorkerHairBuying.AddListener(onBuying);
        else popup?.OnWorkerHairBuying.RemoveListener(onBuying);
    }
}
