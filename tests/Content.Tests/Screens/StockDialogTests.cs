/*
 * Covers the yes/no dialogs and the note: how they open, which taps close them and whether their
 * texts fit. The tests fetch a dialog from WindowsController inside a ScreenRun, show it or press
 * Escape, let time pass and click at real screen positions. The last test repeats its text
 * measurements over several window sizes and both languages. No salon is needed, because these
 * dialogs are used here without a player.
 */
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class StockDialogTests
{
    [Fact]
    public void Back_with_nothing_open_asks_in_the_players_words_and_tapping_yes_quits()
    {
        using var run = new ScreenRun(locale: "ru-RU");
        run.Host.Key(Key.Escape);
        run.Run(1);
        var quit = WindowsController.Get<YesNoPopup>()!;
        Assert.True(quit.IsActive);
        Assert.StartsWith("Покинуть салон?", quit.message!.Text);
        Assert.Equal("ДА", quit.yesButtonText!.Text);

        // The click handler sits on a Button three levels above the label, so a change to the
        // button's nesting breaks this path.
        run.Tap(quit.yesButtonText.Transform.Parent!.Parent!.Parent!.GetComponent<Button>()!);

        Assert.True(run.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void The_close_button_and_a_tap_beside_the_card_close_only_when_the_dialog_allows_it()
    {
        using var run = new ScreenRun();
        var dialog = WindowsController.Get<YesNoWithTitlePopup>()!;
        dialog.Show(Icons.Get("gift"), "Title", "Message", null, null);
        run.Run(1);
        // A point near the screen corner lies beside the card; this dialog has to stay open there
        // and close only by its button.
        run.Host.Click(new(20, 20));
        Assert.True(dialog.IsActive);

        run.Tap(dialog.closeButton!);
        Assert.False(dialog.IsActive);
    }

    [Fact]
    public void A_note_ignores_the_tap_that_opened_it_and_closes_on_the_next()
    {
        using var run = new ScreenRun();
        var note = WindowsController.Get<NotePopup>()!;
        note.Show(PopupShell.Middle(note), default, NotePopup.Allow.CenterBottom, "One<br>Two");
        Assert.Equal("One\nTwo", note.message!.Text);
        // No time is run between Show and this click, so it stands for the very tap that opened
        // the note and must be ignored.
        run.Host.Click(new(100, 100));
        Assert.True(note.IsActive);

        run.Run(0.2);
        run.Host.Click(new(100, 100));
        Assert.False(note.IsActive);

        note.SetAllow(NotePopup.Allow.LeftTop);
        // A value of 9 must not move the note: the pivot stays at (0, 1), as LeftTop left it.
        note.SetAllow((NotePopup.Allow)9);
        Assert.Equal(new(0, 1), note.field!.Pivot);
    }

    public static TheoryData<int, int, string> Sizes => new()
    {
        { 540, 960, "en-US" }, { 540, 960, "ru-RU" }, { 1080, 1920, "ru-RU" }, { 1600, 900, "en-US" }, { 1600, 900, "ru-RU" },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_text_of_the_dialogs_is_big_enough_and_fits_its_place(int width, int height, string locale)
    {
        using var run = new ScreenRun(width, height, locale);
        // The same long message goes into both dialogs to strain the space they give their text.
        var longest = Localizator.Get("reset_interior_message");
        WindowsController.Get<YesNoPopup>()!.Show(longest, null, null);
        WindowsController.Get<YesNoWithTitlePopup>()!.Show(Icons.Get("crystals"), Localizator.Get("skip_construction_title"), longest, null, null);
        var note = WindowsController.Get<NotePopup>()!;
        note.Show(PopupShell.Middle(note), default, NotePopup.Allow.Center, Localizator.Get("ad_not_ready"));
        run.Run(1);
        // Eleven pixels at 540 by 960, scaled by the tighter side. At 1600 by 900 that is 11 *
        // 0.9375, about 10.3; at 1080 by 1920 it is 22, which the assertion caps at 11.
        var smallest = 11f * Math.Min(width / 540f, height / 960f);

        foreach (var window in new BaseWindow[] { WindowsController.Get<YesNoPopup>()!, WindowsController.Get<YesNoWithTitlePopup>()!, note })
            foreach (var label in window.SceneObject.GetComponentsInChildren<TextLabel>())
            {
                // Layout has to be brought up to date before its pixel size and width are read.
                label.EnsureLayout();
                var place = label.Rect().Rect;
                Assert.True(label.Layout.PixelSize >= Math.Min(smallest, 11f), $"{window.Name}/{label.Name} is {label.Layout.PixelSize} px");
                Assert.True(label.PreferredHeight(place.Width) <= place.Height + 1, $"{window.Name}/{label.Name} '{label.Text}' is cut");
                // Layout.Width is in pixels while the place is in canvas units, so the place is
                // multiplied by PixelScale before comparing.
                Assert.True(label.Layout.Width * 1 <= place.Width * label.PixelScale + 1, $"{window.Name}/{label.Name} '{label.Text}' overflows");
            }
    }
}
