/*
 * Gathers the props of a single service stage into one Scenery and returns it unplaced, so the
 * caller decides which object it hangs under. Positions come from the room's half width and depth,
 * the door's side and DepartmentRoom.StationX, which keeps the props in step with the stations.
 * StageAnimations holds stages 1 to n at full size together, so a piece moved here must still fit
 * beside those of the other stages.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>The props a department gains at each service stage, so an upgrade shows: shelves, then rugs and trolleys, then the trade's big pieces, then lamps and flowers.</summary>
public static class StageProps
{
    public static Scenery Build(DepartmentKind kind, int stage, RoomShape shape)
    {
        var s = new Scenery();
        var f = RoomShape.FloorHeight;
        var (x, z) = (shape.Width * 0.5f, shape.Depth * 0.5f);
        var accent = DepartmentStyle.Accent(kind);
        // Sign that puts the stage 3 pieces and the plant on one side wall: with the door on Left
        // it is 1, so -far * (x - 0.4) is a negative x and far * 90 turns the piece by +90
        // degrees. Any other door side mirrors both.
        var far = shape.Door == RoomSide.Left ? 1f : -1f;
        // Midway between the first two stations; stage 1 also uses its negative, which falls
        // between the next two only while the stations lie evenly about x = 0.
        var gap = (DepartmentRoom.StationX(shape, 0) + DepartmentRoom.StationX(shape, 1)) * 0.5f;
        switch (stage)
        {
            case 1:
                foreach (var g in (ReadOnlySpan<float>)[gap, -gap])
                    if (kind == DepartmentKind.Nails) SalonFurniture.PolishRack(s, Pose.At(new Vector3(g, f, z - 0.2f), 0f), Palette.Cream, (int)(g * 10));
                    else if (kind == DepartmentKind.Tanning) TanningFurniture.LotionBar(s, Pose.At(g, f, z - 0.35f), (int)(g * 10) & 3);
                    else SalonFurniture.ProductShelf(s, Pose.At(g, f, z - 0.3f), Palette.Wood, (int)(g * 10) + (int)kind, 1.1f);
                break;
            case 2:
                SalonFurniture.Rug(s, Pose.At(SofaCentre(shape) + new Vector3(0, 0, 1.1f)), Palette.Mix(accent, Palette.White, 0.45f), 2.6f, 1.3f);
                SalonFurniture.Trolley(s, Pose.At(DepartmentRoom.StationX(shape, 0) - 0.85f, f, z - 1.3f), Palette.Cream, 2);
                SalonFurniture.Trolley(s, Pose.At(DepartmentRoom.StationX(shape, 2) + 0.85f, f, z - 1.3f), Palette.Cream, 5);
                break;
            case 3:
                switch (kind)
                {
                    case DepartmentKind.Hair:
                        for (var i = 0; i < 2; i++)
                        {
                            SalonFurniture.HoodDryer(s, Pose.At(new Vector3(-far * (x - 0.75f), f, -0.6f + i * 1.1f), far * -90f), Palette.Lilac);
                            SalonFurniture.StylingChair(s, Pose.At(new Vector3(-far * (x - 0.6f), f, -0.6f + i * 1.1f), far * 90f), Palette.Cream);
                        }
                        break;
                    case DepartmentKind.Nails:
                        SalonFurniture.PolishRack(s, Pose.At(new Vector3(-far * (x - 0.2f), f, 0.4f), far * 90f), accent, 9, 5);
                        break;
                    case DepartmentKind.Makeup:
                        SalonFurniture.Mirror(s, Pose.At(new Vector3(-far * (x - 0.25f), f, 0.3f), far * 90f), accent, 0.9f, 1.1f, bulbs: true);
                        break;
                    case DepartmentKind.Brows:
                        BrowFurniture.LashCabinet(s, Pose.At(new Vector3(-far * (x - 0.35f), f, 0.3f), far * 90f), Palette.Wood, accent);
                        BrowFurniture.BrowChart(s, Pose.At(new Vector3(-far * (x - 0.15f), f, 0.3f), far * 90f), accent);
                        break;
                    case DepartmentKind.Tanning:
                        TanningFurniture.SprayBooth(s, Pose.At(new Vector3(-far * (x - 0.9f), f, 0.4f), far * 90f), accent);
                        break;
                    default:
                        SalonFurniture.TowelCabinet(s, Pose.At(new Vector3(-far * (x - 0.4f), f, 0.2f), far * 90f), Palette.Wood, accent);
                        for (var i = 0; i < 3; i++) SalonFurniture.Candles(s, Pose.At(DepartmentRoom.StationX(shape, i) + 0.45f, f, z - 0.45f), i);
                        break;
                }
                break;
            // Stage 4 lands here, as does any number other than 1 to 3.
            default:
                for (var i = 0; i < 3; i++) SalonFurniture.PendantLamp(s, Pose.At(DepartmentRoom.StationX(shape, i), f, z - 1.3f), accent);
                SalonFurniture.Plant(s, Pose.At(-far * (x - 0.5f), f, -z + 0.5f), 40 + (int)kind, Palette.Cream);
                ShopParts.Emblem(s, Pose.At(new Vector3(0, f + 2.35f, z - 0.12f), 0f), "M12 1 C13 8 16 11 23 12 C16 13 13 16 12 23 C11 16 8 13 1 12 C8 11 11 8 12 1 Z", 0.5f, Palette.Butter, Palette.Cream);
                break;
        }
        return s;
    }

    /// <summary>
    /// The sofa's middle, 0.55 in from the room's -z edge: a depth of 8 gives z = -3.45, and the
    /// stage 2 rug, 1.1 further in, lies at -2.35.
    /// </summary>
    private static Vector3 SofaCentre(RoomShape shape) => new(shape.Door == RoomSide.Left ? 0.8f : -0.8f, RoomShape.FloorHeight, -shape.Depth * 0.5f + 0.55f);
}
