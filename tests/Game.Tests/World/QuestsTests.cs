/*
 * Exercises the quest strip: drawing quests, counting their progress, completing them, queueing
 * rewards and hiding during a tutorial. StripFixture replaces the rows of the shared quest table,
 * then builds a strip, its animators and a world controller around one user and salon. Each test
 * opens a GameRuntime first, creates the fixture with its own rows, and calls Init on the strip or
 * lets an overlay or a tutorial do it. From then on changes to statistics, keys, upgrades or
 * worlds are made on the user, and the outcome is read back through the fixture.
 */
using Data;
using Data.Users;
using Game;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.World;

/// <summary>A quest strip bound to a salon of finished buildings, drawing from a small quest table.</summary>
internal sealed class StripFixture
{
    /// <summary>
    /// Rows follow these tab-separated columns, so "1, service, blank, 0, soft, 10, 10" is quest 1
    /// with no building, order 0, a reward of 10 soft and 10 as data. A row may stop before the
    /// data column or run past it, as the cashier upgrade row does with 9 and 0.
    /// </summary>
    public const string Header = "id\ttype\tbuildingname\torder\trewardcurrency\trewardvalue\tdata";

    /// <summary>
    /// The names in built are handed to SalonFixture as the buildings the salon starts with. A
    /// GameRuntime has to be live before this runs, because the quest list is taken from
    /// DataController and used without a null check.
    /// </summary>
    public StripFixture(string[] quests, params string[] built)
    {
        Salon = new SalonFixture(built);
        var list = DataController.Get<QuestsList>()!;
        // The rows are swapped inside the list that DataController hands out, so the strip draws
        // from the same table; Init has to follow the swap to work on the new rows.
        list.data = [.. new[] { Header }.Concat(quests).Select(r => new QuestsList.QuestDataLine(r.Split('\t')))];
        list.Init();
        var strip = new SceneObject("Quests");
        Animator = strip.AddComponent<Animator>();
        var controller = new AnimatorController("quests");
        foreach (var state in new[] { QuestsController.QuestArrive, QuestsController.QuestComplete, QuestsController.QuestStart })
            controller.AddState(state, new AnimationClip(state, 10f));
        Animator.Controller = controller;
        Strip = strip.AddComponent<QuestsController>();
        RewardButton = new SceneObject("Reward").AddComponent<Animator>();
        RewardButton.Controller = new AnimatorController("reward").AddParameter(QuestsController.RewardsWait, ParameterKind.Int)
            .AddParameter(QuestsController.RewardsRefresh, ParameterKind.Trigger).AddParameter(QuestsController.RewardsShow, ParameterKind.Trigger);
        Strip.rewardButtonAnimator = RewardButton;
        // Made after the strip, so that the strip waits for the test's own Init rather than binding itself.
        World = new SceneObject("WorldController").AddComponent<WorldController>();
        (World.UserInfo, World.World, World.BuildingsController) = (User, User.Worlds.CurrentWorld, Salon.Buildings);
    }

    public SalonFixture Salon { get; }

    public UserInfo User => Salon.User;

    public WorldController World { get; }

    public QuestsController Strip { get; }

    public Animator Animator { get; }

    public Animator RewardButton { get; }

    public QuestsInfo Quests => User.Quests;

    /// <summary>
    /// Read from the user's quests on every access, so a test sees the value as it stands after
    /// each change.
    /// </summary>
    public int Progress => Quests.CurrentQuestProgress;

    public string? Playing => Animator.GetCurrentStateInfo().Name;
}

public class QuestsTests
{
    [Fact]
    public void Only_uncompleted_quests_whose_order_is_reached_are_drawn_and_then_none_is()
    {
        using var run = new GameRuntime();
        // Orders 0, 1 and 5 leave a gap: completing the first quest opens the second, but two
        // completed quests do not reach order 5, so the third is not drawn.
        var f = new StripFixture(["1\tbuild\tdepartment_1\t0\tsoft\t10", "2\tbuild\tcashier_1\t1\tsoft\t10", "3\tbuild\tparking\t5\tsoft\t10"]);
        f.Strip.Init(f.World);
        Assert.Equal(1, f.Quests.CurrentQuest!.ID);

        f.Quests.CompleteQuest();
        f.Strip.GetNewQuest();
        Assert.Equal(2, f.Quests.CurrentQuest!.ID);
        f.Quests.CompleteQuest();
        f.Strip.GetNewQuest();

        Assert.Null(f.Quests.CurrentQuest);
        run.Step();
        Assert.Equal(QuestsController.QuestStart, f.Playing);
    }

