using System.Reflection;
using Tallowen.Helpers.Remote;

namespace Data;

/// <summary>The design tables shipped inside the game, split into rows and cells exactly as a downloaded table is.</summary>
public static class DesignTables
{
    private static readonly Assembly assembly = typeof(DesignTables).Assembly;

    /// <summary>The names of the shipped tables, without their extension.</summary>
    public static IEnumerable<string> Names =>
        assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("tables/", StringComparison.Ordinal) && n.EndsWith(".tsv", StringComparison.Ordinal))
            .Select(n => n["tables/".Length..^".tsv".Length]);

    public static string Text(string name)
    {
        using var stream = assembly.GetManifestResourceStream($"tables/{name}.tsv")
            ?? throw new FileNotFoundException($"No shipped table '{name}'");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The table's rows; a final line feed adds no empty row.</summary>
    public static string[][] Read(string name) => TableText.Split(Text(name).TrimEnd('\n'), '\t');
}
