/*
 * Chooses one offer from an ordered list of rows and presents it through the base button. Refresh
 * stores the result of ChoosePurchase in purchaseId, lets the base refresh, then sets the
 * countdown and whether the buy button can be pressed. Buy tests the cooldown again before passing
 * the purchase to the base. Row order is priority, so reordering Purchases changes which offer
 * wins.
 */
using Data;
using Data.Users;
using GlossAvenue.Engine.UI;

namespace Game.PurchasesShop;

/// <summary>A shop button that shows the first of its offers whose condition holds, with a countdown until a cooled-down one is back.</summary>
public sealed class PurchaseSelectorButton : PurchaseButton
{
    public PurchaseRow[] Purchases = [];
    public bool UseLastIfUnavailable = true;
    public KeyTimer? Timer;
    public Selectable? BuyButton;

    /// <summary>One candidate offer and the condition under which it is chosen.</summary>
    public sealed class PurchaseRow
    {
        public string PurchaseID = "";
        public RequirementType Requirement;
        public float RequirementValue;

        /// <summary>What makes a row's offer the one shown.</summary>
        public enum RequirementType
        {
            MoneyEnough = 0,
            KeyOldLess = 1,
            KeyOldGreater = 2,
            KeyNotExist = 3,
        }
    }

    public override bool Refresh()
    {
        // Without a user the previous purchaseId stays, because ChoosePurchase needs one as soon
        // as there are rows.
        var user = UsersController.CurrentUser;
        if (user is not null) purchaseId = ChoosePurchase();
        var shown = base.Refresh();
        if (Timer is null) return shown;
        var enabled = true;
        if (user is null || Purchases.Length == 0) Timer.Hide();
        else
        {
            PurchaseRow? stop = null;
            foreach (var row in Purchases)
            {
                // Stops at the first row that is either a cooldown row or the chosen one. With A
                // (KeyOldGreater) before B (MoneyEnough) and B chosen, the timer counts for A
                // while B stays buyable.
                if (row.Requirement != PurchaseRow.RequirementType.KeyOldGreater && row.PurchaseID != purchaseId) continue;
                stop = row;
                break;
            }
            if (stop is { Requirement: PurchaseRow.RequirementType.KeyOldGreater })
            {
                Timer.Show(stop.PurchaseID, stop.RequirementValue);
                // An age equal to the limit still counts as cooling down, matching the strict
                // comparison in ChoosePurchase.
                enabled = !(stop.PurchaseID == purchaseId && user.Keys.KeyOld(stop.PurchaseID) <= stop.RequirementValue);
            }
            else Timer.Hide();
        }
        if (BuyButton is not null) BuyButton.Interactable = enabled;
        return shown;
    }

    /// <summary>A second tap before the view has caught up must not take a gift that is cooling down.</summary>
    public override void Buy()
    {
        if (UsersController.CurrentUser is not { } user) return;
        foreach (var row in Purchases)
            if (row.PurchaseID == purchaseId && row.Requirement == PurchaseRow.RequirementType.KeyOldGreater
                && user.Keys.KeyOld(row.PurchaseID) <= row.RequirementValue) return;
        base.Buy();
    }

    public string ChoosePurchase()
    {
        if (Purchases.Length == 0) return purchaseId;
        var user = UsersController.CurrentUser!;
        var list = DataController.Get<PurchasesList>();
        foreach (var row in Purchases)
        {
            // Unknown offers and used-up ones are passed over: with MaxPurchases 3, a key count of
            // 2 goes on and 3 is skipped.
            if (list?[row.PurchaseID] is not { } offer || user.Keys.KeyCount(offer.PurchaseId) >= offer.MaxPurchases) continue;
            // At an age of exactly RequirementValue neither KeyOldLess nor KeyOldGreater holds.
            var holds = row.Requirement switch
            {
                PurchaseRow.RequirementType.MoneyEnough => user.Wallet.Check(offer.Price),
                PurchaseRow.RequirementType.KeyOldLess => user.Keys.HasKey(offer.PurchaseId) && user.Keys.KeyOld(offer.PurchaseId) < row.RequirementValue,
                PurchaseRow.RequirementType.KeyOldGreater => user.Keys.KeyOld(offer.PurchaseId) > row.RequirementValue,
                PurchaseRow.RequirementType.KeyNotExist => !user.Keys.HasKey(offer.PurchaseId),
                _ => false,
            };
            if (holds) return row.PurchaseID;
        }
        // The fallback ignores the last row's condition and purchase limit, which is how an offer
        // still cooling down can stay on show with its timer.
        return UseLastIfUnavailable ? Purchases[^1].PurchaseID : "";
    }
}
