using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>A debug tab that shows a text, read again each time the tab is shown.</summary>
public sealed class TextField : AbstractField
{
    public sealed class TextFieldData : AbstractFieldData
    {
        public Func<string>? Text;

        public int TextSize = 14;

        public override Type FieldType => typeof(TextField);
    }

    /// <summary>A text input, so the shown text can be selected and copied.</summary>
    public TextInput? inputField;

    /// <summary>Reference units per point of the data's font size, as the menu's canvas is larger than a phone's points.</summary>
    public float sizeScale = 1;

    public override void FillField(AbstractFieldData data)
    {
        if (data is not TextFieldData field || inputField is null) return;
        // Lists and logs are many lines; a single-line input would fold them into one.
        inputField.MultiLine = true;
        inputField.Text = field.Text?.Invoke() ?? "";
        if (inputField.Label is { } label) label.FontSize = field.TextSize * sizeScale;
    }
}
