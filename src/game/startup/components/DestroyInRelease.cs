using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Removes its object at once: for working objects left in a scene while it was being laid out.</summary>
public sealed class DestroyInRelease : Behaviour
{
    protected override void OnCreate() => SceneObject.Destroy(SceneObject);
}
