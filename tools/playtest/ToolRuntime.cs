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
        var runtime = new Runtime(new RuntimeOptions
        {
            Seed = 7,
            Clock = new SystemClock(),
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(dataFolder),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo { Locale = language switch { "ru" => "ru-RU", "en" => "en-US", _ => language } },
        });
        using (runtime.Enter())
        {
            GameEntry.Install(runtime);
            HudStage.Register(runtime);
        }
        return runtime;
    }
}
