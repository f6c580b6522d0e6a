/*
 * Leads a customer from arrival to departure as a chain of callbacks. CustomerEntered makes the
 * route, SendOn picks the next goal, and CustomerArrivedDepartment queues for service and comes
 * back to SendOn; CustomerArrivedCash and CustomerPaid follow, and CustomerLeft ends it.
 * departmentsPreQueue counts the customers bound for or held by a department. A customer raises
 * the count when committed to a department and must lower it once on leaving, being refused or
 * giving up, or ChooseFirstDepartment misjudges how full it is.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using GlossAvenue.Engine;
using Tallowen.Cheats.Tools;
using static Data.Users.WalletInfo;
using State = Game.Customers.Customer.CustomerState;

namespace Game.Customers;

/// <summary>A customer's road: the route through the departments, the cash desk, the payment and the way home.</summary>
public sealed partial class CustomersController
{
    private IReadOnlyList<Department> Done => buildings?.DepartmentsDone ?? [];

    private IReadOnlyList<Cash> Cashes => buildings?.Cashes ?? [];

    private void CustomerEntered(Customer customer)
    {
        if (Done.Count == 0)
        {
            OnCustomerAngry.Invoke(buildings?.Parking, State.MoveToDepartment);
            customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
            GoHome(customer, 0.2f);
            return;
        }
        FillCustomersQueue(customer, null);
        CustomerMoveToNextBuilding(customer);
    }

    private void FillCustomersQueue(Customer customer, Department? baseDepartment)
    {
        var route = new List<Building>();
        var first = baseDepartment ?? ChooseFirstDepartment();
        if (first is not null)
        {
            route.Add(first);
            AddPreQueue(first, 1);
        }
        var skipChance = Param("CustomerSkipNextDepartmentsChance", 0.1f);
        foreach (var department in Done)
        {
            if (department == first) continue;
            // Ends the route here rather than skipping one department: at 0.1, three further
            // departments are all kept with a chance of 0.9 cubed, about 0.73.
            if (skipChance > Chance.Value) break;
            route.Add(department);
        }
        customer.buildingsQueue = route;
        DebugStatistics.Add("CustomerQueue", route.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
    }

    // Free hands first, then a queue with room to spare, then any department by its weight.
    private Department? ChooseFirstDepartment()
    {
        // The larger count is used, not the sum, because a customer in the queue is still in the
        // pre-queue count. With queue 1 and pre-queue 2, a capacity of 3 has a hand free and a
        // capacity of 2 has none.
        var free = Done.Where(d => d.ProduceCapacity > Math.Max(d.Queue, PreQueue(d))).ToList();
        if (free.Count > 0) return free[Chance.Range(0, free.Count)];
        var roomy = Done.Where(d => d.QueueCapacity - d.Queue >= 2).ToList();
        if (roomy.Count > 0) return Roulette(roomy, Chance.Range(0, roomy.Sum(Weight)));
        return Roulette(Done, Chance.Range(0, departmentsChanceSum));
    }

    /// <summary>
    /// Each department owns a stretch of the sum as long as its weight: weights 1, 3, 2 and r 2.5
    /// give the second, as 1 is below r and 4 is not. An empty list, or r above the sum, gives
    /// null, so departmentsChanceSum has to match the weights of Done.
    /// </summary>
    private Department? Roulette(IReadOnlyList<Department> departments, float r)
    {
        var sum = 0f;
        foreach (var department in departments)
        {
            sum += Weight(department);
            if (sum >= r) return department;
        }
        return null;
    }

    private void CustomerMoveToNextBuilding(Customer customer) => SendOn(customer, releaseLast: true);

    /// <summary>
    /// Pass releaseLast as false when the last department's count was given back already or never
    /// taken.
    /// </summary>
    private void SendOn(Customer customer, bool releaseLast)
    {
        var next = customer.NextBuilding;
        var last = customer.LastVisitedBuilding;
        if (releaseLast && last is Department left) AddPreQueue(left, -1);
        // The first department is tried even when full, as its count was taken with the route. A
        // later one needs room; if it has none, the customer goes to pay for what it has had.
        if (next is not null && (customer.VisitedBuildingsCount == 0 || HasPlace(next)) && Enter(next) is { } enter)
        {
            customer.MoveTo(enter, State.MoveToDepartment, CustomerArrivedDepartment, 0.5f);
            // The first department was counted in FillCustomersQueue, so only later ones are
            // counted here.
            if (last is not null && next is Department nextDepartment) AddPreQueue(nextDepartment, 1);
        }
        else if (customer.VisitedBuildingsCount > 0 && AnyOpenDesk() is { } open && Enter(open) is { } desk)
            customer.MoveTo(desk, State.MoveToCash, CustomerArrivedCash, 0.5f);
        else
        {
            // The first department was counted when the route was made; a customer who never gets there gives it back.
            if (customer.VisitedBuildingsCount == 0 && next is Department unreached) AddPreQueue(unreached, -1);
            if (next is not null && !next.CarryingCapacityIsMaxUpgraded)
            {
                customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
                OnCustomerAngry.Invoke(null, State.MoveToCash);
            }
            GoHome(customer, 0.1f);
        }
        customer.SpeedCoef = (float)(worldController.BonusManager?[BonusManager.ParamTypes.CustomersMoveSpeed] ?? 1);
        Moving(customer, Param("CustomerMoveBetweenDepartments", 1));
    }

    private void CustomerArrivedDepartment(Customer customer)
    {
        if (customer.NextBuilding is not Department department) return;
        var accepted = department.AddToQueue(customer, () =>
        {
            worldController.UserInfo?.Statistics.AddServiced(department.Name, 1);
            // Must come before the next move: SendOn reads the served building as the last visited
            // and releases its count.
            customer.RemoveFirstInQueue(addToVisited: true);
            CustomerMoveToNextBuilding(customer);
            customer.ShowPartEffect(department.CustomerEffectPart, department.CustomerServicedEffect);
        });
        if (accepted) return;
        if (!department.CarryingCapacityIsMaxUpgraded)
        {
            OnCustomerAngry.Invoke(department, State.Department);
            customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
        }
        AddPreQueue(department, -1);
        // With the route cleared, SendOn can only choose a cash desk, for a customer with visits,
        // or the way home.
        customer.ClearQueue();
        SendOn(customer, releaseLast: false);
    }

    private void CustomerArrivedCash(Customer customer)
    {
        // The desk walked to does not bind: among those with room the shortest queue wins, ties by
        // lot. Queues of 2, 1 and 1 leave the last two to draw from.
        var open = Cashes.Where(c => c.HasPlace).ToList();
        Cash? desk = null;
        if (open.Count > 0)
        {
            var least = open.Min(c => c.Queue);
            var shortest = open.Where(c => c.Queue == least).ToList();
            desk = shortest[Chance.Range(0, shortest.Count)];
        }
        if (desk is not null && desk.AddToQueue(customer, () => CustomerPaid(customer, desk))) return;
        OnCustomerAngry.Invoke(desk, State.Cash);
        customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
        GoHome(customer, 0.1f);
    }

    private void CustomerPaid(Customer customer, Cash desk)
    {
        // Each income goes to the wallet in its own money, but only soft money is summed for the
        // event and the label: 10 and 5 soft and 1 hard show 15.
        var soft = 0.0;
        foreach (var building in customer.VisitedBuildings)
        {
            var income = building.Income;
            worldController.UserInfo?.Wallet.Add(income);
            if (income.Type == MoneyType.Soft) soft += income.Value;
        }
        worldController.UserInfo?.Statistics.Add(Data.Users.StatisticsInfo.ParamType.CustomersServiced, 1);
        OnCashierServiced.Invoke(desk, soft);
        if (customer.WalkingObject is { } walker
            && ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.MoneyIncomeObject) is { } label)
            label.Show(soft, Icons.Instance?.Get(MoneyType.Soft), (walker.BubblePoint ?? walker.Transform).Position);
        GoHome(customer, 0.1f);
        Moving(customer, Param("CustomerMoveToExit", 1));
    }

    private void CustomerLeft(Customer customer)
    {
        // For a VIP car this is the call that lets it drive off.
        customer.CustomerTransport?.OnCustomerReturn();
        customers.Remove(customer);
        customer.Hide();
    }

    private void OnCustomerStuck(Customer customer)
    {
        foreach (var department in Done) department.CheckCustomerStuck(customer);
        foreach (var cash in Cashes) cash.CheckCustomerStuck(customer);
        // A customer on its way to a department still holds its place there; the walk home gives it back.
        if (customer.State == State.MoveToDepartment && customer.NextBuilding is Department heading) AddPreQueue(heading, -1);
        // Has to follow the test above, since it overwrites the state.
        customer.Stop(State.Exit);
        GoHome(customer, 0.1f);
    }

    private void GoHome(Customer customer, float distanceError) =>
        customer.MoveTo(HidePosition(customer), State.Exit, CustomerLeft, distanceError);

    private Vector3 HidePosition(Customer customer) =>
        customer.CustomerTransport?.CustomerPoint ?? worldObjectInfo?.CustomerExit?.Position ?? Vector3.Zero;

    /// <summary>
    /// An absent department counts as 0, and the result is held at 0 or more.
    /// </summary>
    private void AddPreQueue(Department department, int change) =>
        departmentsPreQueue[department] = Math.Max(0, departmentsPreQueue.GetValueOrDefault(department) + change);

    /// <summary>A desk drawn at random among the built ones; none while every desk is still under construction.</summary>
    private Cash? AnyOpenDesk()
    {
        var open = 0;
        foreach (var cash in Cashes)
            if (cash.IsOpen) open++;
        if (open == 0) return null;
        var pick = Chance.Range(0, open);
        // Closed desks do not use up pick: with desks open, closed, open and pick 1, the first
        // lowers it to 0 and the third is returned.
        foreach (var cash in Cashes)
            if (cash.IsOpen && pick-- == 0) return cash;
        return null;
    }

    private static bool HasPlace(Building building) => building switch
    {
        Department department => department.HasPlace,
        Cash cash => cash.HasPlace,
        _ => false,
    };

    private static Vector3? Enter(Building building) => building.Enter?.Position;
}
