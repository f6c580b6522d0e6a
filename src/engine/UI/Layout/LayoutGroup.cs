using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Places the children of its element; the layout step asks it to measure and then to arrange.</summary>
public abstract class LayoutGroup : Behaviour
{
    private Padding padding;
    private Alignment childAlignment = Alignment.TopLeft;

    public Padding Padding { get => padding; set { padding = value; Changed(); } }

    public Alignment ChildAlignment { get => childAlignment; set { childAlignment = value; Changed(); } }

    public abstract LayoutSize MeasureWidth(RectTransform rect);

    public abstract LayoutSize MeasureHeight(RectTransform rect, float width);

    /// <summary>Gives each taking-part child its rectangle inside <paramref name="rect"/>.</summary>
    internal abstract void Arrange(RectTransform rect);

    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Changed();

    protected void Changed() => (Transform as RectTransform)?.LayoutChanged();

    /// <summary>The size a child has by its own anchors in a parent of the given size.</summary>
    protected static Vector2 NaturalSize(RectTransform child, Vector2 parentSize) =>
        Vector2.Max(child.SizeDelta + (child.AnchorMax - child.AnchorMin) * parentSize, Vector2.Zero);

    /// <summary>Places a child by its top-left corner, measured from the top-left of the group's rectangle.</summary>
    protected static void Drive(RectTransform group, RectTransform child, float left, float top, Vector2 size)
    {
        var rect = group.Rect;
        child.DrivenRect = new UiRect(new Vector2(rect.Min.X + left, rect.Max.Y - top - size.Y), size);
    }
}
