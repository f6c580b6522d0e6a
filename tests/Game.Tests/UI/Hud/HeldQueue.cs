/*
 * Puts a queue view on a building's row and fills its places by hand, so that load tests can set
 * occupancy exactly; On comes first, because it makes the component that Hold fills.
 */
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.UI.Hud;

/// <summary>A building view whose queue holds a chosen number of customers at its places, without anyone walking.</summary>
internal sealed class HeldQueue : Queue
{
    public static HeldQueue On(BuildingsController buildings, Building building)
    {
        var row = buildings.AllBuildings.Single(r => r.Building == building);
        var view = new SceneObject("View " + building.Name);
        row.Object = view.AddComponent<BuildingObject>();
        return view.AddComponent<HeldQueue>();
    }

    public HeldQueue Hold(int booked, int capacity)
    {
        interactPoints = [.. Enumerable.Range(0, capacity).Select(i => new SceneObject("Place " + i, Transform).Transform)];
        // Slots from booked up to capacity stay null and so count as free places; booked must not
        // exceed capacity, or the loop runs past the array.
        interactPointsAvailable = new WalkingObject?[capacity];
        for (var i = 0; i < booked; i++) interactPointsAvailable[i] = new SceneObject("Customer " + i).AddComponent<WalkingObject>();
        queueMaxLength = 0;
        return this;
    }
}
