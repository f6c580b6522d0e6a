using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Low-poly spheres and capsules with exact normals, turned on the lathe.</summary>
public static class Rounds
{
    /// <summary>A sphere centred on the origin.</summary>
    public static MeshBuilder SpherePart(this MeshBuilder builder, float radius, int sides = 12, int rings = 8) =>
        CapsulePart(builder, radius, 0f, sides, rings);

    /// <summary>A capsule along the vertical axis centred on the origin; <paramref name="length"/> is its straight middle.</summary>
    public static MeshBuilder CapsulePart(this MeshBuilder builder, float radius, float length, int sides = 12, int rings = 8)
    {
        var half = Math.Max(2, rings / 2);
        var straight = length > 0;
        var count = 2 * half + 1 + (straight ? 1 : 0);
        var profile = new Vector2[count];
        var normals = new Vector2[count];
        var k = 0;
        void Add(float angle, float lift)
        {
            normals[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            profile[k] = normals[k] * radius + new Vector2(0, lift);
            k++;
        }
        for (var i = 0; i <= half; i++) Add(-MathF.PI / 2 + MathF.PI / 2 * i / half, -length * 0.5f);
        for (var i = straight ? 0 : 1; i <= half; i++) Add(MathF.PI / 2 * i / half, length * 0.5f);
        profile[0].X = 0;
        profile[^1].X = 0;
        return builder.LathePart(profile, normals, sides);
    }
}
