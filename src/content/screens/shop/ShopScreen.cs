/*
 * Builds the shop window and the offer tiles inside it. Build makes the tab bar and one scrolling
 * page for each tab, then gives both to a ShopPages component, which shows the page at the
 * position of the chosen key. Pages hold packs, packs hold tiles, and a tile carries a
 * PurchaseButton component with the offer's id and references to its labels and pictures. Selector
 * extends a tile with a cool-down and a timer, for the free gift and the video crystals.
 */
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The shop window: tabs of crystals, boosts, specials and collections, each a scrolling page of offer packs.</summary>
public static class ShopScreen
{
    public const float TileHeight = 170;
    /// <summary>
    /// The area shared by the pages. It keeps the card at one height when the tab changes, and a
    /// longer page scrolls within it.
    /// </summary>
    public const float PageHeight = 1120;
    /// <summary>
    /// In seconds: 4 * 3600 = 14400, or four hours between free gifts.
    /// </summary>
    public const float GiftCoolDown = 4 * 3600;
    /// <summary>
    /// In seconds: 20 * 60 = 1200, or twenty minutes between videos.
    /// </summary>
    public const float VideoCoolDown = 20 * 60;

    /// <summary>
    /// The order must match the pages made in Build, because ShopPages pairs keys[i] with pages[i].
    /// Swapping two entries here alone would open the wrong page, and a tab added without a page
    /// would leave the area empty when chosen.
    /// </summary>
    public static readonly (string Key, string Icon, string Text)[] Tabs =
        [("crystals", "crystals", "shop_tab_crystals"), ("boosts", "boost", "shop_tab_boosts"), ("specials", "gift", "shop_tab_specials"), ("collections", "star", "shop_tab_collections")];

