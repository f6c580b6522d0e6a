/*
 * Holds what is saved about one owned building and answers questions about its income by passing
 * its upgrade levels to the catalogue's BuildingInfo. Customisation choices live in a dictionary
 * that is created on first use and saved as "key|value" entries. The methods that change
 * customisation or construction raise OnChanged with this state, while the plain property setters
 * and FitUpgrades don't.
 */
using Default;
using Newtonsoft.Json;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Reactive;
using Tallowen.Persistence;
using static Data.Users.WalletInfo;

namespace Data.Users;

/// <summary>The saved state of one owned building: levels, construction, customisation choices and the income recorded at its end.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuildingState : IReactive<BuildingState>
{
    private Dictionary<string, string>? customizationInfo;
    private BuildingInfo? buildingInfo;

    /// <summary>
    /// Used when a save is read: Upgrades and ConstructionInfo stay null unless the save supplies
    /// them, which is why later code allows for null.
    /// </summary>
    [JsonConstructor]
    public BuildingState() { }

    public BuildingState(string name, int upgradesCount) : this(name, new int[upgradesCount]) { }

    public BuildingState(string name, int[] upgrades)
    {
        Name = name;
        // The array is cloned, so later changes to these levels don't reach the caller's array.
        Upgrades = (int[])upgrades.Clone();
        ConstructionInfo = new ConstructionInfo();
    }

    [JsonProperty] public string Name { get; set; } = "";

    [JsonProperty] public int[]? Upgrades { get; set; }

    /// <summary>Soft income per second without bonuses, recorded when the construction ended.</summary>
    [JsonProperty] public double CPSEndConstruction { get; set; }

    [JsonProperty] public ConstructionInfo? ConstructionInfo { get; set; }

    [JsonProperty]
    private string? customizationData
    {
        get => customizationInfo is null || customizationInfo.Count == 0 ? null
            : SlotText.Write(customizationInfo.Select(e => e.Key + "|" + e.Value));
        set => ReadCustomization(value);
    }

    public TypedEvent<BuildingState> OnChanged { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    /// <summary>
    /// Looked up by Name on first use and then kept. A failed lookup isn't kept, so the next access
    /// tries again.
    /// </summary>
    public BuildingInfo? BuildingInfo => buildingInfo ??= DataController.Get<BuildingsList>()?[Name];

    public Price Income => GetIncome(Upgrades);

    public float Interval => GetInterval(Upgrades);

    public bool IsAutoGenerating => GetAutoGenerate(Upgrades);

    /// <summary>
    /// An income of 30 with an interval of 5 seconds gives 6 per second.
    /// </summary>
    public double IPS => Income.Value / Interval;

    public Price GetIncome(int[]? levels) => BuildingInfo?.GetIncome(levels) ?? new Price();

    /// <summary>
    /// Without catalogue data the interval is 1 and the income zero, so IPS gives 0 and not a
    /// division by zero.
    /// </summary>
    public float GetInterval(int[]? levels) => BuildingInfo?.GetInterval(levels) ?? 1;

    public bool GetAutoGenerate(int[]? levels) => BuildingInfo?.GetAutoGenerate(levels) ?? false;

    public void SetCustomization(string key, string value)
    {
        (customizationInfo ??= new Dictionary<string, string>(StringComparer.Ordinal))[key] = value;
        OnChanged.Invoke(this);
    }

    public string? GetCustomization(string key) => customizationInfo?.GetValueOrDefault(key);

    public void AddDecreaseTime(double seconds)
    {
        (ConstructionInfo ??= new ConstructionInfo()).DecreaseTime += seconds;
        OnChanged.Invoke(this);
    }

    /// <summary>
    /// Overwrites the time already taken off with the full construction time; adding it would count
    /// earlier reductions twice.
    /// </summary>
    public void SetMaximumDecreaseTime()
    {
        (ConstructionInfo ??= new ConstructionInfo()).DecreaseTime = BuildingInfo?.ConstructionTime ?? 0;
        OnChanged.Invoke(this);
    }

    public void SetConstructionStageDone()
    {
        // A new ConstructionInfo starts in process with a current date, so the fields below must
        // be set in that case too. Setting CreateDate also stops it from being moved when the
        // clock synchronises.
        var info = ConstructionInfo ??= new ConstructionInfo();
        info.CreateDate = 0;
        info.DecreaseTime = 0;
        info.Stage = WorldRow.ConstructionStage.Done;
        OnChanged.Invoke(this);
    }

    /// <summary>Brings the levels to the catalogue's number of groups, keeping the ones it has.</summary>
    internal void FitUpgrades(int groups)
    {
        // Levels that already fit keep their array instance.
        if (Upgrades is null || Upgrades.Length != groups) Upgrades = Utils.CopyArray(Upgrades, groups);
    }

    private void ReadCustomization(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var entries = SlotText.Read<string[]>(text, nameof(customizationData));
        if (entries is null || entries.Length == 0) return;
        customizationInfo = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            // The split is at the first bar, so "wall|a|b" gives key "wall" and value "a|b".
            // Entries without a bar are skipped, and a repeated key takes the last value.
            var bar = entry.IndexOf('|');
            if (bar < 0) continue;
            customizationInfo[entry[..bar]] = entry[(bar + 1)..];
        }
    }

    public override string ToString() => Name;
}
