using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>The progress bar of every timer and progress display: reveals a slice of its fill by moving the fill's anchors.</summary>
public sealed class SlicedProgressBar : Behaviour
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, DownToTop = 2, TopToDown = 3 }

    public RectTransform? FillRect;
    public Direction direction;
    private float fillValue;

    public float fillAmount
    {
        get => fillValue;
        set
        {
            fillValue = float.IsNaN(value) || value < 0 ? 0 : MathF.Min(value, 1);
            if (FillRect is null) return;
            var (min, max) = (FillRect.AnchorMin, FillRect.AnchorMax);
            switch (direction)
            {
                case Direction.LeftToRight: (min.X, max.X) = (0, fillValue); break;
                case Direction.RightToLeft: (min.X, max.X) = (1 - fillValue, 1); break;
                case Direction.DownToTop: (min.Y, max.Y) = (0, fillValue); break;
                case Direction.TopToDown: (min.Y, max.Y) = (1 - fillValue, 1); break;
            }
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
            var horizontal = direction is Direction.LeftToRight or Direction.RightToLeft;
            var (lo, hi) = Offsets(FillRect);
            if (horizontal) FillRect.SetOffsets(lo with { X = 0 }, hi with { X = 0 });
            else FillRect.SetOffsets(lo with { Y = 0 }, hi with { Y = 0 });
        }
    }

    /// <summary>Gives the fill's picture the bar's full size, so a growing slice reveals it rather than squeezing it.</summary>
    public void RefreshFIllImageSize()
    {
        if (FillRect?.SceneObject.GetComponentInChildren<Graphic>() is not { } graphic || ReferenceEquals(graphic.Transform, FillRect)) return;
        if (Transform is not RectTransform own || graphic.Transform is not RectTransform image) return;
        image.Pivot = new Vector2(0, 0.5f);
        image.AnchorMin = image.AnchorMax = new Vector2(0, 0.5f);
        image.LocalPosition = Vector3.Zero;
        image.SizeDelta = own.Rect.Size;
    }

    private static (Vector2 Min, Vector2 Max) Offsets(RectTransform rect)
    {
        // The offsets are the corners' distances from their anchors: what the size delta and position leave.
        var size = rect.SizeDelta;
        var at = rect.AnchoredPosition;
        var pivot = rect.Pivot;
        return (at - size * pivot, at + size * (Vector2.One - pivot));
    }
}
