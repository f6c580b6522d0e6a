using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Localization;

/// <summary>Writes a localised text to a world label; its visibility is its object's renderer, and without one it is hidden.</summary>
public sealed class TextMeshWrapper(TextMesh mesh) : TextComponentWrapper
{
    public override string Text { get => mesh.Text; set => mesh.Text = value; }

    public override Component Component => mesh;

    public override bool IsVisible
    {
        get => mesh.GetComponent<MeshRenderer>() is { Enabled: true };
        set
        {
            if (mesh.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = value;
        }
    }
}
