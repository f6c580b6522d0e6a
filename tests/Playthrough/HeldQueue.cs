using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playthrough;

/// <summary>
/// A building view whose queue holds a chosen number of customers at its places without anyone walking, for a salon
/// whose buildings have no rooms to walk into.
/// </summary>
public sealed class HeldQueue : Queue
{
    /// <summary>Gives the owned building a view of its own with an empty held queue.</summary>
    public static HeldQueue On(BuildingsController buildings, Building building)
    {
        ArgumentNullException.ThrowIfNull(buildings);
        return On(buildings.AllBuildings.Single(r => r.Building == building));
    }

    /// <summary>Gives each owned building a view whose queue holds what <paramref name="load"/> says.</summary>
    public static void Fill(BuildingsController buildings, Func<Building, (int Booked, int Capacity)> load)
    {
        ArgumentNullException.ThrowIfNull(buildings);
        ArgumentNullException.ThrowIfNull(load);
        foreach (var row in buildings.AllBuildings)
        {
            var (booked, capacity) = load(row.Building);
            On(row).Hold(booked, capacity);
        }
    }

    /// <summary>Lays out the places and seats a customer at each of the first <paramref name="booked"/>.</summary>
    public HeldQueue Hold(int booked, int capacity)
    {
        interactPoints = [.. Enumerable.Range(0, capacity).Select(i => new SceneObject("Place " + i, Transform).Transform)];
        interactPointsAvailable = new WalkingObject?[capacity];
        for (var i = 0; i < booked; i++) interactPointsAvailable[i] = new SceneObject("Customer " + i, Transform).AddComponent<WalkingObject>();
        queueMaxLength = 0;
        return this;
    }

    private static HeldQueue On(BuildingsController.BuildingRow row)
    {
        var view = new SceneObject("View " + row.Building.Name);
        row.Object = view.AddComponent<BuildingObject>();
        return view.AddComponent<HeldQueue>();
    }
}
