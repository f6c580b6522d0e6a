/*
 * Holds a walker's current activity and the calls by which its owner starts, replaces and ends it.
 * The owner calls Init to place the walker, then one of the Set methods, which all end in
 * SetActivity. OnFrame passes the activity to StepActivity, which walks, turns, acts and calls
 * back. There is no queue of activities: a new one replaces the old, whose callback is then not
 * called.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Moves a person of the salon over the walkable floor, one activity at a time: walk, turn, act, call back.</summary>
public partial class WalkingObject : Behaviour, IActiveObject
{
    public const string IdleAnimation = "Idle";
    public const string MoveAnimation = "Move";

    /// <summary>Shorter times and distances than this count as none.</summary>
    public const float Epsilon = 1f / 4096f;

    /// <summary>Seconds without progress after which a walk is checked for being stuck.</summary>
    public const float StuckCheckTime = 4f;

    /// <summary>A walker that moved less than the root of this, in metres, between two checks is stuck.</summary>
    public const float StuckDistanceSqr = 0.5f;

    public float speed = 0.8f;
    /// <summary>
    /// The smallest arrival tolerance; an activity's DistanceError can widen it but not narrow it.
    /// </summary>
    public float positionAccuracy = 0.05f;
    public Transform? bubblePoint;

    private ActivityInfo? currentActivity;
    private ActivityState activityState;
    private Animator? animator;
    private NavAgent? navMeshAgent;
    private float stuckTimer;
    private Vector3 stuckPosition;
    /// <summary>
    /// The UTC moment at which the action ends, not a countdown.
    /// </summary>
    private DateTime activityTimer;
    private Action<WalkingObject>? onStuck;
    private float speedCoef = 1f;

    /// <summary>
    /// Turning has no state of its own: it happens in Move, after arrival.
    /// </summary>
    public enum ActivityState
    {
        Init = 0,
        Move = 1,
        Action = 2,
        End = 3,
    }

    public Transform? BubblePoint => bubblePoint;

    public ActivityInfo? CurrentActivity => currentActivity;

    public ActivityState State => activityState;

    public float SpeedCoef
    {
        get => speedCoef;
        set
        {
            speedCoef = value;
            // A walking agent changes pace at once, for example 1.5 * 0.8 = 1.2; a disabled one
            // gets the speed when its next walk sets off.
            if (navMeshAgent.IsAlive() && navMeshAgent!.IsActiveAndEnabled) navMeshAgent.Speed = speedCoef * speed;
        }
    }

    /// <summary>
    /// Only switches the object on or off; Hide also stops the agent, drops the activity and ends
    /// the bubbles.
    /// </summary>
    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>
    /// Readies the walker for a new owner, dropping any earlier activity without its callback. The
    /// agent is disabled before the position is written, so it is not steering while the walker is
    /// moved.
    /// </summary>
    public virtual void Init(Vector3 position, Vector3 angle, Action<WalkingObject>? onStuck)
    {
        animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        navMeshAgent = SceneObject.GetComponent<NavAgent>();
        this.onStuck = onStuck;
        if (navMeshAgent is not null)
        {
            if (navMeshAgent.IsActiveAndEnabled && navMeshAgent.IsOnGrid) navMeshAgent.IsStopped = true;
            navMeshAgent.Enabled = false;
        }
        Transform.Position = position;
        Transform.EulerAngles = angle;
        SceneObject.SetActive(true);
        currentActivity = null;
        activityState = ActivityState.Init;
        Play(IdleAnimation);
        HideBubbles();
    }

    public void Init(Transform point, Action<WalkingObject>? onStuck) => Init(point.Position, point.EulerAngles, onStuck);

    public void SetMoveActivity(Vector3 point, Action<WalkingObject>? onArrive, float distanceError) =>
        SetActivity(new ActivityInfo { TargetPosition = point, OnActionEnd = onArrive, DistanceError = distanceError });

    /// <summary>
    /// The rotatePoint is a place in the world to face, not a set of angles.
    /// </summary>
    public void SetMoveActivity(Vector3 point, Vector3 rotatePoint, Action<WalkingObject>? onArrive, float distanceError) =>
        SetActivity(new ActivityInfo { TargetPosition = point, OnActionEnd = onArrive, DistanceError = distanceError, NeedRotate = true, RotatePoint = rotatePoint });

    public void SetAnimationActivity(string animationName, float time, Action<WalkingObject>? onEnd)
    {
        // Steps do nothing without an animator, so the callback would never come; calling it at
        // once keeps the owner from waiting forever.
        if (!FindAnimator())
        {
            onEnd?.Invoke(this);
            return;
        }
        // The target is the walker's own place, so the first step starts no walk and the next one
        // plays the animation.
        SetActivity(new ActivityInfo { TargetPosition = Transform.Position, AnimationName = animationName, ActionTimer = time, OnActionEnd = onEnd });
    }

    /// <summary>An animation that ends as it starts: the callback comes in the step that plays it.</summary>
    public void SetAnimationActivity(string animationName, Action<WalkingObject>? onEnd)
    {
        if (!FindAnimator())
        {
            onEnd?.Invoke(this);
            return;
        }
        SetActivity(new ActivityInfo { TargetPosition = Transform.Position, AnimationName = animationName, OnActionEnd = onEnd, UseActionLenghtTime = true });
    }

    /// <summary>
    /// Going back to Init makes the next step measure the distance afresh, and lets a callback
    /// chain a new activity.
    /// </summary>
    public void SetActivity(ActivityInfo activity)
    {
        currentActivity = activity;
        activityState = ActivityState.Init;
    }

    public void ClearActivity() => currentActivity = null;

    public void Hide()
    {
        if (navMeshAgent.IsAlive())
        {
            // IsStopped is written only while the agent is active and enabled, so this comes
            // before disabling it.
            if (navMeshAgent!.IsActiveAndEnabled) navMeshAgent.IsStopped = true;
            navMeshAgent.Enabled = false;
        }
        currentActivity = null;
        HideBubbles();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Ends the walk through onStuck alone; the activity's OnActionEnd is not called. The state is
    /// set first, so the owner can give a new activity from the callback.
    /// </summary>
    public virtual void OnStuck()
    {
        activityState = ActivityState.End;
        onStuck?.Invoke(this);
    }

    protected override void OnFrame()
    {
        // End lasts until the frame after the callback, so the callback can still read
        // CurrentActivity. If it set a new activity, the state is Init by now and nothing is
        // cleared.
        if (activityState == ActivityState.End)
        {
            currentActivity = null;
            activityState = ActivityState.Init;
        }
        if (currentActivity is not null) StepActivity(currentActivity, Time.Delta);
    }

    /// <summary>One activity: where to go, what to face, what to play and for how long, and whom to tell.</summary>
    public sealed class ActivityInfo
    {
        public Vector3 TargetPosition;
        public Transform? TargetPoint;
        /// <summary>
        /// Seconds to stay in the action; at Epsilon or less the activity ends in the step that
        /// starts it.
        /// </summary>
        public float ActionTimer;
        public string? AnimationName;
        public Action<WalkingObject>? OnActionEnd;
        public bool NeedRotate;
        /// <summary>
        /// Read only when NeedRotate is set.
        /// </summary>
        public Vector3 RotatePoint;
        public float DistanceError;
        public bool UseActionLenghtTime;
        public bool NeedCheckHeightDifference;
        /// <summary>
        /// Matters only when both NeedRotate and NeedCheckHeightDifference are set: with a limit of
        /// 1, a height gap of 1.5 skips the turn.
        /// </summary>
        public float HeightLimit;

        /// <summary>Where the walk goes now: a moving target's current position, else the fixed one.</summary>
        public Vector3 Target => TargetPoint.IsAlive() ? TargetPoint!.Position : TargetPosition;
    }
}
