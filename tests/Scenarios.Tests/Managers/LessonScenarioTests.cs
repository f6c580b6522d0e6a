/*
 * Checks when three lessons run: two start from the quest the save has reached and are played by
 * tapping their pointing hand, and the third is already done in a salon with its first buildings.
 * SalonPlay.UpTo takes a predicate that names the quest to stop at.
 */
using Data;
using Game.Tutorial;
using Game.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class LessonScenarioTests
{
    [Fact]
    public void The_furniture_quest_starts_the_interior_lesson_that_the_hand_leads_through_to_a_purchase()
    {
        using var run = new SalonPlay(user => SalonPlay.UpTo(user, q => q.Type == QuestType.BuyInterior));
        var lesson = run.Lesson<InteriorTutorial>();
        Assert.True(run.In(() => lesson.IsActive));
        // Confirms that the predicate left the save on the furniture quest, so the active lesson
        // is tied to that quest.
        Assert.Equal(QuestType.BuyInterior, run.In(() => run.World.UserInfo!.Quests.CurrentQuest!.Type));
        run.TapHand(lesson.waveHand!, 1.5);
        run.TapHand(lesson.overlayWaveHand!);
        run.TapHand(lesson.overlayWaveHand!, 1.5);

        Assert.True(run.Done(InteriorTutorial.Key));
    }

    [Fact]
    public void The_prestige_quest_points_at_the_badge_and_the_level_up_that_raises_the_income()
    {
        using var run = new SalonPlay(user => SalonPlay.UpTo(user, q => q.Type == QuestType.Upgrade && q.BuildingName == "salon"));
        var lesson = run.Lesson<PrestigeLevelUpTutorial>();
        Assert.True(run.In(() => lesson.IsActive));
        // Taken before the level-up, as the baseline that the last assertion must exceed.
        var income = run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond);
        // Prestige earned in play fills the badge up to the next level, which waits to be claimed.
        run.In(() => run.World.UserInfo!.Wallet.Add(new Price(MoneyType.Prestige, 8)));
        run.Play.Run(TimeSpan.FromSeconds(5));
        // The level is still 1 although the prestige is in the wallet; only the taps that follow
        // raise it to 2.
        Assert.Equal(1, run.In(() => PrestigeIndicator.Level));
        run.TapHand(lesson.overlayWaveHand!, 1.5);
        run.TapHand(lesson.overlayWaveHand!, 3);

        Assert.True(run.Done(PrestigeLevelUpTutorial.Key));
        Assert.Equal(2, run.In(() => PrestigeIndicator.Level));
        Assert.True(run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond) > income, "the new prestige level pays");
    }

    [Fact]
    public void The_opening_lesson_is_done_the_moment_the_four_first_buildings_stand_and_shows_nothing()
    {
        using var run = new SalonPlay();
        Assert.True(run.Done(DepartmentUpgradeTutorial.Key));
        // Inactive objects are searched as well, so a lesson that is merely hidden would fail this
        // check.
        Assert.Null(run.In(() => run.Play.Runtime.Scenes.FindFirst<DepartmentUpgradeTutorial>(includeInactive: true)));
    }
}
