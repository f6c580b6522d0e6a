/*
 * Checks how texts are looked up by key, table and language through the static Localizator.
 * WithTables starts a runtime with a given locale and registers a "general" and a "shop" table as
 * resources, which the Localizator calls then read. The runtime must be open before the first
 * lookup and stay open during the test. Passing one MemoryPreferences to two runs imitates a
 * restart of the game.
 */
using GlossAvenue.Engine.Headless;
using Tallowen.Localization;

namespace GlossAvenue.Foundation.Tests;

public class LocalizationTests
{
    private static TestRuntime WithTables(string locale = "en-US", MemoryPreferences? preferences = null)
    {
        var run = new TestRuntime(locale: locale, preferences: preferences);
        run.Runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table =
            [
                new("key", ["en", "ru"]),
                new("hello", ["Hello", "Привет"]),
                new("item", ["Soap", "Мыло"]),
                new("blank", ["", "Пусто"]),
            ],
        });
        run.Runtime.Resources.AddAsset("Localization/shop", () => new LocalizationTable
        {
            name = "shop",
            newLineTokens = ["\\n"],
            table = [new("key", ["English", "en"]), new("buy", ["Buy", "Buy now"])],
        });
        return run;
    }

    /// <summary>
    /// German has no column in the table, so the first one, English, is used.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "Привет")]
    [InlineData("de-DE", "Hello")]
    public void The_device_language_picks_its_column_or_the_first(string locale, string expected)
    {
        using var run = WithTables(locale);
        Assert.Equal(expected, Localizator.Get("hello"));
    }

    [Fact]
    public void A_missed_key_is_reported_and_shown_as_is()
    {
        using var run = WithTables();
        var missed = new List<(string, string?)>();
        // The listener gets the key and the table name as asked for, with null when the caller
        // named no table.
        Localizator.OnMissedKey.AddListener((k, t) => missed.Add((k, t)));
        Assert.Equal("blank", Localizator.Get("blank"));
        Assert.Equal("nope", Localizator.Get("nope", "absent"));
        // Named tokens are looked up as keys, while {0} is left in place for a later formatting
        // step.
        Assert.Equal("Buy Soap for {0}", Localizator.GetComplex("Buy {item} for {0}"));
        Assert.Equal("Buy ghost", Localizator.GetComplex("Buy {ghost}"));
        Assert.Equal([("blank", null), ("nope", "absent"), ("ghost", null)], missed);
        // Of the two English columns the later one wins.
        Assert.Equal("Buy now", Localizator.Get("buy", "shop"));
    }

    [Fact]
    public void A_forced_language_wins_until_reset_and_survives_a_restart()
    {
        var preferences = new MemoryPreferences();
        using (var run = WithTables("en-US", preferences))
        {
            var changes = 0;
            Localizator.OnLanguageChanged.AddListener(() => changes++);
            // The index 99 is far past the two columns and must end on the last one, Russian, with
            // a single change event.
            Localizator.LanguageIndex = 99;
            Assert.Equal(Language.Russian, Localizator.Language);
            Assert.Equal("Привет", Localizator.Get("hello"));
            Assert.Equal(1, changes);
        }
        // A new runtime on the same preferences still shows Russian although its locale is en-US,
        // so the choice came from the store.
        using (var again = WithTables("en-US", preferences))
        {
            Assert.Equal("Привет", Localizator.Get("hello"));
            // The reset drops the stored choice, and the locale en-US leads back to column 0.
            Localizator.LocalizatorSetDefault();
            Assert.Equal("Hello", Localizator.Get("hello"));
            Assert.Equal(0, Localizator.LanguageIndex);
        }
    }

    [Fact]
    public void A_downloaded_table_drops_rows_without_texts_and_splits_lines()
    {
        using var run = WithTables();
        var shop = Localizator.Tables["shop"];
        // Six rows come in and three remain. The key "lines" occurs twice, and the lookup below
        // gives the later text with its token turned into a real line break.
        shop.OnData([["key", "en"], ["lines", "first"], ["lonely"], ["empty", " "], ["", "x"], ["lines", "Line1\\nLine2"]]);
        shop.MarkReady(true);
        Assert.Equal("Line1\nLine2", Localizator.Get("lines", "shop"));
        Assert.False("empty".IsLocalizable("shop"));
        Assert.Equal(3, shop.table.Length);
    }

    [Fact]
    public void Cases_and_languages_are_read_as_the_tables_write_them()
    {
        using var run = WithTables();
        Assert.Equal("Hello", "hello".FormatString(CaseType.Capitalize));
        Assert.Equal("hello", "hello".FormatString(CaseType.TitleCase));
        Assert.Equal("a\nb", "a<br>b".linebreak());
        Assert.True(LocalizationTable.TryGetLanguage("English", out var english) && english == Language.English);
        Assert.True(LocalizationTable.TryGetLanguage("rus", out var russian) && russian == Language.Russian);
        Assert.False(LocalizationTable.TryGetLanguage("xx", out _));
        // The number is pinned, so a change to the list of languages has to be matched here.
        Assert.Equal(43, Localizator.GetAllLanguagesNames().Length);
    }
}
