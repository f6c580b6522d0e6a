/*
 * Starts the game from its loading scene through StartupPlay and checks what a start leaves
 * behind: the filled bar, the session count, the slot files and the player's name. Each test
 * answers the consent dialog before it waits for city_1, because the loader stays in its first
 * scene until then. Two tests restart the same play and have to answer again. The current user is
 * read inside a Runtime.Enter scope, while saved files are looked up under the host's data path.
 */
using Data;
using Data.Users;
using Default;
using GlossAvenue.Content;

namespace GlossAvenue.Scenarios.Tests.Startup;

public class StartupScenarioTests
{
    [Fact]
    public void The_loader_waits_for_consent_then_fills_its_bar_and_opens_the_world_behind_the_overlay()
    {
        using var start = new StartupPlay();
        start.Play.Run(TimeSpan.FromSeconds(2));
        Assert.Equal(GameEntry.FirstScene, start.Scene);
        Assert.Empty(start.Events);

        start.AnswerConsent();
        // Found before the scene changes, so its counters can still be compared once city_1 is
        // active.
        var loader = start.Play.Find<LoadSceneManager>();
        start.RunUntilScene("city_1", seconds: 6);
        Assert.Equal(loader.maxLoadingSteps, loader.loadedCounter);

        var overlay = start.Play.Find<LoadLevel>();
        Assert.True(overlay.SceneObject.ActiveInHierarchy);
        Assert.False(string.IsNullOrEmpty(overlay.noteText!.Text));
        start.Play.Run(TimeSpan.FromSeconds(3));
        Assert.False(overlay.SceneObject.ActiveInHierarchy);
        using (start.Runtime.Enter())
        {
            Assert.Equal(1f, GlossAvenue.Engine.Time.Scale);
            Assert.True(SyncTime.IsSynced);
        }
    }

    [Fact]
    public void Every_start_counts_one_more_session_and_saves_the_eleven_slot_files()
    {
        using var start = new StartupPlay();
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 6);
        start.Play.Restart(after: TimeSpan.FromMinutes(5));
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 6);

        Assert.Equal(2, start.Events.Count);
        // Spaces are stripped first, so the match does not depend on how the log line lays out its
        // JSON.
        Assert.Contains("\"session\":1", Compact(start.Events[0]));
        Assert.Contains("\"session\":2", Compact(start.Events[1]));
        using (start.Runtime.Enter())
        {
            var user = UsersController.CurrentUser!;
            Assert.Equal(2, user.Statistics.Get(StatisticsInfo.ParamType.Session));
            // Only changed slots are written; touch every one so that each file appears.
            Tallowen.Persistence.Slot[] all = [DataController.SystemPreferences, user.Main, user.Statistics, user.Wallet, user.Keys,
                user.Bonuses, user.Preferences, user.Worlds, user.Quests, user.MiniGames, user.AdRewardInfo];
            foreach (var slot in all) slot.SetDirty();
            // Writes the touched slots now, so the listing below does not have to wait for the
            // periodic save.
            UsersController.ManualSave();
        }

        string[] slots = ["SystemPreferences", "MainInfo", "StatisticsInfo", "WalletInfo", "KeysInfo", "BonusesInfo",
            "PreferencesInfo", "WorldsInfo", "QuestsInfo", "MiniGamesInfos", "AdRewardInfo"];
        // Both lists are sorted, so the order of the files does not matter, but a missing, extra
        // or repeated name fails.
        var saved = Directory.GetFiles(start.Play.Host.DataPath, "*.slot", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(slots.Order(), saved.Order());
    }

    [Fact]
    public void A_new_players_record_is_saved_by_the_loop_and_the_next_start_keeps_its_name()
    {
        using var start = new StartupPlay();
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 6);
        // One second past the save period, so a periodic save falls inside this run; nothing here
        // saves by hand.
        start.Play.Run(TimeSpan.FromSeconds(UsersController.SavePeriod + 1));
        string name;
        using (start.Runtime.Enter()) name = UsersController.CurrentUser!.Main.PlayerName;
        // Checked before the restart, so the file must come from the first session.
        Assert.Single(Directory.GetFiles(start.Play.Host.DataPath, "MainInfo.slot", SearchOption.AllDirectories));

        start.Play.Restart(after: TimeSpan.FromMinutes(5));
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 6);
        using (start.Runtime.Enter()) Assert.Equal(name, UsersController.CurrentUser!.Main.PlayerName);
    }

    private static string Compact(string line) => line.Replace(" ", "", StringComparison.Ordinal);
}
