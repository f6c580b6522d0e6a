/*
 * Extends vectors and colours with calculations that return a new value and leave the argument as
 * it was. The Sub methods overwrite one component and do not subtract. RotateTowards treats angle
 * and length separately, so a turn between equally long vectors keeps the length instead of
 * cutting across.
 */
using System.Numerics;
using GlossAvenue.Engine;

namespace Tallowen.Helpers.Extensions;

/// <summary>Component replacement, division and distances for vectors and colours.</summary>
public static class ExtensionsVector
{
    /// <summary>Turns and stretches the vector toward the target by at most the given angle and length.</summary>
    public static Vector2 RotateTowards(this Vector2 self, Vector2 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        var a = MathF.Atan2(self.Y, self.X);
        var d = MathF.Atan2(target.Y, target.X) - a;
        // The raw difference can exceed half a turn; shifting it by a full turn picks the shorter
        // way. From 170 to -170 degrees it is -340, which becomes +20.
        if (d < -3.1415927f) d += 6.2831855f;
        else if (d > 3.1415927f) d -= 6.2831855f;
        // Both limits must be zero or more, since Math.Clamp throws when its lower bound lies
        // above its upper one.
        var angle = a + Math.Clamp(d, -maxRadiansDelta, maxRadiansDelta);
        var m = self.Length();
        var length = m + Math.Clamp(target.Length() - m, -maxMagnitudeDelta, maxMagnitudeDelta);
        return new Vector2(length * MathF.Cos(angle), length * MathF.Sin(angle));
    }

    public static Vector3 Div(this Vector3 self, Vector3 other) => self / other;

    /// <summary>
    /// The integers become floats first, so a zero divisor gives infinity or NaN and no exception.
    /// </summary>
    public static Vector3 Div(this Vector3 self, (int x, int y, int z) other) => self / new Vector3(other.x, other.y, other.z);

    public static Vector2 SubX(this Vector2 self, float x) => self with { X = x };

    public static Vector2 SubY(this Vector2 self, float y) => self with { Y = y };

    public static Vector3 SubZ(this Vector2 self, float z) => new(self.X, self.Y, z);

    public static Vector3 SubX(this Vector3 self, float x) => self with { X = x };

    public static Vector3 SubY(this Vector3 self, float y) => self with { Y = y };

    public static Vector3 SubZ(this Vector3 self, float z) => self with { Z = z };

    public static Color SubA(this Color self, float alpha) => self with { A = alpha };

    public static float GetManhattanDistance(this Vector2 self, Vector2 other) => MathF.Abs(self.X - other.X) + MathF.Abs(self.Y - other.Y);

    public static float GetManhattanDistance(this Vector3 self, Vector3 other) =>
        MathF.Abs(self.X - other.X) + MathF.Abs(self.Y - other.Y) + MathF.Abs(self.Z - other.Z);

    public static float GetManhattanDistance(this Color self, Color other) =>
        MathF.Abs(self.R - other.R) + MathF.Abs(self.G - other.G) + MathF.Abs(self.B - other.B) + MathF.Abs(self.A - other.A);
}
