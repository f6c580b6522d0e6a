namespace GlossAvenue.Game.Tests;

/// <summary>Builds a table of rows and cells from tab-separated lines, as a download delivers it.</summary>
internal static class Tables
{
    public static string[][] Of(params string[] lines) => lines.Select(l => l.Split('\t')).ToArray();
}
