using Game.Buildings;

namespace Game.UI;

/// <summary>The customers booked into a building's queue and the places it has, read from the building's scene view.</summary>
public static class QueueLoad
{
    /// <summary>A building without a view, or a view without a queue, has neither customers nor places.</summary>
    public static (int Booked, int Capacity) Of(BuildingsController buildings, Building building)
    {
        foreach (var row in buildings.AllBuildings)
            if (row.Building == building && row.Object?.Queue is { } queue) return (queue.Booked, queue.Capacity);
        return (0, 0);
    }
}
