/*
 * Builds the salon's furniture from simple shapes added to a caller's Scenery, with solid parts in
 * Painted, mirror glass in Glass and lit parts in Glow. Each piece sets its parts in a local frame
 * and multiplies by the caller's pose on the right, so the local offset applies first and the
 * whole piece then moves together. Shades that change with height are given placed heights, which
 * is why methods read at.Translation.Y. PolishColor supplies the colours of bottles and pots here,
 * and of the pots on the cupboards in InteriorOptions. Varied pieces take a seed, which picks
 * their colours or sizes.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>The salon's furniture, each piece standing on the pose's origin and facing -z unless it says otherwise.</summary>
public static class SalonFurniture
{
    /// <summary>A padded salon chair on a chrome pedestal, seat 0.5 m high, its sitter facing -z.</summary>
    public static void StylingChair(Scenery s, Matrix4x4 at, Vector4 upholstery)
    {
        // The pedestal ends at 0.38, exactly at the underside of the seat, which is 0.14 thick
        // around 0.45. Changing the seat's height means changing the pedestal, arms and back with
        // it.
        var p = s.Painted;
        p.Part(at, Palette.Stone).CylinderPart(0.32f, 0.05f, 10, 0f);
        p.Part(at, Palette.Kerb).CylinderPart(0.06f, 0.38f, 8, 0f);
        p.Part(Pose.At(0, 0.45f, 0.02f) * at, Shades.TopLit(upholstery)).RoundedBoxPart(new Vector3(0.56f, 0.14f, 0.52f), 0.06f, 1);
        p.Part(Pose.At(new Vector3(0, 0.85f, 0.28f), new Vector3(-8f, 0, 0)) * at, Shades.TopLit(upholstery)).RoundedBoxPart(new Vector3(0.52f, 0.7f, 0.12f), 0.06f, 1);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            p.Part(Pose.At(side * 0.31f, 0.62f, 0.02f) * at, Palette.Shade(upholstery, 0.8f)).RoundedBoxPart(new Vector3(0.09f, 0.08f, 0.46f), 0f);
        p.Part(Pose.At(0, 0.2f, -0.3f) * at, Palette.Kerb).RoundedBoxPart(new Vector3(0.3f, 0.04f, 0.14f), 0f);
    }

    /// <summary>A tall mirror in a rounded frame with a small counter below, against a wall behind it.</summary>
    public static void Mirror(Scenery s, Matrix4x4 at, Vector4 frame, float width = 0.9f, float height = 1.3f, bool bulbs = false)
    {
        // The glass starts 0.95 above the floor whatever its height, leaving room for the counter.
        // At the default height of 1.3 the centre is at 1.6 and the top at 2.25.
        var centre = Pose.At(0, 0.95f + height * 0.5f, 0) * at;
        // The two colours blend between the glass's lower and upper edges as placed, so the
        // heights come from the centre's final position and not from local offsets.
        s.Glass.Part(Pose.At(0, 0, -0.04f) * centre, Shades.Vertical(Palette.Mix(Palette.Glass, Palette.Lilac, 0.35f), Palette.Mix(Palette.Glass, Palette.White, 0.5f), centre.Translation.Y - height * 0.5f, centre.Translation.Y + height * 0.5f))
            .ExtrudePart(Outline.RoundedRect(width, height, width * 0.45f, 3), 0.02f);
        // The frame is one outline with two contours: the inner one matches the glass and cuts the
        // opening, and the outer one is 0.14 larger each way, which leaves a border 0.07 wide.
        s.Painted.Part(centre, Shades.TopLit(frame)).ExtrudePart(Outline.From([
            Outline.RoundedRect(width + 0.14f, height + 0.14f, width * 0.5f + 0.07f, 3).Contours[0],
            Outline.RoundedRect(width, height, width * 0.45f, 3).Contours[0]]), 0.06f, 0f, back: false);
        s.Painted.Part(Pose.At(0, 0.8f, -0.16f) * at, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(width + 0.3f, 0.07f, 0.34f), 0.03f, 1);
        s.Painted.Part(Pose.At(0, 0.4f, -0.08f) * at, Shades.Grounded(frame, at.Translation.Y, 0.3f, 0.2f)).RoundedBoxPart(new Vector3(width + 0.1f, 0.76f, 0.2f), 0f);
        // The bulbs come last, so a plain mirror can stop here. A lit one gets five down each side
        // and four along the top.
        if (!bulbs) return;
        // The side bulbs are centred on the glass, from -0.4 to 0.4 of its height: at 1.3 they are
        // 0.26 apart, from -0.52 to 0.52.
        for (var i = 0; i < 5; i++)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                s.Glow.Part(Pose.At(side * (width * 0.5f + 0.1f), -height * 0.4f + i * height * 0.2f, -0.08f) * centre, Palette.LampGlow).SpherePart(0.04f, 6, 4);
        for (var i = 0; i < 4; i++)
            s.Glow.Part(Pose.At(-width * 0.3f + i * width * 0.2f, height * 0.5f + 0.09f, -0.08f) * centre, Palette.LampGlow).SpherePart(0.04f, 6, 4);
    }

    /// <summary>A hood dryer on a stand: a domed hood over a seated head.</summary>
    public static void HoodDryer(Scenery s, Matrix4x4 at, Vector4 hood)
    {
        var p = s.Painted;
        p.Part(at, Palette.Kerb).CylinderPart(0.24f, 0.04f, 10, 0.015f);
        p.Part(Pose.At(0, 0, 0.25f) * at, Palette.Kerb).CylinderPart(0.035f, 1.25f, 6, 0f);
        // This profile starts at radius 0.27 and not at the axis, so the dome is open below. The
        // next part closes it with a darker lining and must keep the same pose, or the lining
        // would slip out of the tilted hood.
        p.Part(Pose.At(new Vector3(0, 1.3f, 0.1f), new Vector3(-28f, 0, 0)) * at, Shades.TopLit(hood, 0.15f))
            .LathePart([new(0.27f, -0.12f), new(0.29f, -0.1f), new(0.3f, 0.05f), new(0.24f, 0.2f), new(0.12f, 0.28f), new(0, 0.3f)], 14);
        p.Part(Pose.At(new Vector3(0, 1.3f, 0.1f), new Vector3(-28f, 0, 0)) * at, Palette.Shade(hood, 0.55f)).LathePart([new(0, -0.09f), new(0.26f, -0.11f)], 14);
    }

    /// <summary>A wall shelf of products: bottles and jars in the given colours on two boards.</summary>
    public static void ProductShelf(Scenery s, Matrix4x4 at, Vector4 wood, int seed, float width = 1.4f)
    {
        var p = s.Painted;
        for (var row = 0; row < 2; row++)
        {
            var y = 1.1f + row * 0.45f;
            p.Part(Pose.At(0, y, 0) * at, Shades.TopLit(wood)).RoundedBoxPart(new Vector3(width, 0.05f, 0.28f), 0.015f, 1);
            // One bottle for each 0.16 of width, rounded down: 8 on the default 1.4.
            var count = (int)(width / 0.16f);
            for (var i = 0; i < count; i++)
            {
                // Spreads the bottles evenly from 0.1 inside one end to 0.1 inside the other, so
                // at width 1.4 they run from -0.6 to 0.6. The gaps number count - 1, so the shelf
                // must be wide enough for two bottles, at least 0.32.
                var x = -width * 0.5f + 0.1f + i * (width - 0.2f) / (count - 1);
                // The row's step of 20 and the colour's offset of 50 give each height and colour
                // its own noise index. At the default width heights use 0 to 7 and 20 to 27, and
                // colours 50 to 57 and 70 to 77.
                var h = ArtNoise.Range(seed, row * 20 + i, 0.14f, 0.28f);
                Vector4 c = (int)(ArtNoise.Value(seed, 50 + row * 20 + i) * 5) switch { 0 => Palette.BrandPink, 1 => Palette.Mint, 2 => Palette.Butter, 3 => Palette.Lilac, _ => Palette.White };
                // The board's placed height. The colour darkens from 0.75 to 0.8 of the bottle's
                // height above it, close to where the profile narrows, so the neck reads as a cap.
                var foot = at.Translation.Y + y;
                p.Part(Pose.At(x, y + 0.025f, 0) * at, Shades.Vertical(c, Palette.Mix(c, Palette.Plum, 0.6f), foot + h * 0.75f, foot + h * 0.8f))
                    .LathePart([new(0.045f, 0), new(0.045f, h * 0.75f), new(0.02f, h), new(0, h)], 5);
            }
        }
        // The uprights run from 1.0 to 1.6 and so join both boards, at 1.1 and 1.55.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            p.Part(Pose.At(side * width * 0.45f, 1.3f, 0.1f) * at, Palette.Shade(wood, 0.8f)).RoundedBoxPart(new Vector3(0.04f, 0.6f, 0.08f), 0f);
    }

    /// <summary>A manicure table with a cushion for the hand, a little lamp and bottles, the client on the -z side.</summary>
    public static void ManicureTable(Scenery s, Matrix4x4 at, Vector4 top, int seed)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.72f, 0) * at, Shades.TopLit(top)).RoundedBoxPart(new Vector3(1.2f, 0.06f, 0.6f), 0.03f, 1);
        // The body is set back to z = -0.075 while the top reaches -0.3, which leaves space for
        // the client's knees on the -z side.
        p.Part(Pose.At(0, 0.35f, 0.1f) * at, Shades.Grounded(Palette.Shade(top, 0.9f), at.Translation.Y, 0.3f, 0.25f)).RoundedBoxPart(new Vector3(1.1f, 0.7f, 0.35f), 0.04f, 1);
        p.Part(Pose.At(0, 0.78f, -0.1f) * at, Palette.PalePink).PebblePart(0.12f, 0.08f, 8);
        p.Part(Pose.At(0.45f, 0.75f, 0.15f) * at, Palette.Iron).CylinderPart(0.07f, 0.03f, 8, 0f);
        p.Part(Pose.At(new Vector3(0.45f, 0.78f, 0.15f), new Vector3(-20f, 0, 0)) * at, Palette.Iron).CylinderPart(0.015f, 0.35f, 5, 0f);
        p.Part(Pose.At(new Vector3(0.45f, 1.1f, 0.06f), new Vector3(150f, 0, 0)) * at, Palette.Cream).LathePart([new(0, 0), new(0.05f, 0.02f), new(0.11f, 0.12f), new(0.1f, 0.12f)], 8);
        s.Glow.Part(Pose.At(0.45f, 1.06f, 0.03f) * at, Palette.LampGlow).SpherePart(0.05f, 6, 4);
        // Four neighbouring colours are taken from the seed onwards. For a seed of 0 or more they
        // differ, since the colours repeat only after seven.
        for (var i = 0; i < 4; i++)
            Bottle(s, Pose.At(-0.5f + i * 0.09f, 0.75f, 0.18f) * at, PolishColor(seed + i), 0.09f);
    }

    /// <summary>A tall rack of nail polish: tiers of little bottles in every colour.</summary>
    public static void PolishRack(Scenery s, Matrix4x4 at, Vector4 frame, int seed, int tiers = 4)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.8f, 0.08f) * at, Shades.Grounded(frame, at.Translation.Y, 0.3f, 0.2f)).RoundedBoxPart(new Vector3(1f, 1.6f, 0.06f), 0.03f, 1);
        for (var t = 0; t < tiers; t++)
        {
            // Tiers stand at 0.4, 0.72, 1.04 and 1.36 against a back board fixed at 1.6 high. Four
            // is the most that fit, as a fifth would stand at 1.68.
            var y = 0.4f + t * 0.32f;
            p.Part(Pose.At(0, y, -0.05f) * at, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(0.96f, 0.03f, 0.16f), 0f);
            for (var i = 0; i < 6; i++)
                Bottle(s, Pose.At(-0.4f + i * 0.16f, y + 0.015f, -0.05f) * at, PolishColor(seed * 31 + t * 7 + i), 0.1f);
        }
    }

    /// <summary>
    /// Takes indexes beyond the list by wrapping them, so 8 gives colour 1, and a negative index
    /// counts as its positive, so -1 gives colour 1 too. Callers rely on neighbouring numbers
    /// giving different colours, and changing the order recolours the cupboards' pots as well.
    /// </summary>
    public static Vector4 PolishColor(int i) => (Math.Abs(i) % 7) switch
    {
        0 => Palette.BrandPink,
        1 => Palette.Coral,
        2 => Palette.Lilac,
        3 => Palette.Hex("#D7263D"),
        4 => Palette.Mint,
        5 => Palette.Butter,
        _ => Palette.DeepPink,
    };

    // A little bottle whose colour turns to a dark cap near the top, in one cheap turned form.
    private static void Bottle(Scenery s, Matrix4x4 at, Vector4 color, float height)
    {
        // The pose's height is the bottle's foot. On a bottle 0.1 high the colour turns to the
        // cap's between 0.058 and 0.062 above it, just as the profile reaches the neck.
        var foot = at.Translation.Y;
        s.Painted.Part(at, Shades.Vertical(color, Palette.Plum, foot + height * 0.58f, foot + height * 0.62f))
            .LathePart([new(0.032f, 0), new(0.032f, height * 0.55f), new(0.014f, height * 0.62f), new(0.012f, height), new(0, height)], 5);
    }

    /// <summary>A padded stool with a round seat.</summary>
    public static void Stool(Scenery s, Matrix4x4 at, Vector4 seat, float height = 0.48f)
    {
        s.Painted.Part(at, Palette.Kerb).CylinderPart(0.2f, 0.04f, 10, 0.01f);
        // The leg ends 0.06 below the given height and the seat starts 0.07 below it, so they
        // overlap by 0.01. The seat is 0.1 thick, which puts its top 0.03 above the given height.
        s.Painted.Part(at, Palette.Kerb).CylinderPart(0.04f, height - 0.06f, 6, 0f);
        s.Painted.Part(Pose.At(0, height - 0.07f, 0) * at, Shades.TopLit(seat)).CylinderPart(0.22f, 0.1f, 12, 0.04f);
    }

    /// <summary>A massage bed, its length along z, with a folded towel and a face cushion at the -z end.</summary>
    public static void MassageBed(Scenery s, Matrix4x4 at, Vector4 cover, Vector4 towel)
    {
        var p = s.Painted;
        p.Part(Pose.At(0, 0.58f, 0) * at, Shades.TopLit(cover)).RoundedBoxPart(new Vector3(0.8f, 0.14f, 2f), 0.06f, 1);
        // Legs 0.52 high reach just into the bed, whose underside is at 0.51.
        foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
            foreach (var z in (ReadOnlySpan<float>)[-0.85f, 0.85f])
                p.Part(Pose.At(x, 0, z) * at, Palette.Wood).CylinderPart(0.04f, 0.52f, 6, 0f);
        p.Part(Pose.At(0, 0.67f, -0.78f) * at, Palette.White).RoundedBoxPart(new Vector3(0.5f, 0.08f, 0.3f), 0.04f, 1);
        // The towel is 0.82 wide on a bed of 0.8, so it shows 0.01 over each side, and its
        // underside rests at 0.65, the top of the bed.
        p.Part(Pose.At(0, 0.67f, 0.55f) * at, Shades.TopLit(towel)).RoundedBoxPart(new Vector3(0.82f, 0.04f, 0.7f), 0.02f, 1);
    }

    /// <summary>A cluster of lit candles on a little tray.</summary>
    public static void Candles(Scenery s, Matrix4x4 at, int seed)
    {
        s.Painted.Part(at, Palette.DarkWood).CylinderPart(0.18f, 0.03f, 10, 0.01f);
        for (var i = 0; i < 3; i++)
        {
            // Candles stand a third of a turn apart, each shifted by its own noise so that the
            // group doesn't look regular. The heights below use indexes 5 to 7, apart from the 0
            // to 2 used here.
            var a = MathF.Tau * i / 3f + ArtNoise.Value(seed, i);
            var h = ArtNoise.Range(seed, i + 5, 0.1f, 0.22f);
            var spot = Pose.At(MathF.Cos(a) * 0.08f, 0.03f, MathF.Sin(a) * 0.08f) * at;
            s.Painted.Part(spot, Palette.Cream).CylinderPart(0.04f, h, 7, 0.01f);
            // The flame is placed from the candle's own pose and height, so it stays 0.04 above
            // the top however tall the candle is.
            s.Glow.Part(Pose.At(0, h + 0.04f, 0) * spot, Palette.Hex("#FFD27A")).PebblePart(0.018f, 0.06f, 5);
        }
    }

    /// <summary>A stack of rolled towels on a low cabinet.</summary>
    public static void TowelCabinet(Scenery s, Matrix4x4 at, Vector4 wood, Vector4 towel)
    {
        s.Painted.Part(Pose.At(0, 0.4f, 0) * at, Shades.Grounded(wood, at.Translation.Y, 0.3f, 0.25f)).RoundedBoxPart(new Vector3(1f, 0.8f, 0.45f), 0.04f, 1);
        // The inner count is 2, 1, 2 for the three columns, five rolls in all, with the middle one
        // white. Rolls lie 0.13 apart, twice their radius, so the upper ones rest on the lower.
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 2 - i % 2; j++)
                s.Painted.Part(Pose.At(new Vector3(-0.2f + i * 0.2f, 0.88f + j * 0.13f, -0.02f), new Vector3(0, 0, 90f)) * at, Shades.TopLit(i % 2 == 0 ? towel : Palette.White))
                    .CylinderPart(0.065f, 0.36f, 8, 0.02f);
    }

    /// <summary>A cushioned make-up chair, higher than a salon chair, its sitter facing -z.</summary>
    public static void MakeupChair(Scenery s, Matrix4x4 at, Vector4 seat)
    {
        var p = s.Painted;
        // The legs reach 0.55 and the seat starts at 0.52, so they end inside the cushion.
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            foreach (var z in (ReadOnlySpan<float>)[-0.2f, 0.2f])
                p.Part(Pose.At(x, 0, z) * at, Palette.Iron).CylinderPart(0.025f, 0.55f, 5, 0f);
        p.Part(Pose.At(0, 0.3f, -0.22f) * at, Palette.Iron).RoundedBoxPart(new Vector3(0.44f, 0.03f, 0.03f), 0f);
        p.Part(Pose.At(0, 0.58f, 0) * at, Shades.TopLit(seat)).RoundedBoxPart(new Vector3(0.56f, 0.12f, 0.5f), 0.05f, 1);
        p.Part(Pose.At(0, 0.95f, 0.24f) * at, Shades.TopLit(seat)).RoundedBoxPart(new Vector3(0.54f, 0.6f, 0.08f), 0.04f, 1);
    }

    /// <summary>A small wheeled trolley of tools and pots.</summary>
    public static void Trolley(Scenery s, Matrix4x4 at, Vector4 body, int seed)
    {
        var p = s.Painted;
        for (var tier = 0; tier < 3; tier++)
            p.Part(Pose.At(0, 0.15f + tier * 0.3f, 0) * at, Shades.TopLit(body)).RoundedBoxPart(new Vector3(0.45f, 0.05f, 0.35f), 0.02f, 1);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            p.Part(Pose.At(x, 0.05f, 0) * at, Palette.Kerb).RoundedBoxPart(new Vector3(0.03f, 0.9f, 0.3f), 0f);
        // The top shelf's surface is at 0.775, so the pots, starting at 0.77, sink into it
        // slightly and show no gap.
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(-0.13f + i * 0.13f, 0.77f, 0) * at, PolishColor(seed + i)).CylinderPart(0.04f, 0.08f, 6, 0.01f);
    }

    /// <summary>A potted shrub about a metre tall, light enough to scatter through every room.</summary>
    public static void Plant(Scenery s, Matrix4x4 at, int seed, Vector4? pot = null)
    {
        s.Painted.Part(at, Shades.Grounded(pot ?? Palette.Terracotta, at.Translation.Y, 0.3f, 0.3f)).LathePart([new(0.17f, 0), new(0.25f, 0.42f), new(0.28f, 0.5f), new(0, 0.48f)], 8);
        // The seed changes only the green, not the plant's form. The noise is halved before
        // mixing, which holds the leaf colour nearer to the lighter green.
        var hue = Palette.Mix(Palette.Leaf, Palette.DarkLeaf, ArtNoise.Value(seed, 0) * 0.5f);
        // The foliage reaches down to 0.48, just below the pot's rim at 0.5, so no stem is needed.
        s.Painted.Part(Pose.At(0, 0.8f, 0) * at, Shades.TopLit(hue, 0.25f)).SpherePart(0.32f, 8, 6);
        s.Painted.Part(Pose.At(0.18f, 1f, -0.1f) * at, Shades.TopLit(Palette.Mix(hue, Palette.Leaf, 0.6f), 0.25f)).SpherePart(0.18f, 6, 4);
    }

    /// <summary>A round rug laid on the floor.</summary>
    public static void Rug(Scenery s, Matrix4x4 at, Vector4 color, float width, float depth)
    {
        // The quarter turn lays the upright outline flat. A corner radius of half the shorter side
        // gives a circle when the sides are equal, and rounded ends otherwise: 2 by 1 gets ends of
        // radius 0.5.
        s.Painted.Part(Pose.At(new Vector3(0, 0.012f, 0), new Vector3(90f, 0, 0)) * at, Palette.Shade(color, 0.9f)).ExtrudePart(Outline.RoundedRect(width, depth, MathF.Min(width, depth) * 0.5f, 6), 0.01f);
        // The smaller inner piece lies higher than the first, leaving the darker one visible as a
        // border.
        s.Painted.Part(Pose.At(new Vector3(0, 0.02f, 0), new Vector3(90f, 0, 0)) * at, color).ExtrudePart(Outline.RoundedRect(width * 0.85f, depth * 0.8f, MathF.Min(width, depth) * 0.4f, 6), 0.005f);
    }

    /// <summary>A pendant lamp hanging from above the cutaway's missing ceiling, shown as a glowing shade on a stem.</summary>
    public static void PendantLamp(Scenery s, Matrix4x4 at, Vector4 shade, float height = 2.5f)
    {
        // The stem rises 0.9 from the given height, from 2.5 to 3.4 by default. The shade's top is
        // 0.03 above the stem's foot, so the two join.
        s.Painted.Part(Pose.At(0, height, 0) * at, Palette.Iron).CylinderPart(0.012f, 0.9f, 4, 0f);
        s.Painted.Part(Pose.At(0, height - 0.22f, 0) * at, Shades.TopLit(shade)).LathePart([new(0.24f, 0), new(0.23f, 0.02f), new(0.13f, 0.2f), new(0.05f, 0.24f), new(0, 0.25f)], 12);
        // The glow's centre is just above the shade's rim, 2.3 against 2.28 by default, so its
        // lower half shows beneath.
        s.Glow.Part(Pose.At(0, height - 0.2f, 0) * at, Palette.LampGlow).SpherePart(0.09f, 8, 5);
    }
}
