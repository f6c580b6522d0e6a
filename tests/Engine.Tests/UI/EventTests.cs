/*
 * Drives pointer, drag and wheel input through a UI fixture and checks who receives it: a button,
 * something covering it, or a full-screen surface behind. All tests but the world-canvas one begin
 * with Scene, which stacks a button over a Surface on a half-scale canvas, and then dispose the
 * fixture it returns. Input sent with Pointer or Push is followed by a Frame call before results
 * are checked, while Tap and Drag need none from the test. Results come from the click counter and
 * from the Surface's record, which stays empty when the interface keeps the input.
 */
using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Engine.Tests.UI;

/// <summary>A full-screen surface behind the interface that records what reaches it, as the world's input surface would.</summary>
public sealed class Surface : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// OnDrag adds nothing here, so a whole drag reads as its begin and end alone, however many
    /// moves it had. Presses are logged too, so an empty list also proves that no press got
    /// through.
    /// </summary>
    public List<string> Heard { get; } = new();

    /// <summary>
    /// Positions by pointer id, in order of arrival. An id has no entry until its first OnDrag, so
    /// indexing a finger that never dragged throws.
    /// </summary>
    public Dictionary<int, List<Vector2>> Fingers { get; } = new();

    public void OnPointerDown(PointerEventData e) => Heard.Add($"down{e.PointerId}");

    public void OnBeginDrag(PointerEventData e) => Heard.Add($"begin{e.PointerId}");

    public void OnDrag(PointerEventData e)
    {
        if (!Fingers.TryGetValue(e.PointerId, out var list)) Fingers[e.PointerId] = list = new();
        list.Add(e.Position);
    }

    public void OnEndDrag(PointerEventData e) => Heard.Add($"end{e.PointerId}");

    public void OnScroll(PointerEventData e) => Heard.Add("scroll");
}

public sealed class EventTests
{
    /// <summary>
    /// Builds the surface first and the button second, so the button lies in front. The caller owns
    /// the fixture and must dispose it. Clicks is a one-element array because the handler and the
    /// caller have to share one counter; a plain int in the tuple would be copied while still 0.
    /// </summary>
    private static (UiFixture Ui, Surface Surface, Button Button, int[] Clicks) Scene()
    {
        var ui = new UiFixture();
        var back = UiFixture.Element("Surface", ui.Root).Fill();
        // A clear image still catches rays and still counts as one quad, which the index counts in
        // the hole tests rely on.
        ui.Add<Image>(back).Color = Color.Clear;
        var surface = ui.Add<Surface>(back);
        // At half scale this is 150 by 60 pixels around the centre of the screen, so a point 200
        // pixels above the centre is well outside.
        var rect = ui.Element("Button", null, new Vector2(0.5f, 0.5f), new Vector2(300, 120));
        ui.Add<Image>(rect);
        var button = ui.Add<Button>(rect);
        var clicks = new int[1];
        button.Clicked += () => clicks[0]++;
        ui.Frame();
        return (ui, surface, button, clicks);
    }

    [Fact]
    public void Tap_clicks_the_button_and_nothing_behind()
    {
        var (ui, surface, button, clicks) = Scene();
        using var _ = ui;
        ui.Tap(ui.CentreOf(button.RectTransform()));
        Assert.Equal(1, clicks[0]);
        Assert.Empty(surface.Heard);
        Assert.Equal(button.SceneObject, ui.Runtime.Get<EventSystem>().Raycast(ui.CentreOf(button.RectTransform()))?.SceneObject);
    }

