/*
 * Checks array resizing, dictionary text, weighted drawing and the wrapping list iterator, each
 * through direct calls with small inputs whose results can be worked out by hand.
 */
using Default;

namespace GlossAvenue.Game.Tests;

public sealed class HelperTests
{
    [Fact]
    public void Copy_array_grows_with_defaults_and_shrinks()
    {
        Assert.Equal([1, 2, 3, 0, 0], Utils.CopyArray(new[] { 1, 2, 3 }, 5));
        Assert.Equal([1, 2], Utils.CopyArray(new[] { 1, 2, 3 }, 2));
        // A null source counts as empty, so the result is filled with defaults.
        Assert.Equal([0, 0], Utils.CopyArray<int>(null, 2));
    }

    [Fact]
    public void Dictionary_text_round_trips_and_broken_json_fails_the_read()
    {
        using var game = new GameRuntime();
        var text = Utils.SerializeDictionary(new Dictionary<string, int> { ["a"] = 5, ["b"] = -2 }, k => k, v => v.ToString());
        // The text is a flat JSON array that alternates keys and values, both as strings.
        Assert.Equal("""["a","5","b","-2"]""", text);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 5, ["b"] = -2 }, Utils.DeserializeDictionary(text, k => k, int.Parse, "IntsData"));
        Assert.Equal("", Utils.SerializeDictionary(new Dictionary<string, int>(), k => k, v => ""));
        // Empty text reads as null whereas "[]" reads as an empty dictionary, so an empty
        // dictionary comes back as null after a round trip.
        Assert.Null(Utils.DeserializeDictionary("", k => k, int.Parse, "IntsData"));
        Assert.Empty(Utils.DeserializeDictionary("[]", k => k, int.Parse, "IntsData")!);
        // An empty store in place of a broken one would be saved over the good backup.
        var broken = Assert.Throws<InvalidDataException>(() => Utils.DeserializeDictionary("[", k => k, int.Parse, "IntsData"));
        Assert.StartsWith("IntsData does not read", broken.Message);
    }

    private sealed record Weighted(string Name, float Weight) : IHaveWeight;

    /// <summary>
    /// The weights 1, 0 and 3 sum to 4. A draw of 0.25 lands on 1, the inclusive end of "a"; 0.2501
    /// lands on 1.0004, and since "b" adds nothing it falls to "c".
    /// </summary>
    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.25f, "a")]
    [InlineData(0.2501f, "c")]
    [InlineData(1f, "c")]
    public void Roll_never_picks_a_weightless_item(float draw, string expected)
    {
        Weighted[] items = [new("a", 1), new("b", 0), new("c", 3)];
        Assert.Equal(expected, WeightRoll.Roll(items, draw).Name);
    }

    [Fact]
    public void List_iterator_wraps_both_ways()
    {
        var iterator = new ListIterator<int>([0, 1, 2, 3, 4]) { _iterator = 4 };
        Assert.Equal(0, iterator.next);
        Assert.Equal(0, iterator._iterator);
        // Reading next or prev moves the stored index, so this check starts from the 0 left by the
        // one above.
        Assert.Equal(4, iterator.prev);
    }
}
