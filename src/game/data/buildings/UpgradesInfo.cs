using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>One upgrade group of a building: where its levels live in the balance tables and what they change.</summary>
public struct UpgradesInfo
{
    /// <summary>The group's picture; set on the building, it outlasts every table read.</summary>
    public Sprite? Icon;
    public MoneyType Currency;
    public string BalanceTable;
    public string BalanceTableKey;
    public ValueTargetEnum ValueTarget;
    public ValueTypeEnum ValueType;

    /// <summary>The group level from which the building earns by itself; 0 = never.</summary>
    public int UnlockAutoGeneration;

    /// <summary>What a group's table values change.</summary>
    public enum ValueTargetEnum
    {
        Unknown = 0,
        Income = 1,
        Time = 2,
    }

    /// <summary>How a group's table values combine with the base value.</summary>
    public enum ValueTypeEnum
    {
        Unknown = 0,
        Value = 1,
        Coef = 2,
    }
}
