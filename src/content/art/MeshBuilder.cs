using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Art;

/// <summary>Colours a vertex from its position and normal in the mesh's space.</summary>
public delegate Vector4 Shade(Vector3 position, Vector3 normal);

/// <summary>Gathers coloured parts, each placed by its own transform, into one engine mesh.</summary>
/// <remarks>
/// Shapes emit triangles in any order: the builder winds each one so that its front agrees with the
/// normals it was given, clockwise seen from outside, which also keeps mirrored placements right.
/// </remarks>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector4> colors = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> indices = new();
    private Matrix4x4 place = Matrix4x4.Identity;
    private Matrix4x4 normalPlace = Matrix4x4.Identity;
    private Shade shade = static (_, _) => Vector4.One;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Places and colours the parts that follow.</summary>
    public MeshBuilder Part(Matrix4x4 transform, Vector4 color) => Part(transform, (_, _) => color);

    /// <summary>Places the parts that follow and colours them by a function, for gradients and darker bases.</summary>
    public MeshBuilder Part(Matrix4x4 transform, Shade colorOf)
    {
        place = transform;
        normalPlace = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        shade = colorOf;
        return this;
    }

    /// <summary>Adds a vertex in the current part's space and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var p = Vector3.Transform(position, place);
        var n = Vector3.TransformNormal(normal, normalPlace);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        positions.Add(p);
        normals.Add(n);
        colors.Add(shade(p, n));
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its vertices' normals point.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing.LengthSquared() < 1e-14f) return;
        var wanted = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(facing, wanted) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a four-sided face as two triangles split along a and c.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Appends everything another builder holds, as it stands.</summary>
    public void Append(MeshBuilder other)
    {
        var offset = positions.Count;
        positions.AddRange(other.positions);
        normals.AddRange(other.normals);
        colors.AddRange(other.colors);
        uvs.AddRange(other.uvs);
        foreach (var i in other.indices) indices.Add(i + offset);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set(positions.ToArray(), indices.ToArray(), normals.ToArray(), colors.ToArray(), uvs.ToArray());
        return mesh;
    }
}
