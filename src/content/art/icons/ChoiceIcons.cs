using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using static Game.Buildings.CustomizationRow;
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>
/// The icons of the customisation screens: each interior part's silhouette in an option's colour, the hair cards,
/// the collection badges, the wish mark and the staff kinds. Painted once each into the interface atlas.
/// </summary>
public static class ChoiceIcons
{
    private const string Plum = "#4A3153", White = "#FFFFFF", Cream = "#FFF4E4", Skin = "#F6C9A8", Card = "#FFE3EE";
    private const string Pink = "#F0609B", Gold = "#FFC83D", Blue = "#3FA9F5", Green = "#4CC46B", Silver = "#C9C3D6";

    /// <summary>Painted icons kept for the next run in the process; the oldest go first, as each is 64 KB.</summary>
    internal const int KeptIcons = 96;

    // A recipe always paints the same pixels, so runs in one process share them; only packing is per run. The
    // atlas holds every icon of its own run, so this only spares later runs the painting and must not grow with
    // every colour ever chosen.
    private static readonly Dictionary<string, byte[]> Painted = new(StringComparer.Ordinal);
    private static readonly Queue<string> PaintOrder = new();
    private static readonly Lock PaintLock = new();

    /// <summary>How many painted icons are kept for later runs now.</summary>
    internal static int KeptCount
    {
        get
        {
            lock (PaintLock) return Painted.Count;
        }
    }

