/*
 * Runs a sparkle from Show to the end of its lifetime. Show draws random values from the
 * configured ranges, where X and Y are the two bounds, and stores them; OnFrame scales those
 * stored values by the curves at the elapsed share of the lifetime. When that share reaches 1,
 * IsActive turns false, which returns the object to its base parent and deactivates it.
 * UIEffectsController reads the same flag to decide whether a sparkle can be reused.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>One pooled interface sparkle: it flies, grows, fades and spins by its ranges and curves, then goes back to its pool.</summary>
public sealed class ParticleObject : Behaviour
{
    /// <summary>
    /// Names the effect whose pool this belongs to; among templates with the same key, the
    /// controller keeps the first it finds.
    /// </summary>
    public string key = "";
    public Vector2 LifeTime = new(0.5f, 0.8f);
    public Vector2 BaseSize = Vector2.One;
    public Vector2 BaseSpeed;
    public Gradient BaseColor = Gradient.Between(Color.White, Color.White);
    public bool RandomRotation;
    public float BaseRotation;
    public Vector2 RotationSpeed;
    public bool RandomDirection;
    public Vector2 BaseDirection = Vector2.UnitY;
    public bool UseSpeedOverTime;
    public Curve? SpeedOverTime;
    public bool UseSizeOverTime;
    public Curve? SizeOverTime;
    public bool UseColorOverTime;
    public Gradient? ColorOverTime;

    private Image? image;
    private float lifeTime;
    private float baseSize;
    private Vector3 baseSpeed;
    private Color baseColor;
    private float baseRotation;
    private float rotationSpeed;
    private float timer;
    private bool isActive;
    private Transform? baseParent;

    public string Key => key;

    public bool IsActive
    {
        get => isActive;
        set
        {
            // Set before SetActive, because activation can run OnCreate, which reads the flag and
            // would deactivate the object again.
            isActive = value;
            if (!value && baseParent is not null) Transform.SetParent(baseParent, keepWorld: false);
            SceneObject.SetActive(value);
        }
    }

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        baseParent = Transform.Parent;
        // A pooled copy wakes inside its first Show; only an idle one puts itself away.
        if (!isActive) SceneObject.SetActive(false);
    }

    public void Show(Vector3 position, Transform? parent)
    {
        var random = Runtime.Random;
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
        PlaceAt(position);
        baseRotation = RandomRotation ? random.Range(0f, 360f) : BaseRotation;
        Transform.LocalEulerAngles = new Vector3(0, 0, baseRotation);
        rotationSpeed = random.Range(RotationSpeed.X, RotationSpeed.Y);
        var direction = BaseDirection;
        if (RandomDirection)
        {
            direction = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
            // Normalised so that BaseSpeed alone sets the pace: (0.3, 0.4) becomes (0.6, 0.8). A
            // draw too close to zero has no usable direction and leaves the sparkle in place.
            direction = direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
        }
        lifeTime = random.Range(LifeTime.X, LifeTime.Y);
        baseSize = random.Range(BaseSize.X, BaseSize.Y);
        Transform.LocalScale = new Vector3(baseSize * (UseSizeOverTime ? SizeOverTime?.Evaluate(0) ?? 1 : 1));
        baseSpeed = new Vector3(direction * random.Range(BaseSpeed.X, BaseSpeed.Y), 0);
        baseColor = BaseColor.Evaluate(random.Value);
        if (image is not null)
            image.Color = UseColorOverTime && ColorOverTime is not null ? ColorOverTime.Evaluate(0) * baseColor : BaseColor.Evaluate(random.Value);
        timer = 0;
        IsActive = true;
    }

    // A sparkle on the interface is laid out like any element: the layout pass puts it back at its anchored
    // position, so that is where it has to be placed and moved, not only its local position.
    private void PlaceAt(Vector3 position)
    {
        // The world position goes first, so that the matching local position can be read back
        // below.
        Transform.Position = position;
        if (Transform is not RectTransform rect || rect.ParentRect is not { } parent) return;
        var local = rect.LocalPosition;
        var low = parent.Rect.Min + parent.Rect.Size * rect.AnchorMin;
        var high = parent.Rect.Min + parent.Rect.Size * rect.AnchorMax;
        // The anchored position is the local one less the anchor reference point. With both
        // anchors at the corner of a parent whose Min is (-100, -50), local (10, 20) gives (110,
        // 70); for stretched anchors the pivot picks the point between them.
        rect.AnchoredPosition = new Vector2(local.X, local.Y) - Vector2.Lerp(low, high, rect.Pivot);
        rect.LocalPosition = local;
    }

    /// <summary>
    /// An interface element takes the step without depth, which loses nothing since baseSpeed has z
    /// 0.
    /// </summary>
    private void MoveBy(Vector3 step)
    {
        if (Transform is RectTransform rect) rect.AnchoredPosition += new Vector2(step.X, step.Y);
        else Transform.LocalPosition += step;
    }

    protected override void OnFrame()
    {
        if (!isActive) return;
        var dt = Runtime.Time.Delta;
        timer += dt;
        // Share of life spent: 0.2 s of 0.8 s is 0.25. A lifetime of zero counts as spent, so the
        // sparkle ends on its first frame.
        var t = lifeTime > 0 ? timer / lifeTime : 1;
        if (t >= 1)
        {
            IsActive = false;
            return;
        }
        var speed = UseSpeedOverTime && SpeedOverTime is not null ? SpeedOverTime.Evaluate(t) : 1f;
        MoveBy(baseSpeed * dt * speed);
        // Scaled from the stored base size rather than the current scale, so the curve does not
        // compound from frame to frame.
        if (UseSizeOverTime && SizeOverTime is not null) Transform.LocalScale = new Vector3(baseSize * SizeOverTime.Evaluate(t));
        if (UseColorOverTime && ColorOverTime is not null && image is not null) image.Color = ColorOverTime.Evaluate(t) * baseColor;
        Transform.LocalEulerAngles += new Vector3(0, 0, dt * rotationSpeed);
    }
}
