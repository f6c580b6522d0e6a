/*
 * Holds the colour palettes and the fixed PersonLook records that PeopleTemplates turns into
 * bodies, plus a generator of seeded looks that WalkerTemplates uses for passers-by. Static fields
 * initialise from top to bottom, so the palettes and the named colours must stay above the look
 * arrays that read them; moved below, a palette would still be null when indexed. The looks refer
 * to palette entries by position, so inserting or reordering colours re-dresses existing figures,
 * while appending leaves the fixed looks as they are.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.People;

/// <summary>The palettes figures are dressed from and the ready-made looks of customers, VIPs and staff.</summary>
public static class PersonLooks
{
    /// <summary>
    /// A look stores its skin as an index into this array, not as a colour, so valid values run
    /// from 0 to 5.
    /// </summary>
    public static readonly Vector4[] Skins =
    [
        Palette.Hex("#FFE0CC"), Palette.Hex("#F6C9A8"), Palette.Hex("#E7AE86"),
        Palette.Hex("#C98B62"), Palette.Hex("#A46A47"), Palette.Hex("#7A4A33"),
    ];

    /// <summary>
    /// PeopleTemplates makes one hair template per style for each entry, and finds a customer's own
    /// colour by searching here for an equal value. A colour missing from this list would fall back
    /// to entry 0 for the alternative cuts.
    /// </summary>
    public static readonly Vector4[] HairColors =
    [
        Palette.Hex("#3B2A2E"), Palette.Hex("#6B4331"), Palette.Hex("#A5673F"), Palette.Hex("#E9C27A"),
        Palette.Hex("#D8553A"), Palette.Hex("#F08DB4"), Palette.Hex("#8E7BD6"), Palette.Hex("#E9E2DA"),
    ];

    /// <summary>
    /// Customers also draw spare tops from here by their position in Customers: the one at index 1
    /// gets entries 3, 7 and 1.
    /// </summary>
    public static readonly Vector4[] Clothes =
    [
        Palette.Hex("#F0609B"), Palette.Hex("#4FB6C9"), Palette.Hex("#FFC83D"), Palette.Hex("#7ACB7A"),
        Palette.Hex("#A77BFF"), Palette.Hex("#F98A7B"), Palette.Hex("#FFFFFF"), Palette.Hex("#5B6FC4"),
        Palette.Hex("#FF9F45"), Palette.Hex("#9FD9E8"),
    ];

    /// <summary>
    /// Alternative legwear comes from here too, and a customer not in trousers gets an entry in
    /// place of her own bottom colour: index 1 yields entries 1, 3 and 0.
    /// </summary>
    public static readonly Vector4[] Trousers =
    [
        Palette.Hex("#3E4A7A"), Palette.Hex("#5C6A9A"), Palette.Hex("#4A3F57"), Palette.Hex("#C9B39A"), Palette.Hex("#6E8A6A"),
    ];

    /// <summary>
    /// Kept out of Trousers, so Random cannot pick it.
    /// </summary>
    private static readonly Vector4 Denim = Palette.Hex("#4E6AA8");
    /// <summary>
    /// Some looks repeat this hex value literally, so changing it here does not recolour them.
    /// </summary>
    private static readonly Vector4 Dark = Palette.Hex("#3E3148");
    private static readonly Vector4 Tan = Palette.Hex("#B07A52");

    /// <summary>The walk-in customers of the first town, each distinct at a glance.</summary>
    public static readonly PersonLook[] Customers =
    [
        new("Mia", 1, HairStyle.Bob, HairColors[1], Clothes[0], Denim, Dark) { ShortSleeves = true },
        new("Zoe", 4, HairStyle.Curls, HairColors[0], Clothes[2], Palette.Hex("#F7F1E8"), Palette.Hex("#F0609B")) { Outfit = Outfit.Skirt, Bag = Palette.Hex("#FFB3CF") },
        new("Lena", 0, HairStyle.Long, HairColors[3], Clothes[9], Clothes[9], Palette.Hex("#FFFFFF")) { Outfit = Outfit.Dress, ShortSleeves = true },
        new("Ava", 2, HairStyle.Ponytail, HairColors[4], Clothes[3], Trousers[2], Palette.White),
        new("Nora", 5, HairStyle.Bun, HairColors[0], Clothes[4], Clothes[4], Dark) { Outfit = Outfit.Dress, Bag = Palette.Hex("#FFC83D") },
        new("Ruby", 1, HairStyle.Pigtails, HairColors[5], Clothes[6], Palette.Hex("#F0609B"), Palette.White) { Outfit = Outfit.Skirt, ShortSleeves = true },
        new("Ivy", 3, HairStyle.Updo, HairColors[1], Clothes[5], Trousers[3], Tan) { Bag = Palette.Hex("#7FD8B0") },
        new("Sam", 2, HairStyle.Crop, HairColors[0], Clothes[1], Trousers[0], Dark),
        new("Leo", 4, HairStyle.Quiff, HairColors[1], Clothes[8], Denim, Palette.White) { ShortSleeves = true },
        new("Max", 0, HairStyle.Crop, HairColors[2], Clothes[7], Trousers[3], Tan) { Outfit = Outfit.Shorts, ShortSleeves = true },
        new("Ella", 3, HairStyle.Long, HairColors[6], Clothes[0], Palette.Hex("#3E3148"), Palette.Hex("#3E3148")) { Outfit = Outfit.Skirt },
        new("Omar", 5, HairStyle.Bald, HairColors[0], Clothes[3], Trousers[1], Dark),
        new("Grace", 0, HairStyle.Bob, HairColors[7], Clothes[4], Trousers[4], Palette.Hex("#A77BFF")) { Bag = Palette.Hex("#F0609B") },
        new("Kai", 1, HairStyle.Quiff, HairColors[3], Clothes[2], Trousers[2], Palette.White) { ShortSleeves = true },
    ];

    /// <summary>The guests who arrive by limousine: dressier, in gold, black and jewel colours, with sunglasses.</summary>
    public static readonly PersonLook[] Vips =
    [
        new("Diva", 2, HairStyle.Long, HairColors[3], Palette.Hex("#FFC83D"), Palette.Hex("#FFC83D"), Palette.Hex("#E6A400")) { Outfit = Outfit.Dress, Sunglasses = true, Scale = 1.04f },
        new("Star", 5, HairStyle.Updo, HairColors[0], Palette.Hex("#D9437F"), Palette.Hex("#D9437F"), Palette.Hex("#3E3148")) { Outfit = Outfit.Dress, Sunglasses = true, Scale = 1.04f },
        new("Mogul", 3, HairStyle.Quiff, HairColors[0], Palette.Hex("#2E2A3A"), Palette.Hex("#2E2A3A"), Palette.Hex("#1E1A26")) { Sunglasses = true, Scale = 1.06f },
        new("Icon", 0, HairStyle.Bob, HairColors[7], Palette.Hex("#A77BFF"), Palette.Hex("#FFFFFF"), Palette.Hex("#A77BFF")) { Outfit = Outfit.Skirt, Sunglasses = true, Scale = 1.04f },
    ];

    /// <summary>Salon staff: a uniform tunic in the brand's colours and an apron.</summary>
    public static readonly PersonLook[] Stylists =
    [
        new("Stylist Rose", 1, HairStyle.Bun, HairColors[1], Palette.Hex("#FBD3DF"), Palette.Hex("#4A3153"), Dark) { Apron = Palette.Hex("#F0609B") },
        new("Stylist Jade", 4, HairStyle.Ponytail, HairColors[0], Palette.Hex("#A6E3C8"), Palette.Hex("#4A3153"), Dark) { Apron = Palette.Hex("#4A3153") },
        new("Stylist Finn", 2, HairStyle.Quiff, HairColors[2], Palette.Hex("#FFFFFF"), Palette.Hex("#4A3153"), Dark) { Apron = Palette.Hex("#5FBF98") },
        new("Stylist Lily", 0, HairStyle.Updo, HairColors[5], Palette.Hex("#FFF4E4"), Palette.Hex("#4A3153"), Dark) { Apron = Palette.Hex("#D9437F"), ShortSleeves = true },
        new("Cashier Noor", 3, HairStyle.Long, HairColors[0], Palette.Hex("#F0609B"), Palette.Hex("#4A3153"), Dark) { Outfit = Outfit.Skirt },
    ];

    /// <summary>A passer-by of the street, mixed from the palettes by a seed.</summary>
    public static PersonLook Random(int seed)
    {
        // Scales a noise value to an index: 0.75 with a count of 8 gives 6. The remainder turns a
        // product equal to count back into 0, so a value of exactly 1 stays in range. The index
        // argument names a separate draw for each trait; using one twice would tie two traits
        // together, and renumbering changes every passer-by.
        int Pick(int index, int count) => (int)(ArtNoise.Value(seed, index) * count) % count;
        var styles = Enum.GetValues<HairStyle>();
        // The cast relies on Outfit being numbered 0 to 3, so the count of 4 has to grow with the
        // enum or a new cut will not appear.
        var outfit = (Outfit)Pick(4, 4);
        // Picked ahead of the record because a dress uses the same colour above and below.
        var top = Clothes[Pick(2, Clothes.Length)];
        // Skirts and shorts take their colour from Trousers as well. Bag, apron, sunglasses and
        // scale are left at their defaults, so passers-by carry and wear none of these extras.
        return new PersonLook("Passer-by " + seed, Pick(0, Skins.Length), styles[Pick(1, styles.Length)], HairColors[Pick(3, HairColors.Length)],
            top, outfit == Outfit.Dress ? top : Trousers[Pick(5, Trousers.Length)], Pick(6, 2) == 0 ? Dark : Palette.White)
        { Outfit = outfit, ShortSleeves = Pick(7, 2) == 0 };
    }
}
