using GlossAvenue.Content;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine;

namespace GlossAvenue.Desktop;

/// <summary>The game's entry point: the command line, the window, the data folder, then the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.ShowHelp)
            {
                Console.WriteLine(CommandLine.HelpText);
                return 0;
            }
            // The window comes first: without a display nothing in the data folder may change.
            using var host = DesktopHost.Open(new HostWindowOptions { Size = options.Size });
            using var platform = DesktopPlatform.Open(options);
            var runtime = new Runtime(platform.CreateRuntimeOptions(seed: Environment.TickCount));
            using (runtime.Enter())
            {
                GameEntry.Install(runtime);
                runtime.Scenes.Load(GameEntry.FirstScene);
            }
            return host.Run(runtime);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
