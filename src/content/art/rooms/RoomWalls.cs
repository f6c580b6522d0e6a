using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>A room's walls, full height away from the camera and low on its side, in one of several finishes.</summary>
public static class RoomWalls
{
    /// <summary>The salon's outer shell: wood-panelled tall walls, and low walls of plain wood.</summary>
    public const int Shell = -1;

    /// <summary>
    /// Builds the walls round the shape in one of a room's finishes (0 to 3) or the shell's. A room's low walls are often
    /// all of it the camera sees, so they wear the paint; the shell's are wooden.
    /// </summary>
    public static void Build(Scenery s, RoomShape shape, Vector4 paint, int finish)
    {
        // The shell's tall walls are panelled as the wood finish's are.
        var woodenLowWalls = finish == Shell;
        if (woodenLowWalls) finish = 2;
        var p = s.Painted;
        var f = RoomShape.FloorHeight;
        foreach (var (from, to, side) in shape.Segments())
        {
            var length = Vector3.Distance(from, to);
            if (length < 0.05f) continue;
            var height = shape.WallHeight(side);
            var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
            var mid = (from + to) * 0.5f;
            var inward = side switch { RoomSide.Front => Vector3.UnitZ, RoomSide.Back => -Vector3.UnitZ, RoomSide.Left => Vector3.UnitX, _ => -Vector3.UnitX };
            var along = Vector3.Normalize(to - from);
            var low = height < 1f;
            var body = low && woodenLowWalls ? Palette.Wood : paint;
            // The wood finish keeps to a painted low wall's rail.
            var rail = low && finish == 2 && !woodenLowWalls ? Palette.Wood : Palette.Cream;
            p.Part(Pose.At(mid + new Vector3(0, f + height * 0.5f, 0), yaw), Shades.Grounded(body, f, 0.4f, 0.2f))
                .RoundedBoxPart(new Vector3(RoomShape.Thickness, height, length + RoomShape.Thickness), 0f);
            p.Part(Pose.At(mid + new Vector3(0, f + height + 0.04f, 0), yaw), Shades.TopLit(rail))
                .RoundedBoxPart(new Vector3(RoomShape.Thickness + 0.08f, 0.08f, length + RoomShape.Thickness + 0.08f), 0.03f, 1);
            var face = mid + inward * (RoomShape.Thickness * 0.5f + 0.01f);
            p.Part(Pose.At(face + new Vector3(0, f + 0.07f, 0), yaw), Palette.Shade(paint, 0.8f)).RoundedBoxPart(new Vector3(0.03f, 0.14f, length), 0f);
            if (height < 1f) continue;
            switch (finish)
            {
                case 1:
                    for (var d = 0.35f; d < length - 0.2f; d += 0.55f)
                        p.Part(Pose.At(from + along * d + inward * (RoomShape.Thickness * 0.5f + 0.005f) + new Vector3(0, f + height * 0.5f, 0), yaw), Palette.Mix(paint, Palette.White, 0.55f))
                            .RoundedBoxPart(new Vector3(0.012f, height - 0.1f, 0.24f), 0f);
                    break;
                case 2:
                    p.Part(Pose.At(face + new Vector3(0, f + 0.55f, 0), yaw), Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(0.04f, 1.1f, length), 0f);
                    p.Part(Pose.At(face + inward * 0.03f + new Vector3(0, f + 1.12f, 0), yaw), Palette.DarkWood).RoundedBoxPart(new Vector3(0.06f, 0.06f, length), 0f);
                    for (var d = 0.45f; d < length - 0.3f; d += 0.9f)
                        p.Part(Pose.At(from + along * d + inward * (RoomShape.Thickness * 0.5f + 0.035f) + new Vector3(0, f + 0.55f, 0), yaw), Palette.Shade(Palette.Wood, 0.9f))
                            .RoundedBoxPart(new Vector3(0.02f, 0.8f, 0.7f), 0f);
                    break;
                case 3:
                    var arch = Outline.RoundedRect(0.9f, 2f, 0.45f, 5);
                    for (var d = 0.8f; d < length - 0.5f; d += 1.5f)
                        p.Part(Pose.At(from + along * d + inward * (RoomShape.Thickness * 0.5f + 0.03f) + new Vector3(0, f + 1.3f, 0), yaw - 90f), Shades.TopLit(Palette.Mix(paint, Palette.BrandPink, 0.35f)))
                            .ExtrudePart(arch, 0.03f, 0.01f);
                    break;
            }
        }
    }
}
