using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>Moves every live agent along its path each frame, steering softly round the others.</summary>
/// <remarks>
/// Runs in <see cref="FramePhase.Frame"/>, after behaviours' frame steps. Each frame first decides every
/// agent's velocity from where all agents stood, then moves them all, so the result does not depend on which
/// agent goes first. Agents push apart and pass each other on the right, but the push never takes away more
/// than part of an agent's progress along its path: agents may brush and overlap, yet a crowd always moves.
/// </remarks>
public sealed class NavAgentSystem : RuntimeSystem
{
    /// <summary>Paths found again per frame at most, so that a door opening for hundreds of agents costs no spike.</summary>
    public const int RepathBudget = 24;

    private const float CornerReach = 0.1f;
    private const float CornerCrowd = 0.6f;
    private const float PersonalSpace = 0.15f;
    private const float LookAhead = 1.2f;
    private const float MinProgress = 0.35f;
    private const float RecheckSeconds = 0.5f;
    private const float ArrivalCrawl = 0.2f;
    private const float SettleDistance = 0.6f;
    private const float ArrivalSnap = 0.01f;

    /// <summary>The longest stretch of time walked in one move; a longer frame is walked in several.</summary>
    private const float MaxMoveSeconds = 1f / 20f;

    private readonly List<NavAgent> agents = new();
    private readonly List<int> neighbours = new();
    private readonly NavCrowdHash hash = new(LookAhead + 0.3f);

    private NavWorld world = null!;

    public override FramePhase? Phase => FramePhase.Frame;

    protected override void OnAttached() => world = Runtime.Get<NavWorld>();

    public IReadOnlyList<NavAgent> Agents => agents;

    internal void Add(NavAgent agent)
    {
        if (agent.systemIndex >= 0) return;
        agent.systemIndex = agents.Count;
        agent.recheckTimer = agents.Count % 30 * (RecheckSeconds / 30f);
        agents.Add(agent);
    }

    internal void Remove(NavAgent agent)
    {
        var i = agent.systemIndex;
        if (i < 0) return;
        var last = agents[^1];
        agents[i] = last;
        last.systemIndex = i;
        agents.RemoveAt(agents.Count - 1);
        agent.systemIndex = -1;
    }

    public override void Tick()
    {
        var dt = Runtime.Time.Delta;
        if (agents.Count == 0 || dt <= 0) return;
        var grid = world.Grid;
        for (var i = 0; i < agents.Count; i++) agents[i].SyncFromTransform();
        var budget = RepathBudget;
        for (var i = 0; i < agents.Count; i++) Review(agents[i], world, grid, dt, ref budget);
        // On a slow machine a frame can last a third of a second: walked in one go, an agent would overshoot
        // its corner by more than the reach and press into the wall beyond it.
        var moves = (int)MathF.Ceiling(dt / MaxMoveSeconds);
        var step = dt / moves;
        for (var move = 0; move < moves; move++)
        {
            hash.Build(agents, PersonalSpace);
            for (var i = 0; i < agents.Count; i++) Plan(agents[i], grid, step);
            for (var i = 0; i < agents.Count; i++) Move(agents[i], grid, step);
        }
    }

    /// <summary>Asks for a new path when the grid changed or the next corner went out of sight, within the budget.</summary>
    private static void Review(NavAgent agent, NavWorld world, NavGrid grid, float dt, ref int budget)
    {
        if (!agent.HasPath && !agent.repathPending) return;
        agent.recheckTimer -= dt;
        if (agent.pathVersion != world.Version) agent.repathPending = true;
        else if (agent.recheckTimer <= 0)
        {
            agent.recheckTimer += RecheckSeconds;
            if (agent.HasPath && !grid.LineOfSight(agent.position, agent.SteeringTarget)) agent.repathPending = true;
        }
        if (agent.repathPending && budget > 0)
        {
            budget--;
            agent.Repath();
        }
    }

    private void Plan(NavAgent agent, NavGrid grid, float dt)
    {
        var desired = Vector3.Zero;
        if (agent.HasPath && !agent.IsStopped && agent.IsOnGrid)
        {
            var corners = agent.Path.Corners;
            while (agent.cornerIndex < corners.Count - 1)
            {
                var left = NavAgent.Flat(corners[agent.cornerIndex] - agent.position);
                // Agents bound for one corner push each other off it and could circle it for good: near it, a clear
                // view of the corner after is as good as reaching it.
                if (left > CornerReach && (left > CornerCrowd || !grid.LineOfSight(agent.position, corners[agent.cornerIndex + 1]))) break;
                agent.cornerIndex++;
            }
            var toCorner = corners[agent.cornerIndex] - agent.position;
            toCorner.Y = 0;
            var distance = toCorner.Length();
            var speed = agent.Speed;
            // Braking keeps a crawl, so that neighbours' pushes cannot hold an agent a hair short of its goal.
            if (agent.AutoBraking && agent.cornerIndex == corners.Count - 1)
            {
                var braking = MathF.Sqrt(2f * agent.Acceleration * MathF.Max(0, agent.RemainingDistance - agent.StoppingDistance));
                speed = MathF.Min(speed, MathF.Max(braking, ArrivalCrawl * speed));
            }
            if (distance > 1e-5f) desired = toCorner / distance * speed;
        }
        agent.desiredVelocity = desired;
        var steer = desired.LengthSquared() > 1e-8f ? Avoid(agent, desired) : Vector3.Zero;
        var change = steer - agent.velocity;
        var limit = agent.Acceleration * dt;
        if (change.LengthSquared() > limit * limit) change = Vector3.Normalize(change) * limit;
        agent.nextVelocity = agent.velocity + change;
    }

