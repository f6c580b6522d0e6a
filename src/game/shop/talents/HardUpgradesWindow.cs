using Data;
using Data.Users;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>The talents window: a row for every talent the player may buy, then the store offers that act like talents.</summary>
public sealed class HardUpgradesWindow : BaseWindowWithAnimation
{
    public Purchase[] purchases = [];
    public List<HardUpgradeRow> upgradeRows = new();
    public List<PurchaseUpgradeRow> purchaseUpgradeRows = new();

    protected override void OnCreate() => ShopEngine.OnUpdate.AddListener(Refresh);

    public override void Show()
    {
        base.Show();
        upgradeRows = new List<HardUpgradeRow>();
        purchaseUpgradeRows = new List<PurchaseUpgradeRow>();
        foreach (var row in SceneObject.GetComponentsInChildren<HardUpgradeRow>(includeInactive: true))
        {
            if (row is PurchaseUpgradeRow purchaseRow) purchaseUpgradeRows.Add(purchaseRow);
            else upgradeRows.Add(row);
        }
        Refresh();
    }

    public void Refresh()
    {
        if (UsersController.CurrentUser is not { } user || upgradeRows.Count == 0 && purchaseUpgradeRows.Count == 0) return;
        var shown = 0;
        foreach (var talent in DataController.Get<TalentsList>()?.Talents ?? [])
        {
            if (talent.PurchaseOnly || talent.Requirement is { } requirement && !requirement.Check(user)) continue;
            var row = Row(upgradeRows, shown++);
            row?.Show(talent, user.Bonuses.GetTalent(talent.Name), BuyTalent);
        }
        Hide(upgradeRows, shown);
        for (var i = 0; i < purchases.Length; i++)
        {
            var purchase = purchases[i];
            var level = Math.Max(user.Keys.KeyCount(purchase.PurchaseId), ShopEngine.PurchaseBlocked(purchase) ? purchase.MaxPurchases : 0);
            Row(purchaseUpgradeRows, i)?.Show(purchase, level);
        }
        Hide(purchaseUpgradeRows, purchases.Length);
    }

    /// <summary>Pays the next level and raises it; the price button lets the tap through only while the wallet holds the price, and counts the crystals.</summary>
    public void BuyTalent(BaseTalent talent)
    {
        if (UsersController.CurrentUser is not { } user) return;
        var price = talent.GetPrice(user.Bonuses.GetTalent(talent.Name) + 1);
        user.Wallet.Add(price.Type, -price.Value);
        user.Bonuses.AddTalent(talent);
        user.Statistics.Add(StatisticsInfo.ParamType.HardUpgradesBought, 1);
        Refresh();
    }

    // The first row is the pattern: further rows are its clones under the same parent.
    private static T? Row<T>(List<T> rows, int index) where T : HardUpgradeRow
    {
        if (rows.Count == 0) return null;
        while (rows.Count <= index)
        {
            if (Template.Clone(rows[0], rows[0].Transform.Parent) is not { } clone) return null;
            rows.Add(clone);
        }
        rows[index].SceneObject.SetActive(true);
        return rows[index];
    }

    private static void Hide<T>(List<T> rows, int from) where T : HardUpgradeRow
    {
        for (var i = from; i < rows.Count; i++) rows[i].SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.OnDestroyed();
    }
}
