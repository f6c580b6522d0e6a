using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// Still scenery merged into one mesh per material and patch of ground, so that a furnished salon costs a few draws
/// instead of one for every chair. A batch is built again only when one of its pieces moved, changed or came and went.
/// </summary>
/// <remarks>
/// Pieces are placed and tinted on the CPU exactly as the lit shader would place and tint them, so a batch looks the
/// same as its pieces drawn one by one. Each piece keeps its own run of indices and bounding sphere, so a batch
/// draws only the pieces in view, in one call; patches bound what a change of one piece builds again.
/// </remarks>
internal sealed class StaticBatches
{
    /// <summary>The side of a patch of ground whose still pieces share a batch, in world units.</summary>
    public const float PatchSize = 24f;

    /// <summary>
    /// A piece wider than this, such as a whole street, is cut into cells of this side that are culled one by one,
    /// so the corner of it in view does not cost the rest.
    /// </summary>
    /// <remarks>
    /// A cell is culled by the sphere round it, which for a side of 16 reached into a portrait view from a whole
    /// row of shop fronts below its edge; at 8 the cells only just out of view are left out too.
    /// </remarks>
    public const float CellSize = 8f;

    private readonly Dictionary<Key, Batch> batches = new();
    private readonly List<Key> emptied = new();
    private readonly HashSet<MeshRenderer> merged = new();

    /// <summary>The batches drawn this frame, each of two pieces or more.</summary>
    public List<Batch> Live { get; } = new();

    /// <summary>Whether a renderer is drawn by a batch this frame rather than by itself.</summary>
    public bool Holds(MeshRenderer r) => merged.Contains(r);

    private static bool Takes(MeshRenderer r) =>
        r.IsStatic && r.Mesh is { TriangleCount: > 0 } && r.Material is { Blend: BlendMode.Opaque, Texture: null };

    /// <summary>Sorts this frame's still pieces into their batches and builds again those whose pieces changed.</summary>
    public void Refresh(RenderWorld world)
    {
        foreach (var batch in batches.Values) batch.Pieces.Clear();
        foreach (var r in world.Renderers)
        {
            if (!Takes(r)) continue;
            var at = r.Transform.WorldMatrix.Translation;
            var key = new Key(r.Material!, r.SceneObject.Layer, r.CastShadows, r.ReceiveShadows,
                (int)MathF.Floor(at.X / PatchSize), (int)MathF.Floor(at.Z / PatchSize));
            if (!batches.TryGetValue(key, out var batch)) batches[key] = batch = new Batch(key);
            batch.Pieces.Add(r);
        }
        Live.Clear();
        merged.Clear();
        foreach (var (key, batch) in batches)
        {
            if (batch.Pieces.Count == 0) emptied.Add(key);
            // A piece alone in its patch is drawn as it is: a copy would only cost memory.
            else if (batch.Pieces.Count == 1) batch.Forget();
            else
            {
                batch.Update();
                Live.Add(batch);
                foreach (var r in batch.Pieces) merged.Add(r);
            }
        }
        foreach (var key in emptied) batches.Remove(key);
        emptied.Clear();
    }

    /// <summary>What a batch's pieces share: one material, the cameras that see them, and how they meet the sun.</summary>
    public readonly record struct Key(Material Material, int Layer, bool CastShadows, bool ReceiveShadows, int PatchX, int PatchZ);

    /// <summary>A piece's indices in a merged mesh, and its bounding sphere for culling it alone.</summary>
    public readonly record struct Range(int FirstIndex, int IndexCount, Vector3 Center, float Radius);

    /// <summary>One merged mesh and the pieces it was made from.</summary>
    public sealed class Batch
    {
        private long stamp;

        public Batch(Key key)
        {
            Key = key;
            Mesh = new Mesh($"Still batch {key.PatchX},{key.PatchZ}");
        }

        public Key Key { get; }

        public Mesh Mesh { get; }

        public List<MeshRenderer> Pieces { get; } = new();

        /// <summary>Each piece's run of indices in the merged mesh and the sphere it fills in the world.</summary>
        public List<Range> Ranges { get; } = new();

        public void Update()
        {
            var now = Stamp();
            if (now == stamp && Mesh.TriangleCount > 0) return;
            stamp = now;
            Build();
        }

        public void Forget()
        {
            if (Mesh.TriangleCount == 0) return;
            stamp = 0;
            Ranges.Clear();
            Mesh.Set([], []);
        }

