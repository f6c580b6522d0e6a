using Game.PurchasesShop;

namespace Default;

/// <summary>The shop's part of a world's start: the store learns the offers, and owned purchases give back what the run does not save.</summary>
public sealed partial class Initializer
{
    private static void InitShop()
    {
        _ = ShopEngine.Store;
        ShopEngine.RestoreOwnedEffects();
    }
}
