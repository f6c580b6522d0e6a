using Newtonsoft.Json;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Reactive;
using static Data.Users.WalletInfo;

namespace Data.Users;

/// <summary>One world the player has entered: its last income stamp and the buildings owned there, in order of purchase.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WorldRow : IReactive<WorldRow>
{
    [JsonProperty] private double lastMoneyGain;

    [JsonConstructor]
    private WorldRow() { }

    public WorldRow(string worldName)
    {
        WorldName = worldName;
        LastMoneyGain = SyncedNow.Seconds;
    }

    /// <summary>Where a building's construction stands.</summary>
    public enum ConstructionStage
    {
        None = 0,
        InProcess = 1,
        Done = 2,
    }

    [JsonProperty] public string WorldName { get; private set; } = "";

    [JsonProperty]
    public BuildingState[]? Buildings
    {
        get => buildings;
        private set
        {
            buildings = value;
            ListenBuildings();
        }
    }

    public TypedEvent<WorldRow> OnChanged { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    /// <summary>Stored only while the clock is synchronised, so a wrong device clock cannot move the offline income.</summary>
    public double LastMoneyGain
    {
        get => lastMoneyGain;
        set
        {
            if (SyncedNow.IsSynced) lastMoneyGain = value;
            OnChanged.Invoke(this);
        }
    }

    public World? World => DataController.Get<WorldsList>()?[WorldName];

    /// <summary>Income per second of every building that earns by itself, per money type.</summary>
    public Dictionary<MoneyType, double> BaseIPS
    {
        get
        {
            var result = new Dictionary<MoneyType, double>();
            foreach (var state in buildings ?? [])
            {
                if (!state.IsAutoGenerating) continue;
                var type = state.Income.Type;
                result[type] = result.GetValueOrDefault(type) + state.IPS;
            }
            return result;
        }
    }

    private BuildingState[]? buildings;

    public BuildingState? GetBuildingState(BuildingInfo? info) => info is null ? null : Find(info.Name);

    public void BuyBuilding(BuildingInfo? info)
    {
        if (info is null || Find(info.Name) is not null) return;
        var state = new BuildingState(info.Name, info.Upgrades.Count);
        Listen(state);
        buildings = [.. buildings ?? [], state];
        OnChanged.Invoke(this);
    }

    public void BuyUpgrade(BuildingInfo? info, int upgradeType)
    {
        if (info is null || buildings is null || upgradeType >= info.Upgrades.Count || upgradeType < 0) return;
        if (Find(info.Name) is not { } state) return;
        state.FitUpgrades(info.Upgrades.Count);
        state.Upgrades![upgradeType]++;
        OnChanged.Invoke(this);
    }

    /// <summary>Takes another row's values in place, so listeners of this row stay attached.</summary>
    public void SetValues(WorldRow other)
    {
        WorldName = other.WorldName;
        lastMoneyGain = other.lastMoneyGain;
        OnChanged.Invoke(this);
        Buildings = other.Buildings;
    }

    private BuildingState? Find(string name) =>
        buildings?.FirstOrDefault(b => b.Name.Equals(name, StringComparison.InvariantCultureIgnoreCase));

    private void ListenBuildings()
    {
        foreach (var state in buildings ?? []) Listen(state);
    }

    private void Listen(BuildingState state)
    {
        state.OnChanged.RemoveListener(Relay);
        state.OnChanged.AddListener(Relay);
    }

    private void Relay(BuildingState _) => OnChanged.Invoke(this);
}
