namespace GlossAvenue.Engine.Scenes;

/// <summary>
/// A function that builds an object tree. The tree is built dormant and woken afterwards, so creation
/// steps see every field set; the built object remembers its template, and a clone runs it again.
/// </summary>
public class Template
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a new copy, placed under <paramref name="parent"/> with a zero local pose when given.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        Runtime.Current.Scenes.Build(() =>
        {
            var made = build();
            made.Template = this;
            if (parent is not null) made.Transform.SetParent(parent, keepWorld: false);
            return made;
        });

    /// <summary>Builds a copy of an object made from a template, with the original's name, pose, layer and active state.</summary>
    public static SceneObject? Clone(SceneObject original, Transform? parent = null)
    {
        if (original.Template is not { } template)
        {
            original.Runtime.Log.Error($"{original.Name} was not built from a template and cannot be cloned");
            return null;
        }
        return original.Runtime.Scenes.Build(() =>
        {
            var copy = template.Instantiate();
            copy.Name = original.Name;
            copy.Layer = original.Layer;
            copy.Transform.SetParent(parent, keepWorld: false);
            copy.Transform.LocalPosition = original.Transform.LocalPosition;
            copy.Transform.LocalRotation = original.Transform.LocalRotation;
            copy.Transform.LocalScale = original.Transform.LocalScale;
            copy.SetActive(original.ActiveSelf);
            return copy;
        });
    }

    /// <summary>Clones the object that holds a component and returns the copy's component of the same type.</summary>
    public static T? Clone<T>(T original, Transform? parent = null) where T : Component =>
        Clone(original.SceneObject, parent)?.GetComponent<T>();

    public override string ToString() => Name;
}

/// <summary>A template whose root object carries the component of type T.</summary>
public sealed class Template<T> : Template where T : Component
{
    public Template(string name, Func<T> build)
        : base(name, () => build().SceneObject)
    {
    }

    public new T Instantiate(Transform? parent = null) =>
        base.Instantiate(parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template {Name} built no {typeof(T).Name} on its root");
}
