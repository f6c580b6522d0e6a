/*
 * Assembles a complete department from a RoomPlan: pad, anchors, navigation shapes, worker
 * stations, queue, interior parts and stage props, all under one root. Later calls work on that
 * tree by name: ShowStage finds the stage objects by path, while SetOption uses PartPoints to find
 * the points whose models it replaces. Nothing is cached, so the child names and their order are
 * the contract between building and changing a room. SetOption needs the plan the room was built
 * from, since the shape and trade are not read back from the tree.
 */
using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>Where a department stands and what it is: its catalogue key, trade and footprint.</summary>
public sealed record RoomPlan(string Key, DepartmentKind Kind, Vector3 Position, RoomShape Shape);

/// <summary>
/// Builds a department: a roofless room on its pad with three worker stations (each with a stand point for the
/// worker and an interact point for the customer), a queue with waiting seats, part points holding interior options,
/// and the props of service stages 1 to 4 that an animator parameter "Stage" reveals.
/// </summary>
public static class DepartmentRoom
{
    /// <summary>
    /// StationX centres the row on index 1, so this count can't grow alone: index 3 would land at
    /// 0.6 of the width, beyond the wall at 0.5.
    /// </summary>
    public const int WorkerCount = 3;
    public const int MaxStage = 4;

    /// <summary>
    /// Stage 0 shows no props. The value is not clamped: 5 shows all four sets, yet the animator
    /// still receives 5.
    /// </summary>
    public static SceneObject Build(RoomPlan plan, Transform? parent = null, int stage = 0)
    {
        var shape = plan.Shape;
        var root = new SceneObject(plan.Key, parent);
        root.Transform.LocalPosition = plan.Position;
        var f = RoomShape.FloorHeight;
        BuildingPad.Build(root.Transform, new Vector2(shape.Width, shape.Depth), DepartmentStyle.Accent(plan.Kind));

        Point(root.Transform, BuildingNames.Center, new Vector3(0, f, 0));
        var door = shape.DoorPoint;
        Point(root.Transform, BuildingNames.Entry, door + shape.Inward * 0.4f, Yaw(shape.Inward));
        // The visitor's entry looks into the room, while the manager stands deeper in and looks
        // back at the door. The 1.2 shift here and the 0.9 one for the money point go opposite
        // ways along z, which keeps both off the line straight in from the door.
        Point(root.Transform, BuildingNames.ManagerPoint, door + shape.Inward * 1.2f + new Vector3(0, 0, 1.2f), Yaw(-shape.Inward));
        Point(root.Transform, BuildingNames.CameraFocus, new Vector3(0, 1f, 0));
        Point(root.Transform, BuildingNames.MoneyPoint, door + shape.Inward * 1.3f - new Vector3(0, 0, 0.9f));

        var floor = new SceneObject("Floor Nav", root.Transform);
        var nav = floor.AddComponent<NavFloor>();
        nav.Center = new Vector3(0, f, 0);
        nav.Size = new Vector2(shape.Width - 0.2f, shape.Depth - 0.2f);
        WallObstacles(root.Transform, shape);

        var workers = new SceneObject(BuildingNames.Workers, root.Transform);
        for (var i = 0; i < WorkerCount; i++) TradeStations.Build(plan.Kind, i, StationX(shape, i), shape, workers.Transform);
        BuildQueue(root.Transform, shape);
        BuildParts(root.Transform, plan);
        var stages = new SceneObject(BuildingNames.Stages, root.Transform);
        for (var k = 1; k <= MaxStage; k++)
            StageProps.Build(plan.Kind, k, shape).Place(BuildingNames.Stage(k), stages.Transform, still: false);
        // Has to follow the loop above, because ShowStage looks the props up by path and skips
        // those it can't find.
        ShowStage(root, stage);
        var animator = root.AddComponent<Animator>();
        animator.Controller = StageAnimations.Controller();
        animator.SetInt(StageAnimations.Stage, stage);
        return root;
    }

