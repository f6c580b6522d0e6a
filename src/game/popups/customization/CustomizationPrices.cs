using Data;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsCustomization;

/// <summary>What a paid option costs: the price of its key in the key table, when its requirement is a key to buy.</summary>
public static class CustomizationPrices
{
    public static bool IsPaid(Requirement? requirement) => requirement is { Type: RequirementType.KeyBought };

    /// <summary>The key's price; none for an option that is not paid or a key the table does not price.</summary>
    public static Price? Of(Requirement? requirement) =>
        IsPaid(requirement) ? DataController.Get<BuyingKeysList>()?[requirement!.Data] : null;
}
