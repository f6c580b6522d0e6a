using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Engine.UI;

/// <summary>Any texture shown whole or through a texture-coordinate window, such as a camera's render texture.</summary>
public sealed class RawImage : Graphic
{
    private Texture? texture;
    private UiRect uvRect = new(0, 0, 1, 1);

    public Texture? Texture { get => texture; set { if (texture != value) { texture = value; SetLayoutDirty(); } } }

    /// <summary>The window into the texture; (0, 0) is the first pixel row's left end.</summary>
    public UiRect UvRect { get => uvRect; set { uvRect = value; SetDirty(); } }

    public override float PreferredWidth => texture?.Width ?? 0;

    public override float PreferredHeight(float width) => texture?.Height ?? 0;

    protected internal override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        var rect = RectTransform.Rect;
        if (texture is null)
        {
            var white = WhiteSprite;
            mesh.SetTexture(white.Texture);
            mesh.AddQuad(rect.Min, rect.Max, white.Uv(0, 0), white.Uv(1, 1), Color);
            return;
        }
        mesh.SetTexture(texture);
        // The lower-left corner of the rectangle shows the bottom of the window, which is its larger v.
        mesh.AddQuad(rect.Min, rect.Max, new System.Numerics.Vector2(uvRect.Min.X, uvRect.Max.Y),
            new System.Numerics.Vector2(uvRect.Max.X, uvRect.Min.Y), Color);
    }
}
