using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens;

/// <summary>The little point of a note's bubble: it sits on the side of the bubble that faces the point the note is about.</summary>
public sealed class NoteTail : Behaviour
{
    public RectTransform? tail;
    public float inset = 56;
    private Vector2? shownFor;

    protected override void OnLateFrame()
    {
        if (tail is null || Transform is not RectTransform bubble || shownFor == bubble.Pivot) return;
        var pivot = bubble.Pivot;
        shownFor = pivot;
        var middle = pivot == new Vector2(0.5f, 0.5f);
        tail.SceneObject.SetActive(!middle);
        if (middle) return;
        var onTopOrBottom = pivot.Y is 0 or 1;
        var along = onTopOrBottom ? (pivot.X == 0 ? inset : pivot.X == 1 ? -inset : 0) : 0;
        var across = onTopOrBottom ? 0 : (pivot.Y == 0 ? inset : pivot.Y == 1 ? -inset : 0);
        tail.AnchorMin = tail.AnchorMax = pivot;
        tail.AnchoredPosition = new Vector2(along, across);
    }
}
