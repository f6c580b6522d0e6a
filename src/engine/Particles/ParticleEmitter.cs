using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move with the emitter.</summary>
    Local,

    /// <summary>Particles stay where they were born when the emitter moves.</summary>
    World,
}

/// <summary>Lets out particles and draws them as camera-facing quads through a mesh renderer on the same object.</summary>
public sealed class ParticleEmitter : Behaviour
{
    private readonly List<Burst> bursts = new();
    private Particle[] particles = new Particle[16];
    private readonly ParticleMesh mesh = new();
    private MeshRenderer? view;
    private RenderWorld? renderWorld;
    private float cycleTime;
    private float pending;
    private bool emitting;

    /// <summary>One live particle, in the simulation space.</summary>
    internal struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;

        /// <summary>Turn in the camera's plane, in degrees, and its change a second.</summary>
        public float Spin;
        public float SpinSpeed;
    }

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    public IList<Burst> Bursts => bursts;

    public FloatRange StartLifetime { get; set; } = new(1f, 1f);

    public FloatRange StartSpeed { get; set; } = new(1f, 1f);

    public FloatRange StartSize { get; set; } = new(0.2f, 0.2f);

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Each quad's turn at birth, in degrees in the camera's plane.</summary>
    public FloatRange StartSpin { get; set; }

    /// <summary>Degrees a second each quad turns by.</summary>
    public FloatRange SpinSpeed { get; set; }

    /// <summary>Acceleration in world units a second a second.</summary>
    public Vector3 Gravity { get; set; }

    public EmitterShape Shape { get; set; } = new();

    /// <summary>Multiplies the start colour over each particle's life, 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the start size over each particle's life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public SimulationSpace Space { get; set; } = SimulationSpace.Local;

    /// <summary>Plays in unscaled time, for effects that run while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>The surface the quads are drawn with; an unlit transparent one is made when none is given.</summary>
    public Material? Material { get; set; }

    public int ParticleCount { get; private set; }

    public bool IsEmitting => emitting;

    /// <summary>Still emitting, or with particles still alive.</summary>
    public bool IsAlive => emitting || ParticleCount > 0;

    /// <summary>The quads as last built, in the object's own space.</summary>
    public Mesh Mesh => mesh.Mesh;

    /// <summary>Quads drawn in the last build; the mesh keeps spare empty slots past these.</summary>
    public int DrawnQuads => mesh.DrawnQuads;

    /// <summary>Starts a cycle of emission from its beginning.</summary>
    public void Play()
    {
        emitting = true;
        cycleTime = 0f;
        pending = 0f;
        FireBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    public void Clear()
    {
        ParticleCount = 0;
        Rebuild();
    }

    /// <summary>Lets out some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var world = Space == SimulationSpace.World;
        var random = Runtime.Random;
        for (var i = 0; i < count && ParticleCount < MaxParticles; i++)
        {
            Shape.Sample(random, out var position, out var direction);
            var velocity = direction * StartSpeed.Pick(random);
            if (world)
            {
                position = Transform.TransformPoint(position);
                velocity = Transform.TransformDirection(velocity);
            }
            if (ParticleCount == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
            particles[ParticleCount++] = new Particle
            {
                Position = position,
                Velocity = velocity,
                Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(random)),
                Size = StartSize.Pick(random),
                Color = StartColor.Pick(random),
                Spin = StartSpin.Pick(random),
                SpinSpeed = SpinSpeed.Pick(random),
            };
        }
    }

    /// <summary>One step: emission, motion, ageing, then the quads.</summary>
    internal void Simulate(float dt)
    {
        if (emitting) Emission(dt);
        var gravity = Space == SimulationSpace.World ? Gravity : Transform.InverseTransformDirection(Gravity);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--ParticleCount];
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            p.Spin += p.SpinSpeed * dt;
        }
        Rebuild();
    }

    protected override void OnCreate()
    {
        view = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        view.Mesh = mesh.Mesh;
        view.Material = Material ??= new Material("particles") { Unlit = true, Blend = BlendMode.Transparent, DoubleSided = true, Queue = 10 };
        view.CastShadows = false;
        view.ReceiveShadows = false;
    }

    protected override void OnEnabled()
    {
        Runtime.Get<ParticleWorld>().Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        Runtime.Get<ParticleWorld>().Remove(this);
        Stop(clear: true);
    }

    private void Emission(float dt)
    {
        // A cycle of no length would wrap, and burst, every frame.
        var duration = MathF.Max(0.01f, Duration);
        var from = cycleTime;
        cycleTime += dt;
        pending += Rate * dt;
        var whole = (int)pending;
        pending -= whole;
        Emit(whole);
        if (cycleTime < duration)
        {
            FireBursts(from, cycleTime);
            return;
        }
        FireBursts(from, duration);
        if (!Looping)
        {
            emitting = false;
            return;
        }
        cycleTime %= duration;
        FireBursts(-1f, cycleTime);
    }

    /// <summary>Bursts whose time lies in (from, to]; a burst at 0 fires as the cycle begins.</summary>
    private void FireBursts(float from, float to)
    {
        foreach (var burst in bursts)
            if (burst.Time > from && burst.Time <= to) Emit(burst.Count);
    }

    private void Rebuild()
    {
        // Kept, since looking a system up each frame would cost an allocation.
        renderWorld ??= Runtime.Get<RenderWorld>();
        var camera = renderWorld.MainCamera;
        var right = camera?.Transform.Right ?? Vector3.UnitX;
        var up = camera?.Transform.Up ?? Vector3.UnitY;
        mesh.Build(particles.AsSpan(0, ParticleCount), Transform, Space == SimulationSpace.World, right, up, ColorOverLife, SizeOverLife);
    }
}
