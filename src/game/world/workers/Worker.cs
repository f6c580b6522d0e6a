/*
 * Runs a timed service for one customer at a time. The caller sets ProductIndex, which picks the
 * animation set, and then calls StartWork, which stores the customer and callback, hands over the
 * tool and raises a progress bubble. OnFrame counts the timer down; at zero it switches IsWorking
 * off and Complete releases the customer, calls back and changes the customer's look. The
 * IsWorking setter keeps animation, shadows and bubble in step with the state and reads the
 * customer field, so that field must be set before work starts and cleared only after it stops.
 */
using System.Numerics;
using Data;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Extensions;

namespace Game.Buildings;

/// <summary>A stylist or cashier at one service place: serves one customer at a time on a timer with a progress bubble.</summary>
public class Worker : Behaviour
{
    public Transform? barPoint;
    public SceneObject? boosterEffect;
    public Transform? interactPoint;
    public WorkerAnimationsSet? workerAnimationsSet;
    public List<CustomerPartChange> customerChanges = [];

    private WorkerAnimationsSet.AnimationsSet? animationsSet;
    private Customer? customer;
    private WeaponObject? weaponObject;
    private int weaponProductIndex;
    private int productIndex;
    private float workTimer;
    private float maxWorkTimer;
    private Action? onWorkComplete;
    private Animator? animator;
    private bool isWorking;
    private BubbleWithProgress? bubble;
    private HumanoidVisualObject? humanoidVisualObject;
    /// <summary>
    /// Becomes true only after a successful search, so a visual added later is still found.
    /// </summary>
    private bool visualLooked;

    /// <summary>
    /// Forwards the change event of the worker's own visual; an attached wish listens here to
    /// recheck whether it is fulfilled.
    /// </summary>
    public TypedEvent OnChanged { get; } = new();

    /// <summary>The hairstyle this worker gives every customer, chosen in its customisation; none for the usual mix.</summary>
    public Template? GivenHair { get; set; }

    /// <summary>The wish attached to this worker, if any.</summary>
    public WorkerWish? Wish { get; set; }

    /// <summary>
    /// Without an animation set, only the flag and the bubble change. Shadows are hidden only
    /// during work and only where the set asks for it, so switching to false shows them again.
    /// </summary>
    public virtual bool IsWorking
    {
        get => isWorking;
        set
        {
            if (animationsSet is not null)
            {
                animator?.Play(value ? animationsSet.WorkerWorkAnimation : animationsSet.WorkerIdleAnimation);
                if (HumanoidVisualObject is { } own) own.ShadowIsActive = !value || !animationsSet.HideWorkerShadow;
            }
            if (!value && bubble is { IsActive: true }) bubble.Hide();
            if (customer?.HumanoidVisualObject is { } served && animationsSet is not null)
                served.ShadowIsActive = !value || !animationsSet.HideCustomerShadow;
            isWorking = value;
        }
    }

    public bool IsActive => SceneObject.ActiveInHierarchy;

    public HumanoidVisualObject? HumanoidVisualObject
    {
        get
        {
            if (!visualLooked)
            {
                humanoidVisualObject = SceneObject.GetComponentInChildren<HumanoidVisualObject>(includeInactive: true);
                visualLooked = humanoidVisualObject is not null;
            }
            return humanoidVisualObject;
        }
    }

    public Transform? BarPoint => barPoint;

    public Transform? InteractPoint => interactPoint;

    public WorkerAnimationsSet.AnimationsSet? AnimationsSet => animationsSet;

    /// <summary>The customer being served, if any.</summary>
    public Customer? Customer => customer;

    /// <summary>
    /// Takes the last set whose start index is reached: with sets starting at 0 and 5, index 3
    /// gives the first and 7 the second. Assigning it plays nothing; the new clips are used when
    /// IsWorking is next set or the object is enabled.
    /// </summary>
    public int ProductIndex
    {
        set
        {
            productIndex = value;
            animationsSet = workerAnimationsSet?[value];
        }
    }

    public bool BoosterEffectActive
    {
        // A zeroed timer lets the next OnFrame finish the service along the normal path, callback
        // included.
        set
        {
            boosterEffect?.SetActive(value);
            // Switching the boost on finishes the running service at once.
            if (value && isWorking) workTimer = 0;
        }
    }

    protected override void OnCreate()
    {
        animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        IsWorking = false;
        if (barPoint is null)
        {
            var point = new SceneObject("barPoint", Transform);
            point.Transform.LocalPosition = new Vector3(0, 2, 0);
            barPoint = point.Transform;
        }
        HumanoidVisualObject?.OnChanged.AddListener(OnChanged.Invoke);
    }

    /// <summary>
    /// The IsWorking setter plays a clip only when assigned, so enabling the object starts the one
    /// that matches the current state.
    /// </summary>
    protected override void OnEnabled()
    {
        if (animator is not null && animationsSet is not null)
            animator.Play(isWorking ? animationsSet.WorkerWorkAnimation : animationsSet.WorkerIdleAnimation);
    }

