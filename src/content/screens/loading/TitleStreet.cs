/*
 * Builds everything round the title's salon as one Scenery, in the same coordinates as TitleSalon,
 * so the two fit together when TitleScene places both. Build lays the Ground, then adds the
 * Neighbours, trees, lamps and bollards. Ground covers the whole area with asphalt and puts raised
 * pavements on it, so the roads are simply what stays uncovered. Neighbours makes shops with
 * Building and plain houses with Block, and Building itself starts from a Block. For both, front
 * is the middle of the front wall at ground level, and the house extends from there towards
 * positive z.
 */
using System.Numerics;
using GlossAvenue.Content.Art;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The title's street corner round the salon: pavements, roads, neighbours, a tree and a lamp, filling every edge of the view.</summary>
public static class TitleStreet
{
    /// <summary>
    /// The pavement's height above the road. TitleSalon and Building repeat it as a plain 0.14, so
    /// change them together.
    /// </summary>
    private const float Kerb = 0.14f;
    private const float FrontKerbZ = -3.6f;
    /// <summary>
    /// The side road lies between this line and FarKerbX: 10.4 - 4.6 = 5.8 wide, with its middle at
    /// x = 7.5.
    /// </summary>
    private const float SideKerbX = 4.6f;
    private const float FarKerbX = 10.4f;

    public static Scenery Build()
    {
        var scenery = new Scenery();
        Ground(scenery);
        Neighbours(scenery);
        Greenery.RoundTree(scenery, Pose.At(-3.1f, Kerb, -2.9f), 7);
        Greenery.RoundTree(scenery, Pose.At(-10.5f, Kerb, -2.7f), 8);
        Greenery.RoundTree(scenery, Pose.At(FarKerbX + 0.9f, Kerb, -1.2f), 9);
        StreetFurniture.StreetLamp(scenery, Pose.At(SideKerbX - 0.45f, Kerb, FrontKerbZ + 0.5f));
        StreetFurniture.StreetLamp(scenery, Pose.At(-7.4f, Kerb, FrontKerbZ + 0.5f));
        for (var i = 0; i < 3; i++)
            StreetFurniture.Bollard(scenery, Pose.At(-1.2f + i * 1.3f, Kerb, FrontKerbZ + 0.35f), Palette.Cream);
        return scenery;
    }

    private static void Ground(Scenery scenery)
    {
        scenery.Painted.Part(Pose.At(0, 0, 0), Palette.Asphalt).PlanePart(120f, 120f);
        // The first pavement runs from the front kerb to the salon's front wall at z = 0, and the
        // next starts at x = 3, the salon's right wall.
        Paving.Tiles(scenery, new Vector2(-22f, FrontKerbZ), new Vector2(SideKerbX, 0f), Kerb, 0.72f, Palette.Paving, 1);
        Paving.Tiles(scenery, new Vector2(3f, 0f), new Vector2(SideKerbX, 18f), Kerb, 0.72f, Palette.Paving, 2);
        // The far pavement is 2.4 wide and ends at x = 12.8, where the left walls of the houses
        // across the side road stand.
        Paving.Tiles(scenery, new Vector2(FarKerbX, -12f), new Vector2(FarKerbX + 2.4f, 9f), Kerb, 0.72f, Palette.Paving, 3);
        scenery.Painted.Part(Pose.At(-6f, Kerb, -15f), Palette.Paving).PlanePart(20f, 6f);
        Paving.Kerb(scenery, new Vector3(-22f, 0, FrontKerbZ), new Vector3(SideKerbX, 0, FrontKerbZ), Kerb, Palette.Kerb);
        Paving.Kerb(scenery, new Vector3(SideKerbX, 0, FrontKerbZ), new Vector3(SideKerbX, 0, 18f), Kerb, Palette.Kerb);
        Paving.Kerb(scenery, new Vector3(FarKerbX, 0, -12f), new Vector3(FarKerbX, 0, 18f), Kerb, Palette.Kerb);
        // FarKerbX - 5.8 is SideKerbX again, so this kerb stops where the side road begins.
        Paving.Kerb(scenery, new Vector3(-16f, 0, -12f), new Vector3(FarKerbX - 5.8f, 0, -12f), Kerb, Palette.Kerb);
        // Dashes 1.2 long every 2.2 leave gaps of 1. Nine are drawn, from x = -15 to 2.6, and z =
        // -7.8 is halfway between the kerbs at -3.6 and -12.
        for (var x = -15f; x < 4f; x += 2.2f)
            Paving.Marking(scenery, Pose.At(x, 0, -7.8f), 1.2f, 0.16f);
        for (var z = 0.5f; z < 18f; z += 2.2f)
            Paving.Marking(scenery, Pose.At((SideKerbX + FarKerbX) * 0.5f, 0, z), 0.16f, 1.2f);
        // Seven crossing stripes have centres from x = 5.25 to 9.75; being 0.42 wide, they leave
        // 0.44 free at either kerb.
        for (var i = 0; i < 7; i++)
            Paving.Marking(scenery, Pose.At(SideKerbX + 0.65f + i * 0.75f, 0, -2.3f), 0.42f, 2.2f);
    }

