using System.Numerics;
using Game.Popups.BuildingsCustomization;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>
/// The cells of the customisation strips: a white tile with the option's picture, a pink frame when chosen, a red dot
/// when new, and what a paid option costs. The frame slips in as the tile's second child, under the picture.
/// </summary>
public static class CustomizationCells
{
    public const float Cell = 188;

    /// <summary>How far below its cell an interior option's buy button and its shadow reach, which the strip keeps in its window.</summary>
    public const float Reach = 30;
    private const float Tile = 170;

    /// <summary>An interior option with its own buy button and its collection's badge.</summary>
    public static FullCustomizationIconWithBuying Interior()
    {
        var cell = Frame(out var tile, out var button);
        var icon = cell.SceneObject.AddComponent<FullCustomizationIconWithBuying>();
        icon.icon = Layers(tile, Tile * 0.8f);
        icon.collectionIcon = Corner(tile, new Vector2(0, 1), new Vector2(26, -26));
        icon.noteIcon = NewMark(tile);
        var price = PopupPieces.Price(Theme.ButtonLabel with { Size = Theme.TinyText + 2 }, Theme.IconSize * 0.42f);
        price.value!.OutlineColor = Theme.ConfirmLip;
        price.value.OutlineWidth = 3;
        AutoCheckedButton? auto = null;
        var buy = SmallButton(Theme.ConfirmButton, () => auto!.Click(), price);
        // The tile is narrow, so the price keeps only a slim margin inside its button to leave five digits room.
        buy.Transform.Find("Face")!.Find("Row")!.Rect().Fill(10, 0, 10, 0);
        Size(buy, Tile, 70);
        buy.Rect().Place(new Vector2(0.5f, 0), new Vector2(Tile, 70), new Vector2(0, 18));
        Ignore(buy).Transform.SetParent(cell, keepWorld: false);
        auto = buy.SceneObject.AddComponent<AutoCheckedButton>();
        auto.button = buy;
        auto.priceField = price;
        icon.autoCheckedButton = auto;
        button.Clicked += icon.Click;
        return icon;
    }

    /// <summary>A hair model: the card, the hair in the chosen colour and its shine, with its price while it is not owned.</summary>
    public static FullCustomizationIcon HairModel()
    {
        var cell = Frame(out var tile, out var button);
        var icon = cell.SceneObject.AddComponent<FullCustomizationIcon>();
        icon.icon = Layers(tile, Tile * 0.86f);
        icon.noteIcon = NewMark(tile);
        // The pill is the price field itself, so it goes away whole when the model is owned.
        var pill = Panel(Theme.Text with { A = 0.78f }, 24, "PricePill");
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(Tile - 24, 54), new Vector2(0, 22));
        var amount = PopupPieces.Price(Theme.Note with { Size = Theme.TinyText }, Theme.IconSize * 0.4f);
        amount.Rect().Fill(6, 0, 6, 0);
        amount.Transform.SetParent(pill.Transform, keepWorld: false);
        Ignore(pill).Transform.SetParent(tile, keepWorld: false);
        var price = pill.SceneObject.AddComponent<PriceField>();
        price.icon = amount.icon;
        price.value = amount.value;
        icon.priceField = price;
        button.Clicked += icon.Click;
        return icon;
    }

    /// <summary>A service's hairstyle: its card, or a padlock and "???" until the service opens.</summary>
    public static SingleProductCustomizationIcon ServiceHair()
    {
        var cell = Frame(out var tile, out var button);
        var icon = cell.SceneObject.AddComponent<SingleProductCustomizationIcon>();
        var picture = Picture(name: "Icon");
        picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Tile * 0.8f, Tile * 0.8f));
        Ignore(picture).Transform.SetParent(tile, keepWorld: false);
        icon.icon = picture;
        icon.lockedIcon = Icons.Get("lock");
        icon.lockedIconColor = Theme.Disabled;
        var name = Lettering(Theme.BadgeLabel, Theme.Text, name: "ProductName");
        name.Rect().Place(new Vector2(0.5f, 0), new Vector2(Tile, 44), new Vector2(0, 26));
        Ignore(name).Transform.SetParent(tile, keepWorld: false);
        icon.productName = name;
        icon.noteIcon = NewMark(tile);
        button.Clicked += icon.Click;
        return icon;
    }

    /// <summary>A hair colour: a glossy round swatch.</summary>
    public static ColorCustomizationIcon Colour()
    {
        const float size = 84;
        var cell = Node("Swatch");
        Size(cell, size + 12, size + 12);
        var hit = cell.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var disc = Panel(Color.White, size * 0.5f, "Colour");
        disc.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        Ignore(disc).Transform.SetParent(cell, keepWorld: false);
        var shine = Panel(Theme.Highlight with { A = 0.45f }, 14, "Shine");
        shine.Rect().Place(new Vector2(0.35f, 0.7f), new Vector2(28, 20));
        shine.Transform.SetParent(disc.Transform, keepWorld: false);
        var icon = cell.SceneObject.AddComponent<ColorCustomizationIcon>();
        icon.icon = disc;
        var button = Clicking(cell.SceneObject.AddComponent<Button>());
        button.Transition = Transition.None;
        button.Clicked += icon.Click;
        return icon;
    }

    /// <summary>The mark on the chosen colour: a tick over the swatch.</summary>
    public static Image ColourMark()
    {
        var mark = Icon("check", 56);
        mark.SceneObject.Name = "ColourSelector";
        mark.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(56, 56));
        return Ignore(mark);
    }

    /// <summary>The frame on the chosen option: a pink rim round the tile.</summary>
    public static Image Selector()
    {
        var frame = Panel(Theme.Brand, Theme.SmallRadius + 12, "Selector");
        frame.Rect().Fill(2, 2, 2, 2);
        return Ignore(frame);
    }

    private static RectTransform Frame(out RectTransform tile, out Button button)
    {
        var cell = Node("Option");
        Size(cell, Cell, Cell);
        var hit = cell.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        button = Clicking(cell.SceneObject.AddComponent<Button>());
        button.Transition = Transition.None;
        // The shadow lies under the tile, beside it in one holder: drawn as the tile's child it would grey the tile over.
        var holder = Node("TileHolder");
        holder.Fill(9, 9, 9, 9);
        holder.Transform.SetParent(cell, keepWorld: false);
        SoftShadow(Theme.SmallRadius, 14, 6).Transform.SetParent(holder, keepWorld: false);
        var back = Filling(Panel(Color.White, Theme.SmallRadius + 6, "Tile"));
        Ignore(back).Transform.SetParent(holder, keepWorld: false);
        tile = back.Rect();
        return cell;
    }

    private static FullIcon Layers(RectTransform tile, float size)
    {
        var layers = tile.SceneObject.AddComponent<FullIcon>();
        Image Layer(string name)
        {
            var image = Picture(name: name);
            image.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
            Ignore(image).Transform.SetParent(tile, keepWorld: false);
            return image;
        }
        layers.background = Layer("Background");
        layers.icon = Layer("Icon");
        layers.details = Layer("Details");
        return layers;
    }

    private static Image Corner(RectTransform tile, Vector2 anchor, Vector2 offset)
    {
        var badge = Picture(name: "Collection");
        badge.Rect().Place(anchor, new Vector2(52, 52), offset);
        Ignore(badge).Transform.SetParent(tile, keepWorld: false);
        return badge;
    }

    private static SceneObject NewMark(RectTransform tile)
    {
        var mark = Badge(tile);
        return mark.Transform.Parent!.SceneObject;
    }
}
