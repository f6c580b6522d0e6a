using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>The cheapest rounded forms, for small parts seen by the hundred: pebbles, limbs and flat discs.</summary>
public static class Pebbles
{
    /// <summary>A soft egg-like form of the given radius and height, centred on the origin, in about two dozen triangles; stretch it with the part's scale.</summary>
    public static MeshBuilder PebblePart(this MeshBuilder builder, float radius, float height, int sides = 6)
    {
        var (r, h) = (radius, height * 0.5f);
        return builder.LathePart([new(0, -h), new(r * 0.84f, -h * 0.76f), new(r, h * 0.1f), new(r * 0.72f, h * 0.76f), new(0, h)], sides);
    }

    /// <summary>A tapering limb hanging from the origin down to -<paramref name="length"/>, rounded at both ends.</summary>
    /// <remarks>The top is left open: it always sits inside the joint above, so closing it would only cost triangles.</remarks>
    public static MeshBuilder LimbPart(this MeshBuilder builder, float length, float top, float bottom, int sides = 5) =>
        builder.LathePart([new(0, -length - bottom * 0.6f), new(bottom, -length), new(top, top * 0.3f)], sides);

    /// <summary>A small four-point pebble for hands and feet, of the given radius and height, centred on the origin.</summary>
    public static MeshBuilder NubPart(this MeshBuilder builder, float radius, float height, int sides = 5) =>
        builder.LathePart([new(0, -height * 0.5f), new(radius, -height * 0.25f), new(radius * 0.8f, height * 0.25f), new(0, height * 0.5f)], sides);

    /// <summary>A flat ellipse of <paramref name="sides"/> triangles lying in the x-y plane, facing -z, centred on the origin.</summary>
    public static MeshBuilder DiscPart(this MeshBuilder builder, float width, float height, int sides = 8)
    {
        var n = -Vector3.UnitZ;
        var centre = builder.Vertex(Vector3.Zero, n);
        var first = builder.VertexCount;
        for (var i = 0; i < sides; i++)
        {
            var a = MathF.Tau * i / sides;
            builder.Vertex(new Vector3(MathF.Cos(a) * width * 0.5f, MathF.Sin(a) * height * 0.5f, 0), n);
        }
        for (var i = 0; i < sides; i++) builder.Triangle(centre, first + i, first + (i + 1) % sides);
        return builder;
    }
}
