using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>A shop offer: how it is paid, what it costs, how often it can be bought, what blocks it and what it grants.</summary>
public sealed class Purchase
{
    public string PurchaseId = "";
    public string appStoreId = "";
    public PurchaseType Type;
    public IconTypeEnum IconType;
    public Sprite? Icon;
    public SceneObject? Object;
    public PurchasesList.Reward Reward = new();
    public string CountText = "";
    public bool LocalizeCountText;
    public PriceTypesEnum PriceType;
    public Price Price = new();
    public bool HasLimit;
    public int maxPurchases = 1;
    public bool NeedNotify;
    public List<Purchase> BlockedBy = new();

    /// <summary>Whether an offer can be bought again.</summary>
    public enum PurchaseType
    {
        Consumable = 0,
        NonConsumable = 1,
        Subscription = 2,
    }

    /// <summary>How an offer's picture is given: a sprite, or a rendered object.</summary>
    public enum IconTypeEnum
    {
        Sprite = 0,
        RenderObject = 1,
    }

    /// <summary>How an offer is paid.</summary>
    public enum PriceTypesEnum
    {
        Ad = 0,
        Wallet = 1,
        InApp = 2,
    }

    public string AppStoreId => string.IsNullOrEmpty(appStoreId) ? PurchaseId : appStoreId;

    public int MaxPurchases => HasLimit ? maxPurchases : int.MaxValue;

    public override string ToString() => PurchaseId;
}
