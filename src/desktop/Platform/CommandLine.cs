/*
 * Turns the argument array into an immutable options record, or throws StartupException with a
 * message for the player. Parse walks the arguments once, cutting each into a name and an optional
 * inline value, so "--size=540x960" and "--size 540x960" give the same result. Options left out
 * stay null or false, and a repeated option keeps its last value.
 */
using System.Globalization;

namespace GlossAvenue.Desktop.Platform;

/// <summary>What the player asked for on the command line.</summary>
public sealed record CommandLineOptions
{
    public string? DataDir { get; init; }

    /// <summary>The window's inner size in pixels, or null for the default.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool ShowHelp { get; init; }
}

/// <summary>Reads the command line; anything it does not understand stops the start with one clear line.</summary>
public static class CommandLine
{
    public const int MaxSide = 16384;

    public static string HelpText => """
        Usage: GlossAvenue [options]

          --data-dir DIR   keep saves, settings and the log in DIR
                           (default: the system's per-user data folder)
          --size WxH       open the window WxH pixels large, e.g. --size 540x960
          --help           show this text and exit
        """;

    public static CommandLineOptions Parse(string[] args)
    {
        var options = new CommandLineOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var (name, inline) = Split(args[i]);
            switch (name)
            {
                case "--help" or "-h" or "-?" when inline is null:
                    // The loop goes on after this, so a bad argument later in the line still
                    // throws.
                    options = options with { ShowHelp = true };
                    break;
                case "--data-dir":
                    var dir = inline ?? Next(args, ref i, name);
                    // Trimming serves only this test for a blank value; the folder is stored with
                    // its spaces as typed.
                    if (dir.Trim().Length == 0) throw new StartupException("Option '--data-dir' needs a folder. Try --help.");
                    options = options with { DataDir = dir };
                    break;
                case "--size":
                    options = options with { Size = ParseSize(inline ?? Next(args, ref i, name)) };
                    break;
                default:
                    throw new StartupException(name.StartsWith('-')
                        ? $"Unknown option '{args[i]}'. Try --help."
                        : $"Unexpected argument '{args[i]}'. Try --help.");
            }
        }
        return options;
    }

    private static (string Name, string? Inline) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        // Only the first equals sign divides, so "--data-dir=a=b" yields the value "a=b", and
        // "--size=" yields an empty value rather than null.
        var equals = arg.IndexOf('=');
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    private static string Next(string[] args, ref int i, string name)
    {
        if (i + 1 >= args.Length) throw new StartupException($"Option '{name}' needs a value. Try --help.");
        // Moves the caller's index onto the value, so Parse does not read it again as an option.
        return args[++i];
    }

    private static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length == 2 && Side(parts[0]) is { } w && Side(parts[1]) is { } h) return (w, h);
        throw new StartupException($"Option '--size' wants WIDTHxHEIGHT in pixels from 1 to {MaxSide}, such as 540x960, not '{text}'.");
    }

    /// <summary>
    /// NumberStyles.None admits digits alone: "+540", "-1" and " 540" give null, as do 0, 16385 and
    /// numbers too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v is >= 1 and <= MaxSide ? v : null;
}
