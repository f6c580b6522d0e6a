/*
 * Emits and moves interface images as particles, passing each image between an idle pool and a
 * living list. Creation switches the child images off and pools them; each frame then hands its
 * delta to Advance, which ages and moves the living, returns an expired image to the pool and
 * spawns what the emission rate owes. Spawn draws the particle's random birth values, which later
 * steps scale by the optional curves over its life. Enabling again empties the living list and
 * restarts the emission clock.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>A small emitter drawn inside the interface: its child images are the particles, spawned at a steady rate in game time.</summary>
public sealed class UIParticleSystem : Behaviour
{
    public enum ShapeType { Point = 0, Circle = 1, Box = 2 }

    public enum DirectionType { Direction = 0, Random = 1, FromCenter = 2 }

    /// <summary>One living particle and what it was given at birth.</summary>
    public sealed class Particle
    {
        public required Image Image;
        public float LifeTime, BaseSize, BaseRotation, RotationSpeed, Timer;
        public Vector3 BaseSpeed;
        public Color BaseColor;
        public RectTransform RectFrame => (RectTransform)Image.Transform;
    }

    public ShapeType Shape;
    public float CircleRadius = 1;
    public Vector2 BoxSize = Vector2.One;
    public float EmissionOverTime;
    /// <summary>
    /// X and Y are the bounds of a random draw made once per particle, as they are for BaseSize,
    /// BaseSpeed and RotationSpeed.
    /// </summary>
    public Vector2 LifeTime;
    public Vector2 BaseSize;
    public Vector2 BaseSpeed;
    public Gradient BaseColor = Gradient.Between(Color.White, Color.White);
    public bool RandomRotation;
    public float BaseRotation;
    public Vector2 RotationSpeed;
    public DirectionType Direction;
    public Vector2 BaseDirectionVector;
    /// <summary>
    /// Full width of the spread in degrees: 30 turns the base direction by between -15 and 15.
    /// </summary>
    public float BaseDirectionDelta;
    public bool UseSpeedOverTime;
    public Curve? SpeedOverTime;
    public bool UseSizeOverTime;
    public Curve? SizeOverTime;
    public bool UseColorOverTime;
    public Gradient? ColorOverTime;

    private float timer;
    private readonly List<Image> inactive = new();
    private readonly List<Particle> active = new();

    public IReadOnlyList<Particle> Active => active;

    public float Timer => timer;

    protected override void OnCreate()
    {
        foreach (var image in SceneObject.GetComponentsInChildren<Image>(includeInactive: true))
        {
            // An image on the emitter's own object is left out, since switching that object off
            // would stop the emitter itself.
            if (image.SceneObject == SceneObject) continue;
            inactive.Add(image);
            image.SceneObject.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        timer = 0;
        foreach (var particle in active)
        {
            inactive.Add(particle.Image);
            particle.Image.SceneObject.SetActive(false);
        }
        active.Clear();
    }

    protected override void OnFrame() => Advance(Runtime.Time.Delta);

    public void Advance(float dt)
    {
        for (var i = 0; i < active.Count; i++)
        {
            var p = active[i];
            p.Timer += dt;
            // Share of life spent, at which the curves are read: 0.5 s into a 2 s life gives 0.25.
            var t = p.Timer / p.LifeTime;
            if (t >= 1)
            {
                inactive.Add(p.Image);
                p.Image.SceneObject.SetActive(false);
                active.RemoveAt(i);
                break;
            }
            var speed = UseSpeedOverTime && SpeedOverTime is not null ? SpeedOverTime.Evaluate(t) : 1f;
            p.RectFrame.LocalPosition += p.BaseSpeed * dt * speed;
            if (UseSizeOverTime && SizeOverTime is not null) p.RectFrame.LocalScale = new Vector3(p.BaseSize * SizeOverTime.Evaluate(t));
            if (UseColorOverTime && ColorOverTime is not null) p.Image.Color = ColorOverTime.Evaluate(t) * p.BaseColor;
            p.RectFrame.LocalEulerAngles += new Vector3(0, 0, p.RotationSpeed * dt);
        }
        // Leaving before the clock runs keeps a stopped emitter from saving up time and keeps zero
        // out of the division below.
        if (EmissionOverTime <= 0) return;
        timer += dt;
        var interval = 1f / EmissionOverTime;
        // The remainder carries over, so uneven frames do not change the rate: at 10 a second, a
        // 0.25 s step spawns two and leaves 0.05 s.
        while (timer >= interval)
        {
            timer -= interval;
            Spawn();
        }
    }

    private void Spawn()
    {
        var random = Runtime.Random;
        var image = TakeImage();
        image.Transform.LocalRotation = Quaternion.Identity;
        var particle = new Particle { Image = image };
        active.Add(particle);
        image.SceneObject.SetActive(true);
        // BoxSize is the full extent, so a width of 4 gives X from -2 to 2; a point emitter starts
        // at the centre.
        var start = Shape switch
        {
            ShapeType.Circle => InCircle(random),
            ShapeType.Box => new Vector3(random.Range(-BoxSize.X, BoxSize.X) * 0.5f, random.Range(-BoxSize.Y, BoxSize.Y) * 0.5f, 0),
            _ => Vector3.Zero,
        };
        image.Transform.LocalPosition = start;
        particle.BaseRotation = RandomRotation ? random.Range(0f, 360f) : BaseRotation;
        image.Transform.LocalEulerAngles = new Vector3(0, 0, particle.BaseRotation);
        particle.RotationSpeed = random.Range(RotationSpeed.X, RotationSpeed.Y);
        var direction = DirectionOf(random, start);
        particle.LifeTime = random.Range(LifeTime.X, LifeTime.Y);
        particle.BaseSize = random.Range(BaseSize.X, BaseSize.Y);
        // Reading the curve at 0 here gives the image its right size at once, because Advance
        // first reaches this particle on its next call.
        image.Transform.LocalScale = new Vector3(particle.BaseSize * (UseSizeOverTime && SizeOverTime is not null ? SizeOverTime.Evaluate(0) : 1f));
        particle.BaseSpeed = new Vector3(direction * random.Range(BaseSpeed.X, BaseSpeed.Y), 0);
        particle.BaseColor = BaseColor.Evaluate(random.Value);
        image.Color = UseColorOverTime && ColorOverTime is not null ? ColorOverTime.Evaluate(0) * particle.BaseColor : BaseColor.Evaluate(random.Value);
        particle.Timer = 0;
    }

    private Image TakeImage()
    {
        // The last idle image stays behind as the pattern to clone, so new particles keep its
        // look; a bare image is built only if the pool is empty or the clone fails.
        if (inactive.Count >= 2)
        {
            var first = inactive[0];
            inactive.RemoveAt(0);
            return first;
        }
        if (inactive.Count == 1 && Template.Clone(inactive[0], Transform) is { } copy) return copy;
        var made = SceneObject.Create<RectTransform>("particle", Transform).AddComponent<Image>();
        made.RaycastTarget = false;
        return made;
    }

    private Vector3 InCircle(GameRandom random)
    {
        while (true)
        {
            var (x, y) = (random.Range(-CircleRadius, CircleRadius), random.Range(-CircleRadius, CircleRadius));
            // Points in the corners of the square are drawn again, which spreads the starts evenly
            // over the disc; a radius of 0 passes at once.
            if (x * x + y * y <= CircleRadius * CircleRadius) return new Vector3(x, y, 0);
        }
    }

    private Vector2 DirectionOf(GameRandom random, Vector3 start)
    {
        switch (Direction)
        {
            case DirectionType.Direction:
                // Normalizing a zero vector would give NaN, so a missing direction yields a
                // particle that stands still.
                if (BaseDirectionVector.Length() <= 1e-5f) return Vector2.Zero;
                var turn = random.Range(-BaseDirectionDelta / 2, BaseDirectionDelta / 2) * MathF.PI / 180f;
                return Vector2.Transform(Vector2.Normalize(BaseDirectionVector), Matrix3x2.CreateRotation(turn));
            case DirectionType.FromCenter:
                var flat = new Vector2(start.X, start.Y);
                return flat.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(flat);
            default:
                // Each axis is drawn from -1 and 0 only, so random directions lean left and down.
                var d = new Vector2(random.Range(-1, 1), random.Range(-1, 1));
                return d == Vector2.Zero ? d : Vector2.Normalize(d);
        }
    }
}
