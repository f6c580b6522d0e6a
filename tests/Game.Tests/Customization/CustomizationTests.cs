/*
 * Tests how saved customization picks become what a room and its workers show, and how they become
 * a worker's icon. Two tests put categories into an info object, write picks as strings into a
 * BuildingState under category or worker keys, and check what comes out. The nested categories
 * record their Show calls, so the outcome can be read without looking at anything drawn. The other
 * tests call rows and categories directly to pin smaller rules: product thresholds, rewards, key
 * names and shared card backgrounds.
 */
using Data.Users;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Customization;

public class CustomizationTests
{
    private sealed class Row : ProductCustomizationRow
    {
        /// <summary>
        /// With the default of 0 a row is already reached by product 0, so plain rows place no
        /// condition on the product.
        /// </summary>
        public Row(int requireProduct = 0) => RequireProduct = requireProduct;

        public override IconInfo GetIconInfo() => new((Sprite?)null);
    }

    /// <summary>A room category that records what it was asked to show.</summary>
    private sealed class RoomCategory : BuildingCustomizationData
    {
        /// <summary>
        /// Keeps the calls in order instead of only the last index, so a repeated or unwanted Show
        /// makes an assertion fail.
        /// </summary>
        public readonly List<int> Shown = [];

        public override IReadOnlyList<CustomizationRow> Rows { get; } = [new Row(), new Row(), new Row()];

        public override void Show(BuildingObject buildingObject, int index) => Shown.Add(index);
    }

    /// <summary>A staff category that records the row shown on each worker.</summary>
    private sealed class StaffCategory : WorkerCustomizationData
    {
        /// <summary>
        /// Keyed by worker, so a later call for the same worker replaces the earlier row.
        /// </summary>
        public readonly Dictionary<Worker, int> Shown = [];

        /// <summary>
        /// Settable, so a test can swap in rows with its own product thresholds.
        /// </summary>
        public List<CustomizationRow> rows = [new Row(), new Row(), new Row(), new Row()];

        public override IReadOnlyList<CustomizationRow> Rows => rows;

        public override void Show(Worker worker, int index) => Shown[worker] = index;
    }

    /// <summary>
    /// The floor has no pick but has a default, so it gets row 0, while decor has neither and is
    /// left alone. Staff picks are looked up per worker place: only worker 1 has one, which gives
    /// 0, 3, 0.
    /// </summary>
    [Fact]
    public void Saved_picks_apply_and_defaults_only_where_the_category_has_one()
    {
        using var run = new TestRuntime();
        var view = new SceneObject("room").AddComponent<BuildingObject>();
        view.Workers = [.. Enumerable.Range(0, 3).Select(i => new SceneObject("w" + i, view.Transform).AddComponent<Worker>())];
        var wall = new RoomCategory { name = "wall", useDefault = true };
        var floor = new RoomCategory { name = "floor", useDefault = true };
        var sofa = new RoomCategory { name = "sofa" };
        var decor = new RoomCategory { name = "decor" };
        var hair = new StaffCategory { name = "hair", useDefault = true };
        var info = new CustomizationInfo { Data = [wall, floor, sofa, decor, hair] };
        var state = new BuildingState("department_1", 3);
        state.SetCustomization("wall", "2");
        // A pick that is not a number counts as no pick; with no default to fall back on, the sofa
        // is never shown.
        state.SetCustomization("sofa", "two");
        state.SetCustomization("hair_worker_1", "3");

        info.ShowCustomization(state, view, building: null);
        // A null state must show nothing, not even defaults. If it applied them, wall would hold
        // [2, 0] and worker 1's hair would go from 3 back to 0.
        info.ShowCustomization(null, view, building: null);

        Assert.Equal([2], wall.Shown);
        Assert.Equal([0], floor.Shown);
        Assert.Empty(sofa.Shown);
        Assert.Empty(decor.Shown);
        Assert.Equal([0, 3, 0], view.Workers.Select(w => hair.Shown[w]));
    }

