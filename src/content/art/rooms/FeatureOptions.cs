/*
 * Chooses which extra interior parts a trade gets and draws one of them in a chosen option.
 * DepartmentRoom.BuildParts calls For to add the parts' points, and Build adds geometry for a
 * single part to the Scenery it is given, around that part's own origin. Build neither creates nor
 * places scene objects; that is left to its caller.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The trade-specific interior parts each department adds to the common ones: columns in the hair studio, a disco
/// ball and spotlights over the nail bar, ring lights and a lounger in make-up, a towel ladder in the spa, ring lights and spotlights over the lash beds.
/// </summary>
public static class FeatureOptions
{
    /// <summary>
    /// Build tells options 0, 1 and 2 apart. A higher number is not rejected: a column with option
    /// 3 gets the butter tone on option 0's shape.
    /// </summary>
    public const int Count = 3;

    /// <summary>
    /// Order matters, since BuildParts uses the array index to pick a wall spot and has two of
    /// them.
    /// </summary>
    public static InteriorPart[] For(DepartmentKind kind) => kind switch
    {
        DepartmentKind.Hair => [InteriorPart.Columns],
        DepartmentKind.Nails => [InteriorPart.DiscoBall, InteriorPart.Spotlights],
        DepartmentKind.Makeup => [InteriorPart.Flashlights, InteriorPart.Lounger],
        DepartmentKind.Brows => [InteriorPart.Flashlights, InteriorPart.Spotlights],
        DepartmentKind.Tanning => [InteriorPart.Spotlights, InteriorPart.Lounger],
        _ => [InteriorPart.Ladder, InteriorPart.Lounger],
    };

    public static void Build(Scenery s, InteriorPart part, int option, Vector4 accent)
    {
        var p = s.Painted;
        // Colours the columns, spotlight heads and lounger cushions. The disco ball, ring light
        // and ladder choose their own colours.
        var tone = option switch { 0 => Palette.White, 1 => accent, _ => Palette.Butter };
        switch (part)
        {
            case InteriorPart.Columns:
                var sides = option == 1 ? 12 : 8;
                p.Part(Matrix4x4.Identity, Shades.TopLit(Palette.Stone)).RoundedBoxPart(new Vector3(0.6f, 0.2f, 0.6f), 0f);
                // Profile points are radius and height, and the final radius of 0 closes the top.
                // Option 2 alternates between 0.2 and 0.17 every 0.4 for a rippled shaft; option 1
                // keeps the plain profile but turns it with 12 sides instead of 8.
                p.Part(Pose.At(0, 0.2f, 0), Shades.TopLit(tone)).LathePart(option == 2
                    ? [new(0.2f, 0), new(0.17f, 0.4f), new(0.2f, 0.8f), new(0.17f, 1.2f), new(0.2f, 1.6f), new(0.17f, 2f), new(0.22f, 2.2f), new(0, 2.2f)]
                    : [new(0.2f, 0), new(0.16f, 0.15f), new(0.16f, 2f), new(0.24f, 2.2f), new(0, 2.2f)], sides);
                break;
            case InteriorPart.DiscoBall:
                // The cord starts at 2.2, which touches the small ball of option 2 (centre 2,
                // radius 0.2) and ends inside the larger one. The side cords of option 1 likewise
                // start at 2.1, the top of their balls, and end at the same height of 3.
                p.Part(Pose.At(0, 2.2f, 0), Palette.Iron).CylinderPart(0.01f, 0.8f, 4, 0f);
                var ball = option == 2 ? Palette.Hex("#FFD54A") : option == 1 ? Palette.BlushPink : Palette.Hex("#D9E4EE");
                s.Glow.Part(Pose.At(0, 2f, 0), Shades.TopLit(ball, 0.3f)).SpherePart(option == 2 ? 0.2f : 0.3f, option == 2 ? 5 : 10, 6);
                if (option == 1)
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        p.Part(Pose.At(side * 0.45f, 2.1f, 0), Palette.Iron).CylinderPart(0.01f, 0.9f, 4, 0f);
                        s.Glow.Part(Pose.At(side * 0.45f, 1.95f, 0), Shades.TopLit(Palette.Lilac, 0.3f)).SpherePart(0.15f, 8, 5);
                    }
                break;
            case InteriorPart.Spotlights:
                // Lamps stand at x -0.25 and 0.25; option 2 adds a third at 0.75 without moving
                // the first two.
                for (var i = 0; i < (option == 2 ? 3 : 2); i++)
                {
                    var at = Pose.At(i * 0.5f - 0.25f, 0, 0);
                    p.Part(at, Palette.Iron).CylinderPart(0.015f, option == 1 ? 1.8f : 1.2f, 4, 0f);
                    // The height repeats the pole's length, so change both together. The tilt is
                    // applied before the move to the pole, and the bulb is placed through head, so
                    // it stays in the mouth of the tilted shade.
                    var head = Pose.At(new Vector3(0, option == 1 ? 1.8f : 1.2f, 0), new Vector3(-40f, 0, 0)) * at;
                    p.Part(head, Shades.TopLit(tone)).LathePart([new(0.06f, 0), new(0.1f, 0.2f), new(0, 0.2f)], 8);
                    s.Glow.Part(Pose.At(0, 0.2f, 0) * head, Palette.LampGlow).SpherePart(0.08f, 6, 4);
                }
                break;
            case InteriorPart.Flashlights:
                p.Part(Matrix4x4.Identity, Palette.Iron).CylinderPart(0.2f, 0.03f, 8, 0f);
                p.Part(Matrix4x4.Identity, Palette.Iron).CylinderPart(0.015f, 1.5f, 4, 0f);
                // The light is centred at 1.7 on a pole 1.5 high. The ring's outer radius is 0.25
                // and its inner 0.19, so the pole ends within the band, between 1.45 and 1.51, and
                // stays out of the opening.
                var face = Pose.At(new Vector3(0, 1.7f, 0), new Vector3(0, 0, 0));
                if (option == 1)
                    s.Glow.Part(face, Palette.LampGlow).RoundedBoxPart(new Vector3(0.6f, 0.45f, 0.08f), 0.04f, 1);
                else
                    s.Glow.Part(face, Palette.LampGlow).ExtrudePart(Outline.From([Outline.RoundedRect(0.5f, 0.5f, 0.25f, 4).Contours[0], Outline.RoundedRect(0.38f, 0.38f, 0.19f, 4).Contours[0]]), 0.05f);
                if (option == 2) s.Painted.Part(Pose.At(0, 1.7f, 0.04f), Palette.Plum).RoundedBoxPart(new Vector3(0.1f, 0.18f, 0.02f), 0f);
                break;
            case InteriorPart.Lounger:
                p.Part(Pose.At(0, 0.3f, 0.2f), Shades.Grounded(Palette.Wood, 0.2f, 0.3f, 0.2f)).RoundedBoxPart(new Vector3(0.7f, 0.1f, 1.3f), 0.03f, 1);
                // Options change the cushion tone, the angle of the back (50 degrees for option 1,
                // else 35) and, for option 2, add a pillow; the frame stays the same.
                p.Part(Pose.At(new Vector3(0, 0.55f, -0.55f), new Vector3(option == 1 ? 50f : 35f, 0, 0)), Shades.TopLit(tone)).RoundedBoxPart(new Vector3(0.66f, 0.1f, 0.7f), 0.04f, 1);
                p.Part(Pose.At(0, 0.4f, 0.25f), Shades.TopLit(tone)).RoundedBoxPart(new Vector3(0.66f, 0.1f, 1.1f), 0.04f, 1);
                if (option == 2) p.Part(Pose.At(0, 0.55f, -0.75f), Palette.White).PebblePart(0.25f, 0.14f, 6);
                break;
            // Takes Ladder and also any part without a case above, so callers should pass feature
            // parts only.
            default:
                var rails = option == 1 ? Palette.White : Palette.Wood;
                foreach (var x in (ReadOnlySpan<float>)[-0.25f, 0.25f])
                    p.Part(Pose.At(new Vector3(x, 0.9f, 0), new Vector3(-10f, 0, 0)), Shades.TopLit(rails)).RoundedBoxPart(new Vector3(0.05f, 1.8f, 0.05f), 0f);
                // Rungs sit at 0.35, 0.75, 1.15 and, except in option 1, 1.55.
                for (var r = 0; r < (option == 1 ? 3 : 4); r++)
                {
                    var y = 0.35f + r * 0.4f;
                    // Depth drops 0.17 per unit of height, close to the tangent of 10 degrees, so
                    // the rungs climb parallel to the tilted rails. A new tilt needs a new factor
                    // here and for the towels.
                    p.Part(Pose.At(0, y, 0.02f - y * 0.17f), rails).RoundedBoxPart(new Vector3(0.5f, 0.04f, 0.04f), 0f);
                    // Even rungs carry an accent towel in every option; option 2 fills the odd
                    // rungs with white ones.
                    if (r % 2 == 0 || option == 2)
                        p.Part(Pose.At(0, y - 0.12f, 0.01f - y * 0.17f), Shades.TopLit(r % 2 == 0 ? accent : Palette.White)).RoundedBoxPart(new Vector3(0.42f, 0.26f, 0.05f), 0.02f, 1);
                }
                break;
        }
    }
}
