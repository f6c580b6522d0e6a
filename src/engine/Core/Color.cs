/*
 * Holds a colour as an immutable value whose channels may leave 0..1: the arithmetic here does not
 * clamp, and only packing to bytes forces them into range.
 */
using System.Globalization;
using System.Numerics;

namespace GlossAvenue.Engine;

/// <summary>A linear RGBA colour with float channels, as the renderer and the interface use it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
            throw new FormatException($"Colour '{hex}' is not #RRGGBB or #RRGGBBAA");
        // Pair i starts at digit 2i: in "#FF8000" pair 1 is "80", so 128 / 255 gives about 0.502.
        // A non-hex digit throws FormatException.
        float Channel(int i) => int.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// A t outside 0..1 extrapolates past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is kept, unlike in the colour product, which multiplies it too.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Packs to 8-bit RGBA, little-endian as R in the lowest byte.</summary>
    public uint ToRgba32()
    {
        // Without the clamp, 1.2 would round to 306 and spill into the next channel's bits.
        static uint B8(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B8(R) | (B8(G) << 8) | (B8(B) << 16) | (B8(A) << 24);
    }
}
