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

    /// <summary>
    /// The mesh of that name with its lighter stand-in (the same name with " low"), each built the first time by
    /// <paramref name="build"/>, told whether it builds the full mesh: the renderer draws the stand-in where the mesh
    /// is only a few pixels across, and in the shadow pass.
    /// </summary>
    public static Mesh WithStandIn(string name, Action<MeshBuilder, bool> build)
    {
        // Asked for every figure and car a street makes, so a mesh already made costs a lookup and nothing more.
        // The lambdas below capture build, so they live in a method of their own: here they would make their closure
        // on every call, before the lookup.
        return made.Value.TryGetValue(name, out var mesh) && mesh.LowDetail is not null ? mesh : Build(name, build);
    }

    private static Mesh Build(string name, Action<MeshBuilder, bool> build)
    {
        var mesh = Get(name, b => build(b, true));
        mesh.LowDetail ??= Get(name + " low", b => build(b, false));
        return mesh;
    }
}
