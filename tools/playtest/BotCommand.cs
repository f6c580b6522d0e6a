using System.Diagnostics;
using GlossAvenue.Playthrough.Bot;

namespace GlossAvenue.Playtest;

/// <summary>"bot": plays a new save headless for some game hours and prints what the pacing is judged by.</summary>
public static class BotCommand
{
    public static int Run(ToolArguments args)
    {
        var hours = double.Parse(args.Text("hours", "1"), System.Globalization.CultureInfo.InvariantCulture);
        var seed = args.Number("seed", 1);
        var watch = Stopwatch.StartNew();
        using var bot = new SalonBot(seed);
        if (args.Text("trace", "no") == "yes") bot.Trace = Console.Error.WriteLine;
        var report = bot.Run(TimeSpan.FromHours(hours));
        Console.Write(report.Lines());
        foreach (var error in report.ErrorTexts) Console.Error.WriteLine(error);
        Console.Error.WriteLine($"played {hours} h in {watch.Elapsed.TotalSeconds:0} s");
        return 0;
    }
}
