/*
 * Checks when the delivery boy's spawn timer runs. The test wires a world by hand from a
 * SalonFixture, pins its income with SetBaseIps, binds the boy to the world's context and then
 * steps time past the longest possible wait.
 */
using Game;
using Game.Cars;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Cars;

public class DeliveryBoyTests
{
    [Theory]
    // Below a coin a second the timer holds; from one coin on, a visit starts when it runs out.
    [InlineData(0.9, DeliveryBoy.BoyState.Spawn)]
    [InlineData(1.0, DeliveryBoy.BoyState.WalkIn)]
    public void Visits_wait_for_a_salon_that_earns_a_coin_a_second(double income, DeliveryBoy.BoyState after)
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1", "parking", "advertisement");
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.UserInfo = salon.User;
        world.BonusManager = salon.Bonuses;
        world.BuildingsController = salon.Buildings;
        world.IncomeManager = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, null);
        world.IncomeManager.SetBaseIps(new Price(MoneyType.Soft, income));
        world.CarsController = new CarsController(world);
        var boy = new SceneObject("Boy").AddComponent<DeliveryBoy>();
        boy.Bind(world.Context);
        boy.deliveryBoyButton = new SceneObject("Button");
        // The first step draws the timer, somewhere between 20 and 40 seconds.
        test.Step();
        var first = boy.NextSpawnTimer;
        Assert.InRange(first, 20f, 40f);

        // 41 seconds outlast even a draw of 40, so a boy still in Spawn was held back by the
        // income and not by the timer.
        for (var t = 0f; t < 41f; t += 0.1f) test.Step(0.1);

        Assert.Equal(after, boy.State);
        if (after == DeliveryBoy.BoyState.Spawn) Assert.Equal(first, boy.NextSpawnTimer);
        else Assert.InRange(boy.NextSpawnTimer, 20f - 0.2f, 40f);
        Assert.False(boy.deliveryBoyButton.ActiveSelf);
    }
}
