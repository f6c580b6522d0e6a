/*
 * Checks the desktop services one by one, without a running game: log files, error stream, locale,
 * device id, link opener and clock. Where a service depends on the system, the test hands in a
 * substitute, such as a manual clock, a text writer, a dictionary for the environment or a list
 * for the process starter. Tests that touch the disk do so in a TempFolder of their own, while the
 * system clock test measures real time.
 */
using System.Diagnostics;
using System.Globalization;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Platform.Tests;

public class DesktopServicesTests
{
    [Fact]
    public void Log_rolls_at_the_cap_keeping_one_old_file()
    {
        using var dir = new TempFolder();
        var clock = new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        using var log = new FileLogSink(dir.Path, clock, cap: 4096);
        var line = new string('x', 100);

        // A line takes about 136 bytes: 23 of time, 5 of level, 4 of number, 100 of x, three
        // spaces and the line end. Some 30 lines reach the cap, so 400 of them roll the log about
        // 13 times, with writers on several threads.
        Parallel.For(0, 400, i => log.Write(i % 7 == 0 ? LogLevel.Error : LogLevel.Info, $"{i:D4} {line}"));

        Assert.Equal(["game.log", "game.log.1"], dir.Names());
        Assert.InRange(new FileInfo(log.Path).Length, 1, 4096);
        Assert.InRange(new FileInfo(log.OldPath).Length, 3000, 4096);
        var lines = File.ReadAllLines(log.Path);
        // Matching from start to end catches lines torn or mixed by parallel writers.
        Assert.All(lines, l => Assert.Matches(@"^2026-03-04 05:06:07\.000 (INFO |ERROR) \d{4} x{100}$", l));
    }

    [Fact]
    public void Errors_also_go_to_the_error_stream()
    {
        var writer = new StringWriter();
        var sink = new ErrorConsoleSink(writer);
        sink.Write(LogLevel.Info, "fine");
        sink.Write(LogLevel.Error, "broken");
        Assert.Equal("error: broken" + Environment.NewLine, writer.ToString());
    }

    [Theory]
    [InlineData("en-GB", "", "en-GB")]
    [InlineData("", "LANG=ru_RU.UTF-8", "ru-RU")]
    [InlineData("", "LC_ALL=pt_BR@euro", "pt-BR")]
    [InlineData("", "LANG=C.UTF-8", "")]
    [InlineData("", "", "")]
    public void Locale_comes_from_the_culture_or_the_locale_variables(string culture, string variable, string expected)
    {
        var env = new Dictionary<string, string>();
        // An empty variable splits into one part, fails the two-part pattern and leaves the
        // environment empty.
        if (variable.Split('=') is [var name, var value]) env[name] = value;
        Assert.Equal(expected, DesktopDevice.LocaleOf(new CultureInfo(culture), env.GetValueOrDefault));
    }

    [Fact]
    public void Device_id_is_made_once_and_a_replaced_broken_one_is_made_again()
    {
        using var dir = new TempFolder();
        var path = dir.File(DesktopDevice.IdFileName);
        var first = DesktopDevice.LoadOrMakeId(path);
        Assert.Equal(first, DesktopDevice.LoadOrMakeId(path));
        File.WriteAllText(path, "not a guid");
        Assert.NotEqual(first, DesktopDevice.LoadOrMakeId(path));
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=2", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("mailto:help@example.com?subject=Salon", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("not a link", false)]
    public void Only_web_and_mail_links_reach_the_system_opener(string url, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var sink = new ListSink();
        // The list's Add takes the place of starting a process, so a test run opens no browser.
        new DesktopLinks(started.Add, sink).Open(url);

        Assert.Equal(opened ? 1 : 0, started.Count);
        Assert.Equal(opened ? 0 : 1, sink.Lines.Count);
        if (!opened) return;
        var info = started[0];
        Assert.False(info.UseShellExecute);
        // The whole address must be a single argument, with the & of a query kept inside it.
        Assert.Equal(new Uri(url).AbsoluteUri, Assert.Single(info.ArgumentList));
    }

    [Fact]
    public void System_clock_counts_forward()
    {
        var clock = new SystemClock();
        Assert.Equal(OperatingSystem.IsLinux(), clock.UsesBootClock);
        var before = clock.RealSeconds;
        var spin = Stopwatch.StartNew();
        while (spin.ElapsedMilliseconds < 20) { }
        Assert.InRange(clock.RealSeconds - before, 0.015, 5);
    }
}
