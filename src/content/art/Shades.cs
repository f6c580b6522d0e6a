using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Ready-made vertex colourings: solid, vertical gradients and the soft darkening where a form meets the ground.</summary>
public static class Shades
{
    public static Shade Solid(Vector4 color) => (_, _) => color;

    /// <summary>Blends from one colour at <paramref name="bottom"/> to another at <paramref name="top"/>, by height.</summary>
    public static Shade Vertical(Vector4 low, Vector4 high, float bottom, float top) => (p, _) =>
        Vector4.Lerp(low, high, Math.Clamp((p.Y - bottom) / MathF.Max(1e-4f, top - bottom), 0f, 1f));

    /// <summary>Darkens a colour towards <paramref name="ground"/> over the first <paramref name="reach"/> metres, as ambient occlusion would.</summary>
    public static Shade Grounded(Vector4 color, float ground = 0f, float reach = 0.35f, float depth = 0.35f) => (p, n) =>
    {
        var t = Math.Clamp((p.Y - ground) / reach, 0f, 1f);
        var k = 1f - depth * (1f - t) * (1f - t);
        // Undersides see only the ground's bounce light.
        if (n.Y < -0.5f) k *= 0.85f;
        return Palette.Shade(color, k);
    };

    /// <summary>Lightens the tops of a form a little, for a sunlit cap on leaves and awnings.</summary>
    public static Shade TopLit(Vector4 color, float lift = 0.12f) => (_, n) =>
        Palette.Shade(color, 1f + lift * MathF.Max(0f, n.Y) - lift * 0.5f);
}
