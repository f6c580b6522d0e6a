using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Flat pieces: a level rectangle facing up, and an upright one facing the viewer.</summary>
public static class Plane
{
    /// <summary>A rectangle in the ground plane, centred on the origin, facing up.</summary>
    public static MeshBuilder PlanePart(this MeshBuilder builder, float width, float depth)
    {
        var (x, z) = (width * 0.5f, depth * 0.5f);
        var a = builder.Vertex(new Vector3(-x, 0, -z), Vector3.UnitY, new Vector2(0, 0));
        var b = builder.Vertex(new Vector3(-x, 0, z), Vector3.UnitY, new Vector2(0, 1));
        var c = builder.Vertex(new Vector3(x, 0, z), Vector3.UnitY, new Vector2(1, 1));
        var d = builder.Vertex(new Vector3(x, 0, -z), Vector3.UnitY, new Vector2(1, 0));
        builder.Quad(a, b, c, d);
        return builder;
    }

    /// <summary>An upright rectangle centred on the origin, facing -z, towards a camera that looks along +z.</summary>
    public static MeshBuilder QuadPart(this MeshBuilder builder, float width, float height)
    {
        var (x, y) = (width * 0.5f, height * 0.5f);
        var n = -Vector3.UnitZ;
        var a = builder.Vertex(new Vector3(-x, -y, 0), n, new Vector2(0, 0));
        var b = builder.Vertex(new Vector3(-x, y, 0), n, new Vector2(0, 1));
        var c = builder.Vertex(new Vector3(x, y, 0), n, new Vector2(1, 1));
        var d = builder.Vertex(new Vector3(x, -y, 0), n, new Vector2(1, 0));
        builder.Quad(a, b, c, d);
        return builder;
    }
}
