/*
 * Holds the icon drawings as data and looks them up by name; nothing is rasterised here. When the
 * type is initialised, the table of basic recipes is built first, and then the full list joins it
 * with the offer icons and the manager icons, the latter made from the basic table. Find searches
 * that full list, and a recipe it returns can be handed to IconPainter.Paint. The tables are built
 * once and then shared by all callers, so a recipe's layers should be treated as read-only.
 */
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>
/// The game's icons. Each is a recipe of paths on a 24-unit square; <see cref="IconPainter"/> gives them all the
/// same outline and the same light from the top left. A new icon is one more entry here.
/// </summary>
public static class IconSet
{
    /// <summary>
    /// The palette is kept as hex text because the layers below use the IconLayer constructor that
    /// takes a string and calls Color.FromHex, so each layer ends up holding a converted Color.
    /// Being constants, these names do not depend on the order in which static fields are
    /// initialised. A tone that belongs to one drawing is written in place instead, such as the
    /// orange of the sun's smile. ChoiceIcons has its own private palette with some of the same
    /// names, so a change here does not reach the customisation icons.
    /// </summary>
    private const string Gold = "#FFC83D";
    /// <summary>
    /// In the coins icon this fills the back coin, which is layer 0, so it also decides the outline
    /// colour of both coins. Putting the front coin first would change the outline as well as the
    /// overlap.
    /// </summary>
    private const string DeepGold = "#F0A51F";
    private const string Violet = "#A77BFF";
    /// <summary>
    /// Laid over Violet to make a lit facet: in the crystals icon it repeats the top of the gem,
    /// from y = 3.5 to 9.5, and leaves the darker body showing below.
    /// </summary>
    private const string PaleViolet = "#D2BCFF";
    private const string Pink = "#F0609B";
    private const string Blush = "#FFB3CF";
    /// <summary>
    /// White glyphs such as close and back depend on the painter's outline to stand out from a pale
    /// background. That outline is mixed from the fill and a dark ink: for white, the red channel
    /// is 0.45 * 0.45 + 0.55 * 0.29, about 0.36, so it comes out as a mid tone rather than near
    /// black.
    /// </summary>
    private const string White = "#FFFFFF";
    private const string Silver = "#C9C3D6";
    private const string Green = "#4CC46B";
    private const string Blue = "#3FA9F5";
    private const string Red = "#F2594B";
    private const string Orange = "#FF9A4D";
    private const string Cream = "#FFF4E4";
    /// <summary>
    /// The same value as the painter's Ink, but a separate literal, so altering one leaves the
    /// other as it was. It serves for dark details such as keyholes, wheels and clock hands. Where
    /// it fills the first layer, as in the hair dryer's handle, it also feeds the outline of the
    /// whole icon.
    /// </summary>
    private const string Plum = "#4A3153";
    private const string Mint = "#7FD8B0";
    /// <summary>
    /// Lighter than the Skin of ChoiceIcons, which is #F6C9A8; the two are independent. The stylist
    /// and manager icons here write their own face tones in place.
    /// </summary>
    private const string Skin = "#FFD7BF";
    /// <summary>
    /// Used for the hand's folded fingers, which lie on the palm and need a darker fill than Skin
    /// to be told apart from it.
    /// </summary>
    private const string SkinShade = "#F6BFA0";

