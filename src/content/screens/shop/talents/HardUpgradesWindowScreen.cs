using Data;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Talents;

/// <summary>The talents window: a scrolling list of talent rows, then the store offers that act like talents.</summary>
public static class HardUpgradesWindowScreen
{
    public const float ListHeight = 1180;
    private const float PlateSize = 170;
    private const float RowPadding = 20;

    // The list is as wide as the card's body, so the words' width is known before layout and each row can be as
    // tall as its words at full size.
    private const float WordsWidth = Theme.CardWidth - 2 * Theme.Padding - 2 * RowPadding - PlateSize - Theme.Gap;

    public static HardUpgradesWindow Build() => Popup<HardUpgradesWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(() => { });
        var header = Header(Words(Theme.Title, "talents_title", CaseType.UpperCase, "Title").With(t => { t.OutlineColor = Theme.BrandDark; t.MinFontSize = Theme.SmallText; t.BestFit = true; }), window.closeButton);
        if (DataController.Get<PurchasesList>()?[ShopCatalogue.GeneralManager] is { } manager) window.purchases = [manager];
        var rows = Column(Theme.Gap * 0.6f, default);
        rows.SceneObject.Name = "Rows";
        // Each kind of row has its own holder, so clones of the first row stay with their kind.
        var talents = Holder("Talents", rows);
        new Template<HardUpgradeRow>(nameof(HardUpgradeRow), () => TalentRow<HardUpgradeRow>()).Instantiate(talents);
        var store = Words(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left, Color = Theme.BrandDark }, "talents_store_rows", name: "StoreTitle");
        Size(store, height: 70).Transform.SetParent(rows, keepWorld: false);
        new Template<PurchaseUpgradeRow>(nameof(PurchaseUpgradeRow), () => TalentRow<PurchaseUpgradeRow>()).Instantiate(Holder("StoreRows", rows));
        var viewport = Size(ScrollPage.Around(rows), height: ListHeight);
        return Card(header, viewport);
    });

    private static RectTransform Holder(string name, RectTransform rows)
    {
        var holder = Column(Theme.Gap * 0.6f, default);
        holder.SceneObject.Name = name;
        holder.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        holder.Transform.SetParent(rows, keepWorld: false);
        return holder;
    }

    /// <summary>One talent: picture, name with level, what the next level gives, progress to the top and the price button.</summary>
    private static T TalentRow<T>() where T : HardUpgradeRow, new()
    {
        T? row = null;
        var picture = IconPlate("star", PlateSize, out var plate);
        // The words take the width beside the picture, and a long name or description takes a second line at full size.
        var name = Label(Theme.Heading with { Size = Theme.BodyText - 2, Alignment = Alignment.Left }, name: "Name");
        name.LineSpacing = 0.95f;
        var top = LevelLine("Value", out var level, out var value);
        var description = LineDescription();
        var progress = ProgressBar(Theme.Crystals);
        Size(progress, height: Theme.ProgressHeight - 16);
        var flag = Row(Theme.Gap * 0.3f, Icon("check", Theme.IconSize * 0.7f),
            Words(Theme.Body with { Size = Theme.SmallText, Color = Theme.ConfirmLip }, "max_level", name: "Bought").With(l => l.Wrap = false));
        flag.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(flag, Theme.PriceWidth, Theme.SmallButtonHeight);
        var right = Node("Right", flag);
        Size(right, Theme.PriceWidth + 20, Theme.SmallButtonHeight);
        var strip = Row(Theme.Gap, Flexible(progress), right);
        strip.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        // At the top level the bar is gone; the flag keeps the buttons' place.
        strip.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Right;
        var words = Flexible(Size(Column(4, default, name, Size(top, height: 44), description, strip), width: WordsWidth));
        var line = Row(Theme.Gap, plate, words);
        line.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        line.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(RowPadding, RowPadding, 14, 14);
        var back = CardBack(line);
        line.SceneObject.Name = typeof(T).Name;
        row = line.SceneObject.AddComponent<T>();
        row.icon = picture;
        row.upgradeName = name;
        row.level = level;
        row.value = value;
        row.upgradeDescription = description;
        row.progressBar = progress;
        row.boughtFlag = flag.SceneObject;
        Filling(flag);
        if (row is PurchaseUpgradeRow store)
        {
            var price = Lettering(Theme.ButtonLabel with { Size = Theme.SmallText + 4 }, Theme.ConfirmLip, name: "Price");
            price.Wrap = false;
            var buy = Size(SmallButton(Theme.ConfirmButton, () => row.Buy(), price), Theme.PriceWidth + 20, Theme.SmallButtonHeight - 6);
            Filling(buy).Transform.SetParent(right, keepWorld: false);
            store.purchaseBuyButton = buy.SceneObject;
            store.purchasePriceText = price;
        }
        else
        {
            var button = PriceButton(Theme.PriceWidth + 20);
            Filling(button).Transform.SetParent(right, keepWorld: false);
            row.upgradeButton = button;
        }
        var colours = line.SceneObject.AddComponent<ColorSetter>();
        colours.graphicsGroups = [new() { Graphics = [back] }, new() { Graphics = [plate.SceneObject.GetComponent<Image>()] }];
        colours.sets =
        [
            new() { Key = "default", Colors = [Color.White, Theme.CardInset] },
            new() { Key = "maxlevel", Colors = [Theme.CardInset, Color.White] },
        ];
        row.colorSetter = colours;
        return row;
    }
}
