using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Animation;

/// <summary>Which local property of a bone a track animates.</summary>
public enum BoneChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Keys for one channel of one bone: local positions, rotations or scales over the clip's seconds.</summary>
public sealed class BoneTrack
{
    private readonly List<float> times = new();
    private readonly List<Vector3> vectors = new();
    private readonly List<Quaternion> rotations = new();
    private float[] timeArray = [];
    private float[] xs = [], ys = [], zs = [];
    private bool dirty;

    public BoneTrack(string bone, BoneChannel channel, Interpolation interpolation = Interpolation.Smooth)
    {
        Bone = bone;
        Channel = channel;
        Interpolation = interpolation;
    }

    /// <summary>A child's name or a path of names from the animated object, such as "torso/arm_l".</summary>
    public string Bone { get; }

    public BoneChannel Channel { get; }

    public Interpolation Interpolation { get; set; }

    public int Count => times.Count;

    public float Duration => times.Count == 0 ? 0f : times[^1];

    /// <summary>A position or scale key; for a rotation track, Euler degrees.</summary>
    public BoneTrack Key(float time, Vector3 value)
    {
        var at = IndexFor(time);
        times.Insert(at, time);
        if (Channel == BoneChannel.Rotation) rotations.Insert(at, Rotations.FromEuler(value));
        else vectors.Insert(at, value);
        dirty = true;
        return this;
    }

    public BoneTrack Key(float time, Quaternion rotation)
    {
        if (Channel != BoneChannel.Rotation) throw new InvalidOperationException($"{Bone} {Channel} takes vector keys");
        var at = IndexFor(time);
        times.Insert(at, time);
        rotations.Insert(at, Quaternion.Normalize(rotation));
        dirty = true;
        return this;
    }

    /// <summary>
    /// Keys one smooth cycle over <paramref name="length"/> seconds, rest + amplitude × sin(turn + phase), for bobs,
    /// swings and breathing; the last key repeats the first, so the cycle loops. Rotations are in Euler degrees.
    /// </summary>
    /// <param name="length">Seconds one cycle takes.</param>
    /// <param name="rest">The value the cycle swings about.</param>
    /// <param name="amplitude">How far it swings each way.</param>
    /// <param name="phase">Where in the cycle to start, in turns: 0.5 swings the opposite way, as the other leg does.</param>
    /// <param name="keys">Keys per cycle; at least four.</param>
    public BoneTrack Wave(float length, Vector3 rest, Vector3 amplitude, float phase = 0f, int keys = 12)
    {
        keys = Math.Max(4, keys);
        for (var i = 0; i <= keys; i++)
        {
            var turn = i / (float)keys;
            Key(turn * length, rest + amplitude * MathF.Sin((turn + phase) * MathF.Tau));
        }
        return this;
    }

    public Vector3 EvaluateVector(float time)
    {
        Prepare();
        var n = timeArray.Length;
        if (n == 0) return Channel == BoneChannel.Scale ? Vector3.One : Vector3.Zero;
        if (n == 1 || time <= timeArray[0]) return vectors[0];
        if (time >= timeArray[n - 1]) return vectors[n - 1];
        var i = Curve.KeyBefore(timeArray, time);
        return new Vector3(
            Keys.Blend(Interpolation, xs, timeArray, i, time),
            Keys.Blend(Interpolation, ys, timeArray, i, time),
            Keys.Blend(Interpolation, zs, timeArray, i, time));
    }

    public Quaternion EvaluateRotation(float time)
    {
        Prepare();
        var n = timeArray.Length;
        if (n == 0) return Quaternion.Identity;
        if (n == 1 || time <= timeArray[0]) return rotations[0];
        if (time >= timeArray[n - 1]) return rotations[n - 1];
        var i = Curve.KeyBefore(timeArray, time);
        var t = Keys.Fraction(timeArray, i, time);
        t = Interpolation switch
        {
            Interpolation.Step => 0f,
            Interpolation.Smooth => t * t * (3f - 2f * t),
            _ => t,
        };
        return Quaternion.Slerp(rotations[i], rotations[i + 1], t);
    }

    private int IndexFor(float time)
    {
        var at = times.Count;
        while (at > 0 && times[at - 1] > time) at--;
        return at;
    }

    /// <summary>Lays the keys out as arrays once, so that sampling allocates nothing.</summary>
    private void Prepare()
    {
        if (!dirty) return;
        dirty = false;
        timeArray = times.ToArray();
        if (Channel == BoneChannel.Rotation) return;
        xs = new float[vectors.Count];
        ys = new float[vectors.Count];
        zs = new float[vectors.Count];
        for (var i = 0; i < vectors.Count; i++) (xs[i], ys[i], zs[i]) = (vectors[i].X, vectors[i].Y, vectors[i].Z);
    }
}
