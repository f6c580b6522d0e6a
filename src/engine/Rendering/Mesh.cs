using System.Numerics;

namespace GlossAvenue.Engine.Rendering;

/// <summary>Triangles with per-vertex position, normal, colour and texture coordinate, in the object's own space.</summary>
public sealed class Mesh
{
    public Mesh(string name) => Name = name;

    public string Name { get; }

    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Linear RGBA per vertex; the world is coloured by vertex.</summary>
    public Vector4[] Colors { get; private set; } = [];

    public Vector2[] Uvs { get; private set; } = [];

    /// <summary>Three indices a triangle, wound clockwise when seen from the front.</summary>
    public int[] Indices { get; private set; } = [];

    /// <summary>Bumped on every change, so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// A lighter mesh of the same shape, no larger, that the renderer draws instead where this one spans only a few
    /// pixels and in the sun's shadow pass, where fine detail cannot show.
    /// </summary>
    public Mesh? LowDetail { get; set; }

    /// <summary>Replaces the whole mesh; missing normals are computed, missing colours are white.</summary>
    public void Set(Vector3[] positions, int[] indices, Vector3[]? normals = null, Vector4[]? colors = null, Vector2[]? uvs = null)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must come in threes", nameof(indices));
        foreach (var i in indices)
            if ((uint)i >= (uint)positions.Length) throw new ArgumentException($"Index {i} is outside {positions.Length} vertices", nameof(indices));
        Positions = positions;
        Indices = indices;
        Normals = normals is { Length: > 0 } && normals.Length == positions.Length ? normals : ComputeNormals(positions, indices);
        Colors = colors is { Length: > 0 } && colors.Length == positions.Length ? colors : Enumerable.Repeat(Vector4.One, positions.Length).ToArray();
        Uvs = uvs is { Length: > 0 } && uvs.Length == positions.Length ? uvs : new Vector2[positions.Length];
        Bounds = Bounds.Of(positions);
        Version++;
    }

    private static Vector3[] ComputeNormals(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            // Clockwise front faces in a left-handed space: this cross product points out of the front.
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new Bounds(min, max);
    }

    /// <summary>The box that holds this one after a transform.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        Span<Vector3> corners =
        [
            new(Min.X, Min.Y, Min.Z), new(Max.X, Min.Y, Min.Z), new(Min.X, Max.Y, Min.Z), new(Max.X, Max.Y, Min.Z),
            new(Min.X, Min.Y, Max.Z), new(Max.X, Min.Y, Max.Z), new(Min.X, Max.Y, Max.Z), new(Max.X, Max.Y, Max.Z),
        ];
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(corners[i], m);
        return Of(corners);
    }

    public bool Contains(Vector3 p) => p.X >= Min.X && p.Y >= Min.Y && p.Z >= Min.Z && p.X <= Max.X && p.Y <= Max.Y && p.Z <= Max.Z;

    public Bounds Encapsulate(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
