/*
 * Turns a room part, an option number and a department into a placed model, and names the colour
 * that stands for the same choice. Build wraps the option into range, lets one builder add its
 * shapes to a fresh Scenery, then places the result at the given point. Walls and floors come from
 * RoomWalls and RoomFloors, seats, cupboards, plants and decor from the private methods here, and
 * other parts from FeatureOptions. MainColour wraps the option in the same way and shares
 * WallPaint, SofaCover and CupboardWood with the builders, so icon and model agree.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The models a room's part points can hold: walls, floors, sofas, cupboards, plants and decor, several of each and
/// each different in form, not only in colour. Option 0 is the plain one a room opens with.
/// </summary>
public static class InteriorOptions
{
    /// <summary>
    /// Wraps the option numbers in Build and MainColour. The switches below treat their last arm as
    /// option 3, so a higher count needs new arms: an option 4 would draw option 3's sofa seat but
    /// without its back, which is added for 0 and 3 by number.
    /// </summary>
    public const int Count = 4;

    /// <summary>The parts every department room offers.</summary>
    public static readonly InteriorPart[] RoomParts = [InteriorPart.Wall, InteriorPart.Floor, InteriorPart.Sofa, InteriorPart.Cupboard, InteriorPart.Green, InteriorPart.Decor];

    /// <summary>Builds an option's model under a part point, at the point's origin.</summary>
    public static SceneObject Build(InteriorPart part, int option, RoomShape shape, DepartmentKind kind, Transform point)
    {
        // The builders model around the origin with the floor at zero height; the point's
        // transform is applied once, by Place at the end.
        var s = new Scenery();
        // The second remainder brings negative numbers into range: 5 gives 1, and -1 gives -1,
        // then 3. This also keeps an option of -1 from reaching RoomWalls as its Shell finish.
        var o = ((option % Count) + Count) % Count;
        var accent = DepartmentStyle.Accent(kind);
        switch (part)
        {
            case InteriorPart.Wall: RoomWalls.Build(s, shape, WallPaint(kind, o), o); break;
            case InteriorPart.Floor: RoomFloors.Build(s, shape, DepartmentStyle.Floor(kind), accent, o); break;
            case InteriorPart.Sofa: Sofa(s, o, accent); break;
            case InteriorPart.Cupboard: Cupboard(s, o, accent); break;
            case InteriorPart.Green: Green(s, o); break;
            case InteriorPart.Decor: Decor(s, o, accent); break;
            // These parts have their own number of options, so the unwrapped option is reduced by
            // FeatureOptions.Count and not by the count used above.
            default: FeatureOptions.Build(s, part, option % FeatureOptions.Count, accent); break;
        }
        return s.Place($"{part} option {o}", point);
    }

    /// <summary>
    /// The colour an option shows most of, which its icon is filled with: the walls' paint, the floor's main surface or rug,
    /// the sofa's cover and the cupboard's wood. Plants and decor have no one colour and keep their own icons' tints.
    /// </summary>
    public static Vector4? MainColour(InteriorPart part, int option, DepartmentKind kind)
    {
        // Must wrap as Build does, or an icon would show another option's colour.
        var o = ((option % Count) + Count) % Count;
        var (floor, accent) = (DepartmentStyle.Floor(kind), DepartmentStyle.Accent(kind));
        // The four floor mixes repeat those written in RoomFloors.Build, for the boards, the
        // coloured tiles, the rug's outer band and the terrazzo base, so a change to one must be
        // made in both. A null result tells the caller that the part has no single colour.
        return part switch
        {
            InteriorPart.Wall => WallPaint(kind, o),
            InteriorPart.Floor => o switch
            {
                0 => Palette.Mix(Palette.Wood, floor, 0.45f),
                1 => Palette.Mix(floor, accent, 0.25f),
                2 => Palette.Mix(accent, Palette.White, 0.4f),
                _ => Palette.Mix(floor, Palette.Stone, 0.5f),
            },
            InteriorPart.Sofa => SofaCover(o, accent),
            InteriorPart.Cupboard => CupboardWood(o, accent),
            _ => null,
        };
    }

    // The first paint is the room's own; the others are the colours the walls are sold in.
    private static Vector4 WallPaint(DepartmentKind kind, int option) => option switch
    {
        0 => DepartmentStyle.Wall(kind),
        1 => Palette.Mix(DepartmentStyle.Accent(kind), Palette.White, 0.3f),
        2 => Palette.Mix(Palette.Mint, Palette.White, 0.3f),
        _ => Palette.Mix(Palette.Butter, Palette.White, 0.3f),
    };

    /// <summary>
    /// Read by both Sofa and MainColour, which keeps the icon's fill equal to the model's cover.
    /// </summary>
    private static Vector4 SofaCover(int option, Vector4 accent) => option switch { 0 => Palette.Cream, 1 => accent, 2 => Palette.Mint, _ => Palette.Butter };

    /// <summary>
    /// Shared by Cupboard and MainColour for the same reason as the sofa's cover.
    /// </summary>
    private static Vector4 CupboardWood(int option, Vector4 accent) => option switch { 0 => Palette.Wood, 1 => Palette.Cream, 2 => Palette.DarkWood, _ => accent };

    // Waiting seats for three, their sitters facing -z; the seats' front edge lies on z = -0.28.
    private static void Sofa(Scenery s, int option, Vector4 accent)
    {
        var p = s.Painted;
        var cover = SofaCover(option, accent);
        switch (option)
        {
            case 0:
                // The bench is centred at 0.22 and 0.2 high, so its top is at 0.32, just where the
                // cushions, 0.12 high around 0.38, begin.
                p.Part(Pose.At(0, 0.22f, 0), Shades.Grounded(Palette.Wood, 0.2f, 0.3f, 0.2f)).RoundedBoxPart(new Vector3(2.1f, 0.2f, 0.56f), 0.04f, 1);
                // Running from -1 to 1 centres the three seats on the bench. Cushions 0.62 wide,
                // set 0.68 apart, leave gaps of 0.06.
                for (var i = -1; i <= 1; i++)
                    p.Part(Pose.At(i * 0.68f, 0.38f, 0), Shades.TopLit(cover)).RoundedBoxPart(new Vector3(0.62f, 0.12f, 0.5f), 0.05f, 1);
                break;
            case 1:
                p.Part(Pose.At(0, 0.24f, 0), Shades.TopLit(cover)).RoundedBoxPart(new Vector3(2.2f, 0.36f, 0.62f), 0.12f, 2);
                p.Part(Pose.At(new Vector3(0, 0.62f, 0.26f), new Vector3(-10f, 0, 0)), Shades.TopLit(cover)).RoundedBoxPart(new Vector3(2.2f, 0.6f, 0.2f), 0.1f, 2);
                // Each arm is 0.22 wide and centred on the seat's end at 1.1, so half of it
                // overlaps the seat and no gap shows between them.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    p.Part(Pose.At(side * 1.1f, 0.45f, 0.02f), Shades.TopLit(Palette.Shade(cover, 0.9f))).RoundedBoxPart(new Vector3(0.22f, 0.44f, 0.62f), 0.1f, 2);
                break;
            case 2:
                for (var i = -1; i <= 1; i++)
                {
                    // The seat's underside is at 0.2 and the leg rises to 0.22, so the two overlap
                    // slightly and meet without a gap.
                    p.Part(Pose.At(i * 0.72f, 0.2f, 0), Shades.TopLit(cover)).CylinderPart(0.3f, 0.28f, 14, 0.1f);
                    p.Part(Pose.At(i * 0.72f, 0f, 0), Palette.Iron).CylinderPart(0.08f, 0.22f, 6, 0f);
                }
                break;
            default:
                p.Part(Pose.At(0, 0.22f, 0), Shades.TopLit(cover)).RoundedBoxPart(new Vector3(2.2f, 0.3f, 0.6f), 0.1f, 2);
                // Four cushions stand at -0.9, -0.3, 0.3 and 0.9, pink and cream by turns.
                for (var i = 0; i < 4; i++)
                    p.Part(Pose.At(new Vector3(-0.9f + i * 0.6f, 0.7f, 0.25f), new Vector3(-8f, 0, 0)), Shades.TopLit(i % 2 == 0 ? Palette.BrandPink : Palette.Cream))
                        .PebblePart(0.26f, 0.6f, 10);
                break;
        }
        // Options 0 and 3 share this thin back, wooden for 0 and in the cover's colour for 3.
        // Option 1 has built its own thicker back above, and option 2 is a row of backless stools.
        if (option is 0 or 3)
            p.Part(Pose.At(new Vector3(0, 0.72f, 0.26f), new Vector3(-8f, 0, 0)), Shades.TopLit(option == 0 ? Palette.Wood : cover)).RoundedBoxPart(new Vector3(2.1f, 0.5f, 0.1f), 0.04f, 1);
    }

    private static void Cupboard(Scenery s, int option, Vector4 accent)
    {
        var p = s.Painted;
        var wood = CupboardWood(option, accent);
        // Width and height per option. The body, doors, knobs and pots below are placed from these
        // two numbers, so a new size needs no other change.
        var (w, h) = option switch { 0 => (1.2f, 1.4f), 1 => (1.4f, 1.9f), 2 => (1.0f, 2.1f), _ => (1.6f, 1f) };
        p.Part(Pose.At(0, h * 0.5f, 0), Shades.Grounded(wood, 0.2f, 0.4f, 0.25f)).RoundedBoxPart(new Vector3(w, h, 0.45f), 0.05f, 1);
        var doors = option == 3 ? 3 : 2;
        for (var d = 0; d < doors; d++)
        {
            // The middle of door d when the width is shared equally. At width 1.2 with two doors
            // this gives -0.3 and 0.3; at 1.6 with three it gives about -0.53, 0 and 0.53.
            var x = -w * 0.5f + w * (d + 0.5f) / doors;
            // The body's front is at z = -0.225, so the pane at -0.235 clears it by 0.01 and isn't
            // hidden inside the wood. The wooden doors are 0.03 thick around -0.23 and stand out
            // by 0.02.
            if (option == 1)
                s.Glass.Part(Pose.At(x, h * 0.55f, -0.235f), Shades.Vertical(Palette.SkyBlue, Palette.Glass, 0.2f, h)).QuadPart(w / doors - 0.12f, h * 0.7f);
            else
                p.Part(Pose.At(x, h * 0.5f, -0.23f), Shades.TopLit(Palette.Mix(wood, Palette.White, 0.15f))).RoundedBoxPart(new Vector3(w / doors - 0.08f, h - 0.16f, 0.03f), 0.015f, 1);
            // Even doors have the knob to the right of their middle and odd ones to the left, so
            // on a two-door cupboard both knobs lie towards the centre: -0.18 and 0.18 at width
            // 1.2.
            p.Part(Pose.At(x + (d % 2 == 0 ? 0.12f : -0.12f), h * 0.5f, -0.26f), Palette.Butter).SpherePart(0.03f, 6, 4);
        }
        // Three pots stand on the top, growing from 0.16 to 0.26 high. Each option starts three
        // colours further on, so option 0 takes colours 0 to 2 and option 1 takes 3 to 5.
        for (var i = 0; i < 3; i++)
            p.Part(Pose.At(-w * 0.3f + i * w * 0.3f, h, 0), Shades.TopLit(SalonFurniture.PolishColor(option * 3 + i))).CylinderPart(0.07f, 0.16f + i * 0.05f, 8, 0.02f);
    }

    private static void Green(Scenery s, int option)
    {
        switch (option)
        {
            case 0:
                SalonFurniture.Plant(s, Matrix4x4.Identity, 11);
                break;
            case 1:
                s.Painted.Part(Matrix4x4.Identity, Shades.Grounded(Palette.Cream, 0.2f, 0.3f, 0.2f)).LathePart([new(0, 0), new(0.22f, 0), new(0.22f, 0), new(0.26f, 0.6f), new(0.22f, 0.62f), new(0, 0.6f)], 12);
                for (var i = 0; i < 6; i++)
                {
                    // Leaves stand 60 degrees apart on a circle of radius 0.12. The same angle
                    // splits the 28 degree tilt between the x and z axes, so each leaf leans along
                    // its own direction: the first, at angle 0, tilts about z alone.
                    var a = MathF.Tau * i / 6f;
                    s.Painted.Part(Pose.At(new Vector3(MathF.Cos(a) * 0.12f, 1.05f, MathF.Sin(a) * 0.12f), new Vector3(MathF.Sin(a) * 28f, 0, MathF.Cos(a) * -28f)), Shades.TopLit(Palette.Leaf, 0.2f))
                        .PebblePart(0.1f, 0.9f, 5);
                }
                break;
            case 2:
                s.Painted.Part(Matrix4x4.Identity, Shades.Grounded(Palette.Terracotta, 0.2f, 0.3f, 0.2f)).CylinderPart(0.25f, 0.4f, 12, 0.04f);
                // The trunk starts at the pot's height of 0.4 and ends at 1.5, just under the
                // shrub's origin at 1.55.
                s.Painted.Part(Pose.At(0, 0.4f, 0), Palette.DarkWood).CylinderPart(0.04f, 1.1f, 5, 0f);
                Greenery.Shrub(s, Pose.At(0, 1.55f, 0), 0.42f, 21);
                break;
            default:
                s.Painted.Part(Matrix4x4.Identity, Shades.TopLit(Palette.Lilac)).LathePart([new(0, 0), new(0.2f, 0), new(0.28f, 0.3f), new(0.2f, 0.5f), new(0.12f, 0.55f), new(0, 0.55f)], 12);
                for (var i = 0; i < 5; i++)
                {
                    var a = MathF.Tau * i / 5f;
                    var stem = Pose.At(MathF.Cos(a) * 0.08f, 0.55f, MathF.Sin(a) * 0.08f);
                    s.Painted.Part(Pose.At(new Vector3(0, 0.25f, 0), new Vector3(MathF.Sin(a) * 12f, 0, MathF.Cos(a) * -12f)) * stem, Palette.DarkLeaf).CylinderPart(0.012f, 0.5f, 4, 0f);
                    // The head's offset is added to the stem's, which puts the flowers 0.08 + 0.1
                    // = 0.18 out from the middle and 0.55 + 0.75 = 1.3 up.
                    s.Painted.Part(Pose.At(MathF.Cos(a) * 0.1f, 0.75f, MathF.Sin(a) * 0.1f) * stem, i % 2 == 0 ? Palette.BrandPink : Palette.Butter).SpherePart(0.08f, 7, 5);
                }
                break;
        }
    }

    private static void Decor(Scenery s, int option, Vector4 accent)
    {
        var p = s.Painted;
        switch (option)
        {
            case 0:
                p.Part(Matrix4x4.Identity, Palette.Iron).CylinderPart(0.18f, 0.04f, 10, 0.01f);
                p.Part(Matrix4x4.Identity, Palette.Iron).CylinderPart(0.025f, 1.5f, 5, 0f);
                p.Part(Pose.At(0, 1.45f, 0), Shades.TopLit(Palette.Cream)).LathePart([new(0.26f, 0), new(0.17f, 0.32f), new(0.17f, 0.32f), new(0, 0.32f)], 12);
                // The bulb goes to Glow instead of Painted. Its centre at 1.5 and radius of 0.1
                // bring it down to 1.4, so a little shows below the shade's rim at 1.45.
                s.Glow.Part(Pose.At(0, 1.5f, 0), Palette.LampGlow).SpherePart(0.1f, 8, 5);
                break;
            case 1:
                p.Part(Pose.At(0, 0.45f, 0), Shades.Grounded(Palette.Stone, 0.2f, 0.4f, 0.2f)).RoundedBoxPart(new Vector3(0.45f, 0.9f, 0.45f), 0.04f, 1);
                // The vase starts at 0.9, the top of the plinth, which is 0.9 high and centred at
                // 0.45.
                p.Part(Pose.At(0, 0.9f, 0), Shades.TopLit(accent, 0.2f)).LathePart([new(0, 0), new(0.1f, 0), new(0.18f, 0.15f), new(0.08f, 0.38f), new(0.11f, 0.45f), new(0, 0.45f)], 12);
                break;
            case 2:
                p.Part(Pose.At(0, 0.3f, 0), Shades.Grounded(Palette.White, 0.2f, 0.4f, 0.2f)).CylinderPart(0.22f, 0.6f, 12, 0.03f);
                p.Part(Pose.At(0, 1.15f, 0), Shades.TopLit(Palette.Butter, 0.3f)).SpherePart(0.26f, 12, 8);
                p.Part(Pose.At(0, 0.95f, 0), Palette.Butter).CylinderPart(0.08f, 0.2f, 8, 0f);
                break;
            default:
                p.Part(Pose.At(0, 0.05f, 0), Palette.Iron).RoundedBoxPart(new Vector3(0.6f, 0.1f, 0.3f), 0.03f, 1);
                p.Part(Pose.At(0, 0.75f, 0), Palette.Iron).CylinderPart(0.02f, 0.7f, 4, 0f);
                ShopParts.Emblem(s, Pose.At(0, 1.4f, 0.05f), "M12 21 C5 15 2 11.5 2 8 C2 5 4.5 3 7 3 C9 3 11 4.2 12 6 C13 4.2 15 3 17 3 C19.5 3 22 5 22 8 C22 11.5 19 15 12 21 Z", 0.7f, Palette.BrandPink, Palette.PalePink);
                break;
        }
    }
}
