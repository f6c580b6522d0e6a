using Data;
using Game;
using Game.Popups;
using Game.Popups.RateUs;
using Game.UI.Boosters;
using GlossAvenue.Content.Screens.Shop.Boosters;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using Tallowen.Windows;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Playtest;

/// <summary>The tour's stops for the boosts and the rating chain: their dialogs, and the busy salon with every offer up.</summary>
public static class TourBoosts
{
    public static IReadOnlyList<TourStops.Stop> Popups { get; } =
    [
        For<BoosterPopup>(p => p.Show(ArtIcons.Get("cash_desk"), Localizator.Get(BoostNames.CashesSpeed),
            Localizator.Get(BoostNames.CashesSpeed + "_description"), Localizator.Get(BoostNames.CashesSpeed + "_reward"), null, null, "tour")),
        For<X2BoostPopup>(p =>
        {
            var world = World();
            var buff = BoostNames.Buff(BoostNames.DoubleCoins)!;
            world.BonusManager!.AddBuff(buff, 4000);
            world.UserInfo!.Keys.ForceSetKey(X2BoostPopup.WatchedAdsKey, 4, SyncedNow.Seconds);
            p.Show(buff, world);
        }),
        For<RateUsPopup>(p => p.Show(null, null)),
        For<EvaluateUsPopup>(p => p.Show(null, null)),
        For<TellUsPopup>(p => p.Show(null, null)),
    ];

    public static IReadOnlyList<TourStops.Stop> City { get; } =
    [
        new(TourCity.City + "-offers", () => TourCity.Busy(ShowOffers), () => { }, () => TourCity.BusyDone && OffersSettled()),
        new(TourCity.City + "-triple", () => TourCity.Busy(ShowTriple), () => WindowsController.Get<TripleRewardBoosterPopup>()?.InstantHide(), () => TourCity.BusyDone),
    ];

    /// <summary>Game seconds an offer takes to pop in once the offers' controller has let it show.</summary>
    private const double PopIn = 0.8;

    // When the offers' controller has had two checks since they were let through, and the last of them popped in.
    private static readonly RunLocal<double> offersSettleAt = new(() => double.MaxValue);

    // Every offer the salon would take up, let through their waiting time and popped in by the game's own check,
    // with the x2 boost running so its time shows. An offer whose boost runs stays away, as it does in play.
    private static void ShowOffers()
    {
        var world = Runtime.Current.Scenes.FindFirst<WorldController>();
        if (world?.BonusManager is not { } bonuses) return;
        // The bottom bar with the x2 button comes with the first tutorial's last steps.
        DataController.SystemPreferences.SetInt(Game.UI.PrestigeIndicator.FirstTutorialStepKey, 100);
        world.UIController?.RefreshUI();
        bonuses.AddBuff(BoostNames.Buff(BoostNames.DoubleCoins)!, 1500);
        foreach (var offer in Offers()) offer.SetForceAvailable(3600);
        var check = Runtime.Current.Scenes.FindFirst<BoostersOffersController>()!.checkInterval;
        offersSettleAt.Value = Time.Elapsed + 2 * check + PopIn;
    }

    // The check has had its turn and every offer it showed has grown to its full size.
    private static bool OffersSettled() =>
        Time.Elapsed > offersSettleAt.Value && Offers().All(o => !o.IsActive || o.Transform.LocalScale.X >= 0.999f);

    private static List<BoostersOffer> Offers()
    {
        var offers = new List<BoostersOffer>();
        Runtime.Current.Scenes.FindAll(offers, includeInactive: true);
        return offers;
    }

    private static void ShowTriple()
    {
        var world = Runtime.Current.Scenes.FindFirst<WorldController>();
        WindowsController.Get<TripleRewardBoosterPopup>()?.Show(world);
    }

    // A world of the tour's own player, enough for the dialogs that read its boosts and keys.
    private static WorldController World()
    {
        var user = TourSaves.CurrentPlayer();
        var world = new SceneObject("TourBoostsWorld").AddComponent<WorldController>();
        world.UserInfo = user;
        world.BonusManager = new BonusManager(user.Bonuses, 0);
        return world;
    }

    private static TourStops.Stop For<T>(Action<T> open) where T : BaseWindow => new(
        typeof(T).Name,
        () => { if (WindowsController.Get<T>() is { } window) open(window); },
        () => WindowsController.Get<T>()?.InstantHide());
}
