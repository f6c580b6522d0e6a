using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Localization;

/// <summary>Writes a localised text to an interface label; its visibility is the label's enabled flag.</summary>
public sealed class TextUIWrapper(TextLabel label) : TextComponentWrapper
{
    public override string Text { get => label.Text; set => label.Text = value; }

    public override Component Component => label;

    public override bool IsVisible { get => label.Enabled; set => label.Enabled = value; }
}
