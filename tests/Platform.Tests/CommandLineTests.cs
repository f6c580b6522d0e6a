/*
 * Checks how the desktop program reads its arguments into a data folder, a window size and a help
 * flag. Accepted lines are compared option by option, refused ones must raise a StartupException
 * with a single-line message, and the help text must name the options.
 */
using GlossAvenue.Desktop;
using GlossAvenue.Desktop.Platform;

namespace GlossAvenue.Platform.Tests;

public class CommandLineTests
{
    /// <summary>
    /// A width of 0 means that no size is expected. The rows cover both "--size 540x960" and
    /// "--size=1080X1920", so the value may follow a space or an equals sign and the x may be in
    /// either case.
    /// </summary>
    public static TheoryData<string[], string?, int, int, bool> Accepted => new()
    {
        { [], null, 0, 0, false },
        { ["--data-dir", "/srv/ga"], "/srv/ga", 0, 0, false },
        { ["--data-dir=/a b", "--size", "540x960"], "/a b", 540, 960, false },
        { ["--size=1080X1920", "--help"], null, 1080, 1920, true },
        { ["-h"], null, 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_what_it_knows(string[] args, string? dataDir, int width, int height, bool help)
    {
        var options = CommandLine.Parse(args);
        Assert.Equal(dataDir, options.DataDir);
        Assert.Equal(width == 0 ? null : (width, height), options.Size);
        Assert.Equal(help, options.ShowHelp);
    }

    /// <summary>
    /// The first value is a piece of the expected message and the rest are the arguments. Sizes are
    /// refused when a side is missing, zero, negative, too large or contains a space.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--foo'. Try --help.", "--foo")]
    [InlineData("Unexpected argument 'extra'. Try --help.", "extra")]
    [InlineData("Option '--data-dir' needs a value. Try --help.", "--data-dir")]
    [InlineData("Option '--size' needs a value. Try --help.", "--size")]
    [InlineData("not '540'", "--size", "540")]
    [InlineData("not '0x960'", "--size", "0x960")]
    [InlineData("not '-5x9'", "--size", "-5x9")]
    [InlineData("not '99999x10'", "--size", "99999x10")]
    [InlineData("not '5 x9'", "--size=5 x9")]
    public void Refuses_with_one_clear_line(string expected, params string[] args)
    {
        var e = Assert.Throws<StartupException>(() => CommandLine.Parse(args));
        Assert.Contains(expected, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Help_names_every_option()
    {
        foreach (var option in new[] { "--data-dir DIR", "--size WxH", "--help" })
            Assert.Contains(option, CommandLine.HelpText);
    }
}
