using System.Numerics;

namespace GlossAvenue.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite or a plain rectangle: stretched, 9-sliced or partly filled, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod;
    private float fillAmount = 1f;
    private bool preserveAspect;
    private bool fillClockwise = true;
    private bool fillFromEnd;
    private float sliceScale = 1f;
    private bool blurBehind;

    public Sprite? Sprite { get => sprite; set { if (sprite != value) { sprite = value; SetLayoutDirty(); } } }

    public ImageType Type { get => type; set { type = value; SetDirty(); } }

    public FillMethod FillMethod { get => fillMethod; set { fillMethod = value; SetDirty(); } }

    /// <summary>The filled part, 0 to 1, of a filled image.</summary>
    public float FillAmount { get => fillAmount; set { var v = Math.Clamp(value, 0, 1); if (v != fillAmount) { fillAmount = v; SetDirty(); } } }

    /// <summary>A radial fill runs clockwise from the top; otherwise counter-clockwise.</summary>
    public bool FillClockwise { get => fillClockwise; set { fillClockwise = value; SetDirty(); } }

    /// <summary>Fills from the right or top instead of the left or bottom.</summary>
    public bool FillFromEnd { get => fillFromEnd; set { fillFromEnd = value; SetDirty(); } }

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get => preserveAspect; set { preserveAspect = value; SetDirty(); } }

    /// <summary>Scales the borders of a sliced image, for thicker or thinner rims from one sprite.</summary>
    public float SliceScale { get => sliceScale; set { sliceScale = value; SetDirty(); } }

    /// <summary>Shows a blurred copy of what lies beneath, tinted, as a popup's backdrop.</summary>
    public bool BlurBehind { get => blurBehind; set { blurBehind = value; SetDirty(); } }

    public override float PreferredWidth => sprite?.Size.X ?? 0;

    public override float PreferredHeight(float width) => sprite?.Size.Y ?? 0;

    protected internal override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        var shown = sprite ?? WhiteSprite;
        mesh.SetTexture(shown.Texture, blur: blurBehind);
        var rect = RectTransform.Rect;
        if (preserveAspect && sprite is not null) rect = FitAspect(rect, sprite.Size);
        switch (type)
        {
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                SlicedMesh.Add(mesh, rect, sprite, Color, sliceScale);
                break;
            case ImageType.Filled:
                FilledMesh.Add(mesh, rect, shown, Color, fillMethod, fillAmount, fillClockwise, fillFromEnd);
                break;
            default:
                mesh.AddQuad(rect.Min, rect.Max, shown.Uv(0, 0), shown.Uv(1, 1), Color);
                break;
        }
    }

    private static UiRect FitAspect(UiRect rect, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return rect;
        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var fitted = size * scale;
        return new UiRect(rect.Center - fitted / 2, fitted);
    }
}
