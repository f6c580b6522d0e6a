/*
 * Places the hand on the button under the popup's LevelUpButton. This happens once, in Start, with
 * no later tracking, and Stop hides the hand.
 */
using System.Numerics;
using Game.Popups;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial.TutorialData;

/// <summary>Press the level-up button of the open prestige popup: done once the player is past the first prestige level.</summary>
public class TutorialStepPrestigeLevelUp : TutorialStep
{
    private static readonly Vector3 HandRotation = new(0, 0, 90);

    protected readonly WaveHand? hand;
    protected readonly PrestigeLevelPopup? popup;

    public TutorialStepPrestigeLevelUp(WaveHand? hand, PrestigeLevelPopup? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.popup = popup;
    }

    /// <summary>
    /// Reads the level and not the press, so level 2 is the first that completes the step, however
    /// it was reached.
    /// </summary>
    public override bool IsComplete => PrestigeIndicator.Level > 1;

    public override bool IsAvailable => StepWorld.Open(popup);

    public override void Start()
    {
        base.Start();
        // The popup, its LevelUpButton or the button beneath may be missing; the result is then
        // null and the hand is not placed.
        var button = popup.IsAlive() && popup!.LevelUpButton.IsAlive() ? popup.LevelUpButton!.GetComponentInChildren<Button>(includeInactive: true) : null;
        if (hand.IsAlive() && button.IsAlive()) hand!.Show(button!.Transform, Vector3.Zero, HandRotation);
        RaiseHand(hand, popup);
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
