using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art;

/// <summary>Gathers still scenery by surface and puts it into the scene as a few merged, static objects.</summary>
public sealed class Scenery
{
    public MeshBuilder Painted { get; } = new();

    public MeshBuilder Glass { get; } = new();

    public MeshBuilder Glow { get; } = new();

    public int TriangleCount => Painted.TriangleCount + Glass.TriangleCount + Glow.TriangleCount;

    /// <summary>Adds the gathered meshes under one new object; glass and glow cast no shadow.</summary>
    /// <param name="still">False for scenery that is shown, hidden or scaled as the game goes on, such as a room's upgrades.</param>
    public SceneObject Place(string name, Transform? parent = null, bool still = true)
    {
        var root = new SceneObject(name, parent);
        var materials = WorldMaterials.Current;
        Spawn(root, name, Painted, materials.Painted, shadows: true, still);
        Spawn(root, name + " glass", Glass, materials.Glass, shadows: false, still);
        Spawn(root, name + " glow", Glow, materials.Glow, shadows: false, still);
        return root;
    }

    private static void Spawn(SceneObject root, string name, MeshBuilder builder, Material material, bool shadows, bool still)
    {
        if (builder.TriangleCount == 0) return;
        var part = new SceneObject(name, root.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build(name);
        renderer.Material = material;
        renderer.CastShadows = shadows;
        renderer.IsStatic = still;
    }
}
