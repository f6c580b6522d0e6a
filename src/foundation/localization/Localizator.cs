/*
 * Gives the rest of the program its translated texts and the choice of language. The language is
 * read from the preferences on each request, with the device locale as the fallback, while tables
 * and events live in a LocalizatorState that Load makes on first use. A lookup picks the named
 * table, or the general one when no name is given, and returns the key itself when it finds no
 * text. Changing the language stores it first and then raises OnLanguageChanged, on which the
 * tables refill and the labels and images redraw.
 */
using System.Text.RegularExpressions;
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Localization;

/// <summary>Translates text keys into the player's language from the tables under "Localization".</summary>
public static partial class Localizator
{
    public const string TranslationFolder = "Localization";
    public const string ForceLangKey = "localizatorForceLanguage";

    /// <summary>
    /// Load is passed as the maker and also assigns the value itself, so code that runs during
    /// loading can already reach the state.
    /// </summary>
    private static readonly RunLocal<LocalizatorState> state = new(Load);

    /// <summary>Raised when the language is set or reset.</summary>
    public static TypedEvent OnLanguageChanged => state.Value.OnLanguageChanged;

    /// <summary>Raised by every failed lookup, with the key and the table name asked for.</summary>
    public static TypedEvent<string, string?> OnMissedKey => state.Value.OnMissedKey;

    public static IReadOnlyDictionary<string, LocalizationTable> Tables => state.Value.Tables;

    public static LocalizationTable? GeneralTable => state.Value.GeneralTable;

    /// <summary>The forced language when the player chose one, else the device's.</summary>
    public static Language Language
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Preferences.HasKey(ForceLangKey)
                ? (Language)runtime.Preferences.GetInt(ForceLangKey)
                : DeviceLanguage.FromLocale(runtime.Device.Locale);
        }
        set => SetLanguage(value);
    }

    /// <summary>
    /// Null without a general table; otherwise its header's languages in column order.
    /// </summary>
    public static IReadOnlyList<Language>? Languages => GeneralTable?.AvailableLanguages;

    /// <summary>
    /// Position of the current language in the general table, or -1 when there is no such table or
    /// it lacks the language. Setting it clamps to the list: with three languages, 7 picks index 2
    /// and -4 picks index 0. With no languages, setting does nothing.
    /// </summary>
    public static int LanguageIndex
    {
        get => Languages is { } languages ? IndexOf(languages, Language) : -1;
        set
        {
            if (Languages is not { Count: > 0 } languages) return;
            Language = languages[Math.Clamp(value, 0, languages.Count - 1)];
        }
    }

    public static void SetLanguage(Language language)
    {
        // The choice must be stored before the event, because listeners read Language again to
        // pick their column or sprite.
        Runtime.Current.Preferences.SetInt(ForceLangKey, (int)language);
        OnLanguageChanged.Invoke();
    }

    /// <summary>Forgets the player's choice: the device's language applies again.</summary>
    public static void LocalizatorSetDefault()
    {
        Runtime.Current.Preferences.DeleteKey(ForceLangKey);
        OnLanguageChanged.Invoke();
    }

    public static void LocalizatorSetRussian() => SetLanguage(Language.Russian);

    public static void LocalizatorSetEnglish() => SetLanguage(Language.English);

    public static void ClearMenuChecks() { }

    /// <summary>The text of the key; the key itself, reported through <see cref="OnMissedKey"/>, when there is none.</summary>
    public static string Get(string key, string? tableName = null)
    {
        // A named table is not backed up by the general one: a key missing there is a miss even if
        // the general table has it.
        if (FindTable(tableName) is { } table && table.TryGet(key, out var text)) return text;
        OnMissedKey.Invoke(key, tableName);
        return key;
    }

    /// <summary>
    /// The case also applies to a missed key, which then comes back altered and no longer equals
    /// the key passed in.
    /// </summary>
    public static string Get(string key, CaseType caseType, string? tableName = null) => FormatString(Get(key, tableName), caseType);

    /// <summary>
    /// Unlike Get, a miss here does not raise OnMissedKey, so it suits keys that may be absent.
    /// </summary>
    public static bool TryGet(string key, out string text, string? tableName = null)
    {
        if (FindTable(tableName) is { } table) return table.TryGet(key, out text);
        text = key;
        return false;
    }

    /// <summary>Replaces every key in braces by its text; numbered format places such as {0} stay.</summary>
    public static string GetComplex(string phrase) => ComplexToken().Replace(phrase, m => Get(m.Groups[1].Value));

    public static Dictionary<Language, string>? GetAllValuesForKey(string key) => GeneralTable?.GetAll(key);

    /// <summary>
    /// The table is null when the result is false, despite its non-null type; test the result
    /// before using it.
    /// </summary>
    public static bool TryGetTable(string name, out LocalizationTable table) =>
        state.Value.Tables.TryGetValue(name, out table!);

    /// <summary>
    /// Names of all enum members, not just the languages that the tables offer.
    /// </summary>
    public static string[] GetAllLanguagesNames() => Enum.GetNames<Language>();

    /// <summary>
    /// Works on the tables the resource load returns, not on Tables, so a table that was skipped
    /// there for a duplicate name is fetched too.
    /// </summary>
    public static void ForceFetch()
    {
        foreach (var table in Runtime.Current.Resources.LoadAll<LocalizationTable>("")) table.FetchData();
    }

    public static string localized(this string text) => Get(text);

    public static string ToLocalized(this string key) => Get(key);

    public static string linebreak(this string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);

    public static string ToCapitalized(this string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        // The builder is shared by all calls, so its content must be copied into a string before
        // the next call clears it.
        var buffer = state.Value.Buffer.Clear();
        buffer.Append(char.ToUpperInvariant(text[0])).Append(text, 1, text.Length - 1);
        return buffer.ToString();
    }

    public static string FormatString(this string text, CaseType caseType) => caseType switch
    {
        CaseType.UpperCase => text.Upper(),
        CaseType.Capitalize => text.ToCapitalized(),
        CaseType.LowerCase => text.ToLower(ShownLanguage.Culture),
        _ => text,
    };

    /// <summary>
    /// True only for a nonblank text in the current language; a miss is not reported.
    /// </summary>
    public static bool IsLocalizable(this string key, string? tableName = null)
    {
        if (string.IsNullOrEmpty(key)) return false;
        return FindTable(tableName) is { } table && table.TranslationExist(key);
    }

    private static LocalizationTable? FindTable(string? tableName) =>
        string.IsNullOrEmpty(tableName) ? GeneralTable : state.Value.Tables.GetValueOrDefault(tableName);

    private static int IndexOf(IReadOnlyList<Language> languages, Language language)
    {
        for (var i = 0; i < languages.Count; i++)
            if (languages[i] == language) return i;
        return -1;
    }

    /// <summary>
    /// The lookahead passes over purely numeric places, and group 1 is the key without braces. In
    /// "{0} of {total_count}" only total_count is looked up; a brace pair holding a space or a
    /// hyphen does not match.
    /// </summary>
    [GeneratedRegex(@"(?!{\d+}){([a-zA-Z\d_]+)}")]
    private static partial Regex ComplexToken();

    private static LocalizatorState Load()
    {
        var made = new LocalizatorState();
        // The state is stored before the tables initialise, since they listen to its language event.
        state.Value = made;
        // Each table's Init reads OnLanguageChanged through state.Value; were the value not yet
        // stored, that read would come back into Load.
        made.ParseTranslations();
        return made;
    }
}
