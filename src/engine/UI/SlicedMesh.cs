/*
 * Cuts the target rectangle at four x and four y positions and the sprite at matching fractions,
 * then emits a quad for each non-empty cell of that 3 by 3 grid.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>The nine quads of a sliced sprite: corners kept, edges stretched one way, the centre both.</summary>
internal static class SlicedMesh
{
    public static void Add(UiMeshBuilder mesh, UiRect rect, Sprite sprite, Color color, float borderScale)
    {
        var px = sprite.PixelRect.Size;
        var b = sprite.Border;
        // Turns border pixels into canvas units: at 200 pixels per unit and a scale of 1, a
        // 10-pixel border is 5 units wide.
        var unit = 100f / sprite.PixelsPerUnit * borderScale;
        // Borders shrink together when the rectangle is smaller than both of them.
        var left = b.X * unit;
        var right = b.Z * unit;
        var bottom = b.Y * unit;
        var top = b.W * unit;
        // Borders of 30 and 10 in a width of 20 give 0.5, so they become 15 and 5 and the centre
        // column vanishes.
        var fitX = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f;
        var fitY = bottom + top > rect.Height && bottom + top > 0 ? rect.Height / (bottom + top) : 1f;
        Span<float> xs = [rect.Min.X, rect.Min.X + left * fitX, rect.Max.X - right * fitX, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + bottom * fitY, rect.Max.Y - top * fitY, rect.Max.Y];
        // Fractions come from the unscaled borders, so a shrunken corner still shows its whole
        // artwork.
        Span<float> us = [0, b.X / px.X, 1 - b.Z / px.X, 1];
        Span<float> vs = [0, b.Y / px.Y, 1 - b.W / px.Y, 1];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                // A zero border or squeezed-out centre leaves a cell without area; a borderless
                // sprite yields just the middle quad.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                mesh.AddQuad(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    sprite.Uv(us[i], vs[j]), sprite.Uv(us[i + 1], vs[j + 1]), color);
            }
    }
}
