/*
 * Checks what the Back key (Escape) does to the open windows, and how the yes/no dialog answers.
 * One press closes one thing, the newest on top first; when nothing is left that Back may close,
 * it opens the quit question. Windows are fetched by type from WindowsController, which the
 * fixture fills, so Get returns the same objects that the key acts on.
 */
using GlossAvenue.Engine.Input;
using Tallowen.Windows.Default;
using static Tallowen.Windows.WindowsController;

namespace GlossAvenue.Game.Tests.UI;

public sealed class BackKeyTests
{
    [Fact]
    public void Back_closes_the_newest_popup_then_the_window_then_asks_in_words_and_yes_quits()
    {
        using var run = new WindowsFixture();
        var window = Get<TestWindow>()!;
        var popup = Get<TestPopup>()!;
        window.Show();
        popup.Show();

        run.Host.Key(Key.Escape);
        Assert.False(popup.IsActive);
        Assert.True(window.IsActive);

        run.Host.Key(Key.Escape);
        Assert.False(window.IsActive);

        run.Host.Key(Key.Escape);
        var quit = Get<YesNoPopup>()!;
        Assert.True(quit.IsActive);
        Assert.Equal("Leave?", quit.message!.Text);
        Assert.Equal(("YES", "NO"), (quit.yesButtonText!.Text, quit.noButtonText!.Text));

        // Yes only raises the runtime's quit request, which is why the test can go on and see the
        // dialog closed.
        quit.ClickYes();
        Assert.True(run.Runtime.QuitRequested);
        Assert.False(quit.IsActive);
    }

    [Fact]
    public void Back_over_a_note_closes_only_the_note()
    {
        using var run = new WindowsFixture();
        var popup = Get<TestPopup>()!;
        popup.Show();
        var note = Get<NotePopup>()!;
        note.Show(default, default, NotePopup.Allow.Center, "Locked for now");
        run.Run(0.3);

        run.Host.Key(Key.Escape);
        Assert.False(note.IsActive);
        Assert.True(popup.IsActive);

        run.Host.Key(Key.Escape);
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void Panels_stay_and_a_second_back_closes_the_quit_question()
    {
        using var run = new WindowsFixture();
        var panel = Get<TestPanel>()!;
        panel.Show();

        // A panel is not something Back closes, so with only a panel open the key goes straight to
        // the quit question.
        run.Host.Key(Key.Escape);
        var quit = Get<YesNoPopup>()!;
        Assert.True(quit.IsActive);
        Assert.True(panel.IsActive);

        run.Host.Key(Key.Escape);
        Assert.False(quit.IsActive);
        Assert.False(run.Runtime.QuitRequested);
        Assert.True(panel.IsActive);
    }

    [Fact]
    public void No_runs_its_callback_before_the_dialog_hides()
    {
        using var run = new WindowsFixture();
        var dialog = Get<YesNoPopup>()!;
        // Starts as null so that a callback that did not run fails the check as well; true means
        // the dialog was still active when it ran.
        bool? openWhenCalled = null;
        dialog.Show("Sure?", "OK", "Back", null, () => openWhenCalled = dialog.IsActive);

        dialog.ClickNo();

        Assert.True(openWhenCalled);
        Assert.False(dialog.IsActive);
    }
}
