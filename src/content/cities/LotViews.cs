using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The car park's and the billboard's views. Neither stands on a slab, so each gets a pad without one: only the
/// sale sign, the glow and the scaffold show where the building is offered or being built.
/// </summary>
public static class LotViews
{
    public const string Counter = "Counter", UpgradeLight = "UpgradeLight";

    public static void Attach(SceneObject city, CityLayout layout, Transform pads)
    {
        if (city.Transform.Find("parking") is { } lot) Steps(city, layout, Parking(lot.SceneObject, layout, pads));
        if (city.Transform.Find("advertisement") is { } board)
        {
            SlablessPad(board, new Vector2(6f, 3f), Vector3.Zero);
            var view = BuildingViews.View<AdvertisementObject>(board.SceneObject, pads, new Vector3(7.4f, 8f, 1.5f));
            view.availableBillboardUpgrade = board.Find(Billboard.UpgradeLight)?.SceneObject;
            BuildingViews.UpgradeEffectsOnce(view);
        }
    }

    private static ParkingObject Parking(SceneObject lot, CityLayout layout, Transform pads)
    {
        var t = lot.Transform;
        var centre = t.Find(BuildingNames.Center)?.LocalPosition ?? Vector3.Zero;
        SlablessPad(t, new Vector2(5f, 4f), centre);
        var size = layout.CarParkMax - layout.CarParkMin;
        var view = BuildingViews.View<ParkingObject>(lot, pads, new Vector3(size.X, 1f, size.Y));
        // The lot is part of the street; it stays in view before it is bought, only its places wait.
        view.hideOnInit = false;
        view.checkPlacePoint = t.Find(CarPark.CheckPlacePoint);
        view.exit = t.Find(CarPark.Exit);
        view.emptyLine = t.Find(CarPark.EmptyLine);
        view.linesContainer = t.Find(CarPark.Lines);
        view.vipPlace = t.Find(CarPark.VipPlace);
        BuildingViews.UpgradeEffectsOnce(view);
        if (t.Find(CarPark.Underground) is { } garage)
        {
            var underground = garage.SceneObject.AddComponent<UndergroundParking>();
            Transform? At(int i) => garage.Find(CarPark.UndergroundPoints[i]);
            (underground.enter, underground.downPoint, underground.place) = (At(0), At(1), At(2));
            (underground.upPoint, underground.exit, underground.customerResp) = (At(3), At(4), At(5));
            underground.parking = garage.Find("Parking")?.SceneObject;
            underground.grass = garage.Find("Grass")?.SceneObject;
        }
        if (t.Find(CarPark.PlaceCounter) is { } anchor) (view.placeCounter, view.availableParkingUpgrade) = CounterSign(anchor);
        return view;
    }

    // The customers' steps between the car park and the pavement are there once the lot is bought and the first
    // department works, the two ends of their walk.
    private static void Steps(SceneObject city, CityLayout layout, ParkingObject parking)
    {
        var first = layout.Rooms[0].Key;
        var department = city.Transform.Find(first)?.SceneObject.GetComponent<BuildingObject>()
            ?? throw new InvalidOperationException("The car park's steps need the view of " + first);
        var steps = CarParkSteps.Build(new Vector3(layout.Steps, 0, layout.CarParkMin.Y), city.Transform);
        var ladder = steps.AddComponent<Ladder>();
        ladder.meshRenderer = CarParkSteps.Renderer(steps);
        ladder.conditionType = Ladder.CheckType.And;
        ladder.dependences = [parking.Platform ?? throw new InvalidOperationException("The car park has no pad"), department.Platform ?? throw new InvalidOperationException(first + " has no pad")];
    }

    /// <summary>A pad whose slab is taken away, centred on a spot of the building.</summary>
    private static void SlablessPad(Transform building, Vector2 size, Vector3 at)
    {
        var pad = BuildingPad.Build(building, size, Palette.Butter);
        pad.Transform.LocalPosition = at;
        pad.Transform.Find(BuildingPad.Slab)?.SceneObject.DestroyNow();
    }

    // A round sign on a post at the way in with the number of free places, turned to the camera, and a glowing
    // ring round it when an upgrade is affordable. The sign turns its +z to the camera, so its face is drawn on a
    // body turned about, whose front looks down -z like every interface.
    private static (TextLabel, SceneObject) CounterSign(Transform anchor)
    {
        var sign = new SceneObject(Counter, anchor);
        sign.AddComponent<Game.Customers.LookToCamera>();
        var body = Point(sign.Transform, "Body", Vector3.Zero, 180f);
        var s = new Scenery();
        s.Painted.Part(Pose.At(new Vector3(0, 0, 0.02f), new Vector3(90f, 0, 0)), Shades.TopLit(Palette.White)).CylinderPart(0.6f, 0.08f, 24, 0.02f);
        s.Painted.Part(Pose.At(new Vector3(0, 0, -0.03f), new Vector3(90f, 0, 0)), Shades.TopLit(Palette.SkyBlue)).CylinderPart(0.5f, 0.04f, 24, 0.01f);
        s.Place("Disc", body.Transform, still: false);
        var light = new Scenery();
        light.Glow.Part(Pose.At(new Vector3(0, 0, 0.08f), new Vector3(90f, 0, 0)), Palette.Butter).CylinderPart(0.78f, 0.04f, 24, 0f);
        var glow = light.Place(UpgradeLight, body.Transform, still: false);
        glow.SetActive(false);
        var face = SceneObject.Create<RectTransform>("Face", body.Transform);
        var rect = (RectTransform)face.Transform;
        rect.SizeDelta = new Vector2(120, 120);
        rect.LocalScale = new Vector3(0.01f);
        rect.LocalPosition = new Vector3(0, 0, -0.08f);
        var canvas = face.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.WorldPixelsPerUnit = 2.5f;
        var text = SceneObject.Create<RectTransform>("Value", rect).AddComponent<TextLabel>();
        text.RectTransform.Fill();
        text.FontSize = 56;
        text.Weight = FontWeight.Bold;
        text.Alignment = Alignment.Center;
        text.Color = Color.White;
        text.RaycastTarget = false;
        return (text, glow);
    }
}
