using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>A transform for interface elements: a rectangle placed by anchors in its parent's rectangle.</summary>
/// <remarks>
/// Layout is lazy: a change marks the canvas and the next layout step places the whole tree once.
/// The local rectangle is relative to the pivot, which sits at the transform's local position.
/// </remarks>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Canvas? canvas;
    private bool canvasKnown;

    // Every move of an interface element or of anything above it redraws its canvas.
    public RectTransform() => ListenToPose();

    /// <summary>Where the rectangle's lower-left corner is anchored, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; LayoutChanged(); } }

    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; LayoutChanged(); } }

    /// <summary>The point of the rectangle, as a fraction of its size, that the position and scaling refer to.</summary>
    public Vector2 Pivot { get => pivot; set { pivot = value; LayoutChanged(); } }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    /// <remarks>Moving alone needs no new layout: a scrolled list or a sliding panel only shifts its own pose.</remarks>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            var delta = value - anchoredPosition;
            if (delta == Vector2.Zero) return;
            anchoredPosition = value;
            if (DrivenRect is not null) return;
            var canvas = Canvas;
            if (canvas is null || canvas.LayoutDirty)
            {
                canvas?.MarkLayoutDirty();
                return;
            }
            var local = LocalPosition;
            LocalPosition = new Vector3(local.X + delta.X, local.Y + delta.Y, local.Z);
        }
    }

    /// <summary>The size beyond the distance between the anchors; the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; LayoutChanged(); } }

    /// <summary>The rectangle in local units, relative to the pivot, as of the last layout.</summary>
    public UiRect Rect { get; internal set; }

    /// <summary>The rectangle in the parent's local units, ignoring this element's own scale and turn.</summary>
    public UiRect RectInParent => Rect with { Min = Rect.Min + new Vector2(LocalPosition.X, LocalPosition.Y) };

    /// <summary>Set by a layout group: the rectangle it gave this child, in the parent's local units.</summary>
    internal UiRect? DrivenRect { get; set; }

    /// <summary>The canvas this element draws on, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (canvasKnown && (canvas is null || !canvas.IsDestroyed)) return canvas;
            canvas = null;
            for (Transform? t = this; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { IsDestroyed: false } found) { canvas = found; break; }
            canvasKnown = true;
            return canvas;
        }
    }

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The rectangle in the drawing layer's units: screen pixels from the bottom left on a screen canvas.</summary>
    public UiRect LayerRect => UiRect.Bounds(Rect, LayerMatrix);

    /// <summary>Local units to the layer's units.</summary>
    public Matrix4x4 LayerMatrix => Canvas is { } c ? WorldMatrix * c.LayerFromWorld : WorldMatrix;

    /// <summary>The screen rectangle in pixels from the bottom left, laid out first if anything changed.</summary>
    public UiRect ScreenRect
    {
        get
        {
            Runtime.Get<UiSystem>().LayoutNow();
            return LayerRect;
        }
    }

    /// <summary>Anchors to both corners of the parent, filling it less the given insets.</summary>
    public RectTransform Fill(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Sets the corners' offsets from their anchors, as a designer drags them.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        sizeDelta = offsetMax - offsetMin;
        anchoredPosition = offsetMin + sizeDelta * pivot;
        LayoutChanged();
    }

    /// <summary>Anchors at one point of the parent with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        anchorMin = anchorMax = anchor;
        sizeDelta = size;
        anchoredPosition = position;
        LayoutChanged();
        return this;
    }

    /// <summary>Whether a point in the layer's units lies inside the rectangle.</summary>
    public bool ContainsLayerPoint(Vector2 point)
    {
        if (!Matrix4x4.Invert(LayerMatrix, out var inverse)) return false;
        return Rect.Contains(Vector2.Transform(point, inverse));
    }

    /// <summary>Converts a point in the layer's units into this element's local units.</summary>
    public Vector2 LayerToLocal(Vector2 point) =>
        Matrix4x4.Invert(LayerMatrix, out var inverse) ? Vector2.Transform(point, inverse) : point;

    /// <summary>Places this rectangle inside its parent's; the layout step calls it top down.</summary>
    internal void Place(UiRect parentRect)
    {
        Vector2 size, pivotAt;
        if (DrivenRect is { } driven)
        {
            size = driven.Size;
            pivotAt = driven.Min + size * pivot;
        }
        else
        {
            var lo = parentRect.Min + parentRect.Size * anchorMin;
            var hi = parentRect.Min + parentRect.Size * anchorMax;
            size = hi - lo + sizeDelta;
            pivotAt = Vector2.Lerp(lo, hi, pivot) + anchoredPosition;
        }
        size = Vector2.Max(size, Vector2.Zero);
        SetPlaced(pivotAt, size);
    }

    /// <summary>Gives the rectangle a size and pivot position directly, as fitters and groups do.</summary>
    internal void SetPlaced(Vector2 pivotAt, Vector2 size)
    {
        var rect = new UiRect(-size * pivot, size);
        if (rect != Rect)
        {
            Rect = rect;
            Canvas?.MarkGeometryDirty();
        }
        var local = LocalPosition;
        if (local.X != pivotAt.X || local.Y != pivotAt.Y) LocalPosition = new Vector3(pivotAt, local.Z);
    }

    /// <summary>Marks the canvas for a new layout and a redraw.</summary>
    public void LayoutChanged() => Canvas?.MarkLayoutDirty();

    protected override void OnPoseChanged() => Canvas?.MarkGeometryDirty();

    // A container that shows or hides changes its group's layout even when it draws nothing itself.
    internal override void ActiveChanged(bool active) => Canvas?.MarkLayoutDirty();

    protected override void OnParentChanged()
    {
        Canvas?.MarkLayoutDirty();
        DrivenRect = null;
        ForgetCanvas(this);
        Canvas?.MarkLayoutDirty();
        base.OnParentChanged();
    }

    protected internal override void OnChildrenChanged()
    {
        Canvas?.MarkLayoutDirty();
        base.OnChildrenChanged();
    }

    /// <summary>Drops the cached canvas of a subtree, after a canvas came or went or the tree moved.</summary>
    internal static void ForgetCanvas(Transform root)
    {
        if (root is RectTransform rect)
        {
            rect.canvasKnown = false;
            rect.canvas = null;
        }
        for (var i = 0; i < root.ChildCount; i++) ForgetCanvas(root.GetChild(i));
    }
}
