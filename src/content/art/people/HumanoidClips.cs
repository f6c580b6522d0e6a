/*
 * Builds the figures' animation clips in code: each public method creates a new AnimationClip,
 * fills tracks for bones addressed by the paths in HumanoidNames, and returns it. A track holds
 * either a wave around a centre pose or explicit keys, with rotations in degrees and times in
 * seconds. Looping clips must end as they began, so their waves last the clip's length or half of
 * it and their key lists finish on the starting value. One-shot reactions pass loop: false and
 * return to rest at their last key. Work builds on Sit for the seated trade, and the standing
 * clips, apart from Walk, take their straight legs from Legs.
 */
using System.Numerics;
using GlossAvenue.Engine.Animation;
using static GlossAvenue.Content.Art.People.HumanoidNames;

namespace GlossAvenue.Content.Art.People;

/// <summary>The figures' motions, made from waves and keys on the bones: idling, walking, sitting, lying, working with tools and reacting.</summary>
public static class HumanoidClips
{
    /// <summary>
    /// Pelvis positions are absolute heights, not offsets, so standing clips centre on this value;
    /// a key of 0 would put the hips at the figure's origin.
    /// </summary>
    private const float H = Humanoid.HipHeight;
    /// <summary>
    /// Left and right mirror each other through the sign of z: negative swings the left arm
    /// outward, positive the right. Like and Dislike spell the same 7 degrees as side * 7f, so a
    /// change here must be repeated there or those reactions will start and end off the rest pose.
    /// </summary>
    private static readonly Vector3 ArmRestL = new(0, 0, -7f), ArmRestR = new(0, 0, 7f), ForearmRest = new(-8f, 0, 0);

    public static AnimationClip Idle()
    {
        // Each wave below has the clip's own length of 3 seconds, which closes the loop without a
        // jump; the differing phases keep torso, head and arms from moving in unison.
        var clip = new AnimationClip("Idle", 3f);
        clip.Track(Pelvis, BoneChannel.Position).Wave(3f, new Vector3(0, H, 0), new Vector3(0.012f, 0.006f, 0));
        clip.Track(Pelvis, BoneChannel.Rotation).Wave(3f, Vector3.Zero, new Vector3(0, 3f, 2f));
        clip.Track(Torso, BoneChannel.Rotation).Wave(3f, new Vector3(1f, 0, 0), new Vector3(1.5f, -2f, -1.5f), 0.25f);
        clip.Track(Head, BoneChannel.Rotation).Wave(3f, Vector3.Zero, new Vector3(3f, 8f, 2f), 0.1f);
        clip.Track(ArmLeft, BoneChannel.Rotation).Wave(3f, ArmRestL, new Vector3(3f, 0, -2f));
        clip.Track(ArmRight, BoneChannel.Rotation).Wave(3f, ArmRestR, new Vector3(3f, 0, 2f), 0.5f);
        Legs(clip, 0f, 0f);
        return clip;
    }

