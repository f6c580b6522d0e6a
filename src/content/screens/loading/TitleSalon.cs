/*
 * Builds the title picture's salon as a single Scenery, which TitleScene places beside
 * TitleStreet's. Build creates the Scenery and passes it through Body, GroundFloor, UpperFloor,
 * SideWall and RoofSign, each adding painted parts or ShopParts to it, then adds the emblems,
 * plants and bench. The front wall lies on z = 0 facing negative z, the building runs back to z =
 * Depth, and x = 0 is its middle, so the right wall is at x = Width / 2. Heights start at the
 * road, y = 0.
 */
using System.Numerics;
using GlossAvenue.Content.Art;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The title's salon: a two-storey pastel corner shop with a striped awning and its name in raised letters.</summary>
public static class TitleSalon
{
    /// <summary>
    /// Many positions below are plain numbers fitted to these three sizes, such as the window
    /// centres and the side awning's z of 3, so a new size means going through those too.
    /// </summary>
    private const float Width = 6f;
    private const float Depth = 6f;
    private const float Height = 7.4f;

    public static Scenery Build()
    {
        var scenery = new Scenery();
        Body(scenery);
        GroundFloor(scenery);
        UpperFloor(scenery);
        SideWall(scenery);
        RoofSign(scenery);
        ShopParts.Emblem(scenery, Pose.At(0, 4.35f, 0), Heart, 0.62f, Palette.BrandPink, Palette.Cream);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            ShopParts.Emblem(scenery, Pose.At(side * 1.55f, 4.35f, 0), Sparkle, 0.36f, Palette.Butter, Palette.Cream);
        // The y of 0.14 is the pavement's height, equal to TitleStreet's Kerb; if one changes
        // without the other, the pots, bench and door float or sink.
        Greenery.PottedPlant(scenery, Pose.At(-0.95f, 0.14f, -0.5f), 3);
        Greenery.PottedPlant(scenery, Pose.At(0.95f, 0.14f, -0.5f), 4);
        StreetFurniture.Bench(scenery, Pose.At(new Vector3(-1.85f, 0.14f, -0.85f), 180f));
        return scenery;
    }

    /// <summary>
    /// Both emblems are closed SVG-style paths centred on 12, 12, with y growing downwards: the
    /// heart's point is at y = 21 and its lobes reach up to y = 3.
    /// </summary>
    private const string Heart = "M12 21 C5 15 2 11.5 2 8 C2 5 4.5 3 7 3 C9 3 11 4.2 12 6 C13 4.2 15 3 17 3 C19.5 3 22 5 22 8 C22 11.5 19 15 12 21 Z";
    private const string Sparkle = "M12 1 C13 8 16 11 23 12 C16 13 13 16 12 23 C11 16 8 13 1 12 C8 11 11 8 12 1 Z";

    // The name stands on the roof in two lines, each as wide as the roof allows whatever the face's proportions.
    private static void RoofSign(Scenery scenery)
    {
        // The word is measured at cap height 1, so dividing the free width by it gives the cap
        // height that fits. A word 6 units wide gives 5.3 / 6 = 0.88, while one 4 wide gives 1.33
        // and is held to 1.1. The inner Max keeps a word of no width from dividing by zero.
        var cap = Math.Clamp((Width - 0.7f) / MathF.Max(Lettering.Word("Avenue", 1f, 0.02f).Size.X, 0.1f), 0.4f, 1.1f);
        // This is the top of the roof slab in Body, whose centre is at Height + 0.1 and whose
        // thickness is 0.4.
        var top = Height + 0.3f;
        var lines = new[] { ("Gloss", top + cap * 2.55f), ("Avenue", top + cap * 1.05f) };
        foreach (var (word, y) in lines)
            ShopParts.Sign(scenery, Pose.At(0, y, 0.35f), word, cap, Palette.BrandPink, Palette.Cream);
        // Each post is 1.8 caps tall and centred 0.9 caps up, so its foot meets the roof at any
        // cap size; z = 0.55 keeps posts and rail behind the letters at 0.35.
        foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            scenery.Painted.Part(Pose.At(x, top + cap * 0.9f, 0.55f), Palette.Iron).RoundedBoxPart(new Vector3(0.08f, cap * 1.8f, 0.08f), 0.03f, 1);
        scenery.Painted.Part(Pose.At(0, top + cap * 1.3f, 0.55f), Palette.Iron).RoundedBoxPart(new Vector3(3.6f, 0.07f, 0.07f), 0.03f, 1);
    }

