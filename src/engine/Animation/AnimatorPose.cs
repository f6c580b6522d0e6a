/*
 * Turns one or two animation clips into bone transforms and named float values. Bind resolves the
 * clips' bone paths to numbered slots and sizes the buffers, which run parallel to the slot list.
 * Apply then samples each clip into its own set of buffers, blends the sets onto the bones, and
 * passes float channels to the components found at bind time. Until Bind has run, Apply finds no
 * slots and writes nothing. A clip, bone or component added later stays unknown until the next
 * Bind.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Animation;

/// <summary>The bones an animator drives and the buffers it blends two clips in; allocated once per controller.</summary>
internal sealed class AnimatorPose
{
    /// <summary>
    /// One bit per channel a clip keys on a bone, so the masks of two clips can be joined with OR.
    /// </summary>
    private const byte PositionBit = 1, RotationBit = 2, ScaleBit = 4;

    private readonly List<Transform?> bones = new();
    private readonly Dictionary<string, int> boneIndex = new();
    private readonly Dictionary<AnimationClip, int[]> trackBones = new();
    private readonly Dictionary<AnimationClip, List<IAnimatedProperty>[]> floatTargets = new();
    /// <summary>
    /// Keyed by channel name alone, so bones with a channel of the same name share one entry. Bind
    /// seeds each name with 0, which lets ApplyFloats read it without a check.
    /// </summary>
    private readonly Dictionary<string, float> curveValues = new();
    private Vector3[] restPosition = [], restScale = [], positionA = [], positionB = [], scaleA = [], scaleB = [];
    private Quaternion[] restRotation = [], rotationA = [], rotationB = [];
    private byte[] maskA = [], maskB = [];

    /// <summary>
    /// Counts distinct paths, including those that matched no bone.
    /// </summary>
    public int BoneCount => bones.Count;

    /// <summary>Finds every bone the controller's clips name and records each one's rest pose.</summary>
    public void Bind(Transform root, AnimatorController controller)
    {
        bones.Clear();
        boneIndex.Clear();
        trackBones.Clear();
        floatTargets.Clear();
        curveValues.Clear();
        foreach (var clip in controller.Clips())
        {
            // Several states may play the same clip, which needs resolving only once.
            if (trackBones.ContainsKey(clip)) continue;
            var indices = new int[clip.Tracks.Count];
            for (var i = 0; i < indices.Length; i++) indices[i] = BoneFor(root, clip.Tracks[i].Bone);
            trackBones[clip] = indices;
            var targets = new List<IAnimatedProperty>[clip.Floats.Count];
            for (var i = 0; i < targets.Length; i++)
            {
                targets[i] = new List<IAnimatedProperty>();
                var bone = clip.Floats[i].Bone.Length == 0 ? root : Resolve(root, clip.Floats[i].Bone);
                // If the bone is missing the list stays empty, yet the channel's value is still
                // tracked for GetCurveValue.
                bone?.SceneObject.GetComponents(targets[i]);
                curveValues[clip.Floats[i].Name] = 0f;
            }
            floatTargets[clip] = targets;
        }
        var n = bones.Count;
        restPosition = new Vector3[n];
        restScale = new Vector3[n];
        restRotation = new Quaternion[n];
        positionA = new Vector3[n];
        positionB = new Vector3[n];
        scaleA = new Vector3[n];
        scaleB = new Vector3[n];
        rotationA = new Quaternion[n];
        rotationB = new Quaternion[n];
        maskA = new byte[n];
        maskB = new byte[n];
        for (var i = 0; i < n; i++)
        {
            var bone = bones[i];
            if (bone is null) continue;
            // Rest is whatever the bone holds at this moment, so binding again takes the current
            // pose as rest.
            restPosition[i] = bone.LocalPosition;
            restRotation[i] = bone.LocalRotation;
            restScale[i] = bone.LocalScale;
        }
    }

    public float GetCurveValue(string name) => curveValues.GetValueOrDefault(name);

    /// <summary>Writes clip A at time a, cross-faded towards clip B at time b by <paramref name="weight"/>.</summary>
    public void Apply(AnimationClip? a, float timeA, AnimationClip? b, float timeB, float weight)
    {
        // With no second clip, the first one applies in full whatever weight was passed.
        if (b is null) weight = 0f;
        Sample(a, timeA, positionA, rotationA, scaleA, maskA);
        if (weight > 0f) Sample(b, timeB, positionB, rotationB, scaleB, maskB);
        else Array.Clear(maskB);
        // A bone keyed by only one clip blends with its rest value: rest height 1, clip B at 3 and
        // weight 0.25 give 1.5. A bone neither clip keys is not written and keeps what it has.
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            var mask = (byte)(maskA[i] | maskB[i]);
            if (bone is null || bone.IsDestroyed || mask == 0) continue;
            if ((mask & PositionBit) != 0) bone.LocalPosition = Vector3.Lerp(positionA[i], positionB[i], weight);
            if ((mask & RotationBit) != 0) bone.LocalRotation = Quaternion.Slerp(rotationA[i], rotationB[i], weight);
            if ((mask & ScaleBit) != 0) bone.LocalScale = Vector3.Lerp(scaleA[i], scaleB[i], weight);
        }
        ApplyFloats(a, timeA, 1f);
        if (weight > 0f) ApplyFloats(b, timeB, weight);
    }

    private void Sample(AnimationClip? clip, float time, Vector3[] position, Quaternion[] rotation, Vector3[] scale, byte[] mask)
    {
        // Starting from rest gives channels without a track a sensible value to blend with, and
        // wipes the previous sample.
        Array.Copy(restPosition, position, position.Length);
        Array.Copy(restRotation, rotation, rotation.Length);
        Array.Copy(restScale, scale, scale.Length);
        Array.Clear(mask);
        if (clip is null || !trackBones.TryGetValue(clip, out var indices)) return;
        for (var i = 0; i < indices.Length; i++)
        {
            var bone = indices[i];
            if (bone < 0) continue;
            var track = clip.Tracks[i];
            switch (track.Channel)
            {
                case BoneChannel.Position:
                    position[bone] = track.EvaluateVector(time);
                    mask[bone] |= PositionBit;
                    break;
                case BoneChannel.Rotation:
                    rotation[bone] = track.EvaluateRotation(time);
                    mask[bone] |= RotationBit;
                    break;
                default:
                    scale[bone] = track.EvaluateVector(time);
                    mask[bone] |= ScaleBit;
                    break;
            }
        }
    }

    private void ApplyFloats(AnimationClip? clip, float time, float weight)
    {
        if (clip is null || weight <= 0f || !floatTargets.TryGetValue(clip, out var targets)) return;
        for (var i = 0; i < targets.Length; i++)
        {
            var track = clip.Floats[i];
            // With the outgoing clip at 2, this one at 6 and weight 0.25, the value becomes 3.
            var value = track.Curve.Evaluate(time);
            // The fading-in clip is applied last, so it blends from whatever the outgoing clip set.
            if (weight < 1f) value = curveValues[track.Name] + (value - curveValues[track.Name]) * weight;
            curveValues[track.Name] = value;
            foreach (var target in targets[i]) target.SetAnimatedFloat(track.Name, value);
        }
    }

    private int BoneFor(Transform root, string path)
    {
        if (boneIndex.TryGetValue(path, out var index)) return index;
        index = bones.Count;
        // A failed search is stored as null too, so the path keeps its slot and is not searched
        // again.
        bones.Add(Resolve(root, path));
        boneIndex[path] = index;
        return index;
    }

    /// <summary>A path from the root, or else the first descendant of that name, so clips survive regrouped limbs.</summary>
    private static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0) return root;
        return root.Find(path) ?? FindDeep(root, path);
    }

    /// <summary>
    /// Depth first: a child's whole subtree is searched before its next sibling. The name is
    /// compared whole, so a path with separators is not split here.
    /// </summary>
    private static Transform? FindDeep(Transform node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name) return child;
            if (FindDeep(child, name) is { } found) return found;
        }
        return null;
    }
}
