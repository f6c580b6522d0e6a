using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// A paper shopping bag hanging from a figure's left hand by its two cords. It swings along with the hand, but the
/// rules keep it hanging level and facing the way the figure goes.
/// </summary>
public static class CarriedBag
{
    public const string Name = "Bag";

    /// <summary>Hangs a bag of the given colour on the figure's left hand; nothing when the figure has no left hand.</summary>
    public static BagRotate? Attach(SceneObject figure, Vector4 color)
    {
        ArgumentNullException.ThrowIfNull(figure);
        if (figure.Transform.Find(HumanoidNames.HandLeft) is not { } hand) return null;
        var bag = new SceneObject(Name, hand);
        // The grip sits in the fist; the bag hangs beside the leg, just clear of it.
        bag.Transform.LocalPosition = new Vector3(-0.02f, -0.07f, 0);
        ArtObjects.Draw(bag, ArtMeshes.Get("bag", Shape), color);
        return bag.AddComponent<BagRotate>();
    }

    // Cut from one white mesh that each bag tints: the body, a folded rim and two cords up to the grip.
    private static void Shape(MeshBuilder b)
    {
        b.Part(Pose.At(0, -0.26f, 0), Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(0.08f, 0.24f, 0.24f), 0.015f, 1);
        b.Part(Pose.At(0, -0.145f, 0), Palette.Hex("#F2EEF4")).RoundedBoxPart(new Vector3(0.085f, 0.02f, 0.245f), 0.008f, 1);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Part(Pose.At(new Vector3(0, -0.07f, side * 0.045f), new Vector3(side * 30f, 0, 0)), Palette.Hex("#CFC6D2")).CylinderPart(0.006f, 0.15f, 5, 0f);
    }
}
