/*
 * Picks one purchase at a time from an array, keeps its index and start time in the player's
 * preferences, and shows it in a DesignOfferRow. Init loads the saved choice and subscribes to
 * store updates. Refresh then drives the rest: it tests whether the current offer still holds,
 * calls ChooseNext if not, fills the row, publishes the offer through ActivePurchase and
 * OnRefresh, and schedules its own next run. The published offer, its owner and the event are
 * static state, so other code can read them without holding an instance.
 */
using System.Collections;
using System.Globalization;
using Data;
using Data.Users;
using Default;
using Game.Buildings;
using Game.PurchasesShop;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Utils;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>
/// The design collection offered at the top of the design overview. The offer turns over every four hours, or as
/// soon as it is bought or the player already owns nearly a third of it; the choice survives restarts.
/// </summary>
public class DesignOffers : Behaviour
{
    public const string IndexKey = "design_current_offer_index", TimeKey = "design_current_offer_time", ShownKey = "design_shown_offers";
    public const double OfferSeconds = 14400;
    /// <summary>
    /// Owned share from which a collection is no longer offered: of 10 items, owning 3 rules it out
    /// and owning 2 does not.
    /// </summary>
    private const float OwnedShareLimit = 0.3f;
    /// <summary>
    /// Expiry is noticed by polling at this interval, so an offer can outlive its end by about ten
    /// seconds.
    /// </summary>
    private const float RefreshSeconds = 10.1235f;

    private static readonly RunLocal<Shared> shared = new(() => new Shared());

    public Purchase[] purchases = [];
    public WorldController? worldController;
    public DesignOfferRow? offerRow;
    /// <summary>
    /// Index into purchases, or -1 when nothing can be offered. A saved index may not fit the
    /// present array, so InRange is tested before it is used.
    /// </summary>
    public int currentOffer = -1;
    public double currentOfferTime;
    private Routine? delayedRefreshRoutine;
    private Action? onShop;

    public static Purchase? ActivePurchase
    {
        get => shared.Value.Active;
        private set => shared.Value.Active = value;
    }

    public static TypedEvent OnRefresh => shared.Value.OnRefresh;

    private PreferencesInfo? Preferences => worldController?.UserInfo?.Preferences;

    public void Init(WorldController worldController)
    {
        this.worldController = worldController;
        offerRow ??= GetComponentInChildren<DesignOfferRow>(includeInactive: true);
        currentOffer = Preferences?.GetInt(IndexKey, -1) ?? -1;
        currentOfferTime = Preferences?.GetDouble(TimeKey, 0) ?? 0;
        // onShop doubles as the mark that the listener is attached: a second Init does not
        // subscribe twice, and OnDestroyed has the same delegate to remove.
        if (onShop is null) ShopEngine.OnUpdate.AddListener(onShop = Refresh);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (onShop is not null) ShopEngine.OnUpdate.RemoveListener(onShop);
        delayedRefreshRoutine?.Stop();
        // The instance that refreshed last owns the shared offer; an older one being destroyed
        // must not clear its successor's.
        if (ActivePurchase is not null && ReferenceEquals(shared.Value.Owner, this)) ActivePurchase = null;
    }

    public void Refresh()
    {
        if (worldController is null || IsDestroyed) return;
        shared.Value.Owner = this;
        // InRange is tested first, since indexing with -1 would throw. An offer exactly 14400
        // seconds old still stands.
        if (!InRange || SyncTime.SyncedTime - currentOfferTime > OfferSeconds || ShopEngine.PurchaseBought(purchases[currentOffer])) ChooseNext();
        // Ownership can grow while an offer runs, so a restored or running offer is measured
        // again. The range is tested anew because ChooseNext may just have left -1.
        if (InRange && (!CheckCollection(purchases[currentOffer], out var total, out var owned, out _) || Share(owned, total) >= OwnedShareLimit)) ChooseNext();
        if (InRange)
        {
            var offer = purchases[currentOffer];
            CheckCollection(offer, out var items, out _, out var prestige);
            SceneObject.SetActive(true);
            offerRow?.Show(offer, items.ToString(CultureInfo.CurrentCulture), prestige.ToString("F0", CultureInfo.CurrentCulture), GetPurchasePrice(offer));
            // Set before the event is raised, so listeners that read ActivePurchase see the new
            // offer.
            ActivePurchase = offer;
            OnRefresh.Invoke();
            // A store update can bring Refresh here before the timer fires; stopping the pending
            // routine keeps the timers from piling up.
            delayedRefreshRoutine?.Stop();
            delayedRefreshRoutine = RoutineRunner.Run(DelayedRefresh());
            return;
        }
        // No new timer is started without an offer, so once a pending one has run, a store update
        // or a direct call has to trigger the next search.
        SceneObject.SetActive(false);
        ActivePurchase = null;
        OnRefresh.Invoke();
    }

