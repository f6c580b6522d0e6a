using System.Numerics;
using Game.Cars;
using GlossAvenue.Engine.Scenes;

namespace Game;

/// <summary>The anchors of a world scene: where customers appear, enter and leave, the roads, the bus stop and the car interval.</summary>
public class WorldObjectInfo : Behaviour
{
    public Transform? CustomerSpawn;
    public Transform? CustomerExit;
    public Transform? SalonEnter;
    public Vector2 MaxCarsInterval = new(3, 10);
    public Road[] Roards = [];
    public Road? BusRoad;
    public Transform? BusStop;
}
