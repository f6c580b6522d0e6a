/*
 * Checks which plural form of a text a count gets, and which language counts as shown when the
 * device's language has no column. Each test registers its own table on a runtime with the wanted
 * locale, then asks ShownLanguage.
 */
using Tallowen.Localization;

namespace GlossAvenue.Foundation.Tests;

public class PluralFormTests
{
    /// <summary>
    /// Russian goes by the last digits: 21 takes the first form like 1, 104 the second like 3, but
    /// 11 and 12 take the third. English has one singular, so 21 is plural. German has no column
    /// and uses the English forms.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1, "1 place")]
    [InlineData("en-US", 0, "0 places")]
    [InlineData("en-US", 21, "21 places")]
    [InlineData("ru-RU", 1, "1 место")]
    [InlineData("ru-RU", 21, "21 место")]
    [InlineData("ru-RU", 3, "3 места")]
    [InlineData("ru-RU", 104, "104 места")]
    [InlineData("ru-RU", 5, "5 мест")]
    [InlineData("ru-RU", 11, "11 мест")]
    [InlineData("ru-RU", 12, "12 мест")]
    [InlineData("ru-RU", 0, "0 мест")]
    [InlineData("de-DE", 2, "2 places")]
    public void A_count_picks_the_form_its_language_wants(string locale, long count, string expected)
    {
        using var run = new TestRuntime(locale: locale);
        run.Runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table = [new("key", ["en", "ru"]), new("places", ["{0} place|{0} places", "{0} место|{0} места|{0} мест"]), new("plain", ["{0} min", "{0} мин"])],
        });
        Assert.Equal(expected, ShownLanguage.Count("places", count));
        Assert.Equal(locale == "ru-RU" ? "7 мин" : "7 min", ShownLanguage.Count("plain", 7));
    }

    [Fact]
    public void The_shown_language_is_the_first_column_when_the_chosen_one_has_none()
    {
        using var run = new TestRuntime(locale: "tr-TR");
        run.Runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table = [new("key", ["en", "ru"]), new("studio", ["Hair studio", "Парикмахерская"])],
        });
        Assert.Equal(Language.English, ShownLanguage.Current);
        Assert.Equal("HAIR STUDIO", ShownLanguage.GetUpper("studio"));
        Assert.Equal("HAIR STUDIO", Localizator.Get("studio", CaseType.UpperCase));
    }
}
