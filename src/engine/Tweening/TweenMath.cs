/*
 * Supplies the arithmetic that lets one generic tween animate numbers, vectors, rotations and
 * colours alike. `Tweens.To` picks the shared instance for the value's type and `ValueTween` keeps
 * it. When the tween begins, `Add` and `Difference` settle its end points and per-loop change, and
 * `Distance` turns a speed into a duration. Each step then calls `Lerp` with eased progress, and
 * incremental loops call `Add` once per finished loop.
 */
using System.Numerics;

namespace GlossAvenue.Engine.Tweening;

/// <summary>The arithmetic a value tween needs from the kind of value it animates.</summary>
public abstract class TweenMath<T>
{
    /// <summary>
    /// Eased progress can leave 0..1, so `t` may need extrapolating: 10 to 20 at 1.1 gives 21 for
    /// floats.
    /// </summary>
    public abstract T Lerp(T a, T b, float t);

    /// <summary>The value moved on from <paramref name="a"/> by the change <paramref name="by"/>.</summary>
    public abstract T Add(T a, T by);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public abstract T Difference(T from, T to);

    /// <summary>How far apart two values are, for tweens set by speed instead of duration.</summary>
    public abstract float Distance(T a, T b);
}

/// <summary>The stateless arithmetic of each value kind, shared by every tween of that kind.</summary>
public static class TweenMaths
{
    public static readonly TweenMath<float> Float = new FloatMath();
    /// <summary>
    /// This field hides the type of the same name within the class, so static calls below spell out
    /// `System.Numerics`.
    /// </summary>
    public static readonly TweenMath<Vector2> Vector2 = new Vector2Math();
    public static readonly TweenMath<Vector3> Vector3 = new Vector3Math();
    public static readonly TweenMath<Quaternion> Quaternion = new QuaternionMath();
    public static readonly TweenMath<Color> Color = new ColorMath();

    private sealed class FloatMath : TweenMath<float>
    {
        public override float Lerp(float a, float b, float t) => a + (b - a) * t;
        public override float Add(float a, float by) => a + by;
        public override float Difference(float from, float to) => to - from;
        public override float Distance(float a, float b) => MathF.Abs(b - a);
    }

    private sealed class Vector2Math : TweenMath<Vector2>
    {
        public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
        public override Vector2 Add(Vector2 a, Vector2 by) => a + by;
        public override Vector2 Difference(Vector2 from, Vector2 to) => to - from;
        public override float Distance(Vector2 a, Vector2 b) => System.Numerics.Vector2.Distance(a, b);
    }

    private sealed class Vector3Math : TweenMath<Vector3>
    {
        public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
        public override Vector3 Add(Vector3 a, Vector3 by) => a + by;
        public override Vector3 Difference(Vector3 from, Vector3 to) => to - from;
        public override float Distance(Vector3 a, Vector3 b) => System.Numerics.Vector3.Distance(a, b);
    }

    private sealed class QuaternionMath : TweenMath<Quaternion>
    {
        // Slerp keeps the turn at an even angular speed; overshooting eases extrapolate along the same arc.
        public override Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
            t is >= 0f and <= 1f ? System.Numerics.Quaternion.Slerp(a, b, t) : Extrapolate(a, b, t);
        public override Quaternion Add(Quaternion a, Quaternion by) => System.Numerics.Quaternion.Normalize(a * by);
        /// <summary>
        /// The order pairs with `Add`: a * (inverse(a) * b) gives b back, whereas swapping either
        /// product would break incremental loops.
        /// </summary>
        public override Quaternion Difference(Quaternion from, Quaternion to) => System.Numerics.Quaternion.Inverse(from) * to;
        public override float Distance(Quaternion a, Quaternion b)
        {
            // A quaternion and its negation are the same rotation, hence `Abs`; `Min` stops
            // rounding above 1 from making `Acos` return NaN.
            var dot = MathF.Min(1f, MathF.Abs(System.Numerics.Quaternion.Dot(a, b)));
            // The result is in degrees, so a quarter turn set to speed 45 lasts 2 seconds.
            return 2f * MathF.Acos(dot) * 180f / MathF.PI;
        }

        private static Quaternion Extrapolate(Quaternion a, Quaternion b, float t)
        {
            var delta = System.Numerics.Quaternion.Inverse(a) * b;
            // Negating keeps the rotation but picks the shorter arc, matching `Slerp`, so motion
            // doesn't jump as `t` crosses 1.
            if (delta.W < 0) delta = -delta;
            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var sin = MathF.Sqrt(MathF.Max(0f, 1f - delta.W * delta.W));
            // With almost no turn there is no axis to divide out.
            if (sin < 1e-6f) return a;
            var axis = new Vector3(delta.X, delta.Y, delta.Z) / sin;
            // A 90 degree turn at `t` 1.1 lands 99 degrees from `a`.
            return System.Numerics.Quaternion.Normalize(a * System.Numerics.Quaternion.CreateFromAxisAngle(axis, angle * t));
        }
    }

    private sealed class ColorMath : TweenMath<Color>
    {
        public override Color Lerp(Color a, Color b, float t) => Engine.Color.Lerp(a, b, t);
        public override Color Add(Color a, Color by) => new(a.R + by.R, a.G + by.G, a.B + by.B, a.A + by.A);
        public override Color Difference(Color from, Color to) => new(to.R - from.R, to.G - from.G, to.B - from.B, to.A - from.A);
        /// <summary>
        /// Alpha counts as much as the colour channels, so a pure fade also has a length.
        /// </summary>
        public override float Distance(Color a, Color b) => (b.ToVector4() - a.ToVector4()).Length();
    }
}
