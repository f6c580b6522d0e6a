/*
 * Checks what happens between launching the game and its first frame: choosing the data folder,
 * reading settings.json, locking the folder and opening the platform with its log, preferences and
 * device id. The early tests call DataFolder, GameSettings and InstanceLock directly, and the
 * later ones go through DesktopPlatform.Open, which puts them together. Problems the player can
 * act on must arrive as a StartupException with a readable message. An open platform holds its
 * folder until it is disposed, so tests that reopen a folder dispose the first platform before
 * doing so.
 */
using System.Runtime.InteropServices;
using GlossAvenue.Desktop;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine;

namespace GlossAvenue.Platform.Tests;

public class StartupTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME is ignored, so that case gives the same folder as an unset one.
    /// </summary>
    [Theory]
    [InlineData("Linux", "XDG_DATA_HOME=/x/data", "/x/data/GlossAvenue")]
    [InlineData("Linux", "", "/home/p/.local/share/GlossAvenue")]
    [InlineData("Linux", "XDG_DATA_HOME=relative", "/home/p/.local/share/GlossAvenue")]
    [InlineData("OSX", "", "/home/p/Library/Application Support/GlossAvenue")]
    [InlineData("Windows", "LOCALAPPDATA=/c/Users/p/AppData/Local", "/c/Users/p/AppData/Local/GlossAvenue")]
    public void Default_folder_is_the_systems_per_user_place(string system, string variable, string expected)
    {
        // HOME is present in every case, and the variable of the case is added to it. The Windows
        // case must prefer LOCALAPPDATA.
        var env = new Dictionary<string, string> { ["HOME"] = "/home/p" };
        if (variable.Split('=') is [var name, var value]) env[name] = value;

        // Environment and system are both passed in, so the rules of all three systems can be
        // checked on any one of them.
        var folder = DataFolder.DefaultFor(env.GetValueOrDefault, OSPlatform.Create(system.ToUpperInvariant()));

        Assert.Equal(expected, folder.Replace('\\', '/'));
    }

    [Fact]
    public void Requested_folder_is_made_and_an_unusable_one_is_refused()
    {
        using var dir = new TempFolder();
        // Neither "nested" nor "saves" exists yet, so Resolve has to make the whole path.
        var wanted = dir.File("nested/saves");
        Assert.Equal(wanted, DataFolder.Resolve(wanted));
        Assert.True(Directory.Exists(wanted));
        // Anything Resolve wrote to try out the folder would show up here.
        Assert.Empty(Directory.GetFileSystemEntries(wanted));

        // A plain file stands where a parent folder is needed, so the path cannot be made whatever
        // rights the user has.
        File.WriteAllText(dir.File("plain-file"), "");
        var e = Assert.Throws<StartupException>(() => DataFolder.Resolve(dir.File("plain-file/saves")));
        Assert.Contains("Cannot use the data folder", e.Message);
    }

    [Fact]
    public void Settings_become_dotted_keys()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("settings.json"), """
            {
              // comments and trailing commas are forgiven
              "hosts": { "time": "http://127.0.0.1:9/", "collector": "http://127.0.0.1:9/c" },
              "keys": { "analytics": "s3cret" },
              "channel": "beta",
            }
            """);

        var settings = GameSettings.Load(dir.Path);

        // The names of the outer and inner object are joined with a dot, while a text at the top
        // level keeps its plain name.
        Assert.Equal("http://127.0.0.1:9/", settings.Values["hosts.time"]);
        Assert.Equal("s3cret", settings.Values["keys.analytics"]);
        Assert.Equal("beta", settings.Values["channel"]);
        // Settings may end up in a log or message as text, so their text form must not show the
        // key.
        Assert.DoesNotContain("s3cret", settings.ToString());
        // A folder without settings gives an empty set and no error.
        Assert.Empty(GameSettings.Load(dir.File("missing")).Values);
    }

    [Theory]
    [InlineData("{\"hosts\": {\"time\": \"x\"", "at line 1")]
    [InlineData("{\n\"hosts\": {\n\"time\": x }}", "at line 3, position 9")]
    [InlineData("{\"hosts\": {}} trailing", "not valid JSON")]
    [InlineData("[\"x\"]", "the top level must be an object")]
    [InlineData("{\"hosts\": {\"time\": 5}}", "'hosts.time' must be a text")]
    [InlineData("{\"hosts\": {\"deep\": {\"a\": \"b\"}}}", "'hosts.deep' must be a text")]
    [InlineData("{\"port\": 80}", "'port' must be a text or an object of texts")]
    public void Malformed_settings_stop_the_start_and_change_nothing(string text, string expected)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("settings.json"), text);

        // Going through Open and not just GameSettings.Load also proves that a failed start cleans
        // up after itself: no log, preferences or lock file may remain.
        var e = Assert.Throws<StartupException>(() => DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path }));

        Assert.Contains(dir.File("settings.json"), e.Message);
        Assert.Contains(expected, e.Message);
        // Nothing is left behind; the settings are as the player wrote them.
        Assert.Equal(["settings.json"], dir.Names());
        Assert.Equal(text, File.ReadAllText(dir.File("settings.json")));
        // The failed start let go of the folder.
        using var _ = InstanceLock.Acquire(dir.Path);
    }

    [Fact]
    public void Second_holder_of_a_folder_is_refused_until_the_first_lets_go()
    {
        using var dir = new TempFolder();
        var first = InstanceLock.Acquire(dir.Path);

        var e = Assert.Throws<StartupException>(() => InstanceLock.Acquire(dir.Path));
        Assert.Equal($"Gloss Avenue is already running with this data folder ({dir.Path}).", e.Message);
        // The lock is a file kept open, so an attempt to open it for exclusive use fails as long
        // as the first holder lives.
        Assert.Throws<IOException>(() => new FileStream(first.Path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));

        first.Dispose();
        // Would throw if disposing the first holder had not released the folder.
        InstanceLock.Acquire(dir.Path).Dispose();
    }

    [Fact]
    public void Platform_opens_on_a_fresh_folder_and_keeps_its_device_id_and_preferences()
    {
        using var dir = new TempFolder();
        string id;
        using (var platform = DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path }))
        {
            var options = platform.CreateRuntimeOptions(seed: 5);
            Assert.Equal(5, options.Seed);
            Assert.Same(platform.Preferences, options.Preferences);
            Assert.Equal(dir.Path, options.Files.PersistentDataPath);
            Assert.Equal("Gloss Avenue", options.Device.ProductName);
            // The platform opened above still holds the folder, so a second one is refused.
            Assert.Throws<StartupException>(() => DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path }));
            // Save is not called; disposing the platform at the end of this block has to write the
            // value.
            options.Preferences.SetString("salon", "open");
            id = options.Device.DeviceId;
            Assert.True(Guid.TryParse(id, out _));
        }

        // Reads the folder afresh, so an equal id shows that it was stored and not made again.
        using var again = DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path });
        Assert.Equal(id, again.Device.DeviceId);
        Assert.Equal("open", again.Preferences.GetString("salon"));
        Assert.Contains("starting", File.ReadAllText(dir.File("game.log")));
    }

    // The log stands on a device that is always full, as a disk is when nothing more fits on it.
    [Fact]
    public void A_full_disk_under_the_log_stops_neither_the_start_nor_the_quit_and_is_said_once()
    {
        using var dir = new TempFolder();
        // On Linux this device can be opened, but every write to it fails for lack of space. The
        // link affects the log alone, so preferences in the same folder can still be written.
        File.CreateSymbolicLink(dir.File("game.log"), "/dev/full");
        var console = new StringWriter();
        using (var platform = DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path }, console))
        {
            // Each sink gets both lines, and none may throw although the log file cannot take
            // them.
            foreach (var sink in platform.LogSinks)
            {
                sink.Write(LogLevel.Info, "the salon opens");
                sink.Write(LogLevel.Error, "a save could not be written");
            }
            platform.Preferences.SetString("salon", "open");
        }

        var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Several log writes fail, but the notice must appear once. The error line below must
        // still come through, as the console does not depend on the file.
        Assert.Single(lines, l => l.Contains("the disk is full", StringComparison.Ordinal));
        Assert.Contains("error: a save could not be written", lines);
        // The log is still full for this second start, which must also succeed and find the value
        // stored by the first quit.
        using var again = DesktopPlatform.Open(new CommandLineOptions { DataDir = dir.Path }, console);
        Assert.Equal("open", again.Preferences.GetString("salon"));
    }
}
