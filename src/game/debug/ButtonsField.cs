using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>A debug tab of buttons, each running an action and showing a caption that may change after its click.</summary>
public sealed class ButtonsField : AbstractField
{
    /// <summary>One button: its id, unique in its tab and the caption when there is no text function; its caption function; its action.</summary>
    public sealed class ButtonData
    {
        public string ID = "";

        public Func<string>? Text;

        public Action? Action;
    }

    public sealed class ButtonsFieldData : AbstractFieldData
    {
        public List<ButtonData>? Buttons;

        public override Type FieldType => typeof(ButtonsField);
    }

    /// <summary>Where the button cells are; the first is the one the others are cloned from.</summary>
    public Transform? content;

    public readonly List<Button> buttons = new();

    public override void FillField(AbstractFieldData data)
    {
        if (data is not ButtonsFieldData field) return;
        var parent = content ?? Transform;
        var list = field.Buttons ?? [];
        buttons.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (Cell(parent, i) is not { } cell || cell.GetComponent<Button>() is not { } button) break;
            cell.SetActive(true);
            buttons.Add(button);
            var item = list[i];
            var caption = item.Text?.Invoke();
            if (FirstText(cell) is { } label) label.Text = item.Text is null ? item.ID : caption ?? "";
            var run = item.Action ?? (() => { });
            if (item.Text is not null && !string.IsNullOrEmpty(caption)) ClickListeners.Of(button).Replace(run, () => FillField(field));
            else ClickListeners.Of(button).Replace(run);
        }
        for (var i = list.Count; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.SetActive(false);
    }
}
