using System.Numerics;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Street;

/// <summary>
/// The car park: a marked lot that cars drive one way round. They come in by the east driveway, ask for a place at
/// the check point, bear off to one of two lanes of places running west, and leave by the west driveway; a car
/// that finds the lot full turns along the south aisle to the exit. The limousine goes straight on to the VIP place
/// and leaves along the free lane at the north edge. The garage's points sit by the lanes' far end.
/// </summary>
public static class CarPark
{
    public const string CheckPlacePoint = "CheckPlacePoint", Exit = "Exit", EmptyLine = "EmptyLine", Lines = "Lines", VipPlace = "VipPlace";
    public const string Underground = "Underground", PlaceCounter = "PlaceCounter";
    public static readonly string[] UndergroundPoints = ["Enter", "DownPoint", "Place", "UpPoint", "Exit", "CustomerResp"];
    public const float Bay = 2.5f;

    /// <summary>How high the middle of the free-places sign stands over the kerb.</summary>
    public const float CounterHeight = 2.9f;

    /// <summary>A lane's start must lie this far east of its first place, so a car backing out swings its tail the right way.</summary>
    public const float FirstPlace = 4.6f;

    /// <summary>Builds the lot between two corners, its way in by the driveway at <paramref name="driveway"/> and its way out at <paramref name="exitDriveway"/> (x ranges).</summary>
    public static SceneObject Build(Vector2 min, Vector2 max, Vector2 driveway, Vector2 exitDriveway, Transform? parent = null)
    {
        var root = new SceneObject("parking", parent);
        var s = new Scenery();
        s.Painted.Part(Pose.At((min.X + max.X) * 0.5f, 0.01f, (min.Y + max.Y) * 0.5f), Palette.Shade(Palette.Asphalt, 1.06f)).PlanePart(max.X - min.X, max.Y - min.Y);
        // Cars drive in down the middle of one driveway and out down the middle of the other.
        var inX = (driveway.X + driveway.Y) * 0.5f;
        var outX = (exitDriveway.X + exitDriveway.Y) * 0.5f;
        var checkZ = min.Y + 1.2f;
        var aisleZ = min.Y + 8.6f;
        var enterZ = aisleZ - 3f;
        // The free lane keeps clear of the north edge, which the limousine's nose sweeps as it turns along it.
        var freeZ = max.Y - 2.2f;
        var garageX = outX + 3.5f;

        Point(root.Transform, CheckPlacePoint, new Vector3(inX, 0, checkZ));
        Point(root.Transform, BuildingNames.Entry, new Vector3(inX, 0, enterZ));
        Point(root.Transform, Exit, new Vector3(outX, 0, checkZ), 180f);
        var lines = new SceneObject(Lines, root.Transform);
        foreach (var (index, side) in (ReadOnlySpan<(int, float)>)[(0, 1f), (1, -1f)])
        {
            // Each lane starts on the diagonal from the entry point, so a car reaches it in two half turns.
            var laneZ = aisleZ + side;
            var enterX = inX - (laneZ - enterZ);
            var line = PointAt(lines.Transform, "Line " + index, new Vector3(enterX, 0, laneZ), -90f);
            var rowZ = aisleZ + side * 4.2f;
            var last = side > 0 ? garageX + 2.6f : outX + 2.9f;
            var count = 0;
            for (var x = enterX - FirstPlace; x >= last; x -= Bay)
            {
                PointAt(line.Transform, "Place " + count++, new Vector3(x, 0, rowZ), side > 0 ? 0f : 180f);
                Paving.Marking(s, Pose.At(x + Bay * 0.5f, 0.015f, rowZ), 0.12f, 4.6f);
            }
            Paving.Marking(s, Pose.At(enterX - FirstPlace - (count - 0.5f) * Bay, 0.015f, rowZ), 0.12f, 4.6f);
            PointAt(line.Transform, "Exit", new Vector3(outX, 0, laneZ), 180f);
        }
        for (var x = inX - 4f; x > outX + 2f; x -= 2.2f) Paving.Marking(s, Pose.At(x, 0.015f, aisleZ), 1.1f, 0.14f);
        var empty = Point(root.Transform, EmptyLine, new Vector3(inX, 0, freeZ), -90f);
        PointAt(empty.Transform, "Exit", new Vector3(outX, 0, freeZ), 180f);
        var vip = new Vector3(inX - 1.5f, 0, freeZ - 5.2f);
        Point(root.Transform, VipPlace, vip);
        VipBay(s, vip);
        Point(root.Transform, BuildingNames.Center, new Vector3((min.X + max.X) * 0.5f, 0, aisleZ));
        Point(root.Transform, BuildingNames.CameraFocus, new Vector3((min.X + max.X) * 0.5f, 1f, aisleZ));
        // The free-places sign stands on its own post at the kerb of the way in, clear of the cars.
        var counter = new Vector3(driveway.Y + 0.45f, 0, min.Y + 0.35f);
        s.Painted.Part(Pose.At(counter), Palette.Iron).CylinderPart(0.06f, CounterHeight - 0.4f, 8, 0.01f);
        s.Painted.Part(Pose.At(counter), Shades.TopLit(Palette.Stone)).CylinderPart(0.16f, 0.12f, 10, 0.03f);
        Point(root.Transform, PlaceCounter, counter + new Vector3(0, CounterHeight, 0));
        new SceneObject(BuildingNames.Parts, root.Transform);
        Garage(root.Transform, new Vector3(garageX, 0, aisleZ + 4.2f));
        s.Place("Lot", root.Transform);

        var walk = new SceneObject("Floor Nav", root.Transform).AddComponent<NavFloor>();
        walk.Center = new Vector3((min.X + max.X) * 0.5f, 0.01f, (min.Y + max.Y) * 0.5f);
        walk.Size = max - min;
        return root;
    }

    // The limousine's bay: a plum carpet edged in the brand's pink, with the word painted at its mouth and a star at its head.
    private static void VipBay(Scenery s, Vector3 at)
    {
        var (w, l) = (2.4f, 7.2f);
        var pink = Palette.BrandPink;
        s.Painted.Part(Pose.At(at.X, 0.013f, at.Z), Palette.Mix(Palette.Asphalt, Palette.Plum, 0.45f)).PlanePart(w, l);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Painted.Part(Pose.At(at.X + side * (w * 0.5f - 0.08f), 0.016f, at.Z), pink).PlanePart(0.16f, l);
        s.Painted.Part(Pose.At(at.X, 0.016f, at.Z + l * 0.5f - 0.08f), pink).PlanePart(w, 0.16f);
        // Read from the south, where the camera looks from; the letters lie flat on the tarmac.
        s.Painted.Part(Pose.At(new Vector3(at.X, 0.02f, at.Z - l * 0.3f - 0.45f), new Vector3(90f, 0, 0)), pink).ExtrudePart(Lettering.Word("VIP", 0.9f, 0.06f), 0.005f, 0f, back: false);
        s.Painted.Part(Pose.At(new Vector3(at.X, 0.02f, at.Z + l * 0.3f), new Vector3(90f, 0, 0)), Palette.Butter).ExtrudePart(Outline.Polygon(Star(0.55f, 0.24f)), 0.005f, 0f, back: false);
    }

    private static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI * 0.5f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return points;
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