    public static Sprite Paint(IconRecipe recipe)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(Icons.Prefix + recipe.Name) is { } sprite) return sprite;
        return atlas.Add(Icons.Prefix + recipe.Name, IconPainter.Size, IconPainter.Size, Pixels(recipe));
    }

    private static byte[] Pixels(IconRecipe recipe)
    {
        lock (PaintLock)
            if (Painted.TryGetValue(recipe.Name, out var kept)) return kept;
        byte[] pixels;
        using (var bitmap = IconPainter.Paint(recipe)) pixels = bitmap.GetPixelSpan().ToArray();
        lock (PaintLock)
        {
            if (!Painted.TryAdd(recipe.Name, pixels)) return Painted[recipe.Name];
            PaintOrder.Enqueue(recipe.Name);
            while (PaintOrder.Count > KeptIcons) Painted.Remove(PaintOrder.Dequeue());
        }
        return pixels;
    }

    /// <summary>An interior part's silhouette filled with an option's main colour.</summary>
    public static Sprite Part(InteriorPart part, Color fill)
    {
        var hex = Hex(fill);
        return Paint(new IconRecipe($"part {part} {hex}", Silhouette(part, hex)));
    }

    /// <summary>The plain picture of a part type, for the interior tabs.</summary>
    public static Sprite PartType(InteriorPart part) => Part(part, Color.FromHex(Cream));

    public static Sprite Service(string set, int index)
    {
        var recipes = ServiceIcons.For(set);
        return Paint(recipes[Math.Clamp(index, 0, recipes.Length - 1)]);
    }

    /// <summary>The card every hair model shares: a face on a soft tile.</summary>
    public static Sprite HairCard() => Paint(new("hair card", [
        new(RoundRect(1, 1, 22, 22, 5f), Card),
        new(Circle(12, 13.5f, 6.5f), Skin),
        new(Circle(9.8f, 14, 0.9f) + " " + Circle(14.2f, 14, 0.9f), Plum)]));

    /// <summary>A hair model drawn white, for the chosen colour to tint.</summary>
    public static Sprite Hair(HairStyle style) => Paint(new($"hair {style}", [new(HairPath(style), White)]));

    /// <summary>A hairstyle given with a service, on the hair card in the colour it is worn in.</summary>
    public static Sprite ServiceHair(HairStyle style, Color colour)
    {
        var hex = Hex(colour);
        return Paint(new($"service hair {style} {hex}", [
            new(RoundRect(1, 1, 22, 22, 5f), Card),
            new(Circle(12, 13.5f, 6.5f), Skin),
            new(HairPath(style), hex)]));
    }

    /// <summary>The sparkle laid over a hair card.</summary>
    public static Sprite HairShine() => Paint(new("hair shine", [new(Star(19, 5, 3.2f, 1.3f), Gold)]));

    public static Sprite Collection(CollectionEnum collection) => Paint(collection switch
    {
        CollectionEnum.Sea => new("collection sea", [
            new("M2 14 C5 11 8 11 12 14 C16 17 19 17 22 14 V21 H2 Z", Blue),
            new("M7 9 C9 5 14 5 16 9 C14 10.5 9 10.5 7 9 Z M16 9 L19 6.5 V11.5 Z", "#FF9A4D")]),
        // An acacia against the evening sun.
        CollectionEnum.Safari => new("collection safari", [
            new(Circle(15.5f, 10, 6.5f), "#FFB35C"),
            new(RoundRect(1.5f, 18, 21, 3.8f, 1.6f), "#D99A4E"),
            new("M11.2 19 C11.2 16 11.6 13 12 10.5 M11.9 13.2 L7.8 9.6 M12 12.4 L16.2 9.2", "#6B4331", 1.6f),
            new("M2 9 C3.8 5.2 20.2 5.2 22 9 C17 10.8 7 10.8 2 9 Z", "#5DA84A")]),
        CollectionEnum.Fruit => new("collection fruit", [
            new(Circle(12, 13.5f, 8.5f), "#FF7A59"),
            new("M12 5.5 C12 3 13 2 15 1.5", "#6B4331", 1.4f),
            new("M12.5 5 C15 2 19 2.5 20 4.5 C17.5 6.5 14.5 6.5 12.5 5 Z", Green)]),
        CollectionEnum.Hi_Tech => new("collection hi tech", [
            new(RoundRect(3, 3, 18, 18, 3.5f), "#5B6FC4"),
            new(Line((8, 8), (8, 16)) + Line((12, 8), (12, 12)) + Line((12, 12), (16, 12)) + Line((16, 12), (16, 16)), "#9FF0FF", 1.8f),
            new(Circle(8, 8, 1.4f) + " " + Circle(16, 16, 1.4f), "#9FF0FF")]),
        CollectionEnum.Hair => new("collection hair", [
            new(RoundRect(1, 1, 22, 22, 5f), Card),
            new(HairPath(HairStyle.Curls), Pink)]),
        _ => new("collection none", [new(Circle(12, 12, 9f), Silver)]),
    });

    /// <summary>The bubble mark of a stylist who wants a new hairstyle.</summary>
    public static Sprite HairWish() => Paint(new("hair wish", [
        new(Circle(11, 13, 8f), Skin),
        new(HairPath(HairStyle.Bob), "#6B4331"),
        new("M19 1.5 C22 1.5 23 4 21 6 L19 8.5 L17 6 C15 4 16 1.5 19 1.5 Z", Pink)]));

    public static Sprite Stylist() => Paint(new("staff stylist", [
        new(RoundRect(5, 15, 14, 8, 3f), Pink),
        new(Circle(12, 10, 5.5f), Skin),
        new(HairPath(HairStyle.Bun), "#6B4331")]));

    public static Sprite Cashier() => Paint(new("staff cashier", [
        new(RoundRect(5, 15, 14, 8, 3f), Blue),
        new(Circle(12, 10, 5.5f), Skin),
        new(HairPath(HairStyle.Crop), "#3B2A2E"),
        new(Circle(18.5f, 18.5f, 3.5f), Gold)]));

    private static IconLayer[] Silhouette(InteriorPart part, string fill) => part switch
    {
        InteriorPart.Wall => [new(RoundRect(2, 3, 20, 18, 1.5f), fill), new(Line((2, 9), (22, 9)) + Line((2, 15), (22, 15)) + Line((9, 3), (9, 9)) + Line((15, 9), (15, 15)) + Line((9, 15), (9, 21)), Plum, 0.9f)],
        InteriorPart.Floor => [new("M12 4 L22 11 L12 18 L2 11 Z", fill), new(Line((7, 7.5f), (17, 14.5f)) + Line((17, 7.5f), (7, 14.5f)), Plum, 0.9f)],
        InteriorPart.Sofa => [new(RoundRect(3, 6, 18, 9, 3f), fill), new(RoundRect(1.5f, 11, 21, 7, 2.5f), fill), new(RoundRect(3.5f, 18, 2, 3, 0.6f) + " " + RoundRect(18.5f, 18, 2, 3, 0.6f), Plum)],
        InteriorPart.Cupboard => [new(RoundRect(4, 2, 16, 20, 2f), fill), new(Line((12, 3.5f), (12, 20.5f)), Plum, 0.9f), new(Circle(10.5f, 12, 0.9f) + " " + Circle(13.5f, 12, 0.9f), Gold)],
        InteriorPart.Green => [new("M7 15 H17 L15.5 22 H8.5 Z", "#E07A50"), new(Circle(12, 9, 6.5f), fill), new(Circle(7.5f, 11.5f, 3.5f) + " " + Circle(16.5f, 11.5f, 3.5f), fill)],
        InteriorPart.Decor => [new(RoundRect(11, 8, 2, 11, 0.8f), Plum), new("M6 9 L8.5 2.5 H15.5 L18 9 Z", fill), new(RoundRect(7, 19, 10, 3, 1.2f), Plum)],
        InteriorPart.Lounger => [new("M2 15 L14 15 L21 8 L22.5 9.5 L15.5 17 H2 Z", fill), new(Line((4, 17), (4, 21)) + Line((14, 17), (14, 21)), Plum, 1.4f)],
        InteriorPart.DiscoBall => [new(Line((12, 1), (12, 5)), Plum, 1.2f), new(Circle(12, 13, 8f), fill), new(Line((4.5f, 13), (19.5f, 13)) + Line((12, 5), (12, 21)) + Line((6.5f, 8), (17.5f, 8)) + Line((6.5f, 18), (17.5f, 18)), White, 0.8f)],
        InteriorPart.Columns => [new(RoundRect(5, 2, 14, 3, 1f) + " " + RoundRect(5, 19, 14, 3, 1f), fill), new(RoundRect(7.5f, 5, 9, 14, 0.5f), fill), new(Line((10, 6), (10, 18)) + Line((14, 6), (14, 18)), Plum, 0.8f)],
        InteriorPart.Flashlights => [new(Ring(12, 9, 7.5f, 4.5f), fill), new(RoundRect(11, 16, 2, 5, 0.6f), Plum), new(RoundRect(7, 21, 10, 2, 0.8f), Plum)],
        InteriorPart.Spotlights => [new(Line((6, 22), (6, 10)) + Line((18, 22), (18, 10)), Plum, 1.4f), new("M2.5 11 L6 4 L10 8 Z M14 8 L18 4 L21.5 11 Z", fill)],
        _ => [new(Line((7, 2), (5, 22)) + Line((17, 2), (19, 22)), fill, 1.8f), new(Line((6.5f, 7), (17.5f, 7)) + Line((6, 12), (18, 12)) + Line((5.5f, 17), (18.5f, 17)), fill, 1.6f)],
    };

    private static string HairPath(HairStyle style) => style switch
    {
        HairStyle.Crop => "M5.5 12 C5.5 6.5 8.5 5 12 5 C15.5 5 18.5 6.5 18.5 12 C16 9.5 8 9.5 5.5 12 Z",
        HairStyle.Quiff => "M5.5 12 C5.5 7 8 5 11 5 C12 2.5 16 1.5 18 3.5 C16 4 15.5 5 16 6 C18 7.5 18.5 9.5 18.5 12 C16 9.5 8 9.5 5.5 12 Z",
        HairStyle.Bob => "M4.5 18 C3.5 9 7 5 12 5 C17 5 20.5 9 19.5 18 H17 C17.5 12 16 10 12 9.5 C8 10 6.5 12 7 18 Z",
        HairStyle.Bun => "M5.5 12 C5.5 7 8.5 5.5 12 5.5 C15.5 5.5 18.5 7 18.5 12 C16 9.5 8 9.5 5.5 12 Z " + Circle(12, 3.8f, 3f),
        HairStyle.Ponytail => "M5.5 12 C5.5 7 8.5 5 12 5 C15.5 5 18.5 7 18.5 11 C21 12 22 16 20.5 20 C19.5 17 18.5 14.5 18 13 C16 9.5 8 9.5 5.5 12 Z",
        HairStyle.Long => "M4.5 22 C3 12 6 5 12 5 C18 5 21 12 19.5 22 H16.5 C17.5 14 16 10.5 12 10 C8 10.5 6.5 14 7.5 22 Z",
        HairStyle.Curls => Circle(7, 9, 3.4f) + " " + Circle(12, 6.5f, 3.6f) + " " + Circle(17, 9, 3.4f) + " " + Circle(5.5f, 14, 2.8f) + " " + Circle(18.5f, 14, 2.8f),
        HairStyle.Pigtails => "M5.5 12 C5.5 7 8.5 5 12 5 C15.5 5 18.5 7 18.5 12 C16 9.5 8 9.5 5.5 12 Z " + Circle(3.5f, 14, 2.6f) + " " + Circle(20.5f, 14, 2.6f),
        HairStyle.Updo => "M5.5 12 C5.5 7 8.5 5.5 12 5.5 C15.5 5.5 18.5 7 18.5 12 C16 9.5 8 9.5 5.5 12 Z M8.5 5.5 C8.5 1.5 15.5 1.5 15.5 5.5 Z",
        _ => Circle(12, 12, 0.1f),
    };

    private static string Hex(Color c) => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"#{(int)(Math.Clamp(c.R, 0, 1) * 255):X2}{(int)(Math.Clamp(c.G, 0, 1) * 255):X2}{(int)(Math.Clamp(c.B, 0, 1) * 255):X2}");
}
