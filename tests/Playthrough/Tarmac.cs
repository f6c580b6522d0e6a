using System.Numerics;
using GlossAvenue.Content.Art.Vehicles;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playthrough;

/// <summary>Where a town's vehicles may be: the main road, the car park and its two driveways, and a body's corners over them.</summary>
public static class Tarmac
{
    /// <summary>Half the length of the longest customer car, for the corners of its body.</summary>
    public static readonly float CarHalfLength = TrafficLooks.CarBodies.Max(b => VehicleShapes.Of(b).Length) * 0.5f;

    /// <summary>Half a car's width.</summary>
    public const float CarHalfWidth = 0.9f;

    public static bool Holds(CityLayout l, Vector3 p)
    {
        bool In(float x0, float x1, float z0, float z1) => p.X >= x0 && p.X <= x1 && p.Z >= z0 && p.Z <= z1;
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        return In(-200f, 200f, south, north)
            || In(l.CarParkMin.X, l.CarParkMax.X, l.CarParkMin.Y, l.CarParkMax.Y)
            || In(l.Driveway.X, l.Driveway.Y, north, north + l.Pavement)
            || In(l.ExitDriveway.X, l.ExitDriveway.Y, north, north + l.Pavement);
    }

    /// <summary>The middle and the four corners of a body of this half length and a car's width; the middle alone without a length.</summary>
    public static Vector3[] Footprint(Transform t, float halfLength)
    {
        if (halfLength <= 0) return [t.Position];
        var (f, r) = (t.Forward * halfLength, t.Right * CarHalfWidth);
        return [t.Position, t.Position + f + r, t.Position + f - r, t.Position - f + r, t.Position - f - r];
    }
}
