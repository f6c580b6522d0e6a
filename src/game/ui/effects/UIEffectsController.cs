using System.Numerics;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;

namespace Game.UI.Effects;

/// <summary>Plays pooled interface particles by effect key at a point: the bursts of purchase buttons and upgrade bars.</summary>
public sealed class UIEffectsController : SingletonBehaviour<UIEffectsController>
{
    private readonly Dictionary<string, List<ParticleObject>> particleObjects = new();
    private readonly Dictionary<string, ParticleObject> originalParticles = new();
    private readonly Dictionary<string, int> lastTaken = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var particle in SceneObject.GetComponentsInChildren<ParticleObject>(includeInactive: true))
            originalParticles.TryAdd(particle.Key, particle);
        foreach (var (key, template) in originalParticles)
            if (Template.Clone(template) is { } first) particleObjects[key] = [first];
    }

    /// <summary>How many particles the pool of a key holds now.</summary>
    public int PoolSize(string key) => particleObjects.TryGetValue(key, out var pool) ? pool.Count : 0;

    public void Show(string key, Vector3 position, int count, Transform? parent)
    {
        if (!particleObjects.TryGetValue(key, out var pool)) return;
        for (var i = 0; i < count; i++)
        {
            var particle = NextInactive(key, pool);
            if (particle is null || particle.IsActive)
            {
                var made = particle is not null
                    ? Template.Clone(particle, particle.Transform.Parent)
                    : Template.Clone(originalParticles[key], parent);
                if (made is null) return;
                pool.Add(made);
                particle = made;
            }
            particle.Show(position, parent);
        }
    }

    // The ring goes on from the last one taken, so recently used sparkles rest longest.
    private ParticleObject? NextInactive(string key, List<ParticleObject> pool)
    {
        if (pool.Count == 0) return null;
        var start = lastTaken.GetValueOrDefault(key, -1);
        for (var step = 1; step <= pool.Count; step++)
        {
            var index = (start + step) % pool.Count;
            if (pool[index].IsActive) continue;
            lastTaken[key] = index;
            return pool[index];
        }
        lastTaken[key] = (start + 1) % pool.Count;
        return pool[lastTaken[key]];
    }
}
