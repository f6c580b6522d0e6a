/*
 * Exercises the reward popups, the money box, the prestige popup, the settings and the hud against
 * a salon wired up by hand. The Salon helper loads the data and the current user, builds a world
 * with its managers, and returns the run that each test disposes. Tests then set the wallet, the
 * income or the clock, show a window, and read its fields and the user's saved state. Tests of
 * money earned while away also depend on SyncedNow, which one of them replaces with a clock it
 * controls.
 */
using Data;
using Data.Users;
using Default;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.Popups.RewardGainPopup;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class HudScreenTests
{
    [Fact]
    public void Five_money_rewards_clone_the_one_slot_and_a_later_popup_of_two_hides_the_rest()
    {
        using var run = Salon(out _);
        var popup = WindowsController.Get<RewardGainPopup>()!;
        Price[] five = [.. Enumerable.Range(1, 5).Select(i => new Price(MoneyType.Soft, i * 100))];

        popup.Show(five, [new RewardGainPopup.CountableReward("TALENT")], null, "Title", "", null);
        run.Run(1);
        // The same list is read again after the second Show, so it must contain the cloned slots
        // as well as the first one.
        var money = popup.slots!.Slots(ItemField.FieldType.Money);
        Assert.Equal(5, money.Count);
        Assert.All(money, slot => Assert.True(slot.SceneObject.ActiveSelf));
        Assert.Equal("+1", popup.slots.Slots(ItemField.FieldType.Countable)[0].additionText!.Text);
        // The empty description hides its label, while the title that was given is shown.
        Assert.False(popup.description!.SceneObject.ActiveSelf);
        Assert.True(popup.title!.SceneObject.ActiveSelf);

        popup.Show([new Price(MoneyType.Soft, 1), new Price(MoneyType.Hard, 2)], null, null, null, null, "Reward");
        run.Run(1);
        // Slots are kept and switched off when fewer are needed: two rewards after five leave
        // three hidden, and the countable slot from the first showing must go too.
        Assert.Equal([true, true, false, false, false], money.Select(s => s.SceneObject.ActiveSelf));
        Assert.False(popup.slots.Slots(ItemField.FieldType.Countable)[0].SceneObject.ActiveSelf);
        Assert.True(popup.rewardDescription!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_slot_shows_only_what_it_is_given_and_an_empty_text_still_takes_its_place()
    {
        using var run = Salon(out _);
        var popup = WindowsController.Get<RewardGainPopup>()!;
        popup.Show([new RewardGainPopup.SimpleReward("")], "Title", null, null);
        var slot = popup.slots!.Slots(ItemField.FieldType.Simple)[0];
        Assert.Equal((false, true, false), (slot.icon!.SceneObject.ActiveSelf, slot.mainText!.SceneObject.ActiveSelf, slot.additionText!.SceneObject.ActiveSelf));
        // Null and the empty string differ: the empty text above keeps its label in place, while
        // null hides it.
        slot.Show(null, null, null);
        Assert.False(slot.mainText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Half_an_hour_away_pays_the_tables_share_of_the_income_and_shows_how_full_the_box_is()
    {
        using var run = Salon(out var world);
        world.IncomeManager!.SetBaseIps(new Price(MoneyType.Soft, 2));
        var now = SyncedNow.Seconds;
        var state = UsersController.CurrentUser!.Worlds.CurrentWorldState;
        // Half an hour is 1,800 seconds, measured back from a reading of the same clock the box
        // uses.
        state.LastMoneyGain = now - 1800;
        var wallet = UsersController.CurrentUser.Wallet;
        var before = wallet.Get(MoneyType.Soft);
        var box = WindowsController.Get<MoneyBox>()!;

        box.Show(world);
        Assert.True(box.IsActive);
        // The shipped share is a tenth: 1,800 s at 2 coins a second.
        Assert.Equal(before + 360, wallet.Get(MoneyType.Soft), 3);
        Assert.Equal(now, state.LastMoneyGain, 3);
        // The bar fills over 120 minutes, so 30 minutes away is a quarter of it.
        Assert.Equal(0.25f, box.timeFillBar!.fillAmount, 3);
        Assert.Equal(("30 min", "120", "360"), (box.timeRemain!.Text, box.maxTimeBar!.Text, box.coinsField!.value!.Text));

        // With NoRewardedAds set, the tap must still pay the 360 coins a second time, count one
        // watched video and close the box.
        AdManager.Instance!.NoRewardedAds = true;
        run.Run(1);
        run.Tap(box.adButton!.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        Assert.Equal(before + 720, wallet.Get(MoneyType.Soft), 3);
        Assert.Equal(1, UsersController.CurrentUser.Statistics.Get(StatisticsInfo.ParamType.RewardVideoWatched));
        Assert.False(box.IsActive);
    }

    /// <summary>
    /// 300 seconds at 2 coins a second, at a tenth, pay 60. A stamp 60 seconds in the future gives
    /// a negative absence, which must pay nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 60)]
    [InlineData(-60, 0)]
    public void A_short_or_impossible_absence_closes_the_box_at_once_paying_only_what_accrued(double away, double paid)
    {
        using var run = Salon(out var world);
        world.IncomeManager!.SetBaseIps(new Price(MoneyType.Soft, 2));
        var state = UsersController.CurrentUser!.Worlds.CurrentWorldState;
        var stamp = SyncedNow.Seconds - away;
        state.LastMoneyGain = stamp;
        var before = UsersController.CurrentUser.Wallet.Get(MoneyType.Soft);

        WindowsController.Get<MoneyBox>()!.Show(world);
        Assert.False(WindowsController.Get<MoneyBox>()!.IsActive);
        Assert.Equal(before + paid, UsersController.CurrentUser.Wallet.Get(MoneyType.Soft), 3);
        // The stamp moves only when something was paid; after an impossible absence it stays as it
        // was.
        Assert.Equal(paid > 0, state.LastMoneyGain != stamp);
    }

    [Fact]
    public void Before_the_clock_answers_the_box_waits_open_and_fills_in_when_it_does()
    {
        using var run = Salon(out var world);
        world.IncomeManager!.SetBaseIps(new Price(MoneyType.Soft, 2));
        var now = SyncedNow.Seconds;
        var clock = new HeldClock(now);
        // The clock is replaced before Show, so the box finds the time not yet synced and opens
        // its waiting block with the stand-by labels.
        SyncedNow.Use(clock);
        UsersController.CurrentUser!.Worlds.CurrentWorldState.LastMoneyGain = now - 10;
        var box = WindowsController.Get<MoneyBox>()!;

        box.Show(world);
        Assert.True(box.IsActive);
        Assert.Equal((true, "0 min", "120"), (box.notSyncInfoBlock!.ActiveSelf, box.timeRemainFake!.Text, box.maxTimeBarFake!.Text));

        clock.IsSynced = true;
        // Changing the flag tells nobody, so the event is raised by hand after it; by then the
        // clock already reports itself as synced.
        SyncTime.OnSync.Invoke(now);
        Assert.False(box.notSyncInfoBlock.ActiveSelf);
        // On a clock that was synced from the start, even 300 seconds away closes the box at once;
        // a box that has been waiting stays open.
        Assert.True(box.IsActive);
        // The box must stop listening once it has its answer, or a later sync would fill it again.
        Assert.Equal(0, SyncTime.OnSync.ListenerCount);
    }

    [Fact]
    public void Enough_points_for_two_levels_raise_both_with_one_tap()
    {
        using var run = Salon(out _);
        // Level 2 works towards the second entry. With 150 points the label reads 150/200, and the
        // bar is half full because the level runs from 100 to 200.
        DataController.Get<PrestigeList>()!.prestigeLevels = [100, 200, 300, 600];
        UsersController.CurrentUser!.Wallet.Set(MoneyType.Prestige, 150);
        var popup = WindowsController.Get<PrestigeLevelPopup>()!;
        popup.Show(2, [], null);
        Assert.Equal(("150/200", false), (popup.experience!.Text, popup.levelUpButton!.ActiveSelf));
        Assert.Equal(0.5f, popup.progressBar!.fillAmount, 3);

        UsersController.CurrentUser.Wallet.Set(MoneyType.Prestige, 500);
        var levels = new List<int>();
        popup.Show(3, [], levels.Add);
        run.Run(1);
        run.Tap(popup.levelUpButton.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        // One tap must report once, with the level finally reached; level 4 then aims at the
        // fourth entry, 600.
        Assert.Equal([4], levels);
        Assert.Equal(("4", "500/600"), (popup.level!.Text, popup.experience.Text));
    }

    [Fact]
    public void After_a_level_up_the_bonuses_read_as_a_fresh_opening_at_that_level_would()
    {
        using var run = Salon(out _);
        DataController.Get<PrestigeList>()!.prestigeLevels = [0, 100, 200, 300];
        UsersController.CurrentUser!.Wallet.Set(MoneyType.Prestige, 250);
        BaseTalent[] bonus = [DataController.Get<TalentsList>()!["talent_prestige"]!];
        var popup = WindowsController.Get<PrestigeLevelPopup>()!;
        popup.Show(1, bonus, null);
        run.Run(1);
        var before = popup.buffs.Select(b => b!.Text).ToList();
        run.Tap(popup.levelUpButton!.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        var after = popup.buffs.Select(b => b!.Text).ToList();

        popup.Show(popup.CurrentLevel, bonus, null);
        // Opening the popup afresh at the reached level gives the expected texts, so a level-up
        // that refreshed only some of them is caught.
        Assert.Equal(popup.buffs.Select(b => b!.Text), after);
        // Makes sure the tap changed the bonuses at all; otherwise texts that never moved would
        // satisfy the check above.
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void A_crystal_quest_reward_bursts_a_handful_of_crystals_and_is_handed_back_once_however_often_it_is_tapped()
    {
        using var run = Salon(out var world);
        var popup = WindowsController.Get<QuestRewardPopup>()!;
        var handed = 0;
        popup.Show(new QuestInfo { Reward = new Price(MoneyType.Hard, 5) }, _ => handed++, world.UIController);
        run.Run(1);
        popup.GetReward();
        // The second call stands for an impatient extra tap and must not hand the reward over
        // again.
        popup.GetReward();
        Assert.Equal(1, handed);
        // The number of flying crystals is only for show and is not the amount paid: 5 crystals
        // still burst as 10 to 14 pieces.
        Assert.InRange(run.Host.Runtime.Scenes.FindFirst<Game.UI.Effects.MoneyExplosion>()!.CoinsInFlight, 10, 14);
        Assert.Equal("5", popup.rewardField!.value!.Text);
    }

    [Fact]
    public void The_settings_switch_music_off_and_then_fully_on()
    {
        using var run = Salon(out _);
        var sound = SoundManager.Instance!;
        // Any volume above zero reads as on. Starting at 0.4 shows that switching back on goes to
        // full volume and does not restore the old value.
        sound.MusicVolume = 0.4f;
        var pause = WindowsController.Get<Pause>()!;
        pause.Show();
        run.Run(1);
        Assert.True(pause.musicToggle!.ToggleOn);

        run.Tap(pause.musicToggle);
        Assert.Equal((0f, false), (sound.MusicVolume, pause.musicToggle.ToggleOn));
        run.Tap(pause.musicToggle);
        Assert.Equal((1f, true), (sound.MusicVolume, pause.musicToggle.ToggleOn));
        Assert.Equal(Pause.MoreGamesUrl, Pause.MoreGamesLink(run.Host.Runtime));
    }

    [Fact]
    public void The_hud_of_a_finished_tutorial_shows_every_panel_and_its_settings_button_opens_the_settings()
    {
        // Step 14 stands for a finished tutorial; the other tests leave the step at 0.
        using var run = Salon(out var world, tutorialStep: 14);
        var hud = world.UIController!;
        Assert.NotNull(hud.Get<TopBar>());
        Assert.NotNull(hud.Get<DownBar>());
        Assert.NotNull(hud.Get<TimersPanel>()!.GetTimer());
        Assert.NotNull(hud.GetCurrencyPosition(MoneyType.Prestige));
        run.Run(1);

        var settings = hud.Get<TopBar>()!.SceneObject.GetComponentsInChildren<GlossAvenue.Engine.UI.Button>().First(b => b.SceneObject.Name == "Settings");
        run.Tap(settings);
        Assert.True(WindowsController.Get<Pause>()!.IsActive);
    }

    /// <summary>
    /// The data is initialised before the user is loaded, and the caller owns the returned run and
    /// has to dispose it.
    /// </summary>
    private static ScreenRun Salon(out WorldController world, int tutorialStep = 0)
    {
        var run = new ScreenRun();
        DataController.Init();
        UsersController.LoadCurrent("0");
        // Stored before the UIController is made below, so the step is in place when the hud is
        // built.
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, tutorialStep);
        var user = UsersController.CurrentUser!;
        world = new SceneObject("World").AddComponent<WorldController>();
        world.UserInfo = user;
        world.World = user.Worlds.CurrentWorld;
        // The order matters from here on: the income manager takes the buildings and bonus
        // managers, so both must exist first, and the UIController comes last, when the world is
        // complete.
        world.BonusManager = new BonusManager(user.Bonuses, 1);
        world.BonusManager.ReCalc();
        world.BuildingsController = new BuildingsController(world);
        world.IncomeManager = new IncomeManager(world.BuildingsController, world.BonusManager, user.Statistics, null);
        world.UIController = new UIController(world);
        return run;
    }

    /// <summary>A server clock that stands still until the test lets it answer.</summary>
    private sealed class HeldClock(double seconds) : ISyncedClock
    {
        /// <summary>
        /// Gives the same time whether or not the clock is synced, so only IsSynced tells a reader
        /// whether to rely on it.
        /// </summary>
        public double Seconds => seconds;

        public bool IsSynced { get; set; }
    }
}
