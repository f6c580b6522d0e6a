using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class TextInputTests
{
    private static (UiFixture Ui, TextInput Input) Field(bool multiLine = false, int limit = 0)
    {
        var ui = new UiFixture(1080, 1920);
        var rect = ui.Element("Field", null, new Vector2(0.5f, 0.5f), new Vector2(600, multiLine ? 300 : 90));
        ui.Add<Image>(rect);
        var input = ui.Add<TextInput>(rect);
        var label = ui.Add<TextLabel>(UiFixture.Element("Text", rect).Fill(10, 10, 10, 10));
        label.Color = Color.Black;
        var placeholder = ui.Add<TextLabel>(UiFixture.Element("Placeholder", rect).Fill(10, 10, 10, 10));
        placeholder.Text = "Имя салона";
        var caret = ui.Add<TextCaret>(UiFixture.Element("Caret", rect).Fill(10, 10, 10, 10));
        caret.Input = input;
        caret.Color = Color.Black;
        input.MultiLine = multiLine;
        input.CharacterLimit = limit;
        input.Label = label;
        input.Placeholder = placeholder;
        input.Caret = caret;
        ui.Frame();
        ui.Tap(ui.CentreOf(input.RectTransform()));
        return (ui, input);
    }

    private static void Keys(UiFixture ui, params object[] events)
    {
        foreach (var e in events)
        {
            if (e is string text) ui.Runtime.Input.Push(new TextEvent(text));
            else ui.Runtime.Input.Push(new KeyEvent((Key)e, true));
        }
        ui.Frame();
    }

    [Fact]
    public void Typing_editing_and_moving_the_caret()
    {
        var (ui, input) = Field();
        using var _ = ui;
        Assert.True(input.IsFocused);
        Keys(ui, "Салон", Key.Backspace, "н!", Key.Home, "Мой ", Key.End, Key.Left, Key.Delete);
        Assert.Equal("Мой Салон", input.Text);
        Assert.Equal(input.Text.Length, input.CaretIndex);
        Keys(ui, Key.Left, Key.Left, Key.Left, "-");
        Assert.Equal("Мой Са-лон", input.Text);
        Assert.False(input.Placeholder!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Select_all_then_type_replaces_and_paste_respects_the_limit()
    {
        var (ui, input) = Field(limit: 8);
        using var _ = ui;
        Keys(ui, "abc", Key.SelectAll, Key.Copy, "x");
        Assert.Equal("x", input.Text);
        Assert.Equal("abc", ui.Runtime.Get<EventSystem>().Clipboard);
        ui.Runtime.Get<EventSystem>().Clipboard = "line\none two";
        Keys(ui, Key.Paste);
        Assert.Equal("xlineone", input.Text);
    }

    [Fact]
    public void Enter_submits_a_single_line_and_breaks_a_multi_line()
    {
        var (ui, input) = Field();
        using (ui)
        {
            string? submitted = null;
            input.Submitted += t => submitted = t;
            Keys(ui, "Hi", Key.Enter);
            Assert.Equal("Hi", submitted);
            Assert.False(input.IsFocused);
        }
        var (ui2, multi) = Field(multiLine: true);
        using (ui2)
        {
            Keys(ui2, "one", Key.Enter, "two", Key.Up);
            Assert.Equal("one\ntwo", multi.Text);
            Assert.Equal(3, multi.CaretIndex);
        }
    }

    [Fact]
    public void Tapping_places_the_caret_and_tapping_elsewhere_defocuses()
    {
        var (ui, input) = Field();
        using var _ = ui;
        Keys(ui, "abcdef");
        var label = input.Label!;
        var (foot, height) = TextGeometry.CaretAt(label, 3);
        var screen = Vector2.Transform(foot + new Vector2(1, height / 2), label.RectTransform.LayerMatrix);
        ui.Tap(screen);
        Assert.Equal(3, input.CaretIndex);
        var (end, _) = TextGeometry.CaretAt(label, 6);
        ui.Drag(screen, Vector2.Transform(end + new Vector2(1, height / 2), label.RectTransform.LayerMatrix));
        Assert.Equal("def", input.SelectedText);
        ui.Tap(new Vector2(10, 10));
        Assert.False(input.IsFocused);
    }
}
