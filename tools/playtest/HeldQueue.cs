using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playtest;

/// <summary>A queue that shows a chosen number of customers at its places, for a stage whose buildings have no rooms to walk into.</summary>
internal sealed class HeldQueue : Queue
{
    /// <summary>Gives each owned building a view whose queue holds what <paramref name="load"/> says.</summary>
    public static void Fill(BuildingsController buildings, Func<Building, (int Booked, int Capacity)> load)
    {
        foreach (var row in buildings.AllBuildings)
        {
            var view = new SceneObject("View " + row.Building.Name);
            row.Object = view.AddComponent<BuildingObject>();
            var (booked, capacity) = load(row.Building);
            var queue = view.AddComponent<HeldQueue>();
            queue.interactPoints = [.. Enumerable.Range(0, capacity).Select(i => new SceneObject("Place " + i, view.Transform).Transform)];
            queue.interactPointsAvailable = new WalkingObject?[capacity];
            for (var i = 0; i < booked; i++) queue.interactPointsAvailable[i] = new SceneObject("Customer " + i, view.Transform).AddComponent<WalkingObject>();
        }
    }
}
