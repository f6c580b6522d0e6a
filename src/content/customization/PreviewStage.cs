/*
 * Builds the preview scene in code and returns its controlling component, through which callers
 * reach the worker, customer, camera rig and emotion animations. The figures are placed first
 * because the worker refers to the customer, then the rig and its view points, and last the
 * component that ties them together. Everything hangs from one root, so activating that root shows
 * or hides the whole stage. Callers must activate it themselves, since Build leaves it off.
 */
using System.Numerics;
using Game.Buildings;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.WorkerCustomizationShower;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Customization;

/// <summary>
/// The little set the worker customisation films: a styling chair with a customer facing the camera, the stylist
/// behind her, a backdrop, and a camera rig with an overview and close-ups of each figure.
/// </summary>
public static class PreviewStage
{
    /// <summary>
    /// The figures' own objects use the names Worker and Customer under the same root, so reach a
    /// view point through the rig's CameraPoints rather than by a search on its name.
    /// </summary>
    public const string WorkerPoint = "Worker", CustomerPoint = "Customer", StartPoint = "Start";

    public static Template<WorkerCustomizationShower> Template(string building) => new($"{building} preview", () => Build(building));

    private static WorkerCustomizationShower Build(string building)
    {
        var root = new SceneObject(building + " preview");
        Set().Place("Set", root.Transform);

        // She is built with default parts because the loop below narrows those parts down; the
        // stylist is built without them.
        var customer = PeopleTemplates.Visual(PersonLooks.Customers[0], withDefaults: true).Instantiate(root.Transform);
        customer.SceneObject.Name = "Customer";
        customer.Transform.LocalPosition = new Vector3(0, 0.02f, -0.28f);
        customer.Transform.LocalRotation = Rotations.FromEuler(0, 180f, 0);
        // The half turn above points her towards negative z, where the view points lie. A figure
        // without an animator is simply left unseated.
        customer.GetComponent<GlossAvenue.Engine.Animation.Animator>()?.SetBool(HumanoidAnimations.Sit, true);
        // The sample customer is one person in one outfit: she is dressed again with every change, and only the
        // hairstyle being tried may differ from one dressing to the next.
        var ownHair = Math.Max(0, Array.IndexOf(PersonLooks.HairColors, PersonLooks.Customers[0].HairColor));
        // Narrows each part to one prefab: the first, or for hair the one at the index of her own
        // colour. With index 3 and five hair prefabs it keeps prefab 3; with only two it is
        // clamped to 1. A colour missing from the palette counts as index 0, and a part with no
        // prefabs is left empty.
        foreach (var part in customer.defaultParts)
            if (part.Prefabs.Length > 0) part.Prefabs = [part.Prefabs[part.Type == Game.Customers.HumanoidVisualObject.PartType.Hair ? Math.Min(ownHair, part.Prefabs.Length - 1) : 0]];

        // The worker component sits on this standing point and the stylist's figure is its child,
        // so moving or turning the point carries the figure and the bar point along.
        var place = Point(root.Transform, "Worker", new Vector3(0.55f, 0, 0.45f), 200f);
        var worker = place.AddComponent<Worker>();
        PeopleTemplates.Visual(PersonLooks.Stylists[0], withDefaults: false).Instantiate(place.Transform).SceneObject.Name = "Stylist";
        worker.barPoint = Point(place.Transform, "Bar", new Vector3(0, 2.1f, 0)).Transform;
        // The stylist's point of interaction is the customer herself, so it follows her if she is
        // moved.
        worker.interactPoint = customer.Transform;
        worker.workerAnimationsSet = new WorkerAnimationsSet
        {
            animationsSets = [new() { ProductIndex = 0, WorkerIdleAnimation = HumanoidAnimations.IdleState, WorkerWorkAnimation = HumanoidAnimations.WorkState(HandTool.Scissors), CustomerAnimation = HumanoidAnimations.Sit }],
        };

        // The camera is a child of the rig, while the view points made below are children of the
        // root. The rig can therefore travel between them without dragging its own targets along.
        var rig = Point(root.Transform, "Preview Camera", Vector3.Zero);
        var camera = rig.AddComponent<MovableCamera>();
        var view = new SceneObject("Camera", rig.Transform).AddComponent<Camera>();
        view.FieldOfView = 34f;
        view.Depth = -10f;
        view.Background = Palette.ToColor(Palette.Hex("#FBE3EC"));
        // The popup's sheet covers the lower half of the screen, so every view keeps its figure in the upper half.
        camera.CameraPoints =
        [
            Look(root, StartPoint, MovableCamera.CameraPointType.Start, new Vector3(0.25f, -0.1f, -8.2f), 0f, 30f),
            Look(root, WorkerPoint, MovableCamera.CameraPointType.Worker, new Vector3(0.55f, 0.45f, -5.2f), 0f, 30f),
            Look(root, CustomerPoint, MovableCamera.CameraPointType.Customer, new Vector3(0f, 0.55f, -4.0f), 0f, 30f),
        ];

        // This component goes on the root because the template is typed by it and hands it back as
        // the stage. The figures and rig must exist by now, as it takes direct references to them.
        var shower = root.AddComponent<WorkerCustomizationShower>();
        shower.worker = worker;
        shower.customer = customer;
        shower.camera = camera;
        // Each figure gets a list of its own, so a change to one figure's animations does not
        // reach the other's.
        shower.workerEmotionAnimations = Emotions();
        shower.customerEmotionAnimations = Emotions();
        // Shown only when the popup films it; until then its camera draws nothing.
        root.SetActive(false);
        return shower;
    }

