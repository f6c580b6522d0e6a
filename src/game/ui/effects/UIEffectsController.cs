using System.Numerics;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;

namespace Game.UI.Effects;

/// <summary>Plays pooled interface particles by effect key at a point: the bursts of purchase buttons and upgrade bars.</summary>
public sealed class UIEffectsController : SingletonBehaviour<UIEffectsController>
{
    private readonly Dictionary<string, global::ListIteratorBehaivor<ParticleObject>> particleObjects = new();
    private readonly Dictionary<string, ParticleObject> originalParticles = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var particle in SceneObject.GetComponentsInChildren<ParticleObject>(includeInactive: true))
            originalParticles.TryAdd(particle.Key, particle);
        foreach (var (key, template) in originalParticles)
            if (Template.Clone(template) is { } first) particleObjects[key] = new global::ListIteratorBehaivor<ParticleObject>([first]);
    }

    /// <summary>How many particles the pool of a key holds now.</summary>
    public int PoolSize(string key) => particleObjects.TryGetValue(key, out var pool) ? pool.count : 0;

    public void Show(string key, Vector3 position, int count, Transform? parent)
    {
        if (!particleObjects.TryGetValue(key, out var pool)) return;
        for (var i = 0; i < count; i++)
        {
            // A sparkle still flying when its popup went away went with it; the ring drops it.
            var particle = pool.count > 0 ? pool.nextInactive : null;
            if (particle is not null && particle.IsDestroyed)
            {
                pool.list.Remove(particle);
                particle = null;
            }
            if (particle is null || particle.IsActive)
            {
                var made = particle is not null
                    ? Template.Clone(particle, particle.Transform.Parent)
                    : Template.Clone(originalParticles[key], parent);
                if (made is null) return;
                pool.list.Add(made);
                particle = made;
            }
            particle.Show(position, parent);
        }
    }
}
