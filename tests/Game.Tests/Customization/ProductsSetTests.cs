/*
 * Tests how a products set picks a product by level or by index, and how the manager finds a set
 * by name. Set builds the sets from bare required levels, so product names come only from the set
 * name and position.
 */
using Game.Buildings;

namespace GlossAvenue.Game.Tests.Customization;

public class ProductsSetTests
{
    private static ProductsSet Set(string name, params int[] levels) =>
        new() { name = name, set = levels.Select(l => new ProductsSet.ProductShort { RequiredLevel = l }).ToList() };

    /// <summary>
    /// Of several equal levels the last one wins, so level 5 in 1, 5, 5, 10 gives index 2. A level
    /// below the lowest still gives index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(99, 3)]
    public void A_level_gives_the_last_product_it_reaches(int level, int index)
    {
        // Entered out of order: the set sorts by level and keeps the order of equal levels.
        var set = Set("hair", 5, 1, 10, 5);
        Assert.Equal(index, set.GetIndex(level));
        Assert.Equal([1, 5, 5, 10], set.Set.Select(e => e.RequiredLevel));
    }

    /// <summary>
    /// Indexes outside 0 to 3 move to the nearest end: 7 becomes 3 and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(7, "hair_3")]
    [InlineData(-1, "hair_0")]
    [InlineData(2, "hair_2")]
    public void An_index_is_clamped_into_the_set_and_names_the_product(int index, string name)
    {
        var product = Set("hair", 1, 5, 5, 10).GetByIndex(index)!;
        Assert.Equal(name, product.Name);
        Assert.Equal(name + "_descr", product.Description);
    }

    [Fact]
    public void An_empty_set_has_no_product()
    {
        var set = Set("empty");
        // The index is -1 only because there is nothing to fall back on, so it must not be used to
        // index the set.
        Assert.Equal(-1, set.GetIndex(3));
        Assert.Null(set.Get(3));
    }

    [Fact]
    public void Sets_are_found_in_the_resources_by_their_exact_name()
    {
        using var run = new TestRuntime();
        // Both sets are registered before Instance is read, so the result does not depend on when
        // the manager loads them.
        run.Runtime.Resources.AddAsset(ProductsSet.Folder + "/nails", () => Set("nails", 0, 3));
        run.Runtime.Resources.AddAsset(ProductsSet.Folder + "/spa", () => Set("spa", 0));
        var manager = ProductsSetManager.Instance!;

        Assert.Equal("nails", manager.GetProduct("nails")?.Name);
        // The name lookup is case-sensitive.
        Assert.Null(manager.GetProduct("Nails"));
        Assert.Null(manager.GetProduct("missing"));
    }
}
