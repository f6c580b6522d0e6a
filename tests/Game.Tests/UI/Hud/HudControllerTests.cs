/*
 * Checks how the HUD controller creates, finds, hides and destroys panels described by a world's
 * UI settings. Each test builds a world through World, with panel templates from Panel, and hands
 * it to a new UIController. The two nested panel classes stand for real ones: they report where
 * coins of their currencies should fly. A HudFixture must be running first, since panels are scene
 * objects and tutorial progress is read from the stored preferences.
 */
using Data;
using Game;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class HudControllerTests
{
    /// <summary>
    /// The letter after the underscore is the Cyrillic U+0441, not a Latin c; typed in Latin, the
    /// key would name a different preference and the steps set here would go unseen.
    /// </summary>
    private const string StepKey = "FirstTutorial_\u0441urrent_step";

    [Fact]
    public void Panels_appear_once_each_when_the_tutorial_reaches_their_step()
    {
        using var run = new HudFixture();
        var world = World(new UISettings
        {
            UIItemWithConditions =
            [
                new() { UIItem = Panel<MoneyPanel>(), hideOnTutorial = true, stepTutorialId = 4 },
                new() { UIItem = Panel<PrestigePanel>(), hideOnTutorial = true },
                new() { UIItem = Panel<MoneyPanel>() },
            ],
        });
        // Step 3 is one short of the 4 the first entry asks for, so only the unconditional money
        // entry and the prestige entry can produce panels now.
        Data.DataController.SystemPreferences.SetInt(StepKey, 3);

        var hud = new UIController(world);
        // The second entry of a class is the one created: the first still waits for its step.
        var first = hud.Get<MoneyPanel>()!;
        Assert.NotNull(hud.Get<PrestigePanel>());
        Assert.True(first.SceneObject.ActiveSelf);

        // At step 4 the first money entry qualifies too, but a panel of its class already exists,
        // so creating again must keep that one.
        Data.DataController.SystemPreferences.SetInt(StepKey, 4);
        hud.CreateUIElements();
        hud.RefreshUI();
        Assert.Same(first, hud.Get<MoneyPanel>());
        // Counting the root objects catches a duplicate that Get alone would not reveal: one money
        // panel and one prestige panel make 2.
        Assert.Equal(2, run.Runtime.Scenes.Active.Roots.Count(o => o.GetComponent<UIItem>() is not null));
        Assert.Null(hud.Get<TimersPanel>());
    }

    [Fact]
    public void Coins_fly_to_the_points_the_panels_give_and_nowhere_for_a_money_no_panel_shows()
    {
        using var run = new HudFixture();
        var hud = new UIController(World(new UISettings
        {
            UIItemWithConditions = [new() { UIItem = Panel<MoneyPanel>() }, new() { UIItem = Panel<PrestigePanel>() }],
        }));

        var money = hud.Get<MoneyPanel>()!;
        Assert.Same(money.soft, hud.GetCurrencyPosition(MoneyType.Soft));
        Assert.Same(money.hard, hud.GetCurrencyPosition(MoneyType.Hard));
        Assert.Same(hud.Get<PrestigePanel>()!.Transform, hud.GetCurrencyPosition(MoneyType.Prestige));
        Assert.Null(hud.GetCurrencyPosition(MoneyType.Ticket));

        // A world without UI settings is allowed: the controller then has no panels, and lookups
        // give null instead of throwing.
        var bare = new UIController(World(null));
        Assert.Null(bare.Get<MoneyPanel>());
        Assert.Null(bare.GetCurrencyPosition(MoneyType.Soft));
    }

    [Fact]
    public void A_lock_hides_the_panels_that_hide_on_lock_and_the_unlock_shows_them_even_if_hidden_before()
    {
        using var run = new HudFixture();
        var hud = new UIController(World(new UISettings
        {
            UIItemWithConditions = [new() { UIItem = Panel<MoneyPanel>() }, new() { UIItem = Panel<PrestigePanel>(keep: true) }],
        }));
        var money = hud.Get<MoneyPanel>()!;
        var prestige = hud.Get<PrestigePanel>()!;

        hud.Lock(true);
        Assert.Equal((false, true), (money.SceneObject.ActiveSelf, prestige.SceneObject.ActiveSelf));
        Assert.True(money.Locked);

        // Hide puts both panels away outside of any lock. The second unlock brings back only the
        // money panel, because the prestige panel does not take part in locking and stays hidden.
        hud.Lock(false);
        hud.Hide();
        hud.Lock(false);
        Assert.True(money.SceneObject.ActiveSelf);
        Assert.False(prestige.SceneObject.ActiveSelf);

        hud.Destroy();
        run.Step();
        Assert.True(money.SceneObject.IsDestroyed);
        Assert.Null(hud.Get<MoneyPanel>());
    }

    private static WorldController World(UISettings? settings)
    {
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.World = new Data.World("test_city") { UISettings = settings };
        return world;
    }

    /// <summary>
    /// The factory builds a fresh panel whenever the template is used. Passing keep clears
    /// hideOnLock, so that panel ignores locks, and a money panel also gets two child points for
    /// its coins to fly to.
    /// </summary>
    private static Template<T> Panel<T>(bool keep = false) where T : UIItem, new() => new(typeof(T).Name, () =>
    {
        var panel = SceneObject.Create<RectTransform>(typeof(T).Name).AddComponent<T>();
        panel.hideOnLock = !keep;
        if (panel is MoneyPanel money)
        {
            money.soft = SceneObject.Create<RectTransform>("Soft", panel.Transform).Transform;
            money.hard = SceneObject.Create<RectTransform>("Hard", panel.Transform).Transform;
        }
        return panel;
    });

    public sealed class MoneyPanel : UIItem, ICurrencyPositionHolder
    {
        public Transform? soft;
        public Transform? hard;

        public Default.Utils.Pair<MoneyType, Transform?>[]? GetCurrencyPosition => [new(MoneyType.Soft, soft), new(MoneyType.Hard, hard)];
    }

    public sealed class PrestigePanel : UIItem, ICurrencyPositionHolder
    {
        public Default.Utils.Pair<MoneyType, Transform?>[]? GetCurrencyPosition => [new(MoneyType.Prestige, Transform)];
    }
}
