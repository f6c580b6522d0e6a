/*
 * Checks that saved slots survive the trip to disk, and that a failure on the way costs at most
 * the newest change. A test opens a TestRuntime over a folder and builds a SaveFixture on it,
 * which loads whatever files are there; it then changes the wallet and main slots and writes them
 * by Distributor.Save or by letting the loop run. A slot's .slot file is written by way of a
 * .buffer, its predecessor stays as .backup, and unreadable files are kept under numbered .broken
 * names. SaveFixture.Reload opens the folder afresh and returns the wallet's soft and the main
 * level, so (1, 2) means that only the main slot has the newer value. FaultyFiles counts file
 * operations and fails the one whose number is in FailAt.
 */
using System.Text;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using Tallowen.Persistence;

namespace GlossAvenue.Foundation.Tests;

public class SaveSlotTests
{
    /// <summary>
    /// The first byte tells the two forms apart: 0x7B is the opening brace of plain JSON, while the
    /// Release form starts with 0x5D. Set(42) reaches both slots, which is why the wallet's soft
    /// and the main level are both expected to be 42 after reading.
    /// </summary>
    [Theory]
    [InlineData(SecurityBehaviour.Never, 0x7B)]
    [InlineData(SecurityBehaviour.Release, 0x5D)]
    public void Both_file_forms_read_back_equal(SecurityBehaviour security, int firstByte)
    {
        using var run = new TestRuntime();
        var saves = new SaveFixture(run, security);
        Assert.True(saves.Storage.IsInitialized);
        saves.Set(42);
        saves.Wallet.items.Add("comb");
        saves.Wallet.gems.Value = 7;
        saves.Distributor.Save(false);

        var bytes = File.ReadAllBytes(SaveFixture.PathOf(run, "Wallet.slot"));
        Assert.Equal(firstByte, bytes[0]);
        // One leading byte stands before whole 16-byte blocks, so a file of 33 bytes is 1 + 32 and
        // leaves a remainder of 1.
        if (security == SecurityBehaviour.Release) Assert.Equal(1, bytes.Length % 16);
        // A finished save leaves no buffer behind; one that remains marks a write that did not
        // complete.
        Assert.False(File.Exists(SaveFixture.PathOf(run, "Wallet.buffer")));

        // A second runtime over the same folder has only the files to go by, so equal values here
        // cannot come from objects still in memory.
        using var later = new TestRuntime(dataPath: run.DataPath);
        var read = new SaveFixture(later, security);
        Assert.Equal(42, read.Wallet.soft);
        Assert.Equal(["comb"], read.Wallet.items);
        Assert.Equal(7, read.Wallet.gems.Value);
        Assert.Equal(42, read.Main.level);
        // Loading must not count as a change, or the first pass after each start would rewrite
        // files that are already up to date.
        Assert.False(read.Wallet.IsDirty(0));
    }

    [Fact]
    public void A_hand_written_plain_file_loads_and_trailing_bytes_are_ignored()
    {
        using var run = new TestRuntime();
        // Reading stops at the brace that closes the first object, so the extra braces and text
        // after it do not make the file broken.
        File.WriteAllText(SaveFixture.PathOf(run, "MainInfo.slot"), "{\n  \"#\": 0,\n  \"level\": 9\n}\n}}garbage");
        var saves = new SaveFixture(run);
        Assert.Equal(9, saves.Main.level);
    }

    /// <summary>
    /// Two saves are needed: the first finds no earlier file to keep, the second moves level 1 to
    /// the backup and puts level 2 in its place.
    /// </summary>
    [Fact]
    public void A_second_save_keeps_the_previous_file_as_backup()
    {
        using var run = new TestRuntime();
        var saves = new SaveFixture(run, SecurityBehaviour.Never);
        saves.Set(1);
        saves.Distributor.Save(false);
        saves.Set(2);
        saves.Distributor.Save(false);
        Assert.Contains("\"level\": 2", File.ReadAllText(SaveFixture.PathOf(run, "MainInfo.slot")));
        Assert.Contains("\"level\": 1", File.ReadAllText(SaveFixture.PathOf(run, "MainInfo.backup")));
    }

    /// <summary>
    /// The flag goes to FaultyFiles.AfterActing. With false the operation fails without having been
    /// done; with true it is done and then fails, as when a program stops right after a rename.
    /// </summary>
    public static TheoryData<string, bool> Faults => new()
    {
        { "refused", false }, { "interrupted", true },
    };

