/*
 * Reads the list into sections and compares one section with the findings of a check. The
 * comparison runs both ways: a finding not listed and an entry no longer found are both reported,
 * so the list can't gather dead entries. A malformed or repeated line throws while loading, before
 * anything is compared.
 */
namespace GlossAvenue.Wiring.Tests;

/// <summary>
/// The checked-in list of findings that are known and meant: one line each, "finding: reason", under a section
/// heading "[compiled]" or "[live]"; lines starting with "#" are remarks.
/// </summary>
internal sealed class AllowList
{
    /// <summary>
    /// Section name to finding to reason. Lookups are case-sensitive, and a heading that appears
    /// again adds to its earlier section.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> sections = new();

    public const string FileName = "allowed-findings.txt";

    public AllowList(string path)
    {
        var section = "";
        var number = 0;
        foreach (var raw in File.ReadLines(path))
        {
            // Counts blank lines and remarks too, so the number in an error matches the file.
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                section = line[1..^1];
                continue;
            }
            // The first colon followed by a blank divides the line, so "A::B: reason" gives the
            // finding "A::B".
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            // A missing separator gives -1 and is caught before the slice that depends on it.
            if (section.Length == 0 || colon <= 0 || line[(colon + 2)..].Trim().Length == 0)
                throw new FormatException($"{FileName} line {number}: expected \"finding: reason\" under a [section], got \"{line}\"");
            if (!sections.TryGetValue(section, out var entries)) sections[section] = entries = new Dictionary<string, string>();
            if (!entries.TryAdd(line[..colon].Trim(), line[(colon + 2)..].Trim()))
                throw new FormatException($"{FileName} line {number}: \"{line[..colon]}\" is listed twice");
        }
    }

    public static AllowList Load() => new(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>What is wrong between the findings and the list's section: empty when they agree.</summary>
    public string Compare(string section, IReadOnlyDictionary<string, string> findings)
    {
        // A section absent from the file counts as empty, which makes every finding new.
        var allowed = sections.GetValueOrDefault(section) ?? new Dictionary<string, string>();
        var fresh = findings.Where(f => !allowed.ContainsKey(f.Key)).Select(f => $"  {f.Key}  ({f.Value})").ToList();
        // With A and B allowed and B and C found, C is new and A is stale. Ordinal sorting keeps
        // the message's order steady.
        var stale = allowed.Keys.Where(k => !findings.ContainsKey(k)).Order(StringComparer.Ordinal).Select(k => "  " + k).ToList();
        var message = "";
        if (fresh.Count > 0)
            message += $"{fresh.Count} new finding(s); wire each in src, or list it under [{section}] in tests/Wiring.Tests/{FileName} with its reason:\n"
                + string.Join("\n", fresh) + "\n";
        if (stale.Count > 0)
            message += $"{stale.Count} entry(ies) under [{section}] in tests/Wiring.Tests/{FileName} no longer found; remove them:\n"
                + string.Join("\n", stale) + "\n";
        return message;
    }
}
