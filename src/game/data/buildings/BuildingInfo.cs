using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The catalogue entry of a building; its name identifies the building in the save, the quests and the tables.</summary>
public class BuildingInfo
{
    public BuildingType Type;
    public Price Cost = new();
    public Price BaseIncome = new();
    public float BaseIncomeInterval = 1;
    public List<UpgradesInfo> Upgrades = new();
    public bool BaseAutoGenerate;
    public Requirement? Requirement;

    /// <summary>The interior and staff looks the player can choose; none for a building without choices.</summary>
    public CustomizationInfo? Customization;
    public float ConstructionTime;
    public double CostCoefficient;

    /// <summary>True when the price is <see cref="Cost"/>; otherwise it is derived from the coefficient.</summary>
    public bool IsBalancePrice = true;

    public BuildingInfo(string name, BuildingType type)
    {
        Name = name;
        Type = type;
    }

    public string Name { get; }

    public virtual Price GetIncome(int[]? upgradesLevels) =>
        new(BaseIncome.Type, CalcUpgrades(upgradesLevels, BaseIncome.Value, UpgradesInfo.ValueTargetEnum.Income));

    public virtual float GetInterval(int[]? upgradesLevels) =>
        (float)CalcUpgrades(upgradesLevels, BaseIncomeInterval, UpgradesInfo.ValueTargetEnum.Time);

    /// <summary>Value groups replace the base and add up; coefficient groups add up and then multiply once.</summary>
    public virtual double CalcUpgrades(int[]? upgradesLevels, double baseValue, UpgradesInfo.ValueTargetEnum valueTarget)
    {
        if (upgradesLevels is null) return baseValue;
        double? value = null, coef = null;
        var tables = DataController.Get<BalanceTablesList>();
        for (var j = 0; j < Math.Min(upgradesLevels.Length, Upgrades.Count); j++)
        {
            var group = Upgrades[j];
            if (upgradesLevels[j] <= 0 || group.ValueTarget != valueTarget) continue;
            if (tables?[group.BalanceTable] is not { } table) continue;
            var level = Math.Min(upgradesLevels[j], table.MaxLevel(group.BalanceTableKey));
            var v = table.GetValue(group.BalanceTableKey, level);
            if (group.ValueType == UpgradesInfo.ValueTypeEnum.Value) value = (value ?? 0) + v;
            else if (group.ValueType == UpgradesInfo.ValueTypeEnum.Coef) coef = (coef ?? 0) + v;
        }
        return (value ?? baseValue) * (coef ?? 1);
    }

    public virtual bool GetAutoGenerate(int[]? upgradesLevels)
    {
        if (BaseAutoGenerate) return true;
        if (upgradesLevels is null) return false;
        for (var j = 0; j < Math.Min(upgradesLevels.Length, Upgrades.Count); j++)
        {
            var unlock = Upgrades[j].UnlockAutoGeneration;
            if (upgradesLevels[j] > 0 && unlock > 0 && upgradesLevels[j] >= unlock) return true;
        }
        return false;
    }

    public override string ToString() => Name;
}
