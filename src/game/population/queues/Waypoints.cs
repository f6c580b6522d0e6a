// Owner: walk
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>An ordered list of places in the world: a queue's waiting places, or a passer-by's path.</summary>
public class Waypoints : Behaviour
{
    public List<Vector3> Points = [];
    public Transform? LookPoint;
    public bool drawSpheres = true;
    public float drawSphereSize = 0.1f;

    public void GroundWayPoints() => throw new NotImplementedException();
}
