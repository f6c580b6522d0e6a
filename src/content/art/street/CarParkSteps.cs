using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.Street;

/// <summary>
/// The short flight from the pavement down onto the car park's tarmac, where the customers cross between their cars
/// and the salon: two stone treads below the kerb, each with a butter nosing so the drop reads from the street,
/// between low kerb-stone cheeks, landing on a patch of tarmac.
/// </summary>
public static class CarParkSteps
{
    public const string Name = "CarParkSteps";

    /// <summary>How wide the flight is along the kerb.</summary>
    public const float Width = 1.1f;

    private const float Tarmac = 0.01f, Pavement = 0.14f, KerbHalf = 0.15f, Tread = 0.3f, Apron = 0.8f;

    /// <summary>Builds the flight with its top at the kerb line <paramref name="kerb"/>; the car park lies towards +z.</summary>
    public static SceneObject Build(Vector3 kerb, Transform parent)
    {
        var s = new Scenery();
        var stone = Shades.Grounded(Palette.Paving, Tarmac, 0.12f, 0.2f);
        for (var i = 0; i < 2; i++)
        {
            // Each tread steps a third of the way from the kerb's top down to the tarmac.
            var top = Pavement - (Pavement - Tarmac) * (i + 1) / 3f;
            var front = KerbHalf + (i + 1) * Tread;
            var depth = front - KerbHalf;
            s.Painted.Part(Pose.At(new Vector3(0, (top + Tarmac) * 0.5f, KerbHalf + depth * 0.5f - 0.02f)), stone)
                .RoundedBoxPart(new Vector3(Width, top - Tarmac + 0.02f, depth + 0.04f), 0.015f, 1);
            s.Painted.Part(Pose.At(0, top + 0.012f, front - 0.05f), Palette.Butter).PlanePart(Width - 0.06f, 0.07f);
        }
        var cheek = Shades.TopLit(Palette.Kerb, 0.12f);
        var length = KerbHalf + 2 * Tread + 0.1f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Painted.Part(Pose.At(new Vector3(side * (Width + 0.16f) * 0.5f, (Pavement + 0.06f) * 0.5f, length * 0.5f)), cheek)
                .RoundedBoxPart(new Vector3(0.16f, Pavement + 0.06f, length), 0.03f, 1);
        // The tarmac runs on under the flight's foot, so a flight at the lot's corner lands on the car park, not the verge.
        s.Painted.Part(Pose.At(0, Tarmac + 0.002f, (length + Apron) * 0.5f), Palette.Shade(Palette.Asphalt, 1.06f)).PlanePart(Width + 0.32f, length + Apron);
        var steps = s.Place(Name, parent, still: false);
        steps.Transform.LocalPosition = kerb;
        return steps;
    }

    /// <summary>The renderer that draws the flight, for its ladder to recolour.</summary>
    public static MeshRenderer? Renderer(SceneObject steps) => steps.GetComponentInChildren<MeshRenderer>();
}
