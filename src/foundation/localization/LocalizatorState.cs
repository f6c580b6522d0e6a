/*
 * Keeps the tables, the events and a scratch builder that Localizator works with.
 * ParseTranslations loads the tables from the translation folder, registers each under its own
 * name and initialises it. Localizator must store this object before calling it, since table.Init
 * reaches back for the language event.
 */
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Localization;

/// <summary>What the translation service holds for one run: its tables and events.</summary>
internal sealed class LocalizatorState
{
    public readonly TypedEvent OnLanguageChanged = new();
    public readonly TypedEvent<string, string?> OnMissedKey = new();
    public readonly Dictionary<string, LocalizationTable> Tables = new(StringComparer.Ordinal);
    public readonly System.Text.StringBuilder Buffer = new();
    /// <summary>
    /// Stays null when no table is named "general"; lookups without a table name then miss.
    /// </summary>
    public LocalizationTable? GeneralTable;

    public void ParseTranslations()
    {
        var found = Runtime.Current.Resources.LoadAll<LocalizationTable>(Localizator.TranslationFolder);
        Tables.Clear();
        if (found.Count == 0)
        {
            Log.Warning("Localizator: no tables exist");
            return;
        }
        foreach (var table in found)
        {
            var name = table.TableName;
            if (string.IsNullOrWhiteSpace(name))
            {
                Log.Warning("Localizator: table name is empty");
                continue;
            }
            // The first table of a name wins; a later one is neither registered nor initialised.
            if (Tables.ContainsKey(name))
            {
                Log.Warning("Localizator: table with name \"" + name + "\" already exist");
                continue;
            }
            Tables.Add(name, table);
            // This test ignores case although the dictionary's keys do not.
            var general = name.Equals("general", StringComparison.OrdinalIgnoreCase);
            if (general) GeneralTable = table;
            // Init fills AvailableLanguages, which the log line below prints.
            table.Init();
            Log.Info("Localizator: " + (general ? "general" : "non-general") + " table '" + name + "' is loaded with languages: "
                + string.Join(", ", table.AvailableLanguages));
        }
    }
}
