/*
 * Holds translation rows and serves the texts of one language from a dictionary. OnData turns
 * downloaded cells into rows, and FillDictionary reads the header, finds the current language's
 * column and copies that column into the dictionary. Init ties the two together by refilling on
 * each data update and language change. Lookups see the dictionary alone, so a change to the rows
 * shows only after the next fill.
 */
using Tallowen.Helpers.Remote;

namespace Tallowen.Localization;

/// <summary>A translation table: one row per key, one column per language, refreshable by download.</summary>
public class LocalizationTable : SimpleTSVRemoteData
{
    /// <summary>
    /// Markers that EscapePhrase turns into line breaks while rows are taken in; null turns that
    /// off.
    /// </summary>
    public List<string>? newLineTokens;

    /// <summary>The rows kept in the asset; row 0 is the header.</summary>
    public LocalizationRow[] table = [];

    /// <summary>
    /// Holds nonblank texts of the chosen column only, without the header row.
    /// </summary>
    private readonly Dictionary<string, string> dictionary = new(StringComparer.Ordinal);
    private readonly List<Language> availableLanguages = new();
    private bool initialized;

    public string TableName => name;

    public IReadOnlyList<Language> AvailableLanguages => availableLanguages;

    /// <summary>The text of the current language; the key itself when it has none.</summary>
    public string this[string key] =>
        !string.IsNullOrWhiteSpace(key) && dictionary.TryGetValue(key, out var text) ? text : key;

    /// <summary>
    /// On a miss the out text is the key itself, so a caller can show it without testing the
    /// result.
    /// </summary>
    public bool TryGet(string key, out string text)
    {
        if (TranslationExist(key))
        {
            text = dictionary[key];
            return true;
        }
        text = key;
        return false;
    }

    public bool TranslationExist(string key) =>
        !string.IsNullOrWhiteSpace(key) && dictionary.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// Reads the rows instead of the dictionary, which knows one language only. The first row with
    /// the key is used and blank texts are left out; an unknown key gives an empty dictionary.
    /// </summary>
    public Dictionary<Language, string> GetAll(string key)
    {
        var all = new Dictionary<Language, string>();
        if (string.IsNullOrWhiteSpace(key) || table.Length == 0) return all;
        foreach (var row in table)
        {
            if (!string.Equals(row.Key, key, StringComparison.Ordinal)) continue;
            for (var i = 0; i < row.Values.Length && i < availableLanguages.Count; i++)
                if (!string.IsNullOrWhiteSpace(row.Values[i])) all[availableLanguages[i]] = row.Values[i];
            break;
        }
        return all;
    }

    public override void Init()
    {
        // The flag keeps a repeated Init from adding the listeners twice; base.Init still runs on
        // every call.
        if (!initialized)
        {
            // Every mark, not only the first: a later download must show its texts without a language change.
            OnDataUpdate.AddListener(_ => FillDictionary());
            Localizator.OnLanguageChanged.AddListener(FillDictionary);
            FillDictionary();
            initialized = true;
        }
        base.Init();
    }

    public override void OnData(string[][] cells)
    {
        if (cells is not { Length: > 0 }) return;
        // A repeated key keeps every row: the dictionary takes the later one's text.
        var kept = new List<LocalizationRow>();
        foreach (var row in cells)
        {
            // The header passes the same test, so its first cell needs some text for it to remain
            // row 0.
            if (row is not { Length: >= 2 } || string.IsNullOrWhiteSpace(row[0])) continue;
            if (!row.Skip(1).Any(c => !string.IsNullOrWhiteSpace(c))) continue;
            kept.Add(new LocalizationRow(row[0], row.Skip(1).Select(EscapePhrase).ToArray()));
        }
        // Rows are replaced as a whole, and only after all cells are read.
        table = kept.ToArray();
    }

    public void FillDictionary()
    {
        if (table.Length == 0) return;
        availableLanguages.Clear();
        var current = Localizator.Language;
        // Column 0 serves when the current language has no column, so the texts then come from the
        // first one.
        var column = 0;
        var header = table[0].Values;
        // The first blank header cell ends the list of languages; columns after it are not read.
        for (var i = 0; i < header.Length && !string.IsNullOrWhiteSpace(header[i]); i++)
        {
            if (!TryGetLanguage(header[i], out var language)) continue;
            availableLanguages.Add(language);
            if (language == current) column = i;
        }
        // With no known language in the header the dictionary keeps its earlier texts.
        if (availableLanguages.Count == 0) return;
        dictionary.Clear();
        for (var r = 1; r < table.Length; r++)
        {
            var row = table[r];
            if (column < row.Values.Length && !string.IsNullOrWhiteSpace(row.Values[column])) dictionary[row.Key] = row.Values[column];
        }
    }

    /// <summary>
    /// Tokens are replaced in list order, so one that contains another must come before it.
    /// </summary>
    public string EscapePhrase(string phrase)
    {
        if (newLineTokens is null) return phrase;
        foreach (var token in newLineTokens)
            if (!string.IsNullOrEmpty(token)) phrase = phrase.Replace(token, "\n", StringComparison.Ordinal);
        return phrase;
    }

    public static bool TryGetLanguage(string text, out Language language)
    {
        var trimmed = text.Trim();
        // Enum parsing also accepts numbers and comma-separated lists. IsDefined rejects numbers
        // without a member, and the comma test rejects lists such as "English, Russian", whose
        // combined value could be defined by chance.
        if (Enum.TryParse(trimmed, ignoreCase: true, out language) && Enum.IsDefined(language) && !trimmed.Contains(','))
            return true;
        switch (trimmed.ToLowerInvariant())
        {
            case "en" or "eng":
                language = Language.English;
                return true;
            case "ru" or "rus":
                language = Language.Russian;
                return true;
            default:
                language = Language.Unknown;
                return false;
        }
    }
}
