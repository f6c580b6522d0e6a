/*
 * Checks the figures that departments, cash desks, the car park and the advertisement work out
 * from their table rows, their upgrade levels and an optional bonus table. BuildingFixture.Make
 * creates a building with given levels, one number per upgrade group, and Bonuses supplies an
 * empty table that a test fills before making the building. The expected numbers come from the
 * shipped tables, so a change of balance there shows up here.
 */
using Game.Buildings;
using static Game.BonusManager;
using static GlossAvenue.Game.Tests.Buildings.BuildingFixture;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class BuildingFiguresTests
{
    // department_1: base 10 coins every 4 s; service values 12.5, 15.624; speed factors 0.95, 0.9; two hires.
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 10.0, 4.0, 1, 10.0, 50.0, 150.0)]
    [InlineData(new[] { 2, 1, 1 }, 15.624, 3.8, 2, 36.0, 75.0, 600.0)]
    [InlineData(new[] { 1, 2, 2 }, 12.5, 3.6, 3, 27.0, 112.0, -1.0)]
    [InlineData(new[] { 5, 3 }, 30.518, 3.4, 1, 90.0, 169.0, 150.0)]
    public void A_department_earns_and_prices_its_levels_from_the_tables(
        int[] levels, double income, double interval, int stylists, double servicePrice, double speedPrice, double workersPrice)
    {
        // Levels are ordered service, speed, stylists. The second row reads 4 x 0.95 = 3.8 seconds
        // and two stylists, hence 60 / 3.8 x 2 = 31.58 customers a minute. The last row gives only
        // two levels, and the missing third group counts as level 0: one stylist, next hire 150.
        using var game = new GameRuntime();
        var department = Make<Department>("department_1", levels);

        Assert.Equal(income, department.Income.Value, 3);
        Assert.Equal(interval, department.Interval, 3);
        Assert.Equal(stylists, department.ProduceCapacity);
        Assert.Equal(60 / interval * stylists, department.CarryingCapacity, 3);
        Assert.Equal(income / interval * stylists, department.IPS.Value, 3);
        Assert.Equal(3, department.MaxProduceCapacity);
        // A negative price in the data marks a group at its last level, where TryGetUpgradePrice
        // must answer false; null stands for that in the comparison.
        double?[] prices = [servicePrice, speedPrice, workersPrice < 0 ? null : workersPrice];
        for (var group = 0; group < 3; group++)
        {
            var known = department.TryGetUpgradePrice(group, out var price);
            Assert.Equal(prices[group], known ? price!.Value : null);
        }
    }

    [Fact]
    public void A_department_is_complete_only_when_speed_and_stylists_are_both_at_their_last_level()
    {
        using var game = new GameRuntime();
        // Speed ends at level 10 and stylists at level 2. The service level stays 0 throughout,
        // since it has no part in carrying capacity.
        Assert.False(Make<Department>("department_1", [0, 10, 1]).CarryingCapacityIsMaxUpgraded);
        Assert.False(Make<Department>("department_1", [0, 9, 2]).CarryingCapacityIsMaxUpgraded);
        Assert.True(Make<Department>("department_1", [0, 10, 2]).CarryingCapacityIsMaxUpgraded);
        // Groups are numbered 0 to 2, so asking for group 3 is answered with false, not an
        // exception.
        Assert.False(Make<Department>("department_1", [0, 0, 0]).TryGetUpgradePrice(3, out _));
    }

    [Fact]
    public void Bonuses_speed_the_work_raise_the_income_and_scale_the_prices_of_their_own_groups()
    {
        using var game = new GameRuntime();
        var bonuses = Bonuses();
        bonuses.AddParams(ParamTypes.CraftingSpeed, -0.5);
        bonuses.AddParams(ParamTypes.IncomeCoins, 1);
        bonuses.AddParams(ParamTypes.WorkerUpgradesCost, 1);
        bonuses.AddParams("department_1", SpecialParamTypes.Income, 0.5);
        bonuses.AddParams("department_1", SpecialParamTypes.UpgradeCost, -0.5);
        var department = Make<Department>("department_1", [0, 0, 0], bonuses);

        // The speed bonus halves only WorkInterval, 4 x (1 - 0.5) = 2. Interval stays at 4, and
        // capacity follows it: 60 / 4 = 15.
        Assert.Equal((2f, 4f, 15f), (department.WorkInterval, department.Interval, department.CarryingCapacity));
        Assert.Equal(10 * 2 * 1.5, department.Income.Value, 6);
        Assert.Equal(10, department.IncomeNoBonus.Value, 6);
        department.TryGetUpgradePrice(0, out var service);
        department.TryGetUpgradePrice(1, out var speed);
        department.TryGetUpgradePrice(2, out var workers);
        // The department's own UpgradeCost halves the service price from 10 to 5, and
        // WorkerUpgradesCost doubles the speed price from 50 to 100. The hire comes out at its
        // table price of 150.
        Assert.Equal((5.0, 100.0, 150.0), (service!.Value, speed!.Value, workers!.Value));

        // The next service level is described with the same multipliers as today's income.
        var next = department.GetUpgradeDescription(0)!;
        Assert.Equal((12.5 - 10) * 3, next.Value, 3);
        Assert.StartsWith("+", next.ValueString);
        var faster = department.GetUpgradeDescription(Department.SpeedGroup)!;
        // Taken from the interval without bonus, 3.8 - 4 = -0.2. The halved working time would
        // give -0.1.
        Assert.Equal(-0.2, faster.Value, 4);
        // Accepts a point or a comma, because the decimal sign depends on the culture the tests
        // run under.
        Assert.Matches(@"^-0[.,]2 sec$", faster.ValueString);
        // Hiring changes neither income nor time, and a change of nothing gets no line.
        var hire = department.GetUpgradeDescription(Department.WorkersGroup)!;
        // A hire still gets a description, only without text, whereas a group that does not exist
        // gets null.
        Assert.Equal((0.0, null), (hire.Value, hire.ValueString));
        Assert.Null(department.GetUpgradeDescription(3));
    }

    [Fact]
    public void Cash_speed_shortens_the_payment_but_not_the_desk_capacity()
    {
        using var game = new GameRuntime();
        var bonuses = Bonuses();
        bonuses.AddParams(ParamTypes.CashSpeed, -0.5);
        bonuses.AddParams(ParamTypes.CashiersExpenses, 1);
        var desk = Make<Cash>("cashier_1", [0], bonuses);

        // As with departments, the bonus shortens WorkInterval to 3 x 0.5 = 1.5 while the capacity
        // keeps using the plain interval: 60 / 3 = 20.
        Assert.Equal((1.5f, 3f, 20f), (desk.WorkInterval, desk.Interval, desk.CarryingCapacity));
        Assert.True(desk.TryGetUpgradePrice(0, out var price));
        Assert.Equal(40, price!.Value, 6);
        // Made without bonuses, so only the first speed level acts: 3 x 0.94 = 2.82 seconds, about
        // 21.28 payments a minute.
        Assert.Equal(60 / (3 * 0.94), Make<Cash>("cashier_1", [1]).CarryingCapacity, 3);
        Assert.True(Make<Cash>("cashier_1", [10]).CarryingCapacityIsMaxUpgraded);
    }

    [Fact]
    public void The_car_park_counts_its_places_unbonused_and_stands_one_stage_ahead()
    {
        using var game = new GameRuntime();
        var bonuses = Bonuses();
        bonuses.AddParams(ParamTypes.IncomeCoins, 1);
        var parking = Make<Parking>("parking", [0], bonuses);

        // The coin bonus is set only to show that it leaves these figures alone. The stage is
        // already 1 at level 0, while the advertisement below is at stage 0 with the same level.
        Assert.Equal((3, 3, 60f, 1), (parking.Capacity, parking.FreePlaces, parking.CarryingCapacity, parking.Stage));
        Assert.Equal(30, parking.NextUpgrade!.Value);
        parking.Occupied = 2;
        Assert.Equal(1, parking.FreePlaces);
        // The next level is described by the places it adds, here one.
        Assert.Equal(1, parking.GetUpgradeDescription(0)!.Value, 6);

        // Level 8 is the car park's last, so there is no next upgrade to price.
        var full = Make<Parking>("parking", [8]);
        Assert.True(full.CarryingCapacityIsMaxUpgraded);
        Assert.Null(full.NextUpgrade);
        Assert.Equal(0, Make<Advertisement>("advertisement", [0]).Stage);
    }
}