    /// <summary>Shows the props of every stage up to the given one and hides the rest.</summary>
    public static void ShowStage(SceneObject room, int stage)
    {
        // Stage 2 turns on "Stages/Stage 1" and "Stages/Stage 2" and turns off 3 and 4. Only
        // active flags change here; the animator's Stage parameter is left as it was.
        for (var k = 1; k <= MaxStage; k++)
            room.Transform.Find(BuildingNames.Stages + "/" + BuildingNames.Stage(k))?.SceneObject.SetActive(k <= stage);
    }

    /// <summary>Replaces what a part's points hold with an option's model.</summary>
    public static void SetOption(SceneObject room, RoomPlan plan, InteriorPart part, int option)
    {
        // PartPoints returns a finished list, so destroying and adding models under the points
        // does not disturb this loop. A part the room has no points for changes nothing.
        foreach (var (type, point) in PartPoints(room))
        {
            if (type != part) continue;
            // Goes from last to first, so removing a child doesn't shift the indices still to be
            // visited.
            for (var i = point.ChildCount - 1; i >= 0; i--) point.GetChild(i).SceneObject.DestroyNow();
            InteriorOptions.Build(part, option, plan.Shape, plan.Kind, point);
        }
    }

    /// <summary>Every part point of a building with its part type, in order.</summary>
    public static List<(InteriorPart Part, Transform Point)> PartPoints(SceneObject building)
    {
        var found = new List<(InteriorPart, Transform)>();
        if (building.Transform.Find(BuildingNames.Parts) is not { } parts) return found;
        foreach (var group in parts.Children)
        {
            // The number after the last space decides the type and the word before it is ignored:
            // "Green 2" gives 2. A name without a space is parsed whole. Groups with no number, or
            // one that is not an InteriorPart, are skipped.
            var number = group.Name[(group.Name.LastIndexOf(' ') + 1)..];
            if (!int.TryParse(number, out var value) || !Enum.IsDefined((InteriorPart)value)) continue;
            foreach (var point in group.Children) found.Add(((InteriorPart)value, point));
        }
        return found;
    }

    /// <summary>
    /// Spaces the stations 0.3 of the width apart around the centre: a room 10 wide gives -3, 0 and
    /// 3.
    /// </summary>
    public static float StationX(RoomShape shape, int index) => (index - 1) * shape.Width * 0.3f;

    private static void BuildQueue(Transform root, RoomShape shape)
    {
        var queue = new SceneObject(BuildingNames.Queue, root);
        var places = new SceneObject(BuildingNames.QueuePlaces, queue.Transform);
        var door = shape.DoorPoint;
        var sideways = new Vector3(shape.Inward.Z, 0, -shape.Inward.X);
        // Distances from the door are 2.6, 1.95, 1.3 and 0.65, so place 0 is deepest in the room
        // and the line grows back towards the door. BuildingQueues.Configure keeps this child
        // order.
        for (var i = 0; i < 4; i++)
            Point(places.Transform, "Place " + i, door + shape.Inward * (2.6f - i * 0.65f) + sideways * 0.1f, Yaw(shape.Inward));
        var seats = new SceneObject(BuildingNames.QueueSeats, queue.Transform);
        // Seats are offset from the same spot as the sofa part, at x -0.68, 0 and 0.68, so moving
        // SofaSpot moves both.
        for (var i = 0; i < 3; i++)
            Point(seats.Transform, "Seat " + i, SofaSpot(shape) + new Vector3((i - 1) * 0.68f, 0, 0.3f), 0f);
    }

    /// <summary>
    /// Near the -z wall, shifted 0.8 off centre to the side away from the door.
    /// </summary>
    private static Vector3 SofaSpot(RoomShape shape) => new(shape.Door == RoomSide.Left ? 0.8f : -0.8f, RoomShape.FloorHeight, -shape.Depth * 0.5f + 0.55f);

