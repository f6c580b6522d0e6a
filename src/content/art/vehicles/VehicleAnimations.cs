/*
 * Hands out one animator controller per wheel count, built on the first request and then shared by
 * vehicles that ask for the same count. Its tracks find their targets by path, so they must match
 * the object names Vehicle.Build creates. Setting the bool on a vehicle's animator drives both
 * transitions.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace GlossAvenue.Content.Art.Vehicles;

/// <summary>A vehicle's animator: "Stop" holds still, and the bool "Move" rolls the wheels and bobs the body a little.</summary>
public static class VehicleAnimations
{
    public const string Move = "Move", Stop = "Stop";

    private static readonly RunLocal<Dictionary<int, AnimatorController>> shared = new(() => new Dictionary<int, AnimatorController>());

    public static AnimatorController Controller(int wheels)
    {
        if (shared.Value.TryGetValue(wheels, out var made)) return made;
        var c = new AnimatorController("Vehicle " + wheels);
        c.AddParameter(Move, ParameterKind.Bool);
        var stop = c.AddState(Stop, new AnimationClip(Stop, 1f));
        var roll = new AnimationClip(Move, 0.6f);
        for (var i = 0; i < wheels; i++)
        {
            var track = roll.Track(VehicleNames.Wheels + "/" + VehicleNames.Wheel(i), BoneChannel.Rotation, Interpolation.Linear);
            // Keys at 0, 0.2, 0.4 and 0.6 s hold 0, 120, 240 and 360 degrees, so the last pose
            // equals the first and the roll repeats without a jump.
            for (var k = 0; k <= 3; k++) track.Key(k * 0.2f, new Vector3(k * 120f, 0, 0));
        }
        roll.Track(VehicleNames.Body, BoneChannel.Position).Wave(0.6f, Vector3.Zero, new Vector3(0, 0.012f, 0));
        var move = c.AddState(Move, roll);
        stop.AddTransition(Move).When(Move).Fade(0.1f);
        move.AddTransition(Stop).WhenNot(Move).Fade(0.2f);
        c.DefaultState = stop;
        shared.Value[wheels] = c;
        return c;
    }
}
