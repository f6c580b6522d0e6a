/*
 * Checks which address the pause menu's button for more games sends to the link port, by recording
 * what is opened instead of opening it.
 */
using Game.Popups;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class SettingsLinkTests
{
    /// <summary>
    /// Without a setting the built-in constant is used; a configured address wins and loses the
    /// spaces around it.
    /// </summary>
    [Theory]
    [InlineData(null, Pause.MoreGamesUrl)]
    [InlineData(" https://games.example/ours ", "https://games.example/ours")]
    public void More_games_opens_the_settings_page_through_the_link_port_or_the_phone_store_without_one(string? setting, string opened)
    {
        var links = new Links();
        var settings = setting is null ? new Dictionary<string, string>() : new Dictionary<string, string> { [Pause.MoreGamesSetting] = setting };
        using var run = new TestRuntime(settings: settings, links: links);
        var runtime = run.Runtime;
        runtime.Scenes.Register("Empty", _ => { });
        runtime.Scenes.Load("Empty");

        new SceneObject("Pause").AddComponent<Pause>().MoreGames();
        // Comparing the whole list also proves that one press opens one link.
        Assert.Equal([opened], links.Opened);
    }

    private sealed class Links : ILinkOpener
    {
        public List<string> Opened { get; } = new();

        public void Open(string url) => Opened.Add(url);
    }
}
