using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>The game's own source, read to find every name its code looks up, so a new lookup is checked without being listed here.</summary>
public sealed partial class ContentCheckTests
{
    private static readonly Lazy<string[]> Code = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText),
    ]);

    /// <summary>The first group that took part in each match of the pattern across the source.</summary>
    private static IEnumerable<string> Matches(Regex pattern) =>
        Code.Value.SelectMany(text => pattern.Matches(text)).Select(m => m.Groups.Cast<Group>().Skip(1).First(g => g.Success).Value).Distinct();

    private static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));
}
