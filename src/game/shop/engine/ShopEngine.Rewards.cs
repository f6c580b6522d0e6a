/*
 * Applies the content of a purchased offer to the current user, saves, and then lists what was
 * gained in a popup. GetReward is the entry point that the wallet, video and store routes share;
 * it calls UnlockCollections for customization sets and ShowRewardPopup at the end. The grant does
 * not depend on the popup, which needs a running world. Recording the purchase itself is left to
 * the callers, which add its key and save again afterwards.
 */
using System.Globalization;
using Data;
using Data.Users;
using Default;
using Game.Buildings;
using Game.Popups.RewardGainPopup;
using GlossAvenue.Engine;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.PurchasesShop;

/// <summary>The handing over of an offer's content: money, boosts, talent levels, no adverts and collections, then the reward popup.</summary>
public static partial class ShopEngine
{
    public const string CollectionKey = "reward_collection_";

    /// <summary>
    /// Without a reward or a current user nothing is granted, saved or shown.
    /// </summary>
    public static void GetReward(PurchasesList.Reward? reward)
    {
        if (reward is null || User is not { } user) return;
        foreach (var price in reward.Currency) user.Wallet.Add(price);
        foreach (var buff in reward.Buffs) user.Bonuses.AddBuff(buff, buff.TimeSeconds);
        foreach (var upgrade in reward.HardUpgrades)
        {
            if (upgrade.Talent is null) continue;
            // Talents are added one level at a time, so an upgrade of level 3 makes three
            // AddTalent calls.
            for (var i = 0; i < upgrade.Level; i++) user.Bonuses.AddTalent(upgrade.Talent);
        }
        if (reward.NoAds && AdManager.Instance is { } ads)
        {
            // These switches sit on the ad manager, not on the user. RestoreOwnedEffects sets them
            // again from the owned purchase key.
            ads.NoInterstitialAds = true;
            ads.NoRewardedAds = true;
        }
        if (reward.Collection.Count > 0) UnlockCollections(reward.Collection);
        // Saved before the popup, so the grant is stored even when the popup is not shown.
        UsersController.Save();
        ShowRewardPopup(reward);
    }

    // Rows already owned, or not sold by key, are left alone, so nothing is paid twice.
    private static void UnlockCollections(List<CustomizationRow.CollectionEnum> collections)
    {
        // GetReward has already checked that a user exists, which is what makes the null-forgiving
        // operator valid here.
        var user = User!;
        foreach (var building in DataController.Get<BuildingsList>()?.buildings ?? [])
        {
            if (building.Customization is not { } customization) continue;
            foreach (var data in customization.Data)
                foreach (var row in data.Rows)
                    foreach (var collection in collections)
                    {
                        // A row qualifies when it belongs to a bought collection, is unlocked by a
                        // bought key, and the user does not yet meet that requirement.
                        if (row.Collection != collection || row.Requirement is not { Type: RequirementType.KeyBought } requirement
                            || requirement.Check(user)) continue;
                        user.Keys.AddKey(requirement.Data);
                        // Unlocking through a bundle also pays the reward the row carries for
                        // being bought on its own.
                        if (row.HasReward) user.Wallet.Add(row.BuyingReward!.Currency!);
                    }
        }
    }

    private static void ShowRewardPopup(PurchasesList.Reward reward)
    {
        // Outside a world with buildings the reward is granted without a popup.
        if (Runtime.Current.Scenes.FindFirst<WorldController>() is not { BuildingsController: not null }) return;
        var culture = CultureInfo.CurrentCulture;
        var countable = new List<RewardGainPopup.CountableReward>();
        var simple = new List<RewardGainPopup.SimpleReward>();
        foreach (var upgrade in reward.HardUpgrades)
        {
            if (upgrade.Talent is not { } talent) continue;
            var name = Localizator.Get(talent.Name).Upper();
            // An upgrade of several levels is shown with its number, while a single level appears
            // as a plain entry.
            if (upgrade.Level > 1) countable.Add(new RewardGainPopup.CountableReward(name, upgrade.Level, talent.Icon));
            else simple.Add(new RewardGainPopup.SimpleReward(name, talent.Icon));
        }
        if (reward.NoAds) simple.Add(new RewardGainPopup.SimpleReward(Localizator.Get("purchase_no_ads").Upper(), Icons.Instance?.NoAds));
        foreach (var buff in reward.Buffs)
            simple.Add(new RewardGainPopup.SimpleReward(Localizator.Get(buff.Name).Upper(), buff.Icon));
        foreach (var collection in reward.Collection)
            simple.Add(new RewardGainPopup.SimpleReward(Localizator.Get(CollectionKey + collection).Upper(),
                Icons.Instance?.GetCustomizationCollectionIcon(collection)));
        // Empty groups are passed as null rather than as empty arrays.
        WindowsController.Get<RewardGainPopup>()?.Show(
            reward.Currency.Count > 0 ? reward.Currency.ToArray() : null,
            countable.Count > 0 ? countable.ToArray() : null,
            simple.Count > 0 ? simple.ToArray() : null,
            Localizator.Get("purchase_is_successful").Upper(), null, Localizator.Get("your_purchase"));
    }
}
