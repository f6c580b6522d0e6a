/*
 * Checks which tab a window's tab bar selects, how wide its tabs are, and when the owner hears of
 * a change. Bar builds a controller with one child tab per key, and Init then picks the start tab
 * and takes the owner's callback. The reported list separates changes made by the bar or the
 * player, which are told, from those made by the owner's code, which are not.
 */
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Game.Tests.UI;

namespace GlossAvenue.Game.Tests.Popups;

public sealed class WindowTabsTests
{
    private static WindowTabsController Bar(params string[] keys)
    {
        var bar = SceneObject.Create<RectTransform>("Tabs").AddComponent<WindowTabsController>();
        foreach (var key in keys)
        {
            var tab = SceneObject.Create<RectTransform>(key, bar.Transform).AddComponent<WindowTab>();
            tab.data = key;
        }
        return bar;
    }

    /// <summary>
    /// A tab's width is the distance between its horizontal anchors, a share of the bar where 1 is
    /// the full width.
    /// </summary>
    private static float[] Widths(WindowTabsController bar) =>
        bar.Tabs.Select(t => ((RectTransform)t.Transform).AnchorMax.X - ((RectTransform)t.Transform).AnchorMin.X).ToArray();

    /// <summary>
    /// With three tabs the valid indexes are 0 to 2, so 7 becomes 2 and -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(7, "c")]
    [InlineData(-3, "a")]
    [InlineData(1, "b")]
    public void Init_clamps_the_tab_and_lays_the_bar_out_edge_to_edge(int tab, string expected)
    {
        using var fixture = new WindowsFixture();
        var bar = Bar("a", "b", "c");
        var reported = new List<string>();

        Assert.Equal(expected, bar.Init(tab, reported.Add));

        var widths = Widths(bar);
        // The current tab takes 0.6 of the bar, which leaves 0.4 for the others together.
        Assert.Equal(0.6f, widths[bar.CurrentTab], 3);
        Assert.Equal(1f, widths.Sum(), 3);
        // Init hands the chosen key back as its result, so the callback stays silent.
        Assert.Empty(reported);
    }

    [Fact]
    public void Locking_the_active_tab_moves_to_the_first_free_one_and_tells_the_owner_while_locked_clicks_do_nothing()
    {
        using var fixture = new WindowsFixture();
        var bar = Bar("a", "b", "c");
        var reported = new List<string>();
        bar.Init(0, reported.Add);

        bar.LockedTabs = [true, false];
        Assert.Equal("b", bar.CurrentTabData);
        Assert.Equal(["b"], reported);

        bar.OnTabClick(bar.Tabs[0]);
        // With no free tab left to move to, the bar stays on "b" and reports nothing.
        bar.LockedTabs = [true, true, true];
        Assert.Equal(("b", 1), (bar.CurrentTabData, reported.Count));

        // The tab past the short array is free; a click on it is reported.
        bar.LockedTabs = [true];
        bar.OnTabClick(bar.Tabs[2]);
        Assert.Equal(["b", "c"], reported);
    }

    [Fact]
    public void Setting_the_current_tab_ignores_bad_indexes_and_never_calls_the_owner()
    {
        using var fixture = new WindowsFixture();
        var bar = Bar("a", "b");
        var reported = new List<string>();
        bar.Init(0, reported.Add);

        // -1 and 2 lie outside the two tabs, and 0 is already current; only the last value, 1,
        // moves the bar.
        foreach (var index in new[] { -1, 2, 0, 1 }) bar.CurrentTab = index;

        Assert.Equal(("b", 0), (bar.CurrentTabData, reported.Count));
    }

    [Fact]
    public void Hidden_tabs_keep_their_place_and_tabs_past_the_array_stay_shown()
    {
        using var fixture = new WindowsFixture();
        var bar = Bar("a", "b", "c");
        bar.Init(0, _ => { });

        bar.ShowTabs = [true, false];

        Assert.Equal([true, false, true], bar.Tabs.Select(t => t.SceneObject.ActiveSelf));
        // The hidden tab's width is part of this sum, so its neighbours have not grown into its
        // place.
        Assert.Equal(1f, Widths(bar).Sum(), 3);
    }
}
