namespace GlossAvenue.Engine.Scenes;

/// <summary>A part of a scene object: its transform, a renderer, a collider, a behaviour.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object");

    public Transform Transform => SceneObject.Transform;

    public Runtime Runtime => SceneObject.Runtime;

    /// <summary>True once the component or its object was destroyed: it then reads as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    public string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Called when the owning object is destroyed or the component is removed.</summary>
    internal virtual void DestroyInternal() => IsDestroyed = true;

    /// <summary>Called whenever the owner's active-in-hierarchy state changes (after dormancy ends).</summary>
    internal virtual void ActiveChanged(bool active) { }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}

/// <summary>Checks that read a destroyed object as absent.</summary>
public static class AliveExtensions
{
    public static bool IsAlive(this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive(this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
