using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Art;

/// <summary>Meshes shared by name within a runtime, so every figure, car and prop of a kind draws from one instanced mesh.</summary>
public static class ArtMeshes
{
    private static readonly RunLocal<Dictionary<string, Mesh>> made = new(() => new Dictionary<string, Mesh>());

    /// <summary>The mesh of that name, built by <paramref name="build"/> the first time it is asked for.</summary>
    public static Mesh Get(string name, Action<MeshBuilder> build)
    {
        var meshes = made.Value;
        if (meshes.TryGetValue(name, out var mesh)) return mesh;
        var builder = new MeshBuilder();
        build(builder);
        mesh = builder.Build(name);
        meshes[name] = mesh;
        return mesh;
    }
}
