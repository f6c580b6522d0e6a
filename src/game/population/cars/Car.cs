using System.Numerics;
using Default;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace Game.Cars;

/// <summary>Any vehicle of the city: drives a list of points with straight legs and eased corner curves.</summary>
public class Car : Behaviour, IActiveObject
{
    public const string MoveParameter = "Move";

    /// <summary>Below this a time, distance or offset counts as nothing.</summary>
    protected const float Tiny = 1f / 4096;

    public float speed = 3f;
    public float rotateRadius = 1f;
    protected CarsController? carsController;
    protected Road? road;
    protected Sequence? moveSequence;
    protected Animator? animator;
    private IReadOnlyList<WayPoint>? drivenWay;
    private Action? driveEnd;
    private int driveStep;
    private Action? nextLeg;
    private Action? moveEnded;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set
        {
            if (!value) StopMoving();
            SceneObject.SetActive(value);
        }
    }

    public Road? Road => road;

    /// <summary>True while a drive is under way.</summary>
    public bool IsMoving => moveSequence is { IsActive: true };

    public virtual void Init(CarsController controller, Road? road)
    {
        carsController = controller;
        this.road = road ?? controller.GetRandomRoad();
        if (this.road?.Spawn is { } spawn)
        {
            Transform.Position = spawn.Position;
            Transform.Rotation = Rotations.LookRotation(spawn.Forward, Vector3.UnitY);
        }
        SceneObject.SetActive(true);
        animator = GetComponentInChildren<Animator>(includeInactive: true);
    }

    /// <summary>
    /// Drives to a point and turns to its heading: straight when it lies ahead, else a quarter curve whose legs are
    /// the shorter of the forward and sideways distances, with the rest driven straight before or after it.
    /// </summary>
    public void MoveTo(Vector3 position, Vector3 angle, Action? onComplete, float distanceOffset)
    {
        StopMoving();
        animator?.SetBool(MoveParameter, true);
        var p = Transform.Position;
        var forward = Transform.Forward;
        var right = Transform.Right;
        var target = position;
        if (MathF.Abs(distanceOffset) > Tiny)
        {
            var towards = target - p;
            var length = towards.Length();
            target = length > Tiny ? p + towards / length * (length - distanceOffset) : p;
        }
        var d = target - p;
        var lateral = MathF.Abs(Vector3.Dot(d, right));
        var rotation = Rotations.FromEuler(angle);
        // The legs are pooled: a car starts a new one every few seconds, and the handle is let go when it ends.
        var sequence = Tweens.Sequence().ForTarget(this).BindTo(SceneObject).Pooled().OnKilled(moveEnded ??= () => moveSequence = null);
        if (lateral < 0.1f)
        {
            var time = d.Length() / speed;
            sequence.Then(Straight(target, time)).With(Turn(rotation, time));
        }
        else
        {
            var f = Vector3.Dot(d, forward);
            var h = MathF.Abs(f);
            var yaw = MathF.Abs(Utils.NormolizedAngle(Transform.EulerAngles).Y - Utils.NormolizedAngle(angle).Y);
            float CurveTime(float length) => length * 1.5f / speed + yaw * 0.003f;
            var corner = p + forward * f;
            if (lateral >= h)
            {
                var side = Unit(target - corner) * h;
                sequence.Then(Curve(p, corner - p, side, CurveTime(h))).With(Turn(rotation, CurveTime(h)));
                sequence.Then(Straight(target, (lateral - h) / speed));
            }
            else
            {
                var start = p + forward * ((h - lateral) * MathF.Sign(f));
                sequence.Then(Straight(start, (h - lateral) / speed));
                sequence.Then(Curve(start, corner - start, target - corner, CurveTime(lateral))).With(Turn(rotation, CurveTime(lateral)));
            }
        }
        if (onComplete is not null) sequence.OnDone(onComplete);
        moveSequence = sequence;
    }

    /// <summary>Drives the way points one after another from the first, then calls <paramref name="onEnd"/>.</summary>
    public void Drive(IReadOnlyList<WayPoint> way, Action? onEnd, int step = 0)
    {
        if (step >= way.Count)
        {
            (drivenWay, driveEnd) = (null, null);
            onEnd?.Invoke();
            return;
        }
        // A car drives one way at a time, so the way is kept here and one delegate serves every leg of it.
        (drivenWay, driveEnd, driveStep) = (way, onEnd, step);
        var point = way[step];
        MoveTo(point.Position, point.Angle, nextLeg ??= NextLeg, 0f);
    }

    private void NextLeg()
    {
        if (drivenWay is { } way) Drive(way, driveEnd, driveStep + 1);
    }

    public virtual void Hide()
    {
        StopMoving();
        SceneObject.SetActive(false);
    }

    protected void StopMoving()
    {
        moveSequence?.Kill();
        moveSequence = null;
    }

    protected static Vector3 Unit(Vector3 v) => v.LengthSquared() > Tiny * Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>Euler angles turned by a quarter turn of yaw, one way or the other.</summary>
    protected static Vector3 QuarterTurn(Vector3 angles, bool toRight) => angles + new Vector3(0, toRight ? 90f : -90f, 0);

    private TransformTween Straight(Vector3 to, float time) => Transform.MoveTo(to, time).WithEase(Ease.Linear).Pooled();

    private RotationTween Turn(Quaternion to, float time) => Transform.RotateTo(to, time, local: false).WithEase(Ease.Linear).Pooled();

    // Easing out along the first leg while easing in along the second draws a quarter circle when both are equal.
    private ValueTween<float> Curve(Vector3 from, Vector3 first, Vector3 second, float time) =>
        Tweens.Value(0f, 1f, time, v => Transform.Position = from + first * MathF.Sin(v * MathF.PI * 0.5f) + second * (1f - MathF.Cos(v * MathF.PI * 0.5f)))
            .WithEase(Ease.Linear)
            .BindTo(SceneObject)
            .Pooled();
}
