using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.UI;

/// <summary>How full the cash desks' queues are, all together.</summary>
public sealed class StatsBarCashes : StatsBar
{
    public override float GetValue()
    {
        if (worldController?.BuildingsController is not { } buildings) return 0;
        int booked = 0, capacity = 0;
        foreach (var cash in buildings.Cashes)
        {
            var (b, c) = QueueLoad.Of(buildings, cash);
            booked += b;
            capacity += c;
        }
        return capacity <= 0 ? 0 : (float)booked / capacity;
    }
}

/// <summary>The fullest queue among the departments that can still be upgraded to take more customers.</summary>
public sealed class StatsBarDepartment : StatsBar
{
    public const string NameKey = "stats_bar_department";

    public TextLabel? nameField;

    public override float GetValue()
    {
        if (nameField is not null) nameField.Text = Localizator.Get(NameKey).Upper();
        if (worldController?.BuildingsController is not { } buildings) return 0;
        var best = 0f;
        foreach (var department in buildings.Departments)
        {
            if (department.CarryingCapacityIsMaxUpgraded) continue;
            var (booked, capacity) = QueueLoad.Of(buildings, department);
            if (capacity <= 0) continue;
            var ratio = (float)booked / capacity;
            if (ratio > best) best = ratio;
        }
        return best;
    }
}

/// <summary>How full the car park is; a car park that cannot grow any more never counts against the salon.</summary>
public sealed class StatsBarParking : StatsBar
{
    public override bool LockGreen => worldController?.BuildingsController?.Parking is { CarryingCapacityIsMaxUpgraded: true };

    public override float GetValue()
    {
        var parking = worldController?.BuildingsController?.Parking;
        return parking is null || parking.Capacity <= 0 ? 0 : (float)parking.Occupied / parking.Capacity;
    }
}
