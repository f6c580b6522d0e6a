using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Engine.UI;

/// <summary>A region of a texture to draw, with 9-slice borders and a pixel density.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, UiRect pixelRect, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        PixelRect = pixelRect;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The region in texture pixels, from the top-left of the pixel data.</summary>
    public UiRect PixelRect { get; }

    /// <summary>Left, bottom, right, top borders in pixels that a sliced image keeps unstretched.</summary>
    public Vector4 Border { get; }

    /// <summary>Texture pixels per canvas unit, with 100 meaning one pixel per unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size in canvas units at which the sprite shows one texel per reference pixel.</summary>
    public Vector2 Size => PixelRect.Size * (100f / PixelsPerUnit);

    /// <summary>The texture coordinate of a point given as a fraction of the sprite, (0, 0) at its lower left.</summary>
    public Vector2 Uv(float fx, float fy) => new(
        (PixelRect.Min.X + fx * PixelRect.Width) / Texture.Width,
        (PixelRect.Min.Y + (1 - fy) * PixelRect.Height) / Texture.Height);

    /// <summary>A sprite over a whole texture, such as one the game drew itself.</summary>
    public static Sprite Whole(string name, Texture texture, Vector4 border = default) =>
        new(name, texture, new UiRect(0, 0, texture.Width, texture.Height), border);

    public override string ToString() => Name;
}
