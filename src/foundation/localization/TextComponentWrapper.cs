using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Localization;

/// <summary>Hides which kind of text component a localised label writes to.</summary>
public abstract class TextComponentWrapper
{
    public abstract string Text { get; set; }

    public abstract Component Component { get; }

    public abstract bool IsVisible { get; set; }

    /// <summary>The wrapper for the text on the object, an interface label before a world label, or null when it carries none.</summary>
    public static TextComponentWrapper? Resolve(SceneObject sceneObject) =>
        sceneObject.GetComponent<TextLabel>() is { } label ? new TextUIWrapper(label)
        : sceneObject.GetComponent<TextMesh>() is { } mesh ? new TextMeshWrapper(mesh)
        : null;
}
