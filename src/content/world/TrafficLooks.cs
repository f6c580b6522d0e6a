using System.Numerics;
using Game;
using Game.Cars;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Vehicles;
using GlossAvenue.Content.Audio;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.World;

/// <summary>The vehicles of the traffic as pooled templates: the customer car and its bodies, the bus and the limousine.</summary>
public static class TrafficLooks
{
    public const string CustomerCarPath = "Traffic/CustomerCar", CarsFolder = "Traffic/Cars/", BusPath = "Traffic/Bus", VipCarPath = "Traffic/VipCar";
    public const string WaitEffect = "WaitEffect";

    private static readonly RunLocal<AudioClip> ArriveClip = new(LimoSounds.MakeArrive);

    /// <summary>Metres a second a customer's car drives.</summary>
    public const float CarSpeed = 8.5f;

    public static readonly CarBody[] CarBodies = [CarBody.Hatchback, CarBody.Sedan, CarBody.Van, CarBody.Mini, CarBody.Pickup];

    /// <summary>A car without a body; the customer gets out on the driver's side, by the door.</summary>
    public static readonly Template<CustomerCar> CustomerCarBase = new("CustomerCar", () =>
    {
        var root = new SceneObject("CustomerCar");
        var car = root.AddComponent<CustomerCar>();
        car.bubblePoint = Point(root.Transform, "BubblePoint", new Vector3(0, 2.6f, 0)).Transform;
        car.customerSpawnOffset = new Vector2(0.3f, -1.5f);
        // A town pace: a customer's car reaches the car park soon after it turns into the street.
        car.speed = CarSpeed;
        return car;
    });

    /// <summary>Every body in four paints, so a car park never looks like a fleet.</summary>
    public static readonly Template<ActiveSceneObject>[] CarVisuals =
        [.. CarBodies.SelectMany((body, b) => Enumerable.Range(0, 4).Select(k => Body(body, Vehicle.Paints[(b * 3 + k * 5 + k) % Vehicle.Paints.Length], k)))];

    public static readonly Template<Bus> Bus = new("Bus", () =>
    {
        var root = new SceneObject("Bus");
        var bus = root.AddComponent<Bus>();
        Vehicle.Build(CarBody.Bus, Palette.Hex("#FFC83D"), root.Transform);
        // Passengers step off on the kerb side, by the front door.
        bus.passangersRightOffset = new Vector2(1.7f, 2.0f);
        bus.passangersForwardOffset = new Vector2(2.6f, 3.8f);
        return bus;
    });

    public static readonly Template<VipCar> VipCar = new("VipCar", () =>
    {
        var root = new SceneObject("VipCar");
        Vehicle.Build(CarBody.Limousine, Palette.Hex("#2E2A3A"), root.Transform);
        var shape = VehicleShapes.Of(CarBody.Limousine);
        var tap = root.AddComponent<BoxCollider>();
        tap.Center = new Vector3(0, 0.8f, 0);
        tap.Size = new Vector3(shape.Width + 0.4f, 1.6f, shape.Length + 0.4f);
        var sound = root.AddComponent<AudioSource>();
        sound.Clip = ArriveClip.Value;
        sound.Volume = 0.8f;
        var car = root.AddComponent<VipCar>();
        // A long car turns wider, so that its tail does not swing over the kerb.
        car.rotateRadius = 2f;
        car.waitEffect = Highlight(root.Transform, shape);
        return car;
    });

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(CustomerCarPath, CustomerCarBase);
        foreach (var template in CarVisuals) resources.AddTemplate(CarsFolder + template.Name, template);
        resources.AddTemplate(BusPath, Bus);
        resources.AddTemplate(VipCarPath, VipCar);
    }

    private static Template<ActiveSceneObject> Body(CarBody body, Vector4 paint, int index) => new($"{body} {index}", () =>
        Vehicle.Build(body, paint).AddComponent<ActiveSceneObject>());

    // A glowing pink frame on the tarmac round the waiting limousine, with sparkles rising from it.
    private static SceneObject Highlight(Transform car, VehicleShapes.Shape shape)
    {
        var s = new Scenery();
        var (w, l, t) = (shape.Width + 0.8f, shape.Length + 0.8f, 0.16f);
        var pink = Palette.Hex("#FF7FB8");
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Glow.Part(Pose.At(side * w * 0.5f, 0.03f, 0), pink).RoundedBoxPart(new Vector3(t, 0.04f, l), 0f);
            s.Glow.Part(Pose.At(0, 0.03f, side * l * 0.5f), pink).RoundedBoxPart(new Vector3(w, 0.04f, t), 0f);
        }
        var frame = s.Place(WaitEffect, car, still: false);
        var sparkle = frame.AddComponent<ParticleEmitter>();
        sparkle.Rate = 18f;
        sparkle.Shape = EmitterShape.Box(new Vector3(w, 0.1f, l));
        sparkle.StartLifetime = new FloatRange(0.8f, 1.4f);
        sparkle.StartSpeed = new FloatRange(0.5f, 1.0f);
        sparkle.StartSize = new FloatRange(0.08f, 0.16f);
        sparkle.StartColor = new ColorRange(Palette.ToColor(pink), Palette.ToColor(Palette.Butter));
        sparkle.Gravity = new Vector3(0, 0.4f, 0);
        sparkle.Material = WorldMaterials.Current.Halo;
        frame.SetActive(false);
        return frame;
    }
}
