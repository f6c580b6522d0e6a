// Owner: traffic
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>Any vehicle of the city: drives a list of points with straight legs and eased corner curves.</summary>
public class Car : Behaviour, IActiveObject
{
    public float speed = 3f;
    public float rotateRadius = 1f;
    protected CarsController? carsController;
    protected Road? road;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => throw new NotImplementedException();
    }

    public virtual void Init(CarsController controller, Road? road) => throw new NotImplementedException();

    public void MoveTo(Vector3 position, Vector3 angle, Action? onComplete, float distanceOffset) => throw new NotImplementedException();

    public virtual void Hide() => throw new NotImplementedException();
}
