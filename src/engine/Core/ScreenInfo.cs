using System.Numerics;

namespace GlossAvenue.Engine;

/// <summary>The drawable area the host gives the game, in pixels with the origin bottom left.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>Pixels per logical point of the window (2 on a high-DPI screen).</summary>
    public float PixelDensity { get; private set; } = 1f;

    /// <summary>The part of the screen free of notches and rounded corners; on a desktop, all of it.</summary>
    public (Vector2 Min, Vector2 Size) SafeArea => (Vector2.Zero, new Vector2(Width, Height));

    /// <summary>Raised after the size changed.</summary>
    public event Action? Resized;

    public void Set(int width, int height, float pixelDensity = 1f)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height && pixelDensity == PixelDensity) return;
        (Width, Height, PixelDensity) = (width, height, pixelDensity);
        Resized?.Invoke();
    }
}

/// <summary>The static face of the current runtime's screen.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Screen.Width;

    public static int Height => Runtime.Current.Screen.Height;
}
