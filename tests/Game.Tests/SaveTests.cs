/*
 * Checks that a player's progress survives a restart, that missing or short data gets defaults,
 * and that changes are saved without being asked for. A restart is played by disposing one
 * GameRuntime and opening another on the same folder. Load prepares the tables and returns the
 * current user; ChangeEverything then alters data in all the slots, and AssertEverything expects
 * the same values from the user loaded later. Tests that need a folder create a unique one and
 * delete it in a finally block.
 */
using Data;
using Data.Users;
using Newtonsoft.Json.Linq;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Maps a slot, which is also the file name before ".slot", to the property names its JSON must
    /// contain. They are plain strings on purpose of the check: renaming a field in code then fails
    /// the test, where nameof would follow the rename and hide that existing saves no longer match.
    /// </summary>
    private static readonly Dictionary<string, string[]> members = new()
    {
        ["SystemPreferences"] = ["StringsData", "IntsData", "FloatsData", "DoublesData", "OthersData"],
        ["MainInfo"] = ["playerName", "premiumExpires", "lastActivity", "playedTime", "prestigeLevel"],
        ["StatisticsInfo"] = ["values", "playStarts", "ips", "playedTime", "lastDateTimeGameStart", "customerServicedData"],
        ["WalletInfo"] = ["values"],
        ["KeysInfo"] = ["ItemsData"],
        ["BonusesInfo"] = ["talentsData", "buffsData"],
        ["PreferencesInfo"] = ["StringsData", "IntsData", "FloatsData", "DoublesData", "OthersData"],
        ["WorldsInfo"] = ["currentWorld", "worldsData"],
        ["QuestsInfo"] = ["currentQuestData", "completedQuestsData", "rewardQueueData"],
        ["MiniGamesInfos"] = ["ItemsData"],
        ["AdRewardInfo"] = ["AdRewardData"],
    };

    [Fact]
    public void Every_slot_is_saved_under_its_name_and_reads_back_after_a_restart()
    {
        // A new Guid per run keeps parallel or aborted runs from reading one another's saves.
        var folder = Path.Combine(Path.GetTempPath(), "ga-game-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // This runtime must be disposed before the second one opens the folder, so that the
            // values read later come from the files.
            using (var first = new GameRuntime(folder))
            {
                var user = Load();
                ChangeEverything(user);
                // Writes at once, as no step is taken here in which the save loop could do it.
                UsersController.ManualSave();
                foreach (var (slot, names) in members)
                {
                    var json = JObject.Parse(File.ReadAllText(Path.Combine(folder, slot + ".slot")));
                    Assert.Contains("#", json.Properties().Select(p => p.Name));
                    Assert.All(names, name => Assert.True(json.ContainsKey(name), $"{slot} lacks {name}"));
                }
            }
            using (new GameRuntime(folder))
                AssertEverything(Load());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_fresh_install_starts_from_the_defaults()
    {
        using var game = new GameRuntime();
        var user = Load();
        Assert.True(UsersController.IsReady);
        Assert.Equal(10, user.Wallet[MoneyType.Hard]);
        Assert.Equal(3, user.Wallet[MoneyType.Ticket]);
        // Compared exactly; no Step lies between loading and this line, so both sides should read
        // the same moment.
        Assert.Equal(SyncedNow.Seconds, user.Statistics.PlayStarts);
        Assert.Matches(@"^Player#\d+$", user.Main.PlayerName);
        Assert.Equal("city_1", user.Worlds.CurrentWorld?.Name);
        Assert.Null(user.Worlds.CurrentWorldState.Buildings);
        Assert.Null(user.Quests.CurrentQuest);
        // Loading the current index once more must give back the same object, or references to the
        // user held elsewhere would go stale.
        Assert.Same(user, Reload("123"));
        Assert.Empty(game.Lines(GlossAvenue.Engine.LogLevel.Error));
    }

    [Fact]
    public void Short_arrays_in_a_save_are_repaired_when_it_is_read()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-game-tests", Guid.NewGuid().ToString("N"));
        // The files are written before any runtime exists, so the test has to make the folder
        // itself.
        Directory.CreateDirectory(folder);
        try
        {
            // Only two amounts are stored. The first must survive as 7, and the absent ticket
            // entry must come back as 3, the same amount a fresh install gets.
            File.WriteAllText(Path.Combine(folder, "WalletInfo.slot"), """{ "#": 0, "values": [ 7, 1 ] }""");
            // One stored counter out of many: Session keeps its 4, and a counter beyond the end of
            // the array must read 0 without an index error.
            File.WriteAllText(Path.Combine(folder, "StatisticsInfo.slot"), """{ "#": 0, "values": [ 4 ], "playStarts": 5 }""");
            // Declared inside the try block, so it is disposed when that block is left, before the
            // finally deletes its folder.
            using var game = new GameRuntime(folder);
            var user = Load();
            Assert.Equal(7, user.Wallet[MoneyType.Soft]);
            Assert.Equal(3, user.Wallet[MoneyType.Ticket]);
            Assert.Equal(4, user.Statistics.Get(ParamType.Session));
            Assert.Equal(0, user.Statistics.Get(ParamType.WorkerWishNotificationHaircutChangeClicked));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_save_loop_writes_a_change_within_its_period()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-game-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = new GameRuntime(folder))
            {
                Load().Wallet.Add(MoneyType.Hard, 5);
                // Quarter-second steps run one second past the save period, so at least one full
                // period elapses after the change. ManualSave is left out, as the loop is what is
                // being tested.
                for (var t = 0.0; t < UsersController.SavePeriod + 1; t += 0.25) game.Step(0.25);
            }
            using (new GameRuntime(folder))
                Assert.Equal(15, Load().Wallet[MoneyType.Hard]);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// Sets up the tables before the user is loaded, an order other tests rely on when they call
    /// this. The ! only silences the compiler: a failed load would show up as a null reference at
    /// the caller's first use.
    /// </summary>
    internal static UserInfo Load()
    {
        DataController.Init();
        UsersController.LoadCurrent("123");
        return UsersController.CurrentUser!;
    }

    private static UserInfo? Reload(string index)
    {
        UsersController.LoadCurrent(index.ToUpperInvariant());
        return UsersController.CurrentUser;
    }

    /// <summary>
    /// Counterpart of AssertEverything: a value changed here needs its check there. The slots
    /// listed in members are all touched, with values unlike the defaults, so a slot that was lost
    /// cannot pass by chance. A new slot belongs in all three places.
    /// </summary>
    internal static void ChangeEverything(UserInfo user)
    {
        var device = DataController.SystemPreferences;
        // The quarter is exact in binary, so it can be compared without a tolerance, and it would
        // be lost if the number were saved as a whole one.
        device.SetDouble("syncedTime", 1767268800.25);
        device.SetInt("FirstTutorial", 1);
        user.Main.PlayerName = "Anna";
        user.Statistics.Add(ParamType.Session, 2);
        user.Statistics.AddServiced("department_1", 3);
        user.Statistics.IPS = 1.5;
        user.Wallet.Set(MoneyType.Soft, 42.5);
        user.Keys.AddKey("interior_department_1_wall_1");
        user.Bonuses.AddTalent(DataController.Get<TalentsList>()!["talent_income_coins"]!);
        user.Bonuses.AddBuff(DataController.Get<BuffsList>()!.Get("buff_double_coins")!, 600);
        user.Preferences.SetInt("design_current_offer_index", 2);
        user.Preferences.SetDouble("design_current_offer_time", 0.5);
        user.Preferences.Set("design_shown_offers", new[] { "sea" });
        var row = user.Worlds.CurrentWorldState;
        var department = DataController.Get<BuildingsList>()!["department_1"];
        // The building has to be bought first, because the upgrade, the customization and the
        // stage are stored in the state that the purchase creates.
        row.BuyBuilding(department);
        row.BuyUpgrade(department, 0);
        row.GetBuildingState(department)!.SetCustomization("wall", "2");
        row.GetBuildingState(department)!.SetConstructionStageDone();
        var quests = DataController.Get<QuestsList>()!;
        user.Quests.CurrentQuest = quests[1];
        // Completing quest 1 puts one reward in the queue. Quest 2 is made current after that and
        // gets its progress last, so the save holds a finished and a running quest side by side.
        user.Quests.CompleteQuest();
        user.Quests.CurrentQuest = quests[2];
        user.Quests.CurrentQuestProgress = 1;
        var nails = DataController.Get<MiniGamesList>()!["minigame_nails"]!;
        user.MiniGames.AddLevel(nails);
        user.MiniGames.AddReward(nails, "polish", 2);
        user.AdRewardInfo.IncrementRewardCount("x2", 1);
    }

    /// <summary>
    /// Runs against a user read by a second runtime and mirrors ChangeEverything. It reads through
    /// the public getters, so it covers both the stored value and its way back into the game's
    /// objects.
    /// </summary>
    private static void AssertEverything(UserInfo user)
    {
        var device = DataController.SystemPreferences;
        Assert.Equal(1767268800.25, device.GetDouble("syncedTime"));
        Assert.Equal(1, device.GetInt("FirstTutorial"));
        Assert.Equal("Anna", user.Main.PlayerName);
        Assert.Equal(2, user.Statistics.Get(ParamType.Session));
        Assert.Equal(3, user.Statistics.GetServiced("department_1"));
        Assert.Equal(1.5, user.Statistics.IPS);
        Assert.Equal(42.5, user.Wallet[MoneyType.Soft]);
        Assert.Equal(1, user.Keys.KeyCount("interior_department_1_wall_1"));
        Assert.Equal(1, user.Bonuses.GetTalent("talent_income_coins"));
        // The buff is kept as the moment it ends, not as seconds left: now plus the 600 given. The
        // comparison allows for rounding beyond three decimals.
        Assert.Equal(SyncedNow.Seconds + 600, user.Bonuses.GetBuff("buff_double_coins"), 3);
        Assert.Equal(2, user.Preferences.GetInt("design_current_offer_index", -1));
        Assert.Equal(0.5, user.Preferences.GetDouble("design_current_offer_time"));
        Assert.Equal(["sea"], user.Preferences.Get("design_shown_offers", Array.Empty<string>()));
        // Single also fails if the purchase was stored twice or not at all.
        var state = user.Worlds.CurrentWorldState.Buildings!.Single();
        Assert.Equal(("department_1", 1, "2", WorldRow.ConstructionStage.Done),
            (state.Name, state.Upgrades![0], state.GetCustomization("wall"), state.ConstructionInfo!.Stage));
        Assert.True(user.Quests.IsComplete(DataController.Get<QuestsList>()![1]));
        Assert.Equal((2, 1, 1), (user.Quests.CurrentQuest!.ID, user.Quests.CurrentQuestProgress, user.Quests.RewardQueue));
        var nails = DataController.Get<MiniGamesList>()!["minigame_nails"]!;
        Assert.Equal(1, user.MiniGames.GetLevel(nails));
        Assert.Equal([2], user.MiniGames.GetRewards(nails)!["polish"]);
        // The reward added for "polish" must also be the one offered next, with key and value both
        // intact.
        Assert.Equal(("polish", 2), (user.MiniGames.GetNextForce(nails)!.Key, user.MiniGames.GetNextForce(nails)!.Value));
        Assert.Equal(1, user.AdRewardInfo.GetShowCount("x2"));
    }
}
