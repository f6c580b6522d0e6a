using System.Globalization;
using Data;
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Customization;

/// <summary>
/// How every customisation row is owned and rewarded: row 0 is free, each later row is bought for the key named after
/// its category and number (priced in the key table), and pays prestige that grows with the row.
/// </summary>
public static class ChoicePlan
{
    private static readonly int[] Prestige = [0, 2, 3, 5, 8, 10, 12, 15, 20, 25];

    public static string Key(string category, int row) => string.Create(CultureInfo.InvariantCulture, $"{category}_{row}");

    /// <summary>Owning, reward and collection of one row.</summary>
    public static T Row<T>(T row, string category, int index, CustomizationRow.CollectionEnum collection = CustomizationRow.CollectionEnum.None) where T : CustomizationRow
    {
        row.Collection = collection;
        if (index == 0) return row;
        row.Requirement = new Requirement(RequirementType.KeyBought, Key(category, index));
        row.BuyingReward = new CustomizationReward { Currency = new Price(MoneyType.Prestige, Prestige[Math.Min(index, Prestige.Length - 1)]) };
        return row;
    }

    /// <summary>The settings every category shares: the default applies until a pick, and rows past the free one count as new until seen.</summary>
    public static T Category<T>(T data, string name, string questTag) where T : CustomizationData
    {
        data.name = name;
        data.questTag = questTag;
        data.useDefault = true;
        data.checkingSelected = true;
        data.skipCheckingRows = 1;
        return data;
    }
}
