/*
 * Checks the timers that count down running boosts in the HUD. Adding a buff to the BonusManager
 * creates a ParamBuffBehaviour for it, and the TimersPanel shows one Timer for each behaviour that
 * has not been removed. World builds that chain on a clock that reads the now field, so a test
 * moves now, steps the runtime and compares the texts that Shown collects.
 */
using Data;
using Game;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Game.Tests.UI.Hud;
using Timer = Game.UI.Timer;

namespace GlossAvenue.Game.Tests.Boosts;

public sealed class BuffBehaviourTests
{
    /// <summary>
    /// The time in seconds that the code under test sees. Only the tests move it; running frames
    /// does not. xUnit makes a new object for each test, so it starts from the same value each
    /// time.
    /// </summary>
    private double now = 1_000_000;

    [Fact]
    public void Each_running_boost_keeps_one_timer_that_ends_the_boost_unless_the_save_was_extended()
    {
        using var run = new HudFixture();
        var (manager, panel) = World(run);
        var buffs = DataController.Get<BuffsList>()!;
        var coins = buffs.Get("buff_double_coins")!;
        var service = buffs.Get("buff_service_speed")!;

        manager.AddBuff(coins, 3600);
        manager.AddBuff(service, 100);
        // Started again, the boost refreshes its behaviour rather than getting a second one.
        manager.AddBuff(coins, 3600);
        run.Step();
        // The coins timer stays first although that boost was added again last, so refreshing does
        // not move it to the end.
        Assert.Equal(["1:00:00", "1:40"], Shown(run, panel));

        now += 1;
        run.Step();
        Assert.Equal(["59:59", "1:39"], Shown(run, panel));

        now += 100;
        run.Step();
        // These frames leave now alone. 101 s have passed in all, so the service boost of 100 s is
        // over and coins has 3600 - 101 = 3499 s left, which is 58:19.
        run.Run(0.5);
        Assert.Equal(["58:19"], Shown(run, panel));
        Assert.False(manager.TryGetBuffExpires(service.Name, out _));
        Assert.Equal(1, manager[BonusManager.ParamTypes.CraftingSpeed]);

        // The table stops listening, so the save moves the expiry on without the behaviour hearing of it.
        manager.Destroy();
        manager.BonusesInfo.AddBuff(coins, 7200);
        // 3701 s have now passed since the start. The behaviour still holds the old expiry at 3600
        // and shows 0:00, not a negative time. The saved expiry lies later, so the behaviour must
        // not remove the boost from the save.
        now += 3600;
        run.Step();
        Assert.Equal(["0:00"], Shown(run, panel));
        Assert.True(manager.TryGetBuffExpires(coins.Name, out _));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 3599.5 s stays 59:59, and the hour form begins at
    /// exactly 3600.
    /// </summary>
    [Theory]
    [InlineData(59.9, "0:59")]
    [InlineData(3599.5, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3725, "1:02:05")]
    public void The_time_left_reads_in_minutes_below_an_hour_and_in_hours_from_then_on(double left, string text)
    {
        using var run = new HudFixture();
        var (manager, _) = World(run);
        var behaviour = new SceneObject("Buff").AddComponent<ParamBuffBehaviour>();
        // The expiry is passed as a point in time on the test clock, not as a duration, hence now
        // + left.
        behaviour.Init(manager, null, DataController.Get<BuffsList>()!.Get("buff_customers")!, now + left, true);
        Assert.Equal(text, behaviour.ExpiresTimeString);
        // Within the same second the text is the one already made: a running timer allocates nothing per frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The text was already made by the check above, so this read should return the stored one.
        // The byte count is taken while the arguments are built, before the assertion can allocate
        // anything itself.
        var again = behaviour.ExpiresTimeString;
        Assert.Equal((text, 0L), (again, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    // A world whose HUD has only the timers panel, on a clock the test moves.
    private (BonusManager, TimersPanel) World(HudFixture run)
    {
        // The clock gets a function rather than a value, so later changes to now take effect
        // without setting it again.
        TestClock.Use(() => now, () => true);
        var widget = new Template<Timer>("Timer", () =>
        {
            var timer = SceneObject.Create<RectTransform>("Timer").AddComponent<Timer>();
            timer.textField = HudFixture.Text(timer);
            return timer;
        });
        var panels = new Template<TimersPanel>("Timers", () =>
        {
            var panel = SceneObject.Create<RectTransform>("Timers").AddComponent<TimersPanel>();
            widget.Instantiate(panel.Transform);
            return panel;
        });
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.World = new Data.World("test_city") { UISettings = new UISettings { UIItemWithConditions = [new() { UIItem = panels }] } };
        world.UserInfo = run.User;
        world.BonusManager = new BonusManager(run.User.Bonuses, 0) { WorldController = world };
        // The controller is built from the world, so the panel settings, the user and the bonuses
        // are put on the world first.
        world.UIController = new UIController(world);
        return (world.BonusManager, world.UIController.Get<TimersPanel>()!);
    }

    private static string[] Shown(HudFixture run, TimersPanel panel)
    {
        var behaviours = new List<ParamBuffBehaviour>();
        run.Runtime.Scenes.FindAll(behaviours);
        var timers = panel.SceneObject.GetComponentsInChildren<Timer>();
        // Each reading of the texts also checks that timers and live behaviours match in number.
        // Ended behaviours can still be found in the scene, so those marked Removed are left out.
        Assert.Equal(timers.Count, behaviours.Count(b => !b.Removed));
        return [.. timers.Select(t => t.textField!.Text)];
    }
}
