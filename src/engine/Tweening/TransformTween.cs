/*
 * Animates a transform's position, scale or rotation through its own properties, so the helpers in
 * TransformTweens pass null delegates to Setup. They then call Bind, which must come before any
 * read or write because the transform is null until then. Read supplies the current value and
 * Write applies a new one, both following the channel or space chosen in Bind. Clear drops the
 * transform again when the tween is pooled.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tweening;

/// <summary>Which property of a transform a tween drives.</summary>
public enum TransformChannel
{
    Position,
    LocalPosition,
    LocalScale,
    EulerAngles,
    LocalEulerAngles,
}

/// <summary>A tween of a transform's position, scale or Euler angles, written directly without delegates.</summary>
/// <remarks>Euler angles read back in 0 to 360, so an absolute turn starts from the reading nearest its goal.</remarks>
public sealed class TransformTween : ValueTween<Vector3>
{
    private Transform transform = null!;
    private TransformChannel channel;

    internal void Bind(Transform target, TransformChannel kind)
    {
        transform = target;
        channel = kind;
        // KillTweens finds the tween by this target, and Advance ends the tween once the target is
        // destroyed.
        Target = target;
    }

    protected override Vector3 Read() => channel switch
    {
        TransformChannel.Position => transform.Position,
        TransformChannel.LocalPosition => transform.LocalPosition,
        TransformChannel.LocalScale => transform.LocalScale,
        TransformChannel.EulerAngles => transform.EulerAngles,
        _ => transform.LocalEulerAngles,
    };

    protected override Vector3 NearestTo(Vector3 read, Vector3 other) =>
        channel is TransformChannel.EulerAngles or TransformChannel.LocalEulerAngles
            ? new Vector3(NearestAngle(read.X, other.X), NearestAngle(read.Y, other.Y), NearestAngle(read.Z, other.Z))
            : read;

    private static float NearestAngle(float degrees, float other)
    {
        // The remainder lies between -360 and 360, so one correction brings it within half a turn.
        // A reading of 350 with other at 10 gives 340, then -20, and returns -10.
        var d = (degrees - other) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return other + d;
    }

    protected override void Write(Vector3 value)
    {
        // A sequence drives its children through Seek, which skips the destroyed check in Advance,
        // so it is repeated here.
        if (transform.IsDestroyed) return;
        switch (channel)
        {
            // World values are converted through the parent on each write, so a parent moving
            // meanwhile does not shift the path.
            case TransformChannel.Position: transform.Position = value; break;
            case TransformChannel.LocalPosition: transform.LocalPosition = value; break;
            case TransformChannel.LocalScale: transform.LocalScale = value; break;
            case TransformChannel.EulerAngles: transform.EulerAngles = value; break;
            default: transform.LocalEulerAngles = value; break;
        }
    }

    protected override void Clear()
    {
        base.Clear();
        transform = null!;
    }
}

/// <summary>A tween of a transform's rotation along the shortest arc, in world or local space.</summary>
public sealed class RotationTween : ValueTween<Quaternion>
{
    private Transform transform = null!;
    private bool local;

    internal void Bind(Transform target, bool localSpace)
    {
        transform = target;
        local = localSpace;
        Target = target;
    }

    protected override Quaternion Read() => local ? transform.LocalRotation : transform.Rotation;

    protected override void Write(Quaternion value)
    {
        if (transform.IsDestroyed) return;
        if (local) transform.LocalRotation = value;
        else transform.Rotation = value;
    }

    protected override void Clear()
    {
        base.Clear();
        // Keeps a pooled tween from holding on to its last transform.
        transform = null!;
    }
}
