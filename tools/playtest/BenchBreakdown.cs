using System.Globalization;
using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Playtest;

/// <summary>
/// The bench's look at where a frame's triangles go: the meshes the main camera sees, with the lighter stand-in
/// wherever the renderer would take it, summed by mesh name, heaviest first.
/// </summary>
/// <remarks>
/// It culls to the view and picks stand-ins with the renderer's own checks; still pieces merged into a batch are counted as the pieces they are, so it names the meshes to
/// lighten rather than the calls the batches make.
/// </remarks>
public static class BenchBreakdown
{
    /// <summary>The heaviest meshes, one "name: value" each, after a line for the whole.</summary>
    public static IEnumerable<(string Name, string Value)> Lines(RenderWorld world, int count)
    {
        if (count <= 0 || world.MainCamera is not { } camera) yield break;
        var view = Frustum.From(camera.ViewProjection);
        var pixelsPerUnit = camera.ProjectionMatrix.M22 * camera.PixelSize.Y * 0.5f;
        var sums = new Dictionary<string, Sum>();
        var cells = new List<(string Name, int Triangles)>();
        foreach (var r in world.Renderers)
        {
            if (r.Mesh is not { TriangleCount: > 0 } mesh || r.Material is not { } material) continue;
            if ((camera.CullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
            var (center, radius) = Frustum.Sphere(mesh.Bounds, r.Transform.WorldMatrix);
            if (!view.Sees(center, radius)) continue;
            var name = mesh.Name + (r.IsStatic ? " (still)" : "");
            if (!sums.TryGetValue(name, out var sum)) sums[name] = sum = new Sum();
            sum.Materials.Add(material);
            sum.Copies++;
            if (r.IsStatic && radius > StaticBatches.CellSize)
            {
                var (triangles, vertices) = SeenCells(mesh, r.Transform.WorldMatrix, view, name, cells);
                sum.Triangles += triangles;
                sum.Vertices += vertices;
                continue;
            }
            var drawn = material.Blend == BlendMode.Opaque ? WorldPass.Detailed(mesh, camera, center, radius, pixelsPerUnit) : mesh;
            sum.Triangles += drawn.TriangleCount;
            sum.Vertices += drawn.VertexCount;
            if (drawn != mesh) sum.Low++;
        }
        var total = sums.Values.Sum(v => v.Triangles);
        yield return ("seen_triangles", total.ToString(CultureInfo.InvariantCulture));
        yield return ("seen_vertices", sums.Values.Sum(v => v.Vertices).ToString(CultureInfo.InvariantCulture));
        yield return ("seen_meshes", sums.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var (name, triangles) in cells.OrderByDescending(c => c.Triangles).Take(count))
            yield return (name, triangles.ToString(CultureInfo.InvariantCulture));
        foreach (var (name, v) in sums.OrderByDescending(p => p.Value.Triangles).Take(count))
            yield return ("mesh " + name, string.Create(CultureInfo.InvariantCulture,
                $"{v.Triangles} triangles {v.Vertices} vertices, {v.Copies} copies ({v.Low} light), {v.Materials.Count} materials, {100.0 * v.Triangles / total:0.0} %"));
    }

    // A still piece wider than a cell is drawn cell by cell, a triangle in the cell of its centre, each cell culled alone.
    private static (int Triangles, int Vertices) SeenCells(Mesh mesh, in Matrix4x4 model, in Frustum view, string name, List<(string, int)> cells)
    {
        var byCell = new Dictionary<(int, int), (Vector3 Min, Vector3 Max, List<int> Triangles)>();
        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length / 3; t++)
        {
            var (a, b, c) = (Vector3.Transform(mesh.Positions[indices[3 * t]], model), Vector3.Transform(mesh.Positions[indices[3 * t + 1]], model), Vector3.Transform(mesh.Positions[indices[3 * t + 2]], model));
            var centre = (a + b + c) / 3f;
            var key = ((int)MathF.Floor(centre.X / StaticBatches.CellSize), (int)MathF.Floor(centre.Z / StaticBatches.CellSize));
            var cell = byCell.TryGetValue(key, out var found) ? found : (new Vector3(float.MaxValue), new Vector3(float.MinValue), new List<int>());
            byCell[key] = (Vector3.Min(cell.Item1, Vector3.Min(a, Vector3.Min(b, c))), Vector3.Max(cell.Item2, Vector3.Max(a, Vector3.Max(b, c))), cell.Item3);
            cell.Item3.Add(t);
        }
        var (triangles, vertices) = (0, new HashSet<int>());
        foreach (var (key, (min, max, list)) in byCell)
        {
            if (!view.Sees((min + max) * 0.5f, Vector3.Distance(min, max) * 0.5f)) continue;
            triangles += list.Count;
            foreach (var t in list)
                for (var k = 0; k < 3; k++) vertices.Add(indices[3 * t + k]);
            cells.Add(($"{name} cell {key.Item1},{key.Item2}", list.Count));
        }
        return (triangles, vertices.Count);
    }

    private sealed class Sum
    {
        public readonly HashSet<Material> Materials = new();
        public int Copies;
        public int Triangles;
        public int Vertices;
        public int Low;
    }
}
