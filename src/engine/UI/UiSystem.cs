using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>The canvases of a run: lays out the ones that changed, at the frame's layout step and on demand.</summary>
public sealed class UiSystem : RuntimeSystem
{
    private readonly List<Canvas> canvases = new();
    private int screenWidth, screenHeight;
    private float screenDensity;
    private UiDrawing? drawing;

    public override FramePhase? Phase => FramePhase.Layout;

    /// <summary>Live canvases by sorting order, lowest (drawn first) first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal bool OrderDirty { get; set; } = true;

    internal void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvases.Add(canvas);
        OrderChanged();
        drawing ??= Runtime.Get<UiDrawing>();
        // A canvas on screen must hear the pointer, whoever made it.
        Runtime.Get<EventSystem>();
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        OrderChanged();
    }

    internal void OrderChanged()
    {
        OrderDirty = true;
        // Insertion sort: stable, so canvases of equal order keep the order they came in, and free of allocation.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortingOrder > c.SortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    public override void Tick() => LayoutNow();

    /// <summary>Lays out every canvas that changed; hit tests and screen rectangles call it so they never see stale places.</summary>
    public void LayoutNow()
    {
        var screen = Runtime.Screen;
        var resized = screen.Width != screenWidth || screen.Height != screenHeight || screen.PixelDensity != screenDensity;
        (screenWidth, screenHeight, screenDensity) = (screen.Width, screen.Height, screen.PixelDensity);
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (resized)
            {
                canvas.GetComponent<CanvasScaler>()?.Apply();
                canvas.MarkLayoutDirty();
            }
            if (canvas.LayoutDirty) Layout(canvas);
            else if (canvas.Mode == CanvasMode.Camera) canvas.SyncLayer();
        }
    }

    /// <summary>Lays out and redraws now, for tools and tests that look between frames.</summary>
    public void RefreshNow()
    {
        LayoutNow();
        (drawing ??= Runtime.Get<UiDrawing>()).Tick();
    }

    private void Layout(Canvas canvas)
    {
        canvas.LayoutDirty = false;
        canvas.PlaceRoot(Runtime.Screen);
        LayoutChildren(canvas.RectTransform);
        canvas.LayoutVersion++;
        canvas.MarkGeometryDirty();
    }

    private static void LayoutTree(RectTransform rect, UiRect parentRect)
    {
        if (!rect.SceneObject.ActiveInHierarchy) return;
        if (LayoutMeasure.Find<PortraitColumn>(rect) is { } column) parentRect = column.Column(parentRect);
        rect.Place(parentRect);
        LayoutMeasure.Find<ContentSizeFitter>(rect)?.Fit(rect);
        LayoutChildren(rect);
    }

    private static void LayoutChildren(RectTransform rect)
    {
        if (LayoutMeasure.Find<LayoutGroup>(rect) is { } group) group.Arrange(rect);
        else
            for (var i = 0; i < rect.ChildCount; i++)
                if (rect.GetChild(i) is RectTransform child) child.DrivenRect = null;
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform child && LayoutMeasure.Find<Canvas>(child) is not { IsScreenSpace: true })
                LayoutTree(child, rect.Rect);
    }

    /// <summary>Finds the canvas-space point of a screen point on a screen canvas.</summary>
    public static Vector2 ScreenToCanvas(Canvas canvas, Vector2 screen) => canvas.RectTransform.LayerToLocal(screen);
}