    private static void Neighbours(Scenery scenery)
    {
        // This house ends at x = -3.05, just short of the salon's wall at -3. With side off, no
        // windows are spent on the face pressed against its neighbour.
        Building(scenery, new Vector3(-6.15f, 0, 0), new Vector3(6.2f, 6.1f, 6f), Palette.Mint, Palette.White, Palette.SkyBlue, side: false);
        Building(scenery, new Vector3(-12.4f, 0, 0), new Vector3(6.2f, 8.4f, 6f), Palette.Butter, Palette.Cream, Palette.Coral, side: false);
        // The x is the far pavement's outer edge plus half the house's width of 6, or 15.8.
        Building(scenery, new Vector3(FarKerbX + 2.4f + 3f, 0, -6f), new Vector3(6f, 7.2f, 6f), Palette.Peach, Palette.White, Palette.DeepMint, side: true);
        Building(scenery, new Vector3(FarKerbX + 2.4f + 3f, 0, 0.1f), new Vector3(6f, 9.4f, 6f), Palette.SkyBlue, Palette.Cream, Palette.Coral, side: true);
        // The blocks behind show only their roofs and upper floors over the street's buildings.
        Block(scenery, new Vector3(0, 0, 6.1f), new Vector3(6f, 10.2f, 6f), Palette.Lilac, Palette.White, firstFloor: 3);
        // The row behind starts at z = 6.1, clear of front houses that are 6 deep, and a higher
        // firstFloor skips windows those houses would cover.
        Block(scenery, new Vector3(-6.15f, 0, 6.1f), new Vector3(6.2f, 9.2f, 6f), Palette.Coral, Palette.Cream, firstFloor: 2, side: false);
        Block(scenery, new Vector3(-12.4f, 0, 6.1f), new Vector3(6.2f, 11.4f, 6f), Palette.SkyBlue, Palette.White, firstFloor: 3, side: false);
        Block(scenery, new Vector3(-6.15f, 0, 12.2f), new Vector3(6.2f, 13f, 6f), Palette.Peach, Palette.White, firstFloor: 4, side: false);
        Block(scenery, new Vector3(0, 0, 12.2f), new Vector3(6f, 12.4f, 6f), Palette.Mint, Palette.White, firstFloor: 4);
        Block(scenery, new Vector3(FarKerbX + 2.4f + 3f, 0, 6.2f), new Vector3(6f, 6.6f, 6f), Palette.BlushPink, Palette.White);
        // Beyond the portrait frame, so a wide window still finds the town going on.
        Block(scenery, new Vector3(-18.65f, 0, 0), new Vector3(6.2f, 7.4f, 6f), Palette.Lilac, Palette.White, firstFloor: 9);
        // A firstFloor of 9 lies above the highest floor of these outer blocks, so Block's window
        // loop never runs and their walls stay plain. A height of 10.6 allows only 3 floors.
        Block(scenery, new Vector3(-18.65f, 0, 6.1f), new Vector3(6.2f, 10.6f, 6f), Palette.Mint, Palette.Cream, firstFloor: 9);
        Block(scenery, new Vector3(-12.4f, 0, 12.2f), new Vector3(6.2f, 12f, 6f), Palette.Butter, Palette.White, firstFloor: 9);
    }

