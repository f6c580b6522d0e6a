using System.Numerics;

namespace GlossAvenue.Engine.Tweening;

/// <summary>The static face of the current runtime's tweens: making value tweens and sequences, and ending them.</summary>
public static class Tweens
{
    // Held per run, so that making a tween does not look the system up afresh each time.
    private static readonly RunLocal<TweenSystem> Current = new(() => Runtime.Current.Get<TweenSystem>());

    public static TweenSystem System => Current.Value;

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Make(TweenMaths.Float, getter, setter, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Make(TweenMaths.Vector2, getter, setter, end, duration);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Make(TweenMaths.Vector3, getter, setter, end, duration);

    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Make(TweenMaths.Quaternion, getter, setter, end, duration);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Make(TweenMaths.Color, getter, setter, end, duration);

    /// <summary>A float from one value to another, handed to <paramref name="update"/> each step.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> update) =>
        Make(TweenMaths.Float, null, update, to, duration).From(from);

    /// <summary>A tween of any value kind, given its arithmetic.</summary>
    public static ValueTween<T> Make<T>(TweenMath<T> math, Func<T>? getter, Action<T>? setter, T end, float duration)
    {
        var tween = System.Create<ValueTween<T>>();
        tween.Setup(math, getter, setter, end, duration);
        return tween;
    }

    /// <summary>An empty sequence, running from this frame.</summary>
    public static Sequence Sequence()
    {
        var sequence = System.Create<Sequence>();
        sequence.WithEase(Ease.Linear);
        return sequence;
    }

    /// <summary>A pause of its own, for sequences and for waiting with callbacks.</summary>
    public static Sequence Delay(float seconds, Action? then = null)
    {
        var sequence = Sequence().Wait(seconds);
        if (then is not null) sequence.Call(then);
        return sequence;
    }

    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static int KillAll(bool complete = false) => System.KillAll(complete);

    public static bool IsTweening(object target) => System.IsTweening(target);
}