    public static AnimationClip Walk()
    {
        const float T = 0.8f;
        var clip = new AnimationClip("Walk", T);
        var bob = clip.Track(Pelvis, BoneChannel.Position);
        // Five keys give two rises per cycle, one for each step: high at 0, 0.4 and 0.8 s, low at
        // 0.2 and 0.6 s. The last key equals the first, so the loop has no seam.
        for (var i = 0; i <= 4; i++) bob.Key(i * T / 4f, new Vector3(0, i % 2 == 0 ? H + 0.02f : H - 0.01f, 0));
        clip.Track(Pelvis, BoneChannel.Rotation).Wave(T, Vector3.Zero, new Vector3(0, 6f, 0));
        clip.Track(Torso, BoneChannel.Rotation).Wave(T, new Vector3(4f, 0, 0), new Vector3(0, -9f, 0));
        clip.Track(Head, BoneChannel.Rotation).Wave(T, Vector3.Zero, new Vector3(0, 3f, 0));
        // The legs run half a cycle apart. Each arm shares the phase of the leg on its side but
        // has a negative amplitude, so it swings against that leg.
        clip.Track(LegLeft, BoneChannel.Rotation).Wave(T, Vector3.Zero, new Vector3(30f, 0, 0));
        clip.Track(LegRight, BoneChannel.Rotation).Wave(T, Vector3.Zero, new Vector3(30f, 0, 0), 0.5f);
        // A positive shin angle bends the knee. With centre 22 and amplitude 20 the angle stays
        // between 2 and 42, so the knee never bends backwards; keep the amplitude below the
        // centre.
        clip.Track(ShinLeft, BoneChannel.Rotation).Wave(T, new Vector3(22f, 0, 0), new Vector3(20f, 0, 0), 0.2f);
        clip.Track(ShinRight, BoneChannel.Rotation).Wave(T, new Vector3(22f, 0, 0), new Vector3(20f, 0, 0), 0.7f);
        clip.Track(ArmLeft, BoneChannel.Rotation).Wave(T, ArmRestL, new Vector3(-28f, 0, 0));
        clip.Track(ArmRight, BoneChannel.Rotation).Wave(T, ArmRestR, new Vector3(-28f, 0, 0), 0.5f);
        clip.Track(ForearmLeft, BoneChannel.Rotation).Wave(T, new Vector3(-22f, 0, 0), new Vector3(-10f, 0, 0));
        clip.Track(ForearmRight, BoneChannel.Rotation).Wave(T, new Vector3(-22f, 0, 0), new Vector3(-10f, 0, 0), 0.5f);
        return clip;
    }

    /// <summary>Seated on a seat about 0.45 m high whose front edge is at the figure's origin.</summary>
    public static AnimationClip Sit(string name = "Sit", bool waiting = false)
    {
        // The waiting flag does not alter the name, so a caller that wants both variants apart has
        // to pass its own name.
        var clip = new AnimationClip(name, 3f);
        clip.Track(Pelvis, BoneChannel.Position).Wave(3f, new Vector3(0, 0.52f, -0.3f), new Vector3(0, 0.004f, 0));
        clip.Track(Torso, BoneChannel.Rotation).Wave(3f, new Vector3(-4f, 0, 0), new Vector3(1.5f, 0, 0));
        // The thigh turns 88 degrees forward and the shin 86 back, which leaves the lower leg
        // within about 2 degrees of upright.
        clip.Track(LegLeft, BoneChannel.Rotation).Key(0, new Vector3(-88f, -4f, 0));
        clip.Track(LegRight, BoneChannel.Rotation).Key(0, new Vector3(-88f, 4f, 0));
        clip.Track(ShinLeft, BoneChannel.Rotation).Key(0, new Vector3(86f, 0, 0));
        var tap = clip.Track(ShinRight, BoneChannel.Rotation);
        var head = clip.Track(Head, BoneChannel.Rotation);
        if (waiting)
        {
            // Thirteen keys, 0.25 s apart, make six foot taps in 3 seconds. Index 12 is even like
            // index 0, so both ends are at 86 and the loop closes; an odd last index would make
            // the foot jump.
            for (var i = 0; i <= 12; i++) tap.Key(i * 0.25f, new Vector3(i % 2 == 0 ? 86f : 74f, 0, 0));
            // Paired equal keys at 0.8 and 1.6 s hold the glance to one side before the head
            // swings to the other.
            head.Key(0, Vector3.Zero).Key(0.8f, new Vector3(4f, -28f, 0)).Key(1.6f, new Vector3(4f, -28f, 0)).Key(2.2f, new Vector3(-6f, 20f, 0)).Key(3f, Vector3.Zero);
        }
        else
        {
            tap.Key(0, new Vector3(86f, 0, 0));
            head.Wave(3f, Vector3.Zero, new Vector3(2f, 5f, 0));
        }
        clip.Track(ArmLeft, BoneChannel.Rotation).Key(0, new Vector3(-30f, 0, -9f));
        clip.Track(ArmRight, BoneChannel.Rotation).Key(0, new Vector3(-30f, 0, 9f));
        clip.Track(ForearmLeft, BoneChannel.Rotation).Key(0, new Vector3(-40f, 0, 0));
        clip.Track(ForearmRight, BoneChannel.Rotation).Key(0, new Vector3(-40f, 0, 0));
        return clip;
    }

