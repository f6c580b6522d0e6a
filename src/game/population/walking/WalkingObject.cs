// Owner: walk
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Moves a person of the salon over the walkable floor, one activity at a time: walk, turn, act, call back.</summary>
public class WalkingObject : Behaviour, IActiveObject
{
    public float speed = 0.8f;
    public float positionAccuracy = 0.05f;
    public Transform? bubblePoint;

    public enum ActivityState
    {
        Init = 0,
        Move = 1,
        Action = 2,
        End = 3,
    }

    public Transform? BubblePoint => bubblePoint;

    public ActivityInfo? CurrentActivity => throw new NotImplementedException();

    public float SpeedCoef
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual void Init(Vector3 position, Vector3 angle, Action<WalkingObject>? onStuck) => throw new NotImplementedException();

    public void Init(Transform point, Action<WalkingObject>? onStuck) => throw new NotImplementedException();

    public void SetMoveActivity(Vector3 point, Action<WalkingObject>? onArrive, float distanceError) => throw new NotImplementedException();

    public void SetMoveActivity(Vector3 point, Vector3 rotatePoint, Action<WalkingObject>? onArrive, float distanceError) =>
        throw new NotImplementedException();

    public void SetAnimationActivity(string animationName, float time, Action<WalkingObject>? onEnd) => throw new NotImplementedException();

    public void SetAnimationActivity(string animationName, Action<WalkingObject>? onEnd) => throw new NotImplementedException();

    public void SetActivity(ActivityInfo activity) => throw new NotImplementedException();

    public void ClearActivity() => throw new NotImplementedException();

    /// <summary>Ties a bubble to this walker, so that it ends when the walker is hidden or handed to its next owner.</summary>
    public void TrackBubble(Bubble bubble) => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();

    public virtual void OnStuck() => throw new NotImplementedException();

    /// <summary>One activity: where to go, what to face, what to play and for how long, and whom to tell.</summary>
    public sealed class ActivityInfo
    {
        public Vector3 TargetPosition;
        public Transform? TargetPoint;
        public float ActionTimer;
        public string? AnimationName;
        public Action<WalkingObject>? OnActionEnd;
        public bool NeedRotate;
        public Vector3 RotatePoint;
        public float DistanceError;
        public bool UseActionLenghtTime;
        public bool NeedCheckHeightDifference;
        public float HeightLimit;
    }
}
