/*
 * Holds shared float constants and a unit rectangle.
 */
using System.Drawing;

namespace Tallowen.Helpers;

/// <summary>Numeric constants, each the exact float its digits name.</summary>
public static class Const
{
    /// <summary>
    /// 2 to the 24th: the next integer, 16777217, has no float of its own.
    /// </summary>
    public const float MaxFloatInteger = 16777216f;
    public const float Huge = 4096f;
    public const float Tiny = 0.000244140625f;
    public const float PiHalf = 1.57079637f;
    public const float PiDouble = 6.28318548f;
    public const float Sqrt2 = 1.41421354f;
    public const float Golden = 1.61803401f;
    public const float GoldenInv = 0.618034005f;
    /// <summary>
    /// Uses the identity that the inverse golden ratio squared is one minus the inverse, about
    /// 0.382.
    /// </summary>
    public const float GoldenInvSq = 1f - GoldenInv;

    public static readonly RectangleF UnitRect = RectangleF.FromLTRB(0, 0, 1, 1);
}