    /// <summary>Lying on the back on a bed about 0.65 m high, head towards -z.</summary>
    public static AnimationClip Lie()
    {
        var clip = new AnimationClip("Lie", 4f);
        clip.Track(Pelvis, BoneChannel.Position).Key(0, new Vector3(0, 0.78f, 0.3f));
        // Every other animated bone hangs below the pelvis in its path, so this one turn lays the
        // whole figure down; the remaining tracks are relative to it and can keep standing-style
        // angles.
        clip.Track(Pelvis, BoneChannel.Rotation).Key(0, new Vector3(-90f, 0, 0));
        clip.Track(Torso, BoneChannel.Rotation).Wave(4f, Vector3.Zero, new Vector3(1.2f, 0, 0));
        clip.Track(Head, BoneChannel.Rotation).Key(0, new Vector3(-8f, 0, 0));
        clip.Track(ArmLeft, BoneChannel.Rotation).Key(0, new Vector3(0, 0, -12f));
        clip.Track(ArmRight, BoneChannel.Rotation).Key(0, new Vector3(0, 0, 12f));
        Legs(clip, 0f, 0f);
        return clip;
    }

    /// <summary>
    /// Gives both sides the same angles with a single key at 0, a held pose. Walk and Sit write
    /// their own leg tracks instead.
    /// </summary>
    private static void Legs(AnimationClip clip, float thigh, float shin)
    {
        clip.Track(LegLeft, BoneChannel.Rotation).Key(0, new Vector3(thigh, 0, 0));
        clip.Track(LegRight, BoneChannel.Rotation).Key(0, new Vector3(thigh, 0, 0));
        clip.Track(ShinLeft, BoneChannel.Rotation).Key(0, new Vector3(shin, 0, 0));
        clip.Track(ShinRight, BoneChannel.Rotation).Key(0, new Vector3(shin, 0, 0));
    }

