using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>An ordered list of places in the world: a queue's waiting places, or a passer-by's path.</summary>
public class Waypoints : Behaviour
{
    /// <summary>How high above a point the ground is looked for, and how far down.</summary>
    public const float GroundProbeHeight = 500f, GroundProbeLength = 2000f;

    public List<Vector3> Points = [];
    public Transform? LookPoint;

    // How the points are marked while a scene is laid out; the game itself draws nothing.
    public bool drawSpheres = true;
    public float drawSphereSize = 0.1f;
    public Color drawSphereColor = new(0, 1, 1, 0.3f);

    /// <summary>Drops every point onto whatever lies below it on the default layer; a point above nothing stays.</summary>
    public void GroundWayPoints()
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var ray = new Ray(Points[i] + new Vector3(0, GroundProbeHeight, 0), -Vector3.UnitY);
            if (Physics.Raycast(ray, out var hit, GroundProbeLength, 1 << Layers.Default, TriggerInteraction.Ignore)) Points[i] = hit.Point;
        }
    }
}
