/*
 * Builds an inland street into one Scenery and returns it unplaced for the caller. Build lays
 * grass and roads first, then markings, pavements and street furniture, and Surroundings adds the
 * buildings around them. The layout supplies the road edges, driveways and seed, with X as the
 * lower and Y as the upper edge of each road or driveway. Randomness comes from seeded noise, so
 * the same layout gives the same town.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Street;

namespace GlossAvenue.Content.Cities;

/// <summary>A city's street scenery from its layout: lawns, roads with markings and crossings, pavements with lamps, trees and benches, and the town around, far enough that no edge shows.</summary>
public static class TownStreet
{
    private const float Kerb = 0.14f;

    public static Scenery Build(CityLayout l)
    {
        var s = new Scenery();
        // Slightly below zero, so the roads laid at zero show over it.
        s.Painted.Part(Pose.At(0, -0.02f, 0), Palette.Grass).PlanePart(700f, 700f);
        var (south, north) = (l.MainRoad.X, l.MainRoad.Y);
        var (west, east) = (l.SideRoad.X, l.SideRoad.Y);
        s.Painted.Part(Pose.At(0, 0, (south + north) * 0.5f), Palette.Asphalt).PlanePart(400f, north - south);
        s.Painted.Part(Pose.At((west + east) * 0.5f, 0, north + 100f), Palette.Asphalt).PlanePart(east - west, 200f);
        for (var x = -120f; x < 120f; x += 3f)
            if (x < west - 1f || x > east + 1f) Paving.Marking(s, Pose.At(x, 0, north - CityBuilder.LaneWidth), 1.6f, 0.16f);
        for (var z = north + 6f; z < 120f; z += 3f) Paving.Marking(s, Pose.At((west + east) * 0.5f, 0, z), 0.16f, 1.6f);
        StreetProps.Zebra(s, Pose.At(-2.8f, 0, (south + north) * 0.5f), 8, north - south - 1.2f);
        for (var i = 0; i < 7; i++) Paving.Marking(s, Pose.At(west + 0.7f + i * 0.8f, 0, north + 2.2f), 0.45f, 2.6f);

        var p = l.Pavement;
        // The pieces expect the car park west of the side road: exit driveway, driveway, then side
        // road in rising x. The gaps between them are the openings.
        Pave(s, new Vector2(-75f, north), new Vector2(l.ExitDriveway.X, north + p), 1);
        Pave(s, new Vector2(l.ExitDriveway.Y, north), new Vector2(l.Driveway.X, north + p), 2);
        Pave(s, new Vector2(l.Driveway.Y, north), new Vector2(west, north + p), 4);
        Pave(s, new Vector2(east, north), new Vector2(70f, north + p), 5);
        Pave(s, new Vector2(west - p, north + p), new Vector2(west, 70f), 6);
        Pave(s, new Vector2(east, north + p), new Vector2(east + p, 70f), 7);
        Pave(s, new Vector2(-75f, south - p), new Vector2(70f, south), 8);
        var filler = Palette.Shade(Palette.Paving, 0.95f);
        // Carries the pavement past the tiled part, out to 190 on both sides, at 0.03 under kerb
        // height so the tiles hide it nearer in.
        s.Painted.Part(Pose.At(0, Kerb - 0.03f, south - p * 0.5f), filler).PlanePart(380f, p);
        // Under the north pavement the filler stops at the car park's driveways, which are tarmac.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-190f, l.ExitDriveway.X), (l.ExitDriveway.Y, l.Driveway.X), (l.Driveway.Y, 190f)])
            s.Painted.Part(Pose.At((from + to) * 0.5f, Kerb - 0.03f, north + p * 0.5f), filler).PlanePart(to - from, p);
        foreach (var drive in (ReadOnlySpan<Vector2>)[l.Driveway, l.ExitDriveway])
            s.Painted.Part(Pose.At((drive.X + drive.Y) * 0.5f, 0.005f, north + p * 0.5f), Palette.Shade(Palette.Asphalt, 1.06f)).PlanePart(drive.Y - drive.X, p);

        // Trees and lamps in turn along the pavements, benches between.
        for (var x = -56f; x < 50f; x += 7f)
        {
            var inDrive = (x > l.Driveway.X - 1.5f && x < l.Driveway.Y + 1.5f) || (x > l.ExitDriveway.X - 1.5f && x < l.ExitDriveway.Y + 1.5f);
            // Keeps the bus stop and the side road's mouth free. Only the north pavement needs
            // this together with the driveway test.
            var inBay = MathF.Abs(x - l.BusStop.X) < 3f || (x > west - 1.5f && x < east + 1.5f);
            if (!inDrive && !inBay)
            {
                if (((int)(x / 7f) & 1) == 0) StreetTrees.Tree(s, Pose.At(x, Kerb, north + 0.8f), (int)x + 100);
                else StreetTrees.Lamp(s, Pose.At(x, Kerb, north + 0.5f));
            }
            // The south pavement has no driveways, so only the stretch opposite the side road is
            // left empty. Trees stand half a step on from the benches, which appear on even steps.
            if (x < west - 1.5f || x > east + 1.5f)
            {
                StreetTrees.Tree(s, Pose.At(x + 3.5f, Kerb, south - 0.9f), (int)x + 300);
                if (((int)(x / 7f) & 1) == 0) StreetTrees.Bench(s, Pose.At(new Vector3(x, Kerb, south - 1.8f), 180f));
            }
        }
        for (var z = north + 8f; z < 70f; z += 8f)
        {
            StreetTrees.Tree(s, Pose.At(west - 0.8f, Kerb, z), (int)z + 500);
            StreetTrees.Lamp(s, Pose.At(east + 0.5f, Kerb, z + 4f));
        }
        StreetProps.BusShelter(s, Pose.At(l.BusStop + new Vector3(0, Kerb, 0.4f)));
        Surroundings(s, l);
        return s;
    }

    /// <summary>
    /// Tiles one stretch and edges it along both z sides. Stretches under 0.1 in either direction,
    /// including reversed ones, are skipped.
    /// </summary>
    private static void Pave(Scenery s, Vector2 min, Vector2 max, int seed)
    {
        if (max.X - min.X < 0.1f || max.Y - min.Y < 0.1f) return;
        Paving.Tiles(s, min, max, Kerb, 2.5f, Palette.Paving, seed);
        foreach (var z in (ReadOnlySpan<float>)[min.Y, max.Y])
            s.Painted.Part(Pose.At((min.X + max.X) * 0.5f, Kerb * 0.5f - 0.02f, z), Shades.TopLit(Palette.Kerb, 0.12f)).RoundedBoxPart(new Vector3(max.X - min.X, Kerb + 0.04f, 0.3f), 0f);
    }

    // Shops along the far side of the main road and the side road, houses to the south, and blocks beyond in every direction.
    private static void Surroundings(Scenery s, CityLayout l)
    {
        // Here south is the outer edge of the pavement, not the road's edge as in Build, so the
        // setbacks below start behind the walkers.
        var south = l.MainRoad.X - l.Pavement;
        for (var i = 0; i < 12; i++)
        {
            var x = -50f + i * 8.5f;
            // Every third plot is a hedge. Houses sit 6 or 7.5 back by the parity of i, so plots 0
            // to 3 read house at 6, hedge, house at 6, house at 7.5.
            if (i % 3 == 1) Greenery.Hedge(s, Pose.At(x, 0, south - 4f), new Vector3(6f, 0.8f, 0.6f));
            else TownHouses.House(s, new Vector3(x, 0, south - 6f - (i % 2) * 1.5f), 180f, i + l.Seed);
        }
        var sideEast = l.SideRoad.Y + l.Pavement;
        for (var i = 0; i < 6; i++)
            TownHouses.Shop(s, new Vector3(sideEast, 0, l.MainRoad.Y + l.Pavement + 4f + i * 7f), -90f, new Vector3(6.8f, 6f + (i % 3) * 2.2f, 6f), i + 2);
        for (var i = 0; i < 5; i++)
            TownHouses.Shop(s, new Vector3(l.SideRoad.X - l.Pavement - 6f - i * 6.6f, 0, l.SalonMax.Y + 8f), 0f, new Vector3(6.4f, 7f + (i % 2) * 2.5f, 6f), i + 7);
        for (var gx = -6; gx <= 6; gx++)
            for (var gz = -6; gz <= 6; gz++)
            {
                var c = new Vector3(gx * 20f, 0, gz * 20f);
                // Excludes cells from x = -60 to 40 and z = -40 to 40, which the street, salon and
                // car park take up.
                var near = c.X > -70f && c.X < 50f && c.Z > -45f && c.Z < 45f;
                if (near || ArtNoise.Value(l.Seed, gx * 31 + gz) < 0.25f) continue;
                // One cell index with three different seeds draws width, height and depth
                // separately, so a wide block need not be tall.
                var size = new Vector3(ArtNoise.Range(l.Seed, gx * 7 + gz, 8f, 12f), ArtNoise.Range(l.Seed + 1, gx * 7 + gz, 5f, 14f), ArtNoise.Range(l.Seed + 2, gx * 7 + gz, 8f, 12f));
                // Some cells get a single round crown instead of a block. Scaled to a radius of
                // 2.6 and centred at 2.5, it dips 0.1 into the ground and so does not float.
                if (ArtNoise.Value(l.Seed + 3, gx * 13 + gz) < 0.4f) s.Painted.Part(Pose.At(c + new Vector3(0, 2.5f, 0), Vector3.Zero, new Vector3(2.6f)), Shades.TopLit(Palette.Mix(Palette.Leaf, Palette.DarkLeaf, 0.4f), 0.25f)).SpherePart(1f, 8, 6);
                else TownHouses.Block(s, c, size, gx * 5 + gz + 40);
            }
        // A row of ten trees 2 units outside the car park's west side, from 1 to 20.8 past its
        // lower corner; the length does not follow the car park's size.
        for (var i = 0; i < 10; i++)
            StreetTrees.Tree(s, Pose.At(l.CarParkMin.X - 2f, 0, l.CarParkMin.Y + 1f + i * 2.2f), 700 + i);
    }
}