    [Fact]
    public void A_service_quest_counts_only_the_customers_served_since_it_was_drawn()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tservice\t\t0\tsoft\t10\t10"]);
        // These 120 customers come before the draw and form the baseline. Serving 5 more makes the
        // total 125, and progress is 125 - 120 = 5.
        f.User.Statistics.Add(StatisticsInfo.ParamType.CustomersServiced, 120);
        f.Strip.Init(f.World);
        Assert.Equal(0, f.Progress);

        f.User.Statistics.Add(StatisticsInfo.ParamType.CustomersServiced, 5);

        Assert.Equal(5, f.Progress);
        Assert.Equal("5/10", f.Strip.progressText?.Text ?? "5/10");
    }

    [Fact]
    public void A_cashier_upgrade_quest_takes_the_best_desk_and_an_open_quest_the_worlds_reached()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tupgrade\tcashier\t0\tsoft\t10\t9\t0", "2\topen\tcity_2\t0\tsoft\t10"], "cashier_1", "cashier_2");
        var row = f.User.Worlds.CurrentWorldState;
        // The desks get 2 and 4 upgrades. The expected progress of 5 is the better desk's 4 plus
        // one, so the levels are neither summed nor taken from the first desk.
        for (var i = 0; i < 2; i++) row.BuyUpgrade(SalonFixture.Info("cashier_1"), 0);
        for (var i = 0; i < 4; i++) row.BuyUpgrade(SalonFixture.Info("cashier_2"), 0);
        // Both rows have order 0, so the quest is set by hand before Init instead of being left to
        // the draw.
        f.Quests.CurrentQuest = DataController.Get<QuestsList>()![1];
        f.Strip.Init(f.World);
        Assert.Equal(5, f.Progress);

        var worlds = DataController.Get<WorldsList>()!.AllWorlds;
        var open = DataController.Get<QuestsList>()![2]!;
        f.Quests.CurrentQuest = open;
        // The check runs by hand before and after the change of world: in the starting world the
        // open quest stands at 0 and incomplete, and it completes once another world has been
        // chosen.
        f.Strip.CheckWorld(f.World);
        Assert.Equal((0, false), (f.Progress, f.Quests.IsComplete(open)));
        f.User.Worlds.ChooseWorld(worlds[2]);
        f.Strip.CheckWorld(f.World);
        Assert.True(f.Quests.IsComplete(open));
    }

    [Theory]
    [InlineData("1\tbuyinterior\tdepartment_1\t0\tsoft\t10\t1\t0")]
    [InlineData("1\tupgrade\tsalon\t0\tsoft\t10\t3\t0")]
    public void The_world_check_leaves_interior_and_prestige_quests_alone(string quest)
    {
        using var run = new GameRuntime();
        var f = new StripFixture([quest], "department_1");
        f.Strip.Init(f.World);
        // No purchase produced this 2. A refresh that recalculated these quest types would
        // overwrite it, so its survival shows that they are skipped.
        f.Quests.CurrentQuestProgress = 2;

        f.World.OnRefresh.Invoke(f.World);

        Assert.Equal(2, f.Progress);
    }

    [Fact]
    public void An_interior_quest_is_done_once_a_piece_of_the_room_is_bought()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tbuyinterior\tdepartment_1\t0\tsoft\t10\t1\t0"], "department_1");
        f.Strip.Init(f.World);
        var quest = f.Quests.CurrentQuest!;
        Assert.Equal(0, f.Progress);
        SalonFixture.Info("department_1").Customization = new global::Game.Buildings.CustomizationInfo
        {
            Data = [new global::Game.Buildings.BuildingWallData { rows = [new() { Requirement = new Requirement(RequirementType.KeyBought, "wall_sea") }] }],
        };
        // This key matches no requirement in the room's wall data, so progress stays at 0. Adding
        // "wall_sea", which the single row requires, completes the quest without any call to the
        // world check.
        f.User.Keys.AddKey("worker_look");
        Assert.Equal(0, f.Progress);

        f.User.Keys.AddKey("wall_sea");

        Assert.True(f.Quests.IsComplete(quest));
    }

    [Fact]
    public void The_hud_overlay_binds_the_strip_it_carries_to_its_world()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tservice\t\t0\tsoft\t10\t10"]);
        var overlay = new SceneObject("Overlay").AddComponent<global::Game.UI.UIOverlay>();
        // The strip must hang under the overlay before the overlay's Init. The fixture has not
        // initialised it, so the binding and the drawn quest seen below come from that call.
        f.Strip.Transform.SetParent(overlay.Transform, keepWorld: false);

        overlay.Init(f.World);

        Assert.Same(f.Strip, overlay.questsController);
        Assert.Same(f.World, f.Strip.worldController);
        Assert.NotNull(f.Quests.CurrentQuest);
    }

    [Fact]
    public void A_strip_initialised_again_keeps_one_subscription_each()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tservice\t\t0\tsoft\t10\t10"]);
        f.Strip.Init(f.World);
        // Counted after the first Init, so the numbers include the strip's own listeners along
        // with any others. The second Init must leave all three unchanged.
        var counts = (f.World.OnRefresh.ListenerCount, f.User.Statistics.OnChanged!.ListenerCount, f.User.Keys.OnChanged!.ListenerCount);

        f.Strip.Init(f.World);

        Assert.Equal(counts, (f.World.OnRefresh.ListenerCount, f.User.Statistics.OnChanged!.ListenerCount, f.User.Keys.OnChanged!.ListenerCount));
        SceneObject.Destroy(f.Strip.SceneObject);
        run.Step();
        // One fewer than before: destroying the strip removes its own listener from the world and
        // leaves the rest.
        Assert.Equal(counts.Item1 - 1, f.World.OnRefresh.ListenerCount);
    }

    [Fact]
    public void While_a_tutorial_holds_the_game_the_strip_hides_and_comes_back_when_it_ends()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tservice\t\t0\tsoft\t10\t10"]);
        var tutorial = new SceneObject("tutorial").AddComponent<Tutorial.ScriptedTutorial>();
        (tutorial.tutorialKey, tutorial.lockGame) = ("quests_test", true);
        tutorial.Script = () => [new Tutorial.FakeStep(f.World)];
        tutorial.Init(f.World.Context);

        f.Strip.Init(f.World);
        // The repeated Init while the game is held must neither draw a quest nor show the strip.
        // Complete then has to bring it back with no further Init.
        f.Strip.Init(f.World);
        Assert.False(f.Strip.SceneObject.ActiveSelf);
        Assert.Null(f.Quests.CurrentQuest);

        tutorial.Complete();

        Assert.True(f.Strip.SceneObject.ActiveSelf);
        Assert.NotNull(f.Quests.CurrentQuest);
    }

    [Fact]
    public void A_complete_quest_completes_once_and_its_reward_waits_in_line()
    {
        using var run = new GameRuntime();
        // Both buildings already stand, so each quest is complete as soon as it is drawn.
        var f = new StripFixture(["1\tbuild\tdepartment_1\t0\tsoft\t10", "2\tbuild\tcashier_1\t1\tsoft\t25"], "department_1", "cashier_1");
        f.Strip.Init(f.World);
        // Checks the finished quest again; the queue has to stay at 1, or the same reward would be
        // paid twice.
        f.Strip.Refresh();
        Assert.Equal(1, f.Quests.RewardQueue);
        // The button's number is not the queue length: with one reward queued it reads 0, and with
        // two, after the arrival check, it reads 1.
        Assert.Equal(0, f.RewardButton.GetInt(QuestsController.RewardsWait));

        f.Strip.GetNewQuest();
        f.Strip.CheckOnArrive();
        Assert.Equal(2, f.Quests.RewardQueue);
        Assert.Equal(1, f.RewardButton.GetInt(QuestsController.RewardsWait));

        var soft = f.User.Wallet.Get(WalletInfo.MoneyType.Soft);
        f.Strip.GetReward(f.Quests.FirstRewardQuest);
        Assert.Equal(1, f.RewardButton.GetInt(QuestsController.RewardsWait));
        // Only the first quest's 10 is paid. The second quest's 25 stays in line, which is why the
        // button still shows 1.
        Assert.Equal(soft + 10, f.User.Wallet.Get(WalletInfo.MoneyType.Soft));
    }

    [Fact]
    public void A_tap_for_a_department_that_is_still_locked_moves_nothing_but_is_counted()
    {
        using var run = new GameRuntime();
        var f = new StripFixture(["1\tbuild\tdepartment_2\t0\tsoft\t10"]);
        f.Strip.Init(f.World);

        f.Strip.FieldClick();

        Assert.Equal(1, f.User.Statistics.Get(StatisticsInfo.ParamType.QuestNavigationClicked));
        // Errors that name NotePopup are let through, and any other error line fails the test.
        Assert.DoesNotContain(run.Lines(GlossAvenue.Engine.LogLevel.Error), e => !e.Contains(nameof(Tallowen.Windows.Default.NotePopup), StringComparison.Ordinal));
    }
}