        // Every piece in order, where it stands, what it draws and how it is tinted: any change shows here.
        private long Stamp()
        {
            var hash = new HashCode();
            foreach (var r in Pieces)
            {
                hash.Add(r);
                hash.Add(r.Transform.Version);
                hash.Add(r.Mesh);
                hash.Add(r.Mesh!.Version);
                hash.Add(r.Tint);
            }
            return ((long)hash.ToHashCode() << 32) | (uint)Pieces.Count;
        }

        private void Build()
        {
            var (vertices, indices) = (0, 0);
            foreach (var r in Pieces) (vertices, indices) = (vertices + r.Mesh!.VertexCount, indices + r.Mesh.Indices.Length);
            var positions = new Vector3[vertices];
            var normals = new Vector3[vertices];
            var colors = new Vector4[vertices];
            var uvs = new Vector2[vertices];
            var triangles = new int[indices];
            var (v, t) = (0, 0);
            Ranges.Clear();
            foreach (var r in Pieces)
            {
                var mesh = r.Mesh!;
                var model = r.Transform.WorldMatrix;
                // The material's tint is the batch's own, given per draw as for any piece.
                var tint = r.Tint.ToVector4();
                // As the lit shader does: normals divided by the squared axis scales stay true under uneven scaling.
                var scale2 = new Vector3(
                    new Vector3(model.M11, model.M12, model.M13).LengthSquared(),
                    new Vector3(model.M21, model.M22, model.M23).LengthSquared(),
                    new Vector3(model.M31, model.M32, model.M33).LengthSquared());
                for (var i = 0; i < mesh.VertexCount; i++)
                {
                    positions[v + i] = Vector3.Transform(mesh.Positions[i], model);
                    var normal = Vector3.TransformNormal(mesh.Normals[i] / scale2, model);
                    normals[v + i] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
                    colors[v + i] = mesh.Colors[i] * tint;
                    uvs[v + i] = mesh.Uvs[i];
                }
                var source = mesh.Indices;
                var scale = MathF.Sqrt(MathF.Max(scale2.X, MathF.Max(scale2.Y, scale2.Z)));
                var radius = mesh.Bounds.Size.Length() * 0.5f * scale;
                if (radius > CellSize && source.Length % 3 == 0) AddCells(source, v, t, positions, triangles);
                else
                {
                    for (var i = 0; i < source.Length; i++) triangles[t + i] = source[i] + v;
                    Ranges.Add(new Range(t, source.Length, Vector3.Transform(mesh.Bounds.Center, model), radius));
                }
                v += mesh.VertexCount;
                t += source.Length;
            }
            Mesh.Set(positions, triangles, normals, colors, uvs);
        }

        /// <summary>
        /// Writes a wide piece's triangles cell by cell, each cell a range of its own with its own sphere. A triangle
        /// goes to the cell of its centre; within a cell the triangles keep their order, so overlapping ones draw as before.
        /// </summary>
        private void AddCells(int[] source, int firstVertex, int firstIndex, Vector3[] positions, int[] triangles)
        {
            var count = source.Length / 3;
            var cells = new (long Cell, int Triangle)[count];
            for (var i = 0; i < count; i++)
            {
                var centre = (positions[source[3 * i] + firstVertex] + positions[source[3 * i + 1] + firstVertex] + positions[source[3 * i + 2] + firstVertex]) / 3f;
                var cell = ((long)(int)MathF.Floor(centre.X / CellSize) << 32) | (uint)(int)MathF.Floor(centre.Z / CellSize);
                cells[i] = (cell, i);
            }
            // Sorted by cell, then by the triangle's place in the piece.
            Array.Sort(cells);
            var t = firstIndex;
            for (var start = 0; start < count;)
            {
                var end = start;
                var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
                for (; end < count && cells[end].Cell == cells[start].Cell; end++)
                    for (var k = 0; k < 3; k++)
                    {
                        var index = source[3 * cells[end].Triangle + k] + firstVertex;
                        triangles[t++] = index;
                        min = Vector3.Min(min, positions[index]);
                        max = Vector3.Max(max, positions[index]);
                    }
                Ranges.Add(new Range(firstIndex + start * 3, (end - start) * 3, (min + max) * 0.5f, Vector3.Distance(min, max) * 0.5f));
                start = end;
            }
        }
    }
}
