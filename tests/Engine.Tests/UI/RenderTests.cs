/*
 * Renders the sample panel to bitmaps and checks its pixels, once in the default window and once
 * in a wide one. A frame is run first to lay out and batch the canvas, then Render gives the
 * bitmap. CountInk measures how much text was drawn.
 */
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class RenderTests
{
    [Fact]
    public void Sample_panel_draws_its_widgets_in_few_batches()
    {
        using var ui = new UiFixture();
        var panel = new SamplePanel(ui);
        ui.Frame();
        using var bitmap = ui.Render("sample-panel");

        var layer = ui.Canvas.Layer;
        Assert.Single(ui.Runtime.Get<RenderWorld>().UiLayers);
        Assert.True(layer.Batches.Count <= 8, $"{layer.Batches.Count} batches");
        Assert.Contains(layer.Batches, b => b.AlphaOnly);

        // The button's face shows its colour at its centre, and the text draws something inside the title.
        var centre = ui.CentreOf(panel.Button.RectTransform());
        // 120 pixels right of the centre and 30 below it, still on the 260 by 75 pixel button but
        // away from its middle, where the label is.
        var face = bitmap.GetPixel((int)centre.X + 120, bitmap.Height - (int)centre.Y + 30);
        Assert.True(face.Red > 200 && face.Green < 120, $"button face {face}");
        var title = panel.Title.RectTransform.ScreenRect;
        Assert.True(CountInk(bitmap, title, new SKColor(0x4A, 0x2B, 0x52)) > 200);
    }

    [Fact]
    public void Wide_window_keeps_the_panel_in_a_portrait_column()
    {
        using var ui = new UiFixture(1280, 720);
        var column = UiFixture.Element("Column", ui.Root).Fill();
        ui.Add<PortraitColumn>(column);
        var shade = ui.Add<Image>(column);
        shade.Color = new Color(1, 1, 1, 0.08f);
        var panel = new SamplePanel(ui);
        // Without keeping its world place, the panel is positioned afresh by its anchors inside
        // the column.
        panel.Panel.SetParent(column, keepWorld: false);
        ui.Frame();
        using var bitmap = ui.Render("sample-panel-wide");
        var rect = panel.Panel.ScreenRect;
        Assert.Equal(640, rect.Center.X, 1);
        Assert.True(column.ScreenRect.Width < 720 * 9 / 16f + 1);
        Assert.True(CountInk(bitmap, panel.Title.RectTransform.ScreenRect, new SKColor(0x4A, 0x2B, 0x52)) > 100);
    }

    /// <summary>
    /// Counts pixels within 30 of the ink on each channel, which admits slightly blended edges. Row
    /// Height - 1 - y turns upward y into a bitmap row.
    /// </summary>
    private static int CountInk(SKBitmap bitmap, UiRect rect, SKColor ink)
    {
        var count = 0;
        for (var y = (int)rect.Min.Y; y < (int)rect.Max.Y; y++)
            for (var x = (int)rect.Min.X; x < (int)rect.Max.X; x++)
            {
                var p = bitmap.GetPixel(x, bitmap.Height - 1 - y);
                if (Math.Abs(p.Red - ink.Red) < 30 && Math.Abs(p.Green - ink.Green) < 30 && Math.Abs(p.Blue - ink.Blue) < 30) count++;
            }
        return count;
    }
}

internal static class WidgetExtensions
{
    /// <summary>
    /// Throws if the widget sits on a plain transform. Where the Behaviour version also applies, C#
    /// picks this more specific one.
    /// </summary>
    public static RectTransform RectTransform(this Selectable s) => (RectTransform)s.Transform;
}
