/*
 * Keeps a text label at a target's position and scales it in and out. Show places and activates
 * it, OnLateFrame repositions it, and Hide deactivates it once it has shrunk.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>A short text pinned to a point in the world, popping in and out.</summary>
public sealed class Note : Behaviour
{
    private const float ScaleSeconds = 0.5f;

    public TextLabel? message;
    public Tween? showTween;
    public Transform? target;
    public Vector3 offset;

    public void Show(Transform? target, string text, Vector3 offset)
    {
        this.target = target;
        this.offset = offset;
        if (message.IsAlive()) message!.Text = text;
        RefreshPosition();
        SceneObject.SetActive(true);
        // A hide tween left running would deactivate the note just after it was shown again.
        showTween?.Kill();
        showTween = Transform.ScaleTo(1f, ScaleSeconds);
    }

    public void Hide()
    {
        showTween?.Kill();
        showTween = Transform.ScaleTo(0f, ScaleSeconds).OnDone(() => SceneObject.SetActive(false));
    }

    protected override void OnLateFrame() => RefreshPosition();

    protected override void OnDestroyed() => showTween?.Kill();

    /// <summary>
    /// Without a living target, offset itself serves as the world position.
    /// </summary>
    public void RefreshPosition() =>
        ScreenFollow.SetWorld(Transform, target.IsAlive() ? ScreenFollow.OffsetPoint(target!.Position, offset, Transform) : offset);
}
