using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Default;

/// <summary>Makes its rectangle as tall as its direct children together plus a margin, for lists that grow with their rows.</summary>
public sealed class CanvasContentScaler : Behaviour
{
    public int additionHeight;

    protected override void OnLateFrame() => Refresh();

    public void Refresh()
    {
        if (Transform is not RectTransform own) return;
        var height = (float)additionHeight;
        foreach (var child in own.Children)
            if (child is RectTransform rect) height += rect.Rect.Size.Y;
        if (own.SizeDelta.Y != height) own.SizeDelta = own.SizeDelta with { Y = height };
    }
}
