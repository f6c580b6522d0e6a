/*
 * Checks that preferences survive a reload, that a damaged file is kept aside, and that failed
 * writes lose nothing. The tests write through one FilePreferences and read through a second one
 * on the same path, so values must come from the disk and not from memory. AtomicFile is also
 * tested directly, with a writer that fails halfway.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Platform.Tests;

public class PreferencesTests
{
    [Fact]
    public void Values_survive_reload_with_their_kinds()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var prefs = new FilePreferences(path);
        prefs.SetInt("level", 7);
        prefs.SetFloat("volume", 0.3f);
        // JSON has no number for NaN, so this value needs a form of its own in the file.
        prefs.SetFloat("odd", float.NaN);
        prefs.SetString("name", "Мира \"Q\"");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = new FilePreferences(path);
        Assert.Null(again.Problem);
        Assert.Equal(7, again.GetInt("level"));
        Assert.Equal(0.3f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal("Мира \"Q\"", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        // A value read as another kind gives the default, as an int is not a float.
        Assert.Equal(-1f, again.GetFloat("level", -1f));
        Assert.Equal("none", again.GetString("level", "none"));
    }

    /// <summary>
    /// The cases are JSON cut short, a list at the top, a bare number where a value with its kind
    /// belongs, and bytes that are no JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": {\"int\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": 7}")]
    [InlineData("\0\0\0\0")]
    public void Damaged_file_is_moved_aside_and_preferences_start_empty(string damaged)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, damaged);
        var sink = new ListSink();

        var prefs = new FilePreferences(path, sink);

        Assert.False(prefs.HasKey("level"));
        Assert.NotNull(prefs.Problem);
        Assert.Contains(sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("prefs.json.damaged-1"));
        // The damaged text is kept unchanged under the new name, and the old name is free for the
        // next save.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
        Assert.False(File.Exists(path));

        // A second damaged file does not overwrite the first one kept.
        prefs.SetInt("level", 2);
        prefs.Save();
        File.WriteAllText(path, damaged);
        // Constructing is enough to read the file and move it. As .damaged-1 is taken, the number
        // goes up to 2.
        _ = new FilePreferences(path);
        Assert.True(File.Exists(path + ".damaged-2"));
    }

    [Fact]
    public void Failed_write_leaves_the_old_file_whole_and_no_temp_behind()
    {
        using var dir = new TempFolder();
        var path = dir.File("data.json");
        AtomicFile.WriteAllText(path, "old");

        // The writer's own exception must reach the caller, with the half-written bytes discarded.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("disk gone");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["data.json"], dir.Names());
        AtomicFile.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void Save_that_fails_is_tried_again_later()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var prefs = new FilePreferences(path);
        prefs.SetInt("coins", 5);
        Directory.CreateDirectory(path + ".tmp"); // the temp file cannot be made while a folder holds its name
        Assert.ThrowsAny<Exception>(prefs.Save);
        Directory.Delete(path + ".tmp");
        // Nothing is set between the two saves, so this one writes the coins only if the failed
        // save left them marked as unsaved.
        prefs.Save();
        Assert.Equal(5, new FilePreferences(path).GetInt("coins"));
    }
}
