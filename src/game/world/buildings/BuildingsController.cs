using Data;
using Data.Users;
using Default;
using Tallowen.Helpers.Events;

namespace Game.Buildings;

/// <summary>The world's owned buildings: their logic objects, their purchase, upgrades and constructions, and the next offer.</summary>
public sealed partial class BuildingsController
{
    private readonly Dictionary<BuildingInfo, BuildingRow> buildings = new();
    private readonly Dictionary<Building, float> buildingsLoading = new();
    private readonly Dictionary<BuildingInfo, BuildingObject> buildingObjects = new();
    private readonly WorldController worldController;
    private readonly UserInfo user;
    private readonly BonusManager bonusManager;
    private SyncTime? clock;

    /// <summary>Binds the scene's building views to the catalogue and loads every saved building of the current world, in saved order.</summary>
    public BuildingsController(WorldController worldController)
    {
        this.worldController = worldController;
        user = worldController.UserInfo ?? throw new ArgumentException("The world has no player bound", nameof(worldController));
        bonusManager = worldController.BonusManager ?? throw new ArgumentException("The world has no bonus table", nameof(worldController));
        RegisterViews();
        foreach (var state in worldRow.Buildings ?? [])
        {
            if (state.BuildingInfo is not { } info) continue;
            // Without the server's time a construction counts its remaining time again on the device's counter.
            if (!SyncedNow.IsSynced && state.ConstructionInfo?.Stage == WorldRow.ConstructionStage.InProcess)
                state.ConstructionInfo.SetTimeConstructionStartsSinceStartup();
            state.OnChanged.AddListener(RefreshBuilding);
            CheckConstructionStageTime(state);
            buildings[info] = new BuildingRow(CreateNewBuilding(state, bonusManager, instantShow: true), state, buildingObjects.GetValueOrDefault(info));
        }
        RefreshNextDepartment();
        WorkersWishesManager.Ensure(worldController, WorkersWishesManager.DefaultInterval);
        // Kept for the life of the world; the construction view's clean-up at the scene's end drops it with the event.
        clock = SyncTime.IsInstanced ? SyncTime.Instance : null;
        clock?.OnUpdateOncePerSecondEvent.AddListener(CheckConstructionTimers);
    }

    public bool TryGetBuildingObject(BuildingInfo info, out BuildingObject? view) => buildingObjects.TryGetValue(info, out view);

    /// <summary>
    /// Whether this world's city has a place for the building. The catalogue holds the buildings of every city, and a
    /// city without a room for one must neither offer nor list it; a salon with no scene views at all keeps them all.
    /// </summary>
    public bool InWorld(BuildingInfo info) => buildingObjects.Count == 0 || buildingObjects.ContainsKey(info);

    /// <summary>Every view of the scene whose key names a catalogue entry; the others, and those that wait for their building, are hidden.</summary>
    private void RegisterViews()
    {
        var catalogue = DataController.Get<BuildingsList>();
        var views = new List<BuildingObject>();
        worldController.Runtime.Scenes.FindAll(views, includeInactive: true);
        foreach (var view in views)
        {
            var info = catalogue?[view.Key];
            if (info is not null) buildingObjects.TryAdd(info, view);
            if (info is null || view.HideOnInit) view.SceneObject.SetActive(false);
            if (view.Platform is { } platform)
            {
                platform.Wallet = user.Wallet;
                platform.State = BuildingPlatform.VisualState.InActive;
            }
        }
    }

    /// <summary>The world's soft income per second without bonuses, read once per finished construction.</summary>
    public delegate double IncomeSource();

    public TypedEvent<BuildingsController> OnRefresh { get; } = new();

    public TypedEvent OnNewBuildingEvent { get; } = new();

    /// <summary>Set by the income model once it exists; a construction ends before it records no income.</summary>
    public IncomeSource? Income { get; set; }

    public WorldRow worldRow => user.Worlds.CurrentWorldState;

    public List<Department> Departments { get; } = new();

    /// <summary>Built departments in the order they were finished; the income model walks them in this order.</summary>
    public List<Department> DepartmentsDone { get; } = new();

    public List<Cash> Cashes { get; } = new();

    public Parking? Parking { get; private set; }

    public Advertisement? Advertisement { get; private set; }

    public BuildingRow? this[BuildingInfo info] => buildings.GetValueOrDefault(info);

    public bool TryGetBuilding(BuildingInfo info, out BuildingRow? row) => buildings.TryGetValue(info, out row);

    public BuildingRow[] AllBuildings => buildings.Values.ToArray();

    /// <summary>True while no department is under construction, and with no departments at all.</summary>
    public bool IsSellingStarts() => Departments.Count == DepartmentsDone.Count;

    /// <summary>1 for a building the income model has not measured yet.</summary>
    public float GetLoading(Building building) => buildingsLoading.TryGetValue(building, out var loading) ? loading : 1;

    public void SetLoading(Building building, float loading)
    {
        buildingsLoading[building] = loading;
        building.Loading = loading;
    }

    public Building CreateNewBuilding(BuildingState state, BonusManager bonuses, bool instantShow)
    {
        Building building;
        switch (state.BuildingInfo?.Type)
        {
            case BuildingType.Advertisement: building = Advertisement = new Advertisement(); break;
            case BuildingType.Parking: building = Parking = new Parking(); break;
            case BuildingType.Cash:
                var cash = new Cash();
                Cashes.Add(cash);
                building = cash;
                break;
            default:
                var department = new Department();
                AddDepartment(department, state);
                building = department;
                break;
        }
        if (building is UpgradeLightBuilding lit) lit.Wallet = user.Wallet;
        var view = state.BuildingInfo is { } info ? buildingObjects.GetValueOrDefault(info) : null;
        if (view?.AdditionalReward is { } reward) reward.User = user;
        building.Init(state, bonuses, view, instantShow, worldController.CheckRequirement);
        return building;
    }

    public void AddDepartment(Department department, BuildingState state)
    {
        Departments.Add(department);
        if (state.ConstructionInfo?.Stage == WorldRow.ConstructionStage.Done) DepartmentsDone.Add(department);
    }

    /// <summary>Ends the subscriptions on the clock, the saved states and the table, which all outlive the world.</summary>
    public void Destroy()
    {
        OnRefresh.RemoveAllListeners();
        clock?.OnUpdateOncePerSecondEvent.RemoveListener(CheckConstructionTimers);
        foreach (var row in buildings.Values)
        {
            row.State.OnChanged.RemoveListener(RefreshBuilding);
            row.Building.Destroy();
        }
    }

    /// <summary>One owned building: its logic object and its saved state.</summary>
    public sealed class BuildingRow(Building building, BuildingState state, BuildingObject? view = null)
    {
        public Building Building = building;
        public BuildingState State = state;
        public BuildingObject? Object = view;

        public void SetState(BuildingState value) => State = value;
    }
}
