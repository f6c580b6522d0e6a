/*
 * Exercises a scroll view over twenty buttons by drag, fling, overscroll, wheel, and from code.
 * List builds the same scene for each test and hands over the fixture, which the test disposes.
 * The content's AnchoredPosition.Y is the main measure: 0 at the top, growing as later items come
 * into view. The content is 20 * 150 + 19 * 10 = 3190 units tall in a 600-unit viewport, so it can
 * scroll 2590.
 */
using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    /// <summary>A 600-unit-tall viewport over a column of twenty 150-unit buttons, on a half-scale canvas.</summary>
    private static (UiFixture Ui, ScrollView View, RectTransform Content, List<Button> Buttons) List()
    {
        var ui = new UiFixture();
        var viewport = ui.Element("Viewport", null, new Vector2(0.5f, 0.5f), new Vector2(800, 600));
        ui.Add<Image>(viewport).Color = Color.FromHex("#EEEEEE");
        ui.Add<RectMask>(viewport);
        var content = UiFixture.Element("Content", viewport);
        // Top anchors and a top pivot make the content grow downward, so its y position is
        // directly the distance scrolled.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var column = ui.Add<VerticalLayoutGroup>(content);
        column.Spacing = 10;
        column.ExpandChildWidth = true;
        ui.Add<ContentSizeFitter>(content).VerticalFit = FitMode.PreferredSize;
        var buttons = new List<Button>();
        for (var i = 0; i < 20; i++)
        {
            var item = UiFixture.Element($"Item{i}", content);
            ui.Add<LayoutElement>(item).PreferredHeight = 150;
            ui.Add<Image>(item);
            buttons.Add(ui.Add<Button>(item));
        }
        var view = ui.Add<ScrollView>(viewport);
        view.Content = content;
        ui.Frame();
        return (ui, view, content, buttons);
    }

    [Fact]
    public void Drag_from_a_button_scrolls_the_list_and_does_not_click()
    {
        var (ui, view, content, buttons) = List();
        using var _ = ui;
        var clicked = false;
        buttons[1].Clicked += () => clicked = true;
        // Item 1 spans 160 to 310 units from the top, so its centre is inside the viewport and can
        // be pressed.
        var start = ui.CentreOf(buttons[1].RectTransform());
        ui.Drag(start, start + new Vector2(0, 100));
        Assert.False(clicked);
        // 100 pixels at half scale is 200 units, less what inertia adds after release.
        Assert.InRange(content.AnchoredPosition.Y, 190, 400);
    }

    [Fact]
    public void Fling_glides_then_settles_within_bounds()
    {
        var (ui, view, content, _) = List();
        using var _ = ui;
        var centre = ui.CentreOf(view.RectTransform());
        ui.Drag(centre, centre + new Vector2(0, 120), steps: 3);
        // Taken right after release, so the later comparison shows movement made without the
        // finger.
        var released = content.AnchoredPosition.Y;
        Assert.True(view.Velocity.Y > 100, $"velocity {view.Velocity}");
        ui.Frame(20);
        Assert.True(content.AnchoredPosition.Y > released);
        // Long enough for the glide to die out; the velocity must then be exactly zero, not just
        // small.
        ui.Frame(400);
        Assert.Equal(Vector2.Zero, view.Velocity);
        var room = 20 * 150 + 19 * 10 - 600;
        Assert.InRange(content.AnchoredPosition.Y, 0, room);
    }

    [Fact]
    public void Pulling_past_the_top_stretches_less_than_the_finger_and_springs_back()
    {
        var (ui, view, content, _) = List();
        using var _ = ui;
        var centre = ui.CentreOf(view.RectTransform());
        ui.Pointer(PointerAction.Down, centre);
        // The press gets a frame of its own, and the stretch is read while the finger is still
        // down, because release starts the spring back.
        ui.Frame();
        ui.Pointer(PointerAction.Move, centre - new Vector2(0, 150));
        ui.Frame();
        var stretched = content.AnchoredPosition.Y;
        // The finger moved 300 units; the content follows by well under half of that.
        Assert.InRange(stretched, -140, -100);
        ui.Pointer(PointerAction.Up, centre - new Vector2(0, 150));
        ui.Frame(120);
        Assert.InRange(content.AnchoredPosition.Y, 0, 1);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void Wheel_scrolls_and_normalized_position_reads_both_ends()
    {
        var (ui, view, content, _) = List();
        using var _ = ui;
        // Vertically 1 is the top and 0 the bottom, the reverse of AnchoredPosition.Y, so setting
        // zero below goes to the end at 2590.
        Assert.Equal(1, view.NormalizedPosition.Y, 3);
        ui.Runtime.Input.Push(new PointerEvent(PointerAction.Wheel, PointerButton.Middle, ui.CentreOf(view.RectTransform()), new Vector2(0, -2)));
        // Read before the frame that handles the wheel: scrolling moves the content but must not
        // cause a new layout.
        var layouts = ui.Canvas.LayoutVersion;
        ui.Frame();
        Assert.Equal(2 * view.ScrollSensitivity, content.AnchoredPosition.Y, 1);
        Assert.Equal(layouts, ui.Canvas.LayoutVersion);
        view.NormalizedPosition = Vector2.Zero;
        ui.Frame();
        Assert.Equal(20 * 150 + 19 * 10 - 600, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Scroll_to_brings_an_item_into_view_and_stops_at_the_end()
    {
        var (ui, view, content, buttons) = List();
        using var _ = ui;
        // Takes effect at once, with no frame needed. Item i starts at 160 * i, so item 19 ends at
        // 3190 and the position stops at 2590; item 0 brings it back to 0.
        view.ScrollTo(buttons[10].RectTransform());
        // Item 10 spans 1600 to 1750 from the top; it comes up to rest on the view's bottom edge.
        Assert.Equal(1750 - 600, content.AnchoredPosition.Y, 1);
        view.ScrollTo(buttons[19].RectTransform());
        Assert.Equal(20 * 150 + 19 * 10 - 600, content.AnchoredPosition.Y, 1);
        view.ScrollTo(buttons[0].RectTransform());
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Items_scrolled_out_of_the_viewport_are_neither_hit_nor_drawn()
    {
        var (ui, view, _, buttons) = List();
        using var _ = ui;
        var system = ui.Runtime.Get<EventSystem>();
        // Item 5 is centred 875 units down, below the 600-unit viewport but still inside the
        // window at about y = 192 pixels. The ray therefore misses it because of the mask, not
        // because the point is off screen.
        var below = ui.CentreOf(buttons[5].RectTransform());
        Assert.True(below.Y < view.RectTransform().ScreenRect.Min.Y);
        Assert.NotEqual(buttons[5].SceneObject, system.Raycast(below)?.SceneObject);
        var layer = ui.Canvas.Layer;
        // No clip may reach below the viewport's bottom edge, give or take rounding. A batch
        // without a clip also passes.
        Assert.All(layer.Batches, b => Assert.True(b.Clip is null || b.Clip.Value.Min.Y >= view.RectTransform().ScreenRect.Min.Y - 0.01f));
    }
}

internal static class BehaviourRects
{
    /// <summary>
    /// Lets tests measure behaviours that are not Selectable, such as ScrollView. The cast throws
    /// if the object has a plain transform.
    /// </summary>
    public static RectTransform RectTransform(this Engine.Scenes.Behaviour b) => (RectTransform)b.Transform;
}
