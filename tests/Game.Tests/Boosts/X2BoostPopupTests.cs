/*
 * Checks how a watched video moves the counter, the crystals and the boost time of X2BoostPopup,
 * and how the popup draws a finished cycle. Both tests open a GameRuntime, build a salon that owns
 * department_1, and write the saved keys before Show, so the popup starts from a chosen history.
 * The first then calls AdWatched and reads keys, wallet and boost back from the salon's user. The
 * second moves the test clock and calls Refresh to see the cycle expire.
 */
using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Boosts;

public class X2BoostPopupTests
{
    private const double Hour = 3600;

    /// <summary>
    /// A full counter of 6 stays full for twenty hours: at 19 hours another video leaves it at 6
    /// and pays nothing, at 21 hours it starts again from 1. The sixth video pays 25 crystals in
    /// the first cycle and 55 once one cycle has been paid. Each row still gains 600 seconds of
    /// boost, and the last lands exactly on 21000 + 600 = 21600.
    /// </summary>
    [Theory]
    // counter before (-1: none yet), cycles paid before, hours since the last counted video, boost seconds left
    //   -> counter after, crystals paid, boost seconds left after
    [InlineData(-1, 0, 0, 0, 1, 0, 600)]
    [InlineData(5, 0, 0, 0, 6, 25, 600)]
    [InlineData(5, 1, 0, 0, 6, 55, 600)]
    [InlineData(6, 1, 19, 0, 6, 0, 600)]
    [InlineData(6, 1, 21, 0, 1, 0, 600)]
    [InlineData(2, 0, 0, 21000, 3, 0, 21600)]
    public void A_video_counts_in_its_cycle_pays_the_sixth_and_extends_the_boost_up_to_the_cap(
        int counter, int cyclesPaid, double hoursSince, double left, int counterAfter, int crystals, double leftAfter)
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var buff = DataController.Get<BuffsList>()!.Get("buff_double_coins")!;
        var keys = salon.User.Keys;
        var now = SyncedNow.Seconds;
        // Dates the counter in the past, since the age of this key decides whether the cycle is
        // still running. With -1 no key is written at all, which is the state of a new player.
        if (counter >= 0) keys.ForceSetKey(X2BoostPopup.WatchedAdsKey, counter, now - hoursSince * Hour);
        if (cyclesPaid > 0) keys.ForceSetKey(X2BoostPopup.CrystalGainKey, cyclesPaid, now);
        if (left > 0) salon.Bonuses.AddBuff(buff, (float)left);
        var popup = new SceneObject("X2").AddComponent<X2BoostPopup>();
        popup.Show(buff, salon.World);
        // Read after Show, so the difference below holds only what AdWatched pays.
        var before = salon.User.Wallet.Get(MoneyType.Hard);

        popup.AdWatched();

        Assert.Equal(counterAfter, keys.KeyCount(X2BoostPopup.WatchedAdsKey));
        Assert.Equal(crystals, salon.User.Wallet.Get(MoneyType.Hard) - before);
        Assert.Equal(cyclesPaid + (crystals > 0 ? 1 : 0), keys.KeyCount(X2BoostPopup.CrystalGainKey));
        // GetBuff gives the moment the boost ends, not a duration, so the starting time is
        // subtracted to get the seconds left.
        Assert.Equal(leftAfter, salon.User.Bonuses.GetBuff(buff.Name) - now, 1);
    }

    [Fact]
    public void A_full_cycle_shows_when_it_comes_back_and_the_filled_circle()
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1");
        salon.User.Keys.ForceSetKey(X2BoostPopup.WatchedAdsKey, 6, SyncedNow.Seconds);
        var popup = new SceneObject("X2").AddComponent<X2BoostPopup>();
        popup.comeBackTime = new SceneObject("Back").AddComponent<GlossAvenue.Engine.UI.TextLabel>();
        popup.watchedBarCircle = new SceneObject("Circle").AddComponent<GlossAvenue.Engine.UI.Image>();
        // Differs from plain white, so that the colour checks can tell a filled circle from an
        // empty one.
        popup.watchedBarCircleFillColor = GlossAvenue.Engine.Color.White with { G = 0.5f };

        popup.Show(DataController.Get<BuffsList>()!.Get("buff_double_coins")!, salon.World);

        Assert.True(popup.comeBackTime.SceneObject.ActiveSelf);
        Assert.Equal(popup.watchedBarCircleFillColor, popup.watchedBarCircle.Color);
        // Twenty hours on, the cycle is over: nothing waits and the circle is empty again.
        test.Clock.Advance(X2BoostPopup.resetDelay + 1);
        popup.Refresh();
        Assert.False(popup.comeBackTime.SceneObject.ActiveSelf);
        Assert.NotEqual(popup.watchedBarCircleFillColor, popup.watchedBarCircle.Color);
    }
}
