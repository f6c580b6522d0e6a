/*
 * Takes a customer's car from the road to a car-park place and home again. Init drives to the
 * crossing, CheckParkingAvailable decides whether to turn in, and CheckParkingPlace reserves a
 * place or sends the car out again; each step is the end action of the drive before it. After
 * parking, the car waits until OnCustomerReturn frees the place and starts the drive out.
 * InstantMoveToParking skips the drive in. The state also tells the pool whether the car is taken.
 */
using System.Numerics;
using Data;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>The car that brings a customer: turns in, parks, waits and drives home when its customer is back.</summary>
public partial class CustomerCar : Car, ICustomerTransport
{
    public enum CarState
    {
        Start = 0,
        MoveToPark = 1,
        Wait = 2,
        MoveFromPark = 3,
        Exit = 4,
    }

    public Transform? bubblePoint;
    /// <summary>
    /// X is the distance ahead of the car and Y the distance to its right, so (1, 0) is one unit in
    /// front.
    /// </summary>
    public Vector2 customerSpawnOffset = new(1, 0);
    protected CarState state = CarState.Exit;
    protected Transform? lineEnter;
    protected Transform? place;
    protected Transform? lineExit;
    protected Transform? checkPlacePoint;
    protected readonly List<WayPoint> way = new();
    protected bool undergroundParking;

    public CarState State => state;

    /// <summary>
    /// A car parked underground is hidden but still taken, so the pool must not hand it out again; a car the pool
    /// frees is done with its drive, so that it is free after a scene change too.
    /// </summary>
    public override bool IsActive
    {
        get => SceneObject.ActiveSelf || state != CarState.Exit;
        set
        {
            if (!value) state = CarState.Exit;
            base.IsActive = value;
        }
    }

    public virtual Vector3 CustomerPoint => undergroundParking && carsController?.UndergroundCustomerPlace is { } point
        ? point.Position
        : Transform.Position + Transform.Forward * customerSpawnOffset.X + Transform.Right * customerSpawnOffset.Y;

    public virtual Vector3 CustomerAngle => undergroundParking && carsController?.UndergroundCustomerPlace is { } point
        ? point.EulerAngles
        : Transform.EulerAngles;

    public override void Init(CarsController controller, Road? road)
    {
        // The base call places the car at its spawn and picks a random road when none is given, so
        // the code below reads this.road, not the parameter.
        base.Init(controller, road);
        state = CarState.Start;
        (lineEnter, place, lineExit, checkPlacePoint, undergroundParking) = (null, null, null, null, false);
        if (!controller.ParkingExist || controller.ParkingEnter is not { } enter || this.road is null)
        {
            ToExit();
            return;
        }
        // Stops one turning radius short of the crossing, which leaves room for the curve into the
        // driveway.
        MoveTo(this.road.Cross(enter), this.road.Spawn?.EulerAngles ?? Transform.EulerAngles, CheckParkingAvailable, rotateRadius);
    }

    public virtual void OnCustomerReturn()
    {
        // A car parked underground was hidden on arrival and must show again before it drives out.
        SceneObject.SetActive(true);
        // The place is free for others from here on, but lineEnter and place keep their values
        // because the exit way is built from them.
        carsController?.ReleasePlace(lineEnter, place);
        state = CarState.MoveFromPark;
        BuildParkingExitSequence();
        Drive(way, ToExit);
    }

    /// <summary>Puts the car straight onto a free place, as if it had been parked there all along.</summary>
    public bool InstantMoveToParking()
    {
        // Ends the drive that Init began, which would otherwise pull the car off the place.
        // OnCarArrive is not called on this path, so no customer gets out here.
        StopMoving();
        if (carsController is null || !carsController.TryForceGetParkingPlace(out lineEnter, out place, out lineExit, out undergroundParking) || place is null)
        {
            Hide();
            return false;
        }
        Transform.Position = place.Position;
        Transform.Rotation = place.Rotation;
        state = CarState.Wait;
        animator?.SetBool(MoveParameter, false);
        if (undergroundParking) SceneObject.SetActive(false);
        return true;
    }

    public override void Hide()
    {
        // Any other state would keep IsActive true for a hidden car, and the pool could not reuse
        // it.
        state = CarState.Exit;
        base.Hide();
    }

    private void CheckParkingAvailable()
    {
        if (carsController is null || road is null || !carsController.CheckParkingAvailable(out var check) || check is null
            || carsController.ParkingEnter is not { } enter)
        {
            ToExit();
            return;
        }
        checkPlacePoint = check;
        var c = road.Cross(enter);
        // Stops a turning radius before the check point: with the crossing at 0, the check point
        // at 10 and a radius of 1, the car halts at 9.
        MoveTo(check.Position - Unit(check.Position - c) * rotateRadius, check.EulerAngles, CheckParkingPlace, 0f);
    }

    private void CheckParkingPlace()
    {
        if (carsController is null || checkPlacePoint is null) return;
        // Success has already counted the place as occupied and restarted the controller's choose
        // timer, so the place must be given back through ReleasePlace.
        if (carsController.TryGetParkingPlace(out lineEnter, out place, out lineExit, out undergroundParking))
        {
            state = CarState.MoveToPark;
            BuildParkingEnterSequence();
            Drive(way, OnArrive);
            return;
        }
        if (bubblePoint is not null && ToolsPrefabs.Instance?.CreaturesBubble is { } template
            && ObjectsController.Instance?.Get(template) is { } bubble)
            bubble.Show(bubblePoint, 3f, null, WorldBubbleWithEmotion.EmotionTypes.Sad, null, null);
        BuildFullParkingWayOut();
        Drive(way, ToExit);
    }

    private void OnArrive()
    {
        StopMoving();
        // Wait is set before the car is hidden, so an underground car still counts as taken.
        state = CarState.Wait;
        animator?.SetBool(MoveParameter, false);
        if (undergroundParking) SceneObject.SetActive(false);
        carsController?.OnCarArrive(this);
    }

    private void ToExit()
    {
        // The car is still visible on this last leg, so IsActive stays true until Hide; without an
        // exit it hides at once.
        state = CarState.Exit;
        if (road?.Exit is not { } exit)
        {
            Hide();
            return;
        }
        MoveTo(exit.Position, exit.EulerAngles, Hide, 0f);
    }
}
