/*
 * Checks the paged and flat item lists by building a small UI tree in code, calling Show with
 * numbered rows and reading back the icons, dots and marker. A test opens a WindowsFixture first,
 * then creates the list under a fresh canvas and sets its container, marker or dots before Show,
 * which works from them. The static Cell and Page templates supply the objects: Page puts one Cell
 * inside itself, and the lists make further items as rows need them.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Game.Tests.UI;

public sealed class ItemListTests
{
    private static readonly Template<ItemIcon> Cell = new("Cell", () =>
    {
        var cell = SceneObject.Create<RectTransform>("Cell").AddComponent<ItemIcon>();
        cell.lockObject = SceneObject.Create<RectTransform>("Lock", cell.Transform);
        return cell;
    });

    /// <summary>
    /// Holds a single cell in an 800 by 200 area. The paged list fills that area with eight cells,
    /// and the page arithmetic in the tests depends on this number.
    /// </summary>
    private static readonly Template<RectTransform> Page = new("Page", () =>
    {
        var page = (RectTransform)SceneObject.Create<RectTransform>("Page").Transform;
        page.Place(new Vector2(0.5f, 0.5f), new Vector2(800, 200));
        Cell.Instantiate(page);
        return page;
    });

    private static RectTransform Screen()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Screen").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        return root;
    }

    /// <summary>
    /// IDs run from 0, so the ID of a row equals its index in the array.
    /// </summary>
    private static ItemIcon.ItemData[] Rows(int count) => Enumerable.Range(0, count).Select(i => new ItemIcon.ItemData(i, null)).ToArray();

    private static Transform Marker(Component list)
    {
        var marker = SceneObject.Create<RectTransform>("Marker", list.Transform);
        return marker.Transform;
    }

    [Fact]
    public void A_paged_list_counts_its_pages_and_puts_the_marker_on_the_selected_row()
    {
        using var run = new WindowsFixture();
        var holder = SceneObject.Create<RectTransform>("List", Screen());
        var list = holder.AddComponent<ItemsList>();
        list.container = Page.Instantiate(holder.Transform);
        list.selector = Marker(list);

        // Seventeen rows at eight a page give pages of 8, 8 and 1. Row 9 is on page 9 / 8 = 1,
        // counted from zero, at place 9 - 8 = 1, so Icons[1] must carry ID 9 and be the marker's
        // parent.
        list.Show(Rows(17), null, selected: 9);

        Assert.Equal((1, 3), (list.CurrentPage, list.PageCount));
        Assert.Equal(8, list.Current!.Icons.Count);
        Assert.Same(list.Current.Icons[1].Transform, list.selector.Parent);
        Assert.Equal(9, list.Current.Icons[1].Row!.ID);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_single_page_shows_dots_only_when_asked(bool hideLessTwoNodes, int dots)
    {
        using var run = new WindowsFixture();
        var holder = SceneObject.Create<RectTransform>("List", Screen());
        var list = holder.AddComponent<ItemsList>();
        list.container = Page.Instantiate(holder.Transform);
        list.hideLessTwoNodes = hideLessTwoNodes;
        var dotsHolder = SceneObject.Create<RectTransform>("Dots", holder.Transform).AddComponent<NodesList>();
        dotsHolder.node = new Template<Image>("Dot", () => SceneObject.Create<RectTransform>("Dot").AddComponent<Image>()).Instantiate(dotsHolder.Transform);
        list.nodes = dotsHolder;

        // Five rows fit on one page of eight, so at most one dot is due, and the flag decides
        // whether that lone dot is active.
        list.Show(Rows(5), null, selected: 0);

        Assert.Equal(dots, dotsHolder.Nodes.Count(n => n.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_flat_list_grows_to_its_rows_hides_the_rest_and_locked_items_ignore_taps()
    {
        using var run = new WindowsFixture();
        var holder = SceneObject.Create<RectTransform>("List", Screen());
        var list = holder.AddComponent<SimpleItemsList>();
        list.selector = Marker(list);
        Cell.Instantiate(holder.Transform);
        var clicked = new List<int>();

        list.Show(Rows(4), row => clicked.Add(row.ID), selected: 2, checkAvailable: row => row.ID != 1);
        Assert.Equal(4, list.Items.Count);
        // With fewer rows the four items stay in the list, and those at 2 and 3 are only switched
        // off. A selection of -1 matches no row, so the marker is hidden.
        list.Show(Rows(2), row => clicked.Add(row.ID), selected: -1, checkAvailable: row => row.ID != 1);

        Assert.Equal([true, true, false, false], list.Items.Select(i => i.SceneObject.ActiveSelf));
        Assert.False(list.selector.SceneObject.ActiveSelf);
        Assert.True(list.Items[1].lockObject!.ActiveSelf);
        // Row 1 fails checkAvailable, so its tap must not reach the callback. Row 0 must be added
        // just once: a callback still attached from the first Show would give 0, 0.
        list.Items[1].Click();
        list.Items[0].Click();
        Assert.Equal([0], clicked);
    }
}
