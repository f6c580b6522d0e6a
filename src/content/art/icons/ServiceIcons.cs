/*
 * Keeps the service pictures as fixed recipes, each a name and a list of layers, and hands out a
 * whole set through For. A layer is path text, a colour and, for open lines and curves, a stroke
 * width; the paths come from IconShapes or are written by hand in a 24-unit square centred on 12,
 * 12. Layers are listed from back to front, so their order is part of the picture. For returns the
 * stored array itself, so a caller that wrote to it would change the set for all. A name that
 * matches no department, null included, gets Advertising.
 */
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>The pictures of the services each department and the advertisement board offer, five to a line, in the house style.</summary>
public static class ServiceIcons
{
    /// <summary>
    /// Changing a colour here recolours each layer below that names it, but not the other icon
    /// classes: OfferIcons has its own Pink, Plum, White and Cream and writes the Blush value in
    /// place, and ManagerIcons repeats Pink as its badge rim.
    /// </summary>
    private const string Pink = "#F0609B", Blush = "#FFB3CF", Plum = "#4A3153", White = "#FFFFFF", Cream = "#FFF4E4";
    /// <summary>
    /// Silver, Gold, Violet and Blue have equal twins in OfferIcons, and Mint's value stands there
    /// as a literal, so a palette change has to be made in both classes to keep the icons matching.
    /// </summary>
    private const string Silver = "#C9C3D6", Gold = "#FFC83D", Violet = "#A77BFF", Blue = "#3FA9F5", Mint = "#7FD8B0";
    /// <summary>
    /// Sky is not the Glass of OfferIcons, though both are pale blues. Tints that occur only once
    /// in these sets are written in the layer itself.
    /// </summary>
    private const string Green = "#4CC46B", Orange = "#FF9A4D", Red = "#F2594B", Brown = "#A5673F", Sky = "#9FD9E8";

    /// <summary>The recipes of a line by the set's name; each set has five.</summary>
    public static IconRecipe[] For(string set) => set switch
    {
        "department_1" => Hair,
        "department_2" => Nails,
        "department_3" => Makeup,
        "department_4" => Spa,
        "department_5" => Brows,
        "department_6" => Tanning,
        _ => Advertising,
    };

    /// <summary>
    /// The hairdryer's round body comes after its handle and nozzle to hide their inner ends: the
    /// circle reaches down to y 16.5, while the handle starts at 12.5. In the comb, the teeth begin
    /// at y 10, the lower edge of the bar (4 + 6), and stand 3.5 apart; move the bar and they must
    /// move too. They are open lines joined into one path, so they need the stroke width of 2 to
    /// show.
    /// </summary>
    private static readonly IconRecipe[] Hair =
    [
        new("service hair cut", [
            new("M11 13 L20.5 2.5 L21.5 3.5 L13.2 14.4 Z", Silver),
            new("M13 13 L3.5 2.5 L2.5 3.5 L10.8 14.4 Z", Silver),
            new(Ring(7, 18, 4f, 2f) + " " + Ring(17, 18, 4f, 2f), Pink)]),
        new("service hair blow", [
            new(RoundRect(9.5f, 12.5f, 4.5f, 10f, 2f), Plum),
            new(RoundRect(13, 6.2f, 9, 6.6f, 1.6f), Blush),
            new(Circle(9, 9.5f, 7f), Pink),
            new(Circle(9, 9.5f, 3.2f), Blush)]),
        new("service hair colour", [
            new(RoundRect(4, 9, 9, 13, 2.5f), Violet),
            new(RoundRect(6, 5, 5, 5, 1.2f), Plum),
            new("M17 3 C21 9 22 12 19 14.5 C16 12 15.5 9 17 3 Z", Pink),
            new(Circle(18.5f, 19.5f, 2.6f), Gold)]),
        new("service hair style", [
            new(RoundRect(3, 4, 18, 6, 2f), Gold),
            new(Line((5, 10), (5, 19)) + Line((8.5f, 10), (8.5f, 20)) + Line((12, 10), (12, 19)) + Line((15.5f, 10), (15.5f, 20)) + Line((19, 10), (19, 19)), Gold, 2f),
            new(Star(18, 5.5f, 3.6f, 1.6f), White)]),
        new("service hair updo", [
            new(Circle(12, 15, 7f), "#F6C9A8"),
            new("M5 15 C5 9 8.5 7.5 12 7.5 C15.5 7.5 19 9 19 15 C16.5 12 7.5 12 5 15 Z", Brown),
            new(Circle(12, 5.5f, 4f), Brown),
            new(Circle(9.8f, 16, 0.9f) + " " + Circle(14.2f, 16, 0.9f), Plum),
            new(Star(17.5f, 4.5f, 3.4f, 1.5f), Gold)]),
    ];

