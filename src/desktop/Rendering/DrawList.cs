using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Renderers gathered by mesh and material, so that each pair is one instanced draw.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<(Mesh, Material?), Group> lookup = new();
    private readonly List<Group> pool = new();
    private readonly bool meshOnly;

    /// <summary>A list that groups by mesh alone when the pass draws depth only and so never looks at the material.</summary>
    public DrawList(bool meshOnly = false) => this.meshOnly = meshOnly;

    public List<Group> Groups { get; } = new();

    public void Clear()
    {
        foreach (var group in Groups)
        {
            group.Members.Clear();
            pool.Add(group);
        }
        Groups.Clear();
        lookup.Clear();
    }

    public void Add(MeshRenderer renderer, Mesh mesh, Material material) =>
        Add(mesh, material, new Instance(renderer.Transform.WorldMatrix, renderer.Tint, renderer.ReceiveShadows));

    public void Add(Mesh mesh, Material material, in Instance instance)
    {
        var key = (mesh, meshOnly ? null : material);
        if (!lookup.TryGetValue(key, out var group))
        {
            group = pool.Count > 0 ? pool[^1] : new Group();
            if (pool.Count > 0) pool.RemoveAt(pool.Count - 1);
            group.Mesh = mesh;
            group.Material = material;
            lookup[key] = group;
            Groups.Add(group);
        }
        group.Members.Add(instance);
    }

    /// <summary>Writes every group's instances, each group's contiguous, and notes where they start.</summary>
    public void Write(InstanceBuffer instances)
    {
        foreach (var group in Groups)
        {
            group.First = instances.Count;
            foreach (var m in group.Members)
                instances.Add(m.Model, group.Material.Tint * m.Tint, m.ReceiveShadows);
        }
    }

    /// <summary>Where one copy of a mesh stands and how it is tinted.</summary>
    public readonly record struct Instance(Matrix4x4 Model, Color Tint, bool ReceiveShadows);

    /// <summary>One mesh and material and the copies that draw them.</summary>
    public sealed class Group
    {
        public Mesh Mesh = null!;
        public Material Material = null!;
        public readonly List<Instance> Members = new();
        public int First;
    }
}