    /// <summary>
    /// Walks the point of failure through a save, one file operation further each time, for both
    /// file forms. Each round takes a new folder, since files left by an earlier failure would
    /// change which operations the next save performs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_failing_at_any_file_operation_leaves_old_or_new_state_and_retries(string kind, bool afterActing)
    {
        foreach (var secure in new[] { SecurityBehaviour.Never, SecurityBehaviour.Release })
            for (var failAt = 1; ; failAt++)
            {
                var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
                var files = new FaultyFiles(SaveFixture.Local(folder));
                using (var run = new TestRuntime(dataPath: folder, files: files))
                {
                    var saves = new SaveFixture(run, secure);
                    saves.Set(1);
                    saves.Distributor.Save(false);
                    saves.Set(2);
                    var before = files.Count;
                    // FailAt is an absolute operation number, so the operations spent on loading
                    // and on the first save are added in. If those took 20, failAt 3 hits
                    // operation 23, the third of the second save.
                    files.FailAt = before + failAt;
                    files.AfterActing = afterActing;
                    saves.Distributor.Save(false);
                    // Once failAt is larger than the number of operations in a pass, Count stays
                    // below FailAt and the save ran undisturbed. That ends the loop, which has no
                    // condition of its own.
                    var failed = files.Count >= files.FailAt;
                    files.FailAt = 0;

                    var (soft, level) = SaveFixture.Reload(folder);
                    // Each slot has its own files, so one may be old and the other new. What may
                    // not appear is 0, the value of a slot for which no file could be read.
                    Assert.True(soft is 1 or 2, $"{kind} {secure} at {failAt}: wallet {soft}");
                    Assert.True(level is 1 or 2, $"{kind} {secure} at {failAt}: main {level}");
                    if (!failed) break;

                    // The slot that failed is still dirty, so the next pass writes it.
                    saves.Distributor.Save(false);
                    Assert.Equal((2, 2), SaveFixture.Reload(folder));
                }
            }
    }