    /// <summary>
    /// A corner radius of half the width gives the nails fully round ends: 5 for a width of 10, and
    /// 3.5 for the inner 7. The gel lamp's arc spans 19 units, from x 2.5 to 21.5, with radius 9.5,
    /// so it is an exact half circle whose top lies at 13 - 9.5 = 3.5. The crystal's white top
    /// shares its corners with the blue outline, leaving blue visible only below y 10.
    /// </summary>
    private static readonly IconRecipe[] Nails =
    [
        new("service nails manicure", [
            new(RoundRect(7, 3, 10, 18, 5f), Blush),
            new(RoundRect(8.5f, 4.5f, 7, 9, 3.5f), Pink)]),
        new("service nails polish", [
            new(RoundRect(5.5f, 10, 13, 12, 3f), Red),
            new(RoundRect(9, 2.5f, 6, 8, 1.2f), Plum),
            new(RoundRect(7.5f, 13, 3, 6, 1.5f), "#FF9C8F")]),
        new("service nails art", [
            new(RoundRect(7, 3, 10, 18, 5f), Sky),
            new(Star(12, 10, 4.6f, 2f), White),
            new(Circle(9.5f, 16.5f, 1.2f) + " " + Circle(14.5f, 16.5f, 1.2f), Pink)]),
        new("service nails gel", [
            new("M2.5 19 V13 A9.5 9.5 0 0 1 21.5 13 V19 Z", Violet),
            new(RoundRect(5, 15, 14, 3, 1.2f), "#E9DEFF"),
            new(Circle(12, 10.5f, 2.4f), Gold)]),
        new("service nails crystal", [
            new("M6.5 4 H17.5 L22 10 L12 21.5 L2 10 Z", Sky),
            new("M6.5 4 H17.5 L22 10 H2 Z", White),
            new(Star(18.5f, 4.5f, 3f, 1.3f), Gold)]),
    ];

    /// <summary>
    /// The moon is two arcs between the same points, 15, 3 and 21, 16, about 14.3 apart. The inner
    /// radius of 7.5 is barely above half of that; under about 7.2 the arc would be scaled up to
    /// fit and the crescent would change shape. The lashes mirror each other about x 12, so 5 pairs
    /// with 19 and 9 with 15. The camera's hump overlaps the body by one unit in the same colour,
    /// which merges them into one outline.
    /// </summary>
    private static readonly IconRecipe[] Makeup =
    [
        new("service makeup day", [
            new(RoundRect(8, 12, 8, 10, 1.5f), Gold),
            new("M8.5 12.5 V6 L12 2.5 L15.5 6 V12.5 Z", Pink)]),
        new("service makeup brows", [
            new(Circle(12, 12, 10f), Cream),
            new("M5 10 C8 6 13 6 16 9", Brown, 2.6f),
            new(Circle(11, 15, 2.4f), Plum)]),
        new("service makeup evening", [
            new("M15 3 A9.5 9.5 0 1 0 21 16 A7.5 7.5 0 1 1 15 3 Z", Violet),
            new(Star(17.5f, 8.5f, 3.4f, 1.5f), Gold)]),
        new("service makeup lashes", [
            new("M2 13 C7 6 17 6 22 13 C17 19 7 19 2 13 Z", White),
            new(Circle(12, 13, 3.6f), Plum),
            new(Line((5, 9), (3.5f, 6)) + Line((9, 7.2f), (8.3f, 4)) + Line((15, 7.2f), (15.7f, 4)) + Line((19, 9), (20.5f, 6)), Plum, 1.4f)]),
        new("service makeup photo", [
            new(RoundRect(2.5f, 7, 19, 13, 3f), Plum),
            new(RoundRect(7, 4, 7, 4, 1.2f), Plum),
            new(Circle(12, 13.5f, 4.4f), Silver),
            new(Circle(12, 13.5f, 2.2f), Blue)]),
    ];

