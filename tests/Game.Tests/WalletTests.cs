/*
 * Checks the bookkeeping of money and counters: wallet balances and their change events, price
 * operators and parsing, and the statistics kept per name. The wallet tests start from NewWallet,
 * which pairs a wallet with a list that grows by one soft balance per notification, so a test can
 * check both the final amounts and how often listeners were told.
 */
using Data.Users;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests;

public sealed class WalletTests
{
    private static (WalletInfo wallet, List<double> events) NewWallet()
    {
        var wallet = new WalletInfo();
        // Runs before Subscribe, so whatever it sets up is not recorded and the event list starts
        // empty.
        wallet.CheckFields();
        var events = new List<double>();
        wallet.Subscribe(w => events.Add(w[MoneyType.Soft]));
        return (wallet, events);
    }

    [Fact]
    public void Spending_checks_first_then_adds_the_negated_price()
    {
        using var game = new GameRuntime();
        var (wallet, events) = NewWallet();
        wallet.Set(MoneyType.Soft, 100);
        Assert.True(wallet.Check(new Price(MoneyType.Soft, 100)));
        Assert.False(wallet.Check(new Price(MoneyType.Soft, 100.01)));
        Assert.False(wallet.Check(null));
        // Add does not refuse an overdraft: 100 - 150 leaves -50, so a caller that must not
        // overspend has to call Check first.
        wallet.Add(-new Price(MoneyType.Soft, 150));
        Assert.Equal(-50, wallet[MoneyType.Soft]);
        Assert.Equal([100, -50], events);
        Assert.True(wallet.IsDirty(0));
    }

    [Fact]
    public void Each_price_of_an_array_raises_its_own_change()
    {
        using var game = new GameRuntime();
        var (wallet, events) = NewWallet();
        // The second argument multiplies each price: soft goes 10 + 1 × 2 + 3 × 2 = 18 and hard 10
        // + 2 × 2 = 14. Two of the prices share a currency, yet they are not merged into one
        // event.
        wallet.Add([new Price(MoneyType.Soft, 1), new Price(MoneyType.Hard, 2), new Price(MoneyType.Soft, 3)], 2f);
        Assert.Equal(3, events.Count);
        Assert.Equal((18, 14), (wallet[MoneyType.Soft], wallet[MoneyType.Hard]));
        wallet.Add((Price[]?)null);
        wallet.Reset();
        Assert.Equal(10, wallet[MoneyType.Soft]);
        Assert.Equal(14, wallet[MoneyType.Hard]);
        Assert.Equal(5, events.Count);
    }

    [Fact]
    public void Price_operators_leave_their_operands_alone()
    {
        var price = new Price(MoneyType.Hard, 10);
        var doubled = -price * 2;
        Assert.Equal((MoneyType.Hard, -20.0), (doubled.Type, doubled.Value));
        Assert.Equal(10, price.Value);
        Assert.Equal(5, (price / 2).Value);
    }

    /// <summary>
    /// Amounts are read the same way under a German culture: the comma in "1,5" is an invariant
    /// group separator, which gives 15 and not 1.5. A failed parse of two words still yields a
    /// price of value 0, and it keeps the currency if that word was understood, as "hard many"
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("Hard", "12.5", true, MoneyType.Hard, 12.5)]
    [InlineData("SOFT", "3", true, MoneyType.Soft, 3)]
    [InlineData("prestige", "1", true, MoneyType.Prestige, 1)]
    [InlineData("ticket", "1", false, MoneyType.Soft, 0)]
    [InlineData("soft", "1,5", true, MoneyType.Soft, 15)]
    [InlineData("hard", "many", false, MoneyType.Hard, 0)]
    public void Price_reads_a_currency_word_and_an_invariant_amount(string currency, string value, bool ok, MoneyType type, double amount)
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal(ok, Price.TryParse(currency, value, out var price));
        Assert.Equal((type, amount), (price.Type, price.Value));
        Assert.Equal(ok, Price.TryParse(currency + " " + value, out var joined));
        Assert.Equal(amount, joined!.Value);
        Assert.False(Price.TryParse("hard", out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Statistics_count_and_keep_named_counts()
    {
        using var game = new GameRuntime();
        var stats = new StatisticsInfo();
        stats.CheckFields();
        var changes = 0;
        stats.Subscribe(_ => changes++);
        stats.Add(StatisticsInfo.ParamType.Session, 1);
        Assert.Equal(1, changes);
        Assert.True(stats.IsDirty(0));
        Assert.Equal(0, stats.GetServiced("department_1"));
        stats.AddServiced("department_1", 3);
        stats.AddServiced("department_1", 2);
        Assert.Equal(5, stats.GetServiced("department_1"));
        stats.PlayStarts = 0;
        stats.CheckFields();
        Assert.Equal(Data.SyncedNow.Seconds, stats.PlayStarts);
    }

    [Fact]
    public void Named_counts_skip_bad_entries_when_read()
    {
        using var game = new GameRuntime();
        var stats = new StatisticsInfo();
        // The property is not public, so reflection puts the stored text in place. The first "cut"
        // entry wins with 4 over the later 9, "|3" does not answer for an empty name, and "dye|x"
        // reads as 0 because x is no number.
        typeof(StatisticsInfo).GetProperty("customerServicedData", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(stats, """["cut|4",null,"cut|9","|3","dye|x"]""");
        Assert.Equal(4, stats.GetServiced("cut"));
        Assert.Equal(0, stats.GetServiced("dye"));
        Assert.Equal(0, stats.GetServiced(""));
    }
}
