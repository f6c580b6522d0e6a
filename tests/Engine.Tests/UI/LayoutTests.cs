/*
 * Checks where layout puts rectangles, mostly by comparing ScreenRect, in pixels, with figures
 * worked out by hand. Tests that need easy arithmetic open a 1080 by 1920 window, where one unit
 * is one pixel; others use different windows to bring scaling in. Layout groups, fitters and
 * scaler changes take effect in Frame, so tests call it after building or changing something and
 * before measuring. The last test turns this round and checks that frames without changes do no
 * layout or redraw work.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Sizes halve on the way to the screen. In the first row 200 by 100 units become 100 by 50
    /// pixels around (270, 480), so the corner is (220, 455). In the last row the box stretches
    /// over the whole canvas less 40 units: (1080 - 40) / 2 = 520 and (1920 - 40) / 2 = 940.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, position, size delta -> screen rect on a 1080 x 1920 canvas at scale 0.5
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 220f, 455f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 10f, 20f, 100f, 100f, 5f, 10f, 50f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f, 100f, 100f, 0f, 910f, 50f, 50f)]
    [InlineData(0f, 0f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 10f, 10f, 520f, 940f)]
    public void Anchors_place_rectangles_in_the_scaled_screen(float minX, float minY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var ui = new UiFixture(540, 960);
        var rect = UiFixture.Element("Box", ui.Root);
        rect.AnchorMin = new Vector2(minX, minY);
        // The rows carry no maximum anchor. It equals the minimum, except that a zero anchor with
        // a negative width means a stretched box and gets One.
        rect.AnchorMax = minX == 0 && minY == 0 && sizeX < 0 ? Vector2.One : new Vector2(minX, minY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        var screen = rect.ScreenRect;
        Assert.Equal(new UiRect(x, y, w, h), Round(screen));
    }

    [Fact]
    public void Wide_window_keeps_a_portrait_column_and_height_scale()
    {
        // Height limits the scale here: 1080 / 1920 = 0.5625, so a column 1080 units wide covers
        // 607.5 pixels, centred at 960.
        using var ui = new UiFixture(1920, 1080);
        var popup = UiFixture.Element("Popup", ui.Root).Fill();
        ui.Add<PortraitColumn>(popup);
        var column = popup.ScreenRect;
        Assert.Equal(1080 * 1080 / 1920f, column.Width, 1);
        Assert.Equal(1920 / 2f, column.Center.X, 1);
        Assert.Equal(1080f / 1920f, ui.Canvas.ScaleFactor, 3);
    }

    /// <summary>
    /// Expand takes the smaller of the two ratios: for 1080 by 2400 these are 1 and 1.25, giving 1.
    /// The match row follows height instead and gives 1.25, which leaves a root only 1080 / 1.25 =
    /// 864 units wide.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleMode.Expand, 1080, 2400, 1f)]
    [InlineData(CanvasScaleMode.Expand, 1920, 1080, 0.5625f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 1080, 2400, 1.25f)]
    public void Scaler_keeps_the_reference_in_view(CanvasScaleMode mode, int width, int height, float scale)
    {
        using var ui = new UiFixture(width, height);
        ui.Canvas.GetComponent<CanvasScaler>()!.Mode = mode;
        ui.Frame();
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(width / scale, ui.Root.Rect.Width, 1);
    }

    [Fact]
    public void Vertical_group_stacks_children_and_expands_flexible_ones()
    {
        using var ui = new UiFixture(1080, 1920);
        var column = ui.Element("Column", null, new Vector2(0.5f, 0.5f), new Vector2(400, 1000));
        var group = ui.Add<VerticalLayoutGroup>(column);
        // The order is left, right, top, bottom: the first child starts at 340 + 10 = 350, is 400
        // - 30 = 370 wide and begins 30 below the top, while the last ends 40 above the bottom.
        group.Padding = new Padding(10, 20, 30, 40);
        group.Spacing = 5;
        group.ExpandChildWidth = true;
        var a = Child(ui, column, preferredHeight: 100);
        var b = Child(ui, column, preferredHeight: 200, flexibleHeight: 1);
        var c = Child(ui, column, preferredHeight: 50);
        ui.Frame();
        var top = column.ScreenRect.Max.Y;
        Assert.Equal(new UiRect(350, top - 30 - 100, 370, 100), Round(a.ScreenRect));
        // The flexible child takes all that is left: 1000 - 70 padding - 10 spacing - 150 fixed.
        Assert.Equal(770, b.ScreenRect.Height, 1);
        Assert.Equal(column.ScreenRect.Min.Y + 40, c.ScreenRect.Min.Y, 1);
    }

    /// <summary>
    /// The children want 400 but have 300, and their minimums add up to 200. Half of the room
    /// between minimum and preferred is available, so each gets 100 + 50 = 150 and they touch.
    /// </summary>
    [Fact]
    public void Horizontal_group_shrinks_toward_minimums_when_short_of_room()
    {
        using var ui = new UiFixture(1080, 1920);
        var row = ui.Element("Row", null, new Vector2(0.5f, 0.5f), new Vector2(300, 100));
        ui.Add<HorizontalLayoutGroup>(row).ChildAlignment = Alignment.Center;
        var a = Child(ui, row, preferredWidth: 200, minWidth: 100);
        var b = Child(ui, row, preferredWidth: 200, minWidth: 100);
        ui.Frame();
        Assert.Equal(150, a.ScreenRect.Width, 1);
        Assert.Equal(a.ScreenRect.Max.X, b.ScreenRect.Min.X, 1);
    }

    [Fact]
    public void Grid_wraps_by_width_and_fitter_grows_with_rows()
    {
        using var ui = new UiFixture(1080, 1920);
        // The height starts at 0 and comes from the fitter; with the pivot on the top edge the
        // grid grows downward.
        var grid = ui.Element("Grid", null, new Vector2(0.5f, 1), new Vector2(340, 0));
        grid.Pivot = new Vector2(0.5f, 1);
        var layout = ui.Add<GridLayoutGroup>(grid);
        layout.CellSize = new Vector2(100, 80);
        layout.Spacing = new Vector2(20, 10);
        ui.Add<ContentSizeFitter>(grid).VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 7; i++) UiFixture.Element($"Cell{i}", grid);
        ui.Frame();
        // 340 wide fits three 100-wide cells with 20 between: seven cells make three rows.
        Assert.Equal(3 * 80 + 2 * 10, grid.ScreenRect.Height, 1);
        // Index 3 opens the second row: back at the left edge, and one cell plus one gap, 80 + 10,
        // below the top.
        var fourth = (RectTransform)grid.GetChild(3);
        Assert.Equal(grid.ScreenRect.Min.X, fourth.ScreenRect.Min.X, 1);
        Assert.Equal(grid.ScreenRect.Max.Y - 90, fourth.ScreenRect.Max.Y, 1);
    }

    [Fact]
    public void Fitter_sizes_a_label_to_its_text()
    {
        using var ui = new UiFixture(1080, 1920);
        var rect = ui.Element("Label", null, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        var label = ui.Add<TextLabel>(rect);
        label.Text = "Hello";
        // Without wrapping the longer text stays on one line, so the width must grow while the
        // height stays the same.
        label.Wrap = false;
        var fitter = ui.Add<ContentSizeFitter>(rect);
        fitter.HorizontalFit = fitter.VerticalFit = FitMode.PreferredSize;
        ui.Frame();
        var small = rect.ScreenRect;
        label.Text = "Hello, salon";
        ui.Frame();
        Assert.True(rect.ScreenRect.Width > small.Width * 1.8f);
        Assert.Equal(small.Height, rect.ScreenRect.Height, 1);
    }

    [Fact]
    public void Quiet_frames_neither_lay_out_nor_redraw()
    {
        using var ui = new UiFixture();
        new SamplePanel(ui);
        // The first frames do the initial layout and drawing, so the counters are read after them
        // and must not move in the next five.
        ui.Frame(2);
        var drawing = ui.Runtime.Get<UiDrawing>();
        var rebuilds = drawing.Rebuilds;
        var layouts = ui.Canvas.LayoutVersion;
        ui.Frame(5);
        Assert.Equal(rebuilds, drawing.Rebuilds);
        Assert.Equal(layouts, ui.Canvas.LayoutVersion);
    }

    /// <summary>
    /// A size left out goes in as -1. In the vertical test such a flexible height earns no share of
    /// the spare room.
    /// </summary>
    private static RectTransform Child(UiFixture ui, RectTransform parent, float preferredWidth = -1, float preferredHeight = -1,
        float minWidth = -1, float flexibleHeight = -1)
    {
        var rect = UiFixture.Element("Child", parent);
        var element = ui.Add<LayoutElement>(rect);
        element.PreferredWidth = preferredWidth;
        element.PreferredHeight = preferredHeight;
        element.MinWidth = minWidth;
        element.FlexibleHeight = flexibleHeight;
        return rect;
    }

    /// <summary>
    /// Rounds to hundredths, so that exact equality of rectangles does not fail on float noise.
    /// </summary>
    private static UiRect Round(UiRect r) =>
        new(MathF.Round(r.Min.X, 2), MathF.Round(r.Min.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
