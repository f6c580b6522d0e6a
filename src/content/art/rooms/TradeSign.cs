using System.Numerics;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The standing board beside a department's door: two leaning boards in cream, each with a round plate in the
/// trade's colour and the trade's tool, large, on the plate, so the room can be told from either side of the hall.
/// </summary>
public static class TradeSign
{
    public const string Name = "TradeSign";

    /// <summary>The box a tap on the board lands in, in the board's own frame.</summary>
    public static readonly Vector3 TapSize = new(0.8f, 1.2f, 0.6f);

    public static SceneObject Build(RoomPlan plan, Transform room)
    {
        ArgumentNullException.ThrowIfNull(plan);
        var shape = plan.Shape;
        var s = new Scenery();
        // Leaning together at the top, the front board facing out of the room (the board's -z).
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Painted.Part(Pose.At(new Vector3(0, 0.5f, side * 0.13f), new Vector3(-side * 10f, 0, 0)), Palette.Cream).RoundedBoxPart(new Vector3(0.64f, 1f, 0.04f), 0.015f, 1);
        s.Painted.Part(Pose.At(new Vector3(0, 1.01f, 0)), Palette.Plum).RoundedBoxPart(new Vector3(0.66f, 0.05f, 0.08f), 0.02f, 1);
        // On both boards, a white face in a ring of the trade's colour, so the tool on it shows whatever its colours.
        // Sixteen sides keep a plate round to within half a pixel at the nearest zoom, where a bevel would be thinner than one.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Painted.Part(Pose.At(new Vector3(0, 0.6f, side * 0.15f), new Vector3(side * 80f, 0, 0)), DepartmentStyle.Accent(plan.Kind)).CylinderPart(0.26f, 0.025f, 16, 0f);
            s.Painted.Part(Pose.At(new Vector3(0, 0.6f, side * 0.18f), new Vector3(side * 80f, 0, 0)), Palette.White).CylinderPart(0.21f, 0.01f, 16, 0f);
        }
        var sign = s.Place(Name, room);
        var outward = -shape.Inward;
        var along = Vector3.Cross(Vector3.UnitY, outward);
        sign.Transform.LocalPosition = shape.DoorPoint + outward * 0.55f + along * (RoomShape.DoorWidth * 0.5f + 0.6f);
        sign.Transform.LocalRotation = Rotations.LookRotation(shape.Inward, Vector3.UnitY);

        // The tool lies on each plate, head up, twice its size in the hand.
        foreach (var (z, yaw) in (ReadOnlySpan<(float, float)>)[(-0.24f, 0f), (0.24f, 180f)])
        {
            var emblem = HandTools.Build(DepartmentStyle.Tool(plan.Kind, 0), sign.Transform);
            emblem.Transform.LocalPosition = new Vector3(0, 0.42f, z);
            emblem.Transform.LocalRotation = Rotations.FromEuler(-80f, yaw, 0);
            emblem.Transform.LocalScale = new Vector3(2.2f);
        }
        return sign;
    }
}
