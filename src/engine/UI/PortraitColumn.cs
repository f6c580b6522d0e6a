using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Keeps an element in the canvas's centred portrait column, so popups stay phone-shaped on a wide window.</summary>
/// <remarks>The element's own anchors are applied within the column instead of the whole parent.</remarks>
public sealed class PortraitColumn : Behaviour
{
    /// <summary>Width over height at most; the reference resolution's by default.</summary>
    public float? Aspect { get; set; }

    internal UiRect Column(UiRect parentRect)
    {
        var aspect = Aspect ?? GetComponent<RectTransform>()?.Canvas?.GetComponent<CanvasScaler>()?.ColumnAspect ?? 9f / 16f;
        var width = MathF.Min(parentRect.Width, parentRect.Height * aspect);
        return new UiRect(parentRect.Min.X + (parentRect.Width - width) / 2, parentRect.Min.Y, width, parentRect.Height);
    }

    protected override void OnEnabled() => GetComponent<RectTransform>()?.LayoutChanged();

    protected override void OnDisabled() => GetComponent<RectTransform>()?.LayoutChanged();
}