    /// <summary>A neighbouring shop: painted walls, a shop window, door and awning, and framed upper windows.</summary>
    private static void Building(Scenery scenery, Vector3 front, Vector3 size, Vector4 wall, Vector4 frame, Vector4 awning, bool side)
    {
        // Starting the flats at floor 1 leaves the ground floor free for the shop window, door and
        // awning added next.
        Block(scenery, front, size, wall, frame, firstFloor: 1, side);
        ShopParts.Window(scenery, Pose.At(front + new Vector3(-0.5f, 1.6f, 0)), size.X * 0.55f, 1.9f, frame, bars: 2, border: 0.08f);
        // At a width of 6.2 the shop window covers x from about -2.2 to 1.2 and the door from 1.6
        // to 2.6, so the two stay apart.
        ShopParts.Door(scenery, Pose.At(front + new Vector3(size.X * 0.34f, 0.14f, 0)), 0.95f, 2.3f, Palette.Mix(awning, Palette.Plum, 0.2f), frame);
        ShopParts.Awning(scenery, Pose.At(front + new Vector3(0, 3.05f, 0)), size.X - 0.4f, 0.9f, 0.45f, awning, Palette.White);
        if (side) ShopParts.Window(scenery, Pose.At(front + new Vector3(size.X * 0.5f, 1.7f, size.Z * 0.5f), -90f), size.Z * 0.5f, 1.7f, frame, bars: 1, border: 0.08f);
    }

    /// <summary>A plain block of flats: walls, a cornice and rows of framed windows from <paramref name="firstFloor"/> up, on the faces the camera sees.</summary>
    private static void Block(Scenery scenery, Vector3 front, Vector3 size, Vector4 wall, Vector4 frame, int firstFloor = 1, bool side = true)
    {
        var painted = scenery.Painted;
        var centre = front + new Vector3(0, size.Y * 0.5f, size.Z * 0.5f);
        painted.Part(Pose.At(centre), Shades.Grounded(wall, 0f, 0.8f, 0.25f)).RoundedBoxPart(size, 0.14f, 1);
        painted.Part(Pose.At(centre + new Vector3(0, size.Y * 0.5f + 0.1f, 0)), Shades.TopLit(frame))
            .RoundedBoxPart(new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f), 0.12f, 1);
        // The cast drops the fraction, giving an upper limit that the loop still checks row by
        // row: a height of 9.2 gives 8 / 2.6, so 3.
        var floors = (int)((size.Y - 1.2f) / 2.6f);
        for (var f = firstFloor; f <= floors; f++)
        {
            var y = 1.8f + f * 2.6f;
            // A row needs 1 unit of wall above its y. In a house 9.2 high, row 2 at y = 7 fits,
            // but row 3 at 9.6 would need 10.6 and ends the loop. When even firstFloor doesn't
            // fit, the house gets no windows.
            if (y + 1f > size.Y) break;
            // The step of 2 gives just -1 and 1, two columns set 0.24 of the width either side of
            // the middle.
            for (var c = -1; c <= 1; c += 2)
            {
                ShopParts.Window(scenery, Pose.At(front + new Vector3(c * size.X * 0.24f, y, 0)), 1.2f, 1.4f, frame, bars: 1, border: 0.08f);
                if (side) ShopParts.Window(scenery, Pose.At(front + new Vector3(size.X * 0.5f, y, size.Z * 0.5f + c * size.Z * 0.24f), -90f), 1.2f, 1.4f, frame, bars: 1, border: 0.08f);
            }
        }
    }
}
