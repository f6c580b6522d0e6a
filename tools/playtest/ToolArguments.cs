/*
 * Turns a command line into a name-to-value map once, in the constructor, and converts values only
 * when a command asks for them.
 */
using System.Globalization;

namespace GlossAvenue.Playtest;

/// <summary>The options of one tool command, as "--name value" pairs.</summary>
public sealed class ToolArguments
{
    private readonly Dictionary<string, string> values = new();

    public ToolArguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // A name in last place has no value and is rejected too.
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
                throw new ArgumentException($"Expected '--name value', got '{args[i]}'.");
            // Takes the value and steps past it, so the value itself may start with "--"; a
            // repeated name keeps its last value.
            values[args[i][2..]] = args[++i];
        }
    }

    /// <summary>
    /// Leaving out the fallback makes the option required.
    /// </summary>
    public string Text(string name, string? fallback = null) =>
        values.TryGetValue(name, out var v) ? v : fallback ?? throw new ArgumentException($"--{name} is needed.");

    public int Number(string name, int fallback) =>
        values.TryGetValue(name, out var v) ? int.Parse(v, CultureInfo.InvariantCulture) : fallback;

    /// <summary>A size written "WxH".</summary>
    public (int Width, int Height) Size(string name, (int, int) fallback)
    {
        if (!values.TryGetValue(name, out var v)) return fallback;
        var parts = v.Split('x');
        // "540x960" gives (540, 960); "540X960" or "0x960" throws.
        if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w <= 0 || h <= 0)
            throw new ArgumentException($"--{name} takes WxH, got '{v}'.");
        return (w, h);
    }
}
