/*
 * Checks that the coin, crystal and prestige indicators hold the very wallet of the world's
 * current player, and that the two counters catch up with it after crystals are added. The same
 * pass runs before and after a restart, which would expose an indicator bound to another wallet.
 */
using Game.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class HudCountersScenarioTests
{
    [Fact]
    public void The_top_bars_counters_and_the_prestige_badge_follow_the_worlds_player_across_a_restart()
    {
        using var salon = new SalonPlay();
        for (var run = 0; run < 2; run++)
        {
            // Looked up again in each pass, so the second one compares the objects found after the
            // restart.
            var world = salon.World;
            var (coins, crystals, badge) = salon.In(() =>
            {
                var top = salon.Play.Find<TopBar>();
                var overlay = salon.Play.Find<UIOverlay>();
                return (top.moneyIndicators.Single(c => c.moneyType == MoneyType.Soft),
                    top.moneyIndicators.Single(c => c.moneyType == MoneyType.Hard), overlay.prestigeIndicator!);
            });
            Assert.All(new object?[] { coins.Wallet, crystals.Wallet, badge.Wallet }, w => Assert.Same(world.UserInfo!.Wallet, w));

            salon.In(() => world.UserInfo!.Wallet.Add(new Price(MoneyType.Hard, 7)));
            // Gives the counters time to reach the new amount before CurrentValue is compared with
            // it.
            salon.Play.Run(TimeSpan.FromSeconds(1.5));
            salon.In(() =>
            {
                Assert.Equal(world.UserInfo!.Wallet.Get(MoneyType.Soft), coins.CurrentValue);
                Assert.Equal(world.UserInfo.Wallet.Get(MoneyType.Hard), crystals.CurrentValue);
            });
            salon.Play.Restart(after: TimeSpan.FromSeconds(5));
            salon.Play.Run(TimeSpan.FromSeconds(3));
        }
    }
}
