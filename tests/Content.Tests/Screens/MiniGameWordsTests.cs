/*
 * Checks the mini-games' data against the text table, then the look of one game's hint. The first
 * test builds the keys each game needs from its name and description and wants a row without
 * blanks for each, plus an icon and a popup. The second starts a game through MiniGamePopup, lets
 * the screen run, and counts the lines its hint takes.
 */
using Data;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Text;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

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
        // The first tab-separated cell is the key and the rest are its texts. A repeated key makes
        // ToDictionary throw, so duplicates fail the test as well.
        var rows = TextTables.Source("general").Split('\n').Where(l => l.Length > 0).Select(l => l.TrimEnd('\r').Split('\t')).ToDictionary(r => r[0]);
        var games = DataController.Get<MiniGamesList>()!.AllMiniGames;
        Assert.NotEmpty(games);
        // A game named "x" needs "x", "x_next_reward", "x_new_content_title" and "make_x", besides
        // its description, which is itself a key.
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

    [Theory]
    [InlineData("en-US", 540, 960)]
    [InlineData("en-US", 1600, 900)]
    [InlineData("ru-RU", 768, 1024)]
    [InlineData("ru-RU", 1600, 900)]
    public void The_nail_games_hint_reads_on_one_line_at_every_window_size(string locale, int width, int height)
    {
        using var run = new ScreenRun(width, height, locale);
        _ = new PopupSalon(0, PopupSalon.Opening);
        // The game is picked by position, so reordering the list changes which hint is measured.
        var game = DataController.Get<MiniGamesList>()!.AllMiniGames[0];
        var popup = WindowsController.Get<MiniGamePopup>()!;
        popup.ShowStart(game, null);
        run.Run(1);
        var window = popup.GameWindow(game)!;
        Assert.True(window.IsActive, "the game did not open");
        // Found by object name: renaming it, or adding a second "Hint" label to the window, makes
        // Single throw.
        var hint = window.SceneObject.GetComponentsInChildren<TextLabel>().Single(l => l.SceneObject.Name == "Hint");
        hint.EnsureLayout();
        // A last word alone on a second line reads as a slip.
        Assert.True(hint.Layout.Lines.Count == 1, $"'{hint.Text}' takes {hint.Layout.Lines.Count} lines");
    }
}
