/*
 * Turns a body kind into figures and builds its meshes from them in layers that share one origin
 * at ground level. Paint, Trim, Glass and Lights each look up the same Shape and stack their parts
 * upward from HullBase, so a changed proportion moves them together. Wheel stands apart: it is
 * modelled around its own centre, and Vehicle.Build places it at the axles.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Vehicles;

/// <summary>The proportions of each vehicle and the meshes made from them: painted hull, trim, glass, lights and wheels.</summary>
public static class VehicleShapes
{
    /// <summary>Size and layout of a body: its cabin's length, height and offset, axle positions and the door's place.</summary>
    public sealed record Shape(float Length, float Width, float HullHeight, float CabinLength, float CabinHeight, float CabinZ, float WheelRadius, float[] Axles, float DoorZ);

    /// <summary>
    /// The last arm serves Limousine and also catches a value with no arm of its own, so a new body
    /// without one silently takes the limousine's figures. Axles are z positions, and each gets a
    /// wheel on both sides.
    /// </summary>
    public static Shape Of(CarBody body) => body switch
    {
        CarBody.Hatchback => new(3.6f, 1.7f, 0.55f, 2.0f, 0.55f, -0.3f, 0.32f, [1.15f, -1.15f], 0.1f),
        CarBody.Sedan => new(4.3f, 1.75f, 0.5f, 2.1f, 0.52f, -0.2f, 0.33f, [1.4f, -1.35f], 0.2f),
        CarBody.Van => new(4.4f, 1.85f, 0.75f, 3.4f, 0.85f, -0.45f, 0.34f, [1.45f, -1.45f], 0.6f),
        CarBody.Mini => new(2.9f, 1.55f, 0.5f, 1.6f, 0.55f, -0.15f, 0.3f, [0.95f, -0.95f], 0.1f),
        CarBody.Pickup => new(4.5f, 1.85f, 0.62f, 1.5f, 0.6f, 0.45f, 0.38f, [1.5f, -1.45f], 0.5f),
        CarBody.Bus => new(9f, 2.4f, 1.1f, 8.6f, 1.5f, -0.1f, 0.45f, [3.2f, -2.9f], 3.6f),
        _ => new(5.6f, 1.8f, 0.5f, 3.4f, 0.5f, -0.2f, 0.33f, [1.9f, -1.9f], 0.4f),
    };

    /// <summary>
    /// The hull's underside sits below the axle, whose height is the full radius: for the
    /// hatchback, 0.32 * 0.7 = 0.224.
    /// </summary>
    private static float HullBase(Shape s) => s.WheelRadius * 0.7f;

    public static void Paint(MeshBuilder b, CarBody body)
    {
        var s = Of(body);
        var y = HullBase(s) + s.HullHeight * 0.5f;
        b.Part(Pose.At(0, y, 0), Shades.TopLit(Palette.White, 0.1f)).RoundedBoxPart(new Vector3(s.Width, s.HullHeight, s.Length), MathF.Min(0.2f, s.HullHeight * 0.4f), 1);
        // The 0.04 sinks the cabin into the hull so no gap shows between them. For the hatchback
        // the centre is 0.224 + 0.55 + 0.275 - 0.04 = 1.009.
        var cy = HullBase(s) + s.HullHeight + s.CabinHeight * 0.5f - 0.04f;
        b.Part(Pose.At(0, cy, s.CabinZ), Shades.TopLit(Palette.White, 0.12f)).RoundedBoxPart(new Vector3(s.Width - 0.16f, s.CabinHeight, s.CabinLength), body == CarBody.Mini ? 0.22f : 0.14f, 1);
        // The bed walls use fixed figures that suit only the pickup: they run from z -2.15 to
        // -0.25, just reaching the cabin's rear at -0.3. Changing its cabin or length in Of means
        // changing these too.
        if (body == CarBody.Pickup)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                b.Part(Pose.At(side * (s.Width * 0.5f - 0.05f), HullBase(s) + s.HullHeight + 0.12f, -1.2f), Palette.White).RoundedBoxPart(new Vector3(0.1f, 0.25f, 1.9f), 0f);
        if (body == CarBody.Bus)
            b.Part(Pose.At(0, HullBase(s) + s.HullHeight + s.CabinHeight - 0.02f, 0), Palette.Shade(Palette.White, 0.92f)).RoundedBoxPart(new Vector3(s.Width - 0.5f, 0.12f, s.Length * 0.6f), 0f);
    }

    public static void Trim(MeshBuilder b, CarBody body)
    {
        var s = Of(body);
        var dark = Palette.Hex("#4A4350");
        var chrome = Palette.Hex("#D9D4DC");
        b.Part(Pose.At(0, HullBase(s) * 0.8f, 0), dark).RoundedBoxPart(new Vector3(s.Width - 0.3f, 0.2f, s.Length - 0.5f), 0f);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            b.Part(Pose.At(0, HullBase(s) + 0.12f, end * (s.Length * 0.5f + 0.02f)), body == CarBody.Limousine ? chrome : dark).RoundedBoxPart(new Vector3(s.Width + 0.04f, 0.16f, 0.14f), 0f);
        // The bed floor lies 0.01 above the hull so the two surfaces don't flicker, and its width
        // ends exactly at the walls' inner faces.
        if (body == CarBody.Pickup)
            b.Part(Pose.At(0, HullBase(s) + s.HullHeight + 0.01f, -1.2f), dark).PlanePart(s.Width - 0.2f, 1.9f);
        if (body == CarBody.Limousine)
            b.Part(Pose.At(0, HullBase(s) + s.HullHeight + 0.3f, s.Length * 0.5f - 0.2f), chrome).RoundedBoxPart(new Vector3(0.12f, 0.1f, 0.12f), 0f);
    }

    public static void Glass(MeshBuilder b, CarBody body)
    {
        var s = Of(body);
        var cy = HullBase(s) + s.HullHeight + s.CabinHeight * 0.45f;
        var band = body == CarBody.Bus ? 0.85f : s.CabinHeight * 0.6f;
        // The box is 0.04 wider than the cabin, so the glass stands 0.02 proud of the paint on
        // each side. The gradient's limits are the band's own bottom and top and must move with
        // it.
        b.Part(Pose.At(0, cy, s.CabinZ), Shades.Vertical(Palette.Mix(Palette.SkyBlue, Palette.Plum, 0.35f), Palette.Glass, cy - band * 0.5f, cy + band * 0.5f))
            .RoundedBoxPart(new Vector3(s.Width - 0.12f, band, s.CabinLength - 0.1f), 0f);
    }

    public static void Lights(MeshBuilder b, CarBody body)
    {
        var s = Of(body);
        // At this height the lamps clear the bumpers: on a 0.5 hull their lower edge is 0.3 - 0.07
        // = 0.23 above the base, and the bumper's top is 0.2.
        var y = HullBase(s) + s.HullHeight * 0.6f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Part(Pose.At(side * (s.Width * 0.5f - 0.25f), y, s.Length * 0.5f), Palette.Hex("#FFF3C4")).RoundedBoxPart(new Vector3(0.3f, 0.14f, 0.06f), 0f);
            b.Part(Pose.At(side * (s.Width * 0.5f - 0.22f), y, -s.Length * 0.5f), Palette.Hex("#FF4D5E")).RoundedBoxPart(new Vector3(0.3f, 0.12f, 0.06f), 0f);
        }
    }

    /// <param name="full">False for the stand-in on a car a few dozen pixels long, where a wheel is a dark dot with a light one on it.</param>
    public static void Wheel(MeshBuilder b, float radius, bool full = true)
    {
        var turn = new Vector3(0, 0, 90f);
        // The offset is half the 0.24 width, which centres the tyre on the origin so that it spins
        // in place.
        b.Part(Pose.At(new Vector3(0.12f, 0, 0), turn), Palette.Hex("#3A3440")).CylinderPart(radius, 0.24f, full ? 8 : 6, 0f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Part(Pose.At(new Vector3(side * 0.125f, 0, 0), new Vector3(0, side * 90f, 0)), Palette.Hex("#E8E2EA")).DiscPart(radius, radius, full ? 5 : 4);
    }
}