    /// <summary>Standing at a client's side and working with the tool in the right hand; the motion depends on the trade.</summary>
    public static AnimationClip Work(HandTool tool)
    {
        // The tool's member name becomes part of the clip name, as in "WorkScissors", so renaming
        // a HandTool member renames its clip as well.
        var name = "Work" + tool;
        if (tool == HandTool.NailFile)
        {
            // Sit has already posed both arms in the lap, so the arm calls must follow it and take
            // precedence over those keys. The clip also keeps Sit's 3 seconds, which is why the
            // filing wave uses 3 and not the T of the standing trades.
            var seated = Sit(name);
            seated.Track(ArmRight, BoneChannel.Rotation).Key(0, new Vector3(-55f, 0, 4f));
            seated.Track(ForearmRight, BoneChannel.Rotation).Wave(3f, new Vector3(-35f, 0, 0), new Vector3(0, 25f, 0), 0f, 24);
            seated.Track(ArmLeft, BoneChannel.Rotation).Key(0, new Vector3(-50f, 0, -6f));
            seated.Track(ForearmLeft, BoneChannel.Rotation).Key(0, new Vector3(-35f, 0, 0));
            return seated;
        }
        const float T = 1.6f;
        var clip = new AnimationClip(name, T);
        // Forward pitch of the torso in degrees: deepest for oil, less for the two brow and lash
        // tools, slight for the rest.
        var lean = tool switch { HandTool.OilBottle => 24f, HandTool.Tweezers or HandTool.BrowPencil => 18f, _ => 8f };
        clip.Track(Pelvis, BoneChannel.Position).Wave(T, new Vector3(0, H, 0), new Vector3(0, tool == HandTool.OilBottle ? -0.02f : 0.005f, 0), 0f, 16);
        clip.Track(Torso, BoneChannel.Rotation).Wave(T, new Vector3(lean, 0, 0), new Vector3(2f, 5f, 0));
        clip.Track(Head, BoneChannel.Rotation).Wave(T, new Vector3(10f, 0, 0), new Vector3(0, 6f, 0), 0.3f);
        Legs(clip, 0f, 0f);
        switch (tool)
        {
            case HandTool.OilBottle:
                // Both hands work here, half a cycle apart, so one presses while the other draws
                // back. The side factor mirrors the outward angle: -10 for the left arm, 10 for
                // the right.
                foreach (var (arm, fore, side, phase) in (ReadOnlySpan<(string, string, float, float)>)[(ArmLeft, ForearmLeft, -1f, 0f), (ArmRight, ForearmRight, 1f, 0.5f)])
                {
                    clip.Track(arm, BoneChannel.Rotation).Wave(T, new Vector3(-55f, 0, side * 10f), new Vector3(-12f, 0, 0), phase, 16);
                    clip.Track(fore, BoneChannel.Rotation).Wave(T, new Vector3(-25f, 0, 0), new Vector3(10f, 0, 0), phase, 16);
                }
                break;
            default:
                // At -90 an upper arm points straight ahead of the torso, so -110 lifts the dryer
                // above shoulder level while the other tools stay below it.
                var high = tool == HandTool.Dryer ? -110f : tool is HandTool.Brush or HandTool.SprayGun ? -70f : -80f;
                clip.Track(ArmRight, BoneChannel.Rotation).Wave(T, new Vector3(high, 0, 12f), new Vector3(6f, 0, 8f), 0f, 16);
                // Two strokes fit in each arm cycle: 0.8 s goes into the 1.6 s clip exactly twice.
                // A period that does not divide T would break the loop.
                clip.Track(ForearmRight, BoneChannel.Rotation).Wave(T / 2f, new Vector3(-40f, 0, 0), new Vector3(-12f, tool == HandTool.Scissors ? 15f : 6f, 0), 0f, 12);
                clip.Track(ArmLeft, BoneChannel.Rotation).Wave(T, new Vector3(-62f, 0, -14f), new Vector3(4f, 0, 0), 0.25f);
                clip.Track(ForearmLeft, BoneChannel.Rotation).Key(0, new Vector3(-55f, 0, 0));
                break;
        }
        return clip;
    }

    public static AnimationClip Like()
    {
        var clip = new AnimationClip("Like", 1.1f, loop: false);
        // A dip at 0.15 s precedes the jump, which peaks at 0.4 s and lands at 0.65 s; the equal
        // last key holds the hips still while the arms come down.
        clip.Track(Pelvis, BoneChannel.Position).Key(0, new Vector3(0, H, 0)).Key(0.15f, new Vector3(0, H - 0.06f, 0)).Key(0.4f, new Vector3(0, H + 0.16f, 0)).Key(0.65f, new Vector3(0, H, 0)).Key(1.1f, new Vector3(0, H, 0));
        clip.Track(Head, BoneChannel.Rotation).Key(0, Vector3.Zero).Key(0.4f, new Vector3(-14f, 0, 6f)).Key(1.1f, Vector3.Zero);
        foreach (var (arm, side) in (ReadOnlySpan<(string, float)>)[(ArmLeft, -1f), (ArmRight, 1f)])
            clip.Track(arm, BoneChannel.Rotation).Key(0, new Vector3(0, 0, side * 7f)).Key(0.35f, new Vector3(0, 0, side * 150f)).Key(0.8f, new Vector3(0, 0, side * 140f)).Key(1.1f, new Vector3(0, 0, side * 7f));
        Legs(clip, 0f, 0f);
        // Fires as the arms reach their highest key, so the two times should move together.
        clip.Event(0.35f, "Emotion", "Like");
        return clip;
    }