    /// <summary>
    /// Layer order matters twice: later layers cover earlier ones, and the first layer's fill tints
    /// the outline. In the lock, the shackle's centre line ends at y = 11, and the body, drawn next
    /// from y = 10.5, hides those ends; the keyhole must follow the body or it would vanish. Shapes
    /// joined in one path share one gradient and get no seam where they are covered by each other,
    /// while separate layers each get their own. Coordinates grow downwards and may stray a little
    /// beyond 0 to 24, since the painter adds a margin, but not far, or the bitmap's edge cuts
    /// them.
    /// </summary>
    private static readonly IconRecipe[] Basics =
    [
        new("coins", [
            new(Circle(14.5f, 14.5f, 7.5f), DeepGold),
            new(Circle(10.5f, 10.5f, 8f), Gold),
            new(Ring(10.5f, 10.5f, 5.6f, 4.4f), DeepGold),
            new(RoundRect(9.5f, 6.8f, 2f, 7.4f, 1f), DeepGold)]),
        new("crystals", [
            new("M6.5 3.5 H17.5 L22 9.5 L12 21.5 L2 9.5 Z", Violet),
            new("M6.5 3.5 H17.5 L22 9.5 H2 Z", PaleViolet),
            new("M7.5 9.5 L12 21.5 L16.5 9.5 Z", "#C4A6FF")]),
        new("prestige", [
            new(Star(12, 12.6f, 11f, 5.2f), Pink),
            new(Star(12, 12.6f, 5.4f, 2.6f), Blush)]),
        new("ticket", [
            new("M2.5 6 H21.5 V9.8 A2.2 2.2 0 0 0 21.5 14.2 V18 H2.5 V14.2 A2.2 2.2 0 0 0 2.5 9.8 Z", Orange),
            new(RoundRect(8.6f, 7.6f, 1.3f, 2f, 0.6f) + " " + RoundRect(8.6f, 11f, 1.3f, 2f, 0.6f) + " " + RoundRect(8.6f, 14.4f, 1.3f, 2f, 0.6f), Cream),
            new(Star(15.5f, 12f, 3.6f, 1.6f), Cream)]),
        new("close", [
            new(Line((6, 6), (18, 18)) + Line((18, 6), (6, 18)), White, 4.2f)]),
        new("back", [
            new(Line((15.5f, 4.5f), (8, 12), (15.5f, 19.5f)), White, 4.4f)]),
        new("settings", [
            new(Gear(12, 12, 11f, 8.2f, 8), Silver),
            new(Circle(12, 12, 3.4f), Plum)]),
        new("sound", [
            new("M3 9 H7.5 L13 4.5 V19.5 L7.5 15 H3 Z", White),
            new("M16 8.5 A5 5 0 0 1 16 15.5", White, 2.2f),
            new("M18.5 5.5 A9 9 0 0 1 18.5 18.5", White, 2.2f)]),
        new("music", [
            new(Line((9, 17), (9, 5), (20, 3), (20, 15)), White, 2.4f),
            new(Line((9, 7.6f), (20, 5.6f)), White, 3f),
            new(Circle(6.5f, 17.5f, 3.2f), White),
            new(Circle(17.5f, 15.5f, 3.2f), White)]),
        new("vibration", [
            new(RoundRect(7.5f, 2.5f, 9f, 19f, 2.2f), White),
            new(RoundRect(9.3f, 5f, 5.4f, 11.5f, 0.8f), Blue),
            new(Line((3.5f, 8), (2, 10), (3.5f, 12), (2, 14), (3.5f, 16)) + Line((20.5f, 8), (22, 10), (20.5f, 12), (22, 14), (20.5f, 16)), White, 1.4f)]),
        new("video", [
            new(RoundRect(2, 6, 14, 12, 3f), Blue),
            new("M16 10.5 L22 7 V17 L16 13.5 Z", Blue),
            new("M7 9 L12.5 12 L7 15 Z", White)]),
        new("gift", [
            new(RoundRect(3.5f, 11, 17, 10.5f, 1.5f), Pink),
            new(RoundRect(2.5f, 7.5f, 19, 4.5f, 1.5f), Pink),
            new(RoundRect(10.5f, 7.5f, 3, 14f, 0.5f), Gold),
            new("M12 7.5 C8 2 4.5 4 6.5 7.5 Z M12 7.5 C16 2 19.5 4 17.5 7.5 Z", Gold)]),
        new("shop", [
            new("M8 9 V6.5 A4 4 0 0 1 16 6.5 V9", Plum, 1.8f),
            new("M4 8 H20 L21 21.5 H3 Z", Pink),
            new(Circle(8.2f, 11.2f, 1f) + " " + Circle(15.8f, 11.2f, 1f), "#B8336D"),
            new(Star(12, 15.8f, 3f, 1.4f), White)]),
        new("lock", [
            new("M7.5 11 V8 A4.5 4.5 0 0 1 16.5 8 V11", Silver, 2.6f),
            new(RoundRect(4, 10.5f, 16, 11.5f, 2.5f), Gold),
            new(Circle(12, 15, 1.9f), Plum),
            new(RoundRect(11.1f, 15.5f, 1.8f, 3.8f, 0.9f), Plum)]),
        new("check", [
            new(Line((4.5f, 12.5f), (10, 18), (19.5f, 6.5f)), Green, 4.4f)]),
        new("arrow", [
            new("M3 9 H12 V4 L21 12 L12 20 V15 H3 Z", Green)]),
        new("plus", [
            new(Line((12, 4.5f), (12, 19.5f)) + Line((4.5f, 12), (19.5f, 12)), Green, 4.8f)]),
        new("hair_dryer", [
            new(RoundRect(9.5f, 12.5f, 4.5f, 10f, 2f), Plum),
            new(RoundRect(13, 6.2f, 9, 6.6f, 1.6f), Blush),
            new(Circle(9, 9.5f, 7f), Pink),
            new(Circle(9, 9.5f, 3.2f), Blush),
            new(Line((22, 7.5f), (23, 7.5f)) + Line((22, 11.5f), (23, 11.5f)), White, 1f)]),
        new("scissors", [
            new("M11 13 L20.5 2.5 L21.5 3.5 L13.2 14.4 Z", Silver),
            new("M13 13 L3.5 2.5 L2.5 3.5 L10.8 14.4 Z", Silver),
            new(Ring(7, 18, 4f, 2f), Pink),
            new(Ring(17, 18, 4f, 2f), Pink),
            new(Circle(12, 13.2f, 1.1f), Plum)]),
        new("nail_polish", [
            new(RoundRect(9, 2, 6, 8, 1.5f), Plum),
            new("M7 10 H17 Q19.5 10 19.5 13 V19 Q19.5 22 16.5 22 H7.5 Q4.5 22 4.5 19 V13 Q4.5 10 7 10 Z", Red),
            new(RoundRect(7, 14, 10, 4.5f, 1.5f), "#FF8E82")]),
        new("lipstick", [
            new("M9 9 V4.5 L15 2 V9 Z", Red),
            new(RoundRect(7.5f, 9, 9, 3.5f, 0.8f), Gold),
            new(RoundRect(6.5f, 12, 11, 10, 1.8f), Pink)]),
        new("brows", [
            new("M2 15 C7 8.5 17 8.5 22 15 C17 21 7 21 2 15 Z", White),
            new(Circle(12, 15, 3.6f), Plum),
            new("M3.5 8 C8 3 16 3 20.5 6.5", "#A5673F", 2.8f)]),
        new("spa", [
            new("M12 20 C6 17 5 11 12 4 C19 11 18 17 12 20 Z", Blush),
            new("M12 20.5 C5.5 20.5 2 16 2 11.5 C6.5 11.5 10.5 14 12 20.5 Z", Mint),
            new("M12 20.5 C18.5 20.5 22 16 22 11.5 C17.5 11.5 13.5 14 12 20.5 Z", Mint)]),
        new("sun", [
            // Rays round the disc, so the sun never reads as a coin beside the money's icons.
            new("M19.6 12.0 L22.6 12.0 M17.4 17.4 L19.5 19.5 M12.0 19.6 L12.0 22.6 M6.6 17.4 L4.5 19.5 M4.4 12.0 L1.4 12.0 M6.6 6.6 L4.5 4.5 M12.0 4.4 L12.0 1.4 M17.4 6.6 L19.5 4.5", "#FFB43A", 2f),
            new(Circle(12, 12, 6.6f), "#FFD56B"),
            new(Circle(12, 12, 4.6f), Gold),
            new("M9.2 12.8 C10.3 14.6 13.7 14.6 14.8 12.8", "#E8833A", 1.3f)]),
        new("clock", [
            new(Circle(12, 12.5f, 10f), Blue),
            new(Circle(12, 12.5f, 7.5f), White),
            new(Line((12, 7.5f), (12, 12.5f), (15.5f, 14.5f)), Plum, 1.8f)]),
        new("cash_desk", [
            new(RoundRect(2.5f, 11, 19, 10.5f, 2f), Pink),
            new(RoundRect(5, 3, 11, 7, 1.5f), Plum),
            new(RoundRect(6.5f, 4.5f, 8, 3.5f, 0.8f), Mint),
            new(RoundRect(5, 14, 4, 2.4f, 0.8f), Blush),
            new(RoundRect(10, 14, 4, 2.4f, 0.8f), Blush),
            new(RoundRect(15, 14, 4, 2.4f, 0.8f), Blush),
            new(RoundRect(6, 18, 12, 1.8f, 0.8f), Cream)]),
        new("car", [
            new("M3 15 L5 9 Q6 7 8.5 7 H15.5 Q18 7 19 9 L21 15 V18.5 H3 Z", Blue),
            new("M6.5 10.5 L7.5 8.8 H16.5 L17.5 10.5 Z", White),
            new(Circle(7.5f, 18.5f, 2.6f), Plum),
            new(Circle(16.5f, 18.5f, 2.6f), Plum),
            new(Circle(5.2f, 13.6f, 1.1f), Gold),
            new(Circle(18.8f, 13.6f, 1.1f), Gold)]),
        new("billboard", [
            new(RoundRect(10.8f, 14, 2.4f, 8.5f, 0.6f), Silver),
            new(RoundRect(2, 3, 20, 12, 2f), Pink),
            new(RoundRect(4, 5, 16, 8, 1.2f), Cream),
            new(Star(12, 9.2f, 3.4f, 1.5f), Gold)]),
        new("stylist", [
            new("M4 22 Q4 14.5 12 14.5 Q20 14.5 20 22 Z", Pink),
            new(Circle(12, 8.5f, 5.2f), "#F6C8A8"),
            new("M6.6 8.2 Q6.6 2.6 12 2.6 Q17.4 2.6 17.4 8.2 Q15 5.6 12 5.8 Q9 5.6 6.6 8.2 Z", Plum),
            new("M10.2 14.6 L12 17.6 L13.8 14.6 Z", White)]),
        new("manager", [
            new("M4 22 Q4 14.5 12 14.5 Q20 14.5 20 22 Z", Plum),
            new("M10.6 14.6 L12 19.5 L13.4 14.6 Z", Gold),
            new(Circle(12, 8.5f, 5.2f), "#E9B08C"),
            new("M6.6 8 Q6.6 2.8 12 2.8 Q17.4 2.8 17.4 8 Q12 4.6 6.6 8 Z", "#6B4A2E"),
            new(Star(19, 4.5f, 3.6f, 1.6f), Gold)]),
        new("city", [
            new(RoundRect(2, 9, 7, 13, 1f), Blush),
            new(RoundRect(8, 3, 8, 19, 1f), Pink),
            new(RoundRect(15, 11, 7, 11, 1f), Violet),
            new(RoundRect(10, 6, 1.8f, 2.2f, 0.4f), Cream),
            new(RoundRect(13, 6, 1.8f, 2.2f, 0.4f), Cream),
            new(RoundRect(10, 11, 1.8f, 2.2f, 0.4f), Cream),
            new(RoundRect(13, 11, 1.8f, 2.2f, 0.4f), Cream),
            new(RoundRect(10.8f, 17, 2.4f, 5, 0.5f), Plum)]),
        new("star", [
            new(Star(12, 12.6f, 11f, 5.2f), Gold),
            new(Star(12, 12.6f, 5.4f, 2.6f), "#FFE08A")]),
        new("boost", [
            new("M14 1.5 L4.5 13.5 H11 L9.5 22.5 L19.5 10 H13 Z", Gold)]),
        new("face_happy", [
            new(Circle(12, 12, 10f), Green),
            new(Circle(8.5f, 9.5f, 1.4f) + " " + Circle(15.5f, 9.5f, 1.4f), White),
            new("M7 13.5 Q12 19.5 17 13.5", White, 2f)]),
        new("face_normal", [
            new(Circle(12, 12, 10f), Gold),
            new(Circle(8.5f, 9.5f, 1.4f) + " " + Circle(15.5f, 9.5f, 1.4f), White),
            new(Line((7.5f, 15), (16.5f, 15)), White, 2f)]),
        new("face_sad", [
            new(Circle(12, 12, 10f), Red),
            new(Circle(8.5f, 9.5f, 1.4f) + " " + Circle(15.5f, 9.5f, 1.4f), White),
            new("M7.5 17 Q12 12 16.5 17", White, 2f)]),
        new("piggy", [
            new("M4 12.5 C4 7.5 8 5 12.5 5 C15 5 17 5.8 18.4 7 L21 6 L20.2 9.4 C21 10.3 21.5 11.3 21.5 12.5 C21.5 15.5 19.8 17.5 17.5 18.5 V21 H15 V19.3 C14 19.5 11 19.5 10 19.3 V21 H7.5 V18.3 C5.3 17 4 15 4 12.5 Z", Blush),
            new(RoundRect(9.5f, 3.2f, 5, 1.8f, 0.9f), Gold),
            new(Circle(16.5f, 10.5f, 1f), Plum),
            new(Circle(3.3f, 11.5f, 1.6f), Pink)]),
        new("map", [
            new("M2.5 5.5 L8.5 3 L15.5 5.5 L21.5 3 V18.5 L15.5 21 L8.5 18.5 L2.5 21 Z", Mint),
            new("M8.5 3 V18.5 L15.5 21 V5.5 Z", "#5FC49A"),
            new("M12 6.5 C9.8 6.5 8.5 8 8.5 10 C8.5 12.5 12 16 12 16 C12 16 15.5 12.5 15.5 10 C15.5 8 14.2 6.5 12 6.5 Z", Red),
            new(Circle(12, 10, 1.4f), White)]),
        new("hammer", [
            new(RoundRect(10.6f, 9, 2.8f, 13, 1.2f), Orange),
            new("M5 4.5 H17 Q19.5 4.5 19.5 7 V10 H5 Q3.5 10 3.5 8.5 V6 Q3.5 4.5 5 4.5 Z", Silver)]),
        new("disc_plain", [
            new(Circle(12, 12, 11f), White),
            new(Ring(12, 12, 11f, 9.6f), "#E8D9EC")]),
        new("disc_pressed", [
            new(Circle(12, 12, 11f), Blush),
            new(Ring(12, 12, 11f, 9.6f), Pink)]),
        new("scroll", [
            new(RoundRect(4.5f, 3, 15, 18.5f, 2.5f), Cream),
            new(Line((8, 8), (16, 8)) + " " + Line((8, 12), (16, 12)) + " " + Line((8, 16), (13, 16)), Silver, 1.6f),
            new(Circle(17, 17.5f, 4.5f), Green),
            new(Line((14.8f, 17.5f), (16.5f, 19), (19.3f, 16)), White, 1.6f)]),
        // The tutorials' pointing hand: the finger points up, so its tip is the top of the square.
        new("hand", [
            new(RoundRect(6.2f, 9.8f, 13.2f, 11f, 4f), Skin),
            new(RoundRect(6.6f, 1.2f, 4.6f, 13.6f, 2.3f), Skin),
            new(RoundRect(11.1f, 9.4f, 2.9f, 5f, 1.45f) + " " + RoundRect(14.2f, 9.8f, 2.8f, 4.8f, 1.4f) + " " + RoundRect(17.2f, 10.6f, 2.6f, 4.4f, 1.3f), SkinShade),
            new(RoundRect(4.4f, 14.2f, 8.4f, 3.6f, 1.8f), Skin),
            new(RoundRect(6.6f, 19.6f, 12.4f, 3.6f, 1.2f), Pink),
            new(RoundRect(7.8f, 2.6f, 1.3f, 2.6f, 0.65f), White)]),
        // The shop's no-adverts offer: the video screen behind a red stroke.
        new("no_ads_badge", [
            new(RoundRect(2, 6, 14, 12, 3f), Blue),
            new("M16 10.5 L22 7 V17 L16 13.5 Z", Blue),
            new("M7 9 L12.5 12 L7 15 Z", White),
            new(Line((3.5f, 3.5f), (20.5f, 20.5f)), Red, 2.6f)]),
        // A heap of crystals for the bigger packs.
        new("crystal_heap", [
            new("M3 15 L6.5 10 H11 L13 15 L8 21.5 Z", "#C4A6FF"),
            new("M11 15 L13.5 10 H18 L21 15 L16 21.5 Z", Violet),
            new("M7 8.5 L9.5 3.5 H14.5 L17 8.5 L12 15.5 Z", PaleViolet),
            new("M7 8.5 H17 L12 15.5 Z", Violet)]),
    ];

    /// <summary>
    /// This must stay below Basics, because static field initialisers run in the order they are
    /// written: placed above it, the spread would read a null Basics and the type would fail to
    /// initialise. The spreads copy references, so an entry here is the same recipe object as in
    /// Basics, not a second drawing. ManagerIcons.From receives just the basic table, so the offer
    /// icons are not among the recipes passed to it. The order of the three groups also matters to
    /// Find when names repeat.
    /// </summary>
    public static readonly IconRecipe[] All = [.. Basics, .. OfferIcons.All, .. ManagerIcons.From(Basics)];

    /// <summary>
    /// Scans from the start and returns the first recipe whose name matches exactly, including
    /// case, so "coins" is found and "Coins" is not. An unknown name gives null, which the caller
    /// has to handle. If two recipes share a name, the earlier one wins: a basic icon hides an
    /// offer icon, and either hides a manager icon, with no error raised. Each call walks the list
    /// again, so code that needs an icon repeatedly does better to keep the result.
    /// </summary>
    public static IconRecipe? Find(string name) => Array.Find(All, r => r.Name == name);
}