    /// <summary>
    /// Reads the field rather than the property, so teardown does not start a new search through
    /// the children.
    /// </summary>
    protected override void OnDestroyed() => humanoidVisualObject?.OnChanged.RemoveListener(OnChanged.Invoke);

    public void StartWork(Customer customer, float time, Sprite? bubbleIcon, Action? onWorkComplete)
    {
        this.onWorkComplete = onWorkComplete;
        this.customer = customer;
        workTimer = maxWorkTimer = time;
        // Comes after the customer is stored, because the setter also adjusts the customer's
        // shadow.
        IsWorking = true;
        PrepareTool();
        if (weaponObject is not null && customer.HumanoidVisualObject?.MainHand is { } hand) weaponObject.Show(hand);
        if (customer.WalkingObject is { } walker)
        {
            var position = walker.Transform.Position;
            // The target is the customer's present position, so it stays put and only turns to
            // face along the interact point's forward direction, or along Z without one.
            walker.SetActivity(new WalkingObject.ActivityInfo
            {
                TargetPosition = position,
                RotatePoint = position + (interactPoint?.Forward ?? Vector3.UnitZ),
                NeedRotate = true,
                AnimationName = animationsSet?.CustomerAnimation,
                ActionTimer = workTimer,
            });
        }
        var shown = ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.WorkerBubble);
        // The timer is already running, so the service completes even without a bubble.
        if (shown is null) return;
        bubble = shown;
        shown.Show(barPoint ?? Transform, time, bubbleIcon, null, () =>
        {
            // Clears the field only if it still holds this bubble, so a late callback from an
            // earlier service cannot drop a newer one.
            if (bubble == shown) bubble = null;
        }, true);
        shown.FillAmount = 0;
    }

    /// <summary>
    /// Stops the countdown without invoking the completion callback. The customer is cleared last
    /// because the setter still needs it to restore the shadow.
    /// </summary>
    public void CancelWork()
    {
        IsWorking = false;
        customer = null;
    }

    /// <summary>A floating amount over the worker's head; kept for demonstrations, the game itself never calls it.</summary>
    public void ShowMoney()
    {
        var label = ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.MoneyIncomeObject);
        label?.Show(Chance.Range(2, 9000), null, (barPoint ?? Transform).Position);
    }

    protected override void OnFrame()
    {
        if (!isWorking) return;
        workTimer -= Runtime.Time.Delta;
        // Tested before the division below, so a service of zero length completes on its first
        // frame and never divides by zero.
        if (workTimer <= 0)
        {
            IsWorking = false;
            Complete();
            return;
        }
        // With 1 second left of 4, the bubble is filled to 1 - 1/4 = 0.75.
        if (bubble is not null) bubble.FillAmount = 1 - workTimer / maxWorkTimer;
    }

    private void PrepareTool()
    {
        if (animationsSet?.WeaponObject is not { } template) return;
        // The tool is reused while the product index stays the same. It hangs under the customer's
        // hand during a service, so it may have been destroyed since, hence the check that it is
        // alive.
        if (weaponObject.IsAlive() && weaponProductIndex == productIndex) return;
        if (weaponObject.IsAlive()) SceneObject.Destroy(weaponObject!.SceneObject);
        weaponObject = template.Instantiate(Transform);
        // Stays hidden until Show attaches it to a hand and activates it.
        weaponObject.SceneObject.SetActive(false);
        weaponProductIndex = productIndex;
    }

    private void Complete()
    {
        var served = customer;
        // Cleared before the callback runs, so the callback finds the worker without a customer
        // and may assign another.
        customer = null;
        var done = onWorkComplete;
        var end = animationsSet?.CustomerEndAnimation;
        // With an end animation the callback waits for the walker to report back; the tool and
        // look changes below do not wait.
        if (string.IsNullOrWhiteSpace(end) || served?.WalkingObject is not { } walker) done?.Invoke();
        else walker.SetAnimationActivity(end, _ => done?.Invoke());
        if (weaponObject.IsAlive())
        {
            weaponObject!.SceneObject.SetActive(false);
            // Taken back from the customer's hand so that it does not leave with the customer.
            weaponObject.Transform.SetParent(Transform, keepWorld: false);
        }
        if (served?.HumanoidVisualObject is not { } look) return;
        foreach (var change in customerChanges) look.SetPart(change.Type, change.Prefabs.GetRandom());
        // Applied after the random parts, so the chosen hairstyle replaces any hair they set.
        if (GivenHair is not null) look.SetPart(HumanoidVisualObject.PartType.Hair, GivenHair);
    }

    /// <summary>The parts a customer gets when a service ends, such as a new hairstyle.</summary>
    public sealed class CustomerPartChange
    {
        public HumanoidVisualObject.PartType Type;
        public List<Template> Prefabs = [];
    }
}
