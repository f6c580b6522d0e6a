using Game.Buildings;
using GlossAvenue.Engine;

namespace Game.UI;

/// <summary>The customers booked into a building's queue and the places it has, read from the building's scene view.</summary>
public static class QueueLoad
{
    /// <summary>Stands in for the scene's queues where a run has none (tests, and views that are not built yet).</summary>
    public static Func<Building, (int Booked, int Capacity)?>? Override
    {
        get => given.Value.Source;
        set => given.Value.Source = value;
    }

    private static readonly RunLocal<Given> given = new(() => new Given());

    public static (int Booked, int Capacity) Of(BuildingsController buildings, Building building)
    {
        if (Override?.Invoke(building) is { } given) return given;
        foreach (var row in buildings.AllBuildings)
            if (row.Building == building && row.Object?.Queue is { } queue) return (queue.Booked, queue.Capacity);
        return (0, 0);
    }

    private sealed class Given
    {
        public Func<Building, (int Booked, int Capacity)?>? Source;
    }
}
