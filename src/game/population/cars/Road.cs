using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>A road of the city: where its cars appear, facing along it, and where they leave the world.</summary>
public class Road : Behaviour
{
    public Transform? Spawn;
    public Transform? Exit;

    /// <summary>The foot of the perpendicular from the point onto the road's line, which runs on past both ends.</summary>
    public Vector3 Cross(Transform point) => Cross(point.Position, point.Forward);

    /// <summary>The same for a position; a direction does not change where the foot lies.</summary>
    public Vector3 Cross(Vector3 point, Vector3 direction)
    {
        var start = Spawn?.Position ?? Transform.Position;
        var end = Exit?.Position ?? start;
        var along = end - start;
        var length = along.LengthSquared();
        if (length < float.Epsilon) return start;
        return start + along * (Vector3.Dot(point - start, along) / length);
    }
}
