using System.Numerics;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class TextTests
{
    private static TextLabel Label(UiFixture ui, string text, Vector2 size, float fontSize = 40)
    {
        var label = ui.Add<TextLabel>(ui.Element("Label", null, new Vector2(0.5f, 0.5f), size));
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    [Fact]
    public void Fonts_load_from_the_embedded_assembly_with_latin_and_cyrillic()
    {
        using var ui = new UiFixture();
        var glyphs = ui.Runtime.Get<GlyphAtlas>();
        foreach (var weight in new[] { FontWeight.Regular, FontWeight.SemiBold, FontWeight.Bold })
            foreach (var c in "AzЖяЁё€…0")
                Assert.True(glyphs.Has(weight, c), $"{weight} lacks '{c}'");
        Assert.False(glyphs.Has(FontWeight.Regular, '\u4E00'));
        Assert.True(glyphs.Char(FontWeight.Bold, 'W').Advance > glyphs.Char(FontWeight.Regular, 'W').Advance);
    }

    [Fact]
    public void Wraps_at_spaces_and_breaks_words_longer_than_a_line()
    {
        using var ui = new UiFixture(1080, 1920);
        var label = Label(ui, "Стрижка и укладка wonderful", new Vector2(300, 400));
        label.EnsureLayout();
        var lines = label.Layout.Lines;
        Assert.True(lines.Count >= 2);
        foreach (var line in lines) Assert.True(line.Width <= 300.5f, $"line of {line.Width}");
        var first = lines[0];
        Assert.Equal(' ', label.Layout.Chars[first.End - 1].Char);

        label.Text = new string('ж', 40);
        label.EnsureLayout();
        Assert.True(label.Layout.Lines.Count > 1);
    }

    [Fact]
    public void Preferred_size_follows_text_and_width()
    {
        using var ui = new UiFixture(1080, 1920);
        var label = Label(ui, "Добро пожаловать в салон", new Vector2(100, 100));
        var oneLine = label.PreferredHeight(5000);
        Assert.True(label.PreferredWidth > 300);
        Assert.True(label.PreferredHeight(label.PreferredWidth / 2.5f) >= oneLine * 2.5f);
        label.Text += "\nвторая строка";
        Assert.Equal(2 * oneLine, label.PreferredHeight(5000), 1);
    }

    [Fact]
    public void Tags_colour_and_embolden_without_showing()
    {
        var chars = new List<StyledChar>();
        RichText.Parse("a<color=#FF0000>b<b>c</b></color>d<i>", true, chars);
        Assert.Equal("abcd<i>", string.Concat(chars.Select(c => c.Char)));
        Assert.Null(chars[0].Color);
        Assert.Equal(new Color(1, 0, 0), chars[1].Color);
        Assert.True(chars[2].Bold);
        Assert.False(chars[3].Bold);
        Assert.Equal("xy z", RichText.Strip("x<b>y</b> <color=#00FF00>z</color>"));
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits()
    {
        using var ui = new UiFixture(1080, 1920);
        var label = Label(ui, "Новая услуга: маникюр", new Vector2(200, 60), fontSize: 80);
        label.BestFit = true;
        label.MinFontSize = 10;
        label.MaxFontSize = 80;
        label.Wrap = false;
        label.EnsureLayout();
        Assert.InRange(label.ShownFontSize, 10, 30);
        Assert.True(label.Layout.Width <= 200.5f);
    }

    [Fact]
    public void Ellipsis_ends_the_last_line_that_fits()
    {
        using var ui = new UiFixture(1080, 1920);
        var label = Label(ui, "one two three four five six seven eight nine ten", new Vector2(220, 60));
        label.Overflow = TextOverflow.Ellipsis;
        label.EnsureLayout();
        Assert.Single(label.Layout.Lines);
        var line = label.Layout.Lines[0];
        Assert.Equal('…', label.Layout.Chars[line.End - 1].Char);
        Assert.True(line.Width <= 220.5f);
    }

    [Fact]
    public void Glyphs_are_rasterised_at_the_windows_true_scale()
    {
        using var ui = new UiFixture(540, 960);
        var label = Label(ui, "Aa", new Vector2(300, 100), fontSize: 40);
        ui.Frame();
        Assert.Equal(20, label.Layout.PixelSize);
        ui.Runtime.Screen.Set(1080, 1920);
        ui.Frame();
        Assert.Equal(40, label.Layout.PixelSize);
        Assert.Contains(ui.Canvas.Layer.Batches, b => b.AlphaOnly && b.Texture == ui.Runtime.Get<GlyphAtlas>().Page(0));
    }

    [Fact]
    public void World_canvas_text_uses_its_own_pixel_density()
    {
        using var ui = new UiFixture();
        var root = UiFixture.Element("Sign");
        root.SizeDelta = new Vector2(4, 1);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.WorldPixelsPerUnit = 64;
        var label = ui.Add<TextLabel>(UiFixture.Element("Text", root).Fill());
        label.Text = "Салон";
        label.FontSize = 0.5f;
        root.Transform.Position = new Vector3(10, 2, 5);
        ui.Frame();
        Assert.Equal(32, label.Layout.PixelSize);
        Assert.NotNull(canvas.Layer.WorldMatrix);
        Assert.Equal(10, canvas.Layer.WorldMatrix!.Value.Translation.X, 3);
        Assert.All(canvas.Layer.Vertices, v => Assert.InRange(v.Position.X, -2.01f, 2.01f));
    }
}