    private static void Body(Scenery scenery)
    {
        var painted = scenery.Painted;
        // Boxes are positioned by their centres, hence the half height and half depth; this one
        // fills z from 0 to Depth.
        painted.Part(Pose.At(0, Height * 0.5f, Depth * 0.5f), Shades.Grounded(Palette.PalePink, 0f, 0.8f, 0.25f))
            .RoundedBoxPart(new Vector3(Width, Height, Depth), 0.16f, 2);
        painted.Part(Pose.At(0, 0.3f, Depth * 0.5f), Shades.Grounded(Palette.BlushPink, 0.14f, 0.4f, 0.3f))
            .RoundedBoxPart(new Vector3(Width + 0.12f, 0.6f, Depth + 0.12f), 0.08f, 1);
        painted.Part(Pose.At(0, 3.75f, Depth * 0.5f), Shades.TopLit(Palette.Cream))
            .RoundedBoxPart(new Vector3(Width + 0.16f, 0.18f, Depth + 0.16f), 0.08f, 1);
        painted.Part(Pose.At(0, Height + 0.1f, Depth * 0.5f), Shades.TopLit(Palette.Cream))
            .RoundedBoxPart(new Vector3(Width + 0.4f, 0.4f, Depth + 0.4f), 0.14f, 2);
        // The mint roof surface ends 0.03 above the cream slab, so the two faces never share a
        // plane and flicker.
        painted.Part(Pose.At(0, Height + 0.31f, Depth * 0.5f), Palette.Mix(Palette.Mint, Palette.Cream, 0.35f))
            .RoundedBoxPart(new Vector3(Width - 0.2f, 0.04f, Depth - 0.2f), 0.02f, 1);
        painted.Part(Pose.At(1.2f, Height + 0.65f, 3.6f), Shades.Grounded(Palette.Stone, Height + 0.3f, 0.3f, 0.2f))
            .RoundedBoxPart(new Vector3(1.1f, 0.7f, 0.8f), 0.1f, 1);
        painted.Part(Pose.At(-1.3f, Height + 0.3f, 3.9f), Shades.Grounded(Palette.BlushPink, Height + 0.3f, 0.3f, 0.2f))
            .LathePart([new(0, 0), new(0.5f, 0), new(0.5f, 0), new(0.5f, 0.2f), new(0.42f, 0.42f), new(0.22f, 0.58f), new(0, 0.62f)], 14);
    }

    private static void GroundFloor(Scenery scenery)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            ShopParts.Window(scenery, Pose.At(side * 1.78f, 1.75f, 0), 1.85f, 2.05f, Palette.Cream, bars: 1, lit: true);
        ShopParts.Door(scenery, Pose.At(0, 0.14f, 0), 1.05f, 2.45f, Palette.DeepMint, Palette.Cream);
        ShopParts.Awning(scenery, Pose.At(0, 3.35f, 0), Width - 0.2f, 1.15f, 0.55f, Palette.BrandPink, Palette.Cream);
    }

    private static void UpperFloor(Scenery scenery)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            ShopParts.Window(scenery, Pose.At(side * 1.55f, 6.15f, 0), 1.25f, 1.45f, Palette.White, bars: 1);
            // The side turns into seeds 4 and 6, so the two boxes get different noise.
            FlowerBox(scenery, Pose.At(side * 1.55f, 5.22f, -0.18f), (int)(side + 5));
        }
    }

    private static void SideWall(Scenery scenery)
    {
        foreach (var z in (ReadOnlySpan<float>)[1.6f, 4.4f])
        {
            // The turn of -90 degrees makes a front-facing part look out along positive x, and z =
            // 1.6 and 4.4 lie evenly about the wall's middle at 3.
            ShopParts.Window(scenery, Pose.At(new Vector3(Width * 0.5f, 1.85f, z), -90f), 1.6f, 1.8f, Palette.Cream, bars: 0, lit: true);
            ShopParts.Window(scenery, Pose.At(new Vector3(Width * 0.5f, 6.15f, z), -90f), 1.2f, 1.45f, Palette.White, bars: 1);
        }
        ShopParts.Awning(scenery, Pose.At(new Vector3(Width * 0.5f, 3.25f, 3f), -90f), 4.6f, 0.8f, 0.45f, Palette.BrandPink, Palette.Cream);
    }

    private static void FlowerBox(Scenery scenery, System.Numerics.Matrix4x4 at, int seed)
    {
        var painted = scenery.Painted;
        painted.Part(at, Shades.TopLit(Palette.Mint)).RoundedBoxPart(new Vector3(1.4f, 0.26f, 0.3f), 0.06f, 1);
        for (var i = 0; i < 7; i++)
        {
            var x = -0.58f + i * 0.193f;
            // With System.Numerics the left matrix applies first: the leaf is offset inside the
            // box, then carried by the box's pose. The seven leaves run from x = -0.58 to 0.58,
            // inside the 1.4 wide box.
            var leaf = Pose.At(x, 0.16f + ArtNoise.Range(seed, i, 0f, 0.06f), 0) * at;
            painted.Part(leaf, Shades.TopLit(Palette.Leaf, 0.2f)).SpherePart(0.13f, 7, 5);
            Vector4 bloom = (i % 3) switch { 0 => Palette.BrandPink, 1 => Palette.Butter, _ => Palette.White };
            // The bloom hangs on the leaf's pose, so it rises with it, and sits about 0.13 from
            // the centre, on the leaf ball's surface. Index i + 9 keeps its noise apart from the
            // leaf's own.
            painted.Part(Pose.At(ArtNoise.Range(seed, i + 9, -0.05f, 0.05f), 0.12f, -0.06f) * leaf, bloom).SpherePart(0.06f, 5, 4);
        }
    }
}