    public static Game.PurchasesShop.Shop Build() => Popup<Game.PurchasesShop.Shop>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(() => { });
        var header = Header(Words(Theme.Title, "shop_title", CaseType.UpperCase, "Title").With(t => { t.OutlineColor = Theme.BrandDark; t.MinFontSize = Theme.SmallText; t.BestFit = true; }), window.closeButton);
        var tabs = ShopTabs.Build(Tabs);
        var pages = Node("Pages");
        Size(pages, height: PageHeight);
        // One page for each entry of Tabs, in the same order. Crystal packs, boosts and
        // collections are read from ShopCatalogue, so an id added there gets a tile without a
        // change here; the free offers and the specials are listed by hand.
        var made = new[]
        {
            Page(Pack("shop_pack_free", Selector(ShopCatalogue.FreeGift, "gift", Theme.ConfirmButton, GiftCoolDown),
                    Selector(ShopCatalogue.VideoCrystals, "video", Theme.VideoButton, VideoCoolDown)),
                Pack("shop_pack_crystals", [.. ShopCatalogue.CrystalPacks.Select(id => Tile<PurchaseButton>(id, "crystals", Theme.ConfirmButton))])),
            Page(Pack("shop_pack_boosts", [.. ShopCatalogue.Boosts.Select(id => Tile<PurchaseButton>(id, "boost", Theme.CrystalButton))])),
            Page(Pack("shop_pack_specials", Tile<PurchaseButton>(ShopCatalogue.NoAds, "video", Theme.ConfirmButton),
                Tile<PurchaseButton>(ShopCatalogue.GeneralManager, "manager", Theme.ConfirmButton))),
            Page(Pack("shop_pack_collections", [.. ShopCatalogue.Collections.Select(id => Tile<PurchaseButton>(id, "star", Theme.ConfirmButton))])),
        };
        foreach (var page in made) Filling(page).Transform.SetParent(pages, keepWorld: false);
        // The switcher sits on the window and not on a page, so it stays active while it hides
        // pages. It selects the first page when it starts, unless another was opened before.
        var switcher = window.SceneObject.AddComponent<ShopPages>();
        switcher.tabs = tabs;
        switcher.pages = [.. made.Select(p => p.SceneObject)];
        switcher.keys = [.. Tabs.Select(t => t.Key)];
        return Card(header, tabs, pages);
    });

    /// <summary>A scrolling page whose packs stack from the top.</summary>
    private static RectTransform Page(params Component[] packs)
    {
        var rows = Column(Theme.Gap, default, packs);
        rows.SceneObject.Name = "Packs";
        return ScrollPage.Around(rows, "Page");
    }

    /// <summary>
    /// Puts the title above the tiles in one column. The title is not wrapped, since its line has a
    /// fixed height of 64.
    /// </summary>
    private static RectTransform Pack(string titleKey, params Component[] tiles)
    {
        var title = Words(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left, Color = Theme.BrandDark }, titleKey, name: "PackTitle");
        title.Wrap = false;
        var column = Column(Theme.Gap * 0.5f, default, [Size(title, height: 64), .. tiles]);
        column.SceneObject.Name = "Pack";
        // The column takes the height its contents ask for, so a pack grows with its number of
        // offers and pushes the next pack down.
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        column.SceneObject.AddComponent<PurchaseButtonsPack>();
        return column;
    }

    /// <summary>
    /// Makes an ordinary tile first and then gives it a single purchase row, whose KeyOldGreater
    /// requirement carries the cool-down in seconds.
    /// </summary>
    private static PurchaseSelectorButton Selector(string id, string icon, Theme.ButtonStyle style, float coolDown)
    {
        var tile = Tile<PurchaseSelectorButton>(id, icon, style);
        tile.Purchases = [new() { PurchaseID = id, Requirement = PurchaseSelectorButton.PurchaseRow.RequirementType.KeyOldGreater, RequirementValue = coolDown }];
        var timer = Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.Left, Color = Theme.BrandDark, Weight = FontWeight.Bold }, name: "Timer");
        timer.Wrap = false;
        // Tile has already set countText, whose parent is the column of words, so the timer
        // becomes a third line under the name and the count.
        Size(timer, height: 44).Transform.SetParent(tile.countText!.Transform.Parent, keepWorld: false);
        tile.Timer = timer.SceneObject.AddComponent<KeyTimer>();
        tile.Timer.timerText = timer;
        return tile;
    }

    /// <summary>One offer: its picture on a plate, its name and count, and the price button.</summary>
    public static T Tile<T>(string id, string icon, Theme.ButtonStyle style) where T : PurchaseButton, new()
    {
        // The buy button is made before the component it calls, because the component is added to
        // the row that contains the button. The lambda captures the variable and not its present
        // null, so a click finds the tile assigned further down.
        T? tile = null;
        // The plate measures 170 - 34 = 136, which leaves the rest of the tile's height for the
        // padding around it.
        var picture = IconPlate(icon, TileHeight - 34, out var plate);
        // A long name takes a second line rather than shrinking, so every row's name shares one size.
        var name = Label(Theme.Heading with { Size = Theme.SmallText + 2, Alignment = Alignment.Left }, name: "Name");
        name.LineSpacing = 0.95f;
        var count = Label(Theme.Quiet with { Alignment = Alignment.Left, Color = Theme.CrystalsLip, Weight = FontWeight.Bold }, name: "Count");
        count.Wrap = false;
        // The words take the height they need, so a one-line name without a count sits in the row's middle too.
        var words = Flexible(Column(0, default, name, count));
        words.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.Left;
        var priceIcon = Picture(name: "PriceIcon");
        Size(priceIcon, Theme.IconSize * 0.7f, Theme.IconSize * 0.7f);
        var price = Lettering(Theme.ButtonLabel with { Size = Theme.SmallText + 4 }, style.Lip, name: "Price");
        price.Wrap = false;
        price.MinFontSize = Theme.MinimumText;
        // The button has a fixed width and the price may not wrap, so a long price shrinks
        // instead, down to MinimumText.
        price.BestFit = true;
        var face = Row(Theme.Gap * 0.3f, priceIcon, price);
        face.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var button = Size(SmallButton(style, () => tile!.Buy(), face), Theme.PriceWidth + 10, Theme.SmallButtonHeight - 6);
        button.SceneObject.Name = "Buy";
        var row = Row(Theme.Gap, plate, words, button);
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(18, 18, 12, 12);
        CardBack(row);
        row.SceneObject.Name = id;
        tile = row.SceneObject.AddComponent<T>();
        tile.purchaseId = id;
        tile.purchaseName = name;
        tile.countText = count;
        tile.priceCountText = price;
        tile.priceIcon = priceIcon;
        tile.icon = picture;
        // BuyButton belongs to the selector class and is unknown to T, so the type is tested at
        // run time; a plain PurchaseButton skips this.
        if (tile is PurchaseSelectorButton selector) selector.BuyButton = button;
        return Size(tile, height: TileHeight);
    }
}
