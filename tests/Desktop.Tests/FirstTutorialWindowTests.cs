using System.Globalization;
using Data;
using Data.Users;
using Game.Tutorial;
using GlossAvenue.Content;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine.Headless;

namespace GlossAvenue.Desktop.Tests;

/// <summary>The game from a fresh start to the end of its first tutorial, in the real window, clicked with the mouse.</summary>
[Collection(nameof(WindowTests))]
public class FirstTutorialWindowTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_clicks_through_the_first_tutorial_in_the_window_and_it_is_saved()
    {
        var run = new GameWindowRun("Gloss Avenue first tutorial check");
        var mouse = new FirstTutorialMouse();
        var culture = CultureInfo.CurrentUICulture;
        try
        {
            // A player in Germany, so the consent cards come up and are clicked through too.
            CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
            var finished = run.Play(mouse.Frame, timeout: TimeSpan.FromMinutes(3));
            output.WriteLine($"{run.Elapsed.TotalSeconds:0.0} s, {run.Frames} frames; clicked: {string.Join("; ", mouse.Clicks)}");
            Assert.True(finished, $"the tutorial was not over after {run.Elapsed.TotalSeconds:0} s ({run.Frames} frames); clicked: {string.Join("; ", mouse.Clicks)}");
            var log = run.Log().Split('\n');
            Assert.Equal([], log.Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)));
            // The game's events reach the analytics service, which on this machine writes them to the log.
            foreach (var name in new[] { "app_start", "tutorial_complete" })
                Assert.Contains(log, line => line.Contains("Amplitude: event " + name, StringComparison.Ordinal));
            Assert.Equal(1, SavedTutorialMark(run.DataFolder));
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
            if (Directory.Exists(run.DataFolder)) Directory.Delete(run.DataFolder, recursive: true);
        }
    }

    /// <summary>What the next start reads from the folder: the first tutorial's mark in the device's save slot.</summary>
    private static int SavedTutorialMark(string folder)
    {
        using var next = new TestRuntime(runtime =>
        {
            GameEntry.Install(runtime);
            DataController.Init();
            UsersController.LoadCurrent("123");
        }, new HeadlessOptions { DataPath = folder, Device = new DesktopDevice(folder) });
        return DataController.SystemPreferences.GetInt(FirstTutorial.Key, 0);
    }
}
