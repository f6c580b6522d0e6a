/*
 * Checks small helper extensions against the headless test runtime: cloning child rows, ranges,
 * modulo, name postfixes, list helpers and scene paths. Tests that create scene objects or draw
 * random values first open a TestRuntime, and its using scope must outlive them. The pure modulo
 * arithmetic runs without one.
 */
using System.Collections.ObjectModel;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Helpers.Ranges;

namespace GlossAvenue.Foundation.Tests;

public class HelperTests
{
    private sealed class Row : Behaviour;

    [Fact]
    public void Rows_are_cloned_from_row_zero_only_when_missing()
    {
        using var run = new TestRuntime();
        var list = new SceneObject("List");
        var template = new Template<Row>("Row", () => new SceneObject("Row").AddComponent<Row>());
        template.Instantiate(list.Transform);
        List<Row>? cache = null;
        // Row 0 is already a child, so asking for index 3 clones rows 1 to 3 and fills the cache
        // with four entries.
        var third = list.Transform.GetChildOrClone(3, ref cache);
        Assert.Equal(4, list.Transform.ChildCount);
        Assert.Same(cache![3], third);
        Assert.Same(cache[2], list.Transform.GetChildOrClone(2, ref cache));
        Assert.Equal(4, list.Transform.ChildCount);
        Assert.Null(list.Transform.GetChildOrClone(-1, ref cache));
    }

    [Fact]
    public void Ranges_order_their_ends_and_draw_both()
    {
        using var run = new TestRuntime();
        var ints = new IntRange(5, 2);
        Assert.Equal((2, 5), (ints.min, ints.max));
        // With 200 draws from just four values, an end that can be drawn is practically certain to
        // turn up.
        var drawn = Enumerable.Range(0, 200).Select(_ => ints.GetRandom()).ToHashSet();
        Assert.Contains(2, drawn);
        Assert.Contains(5, drawn);
        Assert.True(ints.Contains(5));
        // A range of zero width would divide by zero, so 0 is expected for whatever value is
        // passed.
        Assert.Equal(0f, new FloatRange(1, 1).InverseLerp(7));
        Assert.Equal(1f, new FloatRange(0, 10).InverseLerp(15));
        Assert.Equal(1.5f, new FloatRange(0, 10).InverseLerpUnclamped(15));
    }

    /// <summary>
    /// The C# remainder of -1 % 5 is -1; the helper must give 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, 5, 2)]
    public void Mod_stays_in_the_period(int value, int period, int expected) => Assert.Equal(expected, value.Mod(period));

    /// <summary>
    /// A name that is nothing but a postfix, "(3)", counts as the stem and is kept.
    /// </summary>
    [Theory]
    [InlineData("Row(3)", "7", "Row(7)")]
    [InlineData("Row(3)", "", "Row")]
    [InlineData("(3)", "7", "(3)(7)")]
    public void A_name_postfix_replaces_the_old_one(string name, string postfix, string expected)
    {
        using var run = new TestRuntime();
        var row = new SceneObject(name);
        row.SetNamePostfix(postfix);
        Assert.Equal(expected, row.Name);
    }

    [Fact]
    public void Lists_search_pick_and_iterate()
    {
        using var run = new TestRuntime();
        // A miss returns the complement of the insertion index: 4 belongs at index 2, before 5.
        Assert.Equal(~2, new Collection<int> { 1, 3, 5 }.BinarySearch(4));
        Assert.Equal(0, new List<int>().GetRandom());
        var seen = new List<int>();
        new[] { 1, 2, 3 }.ForEach(i =>
        {
            // The exception for 2 must not stop the loop, so 3 is still seen.
            if (i == 2) throw new InvalidOperationException("two");
            seen.Add(i);
        });
        Assert.Equal([1, 3], seen);
        var canvas = new SceneObject("Canvas");
        var title = new SceneObject("Title", new SceneObject("Popup", canvas.Transform).Transform);
        Assert.Equal("/Canvas", canvas.Transform.GetScenePath());
        Assert.Equal("/Canvas/Popup/Title", title.Transform.GetScenePath());
        Assert.Equal(2, title.Transform.GetNestingDepth());
    }
}
