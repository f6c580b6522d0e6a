namespace GlossAvenue.Engine.Physics;

/// <summary>The static face of the current runtime's <see cref="PhysicsWorld"/>.</summary>
public static class Physics
{
    /// <summary>Every layer but the one that ray casts ignore.</summary>
    public const int DefaultRaycastLayers = Layers.AllButIgnoreRaycast;

    public const int AllLayers = ~0;

    private static PhysicsWorld World => Runtime.Current.Get<PhysicsWorld>();

    /// <summary>Whether queries that follow the global setting report trigger colliders; on by default.</summary>
    public static bool QueriesHitTriggers
    {
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, TriggerInteraction triggers = TriggerInteraction.UseGlobal) =>
        World.Raycast(ray, out hit, maxDistance, layerMask, triggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        TriggerInteraction triggers = TriggerInteraction.UseGlobal) =>
        World.Raycast(ray, out _, maxDistance, layerMask, triggers);

    /// <summary>Fills results with every hit, nearest first; allocates nothing once the list has grown.</summary>
    public static int RaycastAll(Ray ray, float maxDistance, int layerMask, TriggerInteraction triggers, List<RaycastHit> results) =>
        World.RaycastAll(ray, results, maxDistance, layerMask, triggers);

    public static int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) =>
        World.RaycastAll(ray, results, maxDistance, layerMask);

    /// <summary>Every hit as a fresh list; for tools and tests, not for per-frame code.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        TriggerInteraction triggers = TriggerInteraction.UseGlobal) =>
        World.RaycastAll(ray, maxDistance, layerMask, triggers);
}
