using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class SettingsLinkTests
{
    [Theory]
    [InlineData(null, Pause.MoreGamesUrl)]
    [InlineData(" https://games.example/ours ", "https://games.example/ours")]
    public void More_games_opens_the_settings_page_through_the_link_port_or_the_phone_store_without_one(string? setting, string opened)
    {
        var links = new Links();
        var settings = setting is null ? new Dictionary<string, string>() : new Dictionary<string, string> { [Pause.MoreGamesSetting] = setting };
        using var runtime = new Runtime(new RuntimeOptions
        {
            Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(Path.Combine(Path.GetTempPath(), "ga-links", Guid.NewGuid().ToString("N"))),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
            Links = links,
            Settings = settings,
        });
        using var scope = runtime.Enter();
        runtime.Scenes.Register("Empty", _ => { });
        runtime.Scenes.Load("Empty");

        new SceneObject("Pause").AddComponent<Pause>().MoreGames();
        Assert.Equal([opened], links.Opened);
    }

    private sealed class Links : ILinkOpener
    {
        public List<string> Opened { get; } = new();

        public void Open(string url) => Opened.Add(url);
    }
}