    private static void BuildParts(Transform root, RoomPlan plan)
    {
        var shape = plan.Shape;
        var parts = new SceneObject(BuildingNames.Parts, root);
        var (x, z) = (shape.Width * 0.5f, shape.Depth * 0.5f);
        // The x sign of the side opposite the door. A door on any side but Left counts as being on
        // the right.
        var far = shape.Door == RoomSide.Left ? 1f : -1f;
        // Each part looped over below needs an entry, either here or from the features; a missing
        // one makes the lookup throw. Wall and Floor sit at the room's origin.
        var spots = new Dictionary<InteriorPart, (Vector3 At, float Yaw)[]>
        {
            [InteriorPart.Wall] = [(Vector3.Zero, 0f)],
            [InteriorPart.Floor] = [(Vector3.Zero, 0f)],
            [InteriorPart.Sofa] = [(SofaSpot(shape), 180f)],
            [InteriorPart.Cupboard] = [(new Vector3(far * (x - 0.5f), RoomShape.FloorHeight, 0.2f), far * 90f)],
            [InteriorPart.Green] = [(new Vector3(-far * (x - 0.55f), RoomShape.FloorHeight, z - 0.55f), 0f), (new Vector3(far * (x - 0.55f), RoomShape.FloorHeight, -z + 0.55f), 0f)],
            [InteriorPart.Decor] = [(new Vector3(far * (x - 0.5f), RoomShape.FloorHeight, z - 0.6f), 0f), (new Vector3(far * (x - 0.5f), RoomShape.FloorHeight, -1.4f), 0f)],
        };
        var features = FeatureOptions.For(plan.Kind);
        // Columns flank the doorway; other features stand against the side walls, clear of stations and the queue.
        var along = new Vector3(shape.Inward.Z, 0, -shape.Inward.X);
        // Indexed by a feature's place in the FeatureOptions.For array, so that order picks the
        // side: for Nails the disco ball goes on the door side and the spotlights opposite. Two
        // spots allow at most two features besides columns.
        var corners = new[] { (new Vector3(-far * (x - 0.5f), RoomShape.FloorHeight, 1f), far * 90f), (new Vector3(far * (x - 0.6f), RoomShape.FloorHeight, 1.6f), far * -90f) };
        for (var i = 0; i < features.Length; i++)
            spots[features[i]] = features[i] == InteriorPart.Columns
                ? [(shape.DoorPoint + along * 1.25f + shape.Inward * 0.4f, 0f), (shape.DoorPoint - along * 1.25f + shape.Inward * 0.4f, 0f)]
                : [corners[i]];
        foreach (var part in InteriorOptions.RoomParts.Concat(features))
        {
            // PartPoints parses this name, and with the index below it forms the path
            // BuildingNames.PartPoint returns. All three must keep the same format.
            var group = new SceneObject($"{part} {(int)part}", parts.Transform);
            var list = spots[part];
            for (var i = 0; i < list.Length; i++)
            {
                var point = Point(group.Transform, i.ToString(System.Globalization.CultureInfo.InvariantCulture), list[i].At, list[i].Yaw);
                // New rooms start with option 0 in every point; SetOption replaces it later.
                InteriorOptions.Build(part, 0, shape, plan.Kind, point.Transform);
            }
        }
    }

    private static void WallObstacles(Transform root, RoomShape shape)
    {
        var walls = new SceneObject("Wall Obstacles", root);
        foreach (var (from, to, _) in shape.Segments())
        {
            var block = new SceneObject("Wall", walls.Transform).AddComponent<NavObstacle>();
            var extent = to - from;
            block.Center = (from + to) * 0.5f + new Vector3(0, 0.6f, 0);
            // A straight wall has no extent across its run, so Max gives it the wall thickness
            // there. A segment from (-4, 0, 3) to (-1, 0, 3) yields a block 3 long in x, one
            // thickness deep in z, centred at (-2.5, 0.6, 3).
            block.Size = new Vector3(MathF.Max(MathF.Abs(extent.X), RoomShape.Thickness), 1.2f, MathF.Max(MathF.Abs(extent.Z), RoomShape.Thickness));
        }
    }

    /// <summary>
    /// Degrees from +z towards +x: (0, 0, 1) gives 0, (1, 0, 0) gives 90 and (0, 0, -1) gives 180.
    /// Length doesn't matter, and a zero vector gives 0.
    /// </summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
}
