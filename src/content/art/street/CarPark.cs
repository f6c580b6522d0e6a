using System.Numerics;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Street;

/// <summary>
/// The car park: a marked lot with two lanes of places off one aisle, the underground garage's ramp with its points,
/// and the anchors the traffic uses: where a car asks for a place, each lane's entry, places and exit, the free lane
/// the limousine leaves by, and the VIP place.
/// </summary>
public static class CarPark
{
    public const string CheckPlacePoint = "CheckPlacePoint", Exit = "Exit", EmptyLine = "EmptyLine", Lines = "Lines", VipPlace = "VipPlace";
    public const string Underground = "Underground", PlaceCounter = "PlaceCounter";
    public static readonly string[] UndergroundPoints = ["Enter", "DownPoint", "Place", "UpPoint", "Exit", "CustomerResp"];
    public const float Bay = 2.7f;

    /// <summary>Builds the lot between two corners, its driveway meeting the road's near lane at <paramref name="laneZ"/>.</summary>
    public static SceneObject Build(Vector2 min, Vector2 max, Vector2 driveway, float laneZ, Vector3 vipBay, Transform? parent = null)
    {
        var root = new SceneObject("parking", parent);
        var s = new Scenery();
        var aisleZ = (min.Y + max.Y) * 0.5f - 1f;
        var entryX = (driveway.X + driveway.Y) * 0.5f;
        s.Painted.Part(Pose.At((min.X + max.X) * 0.5f, 0.01f, (min.Y + max.Y) * 0.5f), Palette.Shade(Palette.Asphalt, 1.06f)).PlanePart(max.X - min.X, max.Y - min.Y);
        var first = min.X + 4.5f;
        var count = (int)((driveway.X - 1f - first) / Bay);
        var lines = new SceneObject(Lines, root.Transform);
        foreach (var (row, facing, name) in (ReadOnlySpan<(float, float, string)>)[(aisleZ + 4.2f, 0f, "Line 0"), (aisleZ - 4.2f, 180f, "Line 1")])
        {
            var line = Point(lines.Transform, name, new Vector3(entryX, 0, aisleZ + (facing == 0 ? 1f : -1f)), -90f);
            for (var i = 0; i < count; i++)
            {
                var x = first + i * Bay;
                PointAt(line.Transform, "Place " + i, new Vector3(x, 0, row), facing);
                Paving.Marking(s, Pose.At(x - Bay * 0.5f, 0.01f, row), 0.12f, 4.6f);
            }
            Paving.Marking(s, Pose.At(first + (count - 0.5f) * Bay, 0.01f, row), 0.12f, 4.6f);
            PointAt(line.Transform, "Exit", new Vector3(entryX + 0.6f, 0, min.Y + 0.5f), 180f);
        }
        for (var x = first - 1f; x < driveway.X; x += 2.2f) Paving.Marking(s, Pose.At(x, 0.01f, aisleZ), 1.1f, 0.14f);
        Point(root.Transform, CheckPlacePoint, new Vector3(driveway.Y + 4f, 0, laneZ), -90f);
        Point(root.Transform, Exit, new Vector3(entryX + 1f, 0, min.Y - 1.5f), 180f);
        var empty = Point(root.Transform, EmptyLine, new Vector3(entryX - 1f, 0, aisleZ), 90f);
        PointAt(empty.Transform, "Exit", new Vector3(entryX + 0.6f, 0, min.Y - 1.5f), 180f);
        Point(root.Transform, VipPlace, vipBay, -90f);
        Point(root.Transform, BuildingNames.Entry, new Vector3(entryX, 0.14f, min.Y - 0.5f));
        Point(root.Transform, BuildingNames.Center, new Vector3((min.X + max.X) * 0.5f, 0, aisleZ));
        Point(root.Transform, BuildingNames.CameraFocus, new Vector3((min.X + max.X) * 0.5f, 1f, aisleZ));
        Point(root.Transform, PlaceCounter, new Vector3(entryX, 3f, min.Y));
        new SceneObject(BuildingNames.Parts, root.Transform);
        Garage(root.Transform, new Vector3(min.X + 1.8f, 0, aisleZ));
        s.Place("Lot", root.Transform);

        var walk = new SceneObject("Floor Nav", root.Transform).AddComponent<NavFloor>();
        walk.Center = new Vector3((min.X + max.X) * 0.5f, 0.01f, (min.Y + max.Y) * 0.5f);
        walk.Size = max - min;
        return root;
    }

    // A ramp down into the ground behind a portal, and a patch of lawn that covers the spot while there is no garage.
    private static void Garage(Transform root, Vector3 mouth)
    {
        var garage = new SceneObject(Underground, root);
        garage.Transform.LocalPosition = mouth;
        var names = UndergroundPoints;
        Vector3[] spots = [new(2.5f, 0, 0), new(0.2f, -1.5f, 0), new(0, -3f, 0), new(0.2f, -1.5f, 0.5f), new(2.5f, 0, 1.2f), new(3f, 0, 2.2f)];
        for (var i = 0; i < names.Length; i++) Point(garage.Transform, names[i], spots[i], i < 3 ? -90f : 90f);
        var s = new Scenery();
        s.Painted.Part(Pose.At(0.2f, 0.02f, 0), Palette.Hex("#3E3846")).PlanePart(3f, 3.6f);
        foreach (var z in (ReadOnlySpan<float>)[-1.9f, 1.9f])
            s.Painted.Part(Pose.At(0.2f, 0.5f, z), Shades.Grounded(Palette.Stone, 0f, 0.4f, 0.2f)).RoundedBoxPart(new Vector3(3.2f, 1f, 0.3f), 0.05f, 1);
        s.Painted.Part(Pose.At(-1.3f, 1.5f, 0), Shades.Grounded(Palette.Stone, 0f, 0.4f, 0.2f)).RoundedBoxPart(new Vector3(0.4f, 3f, 4.1f), 0.06f, 1);
        s.Painted.Part(Pose.At(-0.9f, 2.6f, 0), Shades.TopLit(Palette.SkyBlue)).RoundedBoxPart(new Vector3(0.5f, 0.7f, 3.8f), 0.08f, 1);
        ShopParts.Sign(s, Pose.At(new Vector3(-0.6f, 2.6f, 0), -90f), "P", 0.45f, Palette.White, Palette.SkyBlue);
        s.Place("Parking", garage.Transform, still: false);
        var g = new Scenery();
        g.Painted.Part(Pose.At(0.2f, 0.04f, 0), Shades.TopLit(Palette.Grass)).RoundedBoxPart(new Vector3(3.4f, 0.08f, 4f), 0.04f, 1);
        Greenery.Shrub(g, Pose.At(-0.6f, 0.4f, -0.9f), 0.4f, 5);
        Greenery.Shrub(g, Pose.At(0.4f, 0.35f, 1f), 0.35f, 6);
        g.Place("Grass", garage.Transform, still: false).SetActive(false);
    }
}
