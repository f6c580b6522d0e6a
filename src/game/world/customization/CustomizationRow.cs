using Data;
using Game.UI;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>One option of a category: what owning it needs, what buying it pays, the collection it belongs to and its icon.</summary>
public abstract class CustomizationRow
{
    // Rewards below this are rounding noise and not worth showing.
    private const double NoReward = 1.0 / 4096;

    public Requirement? Requirement;
    public CustomizationReward? BuyingReward;
    public CollectionEnum Collection;

    /// <summary>The themed sets a store offer unlocks at once.</summary>
    public enum CollectionEnum
    {
        None = 0,
        Hair = 1,
        Sea = 2,
        Safari = 3,
        Fruit = 4,
        Hi_Tech = 5,
    }

    public bool HasReward => BuyingReward?.Currency is { } price && price.Value > NoReward;

    /// <summary>A fresh icon on every call, so a view may tint it freely.</summary>
    public abstract IconInfo GetIconInfo();
}

/// <summary>What buying an option pays: prestige points, as a rule.</summary>
public sealed class CustomizationReward
{
    public Price? Currency;
}
