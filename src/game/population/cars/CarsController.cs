// Owner: traffic
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>The city's traffic: customer cars at intervals the billboard sets, their car-park places, the bus and the limousine.</summary>
public sealed class CarsController
{
    public CarsController(WorldController worldController) => throw new NotImplementedException();

    public bool ParkingExist => throw new NotImplementedException();

    public Road? GetRandomRoad() => throw new NotImplementedException();

    public bool TrySpawnCarAtParking(out CustomerCar? car) => throw new NotImplementedException();

    public void ReleasePlace(Transform? line, Transform? place) => throw new NotImplementedException();

    public void LaunchBus(int passengers) => throw new NotImplementedException();

    public void LaunchVipCar(Action<VipCar>? onArrive) => throw new NotImplementedException();

    public void Destroy() => throw new NotImplementedException();
}
