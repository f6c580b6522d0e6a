using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tweening;

/// <summary>Tweens started straight from a transform or a renderer; each targets and links to its object.</summary>
public static class TransformTweens
{
    public static TransformTween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Channel(transform, TransformChannel.Position, position, duration);

    public static TransformTween LocalMoveTo(this Transform transform, Vector3 position, float duration) =>
        Channel(transform, TransformChannel.LocalPosition, position, duration);

    public static TransformTween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Channel(transform, TransformChannel.LocalScale, scale, duration);

    public static TransformTween ScaleTo(this Transform transform, float scale, float duration) =>
        Channel(transform, TransformChannel.LocalScale, new Vector3(scale), duration);

    /// <summary>Turns through Euler angles, so that a turn of more than half a circle goes the long way as asked.</summary>
    public static TransformTween RotateEulerTo(this Transform transform, Vector3 degrees, float duration, bool local = true) =>
        Channel(transform, local ? TransformChannel.LocalEulerAngles : TransformChannel.EulerAngles, degrees, duration);

    /// <summary>Turns along the shortest arc.</summary>
    public static RotationTween RotateTo(this Transform transform, Quaternion rotation, float duration, bool local = true)
    {
        var tween = Tweens.System.Create<RotationTween>();
        tween.Setup(TweenMaths.Quaternion, null, null, rotation, duration);
        tween.Bind(transform, local);
        tween.BindTo(transform.SceneObject);
        return tween;
    }

    /// <summary>Scales out by <paramref name="punch"/> and back, as a press or a reward pop.</summary>
    public static Sequence PunchScale(this Transform transform, Vector3 punch, float duration)
    {
        var rest = transform.LocalScale;
        var half = duration * 0.5f;
        return Tweens.Sequence()
            .Then(transform.ScaleTo(rest + punch, half).WithEase(Ease.OutQuad))
            .Then(transform.ScaleTo(rest, half).WithEase(Ease.OutBack))
            .ForTarget(transform)
            .BindTo(transform.SceneObject);
    }

    public static ValueTween<Color> TintTo(this MeshRenderer renderer, Color tint, float duration) =>
        Tweens.To(() => renderer.Tint, c => renderer.Tint = c, tint, duration).ForTarget(renderer).BindTo(renderer);

    /// <summary>Ends every tween that targets this transform.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);

    private static TransformTween Channel(Transform transform, TransformChannel channel, Vector3 end, float duration)
    {
        var tween = Tweens.System.Create<TransformTween>();
        tween.Setup(TweenMaths.Vector3, null, null, end, duration);
        tween.Bind(transform, channel);
        tween.BindTo(transform.SceneObject);
        return tween;
    }
}
