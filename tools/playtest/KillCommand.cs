using System.Diagnostics;
using System.Globalization;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Playthrough;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>
/// "kills": starts the real game on one data folder again and again and kills it hard at random moments. After
/// each kill the folder must hold a save no older than a save period, a copy of it must open with no error in
/// the log, and the coins saved must never be fewer than at the kill before.
/// </summary>
public static class KillCommand
{
    /// <summary>The game writes what changed this often; a kill may lose that much and no more.</summary>
    private const double SavePeriod = 5;

    /// <summary>Time for a save to reach the disk once begun, and for the file times' rounding.</summary>
    private const double Slack = 1;

    public static int Run(ToolArguments args)
    {
        var game = Path.GetFullPath(args.Text("game", "out/game/GlossAvenue.dll"));
        if (!File.Exists(game)) throw new ArgumentException($"No game at {game}; build src/desktop first or pass --game.");
        var kills = args.Number("kills", 40);
        var dice = new GameRandom(args.Number("seed", 1));
        var folder = Path.GetFullPath(args.Text("data-dir", Path.Combine(Path.GetTempPath(), "gloss-kills-" + Environment.ProcessId)));
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Seed(folder);
        var (faults, coins) = (0, Open(folder, "seed").Coins);
        Console.WriteLine($"seeded {folder} with {coins:0} coins");
        for (var kill = 1; kill <= kills; kill++)
        {
            var lifetime = dice.Range(3f, 35f);
            using var process = Process.Start(new ProcessStartInfo("dotnet", [game, "--data-dir", folder]) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var exited = process.WaitForExit(TimeSpan.FromSeconds(lifetime));
            var killedAt = DateTime.UtcNow;
            if (exited)
            {
                Fault(ref faults, kill, $"the game ended by itself after {lifetime:0.0} s with code {process.ExitCode}");
                continue;
            }
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            var newest = Directory.EnumerateFiles(folder, "*.slot", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();
            var age = (killedAt - newest).TotalSeconds;
            var log = File.ReadAllLines(Path.Combine(folder, "game.log"));
            var firstSave = log.Where(l => l.Contains("slots are saved", StringComparison.Ordinal)).Select(Stamp).DefaultIfEmpty(killedAt).Min();
            var found = Open(folder, $"kill {kill}");
            var line = string.Create(CultureInfo.InvariantCulture, $"kill {kill}: after {lifetime:0.0} s, newest save {age:0.0} s old, {found.Coins:0} coins");
            Console.WriteLine(line);
            // The first seconds of a start are spent loading, before the save loop has anything new to write.
            if (age > SavePeriod + Slack && (killedAt - firstSave).TotalSeconds > SavePeriod + Slack) Fault(ref faults, kill, $"the newest save is {age:0.0} s old");
            if (found.Errors.Count > 0) Fault(ref faults, kill, "the save opens with errors: " + string.Join(" / ", found.Errors));
            if (Directory.EnumerateFiles(folder, "*.broken", SearchOption.AllDirectories).Any()) Fault(ref faults, kill, "a save file was found broken");
            if (found.Coins < coins) Fault(ref faults, kill, $"coins went back from {coins:0} to {found.Coins:0}");
            coins = Math.Max(coins, found.Coins);
            foreach (var error in log.Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).Distinct())
                Fault(ref faults, kill, "the game logged " + error);
            File.WriteAllText(Path.Combine(folder, "game.log"), "");
        }
        Console.WriteLine($"{kills} kills, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>When a log line was written; the log stamps the machine's local time.</summary>
    private static DateTime Stamp(string line) =>
        DateTime.TryParseExact(line.Length >= 23 ? line[..23] : line, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at)
            ? at.ToUniversalTime()
            : DateTime.MaxValue;

    private static void Fault(ref int faults, int kill, string text)
    {
        faults++;
        Console.WriteLine($"  FAULT at kill {kill}: {text}");
    }

    /// <summary>A player with the salon open, so the save has something to lose.</summary>
    private static void Seed(string folder)
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon, new HeadlessOptions { DataPath = folder, Start = DateTime.UtcNow });
        play.Run(TimeSpan.FromSeconds(10));
    }

    /// <summary>Opens a copy of the folder headless, as the next start would, and reads the purse and the errors.</summary>
    private static (double Coins, List<string> Errors) Open(string folder, string name)
    {
        var copy = folder + "-check";
        if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (!file.EndsWith("instance.lock", StringComparison.Ordinal)) File.Copy(file, target);
        }
        var play = Playthrough.Playthrough.From(static _ => { }, new HeadlessOptions { DataPath = copy, Start = DateTime.UtcNow });
        play.Frames(3);
        double coins;
        using (play.Runtime.Enter()) coins = UsersController.CurrentUser?.Wallet.Get(MoneyType.Soft) ?? -1;
        var errors = play.UnexpectedErrors.ToList();
        play.Host.Dispose();
        if (coins < 0) errors.Add($"no player in the save at {name}");
        return (coins, errors);
    }
}
