/*
 * Checks how tab-separated rows become parameters, key prices, translations and balance tables.
 * Tables.Of splits the lines into cells and OnData hands them to a table, just as a finished
 * download would, with no server involved. Lookups are then compared with the expected values, and
 * the log with the expected warnings. Each test opens a GameRuntime first, which also supplies the
 * log that is read.
 */
using Data;
using GlossAvenue.Engine;

namespace GlossAvenue.Game.Tests;

public sealed class TableReaderTests
{
    /// <summary>
    /// Returns the same table after filling it, so a test can create and load it in one expression.
    /// </summary>
    private static T Read<T>(T table, params string[] lines) where T : Tallowen.Helpers.Remote.RemoteData
    {
        table.OnData(Tables.Of(lines));
        return table;
    }

    [Fact]
    public void Default_params_read_values_up_to_the_first_blank_cell()
    {
        using var game = new GameRuntime();
        // In "Gap" the blank cell ends the row, so 7 is never read, and GetValue passes over
        // "word" to reach 5. A comma is a grouping sign here, which makes "1,5" 15. Keys are not
        // trimmed: "Space " and "Space" are two entries.
        var table = Read(new DefaultParams(), "Gap\tword\t5\t\t7", "Comma\t1,5", "Point\t1.5", "Lonely", "Space \t2", "Space\t3");
        Assert.Equal(5, table.GetValue("Gap", 0));
        Assert.Equal("word", table.GetData("Gap", ""));
        Assert.Equal(["word", "5"], table.GetDatas("Gap")!);
        Assert.Equal((15.0, 1.5), (table.GetValue("Comma", 0), table.GetValue("Point", 0)));
        // A row with a key but no cells gives the caller's default.
        Assert.Equal(-1, table.GetValue("Lonely", -1));
        Assert.Equal((2.0, 3.0), (table.GetValue("Space ", 0), table.GetValue("Space", 0)));
        Assert.Null(table.GetValues("Missing"));
    }

