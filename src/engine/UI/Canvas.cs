using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Where a canvas is drawn: over the screen, in the world, or on the screen through a camera at a distance before it.</summary>
public enum CanvasMode { Screen, World, Camera }

/// <summary>The root of an interface tree: lays it out, batches its graphics into one layer and takes part in hit testing.</summary>
public sealed class Canvas : Behaviour
{
    private CanvasMode mode;
    private int sortingOrder;
    private float scaleFactor = 1f;
    private float worldPixelsPerUnit = 4f;
    private Rendering.Camera? worldCamera;
    private float planeDistance = 1f;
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

    /// <summary>On a camera canvas, the camera it is drawn by; without one it draws as a screen canvas.</summary>
    public Rendering.Camera? WorldCamera { get => worldCamera; set { worldCamera = value; MarkLayoutDirty(); } }

    /// <summary>On a camera canvas, how far before its camera it lies, in world units: the world nearer than that draws over it.</summary>
    public float PlaneDistance { get => planeDistance; set { planeDistance = value; MarkLayoutDirty(); } }

    /// <summary>Laid out, hit and rasterised in screen pixels: a screen canvas, or a camera canvas that fills its camera's view.</summary>
    public bool IsScreenSpace => mode != CanvasMode.World;

    /// <summary>Pixels per canvas unit at which text and other detail are rasterised.</summary>
    public float PixelScale => IsScreenSpace ? scaleFactor : worldPixelsPerUnit;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>World coordinates to the layer's: identity on a screen canvas, whose world is the screen.</summary>
    public Matrix4x4 LayerFromWorld =>
        IsScreenSpace ? Matrix4x4.Identity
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
        if (IsScreenSpace)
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

    /// <summary>Copies the canvas's placement and order into its layer; a camera canvas calls it every frame to follow its camera.</summary>
    internal void SyncLayer()
    {
        var camera = mode == CanvasMode.Camera && worldCamera is { IsActiveAndEnabled: true } c ? c : null;
        Layer.WorldMatrix = mode == CanvasMode.World ? Transform.WorldMatrix : camera is not null ? PlaneMatrix(camera) : null;
        Layer.Camera = camera;
        Layer.ObjectLayer = SceneObject.Layer;
        Layer.SortingOrder = sortingOrder;
    }

    /// <summary>Screen pixels to the world: the screen stretched over the camera's view at the plane distance.</summary>
    private Matrix4x4 PlaneMatrix(Rendering.Camera camera)
    {
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : planeDistance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var halfWidth = halfHeight * camera.Aspect;
        var screen = Runtime.Screen;
        var pixels = Matrix4x4.CreateScale(2f * halfWidth / Math.Max(1, screen.Width), 2f * halfHeight / Math.Max(1, screen.Height), 1f)
            * Matrix4x4.CreateTranslation(-halfWidth, -halfHeight, planeDistance);
        return pixels * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * Matrix4x4.CreateTranslation(camera.Transform.Position);
    }
}
