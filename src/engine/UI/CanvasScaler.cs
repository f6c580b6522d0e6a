using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>The reference rectangle always fits whole; the canvas grows along the other axis.</summary>
    Expand,

    /// <summary>Scales by a blend of the width and height ratios, as <see cref="CanvasScaler.MatchWidthOrHeight"/> sets.</summary>
    MatchWidthOrHeight,
}

/// <summary>Sizes a screen canvas from a reference resolution, so layouts authored for one phone fit every window.</summary>
public sealed class CanvasScaler : Behaviour
{
    private Vector2 referenceResolution = new(1080, 1920);
    private float match = 1f;
    private CanvasScaleMode mode;

    /// <summary>Expand by default: a tall phone keeps the full width, a wide window the full height.</summary>
    public CanvasScaleMode Mode { get => mode; set { mode = value; Apply(); } }

    public Vector2 ReferenceResolution { get => referenceResolution; set { referenceResolution = value; Apply(); } }

    /// <summary>0 scales with the width, 1 with the height, between blends them in log space.</summary>
    public float MatchWidthOrHeight { get => match; set { match = Math.Clamp(value, 0, 1); Apply(); } }

    /// <summary>The widest a portrait column may be, width over height.</summary>
    public float ColumnAspect => referenceResolution.X / referenceResolution.Y;

    /// <summary>The centred portrait column of the canvas in canvas units, for popups on a wide window.</summary>
    public UiRect ColumnRect
    {
        get
        {
            var size = GetComponent<Canvas>()?.RectTransform.Rect.Size ?? referenceResolution;
            var width = MathF.Min(size.X, size.Y * ColumnAspect);
            return new UiRect((size.X - width) / 2, 0, width, size.Y);
        }
    }

    /// <summary>The scale for a screen of the given size.</summary>
    public float ScaleFor(int width, int height)
    {
        if (mode == CanvasScaleMode.Expand) return MathF.Min(width / referenceResolution.X, height / referenceResolution.Y);
        var logW = MathF.Log2(width / referenceResolution.X);
        var logH = MathF.Log2(height / referenceResolution.Y);
        return MathF.Pow(2, logW + (logH - logW) * match);
    }

    protected override void OnEnabled() => Apply();

    internal void Apply()
    {
        if (!IsActiveAndEnabled) return;
        if (GetComponent<Canvas>() is not { } canvas) return;
        var screen = Runtime.Screen;
        canvas.ScaleFactor = ScaleFor(screen.Width, screen.Height);
    }
}
