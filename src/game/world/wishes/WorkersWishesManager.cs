using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Helpers.Ranges;

namespace Game.Buildings;

/// <summary>Now and then picks a stylist still in the default hairstyle and gives it a wish for a new one.</summary>
public sealed class WorkersWishesManager : Behaviour
{
    /// <summary>The seconds between two attempts that the buildings controller asks for.</summary>
    public static readonly FloatRange DefaultInterval = new(210, 270);

    public FloatRange interval;
    public WorldController? worldController;
    public float nextTimer;
    private readonly List<(Worker Worker, BuildingsController.BuildingRow Row)> candidates = [];

    /// <summary>The world's manager: the one in the scene, or a new one under the world controller.</summary>
    public static WorkersWishesManager Ensure(WorldController worldController, FloatRange interval)
    {
        ArgumentNullException.ThrowIfNull(worldController);
        var manager = worldController.Runtime.Scenes.FindFirst<WorkersWishesManager>(includeInactive: true)
            ?? new SceneObject(nameof(WorkersWishesManager), worldController.Transform).AddComponent<WorkersWishesManager>();
        manager.Init(worldController, interval);
        return manager;
    }

    public void Init(WorldController worldController, FloatRange interval)
    {
        this.worldController = worldController;
        this.interval = interval;
        nextTimer = interval.GetRandom();
    }

    // A tapped wish opens the worker's customisation; the listener lives as long as this world's manager.
    protected override void OnCreate() => WorkerHairModelWish.OnOpenCustomization.AddListener(OpenCustomization);

    protected override void OnDestroyed() => WorkerHairModelWish.OnOpenCustomization.RemoveListener(OpenCustomization);

    private static void OpenCustomization(BuildingsController.BuildingRow row, int workerIndex, CheckRequirementDelegate check) =>
        Tallowen.Windows.WindowsController.Get<Game.Popups.BuildingsCustomization.WorkerCustomizationPopup>()?.Show(row, workerIndex, check, null);

    protected override void OnFrame()
    {
        nextTimer -= Runtime.Time.Delta;
        if (nextTimer >= 0) return;
        TryMakeWish();
        nextTimer = interval.GetRandom();
    }

    /// <summary>One attempt: a wish for a uniformly picked candidate, if there is any.</summary>
    public WorkerWish? TryMakeWish()
    {
        if (worldController?.BuildingsController is not { } buildings) return null;
        FindCandidates(buildings.AllBuildings, worldController.CheckRequirement, candidates);
        if (candidates.Count == 0) return null;
        var (worker, row) = ((IReadOnlyList<(Worker, BuildingsController.BuildingRow)>)candidates).GetRandom();
        candidates.Clear();
        var wish = new WorkerHairModelWish { Player = worldController.UserInfo };
        wish.Init(worker, row);
        worldController.UserInfo?.Statistics.Add(StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeShown, 1);
        return wish;
    }

    /// <summary>
    /// Visible workers without a wish, in departments whose customisation is open and offers more than one hair model the
    /// player may use, who still wear the default model.
    /// </summary>
    public static void FindCandidates(IEnumerable<BuildingsController.BuildingRow> rows, CheckRequirementDelegate check, List<(Worker, BuildingsController.BuildingRow)> found)
    {
        ArgumentNullException.ThrowIfNull(found);
        found.Clear();
        foreach (var row in rows)
        {
            if (row.State.BuildingInfo is not { Type: BuildingType.Department, Customization: { } customization }) continue;
            if (!check(customization.Requirement) || row.Object is not { } view) continue;
            if (customization.Data.OfType<WorkerHairModelData>().FirstOrDefault() is not { } hair) continue;
            if (hair.rows.Count(r => check(r.Requirement)) < 2) continue;
            for (var j = 0; j < view.Workers.Count; j++)
            {
                var worker = view.Workers[j];
                if (worker.IsActive && worker.Wish is null && (CustomizationData.SavedIndex(row.State, hair.GetDataKey(j)) ?? 0) == 0)
                    found.Add((worker, row));
            }
        }
    }
}
