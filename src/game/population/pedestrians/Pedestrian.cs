/*
 * Moves its object along an array of points, a little each frame, and calls back at the last one.
 * Show must come before MoveTo, because it ends in Stop, which drops the current target. OnFrame
 * does nothing without a target, so Stop and Hide both end a walk without the callback.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A passer-by who walks straight from way point to way point, turning at a fixed rate, without the walkable floor.</summary>
public class Pedestrian : Behaviour
{
    public string moveAnimation = "";
    public string stayAnimation = "";
    public float speed = 5f;
    public float rotateSpeed = 360f;

    private Animator? animator;
    private Vector3[] target = [];
    private Action<Pedestrian>? onComplete;
    private float accuracySqr;
    private bool hasTarget;
    private int wayIndex;

    public bool HasTarget => hasTarget;

    public int WayIndex => wayIndex;

    public void Show(Vector3 position, Vector3 forward)
    {
        Transform.Position = position;
        // A forward of nearly zero length gives no direction, so the present rotation is kept.
        if (forward.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
        SceneObject.SetActive(true);
        Stop();
    }

    public void MoveTo(Vector3[] way, Action<Pedestrian>? onComplete, float accuracy)
    {
        // The array is kept, not copied, so its owner must not change it during the walk.
        target = way;
        this.onComplete = onComplete;
        accuracySqr = accuracy * accuracy;
        wayIndex = 0;
        // An empty way sets no target, so onComplete is not called for it.
        hasTarget = way.Length > 0;
        PlayAnimation(moveAnimation);
    }

    public void Stop()
    {
        hasTarget = false;
        PlayAnimation(stayAnimation);
    }

    public void Hide()
    {
        hasTarget = false;
        SceneObject.SetActive(false);
    }

    public void PlayAnimation(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        animator ??= SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        if (animator is not null && animator.HasState(name)) animator.Play(name);
    }

    protected override void OnFrame()
    {
        if (!hasTarget) return;
        var dt = Time.Delta;
        var d = target[wayIndex] - Transform.Position;
        // Passes over all points already in reach within one frame. It also ensures that d is not
        // zero when it is normalised below.
        while (d.LengthSquared() <= accuracySqr)
        {
            if (wayIndex >= target.Length - 1)
            {
                // Cleared before the callback, because the callback may call MoveTo and set a new
                // target, which clearing afterwards would cancel.
                hasTarget = false;
                onComplete?.Invoke(this);
                return;
            }
            wayIndex++;
            d = target[wayIndex] - Transform.Position;
        }
        var u = Vector3.Normalize(d);
        var forward = Transform.Forward;
        // A squared distance of 0.1 between unit vectors is about 18 degrees; smaller deviations
        // are left uncorrected.
        if (Vector3.DistanceSquared(forward, u) > 0.1f)
        {
            var look = Rotations.LookRotation(u, Transform.Up);
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, look, rotateSpeed * dt);
        }
        var along = Vector3.Dot(u, Transform.Forward);
        // Speed falls with the angle to the target: half at 60 degrees, none at 90 or more, so a
        // walker facing away turns before it moves.
        if (along > 0f) Transform.Position += u * along * dt * speed;
    }
}
