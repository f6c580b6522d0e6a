/*
 * Takes the car through one visit by way of callbacks handed in by its user. Init resets the car
 * and sends it to the VIP place, where Arrived reports through OnArrive; Wait then makes it
 * tappable. WaitForCustomer ends the tapping and keeps the car until OnCustomerReturn, and MoveOut
 * drives it away to end in Hide, which reports through onHide.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;

namespace Game.Cars;

/// <summary>The limousine of a delivery visit: waits at the VIP place for a tap, then brings its VIP customer.</summary>
public class VipCar : Car, IClickable, ICustomerTransport
{
    public SceneObject? waitEffect;
    protected readonly List<WayPoint> way = new();
    protected Action<VipCar>? onHide;
    protected Action? onClick;
    protected Action? onCustomerReturn;
    protected AudioSource? audioSource;
    /// <summary>
    /// The source's own volume as found at creation. The sound level multiplies this and not the
    /// current volume, so changes do not pile up: 0.8 at level 0.5 gives 0.4 each time.
    /// </summary>
    protected float audioVolume = 1f;

    public bool AwaitingCustomer { get; protected set; }

    /// <summary>Called when the car has pulled up at the VIP place.</summary>
    public Action<VipCar>? OnArrive { get; set; }

    public virtual int ClickPriority => 2;

    public virtual Vector3 CustomerPoint => Transform.Position + Transform.Right;

    public virtual Vector3 CustomerAngle => Transform.EulerAngles;

    public override void Init(CarsController controller, Road? road)
    {
        base.Init(controller, road);
        onHide = null;
        onClick = null;
        waitEffect?.SetActive(false);
        AwaitingCustomer = false;
        audioSource?.Stop();
        // Needs the parking, its entrance, the VIP place and a road start; lacking one, the car
        // just drives to the road's exit and hides, or hides on the spot when there is no exit.
        if (controller.ParkingExist && this.road?.Spawn is { } spawn && controller.ParkingEnter is { } enter && controller.VipPlace is { } vip)
        {
            CarWays.VipIn(way, spawn, this.road.Cross(enter), enter, vip, rotateRadius);
            Drive(way, Arrived);
        }
        else if (this.road?.Exit is { } exit) MoveTo(exit.Position, exit.EulerAngles, Hide, 0f);
        else Hide();
    }

    public void Init(CarsController controller, Action<VipCar>? onArrive, Road? road)
    {
        // Stored before the drive starts, so it is in place however soon the car arrives.
        OnArrive = onArrive;
        Init(controller, road);
    }

    public void Wait(Action? onClick)
    {
        this.onClick = onClick;
        waitEffect?.SetActive(true);
    }

    public virtual void Click() => onClick?.Invoke();

    public void WaitForCustomer(Action? onCustomerReturn)
    {
        this.onCustomerReturn = onCustomerReturn;
        onClick = null;
        AwaitingCustomer = true;
        waitEffect?.SetActive(false);
        audioSource?.Stop();
    }

    public virtual void OnCustomerReturn() => onCustomerReturn?.Invoke();

    public void MoveOut(Action<VipCar>? onHide)
    {
        AwaitingCustomer = false;
        this.onHide = onHide;
        onClick = null;
        waitEffect?.SetActive(false);
        way.Clear();
        var controller = carsController;
        if (controller?.VipPlace is { } vip && controller.ParkingEmptyLine is { } line && controller.ParkingEmptyLineExit is { } lineExit
            && controller.ParkingExit is { } exit)
        {
            // The car may leave by another road than it came on; the old one stays when none is
            // drawn.
            road = controller.GetRandomRoad() ?? road;
            CarWays.VipOut(way, vip, line, lineExit, exit, road, rotateRadius);
        }
        else if (road?.Exit is { } roadExit) way.Add(WayPoint.At(roadExit));
        Drive(way, Hide);
    }

    public override void Hide()
    {
        base.Hide();
        // Cleared before the call, so a second Hide reports nothing and a callback set during the
        // call survives.
        var hidden = onHide;
        onHide = null;
        hidden?.Invoke(this);
    }

    protected override void OnCreate()
    {
        audioSource = GetComponentInChildren<AudioSource>(includeInactive: true);
        if (audioSource is not null) audioVolume = audioSource.Volume;
        SoundManager.OnSoundVolumeChange.AddListener(OnSoundVolume);
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed car.
    /// </summary>
    protected override void OnDestroyed() => SoundManager.OnSoundVolumeChange.RemoveListener(OnSoundVolume);

    private void OnSoundVolume(float level)
    {
        if (audioSource is not null) audioSource.Volume = audioVolume * level;
    }

    private void Arrived()
    {
        StopMoving();
        animator?.SetBool(MoveParameter, false);
        OnArrive?.Invoke(this);
        if (audioSource is null) return;
        audioSource.Volume = audioVolume * (SoundManager.Instance?.soundVolume ?? 1f);
        audioSource.Play();
    }
}
