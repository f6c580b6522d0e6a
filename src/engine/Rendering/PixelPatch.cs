namespace GlossAvenue.Engine.Rendering;

/// <summary>A block of tightly packed premultiplied RGBA rows written into a texture whose renderer holds its pixels.</summary>
public readonly record struct PixelPatch(int X, int Y, int Width, int Height, byte[] Rgba);
