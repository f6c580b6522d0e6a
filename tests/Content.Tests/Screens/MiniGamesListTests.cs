/*
 * Opens the mini-games list and compares the size each non-empty label is drawn at with the size
 * it asks for, gathering the shrunken ones so that a failure names them together.
 */
using Game.Popups.MiniGames;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class MiniGamesListTests
{
    [Theory]
    [InlineData("en-US", 540, 960)]
    [InlineData("ru-RU", 540, 960)]
    [InlineData("ru-RU", 1600, 900)]
    public void The_lists_captions_show_at_their_full_size(string locale, int width, int height)
    {
        using var run = new ScreenRun(width, height, locale);
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var list = salon.World.Context.Window<MiniGamesWindow>()!;
        list.Show();
        run.Run(1);
        var shrunk = new List<string>();
        foreach (var label in list.SceneObject.GetComponentsInChildren<TextLabel>().Where(l => l.Text.Length > 0))
        {
            // ShownFontSize is read after layout. A label asking for 40 passes at 38.5 and is
            // listed at 37.5, as the limit is 38.
            label.EnsureLayout();
            // A few per cent go to rounding to whole pixels at a wide window's scale.
            if (label.ShownFontSize < label.FontSize * 0.95f) shrunk.Add($"'{label.Text}' {label.ShownFontSize:0.#} of {label.FontSize:0.#}");
        }
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }
}