    /// <summary>
    /// Cubic curves stop short of their control points: the lowest stone has controls at y 22, yet
    /// its edge reaches only 20 / 4 + 22 * 3 / 4 = 21.5. Allow for that when moving the stones,
    /// which are 18, 14 and 9 units wide and share the centre line x 12. The bath's three wisps of
    /// steam are one curve repeated 5 units further right each time.
    /// </summary>
    private static readonly IconRecipe[] Spa =
    [
        new("service spa bath", [
            new("M3 10 H21 C21 17 17 21 12 21 C7 21 3 17 3 10 Z", Sky),
            new("M7 7 C6 5 8 4 7 2 M12 7 C11 5 13 4 12 2 M17 7 C16 5 18 4 17 2", White, 1.4f)]),
        new("service spa mask", [
            new(Circle(12, 12, 10f), Mint),
            new(Circle(8, 10, 2.4f) + " " + Circle(16, 10, 2.4f), "#D8F3C8"),
            new("M8.5 16 C10 17.5 14 17.5 15.5 16", Plum, 1.4f)]),
        new("service spa massage", [
            new("M4 13 C4 7 8 4 12 4 C16 4 20 7 20 13 L18 21 H6 Z", Blush),
            new(RoundRect(7, 9, 10, 3, 1.5f) + " " + RoundRect(7, 14, 10, 3, 1.5f), Pink)]),
        new("service spa stones", [
            new("M3 20 C3 17 7 16 12 16 C17 16 21 17 21 20 C21 22 3 22 3 20 Z", Plum),
            new("M5 14.5 C5 12 8 11 12 11 C16 11 19 12 19 14.5 C19 16.5 5 16.5 5 14.5 Z", "#7A6A85"),
            new("M7.5 9 C7.5 7 9.5 6 12 6 C14.5 6 16.5 7 16.5 9 C16.5 11 7.5 11 7.5 9 Z", Silver),
            new("M12 5.5 C11 3.5 13 2 12 1", Green, 1.4f)]),
        new("service spa ritual", [
            new(RoundRect(7, 10, 10, 12, 2f), Cream),
            new("M12 2.5 C15 6 15 8.5 12 9.5 C9 8.5 9 6 12 2.5 Z", Orange),
            new(RoundRect(9.5f, 13, 5, 2, 1f), Pink)]),
    ];

    /// <summary>
    /// The lift and extension icons use the same eye outline and iris size, and differ in iris
    /// colour and in lashes, four curved against five straight. That outline is also the one in the
    /// Makeup lashes icon, moved down by one unit, so reshape all three together to keep them
    /// alike. The brows are open curves whose thickness comes from the stroke alone.
    /// </summary>
    private static readonly IconRecipe[] Brows =
    [
        new("service brows tidy", [
            new(Circle(12, 12, 10f), Cream),
            new("M4 11 C7 6.5 13 6 18 9", Brown, 2.8f),
            new("M13 21 L19.5 12.5 L20.8 13.4 L14.6 21.6 Z", Silver),
            new("M15.5 21 L21.5 14 L22.3 15 L17 21.8 Z", Silver)]),
        new("service brows tint", [
            new(RoundRect(6, 13, 12, 8.5f, 2.5f), Pink),
            new(RoundRect(7.5f, 11, 9, 3, 1.2f), Plum),
            new("M4 8 C7.5 3.5 14 3 20 6.5", Brown, 3f)]),
        new("service lashes lift", [
            new("M2 14 C7 7 17 7 22 14 C17 20 7 20 2 14 Z", White),
            new(Circle(12, 14, 3.8f), Plum),
            new("M5.5 10 C4.5 8 5 6 6.5 5 M9.5 8.3 C9 6 9.8 4 11 3.2 M14.5 8.3 C15 6 14.2 4 13 3.2 M18.5 10 C19.5 8 19 6 17.5 5", Plum, 1.4f)]),
        new("service lashes extension", [
            new("M2 14 C7 7 17 7 22 14 C17 20 7 20 2 14 Z", White),
            new(Circle(12, 14, 3.8f), Blue),
            new(Line((4.5f, 10.5f), (2, 6)) + Line((8.5f, 8.4f), (7, 3)) + Line((12, 8), (12, 2.5f)) + Line((15.5f, 8.4f), (17, 3)) + Line((19.5f, 10.5f), (22, 6)), Plum, 1.5f)]),
        new("service brows lamination", [
            new(Circle(12, 13, 10f), Blush),
            new("M4 14 C7.5 8.5 14 8 20 11.5", Brown, 3.2f),
            new(Star(17.5f, 5.5f, 4f, 1.8f), Gold)]),
    ];

