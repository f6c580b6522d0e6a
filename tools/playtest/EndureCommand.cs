using System.Diagnostics;
using System.Globalization;
using GlossAvenue.Playthrough.Bot;

namespace GlossAvenue.Playtest;

/// <summary>
/// "endure": the bot plays a new save for many game hours through every city, and the game is quit and opened
/// again every few hours. Each hour prints what a leak would grow: the managed heap after a full collection, the
/// live scene objects and behaviours, and the listeners on the events that live as long as the run. The verdict
/// holds each hour in the last city against the same hour of the stretch between restarts before it.
/// </summary>
public static class EndureCommand
{
    /// <summary>How much a measure may stand above the hour it is held against and still count as flat.</summary>
    private const double Tolerance = 0.10;

    public static int Run(ToolArguments args)
    {
        var hours = args.Number("hours", 24);
        var seed = args.Number("seed", 1);
        var restartEvery = args.Number("restart-every", 4);
        var watch = Stopwatch.StartNew();
        using var bot = new SalonBot(seed);
        if (args.Text("trace", "no") == "yes") bot.Trace = Console.Error.WriteLine;
        var samples = new List<EndureSample>();
        Console.WriteLine("hour city scene heap_mb objects behaviours listeners restarted");
        for (var hour = 1; hour <= hours; hour++)
        {
            var report = bot.Run(TimeSpan.FromHours(1));
            foreach (var error in report.ErrorTexts) Console.Error.WriteLine($"hour {hour}: {error}");
            report.ErrorTexts.Clear();
            var restarted = hour % restartEvery == 0;
            if (restarted)
            {
                bot.Play.Restart(TimeSpan.FromMinutes(2));
                bot.Play.Host.Run(TimeSpan.FromSeconds(5), SalonBot.Frame);
            }
            var sample = EndureSample.Take(bot.Play, hour, restarted);
            samples.Add(sample);
            Console.WriteLine(sample.Line());
            if (samples.Count > 1 && !restarted && !samples[^2].Restarted && samples[^2].City == sample.City)
            {
                Console.WriteLine("  grown: " + string.Join(", ", sample.GrownSince(samples[^2], 6)));
                if (sample.Listeners > samples[^2].Listeners) Console.WriteLine("  listeners grown: " + string.Join(", ", sample.ListenersGrownSince(samples[^2])));
            }
            // Only the newest look's names are compared again: keeping every hour's would grow the very heap measured.
            if (samples.Count > 1) samples[^2] = samples[^2] with { ObjectsByName = new() };
            Console.Error.WriteLine($"hour {hour} played in {watch.Elapsed.TotalMinutes:0.0} min");
        }
        var verdict = Verdict(samples, restartEvery);
        Console.WriteLine(verdict);
        return verdict.StartsWith("verdict: flat", StringComparison.Ordinal) ? 0 : 1;
    }

    /// <summary>
    /// Flat when, from the last city's first full hour on, no measure stands more than the tolerance above the same
    /// hour of the stretch before: a restart empties the street, so each hour is held against its like.
    /// </summary>
    private static string Verdict(List<EndureSample> samples, int restartEvery)
    {
        var last = samples.Count == 0 ? null : samples[^1].City;
        // The hour of arrival is spent building the new city; the reference is the first hour after it.
        var reference = samples.FindIndex(s => s.City == last) + 1;
        var span = restartEvery < samples.Count ? restartEvery : 1;
        if (last is null || reference + span >= samples.Count) return "verdict: too short, the last city has no hours to compare";
        var grown = new List<string>();
        void Check(string name, EndureSample earlier, EndureSample later, double measureEarlier, double measureLater, double slack)
        {
            if (measureLater > measureEarlier * (1 + Tolerance) + slack)
                grown.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {measureEarlier:0.#} at hour {earlier.Hour} -> {measureLater:0.#} at hour {later.Hour}"));
        }
        for (var i = reference + span; i < samples.Count; i++)
        {
            var (earlier, later) = (samples[i - span], samples[i]);
            Check("heap_mb", earlier, later, earlier.HeapMegabytes, later.HeapMegabytes, 2);
            Check("objects", earlier, later, earlier.Objects, later.Objects, 20);
            Check("behaviours", earlier, later, earlier.Behaviours, later.Behaviours, 20);
            Check("listeners", earlier, later, earlier.Listeners, later.Listeners, 2);
        }
        var where = $"in {last} from hour {samples[reference].Hour} to {samples[^1].Hour}, each hour against the one {span} h before";
        return grown.Count == 0 ? $"verdict: flat {where}" : $"verdict: growing {where}: {string.Join("; ", grown.Take(8))}";
    }
}
