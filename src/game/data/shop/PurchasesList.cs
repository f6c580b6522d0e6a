using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The catalogue of shop offers; the shop grants their rewards and counts the purchases.</summary>
public sealed class PurchasesList : IDataItem
{
    public List<Purchase> Items = new();
    private bool initialized;

    public Purchase? this[string purchaseId] => Items.Find(p => p.PurchaseId == purchaseId);

    public bool IsReady => initialized;

    public void Init() => initialized = true;

    public void FetchData() { }

    /// <summary>What an offer grants.</summary>
    public sealed class Reward
    {
        public List<Price> Currency = new();
        public List<BaseBuff> Buffs = new();
        public List<HardUpgradeReward> HardUpgrades = new();
        public bool NoAds;
        public List<CustomizationRow.CollectionEnum> Collection = new();
    }

    /// <summary>A talent raised by a number of levels.</summary>
    public sealed class HardUpgradeReward
    {
        public BaseTalent? Talent;
        public int Level;
    }
}
