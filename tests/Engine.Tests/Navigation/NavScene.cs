using System.Numerics;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tests.Navigation;

/// <summary>Small builders for walkable test worlds: floors, obstacles and agents.</summary>
internal static class NavScene
{
    public static NavFloor Floor(Vector3 center, Vector2 size)
    {
        var floor = new SceneObject("floor").AddComponent<NavFloor>();
        floor.Transform.Position = center;
        floor.Size = size;
        return floor;
    }

    public static NavObstacle Obstacle(Vector3 center, Vector3 size, string name = "obstacle")
    {
        var obstacle = new SceneObject(name).AddComponent<NavObstacle>();
        obstacle.Transform.Position = center;
        obstacle.Size = size;
        return obstacle;
    }

    public static NavAgent Agent(Vector3 at, float speed = 1.5f)
    {
        var o = new SceneObject("agent");
        o.Transform.Position = at;
        var agent = o.AddComponent<NavAgent>();
        agent.Speed = speed;
        return agent;
    }

    /// <summary>Two rooms side by side, split at x = 0 by a wall with a 1.2 m gap at z = 0, and a door object in the gap.</summary>
    public static NavObstacle TwoRoomsWithDoor()
    {
        Floor(Vector3.Zero, new Vector2(20, 10));
        Obstacle(new Vector3(0, 1, -3.05f), new Vector3(0.2f, 2, 4.9f), "wall south");
        Obstacle(new Vector3(0, 1, 3.05f), new Vector3(0.2f, 2, 4.9f), "wall north");
        return Obstacle(new Vector3(0, 1, 0), new Vector3(0.2f, 2, 1.2f), "door");
    }
}
