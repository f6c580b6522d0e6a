using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Vehicles;

/// <summary>
/// Builds a vehicle facing +z: its painted body tinted any colour, a shared trim of glass, lights and bumpers,
/// wheels as child objects under "Wheels" that an animator spins while the bool "Move" is set, a door point where a
/// passenger steps out, and a soft shadow.
/// </summary>
public static class Vehicle
{
    /// <summary>Paints the town's cars come in.</summary>
    public static readonly Vector4[] Paints =
    [
        Palette.Hex("#F0609B"), Palette.Hex("#4FB6C9"), Palette.Hex("#FFC83D"), Palette.Hex("#7ACB7A"), Palette.Hex("#A77BFF"),
        Palette.Hex("#F98A7B"), Palette.Hex("#FFFFFF"), Palette.Hex("#5B6FC4"), Palette.Hex("#FF9F45"), Palette.Hex("#E2574C"),
    ];

    public static SceneObject Build(CarBody body, Vector4 paint, Transform? parent = null, string? name = null)
    {
        var shape = VehicleShapes.Of(body);
        var root = new SceneObject(name ?? body.ToString(), parent);
        var hull = new SceneObject(VehicleNames.Body, root.Transform);
        Draw(hull, ArtMeshes.Get("car paint " + body, b => VehicleShapes.Paint(b, body)), paint);
        Draw(hull.Transform, "trim", ArtMeshes.Get("car trim " + body, b => VehicleShapes.Trim(b, body)));
        Draw(hull.Transform, "glass", ArtMeshes.Get("car glass " + body, b => VehicleShapes.Glass(b, body)), material: WorldMaterials.Current.Glass, shadows: false);
        Draw(hull.Transform, "lights", ArtMeshes.Get("car lights " + body, b => VehicleShapes.Lights(b, body)), material: WorldMaterials.Current.Glow, shadows: false);

        var wheels = new SceneObject(VehicleNames.Wheels, root.Transform);
        var wheel = ArtMeshes.WithStandIn("wheel " + shape.WheelRadius, (b, full) => VehicleShapes.Wheel(b, shape.WheelRadius, full));
        var index = 0;
        foreach (var z in shape.Axles)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var w = Point(wheels.Transform, VehicleNames.Wheel(index++), new Vector3(side * (shape.Width * 0.5f - 0.12f), shape.WheelRadius, z));
                Draw(w, wheel);
            }
        Point(root.Transform, VehicleNames.Door, new Vector3(-shape.Width * 0.5f - 0.45f, 0, shape.DoorZ), -90f);
        Point(root.Transform, VehicleNames.CustomerPoint, new Vector3(-shape.Width * 0.5f - 0.6f, 0, shape.DoorZ), -90f);
        var shadow = Draw(root.Transform, "shadow", ArtMeshes.Get("car shadow " + body, b =>
            b.Part(Pose.At(new Vector3(0, 0.02f, 0), new Vector3(90f, 0, 0)), new Vector4(0.2f, 0.12f, 0.22f, 0.3f)).DiscPart(shape.Width + 0.5f, shape.Length + 0.4f, 10)),
            material: WorldMaterials.Current.Shadow, shadows: false);
        shadow.ReceiveShadows = false;
        var animator = root.AddComponent<Animator>();
        animator.Controller = VehicleAnimations.Controller(index);
        return root;
    }
}
