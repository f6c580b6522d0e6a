using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>A HUD button's caption ribbon, which grows to hold a long caption at its neighbours' size rather than let it shrink.</summary>
public sealed class CaptionRibbon : Behaviour
{
    public TextLabel? caption;

    /// <summary>The ribbon's own width, which every caption that fits in it keeps.</summary>
    public float width;

    /// <summary>The caption's insets at both ends together.</summary>
    public float insets;

    private string? fitted;

    protected override void OnLateFrame() => Fit();

    /// <summary>Sizes the ribbon to its caption; the words change with the language, so it is looked at each frame.</summary>
    public void Fit()
    {
        if (caption is not { } label || ReferenceEquals(label.Text, fitted)) return;
        fitted = label.Text;
        var rect = (RectTransform)Transform;
        rect.SizeDelta = new Vector2(MathF.Max(width, MathF.Ceiling(label.PreferredWidth) + insets), rect.SizeDelta.Y);
    }
}
