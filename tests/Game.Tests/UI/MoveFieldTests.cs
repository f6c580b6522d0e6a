/*
 * Drives a horizontally paged field by calls and by simulated drags, then checks where it comes to
 * rest. Pager builds the canvas, the field and its pages, and tests then advance time through the
 * fixture so that slides can play out. A page is in view when the field's position is the negative
 * of the page's own, and the assertions rest on that relation.
 */
using System.Numerics;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.UI;

public sealed class MoveFieldTests
{
    private sealed class Page : Screen
    {
        public int Shown;

        public override void Show() => Shown++;
    }

    private static (MoveField Field, Page[] Pages) Pager(int count = 3)
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Screen").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        var frame = (RectTransform)SceneObject.Create<RectTransform>("Field", root).Transform;
        frame.Place(new Vector2(0, 0.5f), new Vector2(1080, 1000));
        frame.Pivot = new Vector2(0, 0.5f);
        frame.SceneObject.AddComponent<Image>();
        var pages = new Page[count];
        for (var i = 0; i < count; i++)
        {
            var page = (RectTransform)SceneObject.Create<RectTransform>($"Page{i}", frame).Transform;
            page.Place(new Vector2(0, 0.5f), new Vector2(1080, 1000));
            pages[i] = page.SceneObject.AddComponent<Page>();
        }
        var field = frame.SceneObject.AddComponent<MoveField>();
        // The pages were all placed at the same point. Layout has to run after they exist, since
        // it spreads them out and the tests read their positions.
        field.Layout();
        return (field, pages);
    }

    [Fact]
    public void Reported_position_runs_from_0_at_the_first_screen_to_1_at_the_last_and_slides_take_their_time()
    {
        using var run = new WindowsFixture();
        var (field, pages) = Pager();
        var reported = Vector2.Zero;
        field.OnPositionChange.AddListener(p => reported = p);

        // The listener is already attached because InstantShow reports within the call: no frame
        // runs before the check.
        field.InstantShow(pages[2].Position);
        Assert.Equal(1, reported.X, 4);
        field.Show(0);
        run.Run(1.0);
        Assert.Equal(0, reported.X, 4);
        Assert.Equal(0, field.Position.X, 2);

        // Index 9 is past the last of three pages and ends at page 2. The slide is still under way
        // after 0.5 seconds and done by 1.1.
        field.Show(9);
        run.Run(0.5);
        Assert.NotEqual(-pages[2].Position, field.Position);
        run.Run(0.6);
        Assert.Equal(-pages[2].Position.X, field.Position.X, 2);
    }

    [Fact]
    public void A_slow_drag_snaps_to_the_nearer_screen_a_flick_turns_the_page_and_the_ends_hold()
    {
        using var run = new WindowsFixture();
        var (field, pages) = Pager();
        var settled = new List<Screen>();
        field.OnMoveScreenEvent.AddListener(settled.Add);
        var middle = new Vector2(270, 480);

        // Pulling right on the first page leads to no earlier page, so the field must return to 0.
        run.Host.Drag(middle, middle + new Vector2(200, 0), steps: 10);
        run.Run(1.2);
        Assert.Equal(0, field.Position.X, 2);

        field.swipeSensitive = 20;
        // Sixty pixels is a ninth of the 540 pixel screen width, too short for nearest-screen
        // snapping to leave page 0. Covered in two steps of 30, with swipeSensitive at 20, it
        // counts as a flick.
        run.Host.Drag(middle, middle - new Vector2(60, 0), steps: 2);
        run.Run(1.2);
        Assert.Same(pages[1], settled[^1]);
        Assert.True(pages[1].Shown > 0);
        Assert.Equal(-pages[1].Position.X, field.Position.X, 2);
    }
}
