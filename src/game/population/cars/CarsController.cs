using System.Collections;
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace Game.Cars;

/// <summary>The city's traffic: customer cars at intervals the billboard sets, their car-park places, the bus and the limousine.</summary>
public sealed partial class CarsController
{
    private const float Tiny = 1f / 4096;

    private readonly WorldController worldController;
    private Vector2 maxCarsInterval = new(3, 10);
    private readonly Road? busRoad;
    private readonly Transform? busStop;
    private readonly Road[] roads;
    private float carTimer;
    private float salonChooseTimer;
    private bool isActive;

    public CarsController(WorldController worldController)
    {
        this.worldController = worldController;
        var info = worldController.WorldObjectInfo;
        if (info is not null)
        {
            maxCarsInterval = info.MaxCarsInterval;
            busRoad = info.BusRoad;
            busStop = info.BusStop;
        }
        roads = info?.Roards ?? [];
        carTimer = CarInterval;
        salonChooseTimer = 0;
        isActive = true;
        worldController.StartRoutine(SpawnLoop());
    }

    public bool ParkingExist => worldController.IsAlive() && Buildings?.Parking is not null;

    public Transform? ParkingEnter => ParkingView?.Enter;

    public Transform? ParkingExit => ParkingView?.Exit;

    public Transform? ParkingEmptyLine => ParkingView?.EmptyLineEnter;

    public Transform? ParkingEmptyLineExit => ParkingView?.EmptyLineExit;

    public Transform? VipPlace => ParkingView?.VipPlace;

    public Transform? UndergroundCustomerPlace => ParkingView?.UndergroundCustomerPlace;

    public Transform? UndergroundUpPoint => ParkingView?.UndergroundUpPoint;

    public Transform? UndergroundDownPoint => ParkingView?.UndergroundDownPoint;

    public Transform? BusStop => busStop;

    /// <summary>Seconds to the next car: the world's range, shortened to about the billboard's interval once it runs faster.</summary>
    public float CarInterval => Interval(maxCarsInterval, worldController.IsAlive() ? Buildings?.Advertisement?.WorkInterval : null);

    /// <summary>True while the spawn loop runs.</summary>
    public bool IsActive => isActive;

    private BuildingsController? Buildings => worldController.IsAlive() ? worldController.BuildingsController : null;

    private ParkingObject? ParkingView =>
        Buildings is { Parking.BuildingState.BuildingInfo: { } info } buildings ? buildings[info]?.Object as ParkingObject : null;

    /// <summary>A draw of the car interval for a range and, when there is one, the billboard's working interval.</summary>
    public static float Interval(Vector2 range, float? boardInterval)
    {
        var draw = Chance.Range(range.X, range.Y);
        return boardInterval is { } board && board >= Tiny ? MathF.Min(draw, board * Chance.Range(0.9f, 1.2f)) : draw;
    }

    public Road? GetRandomRoad() => roads.Length == 0 ? null : roads[Chance.Range(0, roads.Length)];

    /// <summary>Whether a passing car may turn in now; at most one does per billboard interval.</summary>
    public bool CheckParkingAvailable(out Transform? checkPlacePoint)
    {
        checkPlacePoint = null;
        if (salonChooseTimer > 0 || !BoardAndParking()) return false;
        checkPlacePoint = ParkingView?.CheckPlacePoint;
        return true;
    }

    public bool TryGetParkingPlace(out Transform? lineEnter, out Transform? place, out Transform? lineExit, out bool underground)
    {
        if (!TryForceGetParkingPlace(out lineEnter, out place, out lineExit, out underground)) return false;
        salonChooseTimer = Buildings!.Advertisement!.WorkInterval;
        return true;
    }

    /// <summary>A place for a car whatever the choose timer says, as when the salon is filled at start.</summary>
    public bool TryForceGetParkingPlace(out Transform? lineEnter, out Transform? place, out Transform? lineExit, out bool underground)
    {
        (lineEnter, place, lineExit, underground) = (null, null, null, false);
        if (!BoardAndParking()) return false;
        return TakePlace(out lineEnter, out place, out lineExit, out underground);
    }

    public void ReleasePlace(Transform? line, Transform? place)
    {
        if (ParkingExist) GivePlaceBack(line, place);
    }

    public void RespawnCar() => worldController.World?.Customers?.GetCustomerCar?.Init(this, GetRandomRoad());

    public bool TrySpawnCarAtParking(out CustomerCar? car)
    {
        car = worldController.World?.Customers?.GetCustomerCar;
        if (car is null) return false;
        car.Init(this, GetRandomRoad());
        if (car.InstantMoveToParking()) return true;
        car = null;
        return false;
    }

    /// <summary>Lets a parked car's customer out, and now and then a companion who walks home on foot.</summary>
    public void OnCarArrive(CustomerCar car)
    {
        var customers = worldController.CustomersController;
        if (customers is null) return;
        customers.SpawnCustomer(car.CustomerPoint, car.CustomerAngle, car);
        var pair = worldController.BonusManager?[BonusManager.ParamTypes.CustomersArrivePair] ?? 0;
        if (pair > Chance.Value) customers.SpawnCustomer(car.CustomerPoint + car.Transform.Right * 0.2f, car.CustomerAngle, null);
    }

    public void LaunchBus(int passengers)
    {
        if (worldController.World?.Customers?.GetBus is not { } bus) return;
        bus.Passengers = passengers;
        bus.SpawnCustomer = BusSpawnCustomer;
        bus.Init(this, busRoad);
    }

    public void BusSpawnCustomer(Vector3 position, Vector3 angle) => worldController.CustomersController?.SpawnCustomer(position, angle, null);

    public void LaunchVipCar(Action<VipCar>? onArrive)
    {
        if (worldController.World?.Customers?.GetVipCar is not { } car) return;
        car.OnArrive = onArrive;
        car.Init(this, GetRandomRoad());
    }

    /// <summary>A limousine that pulls up and leaves again three seconds later, for trying the route.</summary>
    public void LaunchVipCarTest() =>
        LaunchVipCar(car => Tweens.Delay(3f, () => car.MoveOut(null)).IgnoreTimeScale());

    public void Destroy() => isActive = false;

    private bool BoardAndParking() =>
        worldController.IsAlive() && Buildings is { Advertisement.Interval: > Tiny, Parking: not null };

    private IEnumerator SpawnLoop()
    {
        while (isActive && worldController.IsAlive())
        {
            var delta = Time.Delta;
            salonChooseTimer -= delta;
            carTimer -= delta;
            if (carTimer <= 0)
            {
                RespawnCar();
                carTimer += CarInterval;
            }
            yield return null;
        }
    }
}
