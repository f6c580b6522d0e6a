using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>
/// Content larger than its viewport, moved by dragging with inertia and springy edges, or by the wheel.
/// The viewport should carry a <see cref="RectMask"/> and a graphic to catch drags between items.
/// </summary>
public sealed class ScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private bool dragging;
    private Vector2 pointerStart, contentStart, previous;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    /// <summary>Where the view is over the content: (0, 0) shows the bottom left, (1, 1) the top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content)) return Vector2.Zero;
            var room = content.Size - view.Size;
            return new Vector2(
                room.X > 0 ? Math.Clamp((view.Min.X - content.Min.X) / room.X, 0, 1) : 0,
                room.Y > 0 ? Math.Clamp((view.Min.Y - content.Min.Y) / room.Y, 0, 1) : 1);
        }
        set
        {
            if (Content is null || !Bounds(out var view, out var content)) return;
            var room = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var wantedMin = view.Min - value * room;
            var move = wantedMin - content.Min;
            if (!Horizontal) move.X = 0;
            if (!Vertical) move.Y = 0;
            Content.AnchoredPosition += move;
            velocity = Vector2.Zero;
        }
    }

    /// <summary>Moves the content the least that brings an element inside it wholly into view, as far as the edges allow.</summary>
    public void ScrollTo(RectTransform item)
    {
        if (Content is null || !Matrix4x4.Invert(ViewRect.WorldMatrix, out var inverse)) return;
        Runtime.Get<UiSystem>().LayoutNow();
        var view = ViewRect.Rect;
        var bounds = UiRect.Bounds(item.Rect, item.WorldMatrix * inverse);
        var move = Vector2.Zero;
        if (bounds.Max.Y > view.Max.Y || bounds.Height > view.Height) move.Y = view.Max.Y - bounds.Max.Y;
        else if (bounds.Min.Y < view.Min.Y) move.Y = view.Min.Y - bounds.Min.Y;
        if (bounds.Min.X < view.Min.X || bounds.Width > view.Width) move.X = view.Min.X - bounds.Min.X;
        else if (bounds.Max.X > view.Max.X) move.X = view.Max.X - bounds.Max.X;
        var position = Content.AnchoredPosition + Mask(move);
        Content.AnchoredPosition = position + OffsetAt(position);
        velocity = Vector2.Zero;
    }

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData e) => velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (Content is null || e.PointerId != 0) return;
        dragging = true;
        // From the press, not from where the threshold was passed, so the content stays under the finger.
        pointerStart = ViewRect.LayerToLocal(e.PressPosition);
        contentStart = previous = Content.AnchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (!dragging || Content is null || e.PointerId != 0) return;
        var delta = ViewRect.LayerToLocal(e.Position) - pointerStart;
        var position = contentStart + Mask(delta);
        var offset = OffsetAt(position);
        position += offset;
        var viewSize = ViewRect.Rect.Size;
        // Past an edge the content follows the finger less and less, like a rubber band.
        position -= new Vector2(Rubber(offset.X, viewSize.X), Rubber(offset.Y, viewSize.Y));
        Content.AnchoredPosition = position;
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        if (e.PointerId == 0) dragging = false;
    }

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        if (Content is null) return;
        var delta = new Vector2(-e.ScrollDelta.X, -e.ScrollDelta.Y) * ScrollSensitivity;
        // A list that only scrolls one way takes either wheel axis.
        if (Vertical && !Horizontal && delta.Y == 0) delta.Y = delta.X;
        var position = Content.AnchoredPosition + Mask(delta);
        Content.AnchoredPosition = position + OffsetAt(position);
        velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        if (Content is null) return;
        var dt = Runtime.Time.UnscaledDelta;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        if (dragging)
        {
            var frameVelocity = (position - previous) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1, dt * 10));
            previous = position;
            return;
        }
        var offset = OffsetAt(position);
        if (velocity == Vector2.Zero && offset == Vector2.Zero) return;
        for (var axis = 0; axis < 2; axis++)
        {
            var v = axis == 0 ? velocity.X : velocity.Y;
            var p = axis == 0 ? position.X : position.Y;
            var o = axis == 0 ? offset.X : offset.Y;
            if (o != 0)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(o) < 0.5f) { p += o; v = 0; }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1) v = 0;
                p += v * dt;
            }
            else v = 0;
            if (axis == 0) { velocity.X = v; position.X = p; }
            else { velocity.Y = v; position.Y = p; }
        }
        velocity = Mask(velocity);
        Content.AnchoredPosition = position;
    }

    protected override void OnDisabled()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    /// <summary>The content's rectangle and the view's, both in the view's local units.</summary>
    private bool Bounds(out UiRect view, out UiRect content)
    {
        view = ViewRect.Rect;
        content = default;
        if (Content is null) return false;
        content = UiRect.Bounds(Content.Rect, RelativeMatrix());
        return true;
    }

    private System.Numerics.Matrix4x4 RelativeMatrix() =>
        System.Numerics.Matrix4x4.Invert(ViewRect.WorldMatrix, out var inverse) ? Content!.WorldMatrix * inverse : System.Numerics.Matrix4x4.Identity;

    /// <summary>How far the content at a proposed position must move to sit within the view's edges.</summary>
    private Vector2 OffsetAt(Vector2 anchoredPosition)
    {
        if (!Bounds(out var view, out var content)) return Vector2.Zero;
        content = content with { Min = content.Min + (anchoredPosition - Content!.AnchoredPosition) };
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Width <= view.Width) offset.X = view.Min.X - content.Min.X;
            else if (content.Min.X > view.Min.X) offset.X = view.Min.X - content.Min.X;
            else if (content.Max.X < view.Max.X) offset.X = view.Max.X - content.Max.X;
        }
        if (Vertical)
        {
            // Short content rests against the top, as a list does.
            if (content.Height <= view.Height) offset.Y = view.Max.Y - content.Max.Y;
            else if (content.Max.Y < view.Max.Y) offset.Y = view.Max.Y - content.Max.Y;
            else if (content.Min.Y > view.Min.Y) offset.Y = view.Min.Y - content.Min.Y;
        }
        return offset;
    }

    private static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
