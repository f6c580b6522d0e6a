using Data;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Text;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class MiniGameWordsTests
{
    // The mini-games' rules look their words up by keys made from a game's name, and by a few fixed keys.
    private static readonly string[] FixedKeys = ["in", "no_thanks", "close", "stay", "leave", "lvl_habitat",
        MiniGameBase.LeaveTitleKey, MiniGameBase.LeaveMessageKey];

    [Fact]
    public void Every_mini_game_has_its_words_a_picture_and_a_window()
    {
        using var run = new ScreenRun();
        var rows = TextTables.Source("general").Split('\n').Where(l => l.Length > 0).Select(l => l.TrimEnd('\r').Split('\t')).ToDictionary(r => r[0]);
        var games = DataController.Get<MiniGamesList>()!.AllMiniGames;
        Assert.NotEmpty(games);
        var keys = FixedKeys.Concat(games.SelectMany(g => new[]
        {
            g.Name, g.Description, g.Name + "_next_reward", g.Name + "_new_content_title", "make_" + g.Name,
        }));
        foreach (var key in keys)
        {
            Assert.True(rows.TryGetValue(key, out var row), $"{key} is missing");
            Assert.All(row!.Skip(1), text => Assert.False(string.IsNullOrWhiteSpace(text), $"{key} has a blank text"));
        }
        Assert.All(games, g => Assert.True(g.Icon is not null && g.Popup is not null, $"{g.Name} has no picture or no window"));
    }
}
