/*
 * Looks up the first argument in a table of commands, passes the remaining arguments on as options
 * and returns the command's result as the process's exit code. Usage and argument errors give 2, a
 * failed desktop start-up gives 1.
 */
namespace GlossAvenue.Playtest;

/// <summary>Developer tools that drive the real game: pictures of scenes and screens, and automated play.</summary>
public static class Program
{
    /// <summary>
    /// Names match by exact case, and the usage line is built from these keys.
    /// </summary>
    private static readonly Dictionary<string, Func<ToolArguments, int>> Commands = new()
    {
        ["shot"] = ShotCommand.Run,
        ["tour"] = TourCommand.Run,
        ["bot"] = BotCommand.Run,
        ["bench"] = BenchCommand.Run,
        [BenchWindow.Command] = BenchWindow.Run,
        ["monkey"] = MonkeyCommand.Run,
        ["kills"] = KillCommand.Run,
        ["endure"] = EndureCommand.Run,
        ["arrive"] = ArriveCommand.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Commands.TryGetValue(args[0], out var command))
        {
            Console.Error.WriteLine($"Usage: playtest <{string.Join('|', Commands.Keys)}> [options]");
            return 2;
        }
        try
        {
            // Parsing happens inside the try, so a malformed pair also ends in 2.
            return command(new ToolArguments(args[1..]));
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        catch (Desktop.StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