    [Fact]
    public void A_full_disk_is_reported_and_keeps_the_old_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        var files = new FaultyFiles(SaveFixture.Local(folder));
        using var run = new TestRuntime(dataPath: folder, files: files);
        var saves = new SaveFixture(run, SecurityBehaviour.Never);
        var errors = new List<Distributor.Error>();
        saves.Storage.OnError.AddListener(errors.Add);
        saves.Set(1);
        saves.Distributor.Save(false);
        saves.Set(2);
        // The pass starts with the wallet: its first operation opens the buffer and its second
        // writes to it, hence + 2.
        files.FailAt = files.Count + 2; // the first write into the wallet's buffer
        saves.Distributor.Save(false);
        // The exact list matters: a full disk is reported as OutOfMemory, and once only, although
        // the pass goes on to the main slot afterwards.
        Assert.Equal([Distributor.Error.OutOfMemory], errors);
        Assert.Contains("\"soft\": 1", File.ReadAllText(Path.Combine(folder, "Wallet.slot")));
        Assert.True(saves.Wallet.IsDirty(0));
    }

    /// <summary>
    /// Here the slot's own writing fails rather than the disk. The wallet is saved as 2 in the same
    /// pass, while the main slot keeps its old file and stays dirty, so the next pass, with
    /// breakWriting off again, brings both to 2.
    /// </summary>
    [Fact]
    public void An_image_that_fails_midway_is_not_installed_and_stays_dirty()
    {
        using var run = new TestRuntime();
        var saves = new SaveFixture(run, SecurityBehaviour.Never);
        saves.Set(1);
        saves.Distributor.Save(false);
        saves.Set(2);
        saves.Main.breakWriting = true;
        saves.Distributor.Save(false);
        Assert.Contains(run.Lines(LogLevel.Error), l => l.Contains("MainInfo is not saved"));
        Assert.Contains("\"level\": 1", File.ReadAllText(SaveFixture.PathOf(run, "MainInfo.slot")));
        Assert.True(saves.Main.IsDirty(0));
        saves.Main.breakWriting = false;
        saves.Distributor.Save(false);
        Assert.Equal((2, 2), SaveFixture.Reload(run.DataPath));
    }

    /// <summary>
    /// Each entry is broken at a different stage of reading. The garbled one has the right first
    /// byte and length for the enciphered form, 1 + 16, so only its content can give it away. The
    /// one with a byte order mark holds a valid empty object, yet its first byte belongs to neither
    /// form. The last is valid JSON whose items member is a number instead of a list.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "empty", [] },
        { "truncated", Encoding.UTF8.GetBytes("{\n  \"#\": 0,\n  \"lev") },
        { "garbled", [0x5D, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16] },
        { "byte order mark", [0xEF, 0xBB, 0xBF, 0x7B, 0x7D] },
        { "wrong member type", Encoding.UTF8.GetBytes("{\"#\":0,\"level\":7,\"soft\":3,\"items\":5}") },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_slot_file_falls_back_to_its_backup(string kind, byte[] content)
    {
        using var run = new TestRuntime();
        var saves = new SaveFixture(run);
        saves.Set(1);
        saves.Distributor.Save(false);
        saves.Set(2);
        saves.Distributor.Save(false);
        File.WriteAllBytes(SaveFixture.PathOf(run, "Wallet.slot"), content);
        // The wallet's backup dates from the first save and gives 1; the main slot is untouched
        // and gives 2. A wallet value of 3 would mean that members read before the bad one had
        // been kept.
        Assert.True(SaveFixture.Reload(run.DataPath) == (1, 2), kind);
    }

    [Fact]
    public void A_broken_file_changes_nothing_and_each_failure_keeps_its_own_set_aside_copies()
    {
        using var run = new TestRuntime();
        void Damage(int soft)
        {
            // The first members fit; the list member does not, so nothing of the file may be taken.
            File.WriteAllText(SaveFixture.PathOf(run, "Wallet.slot"), $"{{\"#\":0,\"soft\":{soft},\"items\":5}}");
            File.WriteAllText(SaveFixture.PathOf(run, "Wallet.backup"), $"{{\"#\":0,\"soft\":{soft},");
        }
        // The slot file and its backup are both damaged before the first load, so there is nothing
        // to fall back to and the wallet keeps its starting value 0.
        Damage(3);
        var saves = new SaveFixture(run);
        Assert.Equal(0, saves.Wallet.soft);
        Damage(4);
        // The second failure in the same folder must take number 2 rather than overwrite the
        // copies numbered 1, which may be all that is left of a player's progress.
        Assert.Equal((0, 0), SaveFixture.Reload(run.DataPath));

        foreach (var (n, soft) in new[] { (1, 3), (2, 4) })
        {
            Assert.Contains($"\"soft\":{soft},\"items\"", File.ReadAllText(SaveFixture.PathOf(run, $"Wallet.slot.broken-{n}")));
            Assert.EndsWith($"\"soft\":{soft},", File.ReadAllText(SaveFixture.PathOf(run, $"Wallet.backup.broken-{n}")));
        }
        Assert.Contains(run.Lines(LogLevel.Error), l => l.Contains("no file of the slot can be read"));
        Assert.Single(saves.Distributor.SetAsideFiles, f => f.EndsWith("Wallet.slot.broken-1"));
    }

    /// <summary>
    /// The $type entry names the class to create while reading. The wallet's names a class that is
    /// not a saved type, so the whole file is refused and even soft, which comes before it, stays
    /// 0. A file that names a list of int still loads, and level reads 3.
    /// </summary>
    [Fact]
    public void A_type_name_in_a_file_may_only_name_saved_types()
    {
        using var run = new TestRuntime();
        File.WriteAllText(SaveFixture.PathOf(run, "Wallet.slot"),
            "{\"#\":0,\"soft\":3,\"extra\":{\"$type\":\"System.IO.DirectoryInfo, System.Private.CoreLib\",\"OriginalPath\":\"/\"}}");
        File.WriteAllText(SaveFixture.PathOf(run, "MainInfo.slot"),
            "{\"#\":0,\"level\":3,\"extra\":{\"$type\":\"System.Collections.Generic.List`1[[System.Int32, System.Private.CoreLib]], System.Private.CoreLib\",\"$values\":[1]}}");
        var saves = new SaveFixture(run);
        Assert.Equal(0, saves.Wallet.soft);
        Assert.Null(saves.Wallet.extra);
        Assert.Equal(3, saves.Main.level);
    }

    [Fact]
    public void The_loop_saves_at_once_then_every_period_and_one_slot_that_fails_stops_no_other()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        var files = new FaultyFiles(SaveFixture.Local(folder)) { Failure = () => new UnauthorizedAccessException("locked") };
        using var run = new TestRuntime(dataPath: folder, files: files);
        var saves = new SaveFixture(run);
        saves.Set(1);
        // The extra 0.1 s puts the checks just after a pass, so each Run(5) that follows takes in
        // one more.
        run.Run(5.1);
        Assert.Equal((1, 1), SaveFixture.Reload(folder));

        // The wallet comes first in the pass; its buffer cannot be opened, and the slot after it is written all the same.
        saves.Set(2);
        files.FailAt = files.Count + 1;
        run.Run(5);
        // The wallet still being 1 also shows that a single pass fell into these 5 s: the fault
        // strikes once, so a second pass would have retried and written 2.
        Assert.Equal((1, 2), SaveFixture.Reload(folder));
        saves.Wallet.soft = 3;
        run.Run(5);
        Assert.Equal((3, 2), SaveFixture.Reload(folder));
        Assert.True(saves.Distributor.IsLooping);
    }

    /// <summary>
    /// The same fault on opening the buffer makes a slot fail when no buffer file exists. Here one
    /// was left behind, so it is replaced and the save succeeds within the same pass, with a
    /// warning only.
    /// </summary>
    [Fact]
    public void A_stale_buffer_that_cannot_be_written_is_replaced()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        var files = new FaultyFiles(SaveFixture.Local(folder)) { Failure = () => new UnauthorizedAccessException("owned by another user") };
        using var run = new TestRuntime(dataPath: folder, files: files);
        var saves = new SaveFixture(run);
        File.WriteAllText(Path.Combine(folder, "Wallet.buffer"), "left by another run");
        saves.Set(4);
        files.FailAt = files.Count + 1;
        saves.Distributor.Save(false);
        Assert.Equal((4, 4), SaveFixture.Reload(folder));
        Assert.False(File.Exists(Path.Combine(folder, "Wallet.buffer")));
        Assert.Contains(run.Lines(LogLevel.Warning), l => l.Contains("Wallet.buffer cannot be written") && l.EndsWith("it is replaced"));
    }

    [Fact]
    public void Failing_saves_are_told_once_while_they_last_and_cleared_by_a_save_that_works()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        // With KeepFailing the fault lasts from operation FailAt onwards instead of striking once,
        // so all three passes below fail.
        var files = new FaultyFiles(SaveFixture.Local(folder)) { KeepFailing = true };
        using var run = new TestRuntime(dataPath: folder, files: files);
        var saves = new SaveFixture(run);
        var told = new List<SaveProblem>();
        saves.Distributor.Saving.OnChanged.AddListener(told.Add);
        saves.Set(5);
        files.FailAt = files.Count + 1;
        for (var pass = 0; pass < 3; pass++) saves.Distributor.Save(false);
        Assert.Equal(SaveProblem.DiskFull, saves.Distributor.Saving.Value);
        Assert.Single(run.Lines(LogLevel.Error), l => l.Contains("the disk is full"));

        files.KeepFailing = false;
        files.FailAt = 0;
        saves.Distributor.Save(false);
        // Three failing passes give one DiskFull, and the pass that works gives None, so a
        // listener can show a notice on the first and take it away on the second.
        Assert.Equal([SaveProblem.DiskFull, SaveProblem.None], told);
        Assert.Equal((5, 5), SaveFixture.Reload(folder));
    }

    [Fact]
    public void The_save_pass_also_writes_the_stored_preferences()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var preferences = new FilePreferences(Path.Combine(folder, "prefs.json"));
        using var run = new TestRuntime(dataPath: folder, preferences: preferences);
        // Building the fixture starts the save loop. Nothing here saves the preferences directly,
        // so the value can reach the disk only through a pass.
        _ = new SaveFixture(run);
        preferences.SetInt("RateUs_Showed", 1);
        run.Run(5.1);

        // A new FilePreferences has to read the file, whereas the old object would answer from
        // memory.
        Assert.Equal(1, new FilePreferences(Path.Combine(folder, "prefs.json")).GetInt("RateUs_Showed"));
    }

    [Fact]
    public void A_second_state_is_listed_but_not_adopted()
    {
        using var run = new TestRuntime();
        var saves = new SaveFixture(run);
        var announced = 0;
        // The listener joins after the first state was added, so the count of 1 below belongs to
        // the second alone.
        saves.Storage.OnStatesChanged.AddListener(_ => announced++);
        var first = saves.Storage.State;
        saves.Storage.AddState(new State(saves.Storage.SlotsFactory, saves.Storage.SlotSerializer, saves.Distributor));
        Assert.Same(first, saves.Storage.State);
        Assert.Equal(2, saves.Storage.States.Count);
        Assert.Equal(1, announced);
        Assert.Contains(run.Lines(LogLevel.Error), l => l == "Storage: Multiple states resolution is not implemented");
        // A storage can be initialised only once; a second InitBegin throws instead of starting
        // over on loaded slots.
        Assert.Throws<InvalidOperationException>(() => saves.Storage.InitBegin());
    }
}
