using System.Numerics;

namespace GlossAvenue.Engine.Particles;

public enum ShapeKind
{
    /// <summary>From the centre in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a disc, forward (+z) within an angle.</summary>
    Cone,

    /// <summary>From inside a box, forward (+z).</summary>
    Box,
}

/// <summary>Where in the emitter's own space particles are born and which way they first fly.</summary>
public sealed class EmitterShape
{
    public ShapeKind Kind { get; set; } = ShapeKind.Cone;

    public float Radius { get; set; } = 0.25f;

    /// <summary>The cone's half angle in degrees.</summary>
    public float Angle { get; set; } = 25f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public static EmitterShape Point() => new() { Kind = ShapeKind.Point };

    public static EmitterShape Sphere(float radius) => new() { Kind = ShapeKind.Sphere, Radius = radius };

    public static EmitterShape Cone(float angle, float radius = 0f) => new() { Kind = ShapeKind.Cone, Angle = angle, Radius = radius };

    public static EmitterShape Box(Vector3 size) => new() { Kind = ShapeKind.Box, BoxSize = size };

    public void Sample(GameRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ShapeKind.Point:
                position = Vector3.Zero;
                direction = OnSphere(random);
                break;
            case ShapeKind.Sphere:
                direction = OnSphere(random);
                // The cube root spreads births evenly through the ball's volume.
                position = direction * Radius * MathF.Cbrt(random.Value);
                break;
            case ShapeKind.Cone:
                {
                    var turn = random.Range(0f, MathF.Tau);
                    var spread = MathF.Sqrt(random.Value);
                    var (sin, cos) = MathF.SinCos(turn);
                    position = new Vector3(cos, sin, 0f) * Radius * spread;
                    var tilt = Angle * MathF.PI / 180f * spread;
                    direction = new Vector3(cos * MathF.Sin(tilt), sin * MathF.Sin(tilt), MathF.Cos(tilt));
                    break;
                }
            default:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * BoxSize;
                direction = Vector3.UnitZ;
                break;
        }
    }

    private static Vector3 OnSphere(GameRandom random)
    {
        var z = random.Range(-1f, 1f);
        var turn = random.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var (sin, cos) = MathF.SinCos(turn);
        return new Vector3(r * cos, r * sin, z);
    }
}
