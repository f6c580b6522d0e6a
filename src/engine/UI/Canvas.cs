using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

public enum CanvasMode { Screen, World }

/// <summary>The root of an interface tree: lays it out, batches its graphics into one layer and takes part in hit testing.</summary>
public sealed class Canvas : Behaviour
{
    private CanvasMode mode;
    private int sortingOrder;
    private float scaleFactor = 1f;
    private float worldPixelsPerUnit = 4f;
    private UiLayer? layer;

    public CanvasMode Mode { get => mode; set { mode = value; MarkLayoutDirty(); } }

    /// <summary>Higher draws later, on top, and is hit first.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            if (Live) Runtime.Get<UiSystem>().OrderChanged();
        }
    }

    /// <summary>Screen pixels per canvas unit on a screen canvas; a scaler sets it.</summary>
    public float ScaleFactor { get => scaleFactor; set { if (scaleFactor != value) { scaleFactor = value; MarkLayoutDirty(); } } }

    /// <summary>On a world canvas, the texture pixels that text is rasterised at per canvas unit.</summary>
    public float WorldPixelsPerUnit { get => worldPixelsPerUnit; set { worldPixelsPerUnit = value; MarkLayoutDirty(); } }

    /// <summary>The camera whose view a world canvas is tapped through; the main camera when not set.</summary>
    public Rendering.Camera? EventCamera { get; set; }

    /// <summary>Pixels per canvas unit at which text and other detail are rasterised.</summary>
    public float PixelScale => mode == CanvasMode.Screen ? scaleFactor : worldPixelsPerUnit;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>World coordinates to the layer's: identity on a screen canvas, whose world is the screen.</summary>
    public Matrix4x4 LayerFromWorld =>
        mode == CanvasMode.Screen ? Matrix4x4.Identity
        : Matrix4x4.Invert(Transform.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The drawing the canvas produced in its last rebuild.</summary>
    public UiLayer Layer => layer ??= new UiLayer(SceneObject.Name);

    /// <summary>The graphics of the last rebuild in drawing order, each with the state it was drawn with.</summary>
    internal List<Graphic> Graphics { get; } = new();

    internal bool LayoutDirty { get; set; } = true;

    internal bool GeometryDirty { get; set; } = true;

    /// <summary>Bumped on every layout, so controls that cache positions can tell.</summary>
    public int LayoutVersion { get; internal set; }

    public void MarkLayoutDirty()
    {
        LayoutDirty = true;
        GeometryDirty = true;
    }

    public void MarkGeometryDirty() => GeometryDirty = true;

    protected override void OnEnabled()
    {
        RectTransform.ForgetCanvas(Transform);
        MarkLayoutDirty();
        Runtime.Get<UiSystem>().Register(this);
    }

    protected override void OnDisabled()
    {
        Runtime.Get<UiSystem>().Unregister(this);
        RectTransform.ForgetCanvas(Transform);
    }

    /// <summary>Fits the root rectangle to the screen, or to its own size in the world.</summary>
    internal void PlaceRoot(ScreenInfo screen)
    {
        var rect = RectTransform;
        if (mode == CanvasMode.Screen)
        {
            var screenSize = new Vector2(screen.Width, screen.Height);
            var scale = new Vector3(scaleFactor, scaleFactor, 1);
            if (rect.LocalScale != scale) rect.LocalScale = scale;
            rect.SetPlaced(screenSize * rect.Pivot, screenSize / scaleFactor);
        }
        else
        {
            rect.Rect = new UiRect(-rect.SizeDelta * rect.Pivot, rect.SizeDelta);
        }
        SyncLayer();
    }

    /// <summary>Copies the canvas's placement and order into its layer.</summary>
    internal void SyncLayer()
    {
        Layer.WorldMatrix = mode == CanvasMode.World ? Transform.WorldMatrix : null;
        Layer.ObjectLayer = SceneObject.Layer;
        Layer.SortingOrder = sortingOrder;
    }
}
