/*
 * Converts system locale names to Language values and back. Both directions share one table of
 * two-letter codes: FromLocale looks up the first part of the name, while CodeOf searches the same
 * table by value. Chinese is not in the table, since its form depends on the script or region
 * after the code, so both methods treat it apart.
 */
namespace Tallowen.Localization;

/// <summary>The language of a system locale name such as "ru-RU" or "zh-Hant-TW".</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// Keys ignore case, so "RU" and "ru" agree. Several codes may share a language, such as "he"
    /// and "iw"; CodeOf returns the first it meets, so the preferred code stands ahead of its
    /// aliases.
    /// </summary>
    private static readonly Dictionary<string, Language> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = Language.Afrikaans,
        ["ar"] = Language.Arabic,
        ["eu"] = Language.Basque,
        ["be"] = Language.Belarusian,
        ["bg"] = Language.Bulgarian,
        ["ca"] = Language.Catalan,
        ["cs"] = Language.Czech,
        ["da"] = Language.Danish,
        ["nl"] = Language.Dutch,
        ["en"] = Language.English,
        ["et"] = Language.Estonian,
        ["fo"] = Language.Faroese,
        ["fi"] = Language.Finnish,
        ["fr"] = Language.French,
        ["de"] = Language.German,
        ["el"] = Language.Greek,
        ["he"] = Language.Hebrew,
        ["iw"] = Language.Hebrew,
        ["hu"] = Language.Hungarian,
        ["is"] = Language.Icelandic,
        ["id"] = Language.Indonesian,
        ["in"] = Language.Indonesian,
        ["it"] = Language.Italian,
        ["ja"] = Language.Japanese,
        ["ko"] = Language.Korean,
        ["lv"] = Language.Latvian,
        ["lt"] = Language.Lithuanian,
        ["no"] = Language.Norwegian,
        ["nb"] = Language.Norwegian,
        ["nn"] = Language.Norwegian,
        ["pl"] = Language.Polish,
        ["pt"] = Language.Portuguese,
        ["ro"] = Language.Romanian,
        ["ru"] = Language.Russian,
        ["sh"] = Language.SerboCroatian,
        ["sr"] = Language.SerboCroatian,
        ["hr"] = Language.SerboCroatian,
        ["bs"] = Language.SerboCroatian,
        ["sk"] = Language.Slovak,
        ["sl"] = Language.Slovenian,
        ["es"] = Language.Spanish,
        ["sv"] = Language.Swedish,
        ["th"] = Language.Thai,
        ["tr"] = Language.Turkish,
        ["uk"] = Language.Ukrainian,
        ["vi"] = Language.Vietnamese,
    };

    /// <summary>The culture name of a language ("ru", "zh-Hant"), or none for Unknown.</summary>
    public static string? CodeOf(Language language) => language switch
    {
        Language.Chinese or Language.ChineseSimplified => "zh-Hans",
        Language.ChineseTraditional => "zh-Hant",
        _ => ByCode.FirstOrDefault(p => p.Value == language).Key,
    };

    public static Language FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return Language.Unknown;
        // Both separators are accepted: "pt_BR" and "pt-BR" each give "pt" and "BR".
        var parts = locale.Replace('_', '-').Split('-');
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            var rest = string.Join("-", parts.Skip(1)).ToUpperInvariant();
            // A script or a region can mark traditional Chinese: "zh-Hant" leaves "HANT" and
            // "zh_TW" leaves "TW".
            if (rest.Contains("HANT") || rest.Contains("TW") || rest.Contains("HK") || rest.Contains("MO")) return Language.ChineseTraditional;
            // A bare "zh" stays plain Chinese, while "zh-CN" leaves "CN" and counts as simplified.
            return rest.Length == 0 ? Language.Chinese : Language.ChineseSimplified;
        }
        return ByCode.GetValueOrDefault(parts[0], Language.Unknown);
    }
}