    // Each table's own rule for a key met twice: the later row wins in the parameters and the translations, the
    // first row that reads wins among key prices; a row that does not read claims nothing.
    [Theory]
    [InlineData("params", "Twice\t1|Lonely|Twice\t2", "Twice", "2")]
    [InlineData("keys", "key\tcurrency\tamount|look\tsoft\t5|look\thard\t9", "look", "Soft 5")]
    [InlineData("keys", "look\tsoft\tmany|look\tcoins\t7|look\thard\t9|look\tsoft\t1", "look", "Hard 9")]
    [InlineData("keys", "look\tsoft|look\thard\t2,5", "look", "Hard 2.5")]
    [InlineData("words", "key\ten|hello\tHi|hello\tHello", "hello", "Hello")]
    [InlineData("words", "key\ten|hello\tHi|hello\t |hello", "hello", "Hi")]
    public void A_repeated_key_follows_its_tables_rule(string kind, string lines, string key, string expected)
    {
        using var game = new GameRuntime();
        var rows = Tables.Of(lines.Split('|'));
        string answer;
        switch (kind)
        {
            case "params":
                var parameters = DataController.Get<DefaultParams>()!;
                parameters.OnData(rows);
                // Formatted with the invariant culture so that the text does not depend on the
                // machine's language.
                answer = parameters.GetValues(key) is { Count: > 0 } values ? values[0].ToString(System.Globalization.CultureInfo.InvariantCulture) : "none";
                break;
            case "keys":
                // In the second "keys" case "many" is no amount and "coins" no currency, so "Hard
                // 9" is the first row that reads and the later "soft 1" is ignored. Unlike in the
                // parameters, a comma is a decimal sign here: "2,5" reads as 2.5.
                var keys = DataController.Get<BuyingKeysList>()!;
                keys.OnData(rows);
                answer = keys[key]?.ToString() ?? "none";
                break;
            default:
                var words = new Tallowen.Localization.LocalizationTable { name = "words" };
                words.OnData(rows);
                // OnData only takes in the rows; lookups by key need this step after it. A blank
                // or missing translation in a later row leaves the earlier "Hi" in place.
                words.FillDictionary();
                answer = words[key];
                break;
        }
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void Empty_tables_and_lists_count_as_ready()
    {
        using var game = new GameRuntime();
        // No rows are given at all: Init alone has to make an empty table ready, or whoever waits
        // on IsReady would wait for good.
        IDataItem parameters = new DefaultParams();
        parameters.Init();
        Assert.True(parameters.IsReady);
        IDataItem balance = new BalanceTablesList();
        balance.Init();
        Assert.True(balance.IsReady);
    }

    /// <summary>
    /// Each key stands above its cost column, with the value column to its right and the level in
    /// the first cell. B has no cost at level 3 and so ends at 2. The "x" row ends the levels for
    /// the whole table, so the level 4 row below it is not counted. A comma is a decimal sign:
    /// "1,25" is 1.25.
    /// </summary>
    private static readonly string[] baseTable =
    [
        "\tA\t\tB\t",
        "1\t10\t1\t100\t0,5",
        "2\t20\t2\t200\t1,25",
        "3\t30\t3\t\t2",
        "x\t0\t0\t0\t0",
        "4\t40\t4\t400\t4",
    ];

    [Fact]
    public void Base_balance_table_pairs_a_cost_and_a_value_column_per_key()
    {
        using var game = new GameRuntime();
        var table = Read(new BalanceTableBase { name = "t" }, baseTable);
        Assert.Equal((3, 2), (table.MaxLevel("A"), table.MaxLevel("B")));
        Assert.Equal(new BalanceTable.Pair(20, 2), table.GetPair("A", 2));
        Assert.Equal(1.25, table.GetValue("B", 2));
        // A level past the end or below 1 gives an empty pair instead of an exception.
        Assert.Equal(default, table.GetPair("B", 3));
        Assert.Equal(default, table.GetPair("A", 0));
        Assert.Equal(0, table.MaxLevel("C"));
        Assert.Contains("t key: B, level: 3 not found", game.Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_downloaded_balance_table_is_used_at_once_and_a_single_level_is_refused()
    {
        using var game = new GameRuntime();
        var table = Read(new BalanceTableBase { name = "t" }, baseTable);
        table.Init();
        // This miss must not be remembered, as the download that follows brings "C" and the lookup
        // has to find it.
        Assert.Equal(0, table.MaxLevel("C"));
        table.OnData(Tables.Of("\tC\t", "1\t5\t6", "2\t7\t8"));
        Assert.Equal(new BalanceTable.Pair(7, 8), table.GetPair("C", 2));
        // One row of levels is too few: the table ends up with no levels, so "D" is unknown even
        // though its cells are readable.
        table.OnData(Tables.Of("\tD\t", "1\t5\t6"));
        Assert.Equal(0, table.MaxLevel("D"));
        Assert.Contains("t: levelCount 0", game.Lines(LogLevel.Info));
    }

    [Fact]
    public void Repeated_balance_keys_are_logged_and_the_first_kept()
    {
        using var game = new GameRuntime();
        // The second "A" holds 9 everywhere, so a price of 1 shows that the first pair of columns
        // was kept.
        var table = Read(new BalanceTableBase { name = "t" }, "\tA\t\tA\t", "1\t1\t1\t9\t9", "2\t2\t2\t9\t9");
        Assert.Equal(1, table.GetPrice("A", 1));
        Assert.Contains(game.Lines(LogLevel.Warning), l => l.Contains("'A' is repeated"));
    }

    [Fact]
    public void Shared_value_and_cost_only_tables_read_their_columns()
    {
        using var game = new GameRuntime();
        // Every key has only a cost column, and all share the values in the last one. The
        // unreadable "x" costs level 2 its value but not the level itself: the pair is (20, 0).
        // The warning's "2,3" counts rows and cells from zero, with the header as row 0.
        var shared = Read(new BalanceTableCommonValues { name = "s" }, "\tA\tB\tvalue", "1\t1\t10\t0.5", "2\t2\t20\tx", "3\t3\t30\t2");
        Assert.Equal(new BalanceTable.Pair(20, 0), shared.GetPair("B", 2));
        Assert.Equal(3, shared.MaxLevel("A"));
        Assert.Contains("s: wrong value at 2,3", game.Lines(LogLevel.Warning));
        // This kind has costs and no values, so a pair's value is 0; the blank cell ends B at
        // level 1.
        var costs = Read(new BalanceTableOneValues { name = "o" }, "\tA\tB", "1\t1\t10", "2\t2\t");
        Assert.Equal((2, 1), (costs.MaxLevel("A"), costs.MaxLevel("B")));
        Assert.Equal(new BalanceTable.Pair(2, 0), costs.GetPair("A", 2));
    }

    [Fact]
    public void A_short_level_row_ends_the_keys_it_cannot_hold_and_is_reported()
    {
        using var game = new GameRuntime();
        // Row 2 has room for A but not for B, so B stops at level 1 and its cells in row 3 do not
        // bring it back. A goes on to level 3.
        var table = Read(new BalanceTableBase { name = "t" }, "\tA\t\tB\t", "1\t1\t1\t5\t5", "2\t2\t2", "3\t3\t3\t7\t7");
        Assert.Equal((3, 1), (table.MaxLevel("A"), table.MaxLevel("B")));
        Assert.Contains(game.Lines(LogLevel.Warning), l => l.Contains("the row has 3 cells of 5"));
    }

    [Fact]
    public void Balance_list_keeps_the_first_table_of_a_name()
    {
        using var game = new GameRuntime();
        // Both tables carry the name "t", so only a reference comparison shows which one the list
        // gives back.
        var first = new BalanceTableBase { name = "t" };
        var list = new BalanceTablesList { tables = [first, new BalanceTableBase { name = "t" }] };
        Assert.Same(first, list["t"]);
        Assert.Null(list["u"]);
    }
}
