/*
 * Keeps the list of root objects that SceneManager searches, counts and destroys; a SceneObject
 * enters it when created and is taken out when destroyed or moved to another scene, and children
 * are reached through their root's transform.
 */
namespace GlossAvenue.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool IsLoaded { get; internal set; } = true;

    internal void AddRoot(SceneObject sceneObject)
    {
        if (!roots.Contains(sceneObject)) roots.Add(sceneObject);
    }

    internal void RemoveRoot(SceneObject sceneObject) => roots.Remove(sceneObject);

    internal int RootIndex(SceneObject sceneObject) => roots.IndexOf(sceneObject);

    public override string ToString() => Name;
}
