/*
 * Places the hand by one of three routes and runs its grow and shrink tweens. Show stores the
 * target and offset, positions the hand, activates it and scales it up; each late frame then calls
 * RefreshPosition again, so a moving target is followed during the tweens too. Hide scales down
 * and deactivates at the end, while InstantHide jumps to that same end state. The tween and the
 * hiding flag are shared by all three, so each kills the running tween before it sets its own
 * state.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>The pointing hand: grows in over a target on the screen or in the world, follows it every frame, and shrinks away.</summary>
public sealed class WaveHand : Behaviour
{
    private const float ScaleSeconds = 0.5f;

    public Tween? showTween;
    public Transform? target;
    public Vector3 offset;
    public RectTransform? mainCanvas;
    private bool hiding;

    public bool IsHiding => hiding;

    // Starts shrunk, so the first show grows it in.
    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;

    /// <summary>
    /// Rotation is applied once here, whereas the offset is read again at every refresh.
    /// </summary>
    public void Show(Transform? target, Vector3 offset, Vector3 rotation)
    {
        this.target = target;
        this.offset = offset;
        Transform.LocalEulerAngles = rotation;
        mainCanvas ??= FindCanvas();
        // Placed before activation, so the hand does not appear at its former spot.
        RefreshPosition();
        SceneObject.SetActive(true);
        hiding = false;
        showTween?.Kill();
        showTween = Transform.ScaleTo(1f, ScaleSeconds);
    }

    public void Hide()
    {
        // Asked again while already shrinking, it lets that shrink finish rather than start it anew every frame.
        if (hiding && showTween is { IsActive: true }) return;
        showTween?.Kill();
        // An inactive hand has no visible shrink to play, so it goes straight to the end state.
        if (!SceneObject.ActiveInHierarchy)
        {
            InstantHide();
            return;
        }
        hiding = true;
        showTween = Transform.ScaleTo(0f, ScaleSeconds).OnDone(() =>
        {
            hiding = false;
            SceneObject.SetActive(false);
        });
    }

    public void InstantHide()
    {
        showTween?.Kill();
        showTween = null;
        hiding = false;
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(false);
    }

    protected override void OnLateFrame() => RefreshPosition();

    protected override void OnDestroyed() => showTween?.Kill();

    public void RefreshPosition()
    {
        if (!target.IsAlive())
        {
            // Without a live target the offset is itself the world position.
            ScreenFollow.SetWorld(Transform, offset);
            return;
        }
        if (target is RectTransform)
        {
            var local = Transform.Parent is { } parent ? parent.InverseTransformPoint(target!.Position) : target!.Position;
            ScreenFollow.SetLocal(Transform, local + offset);
            return;
        }
        if (!mainCanvas.IsAlive()) return;
        var point = ScreenFollow.OffsetPoint(target!.Position, offset, Transform);
        var viewport = ScreenFollow.Viewport(point);
        var size = mainCanvas!.Rect.Size;
        var pivot = mainCanvas.Pivot;
        // Turns 0..1 viewport shares into distances from the canvas pivot: share 0.75 of a width
        // of 1000 with pivot 0.5 gives 750 - 500 = 250.
        ScreenFollow.SetLocal(Transform, new Vector3(
            viewport.X * size.X - size.X * pivot.X,
            viewport.Y * size.Y - size.Y * pivot.Y,
            viewport.Z));
    }

    private RectTransform? FindCanvas()
    {
        RectTransform? found = null;
        // The walk runs on to the root and overwrites each find, so the outermost canvas wins.
        for (var at = Transform.Parent; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Canvas>() is { } canvas) found = canvas.RectTransform;
        return found;
    }
}
