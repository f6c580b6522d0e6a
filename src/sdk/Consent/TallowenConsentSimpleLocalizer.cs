using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>Puts a consent label into the system language when the dialog's own table has it; otherwise the label keeps its English.</summary>
public sealed class TallowenConsentSimpleLocalizer : Behaviour
{
    private static readonly Lazy<Dictionary<string, string[]>> Table = new(ReadTable);

    public MessageCode id;

    public bool Uppercase;

    protected override void OnEnabled()
    {
        if (GetComponent<DialogLabel>() is not { } label) return;
        if (Text(Runtime.Device.Locale, id) is { } text)
            label.Text = Uppercase ? text.ToUpper(CultureInfo.InvariantCulture) : text;
    }

    /// <summary>The text for a code in the language of a locale, or nothing when the table lacks the language.</summary>
    public static string? Text(string locale, MessageCode code)
    {
        var language = Language(locale);
        if (language == "en" || !Table.Value.TryGetValue(language, out var texts)) return null;
        var index = (int)code;
        return index >= 0 && index < texts.Length ? texts[index] : null;
    }

    /// <summary>The English text of the template.</summary>
    public static string English(MessageCode code) => Table.Value["en"][(int)code];

    /// <summary>The languages the table holds, English first.</summary>
    public static IReadOnlyCollection<string> Languages => Table.Value.Keys;

    private static string Language(string locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return "";
        return locale.Split('-', '_')[0].ToLowerInvariant();
    }

    // Read-only after it is read, so all runtimes may share it.
    private static Dictionary<string, string[]> ReadTable()
    {
        using var stream = typeof(TallowenConsentSimpleLocalizer).Assembly.GetManifestResourceStream("Tallowen.ConsentTexts.tsv")
            ?? throw new InvalidOperationException("The consent texts are missing from the SDK");
        using var reader = new StreamReader(stream);
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r').Split('\t')).ToArray();
        var languages = lines[0].Skip(1).ToArray();
        var codes = Enum.GetValues<MessageCode>();
        var table = new Dictionary<string, string[]>();
        for (var l = 0; l < languages.Length; l++)
        {
            var texts = new string[codes.Length];
            foreach (var row in lines.Skip(1))
                texts[(int)Enum.Parse<MessageCode>(row[0])] = row[l + 1];
            table[languages[l]] = texts;
        }
        return table;
    }
}
