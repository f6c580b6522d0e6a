/*
 * Loops a drag gesture between two targets. Show stores the targets and restarts the Gesture
 * routine, which yields once per frame and reads the target positions anew each time, so moving
 * targets are followed.
 */
using System.Collections;
using System.Numerics;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial;

/// <summary>A hand that shows a gesture over and over: rest on one point, press, drag to another, let go.</summary>
public sealed class DragHand : Behaviour
{
    /// <summary>
    /// Below this distance the direction is taken as zero, which avoids dividing by a zero
    /// distance.
    /// </summary>
    private const float NoDirection = 0.00001f;

    public Vector3 offset;
    public float speed = 1f;
    public float startDelay = 1f;
    public float endDelay = 0.2f;
    public float clickTime = 0.2f;
    public float pressScale = 0.8f;
    public SceneObject? pressImage;
    public Transform? firstTarget;
    public Transform? secondTarget;
    private Routine? gesture;

    public void Show(Transform? firstTarget, Transform? secondTarget)
    {
        this.firstTarget = firstTarget;
        this.secondTarget = secondTarget;
        SceneObject.SetActive(true);
        // Two routines running at once would both move the hand.
        StopRoutine(gesture);
        gesture = StartRoutine(Gesture());
    }

    private IEnumerator Gesture()
    {
        while (true)
        {
            Transform.LocalScale = Vector3.One;
            SetPressed(false);
            var timer = startDelay;
            while (timer > 0)
            {
                ScreenFollow.SetWorld(Transform, Point(firstTarget));
                timer -= Runtime.Time.Delta;
                // Shrinks the hand to pressScale over the last clickTime seconds. With 0.2 and
                // 0.8, a timer of 0.1 gives 1 - 0.5 * 0.2 = 0.9, and Max holds the scale at 0.8
                // once the timer falls below zero.
                if (timer < clickTime)
                    Transform.LocalScale = new Vector3(1 - (1 - MathF.Max(timer, 0) / clickTime) * (1 - pressScale));
                yield return null;
            }
            SetPressed(true);
            while (true)
            {
                var to = Point(secondTarget);
                var distance = Vector3.Distance(Transform.Position, to);
                var direction = distance < NoDirection ? Vector3.Zero : (to - Transform.Position) / distance;
                // The step is capped at the remaining distance, so the hand cannot overshoot the
                // target.
                ScreenFollow.SetWorld(Transform, Transform.Position + direction * MathF.Min(speed * Runtime.Time.Delta, distance));
                yield return null;
                // distance was measured before the move, so the drag ends once one frame's travel
                // covers it.
                if (distance <= speed * Runtime.Time.Delta) break;
            }
            SetPressed(false);
            for (var wait = endDelay; wait > 0; wait -= Runtime.Time.Delta) yield return null;
        }
    }

    /// <summary>
    /// Without a living target the point is the offset alone.
    /// </summary>
    private Vector3 Point(Transform? target) => (target.IsAlive() ? target!.Position : Vector3.Zero) + offset;

    private void SetPressed(bool on)
    {
        if (pressImage.IsAlive()) pressImage!.SetActive(on);
    }
}
