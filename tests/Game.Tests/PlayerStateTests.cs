/*
 * Checks the parts of a player's saved state: what they hold, how they are written as text, how
 * damaged or outdated text is read and when listeners are told. Checked prepares a slot by running
 * CheckFields, while Text and SetText reach its non-public text properties to inspect a save or
 * simulate a loaded one. Each test opens a GameRuntime first, whose manual clock drives the
 * time-based values.
 */
using System.Reflection;
using Data;
using Data.Users;
using Default;

namespace GlossAvenue.Game.Tests;

public sealed class PlayerStateTests
{
    /// <summary>
    /// Searches non-public instance properties by name, so renaming or publishing one breaks these
    /// tests at run time and not at compile time. The result can be null despite the return type,
    /// as for mini games without records.
    /// </summary>
    private static string Text(object slot, string member) =>
        (string)slot.GetType().GetProperty(member, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(slot)!;

    /// <summary>
    /// Goes through the setter, so the slot takes the text in by its own code and later reads show
    /// what it made of it.
    /// </summary>
    private static void SetText(object slot, string member, string? text) =>
        slot.GetType().GetProperty(member, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(slot, text);

    private static T Checked<T>(T slot) where T : StoredInfo<T>
    {
        slot.CheckFields();
        return slot;
    }

    [Fact]
    public void Numbers_are_saved_in_the_invariant_culture_and_older_device_forms_still_read()
    {
        using var game = new GameRuntime();
        string ints, doubles, buffs;
        // German writes decimals with a comma, so a culture-dependent writer would produce "0,5"
        // here.
        using (new CultureScope("de-DE"))
        {
            var preferences = Checked(new PreferencesInfo());
            preferences.SetInt("i", -1234);
            preferences.SetDouble("d", 0.5);
            preferences.SetFloat("f", 0.1f);
            ints = Text(preferences, "IntsData");
            doubles = Text(preferences, "DoublesData");
            var bonuses = Checked(new BonusesInfo());
            bonuses.AddBuff(new ParamBuff("b", global::Game.BonusManager.BuffType.None), 60.25f);
            buffs = Text(bonuses, "buffsData");
        }
        Assert.Equal("""["d","0.5"]""", doubles);
        Assert.Equal("""["i","-1234"]""", ints);
        using (new CultureScope("en-US"))
        {
            var bonuses = Checked(new BonusesInfo());
            SetText(bonuses, "buffsData", buffs);
            // A boost is stored by its end time, not its remaining time. The clock has not moved,
            // so the end is still now plus 60.25 seconds.
            Assert.Equal(SyncedNow.Seconds + 60.25, bonuses.GetBuff("b"), 3);
        }
        using (new CultureScope("de-DE"))
        {
            var preferences = Checked(new PreferencesInfo());
            // Both forms must read under a German culture, where an ordinary parse would take the
            // dot in "0.5" for a group separator and return 5.
            SetText(preferences, "DoublesData", """["old","2,5","new","0.5"]""");
            Assert.Equal((2.5, 0.5), (preferences.GetDouble("old"), preferences.GetDouble("new")));
        }
    }

    [Fact]
    public void Preference_dictionaries_are_separate_and_the_json_values_hidden_from_has_key()
    {
        using var game = new GameRuntime();
        var preferences = Checked(new PreferencesInfo());
        // A slot with no values gives empty text and not "[]".
        Assert.Equal("", Text(preferences, "IntsData"));
        preferences.SetDouble("k", 1);
        preferences.Set("j", new[] { "x", "y" });
        // The same name in the double dictionary is invisible to GetInt, so the default comes
        // back.
        Assert.Equal(-1, preferences.GetInt("k", -1));
        Assert.True(preferences.HasKey("k"));
        Assert.False(preferences.HasKey("j"));
        // The value is itself JSON held as a string, which is why its quotes are escaped.
        Assert.Equal("""["j","[\"x\",\"y\"]"]""", Text(preferences, "OthersData"));
        // The stored array cannot be read as an int, so the default of 7 is returned and nothing
        // is thrown.
        Assert.Equal(7, preferences.Get("j", 7));
        Assert.True(preferences.IsDirty(0));
    }

    [Fact]
    public void Device_preferences_mark_themselves_dirty_from_the_start()
    {
        using var game = new GameRuntime();
        // Created without Checked, so its dirty marking cannot depend on CheckFields having been
        // called.
        var device = new SystemPreferences();
        var changes = 0;
        device.OnChanged.AddListener(_ => changes++);
        Assert.Equal(4, device.GetInt("x", 4));
        device.SetDouble("syncedTime", 1);
        device.SetDouble("syncedTime", 2);
        // Each write is reported, even to the same key, and the read before them is not.
        Assert.Equal(2, changes);
        Assert.True(device.IsDirty(0));
        device.SetInt("FirstTutorial", 1);
        Assert.Equal(("""["FirstTutorial","1"]""", ""), (Text(device, "IntsData"), Text(device, "StringsData")));
        device.DeleteAll();
        Assert.False(device.HasKey("syncedTime"));
    }

    [Fact]
    public void Talents_stop_at_their_maximum_even_when_a_reward_asks_for_more()
    {
        using var game = new GameRuntime();
        var bonuses = Checked(new BonusesInfo());
        var manager = DataController.Get<TalentsList>()!["department_1_manager"]!;
        var changes = 0;
        bonuses.Subscribe(_ => changes++);
        bonuses.CheckBonusHardUpgrades([new PurchasesList.HardUpgradeReward { Talent = manager, Level = 50 }]);
        Assert.Equal(manager.MaxLevel, bonuses.GetTalent(manager.Name));
        // One change is raised per level gained, so the levels asked for beyond the maximum raise
        // none.
        Assert.Equal(manager.MaxLevel, changes);
        bonuses.AddTalent(manager);
        Assert.Equal(manager.MaxLevel, bonuses.GetTalent(manager.Name));
        Assert.Single(bonuses.AllTalents);
    }

    [Fact]
    public void Boosts_are_replaced_not_extended_and_expired_ones_are_dropped_on_read()
    {
        using var game = new GameRuntime();
        var bonuses = Checked(new BonusesInfo());
        var buff = DataController.Get<BuffsList>()!.Get("buff_double_coins")!;
        // A boost that was never added ends now, which leaves zero seconds.
        Assert.Equal(SyncedNow.Seconds, bonuses.GetBuff(buff.Name));
        bonuses.AddBuff(buff, 100);
        // The shorter time wins because the second call replaces the first: the end is 30 seconds
        // away, not 100 or 130.
        bonuses.AddBuff(buff, 30);
        Assert.Equal(SyncedNow.Seconds + 30, bonuses.GetBuff(buff.Name), 3);
        var saved = Text(bonuses, "buffsData");
        game.Clock.Advance(60);
        var later = Checked(new BonusesInfo());
        var changes = 0;
        later.Subscribe(_ => changes++);
        SetText(later, "buffsData", saved);
        // The clock is 30 seconds past the saved end. Reading the list discards the boost, and
        // that removal is reported as one change.
        Assert.Empty(later.AllBuffs);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Keys_count_and_age()
    {
        using var game = new GameRuntime();
        var keys = Checked(new KeysInfo());
        // A key that was never added counts as infinitely old, so "older than" checks pass for it.
        Assert.Equal(double.MaxValue, keys.KeyOld("k"));
        keys.AddKey("k");
        game.Clock.Advance(5);
        keys.AddKey("k");
        // Adding a key again raises its count and renews its time, so its age restarts from the
        // second call.
        Assert.Equal((2, SyncedNow.Seconds), (keys.KeyCount("k"), keys.KeyUpdated("k")));
        game.Clock.Advance(3);
        Assert.Equal(3, keys.KeyOld("k"), 3);
        // Forces in an entry with an empty name, which the next CheckFields must remove.
        keys.ForceSetKey("", 1, 0);
        keys.CheckFields();
        Assert.False(keys.HasKey(""));
    }

    [Fact]
    public void Main_record_renames_a_too_short_player()
    {
        using var game = new GameRuntime();
        var main = Checked(new MainInfo());
        // Two letters are too few and get a generated name; the three of "Ann" are kept. A
        // negative played time is reset to zero in the same check.
        main.PlayerName = "Al";
        main.CheckFields();
        Assert.StartsWith("Player#", main.PlayerName);
        main.PlayerName = "Ann";
        main.PlayedTime = -1;
        main.CheckFields();
        Assert.Equal(("Ann", 0f), (main.PlayerName, main.PlayedTime));
    }

    [Fact]
    public void Quest_state_completes_once_and_drops_unknown_rewards()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var quests = Checked(new QuestsInfo());
        var catalogue = DataController.Get<QuestsList>()!;
        // With no current quest there is nothing to complete, and the call reports false.
        Assert.False(quests.CompleteQuest());
        quests.CurrentQuest = catalogue[1];
        Assert.True(quests.CompleteQuest());
        quests.CurrentQuest = catalogue[1];
        // Completing a finished quest again is refused, yet it still clears the current quest and
        // adds neither a completion nor a reward.
        Assert.False(quests.CompleteQuest());
        Assert.Null(quests.CurrentQuest);
        Assert.Equal((1, 1), (quests.CompletedQuestsCount, quests.RewardQueue));
        // No quest in the catalogue has the id 700, so it is dropped from the queue and 2 moves to
        // the front.
        SetText(quests, "rewardQueueData", "[700,2]");
        Assert.Equal(2, quests.FirstRewardQuest!.ID);
        Assert.Equal(1, quests.RewardQueue);
        // The text needs three fields: id, progress and additional value. With two, it is read as
        // no quest at all.
        SetText(quests, "currentQuestData", "3|2");
        Assert.Null(quests.CurrentQuest);
        SetText(quests, "currentQuestData", "3|2|9");
        Assert.Equal((3, 2, 9), (quests.CurrentQuest!.ID, quests.CurrentQuestProgress, quests.CurrentQuestAdditionalValue));
        Assert.Equal("", Text(Checked(new QuestsInfo()), "completedQuestsData"));
    }

    [Fact]
    public void Mini_game_and_ad_counters_record_only_what_was_played()
    {
        using var game = new GameRuntime();
        var games = Checked(new MiniGamesInfos());
        var nails = new MiniGameInfo { Name = "nails" };
        Assert.Null(Text(games, "ItemsData"));
        // Resetting a game that has no record must not create one.
        games.ResetNextForce(nails);
        Assert.Empty(games.Items);
        games.AddReward(nails, "polish", 2);
        games.AddReward(nails, "polish", 0);
        // Rewards keep the order in which they were won and are not sorted.
        Assert.Equal([2, 0], games.GetRewards(nails)!["polish"]);
        Assert.Equal(0, games.GetNextForce(nails)!.Value);
        var ads = Checked(new AdRewardInfo());
        // Without records the ad counters are written as the JSON literal null, which must still
        // read as a count of zero.
        Assert.Equal("null", Text(ads, "AdRewardData"));
        Assert.Equal(0, ads.GetShowCount("x2"));
        ads.IncrementRewardCount("x2", 2);
        // Amounts add up, 2 + 1 = 3, until a reset returns the count to zero.
        ads.IncrementRewardCount("x2", 1);
        Assert.Equal(3, ads.GetShowCount("x2"));
        ads.ResetAdReward("x2");
        Assert.Equal(0, ads.GetShowCount("x2"));
    }

    [Fact]
    public void A_slot_checked_twice_has_one_dirty_listener()
    {
        using var game = new GameRuntime();
        var keys = Checked(new KeysInfo());
        // Checked has already run this once; the second run must not add another listener, or each
        // change would be handled twice.
        keys.CheckFields();
        Assert.Equal(1, keys.OnChanged!.ListenerCount);
    }

    [Fact]
    public void A_listener_of_a_slot_never_checked_hears_its_changes_after_the_slot_has_marked_itself_dirty()
    {
        using var game = new GameRuntime();
        var keys = new KeysInfo();
        var heard = new List<bool>();
        Action<KeysInfo> listener = k => heard.Add(k.IsDirty(0));
        keys.Subscribe(listener, now: true);
        keys.CheckFields();
        keys.AddKey("door");
        keys.Unsubscribe(listener);
        keys.AddKey("window");

        // The first entry comes from now: true, which calls the listener at once while the slot is
        // clean. The second shows the slot marked dirty before the listener ran, although the
        // listener subscribed before CheckFields. "window" is added after unsubscribing and is not
        // heard.
        Assert.Equal([false, true], heard);
        Assert.Equal(1, keys.OnChanged!.ListenerCount);
    }

    [Fact]
    public void User_properties_sum_the_current_worlds_buildings()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var user = new UserInfo("123");
        var sent = UserProperties.Build(user);
        Assert.Equal(0, sent["player_departments"]);
        Assert.DoesNotContain(sent.Keys, k => k.StartsWith("m_upgrades_department", StringComparison.Ordinal));
        var row = user.Worlds.CurrentWorldState;
        var buildings = DataController.Get<BuildingsList>()!;
        // The order matters: the flow computed below finds the cashiers at positions 1 and 2 of
        // the row's buildings.
        foreach (var name in new[] { "department_1", "cashier_1", "cashier_2", "parking" }) row.BuyBuilding(buildings[name]);
        row.BuyUpgrade(buildings["department_1"], 1);
        row.BuyUpgrade(buildings["cashier_1"], 0);
        sent = UserProperties.Build(user);
        Assert.Equal(1, sent["player_departments"]);
        Assert.Equal(0, sent["m_upgrades_department_1"]);
        Assert.Equal(1, sent["m_upgrades_service_speed"]);
        // The total matches the two upgrades bought above, one for the department and one for the
        // cashier.
        Assert.Equal(2, sent["m_upgrades"]);
        Assert.Equal(3, sent["player_parking_space"]);
        // An interval is the seconds per customer, so 60 / Interval is a rate per minute, and the
        // rates of both cashiers are added.
        var cashierFlow = 60 / row.Buildings![1].Interval + 60 / row.Buildings[2].Interval;
        Assert.Equal(cashierFlow, (float)sent["player_cashiers_flow"], 3);
    }
}