    /// <summary>Adds pushes away from close agents and a step to the right of those coming toward us.</summary>
    private Vector3 Avoid(NavAgent agent, Vector3 desired)
    {
        var speed = desired.Length();
        var forward = desired / speed;
        var right = new Vector3(forward.Z, 0, -forward.X);
        var push = Vector3.Zero;
        hash.Query(agent.position, neighbours);
        for (var n = 0; n < neighbours.Count; n++)
        {
            var other = agents[neighbours[n]];
            if (other == agent) continue;
            var offset = agent.position - other.position;
            offset.Y = 0;
            var reach = agent.Radius + other.Radius + PersonalSpace;
            var distanceSq = offset.LengthSquared();
            if (distanceSq < reach * reach)
            {
                var distance = MathF.Sqrt(distanceSq);
                // Two agents on one spot part by their order in the crowd, so the choice is the same every run.
                var away = distance > 1e-4f ? offset / distance : (agent.systemIndex < other.systemIndex ? right : -right);
                push += away * ((reach - distance) / reach);
            }
            var ahead = -Vector3.Dot(offset, forward);
            if (ahead <= 0 || ahead > LookAhead) continue;
            var lateral = -Vector3.Dot(offset, right);
            if (MathF.Abs(lateral) >= reach || Vector3.Dot(agent.velocity - other.velocity, forward) <= 0) continue;
            // Step away from the side the other is on; dead ahead, both take their right and so pass.
            var side = lateral > 0.02f ? -1f : 1f;
            push += right * (side * (1f - ahead / LookAhead) * (1f - MathF.Abs(lateral) / reach));
        }
        // Near its goal an agent heeds its goal over its neighbours, so it settles instead of circling the spot.
        var settle = agent.cornerIndex == agent.Path.Corners.Count - 1 ? Math.Clamp(agent.RemainingDistance / SettleDistance, 0f, 1f) : 1f;
        var steer = desired + push * (speed * settle);
        var progress = Vector3.Dot(steer, forward);
        if (progress < MinProgress * speed) steer += forward * (MinProgress * speed - progress);
        var length = steer.Length();
        return length > speed ? steer * (speed / length) : steer;
    }

    private static void Move(NavAgent agent, NavGrid grid, float dt)
    {
        agent.velocity = agent.nextVelocity;
        if (agent.HasPath && !agent.IsStopped && agent.cornerIndex == agent.Path.Corners.Count - 1)
        {
            var end = agent.Path.Corners[^1];
            var left = NavAgent.Flat(end - agent.position);
            var step = NavAgent.Flat(agent.velocity) * dt;
            if (left <= MathF.Max(agent.StoppingDistance, ArrivalSnap) || (agent.StoppingDistance <= 0 && step >= left))
            {
                if (agent.StoppingDistance <= 0) agent.position = grid.WithHeight(end with { Y = agent.position.Y });
                agent.Face(end - agent.position, dt);
                agent.Arrive();
                agent.WriteTransform();
                return;
            }
        }
        if (agent.velocity.LengthSquared() < 1e-10f)
        {
            agent.velocity = Vector3.Zero;
            return;
        }
        var target = agent.position + agent.velocity * dt;
        agent.position = grid.WithHeight(Constrain(grid, agent.position, target));
        agent.Face(agent.velocity, dt);
        agent.WriteTransform();
    }

    /// <summary>The step if it stays on connected cells, else its slide along one axis, else no move.</summary>
    private static Vector3 Constrain(NavGrid grid, Vector3 from, Vector3 to)
    {
        if (!grid.IsWalkable(from)) return to;
        if (grid.LineOfSight(from, to)) return to;
        var alongX = new Vector3(to.X, from.Y, from.Z);
        if (grid.LineOfSight(from, alongX)) return alongX;
        var alongZ = new Vector3(from.X, from.Y, to.Z);
        return grid.LineOfSight(from, alongZ) ? alongZ : from;
    }
}