    /// <summary>
    /// The chosen row is the last one whose RequireProduct the product reaches. With thresholds 0,
    /// 0, 2, 3, product 1 reaches rows 0 and 1 and gives 1, and product 5 passes them all and gives
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void A_product_driven_category_follows_the_service(int product, int row)
    {
        var staff = new StaffCategory { rows = [new Row(0), new Row(0), new Row(2), new Row(3)] };
        Assert.Equal(row, staff.IndexForProduct(product));
        // When no row is reached, or there are no rows at all, the index is 0 and not -1, so a
        // caller must still check that the row exists.
        Assert.Equal(0, new StaffCategory { rows = [new Row(1)] }.IndexForProduct(0));
        Assert.Equal(0, new StaffCategory { rows = [] }.IndexForProduct(4));
    }

    [Fact]
    public void A_workers_icon_is_its_hair_model_tinted_with_its_colour()
    {
        using var run = new TestRuntime();
        var texture = new Texture2D("icons", 4, 4);
        Sprite Named(string name) => Sprite.Whole(name, texture);
        var models = new WorkerHairModelData
        {
            name = "models",
            useDefault = true,
            rows = [.. Enumerable.Range(0, 3).Select(i => new WorkerHairRow { Background = Named("card"), Icon = Named("hair " + i), Details = i == 2 ? Named("shine") : null })],
        };
        var colours = new WorkerHairColorData
        {
            name = "colours",
            useDefault = true,
            rows = [new HairColorRow { Color = new Color(1, 0, 0) }, new HairColorRow { Color = new Color(0, 0, 1) }],
        };
        var info = new HairdresserCustomizationInfo { Data = [models, colours] };
        var state = new BuildingState("department_1", 3);
        state.SetCustomization("models_worker_1", "2");
        state.SetCustomization("models_worker_2", "9");
        // Worker 1 gets no colour pick, so its tint comes from the default colour row 0, which is
        // red.
        state.SetCustomization("colours_worker_2", "1");

        var icon = info.GetWorkerIcon(state, 1)!;
        Assert.Equal(("card", "hair 2", "shine"), (icon.Background?.Name, icon.Icon?.Name, icon.Details?.Name));
        Assert.True(icon.UseColor);
        Assert.Equal(new Color(1, 0, 0), icon.IconColor);

        // A pick the rows no longer hold counts as no pick.
        var shrunk = info.GetWorkerIcon(state, 2)!;
        Assert.Equal(("hair 0", new Color(0, 0, 1)), (shrunk.Icon?.Name, shrunk.IconColor));
        // There is no icon without categories, and the plain CustomizationInfo gives none even
        // when it holds a hair model category.
        Assert.Null(new HairdresserCustomizationInfo().GetWorkerIcon(state, 0));
        Assert.Null(new CustomizationInfo { Data = [models] }.GetWorkerIcon(state, 1));
    }

    [Fact]
    public void Only_a_real_amount_is_a_reward()
    {
        static bool Has(CustomizationReward? reward) => new Row { BuyingReward = reward }.HasReward;
        Assert.False(Has(null));
        Assert.False(Has(new CustomizationReward()));
        // The amount has to be more than just above zero: 0.0001 is still treated as nothing.
        Assert.False(Has(new CustomizationReward { Currency = new Price(MoneyType.Prestige, 0.0001) }));
        Assert.True(Has(new CustomizationReward { Currency = new Price(MoneyType.Prestige, 2) }));
    }

    /// <summary>
    /// A worker key is the category name plus "_worker_" and the place; a room key is the name
    /// alone. Saved picks are found by these strings, so changing the format would lose them.
    /// </summary>
    [Fact]
    public void Saved_keys_name_the_category_and_the_worker_place()
    {
        Assert.Equal("department_1_hair_model_worker_2", new WorkerHairModelData { name = "department_1_hair_model" }.GetDataKey(2));
        Assert.Equal("department_1_wall", new BuildingWallData { name = "department_1_wall" }.GetDataKey());
    }

    [Fact]
    public void Cloning_the_background_gives_every_hair_card_the_first_one()
    {
        using var run = new TestRuntime();
        var texture = new Texture2D("icons", 4, 4);
        // The third row has no background, which shows that empty cards are filled as well as
        // differing ones replaced.
        var models = new WorkerHairModelData { rows = [new() { Background = Sprite.Whole("a", texture) }, new() { Background = Sprite.Whole("b", texture) }, new()] };
        models.CloneBackground();
        Assert.All(models.rows, r => Assert.Equal("a", r.Background?.Name));
    }
}
