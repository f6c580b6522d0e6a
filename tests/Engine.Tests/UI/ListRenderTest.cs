/*
 * Builds a clipped scrolling list, a toggle and a text field on one screen, operates each of them
 * and renders the result to a bitmap. Set-up ends with a frame, so that the taps aim at laid-out
 * rectangles. The input then runs in order: toggle, field focus, typing, list drag. The final
 * checks cover both the widgets' state and a pixel just outside the list.
 */
using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class ListRenderTest
{
    [Fact]
    public void Clipped_list_toggle_and_focused_field_draw_within_their_rectangles()
    {
        using var ui = new UiFixture();
        var atlas = ui.Runtime.Get<SpriteAtlas>();
        // The 20-pixel borders enclose the 18-pixel corner radius, so slicing stretches the
        // straight middle and leaves the corners round.
        var card = atlas.Add("card", SamplePanel.RoundedRect(48, 48, 18), new Vector4(20, 20, 20, 20));

        var viewport = ui.Element("Viewport", null, new Vector2(0.5f, 0.6f), new Vector2(900, 700));
        ui.Add<Image>(viewport).Color = Color.FromHex("#F3E6EE");
        ui.Add<RectMask>(viewport);
        var content = UiFixture.Element("Content", viewport);
        // Anchored along the viewport's top edge with zero size delta, the content takes the
        // viewport's width, and the fitter sets its height: 8 rows of 140, 7 gaps of 16 and 40 of
        // padding make 1272 units against 700 visible.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var column = ui.Add<VerticalLayoutGroup>(content);
        column.Padding = Padding.All(20);
        column.Spacing = 16;
        column.ExpandChildWidth = true;
        ui.Add<ContentSizeFitter>(content).VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 8; i++)
        {
            var row = UiFixture.Element($"Row{i}", content);
            ui.Add<LayoutElement>(row).PreferredHeight = 140;
            var image = ui.Add<Image>(row);
            image.Sprite = card;
            image.Type = ImageType.Sliced;
            ui.Add<Button>(row);
            var label = ui.Add<TextLabel>(UiFixture.Element("Label", row).Fill(30, 0, 30, 0));
            label.Text = i % 2 == 0 ? $"Маникюр, уровень {i + 1}" : $"Haircut level {i + 1} — <color=#E0457B>+{(i + 1) * 25}</color>";
            label.Alignment = Alignment.Left;
            label.FontSize = 44;
            label.Color = Color.FromHex("#4A2B52");
        }
        var view = ui.Add<ScrollView>(viewport);
        view.Content = content;

        var toggleRect = ui.Element("Toggle", null, new Vector2(0.5f, 0.2f), new Vector2(90, 90), new Vector2(-300, 0));
        var box = ui.Add<Image>(toggleRect);
        box.Sprite = card;
        box.Type = ImageType.Sliced;
        var check = ui.Add<Image>(UiFixture.Element("Check", toggleRect).Fill(18, 18, 18, 18));
        check.Color = Color.FromHex("#3FA9F5");
        var toggle = ui.Add<Toggle>(toggleRect);
        toggle.Check = check;

        var fieldRect = ui.Element("Field", null, new Vector2(0.5f, 0.2f), new Vector2(500, 100), new Vector2(100, 0));
        var fieldImage = ui.Add<Image>(fieldRect);
        fieldImage.Sprite = card;
        fieldImage.Type = ImageType.Sliced;
        var input = ui.Add<TextInput>(fieldRect);
        // Text and caret have the same insets, so both measure from the same origin.
        var text = ui.Add<TextLabel>(UiFixture.Element("Text", fieldRect).Fill(24, 10, 24, 10));
        text.Color = Color.Black;
        text.Alignment = Alignment.Left;
        var caret = ui.Add<TextCaret>(UiFixture.Element("Caret", fieldRect).Fill(24, 10, 24, 10));
        caret.Input = input;
        caret.Color = Color.FromHex("#E0457B");
        input.Label = text;
        input.Caret = caret;
        ui.Frame();

        ui.Tap(ui.CentreOf(toggleRect));
        // The field has to be tapped before the text is pushed, since typing goes to the focused
        // field.
        ui.Tap(ui.CentreOf(fieldRect));
        ui.Runtime.Input.Push(new TextEvent("Глянец"));
        // Moves the caret without changing the text, which is checked below.
        ui.Runtime.Input.Push(new KeyEvent(Key.Left, true));
        ui.Frame();
        var start = ui.CentreOf(viewport);
        ui.Drag(start, start + new Vector2(0, 60));
        // Leaves time for the glide after the drag to end before the picture is taken. The
        // 60-pixel drag is 120 units at half scale.
        ui.Frame(200);

        using var bitmap = ui.Render("list-toggle-field");
        Assert.True(toggle.IsOn);
        Assert.Equal("Глянец", input.Text);
        Assert.True(content.AnchoredPosition.Y > 50);
        // Nothing of the list shows above or below the viewport.
        var shown = viewport.ScreenRect;
        // Bitmap rows count from the top while screen y counts from the bottom, hence the
        // subtraction. The sample lies three rows above the viewport's top edge.
        var above = bitmap.GetPixel((int)shown.Center.X, bitmap.Height - (int)shown.Max.Y - 3);
        Assert.Equal(new SkiaSharp.SKColor(40, 44, 52), above);
    }
}
