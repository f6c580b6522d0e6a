/*
 * Builds a seaside street into one Scenery, which Build fills step by step and returns unplaced
 * for the caller. Build first derives the z lines of the shore from the layout's main road, then
 * lays the wide ground planes, and passes the same Scenery to a helper for each band from road to
 * skyline. North is towards larger z and the sea lies towards smaller z. Positions come from the
 * layout and variety from fixed indices or its seed, so equal layouts give equal streets. Heights
 * differ by small steps so that overlapping planes do not share a surface.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Street;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The seaside city's street: the coast road with palms and lamps, a boardwalk over the beach with its umbrellas,
/// huts and pier, the sea out to the horizon with boats and a lighthouse, and pastel hotels rising behind the salon.
/// </summary>
public static class Promenade
{
    /// <summary>
    /// Height of the pavement surface above the road at zero. Street furniture stands at this
    /// height, and the kerbstones and filler are measured from it.
    /// </summary>
    private const float Kerb = 0.14f;

    /// <summary>The dry seaside grass behind the beach.</summary>
    private static readonly Vector4 Dune = Palette.Hex("#BFDC8C");

    private static readonly Vector4[] Stripes = [Palette.Coral, Palette.SkyBlue, Palette.Butter, Palette.BrandPink, Palette.DeepMint];
    private static readonly Vector4[] Hotels = [Palette.White, Palette.Hex("#BDEBE6"), Palette.Butter, Palette.Hex("#FFD9C7"), Palette.Hex("#D7E6FF"), Palette.Cream];

    public static Scenery Build(CityLayout l)
    {
        var s = new Scenery();
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        var p = l.Pavement;
        // Each line is further out to sea than the last. With the road's south edge at 0 and a
        // pavement of 3, walk is -3, beach is -6 and shore is -21.
        var walk = south - p;
        var beach = walk - 3f;
        var shore = beach - 15f;
        // The sea reaches every way the camera can look past the beach; the land lies over it to the north.
        s.Painted.Part(Pose.At(0, -0.09f, 0), SeasideProps.Sea).PlanePart(800f, 800f);
        // The shallows cover the first 12 units beyond the shore and lie between the sea at -0.09
        // and the sand at -0.02, so they show over the sea and cannot flicker against it.
        s.Painted.Part(Pose.At(0, -0.06f, shore - 6f), SeasideProps.Shallows).PlanePart(800f, 12f);
        s.Painted.Part(Pose.At(0, -0.02f, (beach + shore) * 0.5f), SeasideProps.Sand).PlanePart(800f, beach - shore);
        // Centred 200 north of walk and 400 deep, so the grass starts exactly at walk. The strip
        // between beach and walk is left to the boardwalk.
        s.Painted.Part(Pose.At(0, -0.02f, walk + 200f), Dune).PlanePart(800f, 400f);
        SeasideProps.Surf(s, shore + 0.4f, -150f, 150f, l.Seed);
        Roads(s, l);
        Pavements(s, l);
        Boardwalk(s, beach, walk);
        Beach(s, l, beach, shore);
        Sea(s, shore);
        Skyline(s, l);
        return s;
    }

    private static void Roads(Scenery s, CityLayout l)
    {
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        var (west, east) = (l.SideRoad.X, l.SideRoad.Y);
        s.Painted.Part(Pose.At(0, 0, (south + north) * 0.5f), Palette.Asphalt).PlanePart(400f, north - south);
        s.Painted.Part(Pose.At((west + east) * 0.5f, 0, north + 100f), Palette.Asphalt).PlanePart(east - west, 200f);
        // A dash reaches 0.8 either side of its centre, so the margin of 1 keeps paint out of the
        // side road's mouth. The line is measured from the north edge, not from the middle of the
        // road.
        for (var x = -120f; x < 120f; x += 3f)
            if (x < west - 1f || x > east + 1f) Paving.Marking(s, Pose.At(x, 0, north - CityBuilder.LaneWidth), 1.6f, 0.16f);
        // A cycle lane along the sea side, in the seaside's own blue.
        s.Painted.Part(Pose.At(0, 0.004f, south + 0.9f), Palette.Mix(Palette.Asphalt, Palette.SkyBlue, 0.35f)).PlanePart(400f, 1.4f);
        // The cycle lane covers 0.2 to 1.6 from the south edge; these dashes cover 1.6 to 1.7,
        // just along its inner side.
        for (var x = -120f; x < 120f; x += 1.5f) Paving.Marking(s, Pose.At(x, 0.002f, south + 1.65f), 0.7f, 0.1f);
        for (var z = north + 6f; z < 120f; z += 3f) Paving.Marking(s, Pose.At((west + east) * 0.5f, 0, z), 0.16f, 1.6f);
        StreetProps.Zebra(s, Pose.At(-2.8f, 0, (south + north) * 0.5f), 8, north - south - 1.2f);
        // Seven bars from west + 0.7 to west + 5.5. The count is fixed, so a side road of another
        // width needs another count. They end at north + 3.5, short of the first centre dash,
        // which begins at north + 5.2.
        for (var i = 0; i < 7; i++) Paving.Marking(s, Pose.At(west + 0.7f + i * 0.8f, 0, north + 2.2f), 0.45f, 2.6f);
    }

    private static void Pavements(Scenery s, CityLayout l)
    {
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        var (west, east) = (l.SideRoad.X, l.SideRoad.Y);
        var p = l.Pavement;
        var stone = Palette.Hex("#EFE2CF");
        // The north pavement is laid in pieces that leave out the side road and both driveways.
        // The pieces expect the order side road, exit driveway, driveway from west to east; a
        // piece whose ends come out reversed is dropped by Pave.
        Pave(s, new Vector2(-75f, north), new Vector2(west, north + p), stone, 1);
        Pave(s, new Vector2(east, north), new Vector2(l.ExitDriveway.X, north + p), stone, 2);
        Pave(s, new Vector2(l.ExitDriveway.Y, north), new Vector2(l.Driveway.X, north + p), stone, 3);
        Pave(s, new Vector2(l.Driveway.Y, north), new Vector2(75f, north + p), stone, 4);
        Pave(s, new Vector2(west - p, north + p), new Vector2(west, 70f), stone, 5);
        Pave(s, new Vector2(east, north + p), new Vector2(east + p, 70f), stone, 6);
        Pave(s, new Vector2(-75f, south - p), new Vector2(75f, south), stone, 7);
        var filler = Palette.Shade(stone, 0.95f);
        // Detailed tiles stop 75 from the middle. This plain strip runs on to 190 and lies 0.03
        // below kerb height, so the tiles cover it where both exist.
        s.Painted.Part(Pose.At(0, Kerb - 0.03f, south - p * 0.5f), filler).PlanePart(380f, p);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-190f, l.ExitDriveway.X), (l.ExitDriveway.Y, l.Driveway.X), (l.Driveway.Y, 190f)])
            s.Painted.Part(Pose.At((from + to) * 0.5f, Kerb - 0.03f, north + p * 0.5f), filler).PlanePart(to - from, p);
        foreach (var drive in (ReadOnlySpan<Vector2>)[l.Driveway, l.ExitDriveway])
            s.Painted.Part(Pose.At((drive.X + drive.Y) * 0.5f, 0.005f, north + p * 0.5f), Palette.Shade(Palette.Asphalt, 1.06f)).PlanePart(drive.Y - drive.X, p);

        // Palms and lamps in turn along the coast road, benches on the sea side looking out.
        for (var x = -56f; x < 56f; x += 7f)
        {
            // The margin of 1.5 keeps trunks and posts clear of cars turning in. The next test
            // does the same for the bus stop, the side road and the salon's front.
            var inDrive = (x > l.Driveway.X - 1.5f && x < l.Driveway.Y + 1.5f) || (x > l.ExitDriveway.X - 1.5f && x < l.ExitDriveway.Y + 1.5f);
            var inBay = MathF.Abs(x - l.BusStop.X) < 3f || (x > west - 1.5f && x < east + 1.5f) || (x > l.SalonMin.X - 1f && x < l.SalonMax.X + 1f);
            if (!inDrive && !inBay)
            {
                // The low bit of the step number alternates palm and lamp, and works for negative
                // steps too: x = -56 is step -8, a palm, and x = -49 is step -7, a lamp. The added
                // 100 keeps these seeds, 44 to 149, apart from the sea side's 244 to 349.
                if (((int)(x / 7f) & 1) == 0) SeasideProps.Palm(s, Pose.At(x, Kerb, north + 0.9f), (int)x + 100);
                else StreetTrees.Lamp(s, Pose.At(x, Kerb, north + 0.5f));
            }
            // Outside the check above, because the sea side has no driveways or side road to keep
            // open. The half step of 3.5 puts palms between the benches and lamps.
            SeasideProps.Palm(s, Pose.At(x + 3.5f, Kerb, south - 0.9f), (int)x + 300);
            if (((int)(x / 7f) & 1) == 0) StreetTrees.Bench(s, Pose.At(new Vector3(x, Kerb, south - 2.2f), 180f));
            else StreetTrees.Lamp(s, Pose.At(x, Kerb, south - 2.4f));
        }
        // The loop above leaves the salon's front empty, so this pair frames it at the two
        // corners.
        foreach (var x in (ReadOnlySpan<float>)[l.SalonMin.X - 0.2f, l.SalonMax.X + 0.2f])
            SeasideProps.Palm(s, Pose.At(x, Kerb, north + 0.9f), (int)x + 900);
        for (var z = north + 8f; z < 70f; z += 8f)
        {
            SeasideProps.Palm(s, Pose.At(west - 0.9f, Kerb, z), (int)z + 500);
            StreetTrees.Lamp(s, Pose.At(east + 0.5f, Kerb, z + 4f));
        }
        StreetProps.BusShelter(s, Pose.At(l.BusStop + new Vector3(0, Kerb, 0.4f)));
    }

    /// <summary>
    /// Lays one tiled stretch with kerbstones along its two z edges. A stretch thinner than 0.1 or
    /// with reversed ends adds nothing, so callers may pass gaps that have closed up.
    /// </summary>
    private static void Pave(Scenery s, Vector2 min, Vector2 max, Vector4 tone, int seed)
    {
        if (max.X - min.X < 0.1f || max.Y - min.Y < 0.1f) return;
        Paving.Tiles(s, min, max, Kerb, 2.5f, tone, seed);
        // The box is centred at 0.05 and 0.18 high, so it runs from -0.04 to 0.14: flush with the
        // tiles on top and sunk below the road underneath.
        foreach (var z in (ReadOnlySpan<float>)[min.Y, max.Y])
            s.Painted.Part(Pose.At((min.X + max.X) * 0.5f, Kerb * 0.5f - 0.02f, z), Shades.TopLit(Palette.Kerb, 0.12f)).RoundedBoxPart(new Vector3(max.X - min.X, Kerb + 0.04f, 0.3f), 0f);
    }

    // Planks from the promenade's edge to the sand, with a sea wall below and a white railing along the drop.
    private static void Boardwalk(Scenery s, float beach, float walk)
    {
        s.Painted.Part(Pose.At(0, Kerb * 0.5f - 0.03f, (beach + walk) * 0.5f), Shades.TopLit(SeasideProps.Planks, 0.1f)).RoundedBoxPart(new Vector3(380f, Kerb, walk - beach), 0f);
        for (var z = beach + 0.3f; z < walk; z += 0.6f)
            s.Painted.Part(Pose.At(0, Kerb + 0.004f, z), Palette.Shade(SeasideProps.Planks, 0.9f)).PlanePart(380f, 0.05f);
        // The sea wall spans -0.55 to 0.15 in height and ends exactly at beach, hiding the open
        // edge under the planks.
        s.Painted.Part(Pose.At(0, -0.2f, beach - 0.2f), Shades.TopLit(Palette.Stone, 0.2f)).RoundedBoxPart(new Vector3(380f, 0.7f, 0.4f), 0.05f, 1);
        SeasideProps.Railing(s, new Vector3(-90f, Kerb, beach + 0.15f), 180f);
    }

    // Umbrellas over pairs of loungers in rows down the sand, huts along the back, and a pier out past the surf.
    private static void Beach(Scenery s, CityLayout l, float beach, float shore)
    {
        // From the seventh hut on, 30 is added, which opens a gap between x = -41 and x = -6.8.
        // The layout's seed only rotates the stripe colours and must not be negative, as the sum
        // indexes the array directly.
        for (var i = 0; i < 12; i++)
            SeasideProps.BeachHut(s, Pose.At(new Vector3(-62f + i * 4.2f + (i > 5 ? 30f : 0f), 0, beach - 2.2f), 180f), Stripes[(i + l.Seed) % Stripes.Length]);
        for (var row = 0; row < 2; row++)
            for (var x = -70f + row * 3f; x < 70f; x += 6.5f)
            {
                // Leaves a lane around x = 9, where the pier runs. Move both together.
                if (MathF.Abs(x - 9f) < 4f) continue;
                var z = beach - 6.5f - row * 4.2f;
                // x starts at -70, and a negative remainder would be an invalid index, hence the
                // absolute value.
                var stripe = Stripes[Math.Abs((int)x + row) % Stripes.Length];
                SeasideProps.Umbrella(s, Pose.At(x, 0, z), stripe);
                SeasideProps.Lounger(s, Pose.At(new Vector3(x - 0.5f, 0, z - 0.3f), 180f), Stripes[Math.Abs((int)x + 2) % Stripes.Length]);
                SeasideProps.Lounger(s, Pose.At(new Vector3(x + 0.5f, 0, z - 0.3f), 180f), Palette.White);
            }
        // The length is the depth of the sand plus 26, so the pier still reaches 26 past the shore
        // if the beach changes.
        SeasideProps.Pier(s, new Vector3(9f, 0, beach), beach - shore + 26f, 3.2f);
    }

    private static void Sea(Scenery s, float shore)
    {
        Vector4[] hulls = [Palette.White, Palette.Coral, Palette.SkyBlue, Palette.Butter];
        // The noise uses fixed seeds, so boats keep the same pattern in every layout and only move
        // with the shore. Steps of 24 with up to 6 of drift either way keep neighbours at least 12
        // apart in x.
        for (var i = 0; i < 9; i++)
        {
            var at = new Vector3(-90f + i * 24f + ArtNoise.Range(7, i, -6f, 6f), -0.1f, shore - 34f - ArtNoise.Range(8, i, 0f, 50f));
            SeasideProps.Sailboat(s, Pose.At(at, ArtNoise.Range(9, i, -30f, 30f)), hulls[i % hulls.Length]);
        }
        SeasideProps.Lighthouse(s, Pose.At(-58f, 0, shore - 22f));
        // A causeway from shore + 4 to shore - 20, joining the sand to the lighthouse at shore -
        // 22.
        s.Painted.Part(Pose.At(-58f, -0.25f, shore - 8f), Shades.TopLit(Palette.Hex("#A69CAB"), 0.2f)).RoundedBoxPart(new Vector3(2.6f, 0.6f, 24f), 0.3f, 1);
    }

    // Pastel hotels behind the salon and along the side road, a tall seafront row beyond the car park, and blocks beyond that.
    private static void Skyline(Scenery s, CityLayout l)
    {
        for (var i = 0; i < 6; i++)
        {
            var size = new Vector3(7.4f, 9f + (i % 3) * 4f, 7f);
            // Turned by 90 degrees, the width of 7.4 lies along z, so the step of 9 leaves 1.6
            // between neighbours.
            Hotel(s, new Vector3(l.SideRoad.X - l.Pavement - 1f, 0, l.SalonMax.Y + 2f + i * 9f), 90f, size, i + l.Seed);
        }
        for (var i = 0; i < 5; i++)
            Hotel(s, new Vector3(l.SalonMin.X + 4f + i * 8f, 0, l.SalonMax.Y + 5f), 0f, new Vector3(7.2f, 11f + (i % 2) * 6f, 7f), i + 4);
        for (var i = 0; i < 6; i++)
            Hotel(s, new Vector3(l.CarParkMin.X + 3f + i * 6.2f, 0, l.CarParkMax.Y + 6f), 0f, new Vector3(5.8f, 8f + (i % 3) * 5f, 6.5f), i + 9);
        for (var i = 0; i < 4; i++)
            TownHouses.Shop(s, new Vector3(l.SideRoad.Y + l.Pavement, 0, l.SalonMax.Y + 14f + i * 7f), -90f, new Vector3(6.8f, 6f + (i % 2) * 2.2f, 6f), i + 2);
        for (var gx = -8; gx <= 8; gx++)
            for (var gz = 1; gz <= 8; gz++)
            {
                var c = new Vector3(gx * 20f, 0, gz * 20f);
                var near = c.X > -45f && c.X < 60f && c.Z < 45f;
                // Clears the cells from x = -40 to 40 at z = 20 and 40, where the salon, car park
                // and nearer rows belong. The noise test leaves further cells empty so the grid
                // looks less regular.
                if (near || ArtNoise.Value(l.Seed, gx * 31 + gz) < 0.2f) continue;
                var size = new Vector3(ArtNoise.Range(l.Seed, gx * 7 + gz, 8f, 12f), ArtNoise.Range(l.Seed + 1, gx * 7 + gz, 8f, 24f), ArtNoise.Range(l.Seed + 2, gx * 7 + gz, 8f, 12f));
                // Hotel takes the middle of its front, so half the depth is subtracted to centre
                // it on the cell: a depth of 10 at z = 40 runs from 35 to 45.
                if (ArtNoise.Value(l.Seed + 3, gx * 13 + gz) < 0.25f) SeasideProps.Palm(s, Pose.At(c), gx * 5 + gz);
                else Hotel(s, c - new Vector3(0, 0, size.Z * 0.5f), 0f, size, gx * 5 + gz + 40);
            }
    }

    /// <summary>A seafront hotel facing -z: pastel walls, rows of balconies with white rails, and a flat roof with a parasol.</summary>
    private static void Hotel(Scenery s, Vector3 front, float yaw, Vector3 size, int seed)
    {
        // Parts below are posed in the hotel's own space, front wall at z = 0 and depth towards
        // +z, then multiplied by this pose. The local pose must come first in the product.
        var at = Pose.At(front, yaw);
        var wall = Hotels[Math.Abs(seed) % Hotels.Length];
        // Halving the seed makes the trim change half as often as the wall, so seeds 4 and 5 share
        // a trim but differ in wall colour.
        var trim = Stripes[Math.Abs(seed / 2) % Stripes.Length];
        s.Painted.Part(Pose.At(0, size.Y * 0.5f, size.Z * 0.5f) * at, Shades.Grounded(wall, 0f, size.Y, 0.22f)).RoundedBoxPart(size, 0.12f, 1);
        s.Painted.Part(Pose.At(0, size.Y + 0.12f, size.Z * 0.5f) * at, Shades.TopLit(trim)).RoundedBoxPart(new Vector3(size.X + 0.3f, 0.25f, size.Z + 0.3f), 0.1f, 1);
        // Starts above the awning and stops while a storey still fits under the roof: a height of
        // 9 gives floors at 3 and 5.8, because 8.6 + 1.5 is too tall.
        for (var y = 3f; y + 1.5f < size.Y; y += 2.8f)
        {
            s.Glass.Part(Pose.At(0, y + 0.9f, -0.02f) * at, Palette.Mix(Palette.Glass, Palette.SkyBlue, 0.5f)).QuadPart(size.X * 0.78f, 1.4f);
            s.Painted.Part(Pose.At(0, y, -0.45f) * at, Shades.TopLit(Palette.White)).RoundedBoxPart(new Vector3(size.X * 0.86f, 0.12f, 0.9f), 0.03f, 1);
            s.Painted.Part(Pose.At(0, y + 0.5f, -0.88f) * at, trim).RoundedBoxPart(new Vector3(size.X * 0.86f, 0.06f, 0.05f), 0f);
        }
        ShopParts.Awning(s, Pose.At(0, 2.6f, 0) * at, size.X * 0.6f, 0.9f, 0.4f, trim, Palette.White);
        if (size.Y > 12f) SeasideProps.Umbrella(s, Pose.At(size.X * 0.25f, size.Y + 0.2f, size.Z * 0.4f) * at, trim);
    }
}
