// Owner: traffic
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>A road of the city: where its cars appear, facing along it, and where they leave the world.</summary>
public class Road : Behaviour
{
    public Transform? Spawn;
    public Transform? Exit;

    public Vector3 Cross(Transform point) => throw new NotImplementedException();

    public Vector3 Cross(Vector3 point, Vector3 direction) => throw new NotImplementedException();
}
