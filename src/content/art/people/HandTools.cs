/*
 * Makes the tool object that hangs under a figure's main hand point. Humanoid.Hold clears that
 * point and then calls Build, which draws a mesh got from ArtMeshes under the tool's own name,
 * with Shape supplying its geometry. Shape works in the hand's space, where +z runs forward out of
 * the fist, and paints the colours into the mesh, so no tint is passed when drawing.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.People;

/// <summary>The tools a worker holds in the main hand while serving.</summary>
public enum HandTool
{
    /// <summary>
    /// Humanoid.Hold stops at this value after emptying the hand, and HumanoidAnimations.WorkValue
    /// turns it into 0, which no work state answers to.
    /// </summary>
    None,
    /// <summary>
    /// The number here is not the animator's "Work" value, which comes from the place in
    /// HumanoidAnimations.WorkStates: Comb is 1 here but 2 there.
    /// </summary>
    Comb,
    Scissors,
    Brush,
    NailFile,
    Dryer,
    OilBottle,
    Tweezers,
    BrowPencil,
    SprayGun,
}

/// <summary>Builds the hand tools, each held in the fist and pointing forward along the hand.</summary>
public static class HandTools
{
    /// <summary>The object the rules treat as the worker's tool, made under the given hand point.</summary>
    public static SceneObject Build(HandTool tool, Transform hand)
    {
        // The member's name also goes into the mesh key and the "Work" state name, so renaming a
        // tool changes all three. Nothing held before is removed here; the caller clears the hand
        // first.
        var root = new SceneObject("Tool " + tool, hand);
        ArtObjects.Draw(root, ArtMeshes.Get("tool " + tool, b => Shape(b, tool)));
        return root;
    }

    private static void Shape(MeshBuilder b, HandTool tool)
    {
        // A quarter turn about x lays a part's y axis along the hand's z, so the y size of a
        // turned box is its reach forward.
        var forward = new Vector3(90f, 0, 0);
        switch (tool)
        {
            case HandTool.Comb:
                b.Part(Pose.At(new Vector3(0, 0, 0.08f), forward), Palette.BrandPink).RoundedBoxPart(new Vector3(0.04f, 0.2f, 0.012f), 0f);
                // The teeth are one strip reaching from x 0.015 to 0.035, which sinks 0.005 into
                // the spine's edge at 0.02 and leaves no gap.
                b.Part(Pose.At(new Vector3(0.025f, 0, 0.1f), forward), Palette.Plum).RoundedBoxPart(new Vector3(0.02f, 0.14f, 0.008f), 0f);
                break;
            case HandTool.Scissors:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Mirrored offsets and opposite yaws of 8 degrees set the blades 16 degrees
                    // apart.
                    b.Part(Pose.At(new Vector3(side * 0.012f, 0, 0.1f), new Vector3(90f, side * 8f, 0)), Palette.Stone).RoundedBoxPart(new Vector3(0.012f, 0.16f, 0.006f), 0f);
                    b.Part(Pose.At(new Vector3(side * 0.025f, 0, -0.01f), forward), Palette.DeepPink).DiscPart(0.045f, 0.045f, 6);
                }
                break;
            case HandTool.Brush:
                b.Part(Pose.At(new Vector3(0, 0, -0.02f), forward), Palette.Plum).CylinderPart(0.012f, 0.16f, 6, 0f);
                b.Part(Pose.At(new Vector3(0, 0, 0.16f), forward), Palette.PalePink).PebblePart(0.025f, 0.06f, 6);
                break;
            case HandTool.NailFile:
                b.Part(Pose.At(new Vector3(0, 0, 0.07f), forward), Palette.Coral).RoundedBoxPart(new Vector3(0.025f, 0.17f, 0.006f), 0f);
                break;
            case HandTool.Dryer:
                b.Part(Pose.At(new Vector3(0, 0, 0.08f), forward), Palette.Lilac).CylinderPart(0.045f, 0.18f, 8, 0f);
                // Left unturned, so the grip hangs down across the barrel.
                b.Part(Pose.At(0, -0.05f, 0), Palette.Plum).RoundedBoxPart(new Vector3(0.035f, 0.1f, 0.035f), 0f);
                break;
            case HandTool.OilBottle:
                // The bottle and its cap skip the forward turn and stand upright in the hand.
                b.Part(Pose.At(0, -0.03f, 0.02f), Palette.Butter).CylinderPart(0.035f, 0.12f, 8, 0f);
                b.Part(Pose.At(0, 0.09f, 0.02f), Palette.DeepMint).CylinderPart(0.015f, 0.04f, 6, 0f);
                break;
            case HandTool.Tweezers:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.Part(Pose.At(new Vector3(side * 0.008f, 0, 0.08f), new Vector3(90f, side * 4f, 0)), Palette.Stone).RoundedBoxPart(new Vector3(0.012f, 0.15f, 0.005f), 0f);
                // Covers the rear ends of both arms, which start at about z 0.005, and joins them.
                b.Part(Pose.At(new Vector3(0, 0, 0.005f), forward), Palette.BrandPink).RoundedBoxPart(new Vector3(0.03f, 0.03f, 0.012f), 0f);
                break;
            case HandTool.BrowPencil:
                b.Part(Pose.At(new Vector3(0, 0, -0.02f), forward), Palette.DarkWood).CylinderPart(0.01f, 0.15f, 6, 0f);
                // The profile starts at the shaft's radius of 0.01, narrows to 0.002 and ends on
                // the axis to close the point.
                b.Part(Pose.At(new Vector3(0, 0, 0.13f), forward), Palette.Hex("#5B3A2E")).LathePart([new(0.01f, 0), new(0.002f, 0.035f), new(0, 0.035f)], 6);
                break;
            case HandTool.SprayGun:
                // A tanning airbrush: a grip in the fist, a barrel forward and the tan cup on top.
                b.Part(Pose.At(0, -0.03f, 0), Palette.Iron).RoundedBoxPart(new Vector3(0.03f, 0.1f, 0.035f), 0.01f, 1);
                b.Part(Pose.At(new Vector3(0, 0.04f, 0.07f), forward), Palette.White).CylinderPart(0.025f, 0.16f, 8, 0.01f);
                b.Part(Pose.At(new Vector3(0, 0.04f, 0.15f), forward), Palette.Iron).CylinderPart(0.01f, 0.04f, 6, 0f);
                b.Part(Pose.At(0, 0.07f, 0.05f), Palette.Hex("#E8833A")).CylinderPart(0.03f, 0.06f, 8, 0.01f);
                break;
        }
    }
}
