/*
 * Checks the prestige badge: how it counts points towards a level, grants reward talents and
 * follows the first tutorial. Badge wires an indicator to a world and the player's wallet, and
 * Talent makes rewards with a chosen number of levels. The level and its change event are static,
 * so they are read from the class while the shown points and the fill come from the instance.
 * Thresholds of 10, 20 and 40 come from the fixture.
 */
using Data;
using Game;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class PrestigeTests
{
    [Fact]
    public void The_fill_stops_at_the_next_threshold_and_waits_for_the_level_up_while_later_points_are_ignored()
    {
        using var run = new HudFixture();
        run.Wallet.Set(MoneyType.Prestige, 12);
        var levels = 0;
        PrestigeIndicator.OnLevelChange.AddListener(() => levels++);
        var badge = Badge(run);
        run.Run(4);
        Assert.Equal((2, 12), (PrestigeIndicator.Level, badge.ShownPrestige));
        // Level 2 spans 10 to 20 points, so 12 points fill (12 - 10) / (20 - 10) = 0.2.
        Assert.Equal(0.2f, badge.Fill, 3);

        // 55 points lie beyond both 20 and 40, yet the count halts at 20 with a full bar until
        // LevelUp is called.
        run.Wallet.Set(MoneyType.Prestige, 55);
        run.Run(3.5);
        Assert.True(badge.WaitForLevelUp);
        Assert.Equal((20, 1f), (badge.ShownPrestige, badge.Fill));
        run.Wallet.Set(MoneyType.Prestige, 58);
        run.Run(1);
        Assert.Equal(20, badge.ShownPrestige);

        badge.LevelUp(3);
        Assert.Equal(3, PrestigeIndicator.Level);
        Assert.False(badge.WaitForLevelUp);
        // Only two changes are raised, although the points already reach past level 3.
        Assert.Equal(2, levels);
        // After the level up the count resumes and halts again at the next threshold, 40, not at
        // the 58 points owned.
        run.Run(4);
        Assert.Equal(40, badge.ShownPrestige);
    }

    [Fact]
    public void Reward_talents_stand_one_below_the_level_and_never_past_their_top()
    {
        using var run = new HudFixture();
        var small = Talent("small", levels: 2);
        var large = Talent("large", levels: 9);
        // 45 points make level 4, so talents should stand at 3; the small one has just 2 levels
        // and is held at 2.
        run.Wallet.Set(MoneyType.Prestige, 45);
        var badge = Badge(run, small, large);
        run.Step();

        Assert.Equal(4, PrestigeIndicator.Level);
        Assert.Equal((2, 3), (run.User.Bonuses.GetTalent("small"), run.User.Bonuses.GetTalent("large")));
        // Refreshing at a lower level must not take back a talent level already granted.
        PrestigeIndicator.Level = 1;
        badge.RefreshRewards();
        Assert.Equal(3, run.User.Bonuses.GetTalent("large"));
    }

    [Fact]
    public void The_badge_follows_the_first_tutorials_step_when_it_changes_and_stops_listening_when_it_goes()
    {
        using var run = new HudFixture();
        var badge = Badge(run);
        run.Step();
        Assert.True(badge.badge!.ActiveSelf);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 10);
        // Writing the preference tells the badge nothing; it reads the step again when this event
        // is raised.
        TutorialController.OnChangeStep.Invoke(null!);
        Assert.False(badge.badge.ActiveSelf);

        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 11);
        TutorialController.OnChangeStep.Invoke(null!);
        Assert.True(badge.badge.ActiveSelf);

        SceneObject.Destroy(badge.SceneObject);
        run.Step();
        // The event is static and outlives the badge, so a listener left behind would be called on
        // a destroyed object.
        Assert.Equal(0, TutorialController.OnChangeStep.ListenerCount);
    }

    /// <summary>
    /// The world gets its user before the holder is bound to it, and the wallet is bound last, once
    /// the image and rewards are in place.
    /// </summary>
    private static PrestigeIndicator Badge(HudFixture run, params BaseTalent[] rewards)
    {
        var holder = new SceneObject("Prestige");
        var indicator = holder.AddComponent<PrestigeIndicator>();
        indicator.badge = SceneObject.Create<RectTransform>("Badge", holder.Transform);
        indicator.fill = indicator.badge.AddComponent<Image>();
        indicator.rewards = rewards;
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.UserInfo = run.User;
        world.Context.Bind(holder);
        indicator.Bind(run.Wallet);
        return indicator;
    }

    /// <summary>
    /// The number of entries in Values sets the talent's top level; the multiplier grows by 0.1
    /// with each, so two levels give 0.1 and 0.2.
    /// </summary>
    private static ParamTalent Talent(string name, int levels)
    {
        var talent = new ParamTalent(name);
        for (var i = 0; i < levels; i++)
            talent.Values.Add(new ParamTalent.LevelValues { Values = [new ParamValue(ParamTypes.IncomeMultiplier, 0.1f * (i + 1))] });
        talent.purchaseOnly = true;
        return talent;
    }
}
