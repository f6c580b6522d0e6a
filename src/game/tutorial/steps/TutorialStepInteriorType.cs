/*
 * Asks the player to leave the first entry of the interior type bar. The constructor finds the bar
 * and the rating field under the popup's interior, and Start shows the message and places the
 * hand. Update watches for the tab change and moves the message between the two bubbles, with
 * tooltipActive recording which one is in use.
 */
using System.Numerics;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>Choose another interior part type: the hand points at the bar's second button, the words step aside for the reward hint.</summary>
public class TutorialStepInteriorType : TutorialStep
{
    private static readonly Vector3 HandOffset = new(10, -5, 0);

    private readonly WaveHand? hand;
    private readonly CharacterMessage? characterMessage;
    private readonly CharacterMessage? characterMessageSmall;
    private readonly string message;
    private readonly DepartmentsUpgradesPopup? popup;
    private readonly AbstractElementAnimator? animator;
    private readonly InteriorTypes? types;
    private readonly RatingField? rating;
    /// <summary>
    /// Set by Update and cleared nowhere, so going back to the first button afterwards leaves the
    /// step complete.
    /// </summary>
    private bool tabChanged;
    private bool tooltipActive;

    public TutorialStepInteriorType(WaveHand? hand, CharacterMessage? characterMessage, CharacterMessage? characterMessageSmall, string message,
        DepartmentsUpgradesPopup? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.characterMessage = characterMessage;
        this.characterMessageSmall = characterMessageSmall;
        this.message = message;
        this.popup = popup;
        var interior = CustomizationStepWorld.Interior(popup);
        animator = CustomizationStepWorld.Animator(interior);
        types = interior.IsAlive() ? interior!.SceneObject.GetComponentInChildren<InteriorTypes>(includeInactive: true) : null;
        rating = interior.IsAlive() ? interior!.SceneObject.GetComponentInChildren<RatingField>(includeInactive: true) : null;
    }

    public override bool IsAvailable => CustomizationStepWorld.FieldShown(popup, animator);

    public override bool IsComplete => tabChanged;

    private bool RatingShown => rating.IsAlive() && rating!.SceneObject.ActiveSelf;

    public override void Start()
    {
        base.Start();
        // Taken before a bubble is chosen, because Update swaps bubbles only when RatingShown
        // differs from this value.
        tooltipActive = RatingShown;
        if (tooltipActive) characterMessageSmall?.Show(message, null, null);
        else characterMessage?.Show(message, null, null);
        // The hand needs a button at index 1, so with fewer than two buttons the message appears
        // without it.
        if (hand.IsAlive() && types.IsAlive() && types!.Buttons.Count > 1)
        {
            hand!.Show(types.Buttons[1].Transform, HandOffset, CustomizationStepWorld.HandRotation);
            RaiseHand(hand, popup);
        }
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Any index but 0 counts, not just the button the hand points at, so a bar that already
        // stands on index 2 completes the step on the first Update.
        if (types.IsAlive() && types!.CurrentButtonIndex != 0) tabChanged = true;
        // Leaving early keeps the message from being shown again every frame. When the rating
        // field appears while tooltipActive is false, the small bubble takes over, and the reverse
        // happens when it goes.
        if (RatingShown == tooltipActive) return;
        tooltipActive = RatingShown;
        if (tooltipActive)
        {
            characterMessageSmall?.Show(message, null, null);
            characterMessage?.Hide(null);
        }
        else
        {
            characterMessageSmall?.Hide(null);
            characterMessage?.Show(message, null, null);
        }
    }

    public override void Stop()
    {
        // Either bubble may be the one in use at this moment, so both are hidden.
        characterMessage?.Hide(null);
        characterMessageSmall?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
