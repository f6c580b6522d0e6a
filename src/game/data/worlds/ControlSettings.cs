// Owner: world
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>The camera rig and input templates a world scene is given when it has none of its own.</summary>
public sealed class ControlSettings
{
    public Template? gameCamera;
    public Template? eventSystem;

    public void Init(SceneObject initializer) => throw new NotImplementedException();
}
