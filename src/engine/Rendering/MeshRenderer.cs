using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Multiplies the material's tint for this object alone, so that one mesh serves many colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Never moves after it wakes: the renderer may merge it with other static scenery.</summary>
    public bool IsStatic { get; set; }

    protected override void OnEnabled() => Runtime.Get<RenderWorld>().Renderers.Add(this);

    protected override void OnDisabled() => Runtime.Get<RenderWorld>().Renderers.Remove(this);
}