    public static AnimationClip Dislike()
    {
        var clip = new AnimationClip("Dislike", 1.4f, loop: false);
        var head = clip.Track(Head, BoneChannel.Rotation);
        // Keys fall at 0, 0.2 and so on to 1.2 s. Odd indices turn to -20 and even ones to 20,
        // except the first and last, which face ahead so that the shake starts and ends centred.
        for (var i = 0; i <= 6; i++) head.Key(i * 0.2f, new Vector3(8f, i is 0 or 6 ? 0 : (i % 2 == 0 ? 20f : -20f), 0));
        head.Key(1.4f, Vector3.Zero);
        clip.Track(Torso, BoneChannel.Rotation).Key(0, Vector3.Zero).Key(0.3f, new Vector3(-8f, 0, 0)).Key(1.1f, new Vector3(-6f, 0, 0)).Key(1.4f, Vector3.Zero);
        foreach (var (arm, fore, side) in (ReadOnlySpan<(string, string, float)>)[(ArmLeft, ForearmLeft, -1f), (ArmRight, ForearmRight, 1f)])
        {
            clip.Track(arm, BoneChannel.Rotation).Key(0, new Vector3(0, 0, side * 7f)).Key(0.3f, new Vector3(-20f, 0, side * 35f)).Key(1.1f, new Vector3(-20f, 0, side * 35f)).Key(1.4f, new Vector3(0, 0, side * 7f));
            clip.Track(fore, BoneChannel.Rotation).Key(0, ForearmRest).Key(0.3f, new Vector3(-95f, 0, 0)).Key(1.1f, new Vector3(-95f, 0, 0)).Key(1.4f, ForearmRest);
        }
        Legs(clip, 0f, 0f);
        // Timed to the moment the arms are fully folded up.
        clip.Event(0.3f, "Emotion", "Dislike");
        return clip;
    }

    public static AnimationClip Wave()
    {
        var clip = new AnimationClip("Wave", 1.6f, loop: false);
        clip.Track(ArmRight, BoneChannel.Rotation).Key(0, ArmRestR).Key(0.25f, new Vector3(-10f, 0, 150f)).Key(1.35f, new Vector3(-10f, 0, 150f)).Key(1.6f, ArmRestR);
        var hand = clip.Track(ForearmRight, BoneChannel.Rotation);
        hand.Key(0, ForearmRest);
        // The swings fall at 0.3 to 1.3 s, inside the span from 0.25 to 1.35 s when the upper arm
        // is held up. Two more would put a key at 1.7 s, past the clip's end.
        for (var i = 0; i <= 5; i++) hand.Key(0.3f + i * 0.2f, new Vector3(0, 0, i % 2 == 0 ? 25f : -25f));
        hand.Key(1.6f, ForearmRest);
        clip.Track(Head, BoneChannel.Rotation).Key(0, Vector3.Zero).Key(0.3f, new Vector3(-4f, 0, -8f)).Key(1.6f, Vector3.Zero);
        Legs(clip, 0f, 0f);
        return clip;
    }

    /// <summary>A squash-and-stretch bounce that punctuates a bubble or a change of look.</summary>
    public static AnimationClip Pop()
    {
        var clip = new AnimationClip("Pop", 0.5f, loop: false);
        // Width and height change in opposite directions, so the volume stays near constant: 1.12
        // * 0.86 * 1.12 is about 1.08. Scaling the pelvis carries the whole body, but not the
        // shadow, whose path lies outside it.
        clip.Track(Pelvis, BoneChannel.Scale).Key(0, Vector3.One).Key(0.1f, new Vector3(1.12f, 0.86f, 1.12f)).Key(0.25f, new Vector3(0.92f, 1.12f, 0.92f)).Key(0.4f, new Vector3(1.03f, 0.97f, 1.03f)).Key(0.5f, Vector3.One);
        clip.Event(0.1f, "Emotion", "Pop");
        return clip;
    }
}
