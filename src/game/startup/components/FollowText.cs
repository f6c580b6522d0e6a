/*
 * Places an icon against the drawn width of a text rather than the edge of its box. OnStart caches
 * both rectangles and the text's starting position, and until then Place does nothing. After that
 * OnFrame compares the preferred width with the one last placed and calls Place when they differ.
 * Side, alignment and spacing decide the icon's X, while its Y is left alone.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Default;

/// <summary>Keeps an icon just beside the drawn width of a text, such as a coin after a price, as the text changes.</summary>
public sealed class FollowText : Behaviour
{
    public int spacing = 5;
    public Side side = Side.Right;
    public bool moveTextToCenter;
    public TextLabel? text;

    private RectTransform? textRect;
    private RectTransform? ownRect;
    private Vector2 textStart;
    private float placedWidth = float.NaN;

    protected override void OnStart()
    {
        if (text is null) return;
        textRect = text.RectTransform;
        textStart = textRect.AnchoredPosition;
        ownRect = Transform as RectTransform;
        Place();
    }

    protected override void OnEnabled() => Place();

    // Checked each frame rather than on every text change: a price label may be rewritten many times a frame.
    protected override void OnFrame()
    {
        if (text is not null && text.PreferredWidth != placedWidth) Place();
    }

    public void Place()
    {
        if (text is null || textRect is null || ownRect is null) return;
        var width = textRect.Rect.Width;
        // While the box has no width, placedWidth is not recorded; its initial NaN equals nothing,
        // so OnFrame tries again on each frame.
        if (width == 0) return;
        var preferred = text.PreferredWidth;
        placedWidth = preferred;
        var pivot = textRect.Pivot.X;
        var x = textRect.AnchoredPosition.X;
        var iconHalf = ownRect.Rect.Width / 2;
        var horizontal = text.Alignment.Fraction().X;
        float? iconX;
        if (side == Side.Right)
        {
            // Shifted from textStart, not from the current position, so repeated placements do not
            // add up.
            if (moveTextToCenter) textRect.AnchoredPosition = textStart with { X = textStart.X - iconHalf };
            ownRect.Pivot = ownRect.Pivot with { X = 0 };
            // Centred text 60 wide in a box 100 wide, with pivot 0.5, spacing 5 and x 0, gives 30
            // + 50 + 5 = 85. Right-aligned text gives null and the icon keeps its X.
            iconX = horizontal switch
            {
                0.5f => 0.5f * preferred + width * (1 - pivot) + spacing + x,
                0f => preferred + spacing + x,
                _ => null,
            };
        }
        else
        {
            if (moveTextToCenter) textRect.AnchoredPosition = textStart with { X = textStart.X + iconHalf };
            ownRect.Pivot = ownRect.Pivot with { X = 1 };
            iconX = horizontal switch
            {
                0.5f => width * pivot - 0.5f * preferred - spacing + x,
                0f => x + spacing,
                _ => -(preferred + spacing + x),
            };
        }
        if (iconX is { } placed) ownRect.AnchoredPosition = ownRect.AnchoredPosition with { X = placed };
    }
}
