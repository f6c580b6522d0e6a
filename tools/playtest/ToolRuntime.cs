using System.Globalization;
using GlossAvenue.Content;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Playtest;

/// <summary>A runtime for a tool run: the game's content, a throwaway data folder, no network.</summary>
public static class ToolRuntime
{
    public static Runtime Create(string dataFolder, string language = "en")
    {
        var locale = language switch { "ru" => "ru-RU", "en" => "en-US", _ => language };
        // The game formats numbers by the system's culture, so a Russian run shows them as a Russian system would.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        var runtime = new Runtime(new RuntimeOptions
        {
            Seed = 7,
            Clock = new SystemClock(),
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(dataFolder),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo { Locale = locale },
        });
        using (runtime.Enter())
        {
            GameEntry.Install(runtime);
            HudStage.Register(runtime);
        }
        return runtime;
    }
}
