namespace Game;

/// <summary>The bonus table's parameter kinds, in the form talent and boost assets store them.</summary>
public partial class BonusManager
{
    /// <summary>The keys of the main multiplier table.</summary>
    public enum ParamTypes
    {
        IncomeCoins = 0,
        MoneyBoxSize = 1,
        CashSpeed = 2,
        CraftingSpeed = 3,
        CustomersMoveSpeed = 4,
        DepartmentAdditionIncome = 5,
        CustomersArrivePair = 6,
        WorkerUpgradesCost = 7,
        CashiersExpenses = 8,
        X2BoostMaxTime = 9,
        VipReward = 10,
        CityMultiplierBonus = 11,
        IncomeMultiplier = 12,
    }

    /// <summary>Per-building multipliers, keyed by the building's name.</summary>
    public enum SpecialParamTypes
    {
        Income = 0,
        Speed = 1,
        UpgradeCost = 2,
        WorkerUpgradeCost = 3,
    }

    /// <summary>The kind of a timed boost.</summary>
    public enum BuffType
    {
        None = 0,
        Customers = 1,
        CashesSpeed = 2,
        ServiceSpeed = 3,
        DoubleCoins = 4,
        TripleBonus = 5,
    }

    /// <summary>One parameter's contribution; negating it takes the bonus back.</summary>
    public sealed class ParamValue(ParamTypes type, float value)
    {
        public ParamTypes Type = type;
        public float Value = value;

        public static ParamValue operator -(ParamValue v) => new(v.Type, -v.Value);

        public static ParamValue operator *(ParamValue v, float factor) => new(v.Type, v.Value * factor);
    }

    /// <summary>One per-building parameter's contribution.</summary>
    public sealed class SpecialParamValue(SpecialParamTypes type, float value)
    {
        public SpecialParamTypes Type = type;
        public float Value = value;

        public static SpecialParamValue operator -(SpecialParamValue v) => new(v.Type, -v.Value);

        public static SpecialParamValue operator *(SpecialParamValue v, float factor) => new(v.Type, v.Value * factor);
    }
}