    private static List<EmotionAnimation> Emotions() =>
    [
        new() { Type = EmotionType.Change, AnimationName = HumanoidAnimations.Pop },
        new() { Type = EmotionType.Like, AnimationName = HumanoidAnimations.Like },
        new() { Type = EmotionType.Dislike, AnimationName = HumanoidAnimations.Dislike },
        new() { Type = EmotionType.Inactivity, AnimationName = HumanoidAnimations.Wave },
    ];

    /// <summary>
    /// Makes the point as a child of the root, so its position is in the stage's space. The
    /// worker's and customer's views use the same x as their figures, 0.55 and 0, which keeps each
    /// one centred; a figure that is moved needs its view moved too.
    /// </summary>
    private static MovableCamera.CameraPointInfo Look(SceneObject root, string name, MovableCamera.CameraPointType type, Vector3 at, float pitch, float focus)
    {
        var point = new SceneObject(name, root.Transform);
        point.Transform.LocalPosition = at;
        point.Transform.LocalRotation = Rotations.FromEuler(pitch, 0, 0);
        return new MovableCamera.CameraPointInfo { Type = type, Point = point.Transform, Focus = focus };
    }

    private static Scenery Set()
    {
        var s = new Scenery();
        var p = s.Painted;
        // The floor slab is 0.2 thick and centred at -0.1, so its top lies at height 0, the level
        // the figures are placed from.
        p.Part(Pose.At(0, -0.1f, 0.2f), Shades.TopLit(Palette.Hex("#F3E6DA"))).RoundedBoxPart(new Vector3(4.4f, 0.2f, 3.2f), 0.08f, 2);
        p.Part(Pose.At(0, 1.3f, 1.75f), Shades.TopLit(Palette.PalePink)).RoundedBoxPart(new Vector3(4.4f, 2.8f, 0.16f), 0.06f, 2);
        SalonFurniture.StylingChair(s, Pose.At(Vector3.Zero, 0f), Palette.BrandPink);
        SalonFurniture.Mirror(s, Pose.At(new Vector3(-1.3f, 0, 1.6f), 0f), Palette.Cream);
        SalonFurniture.Plant(s, Pose.At(1.6f, 0, 1.2f), 5);
        return s;
    }
}
