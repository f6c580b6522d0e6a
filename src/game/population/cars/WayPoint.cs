using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>One stop of a drive: where the car goes and which way it faces there.</summary>
public readonly record struct WayPoint(Vector3 Position, Vector3 Angle)
{
    public static WayPoint At(Transform point) => new(point.Position, point.EulerAngles);

    public static WayPoint At(Vector3 position, Transform heading) => new(position, heading.EulerAngles);
}
