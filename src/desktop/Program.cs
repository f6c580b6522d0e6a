using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    private const string Usage = "Usage: GlossAvenue [--size WxH] [--help]";

    public static int Main(string[] args)
    {
        (int, int)? size = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                Console.WriteLine(Usage);
                return 0;
            }
            if (args[i] == "--size" && i + 1 < args.Length && ParseSize(args[++i]) is { } parsed) size = parsed;
            else
            {
                Console.Error.WriteLine($"Unknown argument '{args[i]}'. {Usage}");
                return 2;
            }
        }

        var data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "GlossAvenue");
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = Environment.TickCount,
            Clock = new HostClock(),
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(data),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
        });
        RenderCheckScene.Register(runtime);
        using (runtime.Enter()) runtime.Scenes.Load(RenderCheckScene.Name);
        try
        {
            return DesktopHost.Run(runtime, new HostWindowOptions { Size = size });
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>Reads "WxH" in logical points.</summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w > 0 && h > 0 ? (w, h) : null;
    }
}
