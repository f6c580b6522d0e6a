/*
 * Covers two ways a save can go wrong. In the first, a salon is saved and then opened with a
 * different storage key, so that its files are set aside, a note names the folder and a later
 * restart stays silent. In the second, a folder placed at a buffer file's path makes writing fail
 * until it is removed, and the save notice has to appear and go accordingly.
 */
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Playthrough;
using Tallowen.Persistence;
using Tallowen.Windows.Default;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A save the game cannot read or cannot write is never lost without a word to the player.</summary>
public class DamagedSaveScenarioTests
{
    [Fact]
    public void Saves_that_do_not_read_are_kept_aside_and_the_player_is_told_once_where()
    {
        // A fresh GUID gives each run its own folder, which both playthroughs share and the
        // finally block removes.
        var folder = Path.Combine(Path.GetTempPath(), "ga-scenario-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // The first playthrough is disposed before the second one opens the same folder, and
            // its six seconds are enough for the salon to be saved.
            using (var first = Playthrough.Playthrough.From(Saves.OpenSalon, new HeadlessOptions { DataPath = folder }))
                first.Run(TimeSpan.FromSeconds(6));
            // Another storage key, as a changed settings file gives: not one file of the salon reads.
            var options = new HeadlessOptions
            {
                DataPath = folder,
                Settings = new Dictionary<string, string> { [Storage.KeySetting] = "another key" },
            };
            using var play = Playthrough.Playthrough.From(_ => { }, options);
            // These messages are a normal result of the wrong key, so they are allowed before any
            // frame runs.
            foreach (var part in new[] { "deserializing", "detruncated", "cannot be read", "no file of the slot can be read" })
                play.AllowErrors(part);
            play.Run(TimeSpan.FromSeconds(3));

            using (play.Runtime.Enter())
            {
                var note = play.Find<NotePopup>();
                Assert.True(note.IsActive);
                Assert.Contains("could not be read", note.message!.Text);
                Assert.Contains(Path.GetFullPath(folder), note.message.Text);
                // No buildings means the player starts from an empty world rather than from a
                // half-read one.
                Assert.Null(UsersController.CurrentUser!.Worlds.CurrentWorldState.Buildings);
            }
            Assert.True(File.Exists(Path.Combine(folder, "WorldsInfo.slot.broken-1")));

            play.Restart(TimeSpan.FromMinutes(1));
            play.Run(TimeSpan.FromSeconds(3));
            // The note may be missing or merely inactive after the restart; comparing with true
            // accepts both.
            using (play.Runtime.Enter()) Assert.False(play.Runtime.Scenes.FindFirst<NotePopup>()?.IsActive == true);
            Assert.True(File.Exists(Path.Combine(folder, "WorldsInfo.slot.broken-1")));
            // A second set-aside copy would mean that the restart had again met files it could not
            // read.
            Assert.False(File.Exists(Path.Combine(folder, "WorldsInfo.slot.broken-2")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void While_saving_fails_a_quiet_line_says_so_and_goes_once_a_save_works()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(6));
        string blocker;
        using (play.Runtime.Enter())
        {
            var distributor = UsersController.Distributor!;
            // A folder where the wallet's buffer would go: no run of the game may write there.
            blocker = distributor.GetPath("WalletInfo", FileIntent.Buffer);
            Directory.CreateDirectory(blocker);
            // Changing the balance gives the wallet something new to write while its path is
            // blocked.
            UsersController.CurrentUser!.Wallet.Add(WalletInfo.MoneyType.Hard, 1);
        }
        play.ExpectError("WalletInfo is not saved");
        play.Run(TimeSpan.FromSeconds(12));
        using (play.Runtime.Enter())
        {
            var notice = play.Find<SaveNotice>();
            Assert.True(notice.note!.ActiveInHierarchy);
            Assert.Equal("Your progress cannot be saved right now", notice.text!.Text);
        }

        // Deleting without the recursive flag throws if the folder has content, so this also shows
        // that nothing was written into it.
        Directory.Delete(blocker);
        play.Run(TimeSpan.FromSeconds(6));
        using (play.Runtime.Enter()) Assert.False(play.Find<SaveNotice>().note!.ActiveInHierarchy);
    }
}
