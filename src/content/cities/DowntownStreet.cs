/*
 * Turns a city layout into the scenery of a downtown street and returns it for the caller to
 * place. Build lays ground, roads, markings and pavements, then adds furniture, the bus shelter
 * and the skyline, all into one shared Scenery. The layout's road and driveway vectors hold a low
 * and a high edge, not a point, with x growing to the east and z to the north. Variation comes
 * from loop indices and the layout's seed.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Street;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The downtown's streets: a dark boulevard with a double centre line, granite pavements with planters and lit lamps,
/// a side street to the west, neon shop fronts across the road and towers behind the salon, far enough that no edge shows.
/// </summary>
public static class DowntownStreet
{
    /// <summary>
    /// Height of the pavement's top above the road at 0. Lamps, planters, benches and the shelter
    /// are placed at it, so they follow when it changes.
    /// </summary>
    private const float Kerb = 0.14f;

    public static readonly Vector4 Ground = Palette.Hex("#7D7288");
    public static readonly Vector4 Tarmac = Palette.Hex("#55505F");
    public static readonly Vector4 Granite = Palette.Hex("#B9AEB8");

    public static Scenery Build(CityLayout l)
    {
        var s = new Scenery();
        // The ground lies 0.02 below the tarmac, so the two planes do not flicker through each
        // other where they overlap.
        s.Painted.Part(Pose.At(0, -0.02f, 0), Ground).PlanePart(700f, 700f);
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        var (west, east) = (l.SideRoad.X, l.SideRoad.Y);
        s.Painted.Part(Pose.At(0, 0, (south + north) * 0.5f), Tarmac).PlanePart(400f, north - south);
        // Centred 100 m north of the boulevard's edge and 200 m long, so it begins exactly at that
        // edge and does not overlap the boulevard.
        s.Painted.Part(Pose.At((west + east) * 0.5f, 0, north + 100f), Tarmac).PlanePart(east - west, 200f);
        // A solid double line down the boulevard, broken where the side street and the crossing meet it.
        var middle = north - CityBuilder.LaneWidth;
        // The gaps between the three stretches are the side street with 1 m to spare on each side,
        // and x from -3.5 to 4 for the crossing. The crossing's gap is fixed, so it must move
        // together with the zebra below.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-190f, west - 1f), (east + 1f, -3.5f), (4f, 190f)])
            foreach (var dz in (ReadOnlySpan<float>)[-0.15f, 0.15f])
                Paving.Marking(s, Pose.At((from + to) * 0.5f, 0, middle + dz), to - from, 0.1f);
        // Dashes 1.6 m long every 3 m leave gaps of 1.4 m.
        for (var z = north + 6f; z < 120f; z += 3f) Paving.Marking(s, Pose.At((west + east) * 0.5f, 0, z), 0.16f, 1.6f);
        StreetProps.Zebra(s, Pose.At(-2.8f, 0, (south + north) * 0.5f), 8, north - south - 1.2f);
        // The seven bars run from 0.7 m to 5.5 m east of the side street's west edge, whatever the
        // street's width.
        for (var i = 0; i < 7; i++) Paving.Marking(s, Pose.At(west + 0.7f + i * 0.8f, 0, north + 2.2f), 0.45f, 2.6f);

        var p = l.Pavement;
        // The north pavement is laid in pieces that stop at the side street and the driveways.
        // They expect the side street, exit driveway and entry driveway in that order from west to
        // east.
        Pave(s, new Vector2(-75f, north), new Vector2(west, north + p), 1);
        Pave(s, new Vector2(east, north), new Vector2(l.ExitDriveway.X, north + p), 2);
        Pave(s, new Vector2(l.ExitDriveway.Y, north), new Vector2(l.Driveway.X, north + p), 4);
        Pave(s, new Vector2(l.Driveway.Y, north), new Vector2(75f, north + p), 5);
        Pave(s, new Vector2(west - p, north + p), new Vector2(west, 70f), 6);
        Pave(s, new Vector2(east, north + p), new Vector2(east + p, 70f), 7);
        Pave(s, new Vector2(-75f, south - p), new Vector2(75f, south), 8);
        var filler = Palette.Shade(Granite, 0.92f);
        // Plain planes 0.03 below the pavement's top carry it on to 190 m each way, where the
        // tiled pieces end at 75 m.
        s.Painted.Part(Pose.At(0, Kerb - 0.03f, south - p * 0.5f), filler).PlanePart(380f, p);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-190f, l.ExitDriveway.X), (l.ExitDriveway.Y, l.Driveway.X), (l.Driveway.Y, 190f)])
            s.Painted.Part(Pose.At((from + to) * 0.5f, Kerb - 0.03f, north + p * 0.5f), filler).PlanePart(to - from, p);
        foreach (var drive in (ReadOnlySpan<Vector2>)[l.Driveway, l.ExitDriveway])
            s.Painted.Part(Pose.At((drive.X + drive.Y) * 0.5f, 0.005f, north + p * 0.5f), Palette.Shade(Tarmac, 1.08f)).PlanePart(drive.Y - drive.X, p);

        Furniture(s, l);
        StreetProps.BusShelter(s, Pose.At(l.BusStop + new Vector3(0, Kerb, 0.4f)));
        Skyline(s, l);
        return s;
    }

    private static void Pave(Scenery s, Vector2 min, Vector2 max, int seed)
    {
        // Drops a piece that is too thin, and also one whose edges have crossed, as its size is
        // then negative.
        if (max.X - min.X < 0.1f || max.Y - min.Y < 0.1f) return;
        Paving.Tiles(s, min, max, Kerb, 1.5f, Granite, seed);
        // The kerbstone is 0.18 high and centred at 0.05, so it reaches from -0.04, below the
        // ground plane, up to 0.14, level with the pavement.
        foreach (var z in (ReadOnlySpan<float>)[min.Y, max.Y])
            s.Painted.Part(Pose.At((min.X + max.X) * 0.5f, Kerb * 0.5f - 0.02f, z), Shades.TopLit(Palette.Hex("#A49AA6"), 0.12f)).RoundedBoxPart(new Vector3(max.X - min.X, Kerb + 0.04f, 0.3f), 0f);
    }

    // Lamps every 8 m on both kerbs, square planters with clipped trees between them, benches across the road.
    private static void Furniture(Scenery s, CityLayout l)
    {
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        for (var x = -60f; x < 60f; x += 8f)
        {
            var inDrive = (x > l.Driveway.X - 1.5f && x < l.Driveway.Y + 1.5f) || (x > l.ExitDriveway.X - 1.5f && x < l.ExitDriveway.Y + 1.5f);
            var inBay = MathF.Abs(x - l.BusStop.X) < 3f || (x > l.SideRoad.X - 1.5f && x < l.SideRoad.Y + 1.5f) || MathF.Abs(x) < 4f;
            if (!inDrive && !inBay)
            {
                StreetTrees.Lamp(s, Pose.At(x, Kerb, north + 0.45f));
                if (x + 4f < l.SalonMin.X - 1f || x + 4f > l.SalonMax.X + 1f) Planter(s, new Vector3(x + 4f, Kerb, north + 0.7f), (int)x + 40);
            }
            // On this side the planter takes x and the lamp x + 4, the reverse of the north side,
            // so the two rows are staggered.
            if (x < l.SideRoad.X - 1.5f || x > l.SideRoad.Y + 1.5f)
            {
                StreetTrees.Lamp(s, Pose.At(x + 4f, Kerb, south - 0.45f));
                Planter(s, new Vector3(x, Kerb, south - 0.8f), (int)x + 90);
                // The cast cuts towards zero: -60 gives -7 and no bench, -52 gives -6 and a bench.
                // Both -4 and 4 give 0, so these neighbours both qualify.
                if (((int)(x / 8f) & 1) == 0) StreetTrees.Bench(s, Pose.At(new Vector3(x + 2f, Kerb, south - 2f), 180f));
            }
        }
        for (var z = north + 8f; z < 70f; z += 8f)
        {
            StreetTrees.Lamp(s, Pose.At(l.SideRoad.X - 0.5f, Kerb, z));
            StreetTrees.Lamp(s, Pose.At(l.SideRoad.Y + 0.5f, Kerb, z + 4f));
        }
    }

    private static void Planter(Scenery s, Vector3 at, int seed)
    {
        // The point passed in is the foot of the planter, so the box is raised by half its height;
        // soil and tree start at its top, 0.6 up.
        s.Painted.Part(Pose.At(at + new Vector3(0, 0.3f, 0)), Shades.Grounded(Palette.Hex("#5A5468"), at.Y, 0.6f, 0.2f)).RoundedBoxPart(new Vector3(1.1f, 0.6f, 1.1f), 0.06f, 1);
        s.Painted.Part(Pose.At(at + new Vector3(0, 0.6f, 0)), Palette.Hex("#4A3F3A")).PlanePart(0.95f, 0.95f);
        Greenery.RoundTree(s, Pose.At(at + new Vector3(0, 0.6f, 0)), seed);
    }

    // Neon shops face the salon across the road and stay low, so they never hide it; towers rise behind and to the sides.
    private static void Skyline(Scenery s, CityLayout l)
    {
        var across = l.MainRoad.X - l.Pavement;
        // Shops 7.4 m wide every 8 m leave gaps of 0.6 m; their heights cycle through 5.5, 6.8 and
        // 8.1.
        for (var i = 0; i < 14; i++)
            Towers.NeonShop(s, new Vector3(-55f + i * 8f, 0, across - 0.2f), new Vector3(7.4f, 5.5f + (i % 3) * 1.3f, 6f), i + l.Seed);
        var sideWest = l.SideRoad.X - l.Pavement;
        for (var i = 0; i < 6; i++)
            Towers.Tower(s, new Vector3(sideWest - 6f, 0, l.MainRoad.Y + l.Pavement + 6f + i * 11f), new Vector3(10f, 14f + (i % 3) * 6f, 9.5f), i + 11);
        for (var i = 0; i < 5; i++)
            Towers.Tower(s, new Vector3(l.SideRoad.Y + l.Pavement + 5.5f, 0, l.SalonMax.Y + 8f + i * 11f), new Vector3(9f, 18f + (i % 2) * 10f, 9f), i + 21);
        // Every second tower stands 3 m further back, and heights cycle through 16, 25 and 34,
        // which breaks up the row behind the salon.
        for (var i = 0; i < 6; i++)
            Towers.Tower(s, new Vector3(-4f + i * 11f, 0, l.SalonMax.Y + 9f + (i % 2) * 3f), new Vector3(9.5f, 16f + (i % 3) * 9f, 9f), i + 31);
        for (var gx = -6; gx <= 6; gx++)
            for (var gz = -6; gz <= 6; gz++)
            {
                var c = new Vector3(gx * 20f, 0, gz * 20f);
                // With 20 m cells this clears x from -60 to 60 and z from -40 to 20, the area the
                // street and the nearer buildings fill.
                var near = c.X > -70f && c.X < 65f && c.Z > -45f && c.Z < 40f;
                if (near || ArtNoise.Value(l.Seed, gx * 31 + gz) < 0.15f) continue;
                // South and west of the salon the blocks stay low, as they stand between it and the camera.
                var tall = c.X + c.Z > -20f;
                // The sum must exceed -20: a cell at (-60, 40) gives exactly -20 and stays at 5 to
                // 11 m, while (-60, 60) gives 0 and rises to 18 to 48 m.
                var height = tall ? ArtNoise.Range(l.Seed + 1, gx * 7 + gz, 18f, 48f) : ArtNoise.Range(l.Seed + 1, gx * 7 + gz, 5f, 11f);
                var size = new Vector3(ArtNoise.Range(l.Seed, gx * 7 + gz, 9f, 14f), height, ArtNoise.Range(l.Seed + 2, gx * 7 + gz, 9f, 14f));
                Towers.Tower(s, c, size, gx * 5 + gz + 40);
            }
    }
}
