using System.Reflection;
using GlossAvenue.Engine;
using Tallowen.Helpers.Remote;
using Tallowen.Localization;

namespace GlossAvenue.Content.Text;

/// <summary>The game's words: translation tables shipped as tab-separated text and read like a downloaded table.</summary>
public static class TextTables
{
    /// <summary>The shipped tables by name; "general" is the one lookups use when they name none.</summary>
    public static readonly string[] Names = ["general"];

    public static void Install(Runtime runtime)
    {
        foreach (var name in Names)
            runtime.Resources.AddAsset($"{Localizator.TranslationFolder}/{name}", () => Read(name));
    }

    public static LocalizationTable Read(string name)
    {
        var table = new LocalizationTable { name = name };
        table.OnData(TableText.Split(Source(name), '\t'));
        return table;
    }

    public static string Source(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"Text/{name}.tsv")
            ?? throw new InvalidOperationException($"The {name} text table is not shipped");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
