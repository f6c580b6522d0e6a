/*
 * Advances the current activity by one step per frame, driven by OnFrame. Init sets the agent
 * going, Move watches for arrival and for being stuck and also does the turning, and Action waits
 * for a deadline. Each ending sets the state to End before it calls back, so a callback may call
 * SetActivity: that puts the state back to Init, and the new activity is not cleared on the next
 * frame.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>The steps of a walker's activity: set off, walk and watch for being stuck, turn, act, end.</summary>
public partial class WalkingObject
{
    private void StepActivity(ActivityInfo activity, float dt)
    {
        // Without an animator or agent the activity stays pending: no state changes and no
        // callback comes.
        if (!FindAnimator() || !navMeshAgent.IsAlive()) return;
        var agent = navMeshAgent!;
        var target = activity.Target;
        // The larger value wins: with an accuracy of 0.05, an error of 0 gives 0.05 and an error
        // of 0.5 gives 0.5.
        var tolerance = MathF.Max(positionAccuracy, activity.DistanceError);
        switch (activityState)
        {
            case ActivityState.Init:
                // A walker already close enough never starts the agent; the next step finds it
                // arrived in Move.
                if (Vector3.DistanceSquared(Transform.Position, target) > tolerance * tolerance)
                {
                    agent.Enabled = true;
                    agent.SetDestination(target);
                    agent.IsStopped = false;
                    agent.Speed = speedCoef * speed;
                    Play(MoveAnimation);
                }
                stuckTimer = 0f;
                stuckPosition = Transform.Position;
                activityState = ActivityState.Move;
                break;
            case ActivityState.Move:
                var position = Transform.Position;
                // Arrival ignores height, so a target above or below the floor can still be
                // reached.
                var flat = new Vector2(target.X - position.X, target.Z - position.Z);
                if (flat.LengthSquared() <= tolerance * tolerance)
                {
                    StopAgent();
                    if (!activity.NeedRotate) FinishWalk(activity);
                    else if (activity.NeedCheckHeightDifference && MathF.Abs(position.Y - target.Y) > activity.HeightLimit) FinishWalk(activity);
                    else Turn(activity, dt);
                    break;
                }
                stuckTimer += dt;
                if (stuckTimer <= StuckCheckTime) break;
                // Compares with the position at the last check: under about 0.71 m in just over 4
                // seconds is stuck, anything more starts a new interval.
                if (Vector3.DistanceSquared(position, stuckPosition) < StuckDistanceSqr)
                {
                    Log.Info($"{SceneObject.Name} stuck at {position} on move to {target}");
                    OnStuck();
                    break;
                }
                stuckTimer = 0f;
                stuckPosition = position;
                break;
            case ActivityState.Action:
                // The device's own UTC clock: a change of summer time must not stretch or cut a wait.
                if (Time.DeviceUtcNow < activityTimer) break;
                activityState = ActivityState.End;
                activity.OnActionEnd?.Invoke(this);
                break;
        }
    }

    private void Turn(ActivityInfo activity, float dt)
    {
        var toward = activity.RotatePoint - Transform.Position;
        var direction = toward.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toward);
        // For unit vectors a squared distance of 0.1 is about 18 degrees. Beyond that the walker
        // turns by at most 360 * dt, which is 6 in a frame of 1/60 s; within it, it snaps to the
        // exact direction and the action begins.
        if (Vector3.DistanceSquared(Transform.Forward, direction) > 0.1f)
        {
            var look = Rotations.LookRotation(direction, Vector3.UnitY);
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, look, 360f * dt);
            return;
        }
        if (direction != Vector3.Zero) Transform.Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        FinishWalk(activity);
    }

    private void FinishWalk(ActivityInfo activity)
    {
        activityState = ActivityState.Action;
        StopAgent();
        Play(IdleAnimation);
        // Idle is already playing, so an empty name or a state the animator lacks leaves the
        // walker idling.
        if (!string.IsNullOrEmpty(activity.AnimationName)) Play(activity.AnimationName);
        if (activity.ActionTimer <= Epsilon)
        {
            activityState = ActivityState.End;
            activity.OnActionEnd?.Invoke(this);
            return;
        }
        activityTimer = Time.DeviceUtcNow.AddSeconds(activity.ActionTimer);
    }

    private void StopAgent()
    {
        if (!navMeshAgent.IsAlive()) return;
        var agent = navMeshAgent!;
        // Arrival calls this more than once, as does each frame of a turn; the checks keep later
        // calls from stopping an agent that is already disabled.
        if (SceneObject.ActiveInHierarchy && agent.IsActiveAndEnabled && !agent.IsStopped) agent.IsStopped = true;
        agent.Speed = 0f;
        agent.Enabled = false;
    }

    private void Play(string state)
    {
        if (FindAnimator() && animator!.HasState(state)) animator.Play(state);
    }

    // The body may be put under the walker after its Init, as a pooled walker gets a new look.
    private bool FindAnimator()
    {
        // The cached animator counts only while it is alive and still under this walker; otherwise
        // the search runs again.
        if (animator.IsAlive() && animator!.Transform.IsChildOf(Transform)) return true;
        animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        return animator is not null;
    }
}
