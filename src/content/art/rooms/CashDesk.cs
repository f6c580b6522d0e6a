/*
 * Assembles a cash desk under one root: pad, counter model, navigation shapes and the named
 * anchors that building rules search for. BuildingQueues.Configure can read the finished tree; as
 * there is no "Seats" child, it adds a plain Queue with four places and one interact point. The
 * root must stand in its final spot before that call, because the places are copied as world
 * positions. The counter's model, obstacle and cashier points are set by separate numbers that
 * have to be moved together.
 */
using System.Numerics;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>A cash desk on its pad: a counter with a till and a tip jar, the cashier's place behind it and a queue line in front, facing -z.</summary>
public static class CashDesk
{
    /// <summary>
    /// Width in x and depth in z; the pad and the walkable floor are both derived from it.
    /// </summary>
    public static readonly Vector2 Size = new(3.4f, 3.2f);

    public static SceneObject Build(string key, Vector3 position, Transform? parent = null)
    {
        var root = new SceneObject(key, parent);
        // The position is relative to parent, and is a world position only when there is no
        // parent.
        root.Transform.LocalPosition = position;
        var f = RoomShape.FloorHeight;
        BuildingPad.Build(root.Transform, Size, Palette.Butter);
        var s = new Scenery();
        var p = s.Painted;
        p.Part(Pose.At(0, f + 0.52f, 0.3f), Shades.Grounded(Palette.Cream, f, 0.4f, 0.25f)).RoundedBoxPart(new Vector3(2.2f, 1.04f, 0.7f), 0.1f, 2);
        p.Part(Pose.At(0, f + 0.55f, -0.06f), Shades.TopLit(Palette.BrandPink)).RoundedBoxPart(new Vector3(2.24f, 0.5f, 0.04f), 0.02f, 1);
        p.Part(Pose.At(0, f + 1.08f, 0.3f), Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(2.35f, 0.07f, 0.8f), 0.03f, 1);
        p.Part(Pose.At(new Vector3(0.45f, f + 1.22f, 0.35f), new Vector3(-15f, 0, 0)), Palette.Iron).RoundedBoxPart(new Vector3(0.45f, 0.22f, 0.35f), 0.05f, 1);
        s.Glow.Part(Pose.At(new Vector3(0.45f, f + 1.36f, 0.28f), new Vector3(-35f, 0, 0)), Palette.Mint).PlanePart(0.3f, 0.14f);
        s.Glass.Part(Pose.At(-0.6f, f + 1.12f, 0.3f), Palette.Glass).CylinderPart(0.1f, 0.22f, 10, 0.02f);
        // The butter filling shares the jar's x and z and is smaller in radius and height (0.07 in
        // 0.1, 0.09 in 0.22), so it stays inside the glass.
        p.Part(Pose.At(-0.6f, f + 1.14f, 0.3f), Palette.Butter).CylinderPart(0.07f, 0.09f, 8, 0.02f);
        ShopParts.Emblem(s, Pose.At(0, f + 0.56f, -0.09f), "M12 1 C13 8 16 11 23 12 C16 13 13 16 12 23 C11 16 8 13 1 12 C8 11 11 8 12 1 Z", 0.3f, Palette.Butter, Palette.Cream);
        SalonFurniture.Plant(s, Pose.At(1.4f, f, 0.9f), 61);
        SalonFurniture.Stool(s, Pose.At(-0.2f, f, 1.2f), Palette.BrandPink, 0.55f);
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(-1.2f, f, -0.8f - i * 0.7f), Palette.Iron).CylinderPart(0.04f, 0.9f, 6, 0f);
        // The rope is 1.45 long around z -1.5, so it covers the posts at -0.8, -1.5 and -2.2.
        // Changing the post spacing means changing its length and centre.
        p.Part(Pose.At(-1.2f, f + 0.85f, -1.5f), Palette.BrandPink).RoundedBoxPart(new Vector3(0.05f, 0.05f, 1.45f), 0.02f, 1);
        s.Place("Counter", root.Transform);

        var floor = new SceneObject("Floor Nav", root.Transform).AddComponent<NavFloor>();
        floor.Center = new Vector3(0, f, 0);
        // Taking 0.2 off each dimension keeps the walkable area 0.1 inside the footprint: x within
        // 1.6 and z within 1.5.
        floor.Size = Size - new Vector2(0.2f, 0.2f);
        var counter = new SceneObject("Counter Obstacle", root.Transform).AddComponent<NavObstacle>();
        // The block covers z -0.1 to 0.7. The cashier's stand at 0.95 and the customer's point at
        // -0.45 lie on either side of it, so neither falls inside the obstacle.
        counter.Center = new Vector3(0, 0.6f, 0.3f);
        counter.Size = new Vector3(2.3f, 1.2f, 0.8f);

        Point(root.Transform, BuildingNames.Center, new Vector3(0, f, 0));
        Point(root.Transform, BuildingNames.Entry, new Vector3(-0.6f, f, -1.4f));
        Point(root.Transform, BuildingNames.CameraFocus, new Vector3(0, 1f, 0));
        Point(root.Transform, BuildingNames.ManagerPoint, new Vector3(1.2f, f, 1.2f), 180f);
        var workers = new SceneObject(BuildingNames.Workers, root.Transform);
        var cashier = new SceneObject(BuildingNames.Worker(0), workers.Transform);
        // Yaw 0 looks along +z and 180 along -z, so cashier and customer face each other across
        // the counter.
        Point(cashier.Transform, BuildingNames.Stand, new Vector3(0.2f, f, 0.95f), 180f);
        Point(cashier.Transform, BuildingNames.Interact, new Vector3(0.2f, f, -0.45f), 0f);
        var queue = new SceneObject(BuildingNames.Queue, root.Transform);
        var places = new SceneObject(BuildingNames.QueuePlaces, queue.Transform);
        // Places run at z -1.1, -1.7, -2.3 and -2.9, away from the counter. Child order is queue
        // order, so place 0 must remain the one nearest the till.
        for (var i = 0; i < 4; i++) Point(places.Transform, "Place " + i, new Vector3(-0.6f, f, -1.1f - i * 0.6f), 0f);
        // Left empty, so DepartmentRoom.PartPoints returns an empty list for a desk.
        new SceneObject(BuildingNames.Parts, root.Transform);
        return root;
    }
}
