/*
 * Checks when shop offers start, end, take turns and let go of their events. World gives the
 * player finished buildings and builds the world over them; Offers then makes a group with a timer
 * and two day-long offers. The tests advance the host clock for long waits and run the game for a
 * second or two, so that the group notices the new time. Progress is kept in the player's keys,
 * which also count how often an offer was presented.
 */
using Data;
using Game;
using Game.Buildings;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class StoreOffersTests
{
    /// <summary>
    /// In seconds, the unit of both the offer durations and the host clock here.
    /// </summary>
    private const float Day = 86400;

    /// <summary>
    /// Each condition is needed: two departments fail with the key bought, and three fail without
    /// it.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void Timed_offers_start_only_in_a_salon_of_three_departments_whose_requirements_hold(int departments, bool met, bool starts)
    {
        using var hud = new HudFixture();
        World(hud, departments);
        var (group, first, _) = Offers();
        group.requirements = [new Requirement(RequirementType.KeyBought, "offers_open")];
        if (met) hud.User.Keys.AddKey("offers_open");

        hud.Run(1.5);

        Assert.Equal(starts, first.SceneObject.ActiveSelf);
        Assert.Equal(starts, group.timerField!.ActiveSelf);
    }

    [Fact]
    public void An_offer_runs_its_day_then_the_next_waits_the_delay_and_the_first_comes_back_two_days_after_its_end()
    {
        using var hud = new HudFixture();
        World(hud, 3);
        var (group, first, second) = Offers();
        hud.Run(1.5);
        Assert.Same(first, group.currentOffer);
        // A day reads in hours, minutes and seconds, counted from the moment it was first presented.
        Assert.Equal("24:00:00", group.timerText!.Text);

        // One second past the duration ends the offer. The next does not follow at once, because
        // the delay between offers has only just begun.
        hud.Host.Clock.Advance(Day + 1);
        hud.Run(1.5);
        Assert.Null(group.currentOffer);
        Assert.False(first.SceneObject.ActiveSelf);

        hud.Host.Clock.Advance(group.delayBetweenOffers + 1);
        hud.Run(1.5);
        Assert.Same(second, group.currentOffer);

        // The second runs out too; the first is back once two days have passed since its end.
        hud.Host.Clock.Advance(Day + group.delayBetweenOffers + 2);
        hud.Run(1.5);
        Assert.Null(group.currentOffer);
        hud.Host.Clock.Advance(2 * Day);
        hud.Run(2.5);
        Assert.Same(first, group.currentOffer);
        // A key is added at each presentation, so the first offer has two after coming back.
        Assert.Equal(2, hud.User.Keys.KeyCount(InappOffers.KeyPrefix + first.Purchase!.PurchaseId));
    }

    [Fact]
    public void A_simple_offer_leaves_the_run_long_events_when_it_is_destroyed()
    {
        using var hud = new HudFixture();
        World(hud, 3);
        // Counted after the world is built, so that its own listeners are part of the baseline and
        // only the offer's can make a difference.
        var tutorials = TutorialController.OnChange.ListenerCount;
        var keys = hud.User.Keys.OnChanged!.ListenerCount;
        var offer = HudFixture.Make<NoAdsOffer>("NoAds");
        offer.purchase = DataController.Get<PurchasesList>()![ShopCatalogue.NoAds];
        hud.Step();
        // Shows that the offer did subscribe; without this the comparison at the end would pass
        // for an offer that never listened.
        Assert.True(TutorialController.OnChange.ListenerCount > tutorials);

        SceneObject.Destroy(offer.SceneObject);
        hud.Step();

        Assert.Equal((tutorials, keys), (TutorialController.OnChange.ListenerCount, hud.User.Keys.OnChanged.ListenerCount));
    }

    /// <summary>
    /// The three other buildings are finished as well but do not count as departments. Buildings
    /// are bought and completed before the controller is created over the user's state.
    /// </summary>
    private static WorldController World(HudFixture hud, int departments)
    {
        var row = hud.User.Worlds.CurrentWorldState;
        foreach (var name in new[] { "cashier_1", "parking", "advertisement" }.Concat(Enumerable.Range(1, departments).Select(i => $"department_{i}")))
        {
            var info = DataController.Get<BuildingsList>()![name]!;
            row.BuyBuilding(info);
            row.GetBuildingState(info)!.SetConstructionStageDone();
        }
        var world = SceneObject.Create<Transform>("World").AddComponent<WorldController>();
        world.UserInfo = hud.User;
        world.BonusManager = new BonusManager(hud.User.Bonuses, 0);
        world.BuildingsController = new BuildingsController(world);
        return world;
    }

    /// <summary>
    /// The timer parts are attached before the game runs again, and both offers are children of the
    /// group.
    /// </summary>
    private static (InappOffers Group, InappOffer First, InappOffer Second) Offers()
    {
        var group = HudFixture.Make<InappOffers>("Offers");
        group.timerField = SceneObject.Create<RectTransform>("Timer", group.Transform);
        group.timerText = group.timerField.AddComponent<TextLabel>();
        InappOffer Offer(string id, int order)
        {
            var offer = SceneObject.Create<RectTransform>(id, group.Transform).AddComponent<InappOffer>();
            offer.Purchase = DataController.Get<PurchasesList>()![id];
            offer.OfferDuration = Day;
            offer.Order = order;
            return offer;
        }
        // Made out of order: the group sorts its offers by their order.
        var second = Offer(ShopCatalogue.TycoonOffer, 1);
        var first = Offer(ShopCatalogue.StarterOffer, 0);
        return (group, first, second);
    }
}
