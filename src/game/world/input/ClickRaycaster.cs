using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game;

/// <summary>Turns a tap into a selection: casts a ray from the main camera and clicks the clickable object it meets.</summary>
public sealed class ClickRaycaster : Behaviour
{
    /// <summary>How far into the world a tap reaches.</summary>
    public float maxDistance = 1000f;

    /// <summary>Picks by priority among everything under the tap, instead of the nearest object only.</summary>
    public bool usePriority = true;

    private readonly List<RaycastHit> hits = new();

    public void Click(Vector2 point)
    {
        if (Camera.Main is not { } camera) return;
        var ray = camera.ScreenPointToRay(point);
        Pick(ray)?.Click();
    }

    private IClickable? Pick(Ray ray)
    {
        if (!usePriority)
            return Physics.Raycast(ray, out var nearest, maxDistance) ? nearest.SceneObject.GetComponent<IClickable>() : null;
        Physics.RaycastAll(ray, maxDistance, Physics.DefaultRaycastLayers, TriggerInteraction.UseGlobal, hits);
        if (hits.Count == 0) return null;
        if (hits.Count == 1) return hits[0].SceneObject.GetComponent<IClickable>();
        IClickable? best = null;
        var bestPriority = int.MinValue;
        var bestDistance = float.MaxValue;
        foreach (var hit in hits)
        {
            if (hit.SceneObject.GetComponent<IClickable>() is not { } clickable) continue;
            var priority = clickable.ClickPriority;
            if (priority < bestPriority || (priority == bestPriority && hit.Distance >= bestDistance)) continue;
            (best, bestPriority, bestDistance) = (clickable, priority, hit.Distance);
        }
        return best;
    }
}
