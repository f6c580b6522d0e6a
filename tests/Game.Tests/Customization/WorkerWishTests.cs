/*
 * Tests which stylists may get a wish for a new hair model, and what ends such a wish. Salon sets
 * up the data, a room of four workers and the state that holds their saved picks, and returns them
 * as a building row. FindCandidates is then run on that row with a requirement check, or a wish is
 * bound to a worker with Init and followed through bubble clicks and worker changes.
 */
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Customization;

public class WorkerWishTests
{
    private const string Models = "department_1_hair_model";
    private static readonly Requirement Locked = new(RequirementType.KeyBought, "locked");

    /// <summary>
    /// A row without a requirement is usable; of those with one, only Locked fails.
    /// </summary>
    private static bool Check(Requirement? requirement) => requirement is null || requirement != Locked;

    /// <summary>The first department with a hair-model category of the given rows and a room of four stylists.</summary>
    private static (BuildingsController.BuildingRow Row, List<Worker> Workers) Salon(GameRuntime game, params Requirement?[] rows)
    {
        var info = new CustomizationInfo
        {
            Data =
            [
                new WorkerHairColorData { name = "department_1_hair_color", rows = [new(), new()] },
                new WorkerHairModelData { name = Models, rows = [.. rows.Select(r => new WorkerHairRow { Requirement = r })] },
            ],
        };
        game.Runtime.Resources.AddAsset(ToolsPrefabs.AssetPath, () => new ToolsPrefabs());
        game.Runtime.Resources.AddAsset(Icons.AssetPath, () => new Icons());
        DataController.Init();
        // The customization is attached to the loaded data, so DataController.Init has to run
        // first.
        DataController.Get<BuildingsList>()!["department_1"]!.Customization = info;
        var view = new SceneObject("department_1").AddComponent<BuildingObject>();
        view.Workers = [.. Enumerable.Range(0, 4).Select(i => new SceneObject("worker " + i, view.Transform).AddComponent<Worker>())];
        var state = new BuildingState("department_1", 3);
        return (new BuildingsController.BuildingRow(null!, state, view), view.Workers);
    }

    [Fact]
    public void Visible_stylists_in_the_default_hair_without_a_wish_are_candidates()
    {
        using var game = new GameRuntime();
        // Two of the three models are usable, which leaves something to wish for beyond the
        // default.
        var (row, workers) = Salon(game, null, Locked, null);
        row.State.SetCustomization(Models + "_worker_1", "2");
        // An unreadable pick counts as the default hair, so worker 3 stays a candidate; worker 1
        // has chosen model 2 and drops out.
        row.State.SetCustomization(Models + "_worker_3", "none");
        workers[2].SceneObject.SetActive(false);
        var found = new List<(Worker, BuildingsController.BuildingRow)>();

        WorkersWishesManager.FindCandidates([row], Check, found);
        Assert.Equal([workers[0], workers[3]], found.Select(c => c.Item1));

        workers[0].Wish = new WorkerHairModelWish();
        row.State.SetCustomization(Models + "_worker_3", "0");
        // The same list is passed again and ends up with worker 3 alone, so FindCandidates must
        // clear earlier results. Worker 0 now has a wish, and an explicit "0" is still the default
        // hair.
        WorkersWishesManager.FindCandidates([row], Check, found);
        Assert.Equal([workers[3]], found.Select(c => c.Item1));
    }

    /// <summary>
    /// With one usable model there is nothing to change to, so nobody qualifies, whichever check is
    /// passed in.
    /// </summary>
    [Fact]
    public void A_department_with_one_usable_hair_model_never_wishes()
    {
        using var game = new GameRuntime();
        var (row, _) = Salon(game, null, Locked, Locked);
        var found = new List<(Worker, BuildingsController.BuildingRow)>();
        WorkersWishesManager.FindCandidates([row], Check, found);
        Assert.Empty(found);
        WorkersWishesManager.FindCandidates([row], r => r is null, found);
        Assert.Empty(found);
    }

    [Fact]
    public void Only_a_new_hair_model_fulfils_the_wish()
    {
        using var game = new GameRuntime();
        var (row, workers) = Salon(game, null, null, null);
        var worker = workers[1];
        var wish = new WorkerHairModelWish();
        (BuildingsController.BuildingRow, int)? opened = null;
        WorkerHairModelWish.OnOpenCustomization.AddListener((r, index, _) => opened = (r, index));

        wish.Init(worker, row);
        Assert.Same(wish, worker.Wish);
        wish.OnBubbleClick();
        // The click hands on the row and the worker's place in the room, here 1, so the right
        // stylist can be opened.
        Assert.Equal((row, 1), opened);

        // Saving the default model again or changing only the colour is not a new hair model, so
        // the wish must survive OnChanged.
        row.State.SetCustomization(Models + "_worker_1", "0");
        row.State.SetCustomization("department_1_hair_color_worker_1", "1");
        worker.OnChanged.Invoke();
        Assert.Same(wish, worker.Wish);

        row.State.SetCustomization(Models + "_worker_1", "2");
        // The wish looks at the state when OnChanged is raised, so the pick has to be written
        // first. Once fulfilled, the links are cleared on both sides.
        worker.OnChanged.Invoke();
        Assert.Null(worker.Wish);
        Assert.Null(wish.Worker);
    }
}