    /// <summary>
    /// The situation text itself selects the set-up, by prefix, substring or equality, so rewording
    /// a row can silently turn it into the plain tap case.
    /// </summary>
    [Theory]
    [InlineData("covering", 0)]
    [InlineData("covering, no raycast target", 1)]
    [InlineData("covering, group lets rays through", 1)]
    [InlineData("button not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("press moves off the button", 0)]
    public void Clicks_reach_the_button_only_when_nothing_stops_them(string situation, int expected)
    {
        var (ui, _, button, clicks) = Scene();
        using var __ = ui;
        var centre = ui.CentreOf(button.RectTransform());
        if (situation.StartsWith("covering"))
        {
            // Added to the root after the button, so it lies in front and takes the tap unless one
            // of the next two settings lets rays through.
            var cover = UiFixture.Element("Cover", ui.Root).Fill();
            var image = ui.Add<Image>(cover);
            image.Color = new Color(0, 0, 0, 0.5f);
            if (situation.Contains("no raycast")) image.RaycastTarget = false;
            if (situation.Contains("group")) ui.Add<CanvasGroup>(cover).BlocksRaycasts = false;
        }
        if (situation == "button not interactable") button.Interactable = false;
        if (situation == "group not interactable") ui.Add<CanvasGroup>(button.RectTransform()).Interactable = false;
        if (situation.StartsWith("press moves"))
        {
            ui.Pointer(PointerAction.Down, centre);
            ui.Pointer(PointerAction.Up, centre + new Vector2(0, 200));
            ui.Frame();
        }
        else ui.Tap(centre);
        Assert.Equal(expected, clicks[0]);
        // For the cover rows the event system's own answer must agree with the click: Reaches is
        // true exactly where one click is expected.
        if (situation.StartsWith("covering"))
            Assert.Equal(expected == 1, ui.Runtime.Get<EventSystem>().Reaches(centre, button.SceneObject));
    }

    [Fact]
    public void Drag_starting_on_a_button_reaches_the_surface_behind_after_the_threshold()
    {
        var (ui, surface, button, clicks) = Scene();
        using var _ = ui;
        var centre = ui.CentreOf(button.RectTransform());
        // The canvas is at half scale, so the 10-unit threshold is 5 pixels.
        ui.Pointer(PointerAction.Down, centre);
        // 4 pixels is 8 units, still under the threshold, so the button stays pressed and the
        // surface has heard nothing of a drag.
        ui.Pointer(PointerAction.Move, centre + new Vector2(4, 0));
        ui.Frame();
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.DoesNotContain("begin0", surface.Heard);
        // 40 pixels is 80 units, past the threshold: the drag passes to the surface, and the
        // release on the same spot no longer clicks, although it is still over the button.
        ui.Pointer(PointerAction.Move, centre + new Vector2(40, 0));
        ui.Pointer(PointerAction.Up, centre + new Vector2(40, 0));
        ui.Frame();
        Assert.Equal(["begin0", "end0"], surface.Heard);
        Assert.Equal(0, clicks[0]);
        Assert.NotEqual(SelectionState.Pressed, button.State);
    }

    [Fact]
    public void Small_wobble_under_the_threshold_still_clicks()
    {
        var (ui, surface, button, clicks) = Scene();
        using var _ = ui;
        var centre = ui.CentreOf(button.RectTransform());
        ui.Pointer(PointerAction.Down, centre);
        // The offset is about 3.6 pixels long, or 7.2 units, which stays below the 10-unit
        // threshold.
        ui.Pointer(PointerAction.Move, centre + new Vector2(3, 2));
        ui.Pointer(PointerAction.Up, centre + new Vector2(3, 2));
        ui.Frame();
        Assert.Equal(1, clicks[0]);
        Assert.Empty(surface.Heard);
    }

    /// <summary>
    /// A right-button drag arrives as touches 1 and 2. Their midpoint must stay at the start point,
    /// which rules out a pan, and their distance must stay 200 pixels, which rules out a pinch,
    /// leaving rotation alone.
    /// </summary>
    [Fact]
    public void Right_drag_twists_two_fingers_without_pan_or_pinch()
    {
        var (ui, surface, _, _) = Scene();
        using var __ = ui;
        var start = new Vector2(100, 800);
        ui.Drag(start, start + new Vector2(120, 30), steps: 4, button: PointerButton.Right);
        Assert.Contains("begin1", surface.Heard);
        Assert.Contains("end2", surface.Heard);
        var a = surface.Fingers[1];
        var b = surface.Fingers[2];
        var angles = new List<float>();
        // Pairs the two fingers' positions by index, stopping at the shorter list. With no pairs,
        // the angle check below would fail on the empty list.
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            Assert.Equal(start.X, (a[i].X + b[i].X) / 2, 2);
            Assert.Equal(start.Y, (a[i].Y + b[i].Y) / 2, 2);
            Assert.Equal(200, Vector2.Distance(a[i], b[i]), 2);
            angles.Add(MathF.Atan2(b[i].Y - a[i].Y, b[i].X - a[i].X));
        }
        Assert.True(angles[^1] - angles[0] > 0.5f, "the fingers turn");
    }

    /// <summary>
    /// The button has no use for the wheel, so the event goes on to the surface, which must hear it
    /// once and nothing else.
    /// </summary>
    [Fact]
    public void Wheel_over_an_element_that_does_not_scroll_reaches_the_surface()
    {
        var (ui, surface, button, _) = Scene();
        using var _ = ui;
        ui.Runtime.Input.Push(new PointerEvent(PointerAction.Wheel, PointerButton.Middle, ui.CentreOf(button.RectTransform()), new Vector2(0, 1)));
        ui.Frame();
        Assert.Equal(["scroll"], surface.Heard);
    }

    [Fact]
    public void Higher_canvas_is_hit_first()
    {
        var (ui, _, button, clicks) = Scene();
        using var _ = ui;
        // Made without a parent, so it is a canvas of its own rather than an element of the
        // fixture's, and SortingOrder decides between the two.
        var overlay = UiFixture.Element("Overlay");
        var canvas = overlay.SceneObject.AddComponent<Canvas>();
        overlay.SceneObject.AddComponent<CanvasScaler>();
        canvas.SortingOrder = 10;
        ui.Add<Image>(UiFixture.Element("Shade", overlay).Fill());
        ui.Tap(ui.CentreOf(button.RectTransform()));
        Assert.Equal(0, clicks[0]);
        // Now below the fixture's canvas, the same shade no longer stops the tap. The counter goes
        // from 0 to 1, so the first tap was really swallowed.
        canvas.SortingOrder = -10;
        ui.Tap(ui.CentreOf(button.RectTransform()));
        Assert.Equal(1, clicks[0]);
    }

    [Fact]
    public void Hole_overlay_lets_taps_through_only_over_its_target()
    {
        var (ui, surface, button, clicks) = Scene();
        using var _ = ui;
        var overlay = ui.Add<HoleOverlay>(UiFixture.Element("Overlay", ui.Root).Fill());
        overlay.Color = new Color(0, 0, 0, 0.6f);
        overlay.Target = button.RectTransform();
        ui.Tap(ui.CentreOf(button.RectTransform()));
        // Near the corner, outside the hole: the overlay takes this tap, so neither the button nor
        // the surface gets it.
        ui.Tap(new Vector2(30, 30));
        Assert.Equal(1, clicks[0]);
        Assert.Empty(surface.Heard);
        // The surface and the button are a quad each; the overlay is four bands around the hole.
        Assert.Equal((2 + 4) * 6, ui.Canvas.Layer.Indices.Count);
    }

    [Fact]
    public void A_popup_built_by_a_template_is_laid_out_and_tappable_once_woken()
    {
        var (ui, _, _, _) = Scene();
        using var __ = ui;
        Button? ok = null;
        // The builder passes the button out through the captured variable, so ok is null until the
        // builder has run; the handler is therefore attached after Instantiate.
        var template = new Template("Popup", () =>
        {
            var card = UiFixture.Element("Card").Place(new Vector2(0.5f, 0.5f), new Vector2(600, 400));
            card.SceneObject.AddComponent<Image>();
            var button = UiFixture.Element("Ok", card).Place(new Vector2(0.5f, 0), new Vector2(300, 100), new Vector2(0, 80));
            button.SceneObject.AddComponent<Image>().Color = Color.FromHex("#3FA9F5");
            ok = button.SceneObject.AddComponent<Button>();
            return card.SceneObject;
        });
        template.Instantiate(ui.Root);
        var clicks = 0;
        ok!.Clicked += () => clicks++;
        // In pixels the card is 300 by 200, so its bottom edge is at 480 - 100 = 380, and the
        // button's 80-unit offset adds 40, giving y = 420.
        var centre = ui.CentreOf(ok.RectTransform());
        Assert.Equal(new Vector2(270, 480 - 200 / 2f + 40), centre);
        Assert.True(ui.Runtime.Get<EventSystem>().Reaches(centre, ok.SceneObject));
        ui.Tap(centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fixed_hole_with_a_cover_draws_five_quads_and_opens_only_within()
    {
        var (ui, surface, button, clicks) = Scene();
        using var _ = ui;
        var overlay = ui.Add<HoleOverlay>(UiFixture.Element("Reveal", ui.Root).Fill());
        // 2 by 2 pixels at four bytes each make the 16 bytes.
        var cover = ui.Runtime.Get<SpriteAtlas>().Add("star-cover", 2, 2, new byte[16]);
        // Measured from the centre in units, the hole spans 200 either way across and 100 up and
        // down, which contains the 300 by 120 button. The second tap lies 480 units left of
        // centre, outside it. The cover adds a fifth quad to the four bands.
        overlay.HoleRect = new UiRect(-200, -100, 400, 200);
        overlay.HoleCover = cover;
        ui.Tap(ui.CentreOf(button.RectTransform()));
        ui.Tap(new Vector2(30, 30));
        Assert.Equal(1, clicks[0]);
        Assert.Equal((2 + 5) * 6, ui.Canvas.Layer.Indices.Count);
    }

    [Fact]
    public void Buttons_on_a_world_canvas_are_tapped_through_the_main_camera()
    {
        using var ui = new UiFixture();
        var eye = new Engine.Scenes.SceneObject("Camera");
        var camera = eye.AddComponent<Rendering.Camera>();
        eye.Tag = Rendering.Camera.MainTag;
        var sign = UiFixture.Element("Sign");
        // The sign is 4 by 2 world units centred on x = 1, so the button filling it spans x from
        // -1 to 3. The tap aimed at x = 4 must miss, leaving one click.
        sign.SizeDelta = new Vector2(4, 2);
        sign.SceneObject.AddComponent<Canvas>().Mode = CanvasMode.World;
        sign.Position = new Vector3(1, 0, 10);
        var rect = UiFixture.Element("Button", sign).Fill();
        ui.Add<Image>(rect);
        var button = ui.Add<Button>(rect);
        var clicks = 0;
        button.Clicked += () => clicks++;
        ui.Frame();
        // Projects a world point to the screen and drops the depth, since taps take pixel
        // positions.
        Vector2 Seen(Vector3 world)
        {
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }
        ui.Tap(Seen(new Vector3(1, 0, 10)));
        ui.Tap(Seen(new Vector3(4, 0, 10)));
        Assert.Equal(1, clicks);
    }
}
