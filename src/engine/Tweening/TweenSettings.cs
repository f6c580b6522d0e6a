using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tweening;

/// <summary>The chained settings of a tween; each returns the tween itself, so calls read as one sentence.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        return tween;
    }

    /// <summary>Back eases take an overshoot; elastic eases an amplitude and a period.</summary>
    public static T WithEase<T>(this T tween, Ease ease, float amount, float period = 0.3f) where T : Tween
    {
        tween.EaseKind = ease;
        tween.Overshoot = amount;
        tween.Amplitude = amount;
        tween.Period = period <= 0f ? 0.3f : period;
        return tween;
    }

    /// <summary>Eases by a curve of its own that maps 0..1 to eased progress.</summary>
    public static T WithEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.EaseKind = Ease.Custom;
        tween.EaseCurve = curve;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = MathF.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all; -1 loops for ever.</summary>
    public static T WithLoops<T>(this T tween, int loops, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.LoopCount = loops < 0 ? -1 : Math.Max(1, loops);
        tween.Mode = mode;
        return tween;
    }

    /// <summary>Plays in unscaled time, so that it runs while the game's time scale is 0.</summary>
    public static T IgnoreTimeScale<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Keeps the tween alive after it completes, for restarting; kill it when done with it.</summary>
    public static T KeepAlive<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.AutoKill = !keep;
        return tween;
    }

    /// <summary>Ends the tween when the object is destroyed, and optionally holds it while the object is inactive.</summary>
    public static T BindTo<T>(this T tween, SceneObject sceneObject, LinkMode mode = LinkMode.KillOnDestroy) where T : Tween
    {
        tween.Link = sceneObject;
        tween.LinkKind = mode;
        return tween;
    }

    public static T BindTo<T>(this T tween, Component component, LinkMode mode = LinkMode.KillOnDestroy) where T : Tween =>
        tween.BindTo(component.SceneObject, mode);

    public static T ForTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T Named<T>(this T tween, string id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Promises that no one keeps the handle after the tween ends, so the system may reuse it.</summary>
    public static T Pooled<T>(this T tween, bool recyclable = true) where T : Tween
    {
        tween.Recyclable = recyclable;
        return tween;
    }

    public static T OnStarted<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnStep<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop, the last included.</summary>
    public static T OnLooped<T>(this T tween, Action callback) where T : Tween
    {
        tween.LoopCallback = callback;
        return tween;
    }

    public static T OnDone<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    public static T OnKilled<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }

    /// <summary>Treats the end value as a change from the start value.</summary>
    public static ValueTween<TValue> AsOffset<TValue>(this ValueTween<TValue> tween)
    {
        tween.MakeRelative();
        return tween;
    }

    /// <summary>Plays from the end value back to where the target is now.</summary>
    public static ValueTween<TValue> From<TValue>(this ValueTween<TValue> tween)
    {
        tween.MakeFrom(default, useValue: false);
        return tween;
    }

    /// <summary>Plays from <paramref name="value"/> to the end value, showing the start value at once.</summary>
    public static ValueTween<TValue> From<TValue>(this ValueTween<TValue> tween, TValue value)
    {
        tween.MakeFrom(value, useValue: true);
        return tween;
    }

    /// <summary>Reads the duration as units a second; the real duration follows from the distance.</summary>
    public static ValueTween<TValue> AsSpeed<TValue>(this ValueTween<TValue> tween)
    {
        tween.MakeSpeedBased(tween.Duration <= 0f ? float.PositiveInfinity : tween.Duration);
        return tween;
    }
}
