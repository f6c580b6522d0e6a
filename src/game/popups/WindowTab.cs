/*
 * Draws one tab and reports its clicks to the handler given to Init. Init applies colour,
 * horizontal anchors, height and text size at once, while SetColor glides to such values over a
 * given time. Both first kill the running glide, so an older one cannot overwrite newer values.
 * Until Init has run, clicks go nowhere.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Popups;

/// <summary>One tab of a tab bar: its key, caption and face, which grow when it becomes the active one.</summary>
public class WindowTab : Behaviour
{
    public string data = "";
    public TextLabel? textField;
    public Graphic? image;
    public RectTransform? rectFrame;
    private Sequence? switchAnimation;
    private Action<WindowTab>? onClick;

    public string Data => data;

    public virtual void Init(Color color, Vector2 anchorX, float height, int textSize, Action<WindowTab> onClick)
    {
        this.onClick = onClick;
        // Parts already assigned are kept; otherwise they come from this object. A transform that
        // is not a RectTransform leaves rectFrame null, and the sizing is skipped.
        image ??= GetComponent<Graphic>();
        rectFrame ??= Transform as RectTransform;
        switchAnimation?.Kill();
        if (image is not null) image.Color = color;
        if (rectFrame is not null)
        {
            // The vector carries the left edge in X and the right edge in Y: (0.5, 1) makes the
            // tab fill the right half of its parent, plus any width in SizeDelta. Vertical anchors
            // stay as they are.
            rectFrame.AnchorMin = rectFrame.AnchorMin with { X = anchorX.X };
            rectFrame.AnchorMax = rectFrame.AnchorMax with { X = anchorX.Y };
            rectFrame.SizeDelta = rectFrame.SizeDelta with { Y = height };
        }
        SetFontSize(textSize);
    }

    public virtual void SetColor(Color color, Vector2 anchorX, float height, int textSize, float time)
    {
        switchAnimation?.Kill();
        var sequence = Tweens.Sequence();
        if (image is { } graphic) sequence.With(Tweens.To(() => graphic.Color, c => graphic.Color = c, color, time));
        if (rectFrame is { } rect)
        {
            sequence.With(Tweens.To(() => rect.AnchorMin.X, x => rect.AnchorMin = rect.AnchorMin with { X = x }, anchorX.X, time));
            sequence.With(Tweens.To(() => rect.AnchorMax.X, x => rect.AnchorMax = rect.AnchorMax with { X = x }, anchorX.Y, time));
            sequence.With(Tweens.To(() => rect.SizeDelta.Y, y => rect.SizeDelta = rect.SizeDelta with { Y = y }, height, time));
        }
        // The glide starts from MaxFontSize, which SetFontSize keeps equal to the shown size.
        // Fractions are cut off, so 33.9 is set as 33.
        if (textField is { } label)
            sequence.With(Tweens.Value(label.MaxFontSize, textSize, time, size => SetFontSize((int)size)));
        // Ignoring the time scale lets the tab change even while game time is stopped. The
        // sequence is kept so that the next call can kill it.
        switchAnimation = sequence.IgnoreTimeScale().BindTo(this);
    }

    public void Click() => onClick?.Invoke(this);

    private void SetFontSize(int size)
    {
        if (textField is null) return;
        textField.MaxFontSize = size;
        textField.FontSize = size;
    }
}
