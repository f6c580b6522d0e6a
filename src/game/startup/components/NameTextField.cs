/*
 * Sets a label's text and picks a font size for it in the same step. The text setter ends in
 * RefreshSize, so a change to the size or width limits alone shows only after the next assignment
 * or a direct call. Without a label, reads give an empty string and writes are dropped.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Default;

/// <summary>A name label that shrinks its font, down to a least size, so that a long name fits its width.</summary>
public sealed class NameTextField : Behaviour
{
    public int MinSize = 20;
    public int MaxSize = 40;
    public float MaxWidth = 100;

    private TextLabel? textComponent;

    public TextLabel? TextComponent => textComponent ??= GetComponent<TextLabel>();

    public string text
    {
        get => TextComponent?.Text ?? "";
        set
        {
            if (TextComponent is null) return;
            TextComponent.Text = value;
            RefreshSize();
        }
    }

    protected override void OnCreate() => textComponent = GetComponent<TextLabel>();

    public void RefreshSize()
    {
        if (TextComponent is not { } label) return;
        // Measured at MaxSize each time, so a short name after a long one gets its full size back.
        // With the defaults, a width of 160 gives 100 * 40 / 160 = 25, and a width of 250 gives
        // 16, raised to MinSize 20.
        label.FontSize = MaxSize;
        var width = label.PreferredWidth;
        if (width > MaxWidth) label.FontSize = Math.Max(MinSize, (int)(MaxWidth * MaxSize / width));
        if (label.Transform is RectTransform rect) rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
