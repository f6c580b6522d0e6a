/*
 * Builds one worker object with three named children: the furniture, the stand point and the
 * interact point. StaffFigures.Attach later finds them by those names, sets the figure on the
 * stand point, hands the interact point to the Worker and moves the furniture out to the building.
 * The names and the nesting under the workers' transform are therefore a contract between the two
 * classes.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// A worker's station for each trade: the furniture, a stand point where the worker works and an interact point
/// where the customer is served, both facing the way the figure should face.
/// </summary>
public static class TradeStations
{
    public static SceneObject Build(DepartmentKind kind, int index, float x, RoomShape shape, Transform workers)
    {
        var worker = new SceneObject(BuildingNames.Worker(index), workers);
        var f = RoomShape.FloorHeight;
        var back = shape.Depth * 0.5f - 0.25f;
        var s = new Scenery();
        var accent = DepartmentStyle.Accent(kind);
        Vector3 stand, interact;
        float standYaw, interactYaw;
        // Each case has to set both points and both yaws, or the code after the switch does not
        // compile. Yaw 0 looks towards +z, and the points must move with the furniture they belong
        // to.
        switch (kind)
        {
            case DepartmentKind.Hair:
                SalonFurniture.Mirror(s, Pose.At(new Vector3(x, f, back), 0f), Palette.Cream);
                SalonFurniture.StylingChair(s, Pose.At(new Vector3(x, f, back - 1.1f), 180f), accent);
                (interact, interactYaw) = (new Vector3(x, f, back - 1.1f + 0.28f), 0f);
                (stand, standYaw) = (new Vector3(x + 0.6f, f, back - 1.55f), -35f);
                break;
            case DepartmentKind.Nails:
                // Customer and worker sit on opposite sides of the table, at back - 2.05 and back
                // - 1.15, and face each other with yaws 0 and 180. The index only varies the
                // table's seed.
                SalonFurniture.ManicureTable(s, Pose.At(new Vector3(x, f, back - 1.6f)), Palette.White, index * 5);
                SalonFurniture.Stool(s, Pose.At(x, f, back - 2.35f), accent);
                SalonFurniture.Stool(s, Pose.At(x, f, back - 0.85f), Palette.Lilac);
                (interact, interactYaw) = (new Vector3(x, f, back - 2.35f + 0.3f), 0f);
                (stand, standYaw) = (new Vector3(x, f, back - 0.85f - 0.3f), 180f);
                break;
            case DepartmentKind.Makeup:
                SalonFurniture.Mirror(s, Pose.At(new Vector3(x, f, back), 0f), Palette.White, 1.1f, 1.1f, bulbs: true);
                // Unlike at the hair station, the customer sits with her back to the mirror, so
                // her yaw is 180.
                SalonFurniture.MakeupChair(s, Pose.At(new Vector3(x, f, back - 1.2f), 0f), accent);
                (interact, interactYaw) = (new Vector3(x, f, back - 1.2f - 0.22f), 180f);
                (stand, standYaw) = (new Vector3(x + 0.75f, f, back - 1.5f), -80f);
                break;
            case DepartmentKind.Brows:
                BrowFurniture.LashBed(s, Pose.At(x, f, back - 1.7f), Palette.White, accent);
                BrowFurniture.MagnifierLamp(s, Pose.At(x + 0.75f, f, back - 2.45f), accent);
                (interact, interactYaw) = (new Vector3(x, f, back - 1.7f - 0.35f), 0f);
                (stand, standYaw) = (new Vector3(x - 0.62f, f, back - 2.35f), 60f);
                break;
            case DepartmentKind.Tanning:
                TanningFurniture.Sunbed(s, Pose.At(x, f, back - 1.5f), accent);
                (interact, interactYaw) = (new Vector3(x, f + 0.05f, back - 1.5f - 0.35f), 0f);
                (stand, standYaw) = (new Vector3(x - 0.75f, f, back - 2.1f), 90f);
                break;
            default:
                SalonFurniture.MassageBed(s, Pose.At(x, f, back - 1.7f), Palette.White, accent);
                (interact, interactYaw) = (new Vector3(x, f, back - 1.7f - 0.35f), 0f);
                (stand, standYaw) = (new Vector3(x + 0.72f, f, back - 2.1f), -90f);
                break;
        }
        s.Place(BuildingNames.Station, worker.Transform);
        Point(worker.Transform, BuildingNames.Stand, stand, standYaw);
        Point(worker.Transform, BuildingNames.Interact, interact, interactYaw);
        return worker;
    }
}
