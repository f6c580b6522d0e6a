/*
 * Checks the quest strip on the HUD overlay and the wording of the quests it can show. The first
 * test builds a salon that already owns two quest buildings, binds the overlay to its world, lets
 * time pass and then follows taps from the strip to the reward popup. The second needs no salon:
 * it loads the game data under a chosen locale and reads the descriptions directly.
 */
using Game.Popups;
using GlossAvenue.Content.Screens.Hud;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class QuestStripTests
{
    [Fact]
    public void Done_quests_give_way_to_the_next_and_their_rewards_wait_on_the_button_that_opens_them()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, "department_1", "cashier_1");
        var overlay = QuestStripView.Overlay.Instantiate();
        // The HUD binds the overlay when it is made and again whenever it is enabled.
        overlay.Init(salon.World);
        overlay.Init(salon.World);
        overlay.Show();
        var strip = overlay.questsController!;
        var waiting = strip.SceneObject.GetComponentInChildren<QuestRewardsWaiting>()!;

        // Completion plays out over time, so the strip is read only after six seconds, when both
        // quests have left it and the third is showing.
        run.Run(6);

        // The salon already holds the first two quests' buildings: both complete on arrival.
        Assert.Equal(2, salon.User.Quests.RewardQueue);
        Assert.Equal("parking", salon.User.Quests.CurrentQuest!.BuildingName);
        Assert.Equal(("Build the car park", "0/1"), (strip.description!.Text, strip.progressText!.Text));
        Assert.Equal(("2", true), (waiting.count!.Text, waiting.button!.ActiveSelf));

        run.Tap(strip.SceneObject.GetComponentInChildren<GlossAvenue.Engine.UI.Button>()!);
        // The navigation tap is observed through its statistic, which must rise to exactly 1.
        Assert.Equal(1, salon.User.Statistics.Get(Data.Users.StatisticsInfo.ParamType.QuestNavigationClicked));

        run.Tap(waiting.button.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        var popup = WindowsController.Get<QuestRewardPopup>()!;
        Assert.True(popup.IsActive);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void Every_shipped_quest_reads_as_words_in_both_languages(string locale)
    {
        using var run = new ScreenRun(locale: locale);
        // No PopupSalon is made here to load the data, so the test has to do it before asking for
        // the quest list.
        Data.DataController.Init();
        var quests = Data.DataController.Get<Data.QuestsList>()!.AllQuests;
        Assert.NotEmpty(quests);
        // A description that still contains "_descr" is a text key and not a sentence.
        Assert.All(quests, q => Assert.DoesNotContain("_descr", q.Description, StringComparison.Ordinal));
    }
}
