/*
 * Drives a bus from its road's spawn to the stop, lets its passengers out one by one, and drives
 * it on to the road's exit, where it hides. Init builds the way in and starts Move, whose end
 * starts the LetPassengersOut coroutine; that rebuilds the same way list for the drive out.
 * Passengers and SpawnCustomer must be set before the bus arrives.
 */
using System.Collections;
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using Tallowen.Sound;

namespace Game.Cars;

/// <summary>Brings a batch of walk-in customers to the bus stop at once.</summary>
public class Bus : Car
{
    public const string BusSoundName = SoundNames.Bus;
    public const string BusTalkingSoundName = SoundNames.BusTalking;

    /// <summary>
    /// X and Y are the two ends of a random range along the bus's right, not a point; the forward
    /// offset works likewise.
    /// </summary>
    public Vector2 passangersRightOffset;
    public Vector2 passangersForwardOffset;
    public int Passengers;
    protected readonly List<WayPoint> way = new();
    protected bool moveToStation;

    /// <summary>Creates one passenger where the bus lets them out, facing the pavement.</summary>
    public Action<Vector3, Vector3>? SpawnCustomer { get; set; }

    public bool MoveToStation => moveToStation;

    public override void Init(CarsController controller, Road? road)
    {
        base.Init(controller, road);
        moveToStation = true;
        if (this.road?.Spawn is { } spawn && controller.BusStop is { } stop)
        {
            // Needs base.Init first, which puts the bus at the spawn this way is measured from.
            CarWays.BusIn(way, Transform.Position, spawn, stop, rotateRadius);
            Move(0, () => StartRoutine(LetPassengersOut()));
        }
        else Move(0, Hide);
        SoundManager.Instance?.Play(BusSoundName, false);
    }

    public void Init(CarsController controller, int passengers, Action<Vector3, Vector3>? spawnCustomer, Road? road)
    {
        Passengers = passengers;
        SpawnCustomer = spawnCustomer;
        Init(controller, road);
    }

    /// <summary>Drives leg <paramref name="step"/> of the current way, then the rest, then calls <paramref name="onArrive"/>.</summary>
    public void Move(int step, Action? onArrive)
    {
        // The list is read afresh on each leg, so it may only be refilled between drives; an empty
        // way ends at once.
        if (step >= way.Count)
        {
            onArrive?.Invoke();
            return;
        }
        MoveTo(way[step].Position, way[step].Angle, () => Move(step + 1, onArrive), 0f);
    }

    private IEnumerator LetPassengersOut()
    {
        animator?.SetBool(MoveParameter, false);
        SoundManager.Instance?.Play(BusTalkingSoundName, false);
        for (var i = 0; i < Passengers; i++)
        {
            yield return Wait.Seconds(Chance.Range(0.01f, 0.1f));
            var at = Transform.Position
                + Transform.Right * Chance.Range(passangersRightOffset.X, passangersRightOffset.Y)
                + Transform.Forward * Chance.Range(passangersForwardOffset.X, passangersForwardOffset.Y);
            // A quarter turn of yaw: a bus heading 0 lets its passengers out facing 90.
            SpawnCustomer?.Invoke(at, Transform.EulerAngles + new Vector3(0, 90f, 0));
        }
        yield return Wait.Seconds(Chance.Range(1f, 2f));
        moveToStation = false;
        // Cleared first so that, without an exit or a stop, Move finds no legs and hides the bus
        // at once.
        way.Clear();
        if (road?.Exit is { } exit && carsController?.BusStop is { } stop) CarWays.BusOut(way, stop, exit, rotateRadius);
        Move(0, Hide);
    }
}
