using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Playtest;

/// <summary>
/// The bench's look at where a frame's triangles go: the meshes the main camera sees, with the lighter stand-in
/// wherever the renderer would take it, summed by mesh name, heaviest first.
/// </summary>
/// <remarks>
/// It culls to the view as the renderer does, by each piece's bounding sphere, and picks a stand-in by the same
/// span in pixels; still pieces merged into a batch are counted as the pieces they are, so it names the meshes to
/// lighten rather than the calls the batches make.
/// </remarks>
public static class BenchBreakdown
{
    /// <summary>The renderer's span below which a mesh with a stand-in draws the stand-in.</summary>
    private const float LowDetailBelowPixels = 34f;

    /// <summary>The side of the cells a wide still piece is culled by.</summary>
    private const float CellSize = 8f;

    /// <summary>The heaviest meshes, one "name: value" each, after a line for the whole.</summary>
    public static IEnumerable<(string Name, string Value)> Lines(RenderWorld world, int count)
    {
        if (count <= 0 || world.MainCamera is not { } camera) yield break;
        var planes = Planes(camera.ViewProjection);
        var pixelsPerUnit = camera.ProjectionMatrix.M22 * camera.PixelSize.Y * 0.5f;
        var sums = new Dictionary<string, Sum>();
        var cells = new List<(string Name, int Triangles)>();
        foreach (var r in world.Renderers)
        {
            if (r.Mesh is not { TriangleCount: > 0 } mesh || r.Material is not { } material) continue;
            if ((camera.CullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
            var (center, radius) = Sphere(mesh.Bounds, r.Transform.WorldMatrix);
            if (!Sees(planes, center, radius)) continue;
            var name = mesh.Name + (r.IsStatic ? " (still)" : "");
            if (!sums.TryGetValue(name, out var sum)) sums[name] = sum = new Sum();
            sum.Materials.Add(material);
            sum.Copies++;
            if (r.IsStatic && radius > CellSize)
            {
                var (triangles, vertices) = SeenCells(mesh, r.Transform.WorldMatrix, planes, name, cells);
                sum.Triangles += triangles;
                sum.Vertices += vertices;
                continue;
            }
            var drawn = mesh;
            if (material.Blend == BlendMode.Opaque && mesh.LowDetail is { } low)
            {
                var w = camera.Orthographic ? 1f : Vector4.Transform(new Vector4(center, 1f), camera.ViewProjection).W;
                if (w > 0 && 2f * radius * pixelsPerUnit / w < LowDetailBelowPixels) drawn = low;
            }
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
    private static (int Triangles, int Vertices) SeenCells(Mesh mesh, in Matrix4x4 model, Vector4[] planes, string name, List<(string, int)> cells)
    {
        var byCell = new Dictionary<(int, int), (Vector3 Min, Vector3 Max, List<int> Triangles)>();
        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length / 3; t++)
        {
            var (a, b, c) = (Vector3.Transform(mesh.Positions[indices[3 * t]], model), Vector3.Transform(mesh.Positions[indices[3 * t + 1]], model), Vector3.Transform(mesh.Positions[indices[3 * t + 2]], model));
            var centre = (a + b + c) / 3f;
            var key = ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
            var cell = byCell.TryGetValue(key, out var found) ? found : (new Vector3(float.MaxValue), new Vector3(float.MinValue), new List<int>());
            byCell[key] = (Vector3.Min(cell.Item1, Vector3.Min(a, Vector3.Min(b, c))), Vector3.Max(cell.Item2, Vector3.Max(a, Vector3.Max(b, c))), cell.Item3);
            cell.Item3.Add(t);
        }
        var (triangles, vertices) = (0, new HashSet<int>());
        foreach (var (key, (min, max, list)) in byCell)
        {
            if (!Sees(planes, (min + max) * 0.5f, Vector3.Distance(min, max) * 0.5f)) continue;
            triangles += list.Count;
            foreach (var t in list)
                for (var k = 0; k < 3; k++) vertices.Add(indices[3 * t + k]);
            cells.Add(($"{name} cell {key.Item1},{key.Item2}", list.Count));
        }
        return (triangles, vertices.Count);
    }

    private static Vector4[] Planes(in Matrix4x4 m)
    {
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        Vector4[] planes = [c3 + c0, c3 - c0, c3 + c1, c3 - c1, c2, c3 - c2];
        for (var i = 0; i < planes.Length; i++) planes[i] /= new Vector3(planes[i].X, planes[i].Y, planes[i].Z).Length();
        return planes;
    }

    private static (Vector3 Center, float Radius) Sphere(in Bounds local, in Matrix4x4 world)
    {
        var scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return (Vector3.Transform(local.Center, world), local.Size.Length() * 0.5f * scale);
    }

    private static bool Sees(Vector4[] planes, Vector3 center, float radius)
    {
        foreach (var p in planes)
            if (Vector4.Dot(p, new Vector4(center, 1f)) < -radius) return false;
        return true;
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
