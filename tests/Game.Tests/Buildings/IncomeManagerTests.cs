/*
 * Checks how the salon's income follows from its flow of customers. IncomeManager calculates once
 * on construction and again on RefreshIncome or a bonus change, writing the result to its own
 * properties, to each department's Loading and to the player's statistics. SalonFixture supplies
 * finished buildings, and the last constructor argument gives the customers' stay in seconds.
 */
using Game;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class IncomeManagerTests
{
    [Fact]
    public void The_flow_is_bounded_by_parking_desks_and_stay_and_narrows_through_the_departments()
    {
        using var game = new GameRuntime();
        // Car park 60 cars a minute with 3 places, one desk of 20 a minute; departments of 10, 15 and 6.67 a minute.
        var salon = new SalonFixture("parking", "cashier_1", "department_2", "department_1", "department_3");
        var income = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, () => 12);

        // min(60, 20) = 20, then 3 places / 12 s x 60 = 15 a minute.
        var loadings = salon.Buildings.DepartmentsDone.Select(d => d.Loading).ToArray();
        Assert.Equal([1f, 10f / 15, 1f], loadings, new FloatComparer());
        // Each term is income per visit over its interval, times loading: 4 + 1.667 + 6.667 =
        // 12.33 coins a second.
        var expected = 24.0 / 6 + 10.0 / 4 * 10 / 15 + 60.0 / 9;
        Assert.Equal(expected, income.IncomeCoinsPerSecond, 4);
        Assert.Equal(expected, salon.User.Statistics.IPS, 4);
        Assert.Single(income.IPS!);
    }

    [Theory]
    [InlineData("cashier_1", "department_1")]
    [InlineData("parking", "department_1")]
    [InlineData("parking", "cashier_1")]
    public void A_salon_missing_a_car_park_a_desk_or_a_finished_department_earns_nothing(params string[] built)
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture(built);
        var raised = 0;
        var income = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, () => 12);
        // The listener joins after the constructor's own calculation, so only the explicit refresh
        // is counted. The event is raised even when there is nothing to earn.
        income.OnReCalc.AddListener(_ => raised++);
        income.RefreshIncome();
        Assert.Equal((null, 0.0, 0.0, 1), (income.IPS, income.IncomeCoinsPerSecond, salon.User.Statistics.IPS, raised));
    }

    [Fact]
    public void A_department_without_capacity_and_without_customers_is_idle_not_undefined()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("parking", "cashier_1", "department_1");
        // Zero flow into zero capacity would be 0 / 0, which is NaN for floats; Loading has to
        // come out as 0 so that the income stays a number.
        salon.Buildings.Parking!.CarryingCapacity = 0;
        var department = salon.Buildings.DepartmentsDone[0];
        department.CarryingCapacity = 0;
        var income = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, () => 12);
        Assert.Equal(0, department.Loading);
        Assert.Equal(0, income.IncomeCoinsPerSecond);
    }

    [Fact]
    public void A_bonus_raises_the_income_but_not_the_unbonused_figure()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("parking", "cashier_1", "department_1");
        var income = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, () => 0);
        // No stay time bounds nothing: the desk's 20 a minute meets a department of 15, fully loaded.
        Assert.Equal(2.5, income.IncomeCoinsPerSecond, 6);
        // A bonus of 1 adds 100 percent, 2.5 x (1 + 1) = 5, and takes effect without a call to
        // RefreshIncome.
        salon.Bonuses.AddParams(BonusManager.ParamTypes.IncomeCoins, 1);
        Assert.Equal((5.0, 2.5), (income.IncomeCoinsPerSecond, income.IncomeCoinsPerSecondNoBonus));
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
