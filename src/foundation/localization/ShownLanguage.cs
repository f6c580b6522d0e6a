using System.Globalization;

namespace Tallowen.Localization;

/// <summary>
/// The language the texts are shown in, and the letter case and plural forms that follow it rather than the
/// system's culture: a Turkish system showing English texts still writes HAIR STUDIO with a dotless I.
/// </summary>
public static class ShownLanguage
{
    /// <summary>The chosen language when the general table has its column, else the table's first language.</summary>
    public static Language Current
    {
        get
        {
            var language = Localizator.Language;
            if (Localizator.Languages is not { Count: > 0 } languages) return language;
            foreach (var available in languages)
                if (available == language) return language;
            return languages[0];
        }
    }

    public static CultureInfo Culture => CultureOf(Current);

    public static CultureInfo CultureOf(Language language) =>
        DeviceLanguage.CodeOf(language) is { } code ? CultureInfo.GetCultureInfo(code) : CultureInfo.InvariantCulture;

    /// <summary>The text in capitals by the rules of the shown language.</summary>
    public static string Upper(this string text) => text.ToUpper(Culture);

    /// <summary>The text of the key in capitals by the rules of the shown language.</summary>
    public static string GetUpper(string key) => Localizator.Get(key).Upper();

    /// <summary>
    /// The form of a counted key that suits the count, formatted with it. The key's text holds the forms split by
    /// "|": one and other in English; one, few and many in Russian (1 место, 2 места, 5 мест). A text with fewer
    /// forms uses its last one.
    /// </summary>
    public static string Count(string key, long count)
    {
        var forms = Localizator.Get(key).Split('|');
        var form = forms[Math.Min((int)PluralOf(Current, count), forms.Length - 1)];
        return string.Format(CultureInfo.CurrentCulture, form, count);
    }

    /// <summary>Which of the key's forms a count takes in a language.</summary>
    public static PluralForm PluralOf(Language language, long count)
    {
        var n = Math.Abs(count);
        switch (language)
        {
            case Language.Russian or Language.Ukrainian or Language.Belarusian:
                if (n % 10 == 1 && n % 100 != 11) return PluralForm.One;
                if (n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14) return PluralForm.Few;
                return PluralForm.Many;
            default:
                return n == 1 ? PluralForm.One : PluralForm.Few;
        }
    }
}

/// <summary>The position of a plural form among a counted key's forms.</summary>
public enum PluralForm
{
    One = 0,
    Few = 1,
    Many = 2,
}
