using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Something drawn on a canvas and hit by pointers: the base of images, text and custom meshes.</summary>
public abstract class Graphic : Behaviour
{
    private Color color = Color.White;
    private Sprite? white;

    /// <summary>The tint, multiplied into every vertex; not premultiplied.</summary>
    public Color Color { get => color; set { if (color != value) { color = value; SetDirty(); } } }

    /// <summary>Whether pointers hit this graphic; decorative ones turn it off so they never swallow a tap.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{SceneObject.Name} needs a RectTransform to carry a graphic");

    public Canvas? Canvas => (Transform as RectTransform)?.Canvas;

    /// <summary>The opacity the canvas groups above gave it in the last rebuild.</summary>
    public float InheritedAlpha { get; internal set; } = 1f;

    /// <summary>The clip rectangle of the masks above, in layer units, as of the last rebuild.</summary>
    public UiRect? Clip { get; internal set; }

    /// <summary>False when a canvas group above stops raycasts.</summary>
    internal bool GroupBlocksRaycasts { get; set; } = true;

    /// <summary>The size this graphic would like in layout, in canvas units; zero when it has no opinion.</summary>
    public virtual float PreferredWidth => 0;

    public virtual float PreferredHeight(float width) => 0;

    /// <summary>Redraws the canvas at the next drawing step.</summary>
    public void SetDirty() => Canvas?.MarkGeometryDirty();

    /// <summary>Lays the canvas out again, for changes that alter this graphic's preferred size.</summary>
    public void SetLayoutDirty() => Canvas?.MarkLayoutDirty();

    /// <summary>Fills the mesh in local units relative to the pivot; the builder carries it to the layer.</summary>
    protected internal abstract void OnPopulateMesh(UiMeshBuilder mesh);

    /// <summary>A finer test than the rectangle, for round buttons and the like; the point is in local units.</summary>
    public virtual bool HitTest(Vector2 local) => true;

    protected override void OnEnabled() => SetLayoutDirty();

    protected override void OnDisabled() => SetLayoutDirty();

    /// <summary>Adds a quad over a local rectangle with the given texture coordinates.</summary>
    protected static void Quad(UiMeshBuilder mesh, UiRect rect, UiRect uv, Color color) =>
        mesh.AddQuad(rect.Min, rect.Max, uv.Min, uv.Max, color);

    /// <summary>The atlas's white square, kept: the runtime's look-up allocates, and redraws must not.</summary>
    protected Sprite WhiteSprite => white ??= Runtime.Get<SpriteAtlas>().White;
}
