/*
 * Checks the counters that run towards a new value and the label that shows income. The balance
 * tests change a value, run the game for part of the counting time, and compare the number shown
 * before and after the count should end. The income test drives a real IncomeManager and raises
 * its recalculation event by hand.
 */
using Game;
using Game.UI;
using GlossAvenue.Engine;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class IndicatorTests
{
    /// <summary>
    /// Counting takes a tenth of a second per unit of change, capped at one second: 1000 to 1005
    /// takes 5 / 10 = 0.5 s, while 1000 to 5000 hits the cap.
    /// </summary>
    [Theory]
    [InlineData(1005, 0.5)]
    [InlineData(5000, 1.0)]
    public void A_balance_counts_for_its_change_over_ten_at_most_for_the_full_time_even_while_the_game_stands_still(double to, double seconds)
    {
        using var run = new HudFixture();
        var counter = HudFixture.Make<Indicator>();
        counter.text = HudFixture.Text(counter);
        counter.integer = true;
        counter.CurrentValue = 1000;
        // With game time frozen, the count can finish only if it runs on unscaled time.
        Time.Scale = 0;

        counter.Refresh(to);
        run.Run(seconds - 0.05);
        Assert.NotEqual(to, counter.CurrentValue);
        Assert.True(counter.CurrentValue > 1000);
        run.Run(0.1);
        Assert.Equal(to, counter.CurrentValue);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.text.Text);
    }

    [Fact]
    public void A_new_balance_mid_count_counts_on_from_the_value_shown()
    {
        using var run = new HudFixture();
        var counter = HudFixture.Make<MoneyIndicator>();
        counter.text = HudFixture.Text(counter);
        counter.Bind(run.Wallet);
        run.Wallet.Set(MoneyType.Soft, 0);
        run.Step();
        run.Wallet.Set(MoneyType.Soft, 5000);
        run.Run(0.5);
        var shown = counter.CurrentValue;
        Assert.InRange(shown, 1, 4999);

        // A change of another currency must not restart or turn back the soft count, so the value
        // may only have grown since it was read.
        run.Wallet.Set(MoneyType.Hard, 7);
        run.Step();
        Assert.InRange(counter.CurrentValue, shown, 5000);
        run.Run(1.1);
        Assert.Equal(5000, counter.CurrentValue);
    }

    [Fact]
    public void Income_shows_per_minute_and_ignores_changes_below_the_models_noise()
    {
        using var run = new HudFixture();
        var salon = new Buildings.SalonFixture();
        var world = new GlossAvenue.Engine.Scenes.SceneObject("World").AddComponent<WorldController>();
        world.IncomeManager = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, null);
        // 2.5 a second times 60 gives the 150 a minute shown.
        world.IncomeManager.SetBaseIps(new Price(MoneyType.Soft, 2.5));
        var income = HudFixture.Make<IncomeIndicator>();
        income.text = HudFixture.Text(income);

        income.Show(world);
        Assert.Equal("+150/min", income.text.Text);

        world.IncomeManager.SetBaseIps(new Price(MoneyType.Soft, 0.0001));
        world.IncomeManager.OnReCalc.Invoke(world.IncomeManager);
        Assert.Equal(2.5, income.LastValue);
        // Base amounts add up rather than replace each other: 2.5 + 0.0001 + 1.4999 = 4 a second,
        // or 240 a minute.
        world.IncomeManager.SetBaseIps(new Price(MoneyType.Soft, 1.4999));
        world.IncomeManager.OnReCalc.Invoke(world.IncomeManager);
        Assert.Equal("+240/min", income.text.Text);
    }
}
