/*
 * Points the tutorial hand at the button inside the scene's prestige badge. The constructor looks
 * the badge up once, Start picks the button under it as handTarget, and Update shows or hides the
 * hand as that target appears in the scene or leaves it. Stop takes the hand away.
 */
using System.Numerics;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Tap the prestige badge: done once its popup is open or the player is already past the first prestige level.</summary>
public class TutorialStepClickPrestigeIndicator : TutorialStep
{
    private static readonly Vector3 HandRotation = new(0, 0, 90);

    protected readonly WaveHand? hand;
    protected readonly BaseWindow? popup;
    protected readonly PrestigeIndicator? prestigeIndicator;
    protected SceneObject? handTarget;

    public TutorialStepClickPrestigeIndicator(WaveHand? hand, BaseWindow? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.popup = popup;
        // Inactive objects are searched too, so a badge that is still hidden is found here, and
        // IsAvailable then holds the step back until it is active.
        prestigeIndicator = Runtime.Current.Scenes.FindFirst<PrestigeIndicator>(includeInactive: true);
    }

    public override bool IsComplete => StepWorld.Open(popup) || PrestigeIndicator.Level > 1;

    public override bool IsAvailable => prestigeIndicator.IsAlive() && prestigeIndicator!.SceneObject.ActiveInHierarchy;

    public override void Start()
    {
        base.Start();
        handTarget = prestigeIndicator.IsAlive() ? prestigeIndicator!.GetComponentInChildren<Button>(includeInactive: true)?.SceneObject : null;
        RaiseHand(hand, prestigeIndicator);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!hand.IsAlive()) return;
        // Show is called only while the hand is off and Hide only while it is on, so an unchanged
        // state does not repeat either call every frame.
        var visible = ActiveInScene(handTarget);
        if (visible && !hand!.IsActiveAndEnabled) hand.Show(handTarget!.Transform, Vector3.Zero, HandRotation);
        else if (!visible && hand!.IsActiveAndEnabled) hand.Hide();
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
