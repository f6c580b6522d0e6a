using Data.Users;
using Game.Buildings;
using Tallowen.Helpers.Events;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The salon's customer flow, each department's loading and the income per second that follows from them.</summary>
public sealed class IncomeManager
{
    private readonly Dictionary<MoneyType, double> baseIPS = new();
    private readonly Dictionary<MoneyType, double> baseIPSNoBonus = new();
    private readonly List<MoneyType> order = new();
    private readonly BuildingsController buildings;
    private readonly BonusManager bonuses;
    private readonly StatisticsInfo? statistics;
    private readonly Func<float>? averageCustomerSeconds;

    /// <param name="averageCustomerSeconds">Seconds one customer spends in the salon, recomputed by the customers' side on each call.</param>
    public IncomeManager(BuildingsController buildings, BonusManager bonuses, StatisticsInfo? statistics, Func<float>? averageCustomerSeconds)
    {
        this.buildings = buildings;
        this.bonuses = bonuses;
        this.statistics = statistics;
        this.averageCustomerSeconds = averageCustomerSeconds;
        buildings.OnRefresh.AddListener(RefreshIncome);
        bonuses.OnChange.AddListener(RefreshIncome);
        buildings.Income = () => IncomeCoinsPerSecondNoBonus;
        RefreshIncome();
    }

    public TypedEvent<IncomeManager> OnReCalc { get; } = new();

    public double IncomeCoinsPerSecond => baseIPS.GetValueOrDefault(MoneyType.Soft);

    public double IncomeCoinsPerSecondNoBonus => baseIPSNoBonus.GetValueOrDefault(MoneyType.Soft);

    /// <summary>One price per money type in the order the types first earned; none while the salon cannot serve.</summary>
    public List<Price>? IPS => order.Count == 0 ? null : order.Select(t => new Price(t, baseIPS[t])).ToList();

    public void RefreshIncome()
    {
        var seconds = averageCustomerSeconds?.Invoke();
        baseIPS.Clear();
        baseIPSNoBonus.Clear();
        order.Clear();
        if (buildings.Parking is { } parking && buildings.Cashes.Count > 0)
        {
            var flow = Math.Min(parking.CarryingCapacity, buildings.Cashes.Sum(c => c.CarryingCapacity));
            // The car park also bounds the flow by how long each customer keeps a place.
            if (seconds is > 0) flow = Math.Min(flow, (float)parking.Income.Value / seconds.Value * 60);
            foreach (var department in buildings.DepartmentsDone)
            {
                var capacity = department.CarryingCapacity;
                // A department that serves nobody and is sent nobody is idle, not undefined.
                var loading = capacity < flow ? 1 : capacity > 0 ? flow / capacity : 0;
                buildings.SetLoading(department, loading);
                SetBaseIps(department.IPS * loading);
                SetBaseIpsNoBonus(department.IPSNoBonus * loading);
                // A department passes on no more customers than it serves.
                if (capacity < flow) flow = capacity;
            }
        }
        OnReCalc.Invoke(this);
        if (statistics is not null) statistics.IPS = IncomeCoinsPerSecond;
    }

    public void RefreshIncome(BuildingsController _) => RefreshIncome();

    public void RefreshIncome(BonusManager _) => RefreshIncome();

    public void SetBaseIps(Price price)
    {
        if (!order.Contains(price.Type)) order.Add(price.Type);
        baseIPS[price.Type] = baseIPS.GetValueOrDefault(price.Type) + price.Value;
    }

    public void SetBaseIpsNoBonus(Price price) =>
        baseIPSNoBonus[price.Type] = baseIPSNoBonus.GetValueOrDefault(price.Type) + price.Value;

    public void Destroy()
    {
        buildings.OnRefresh.RemoveListener(RefreshIncome);
        bonuses.OnChange.RemoveListener(RefreshIncome);
        buildings.Income = null;
        OnReCalc.RemoveAllListeners();
    }
}
