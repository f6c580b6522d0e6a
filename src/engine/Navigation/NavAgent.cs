using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Navigation;

/// <summary>Walks its object over the walkable grid to a destination, turning to face where it goes.</summary>
/// <remarks>
/// Paths are found at once by <see cref="SetDestination"/>; the <see cref="NavAgentSystem"/> moves every agent
/// in the frame phase, after behaviours' frame steps, so a destination set in a frame step is walked that frame.
/// A path is found again, later and within a per-frame budget, when the grid changes or the agent is pushed
/// out of sight of its next corner; <see cref="PathPending"/> is true while it waits.
/// </remarks>
public sealed class NavAgent : Behaviour
{
    internal Vector3 position;
    internal Vector3 velocity;
    internal Vector3 desiredVelocity;
    internal Vector3 nextVelocity;
    internal int cornerIndex;
    internal int pathVersion;
    internal bool repathPending;
    internal float recheckTimer;
    internal int writtenVersion = -1;
    internal int systemIndex = -1;
    private NavWorld? world;

    /// <summary>Top speed in metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>Fastest turn in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>Largest change of velocity in metres a second, each second.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>The agent stops this far from its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Slows down on the last stretch so as to stop at the destination instead of passing it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>The radius other agents keep from; the grid itself is eroded by its bake radius.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>How far above the walkable surface the object's origin stands.</summary>
    public float HeightOffset { get; set; }

    /// <summary>When false, the agent moves its own position but leaves the transform to someone else.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>When false, the agent never turns its object.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path but brakes and stands until unstopped.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath { get; private set; }

    public bool PathPending => repathPending;

    public Vector3 Destination { get; private set; }

    public NavPath Path { get; } = new();

    public NavPathStatus PathStatus => Path.Status;

    /// <summary>Whether the agent stands on the walkable grid; an agent off it cannot be given a destination.</summary>
    public bool IsOnGrid { get; private set; }

    public Vector3 Velocity => velocity;

    /// <summary>The velocity the path asks for, before neighbours and acceleration have their say.</summary>
    public Vector3 DesiredVelocity => desiredVelocity;

    /// <summary>The agent's own position on the walkable surface; the transform follows it when updated.</summary>
    public Vector3 NextPosition => position;

    /// <summary>The corner the agent is walking to now.</summary>
    public Vector3 SteeringTarget => HasPath && cornerIndex < Path.Corners.Count ? Path.Corners[cornerIndex] : position;

    /// <summary>The distance left along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0;
            var corners = Path.Corners;
            var total = Flat(corners[cornerIndex] - position);
            for (var i = cornerIndex + 1; i < corners.Count; i++) total += Flat(corners[i] - corners[i - 1]);
            return total;
        }
    }

    /// <summary>Finds a path to the target and starts walking; false when the agent is off the grid or no path exists.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled) return false;
        SyncFromTransform();
        Destination = target;
        if (!IsOnGrid && !PlaceOnGrid()) return false;
        return Repath();
    }

    /// <summary>Drops the path; the agent brakes and stands.</summary>
    public void ResetPath()
    {
        HasPath = false;
        repathPending = false;
        Path.Clear();
    }

    /// <summary>Moves the agent at once to the walkable point nearest the given one, dropping its path.</summary>
    public bool Warp(Vector3 point)
    {
        ResetPath();
        velocity = Vector3.Zero;
        if (!World.SamplePosition(point, NavWorld.SnapDistance, out var hit))
        {
            IsOnGrid = false;
            position = point;
            WriteTransform();
            return false;
        }
        position = hit.Position;
        IsOnGrid = true;
        WriteTransform();
        return true;
    }

    /// <summary>A path from the agent to a target, without walking it.</summary>
    public bool CalculatePath(Vector3 target, NavPath path) =>
        World.CalculatePath(position, target, path) && path.Status == NavPathStatus.Complete;

    protected override void OnEnabled()
    {
        Runtime.Get<NavAgentSystem>().Add(this);
        velocity = Vector3.Zero;
        writtenVersion = -1;
        SyncFromTransform();
    }

    protected override void OnDisabled()
    {
        ResetPath();
        velocity = desiredVelocity = Vector3.Zero;
        IsOnGrid = false;
        if (Runtime.Has<NavAgentSystem>()) Runtime.Get<NavAgentSystem>().Remove(this);
    }

    /// <summary>Takes up a position that someone else gave the transform since the agent last wrote it.</summary>
    internal void SyncFromTransform()
    {
        if (Transform.Version == writtenVersion) return;
        PlaceOnGrid();
        writtenVersion = Transform.Version;
    }

    internal bool Repath()
    {
        repathPending = false;
        pathVersion = World.Version;
        if (!World.CalculatePath(position, Destination, Path) || Path.Corners.Count < 2)
        {
            HasPath = false;
            return false;
        }
        HasPath = true;
        cornerIndex = 1;
        return true;
    }

    internal void Arrive()
    {
        HasPath = false;
        velocity = desiredVelocity = Vector3.Zero;
    }

    internal void WriteTransform()
    {
        if (UpdatePosition) Transform.Position = position + new Vector3(0, HeightOffset, 0);
        writtenVersion = Transform.Version;
    }

    internal void Face(Vector3 direction, float dt)
    {
        if (!UpdateRotation || direction.X * direction.X + direction.Z * direction.Z < 1e-6f) return;
        var forward = Transform.Forward;
        var current = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
        var target = MathF.Atan2(direction.X, direction.Z) * (180f / MathF.PI);
        var delta = target - current;
        delta -= 360f * MathF.Floor((delta + 180f) / 360f);
        var turn = Math.Clamp(delta, -AngularSpeed * dt, AngularSpeed * dt);
        Transform.Rotation = Rotations.FromEuler(0, current + turn, 0);
        writtenVersion = Transform.Version;
    }

    // Looked up once: the runtime's system lookup is not free enough for every agent's every frame.
    private NavWorld World => world ??= Runtime.Get<NavWorld>();

    internal static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    private bool PlaceOnGrid()
    {
        var at = Transform.Position - new Vector3(0, HeightOffset, 0);
        IsOnGrid = World.SamplePosition(at, NavWorld.SnapDistance, out var hit);
        position = IsOnGrid ? hit.Position : at;
        return IsOnGrid;
    }
}