    /// <summary>
    /// The sun's rays run from about 8 to 10.5 units from the centre, leaving a gap of 2 round the
    /// disc of radius 6. The diagonal ones are worked out to match: 7.4 units along both axes is
    /// 7.4 * 1.414, or about 10.5. The last argument of the glow icon's star asks for 4 points
    /// instead of the usual 5. In the golden icon the pink chevron's tip meets the disc's top at 14
    /// - 8 = 6.
    /// </summary>
    private static readonly IconRecipe[] Tanning =
    [
        new("service tan bronze", [
            new(Circle(12, 12, 6f), Gold),
            new(Line((12, 1.5f), (12, 4)) + Line((12, 20), (12, 22.5f)) + Line((1.5f, 12), (4, 12)) + Line((20, 12), (22.5f, 12))
                + Line((4.6f, 4.6f), (6.3f, 6.3f)) + Line((17.7f, 17.7f), (19.4f, 19.4f)) + Line((4.6f, 19.4f), (6.3f, 17.7f)) + Line((17.7f, 6.3f), (19.4f, 4.6f)), Orange, 1.6f)]),
        new("service tan spray", [
            new(RoundRect(3, 11, 5, 9, 1.5f), Plum),
            new(RoundRect(3, 8, 12, 4.5f, 2f), White),
            new(RoundRect(6, 4, 6, 4, 1.2f), Orange),
            new(Circle(18, 7, 1.3f) + " " + Circle(21, 10, 1.3f) + " " + Circle(18.5f, 13, 1.3f) + " " + Circle(21.5f, 15.5f, 1f), Orange)]),
        new("service tan bed", [
            new(RoundRect(2, 14, 20, 5, 2.5f), White),
            new("M3 13 C5 6 19 6 21 13 Z", Violet),
            new(Line((6, 11), (18, 11)), "#E4D4FF", 1.2f),
            new(RoundRect(4, 19, 2, 3, 0.6f) + " " + RoundRect(18, 19, 2, 3, 0.6f), Silver)]),
        new("service tan glow", [
            new("M12 2 C16 7 19 10 19 14 C19 18 16 21.5 12 21.5 C8 21.5 5 18 5 14 C5 10 8 7 12 2 Z", Orange),
            new("M12 8 C14 11 15.5 12.5 15.5 15 C15.5 17 14 18.5 12 18.5 C10 18.5 8.5 17 8.5 15 C8.5 12.5 10 11 12 8 Z", Gold),
            new(Star(18.5f, 5, 3f, 1.2f, 4), White)]),
        new("service tan golden", [
            new(Circle(12, 14, 8f), Gold),
            new(Circle(12, 14, 5.5f), Orange),
            new(Star(12, 14, 4f, 1.8f), Cream),
            new("M8 2 L12 6 L16 2", Pink, 1.8f)]),
    ];

    /// <summary>
    /// The billboard's post is listed before the board, which covers its top unit, from y 13 to 14.
    /// On the television the screen sits 2.5 units inside the case on each side, and the play mark
    /// is centred on y 12 like the screen; resize the case and both need moving. The radio's aerial
    /// starts at y 8, the top edge of its box.
    /// </summary>
    private static readonly IconRecipe[] Advertising =
    [
        new("service ad leaflets", [
            new("M5 4 H15 L19 8 V21 H5 Z", White),
            new(Line((8, 11), (16, 11)) + Line((8, 14.5f), (16, 14.5f)) + Line((8, 18), (13, 18)), Pink, 1.4f)]),
        new("service ad poster", [
            new(RoundRect(4, 3, 16, 18, 2f), Pink),
            new(Star(12, 10.5f, 5f, 2.2f), Gold),
            new(RoundRect(7, 16, 10, 2.4f, 1.2f), White)]),
        new("service ad radio", [
            new(RoundRect(2.5f, 8, 19, 13, 3f), Orange),
            new(Line((6, 8), (17, 2.5f)), Plum, 1.4f),
            new(Circle(8.5f, 14.5f, 3.6f), Plum),
            new(RoundRect(14, 11, 5, 2, 1f) + " " + RoundRect(14, 15, 5, 2, 1f), Cream)]),
        new("service ad billboard", [
            new(RoundRect(11, 13, 2, 9, 0.6f), Plum),
            new(RoundRect(2, 3, 20, 11, 2f), Blue),
            new(RoundRect(5, 6, 9, 2.4f, 1.2f) + " " + RoundRect(5, 9.6f, 14, 2.4f, 1.2f), White)]),
        new("service ad tv", [
            new(RoundRect(2, 5, 20, 14, 3f), Plum),
            new(RoundRect(4.5f, 7.5f, 15, 9, 1.6f), Sky),
            new("M10 9.5 L15 12 L10 14.5 Z", White),
            new(Line((8, 22), (16, 22)), Plum, 1.8f)]),
    ];
}
