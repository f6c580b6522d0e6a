/*
 * Plays one monkey per chosen save, each with the same seed and action count, and adds up their
 * faults for the exit code. Reports go to standard output, while timings and the optional trace go
 * to standard error, so redirected output holds only the reports.
 */
using System.Diagnostics;
using GlossAvenue.Playthrough.Monkey;

namespace GlossAvenue.Playtest;

/// <summary>"monkey": random play headless from each save (or one), printing what it did and every rule it saw broken.</summary>
public static class MonkeyCommand
{
    public static int Run(ToolArguments args)
    {
        var actions = args.Number("actions", 10_000);
        var seed = args.Number("seed", 1);
        var saves = args.Text("save", "all") == "all" ? Enum.GetValues<MonkeyStart>() : [MonkeyStarts.Parse(args.Text("save"))];
        var faults = 0;
        foreach (var save in saves)
        {
            var watch = Stopwatch.StartNew();
            // Disposed at the end of each pass, before the next save's monkey is made.
            using var monkey = new Monkey(save, seed);
            if (args.Text("trace", "no") == "yes") monkey.Trace = Console.Error.WriteLine;
            var report = monkey.Run(actions);
            Console.WriteLine($"save: {save.ToString().ToLowerInvariant()} seed: {seed}");
            Console.Write(report.Lines());
            foreach (var fault in report.FaultTexts) Console.WriteLine(fault);
            Console.Error.WriteLine($"{save}: {actions} actions in {watch.Elapsed.TotalSeconds:0} s");
            faults += report.Faults;
        }
        // One fault in one save is enough for 1.
        return faults == 0 ? 0 : 1;
    }
}
