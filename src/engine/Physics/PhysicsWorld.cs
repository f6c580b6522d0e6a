namespace GlossAvenue.Engine.Physics;

/// <summary>The runtime's live colliders and the ray casts over them.</summary>
/// <remarks>
/// The broad phase is each collider's cached world bounds, refreshed only when its transform moved: a few
/// hundred bounds tests per ray cost microseconds, and taps cast one ray each, so a spatial tree would not pay
/// for its upkeep while cars and figures move every frame.
/// </remarks>
public sealed class PhysicsWorld : RuntimeSystem
{
    private readonly List<Collider> colliders = new();

    /// <summary>Whether queries that follow the global setting report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>The nearest hit within maxDistance on the masked layers.</summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, TriggerInteraction triggers = TriggerInteraction.UseGlobal)
    {
        hit = default;
        var found = false;
        var best = Limit(maxDistance);
        var withTriggers = HitsTriggers(triggers);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Accepts(collider, layerMask, withTriggers)) continue;
            if (collider.Raycast(ray, best, out var candidate) && (!found || candidate.Distance < hit.Distance))
            {
                hit = candidate;
                best = candidate.Distance;
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every hit within maxDistance, nearest first, appended to results after clearing it; returns the count.</summary>
    public int RaycastAll(in Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, TriggerInteraction triggers = TriggerInteraction.UseGlobal)
    {
        results.Clear();
        var limit = Limit(maxDistance);
        var withTriggers = HitsTriggers(triggers);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Accepts(collider, layerMask, withTriggers)) continue;
            if (collider.Raycast(ray, limit, out var hit)) results.Add(hit);
        }
        SortByDistance(results);
        return results.Count;
    }

    /// <summary>Every hit as a fresh list; for tools and tests, not for per-frame code.</summary>
    public List<RaycastHit> RaycastAll(in Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, TriggerInteraction triggers = TriggerInteraction.UseGlobal)
    {
        var results = new List<RaycastHit>();
        RaycastAll(ray, results, maxDistance, layerMask, triggers);
        return results;
    }


    private bool HitsTriggers(TriggerInteraction triggers) =>
        triggers == TriggerInteraction.Collide || (triggers == TriggerInteraction.UseGlobal && QueriesHitTriggers);

    private static bool Accepts(Collider collider, int layerMask, bool withTriggers) =>
        (layerMask & (1 << collider.SceneObject.Layer)) != 0 && (withTriggers || !collider.IsTrigger);

    private static float Limit(float maxDistance) => float.IsNaN(maxDistance) || maxDistance < 0 ? 0 : MathF.Min(maxDistance, float.MaxValue);

    // Insertion sort: hit lists are short, and it allocates nothing and keeps equal distances in listing order.
    private static void SortByDistance(List<RaycastHit> hits)
    {
        for (var i = 1; i < hits.Count; i++)
        {
            var item = hits[i];
            var j = i - 1;
            while (j >= 0 && hits[j].Distance > item.Distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = item;
        }
    }
}
