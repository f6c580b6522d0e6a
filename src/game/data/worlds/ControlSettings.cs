using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>The camera rig and input templates a world scene is given when it has none of its own.</summary>
public sealed class ControlSettings
{
    public Template? gameCamera;
    public Template? eventSystem;

    /// <summary>Places the rig and the touch surface at the origin, unless the scene already has its own.</summary>
    public void Init(SceneObject initializer)
    {
        var scenes = Runtime.Current.Scenes;
        if (gameCamera is not null && scenes.FindFirst<GameCamera>() is null) Place(gameCamera);
        if (eventSystem is not null && scenes.FindFirst<InputCanvas>() is null) Place(eventSystem);
    }

    // The rig's template carries its own turn of the view, so only the place is set.
    private static void Place(Template template) => template.Instantiate().Transform.LocalPosition = default;
}