    /// <summary>Lets the current offer run out a minute from now.</summary>
    public void SetOfferEndInOneMinute()
    {
        // Backdates the start by 14400 - 60 = 14340 seconds, which leaves 60 to run.
        currentOfferTime = SyncTime.SyncedTime - (OfferSeconds - 60);
        Preferences?.SetDouble(TimeKey, currentOfferTime);
    }

    /// <summary>Remembers that the player has seen the offer, which clears the HUD button's mark.</summary>
    public void SetShown()
    {
        if (ActivePurchase is not { } active || Preferences is not { } preferences) return;
        var shown = preferences.Get(ShownKey, Array.Empty<string>());
        if (shown.Contains(active.PurchaseId)) return;
        // Ids are added and not removed here, so a collection offered again later still counts as
        // seen.
        preferences.Set(ShownKey, shown.Append(active.PurchaseId).ToArray());
        OnRefresh.Invoke();
    }

    public static bool WasShown(PreferencesInfo? preferences, Purchase purchase) =>
        preferences?.Get(ShownKey, Array.Empty<string>()).Contains(purchase.PurchaseId) == true;

    /// <summary>
    /// Goes round the array once, from the place after the current offer to the offer itself, which
    /// is therefore picked again only when no other qualifies. With 4 purchases and currentOffer 2
    /// the order is 3, 0, 1, 2; from -1 it is 0, 1, 2, 3. An empty array skips the loop, and with
    /// it the division by zero in the remainder.
    /// </summary>
    public void ChooseNext()
    {
        var next = -1;
        for (var step = 1; step <= purchases.Length; step++)
        {
            var candidate = ((currentOffer < 0 ? -1 : currentOffer) + step) % purchases.Length;
            var purchase = purchases[candidate];
            if (ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase)) continue;
            if (!CheckCollection(purchase, out var total, out var owned, out _) || Share(owned, total) >= OwnedShareLimit) continue;
            next = candidate;
            break;
        }
        // When nothing qualified, -1 is saved too, and the next Refresh searches again because it
        // is out of range.
        currentOffer = next;
        currentOfferTime = SyncTime.SyncedTime;
        Preferences?.SetInt(IndexKey, currentOffer);
        Preferences?.SetDouble(TimeKey, currentOfferTime);
    }

    /// <summary>Counts the building items of the collections the purchase unlocks, those owned, and the prestige they pay.</summary>
    public bool CheckCollection(Purchase purchase, out int totalItems, out int ownedItems, out double totalPrestige)
    {
        (totalItems, ownedItems, totalPrestige) = (0, 0, 0);
        // False here, or at the end when no item matches, makes callers pass over the purchase.
        if (purchase.Reward?.Collection is not { Count: > 0 } collections) return false;
        // Indexed loops: the lists are read through interfaces, whose enumerators are made anew each time, and
        // this runs every few seconds while an offer is up.
        var buildings = DataController.Get<BuildingsList>()?.AllBuildings ?? [];
        foreach (var collection in collections)
            for (var b = 0; b < buildings.Count; b++)
                foreach (var data in buildings[b].Customization?.Data ?? [])
                {
                    if (data.Target != CustomizationData.TargetType.Building) continue;
                    var rows = data.Rows;
                    for (var r = 0; r < rows.Count; r++)
                    {
                        var row = rows[r];
                        if (row.Collection != collection) continue;
                        totalItems++;
                        // Owned items count as well, so this is the worth of the whole collection
                        // and not what the player still stands to gain.
                        if (row.BuyingReward?.Currency is { Type: MoneyType.Prestige } reward) totalPrestige += reward.Value;
                        // An item counts as owned when its requirement is met; without a world
                        // none does.
                        if (worldController?.CheckRequirement(row.Requirement) == true) ownedItems++;
                    }
                }
        return totalItems > 0;
    }

    public static string GetPurchasePrice(Purchase purchase) =>
        Tallowen.Localization.ShownLanguage.Upper(StorePriceText(purchase) ?? Tallowen.Localization.Localizator.Get("error"));

    /// <summary>The store's price text of the offer's product, once the store has loaded it.</summary>
    public static string? StorePriceText(Purchase purchase) =>
        ShopEngine.Product(purchase.PurchaseId) is { IsLoadedFromStore: true } product && !string.IsNullOrEmpty(product.PriceString) ? product.PriceString : null;

    private bool InRange => currentOffer >= 0 && currentOffer < purchases.Length;

    /// <summary>
    /// An empty collection counts as fully owned, which avoids dividing by zero. The cast matters:
    /// in whole numbers 3 / 10 would be 0.
    /// </summary>
    private static float Share(int owned, int total) => total == 0 ? 1 : owned / (float)total;

    private IEnumerator DelayedRefresh()
    {
        yield return Wait.Realtime(RefreshSeconds);
        if (!IsDestroyed) Refresh();
    }

    private sealed class Shared
    {
        public readonly TypedEvent OnRefresh = new();
        public Purchase? Active;
        public DesignOffers? Owner;
    }
}
