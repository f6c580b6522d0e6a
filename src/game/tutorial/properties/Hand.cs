/*
 * Start arms a countdown; once it has run out, Update compares the hand's visibility with the
 * target's state each frame and calls Show or Hide where they disagree.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Points the hand at a target after a delay, and keeps pointing whenever the hand was hidden and the target still qualifies.</summary>
public sealed class Hand : TutorialStepProperty
{
    public WaveHand hand;
    public Transform? target;
    public float delay;
    public bool hideOnTargetInactive;
    public Vector3 offset;
    public float angle;
    private float timer;

    public Hand(WaveHand hand, Transform? target, Vector3 offset, float angle, float delay, bool hideOnTargetInactive)
    {
        this.hand = hand;
        this.target = target;
        this.offset = offset;
        this.angle = angle;
        this.delay = delay;
        this.hideOnTargetInactive = hideOnTargetInactive;
    }

    public override void Start() => timer = delay;

    public override void Update(float deltaTime)
    {
        // Not re-armed until the next Start, so the check below repeats each frame; with a delay
        // of 0.5 and frames of 0.2 it begins on the third.
        timer -= deltaTime;
        if (timer > 0 || !hand.IsAlive()) return;
        if (hand.IsActiveAndEnabled)
        {
            if (!Qualifies()) hand.Hide();
        }
        else if (Qualifies())
        {
            hand.Show(target, offset, new Vector3(0, 0, angle));
        }
    }

    public override void Stop()
    {
        if (hand.IsAlive()) hand.Hide();
    }

    /// <summary>
    /// A live but inactive target still qualifies when hideOnTargetInactive is false.
    /// </summary>
    private bool Qualifies() => target.IsAlive() && (!hideOnTargetInactive || target!.SceneObject.ActiveInHierarchy);
}
