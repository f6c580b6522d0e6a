using Data;
using Game;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Boosts;

public class BoostersOfferTests
{
    [Fact]
    public void An_offer_waits_a_minute_shows_while_needed_and_stays_at_least_fifteen_seconds()
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var bundle = DataController.Get<BuffsList>()!.Get("buff_triple_bonus")!;
        var offer = Offer<TripleBoosterOffer>();
        offer.buffs = [bundle];
        var seen = new List<bool>();
        var elapsed = 0.0;
        void CheckAt(double second)
        {
            test.Clock.Advance(second - elapsed);
            elapsed = second;
            offer.Check(salon.World);
            seen.Add(offer.IsActive);
        }

        // The first look only starts the clock; from a minute on the offer shows while no bundle runs.
        CheckAt(0);
        CheckAt(59);
        CheckAt(61);
        // The bundle starts elsewhere 4 s after the offer showed: it stays until its 15 s are up, then goes.
        salon.Bonuses.AddBuff(bundle, 600);
        CheckAt(65);
        CheckAt(75);
        CheckAt(77);
        // Hidden, it waits its interval again even once the bundle is over.
        salon.User.Bonuses.AddBuff(bundle, 0);
        CheckAt(120);
        CheckAt(138);

        Assert.Equal([false, false, true, true, true, false, false, true], seen);
    }

    [Fact]
    public void A_granted_boost_lets_its_linked_offer_show_at_once_for_twenty_seconds_only()
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var buffs = DataController.Get<BuffsList>()!;
        var service = Offer<ServiceBoosterOffer>();
        service.buff = buffs.Get("buff_service_speed");
        var cashes = Offer<CashesBoosterOffer>();
        cashes.buff = buffs.Get("buff_cashes_speed");
        service.forcedBoosters = [cashes];
        // The salon has no cash desk, so only the forcing can bring the cash offer.
        cashes.Check(salon.World);
        service.Check(salon.World);
        test.Clock.Advance(5);
        cashes.Check(salon.World);
        Assert.False(cashes.IsActive);

        service.GainBuff();

        Assert.True(salon.Bonuses.TryGetBuffExpires("buff_service_speed", out _));
        Assert.Equal(0.5, salon.Bonuses[BonusManager.ParamTypes.CraftingSpeed], 6);
        Assert.False(service.IsActive);
        cashes.Check(salon.World);
        Assert.True(cashes.IsActive);
        cashes.HideInstant();
        test.Clock.Advance(21);
        cashes.Check(salon.World);
        Assert.False(cashes.IsActive);
    }

    [Theory]
    // queues of five desks -> loaded (a desk counts from four in its queue: the one paying and three waiting)
    [InlineData(new[] { 4, 4, 0, 0, 0 }, true)]
    [InlineData(new[] { 4, 0, 0, 0, 0 }, false)]
    [InlineData(new[] { 3, 3, 3, 3, 3 }, false)]
    [InlineData(new int[0], false)]
    public void The_cash_offer_counts_the_share_of_loaded_desks(int[] queues, bool loaded) =>
        Assert.Equal(loaded, CashesBoosterOffer.Loaded(queues, 3, 0.3f));

    private static T Offer<T>() where T : BoostersOffer, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
