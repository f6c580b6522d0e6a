/*
 * Builds the department popup and wires its controls to the components that drive them. Build
 * makes the browse row, tabs and income bar, then lays the service, workers and interior parts
 * over one another in a single node, with the construction view on top. The helpers write what
 * they make into the popup, so their order matters: WorkersField looks up a tab in tabsController,
 * and the carousel can be tied to the income bar only after ServiceField has made it. The smaller
 * helpers build the stylist, the manager and their notes.
 */
using System.Numerics;
using Game.Popups;
using Game.UI;
using GlossAvenue.Content.Screens.Popups.Customization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The department popup: browse row, the three tabs, the income band and the tab contents, or the construction view over them.</summary>
public static class DepartmentsUpgradesPopupScreen
{
    /// <summary>
    /// The parts overlap, so the node takes this fixed height rather than a sum of theirs. In the
    /// service part the upgrade line takes 220 and the facts 52, which leaves 368, less two gaps,
    /// for the carousel.
    /// </summary>
    public const float FieldsHeight = 640;

    public static DepartmentsUpgradesPopup Build() => BuildingSheet.Sheet<DepartmentsUpgradesPopup>(popup =>
    {
        popup.bottomTitle = Label(Theme.Heading with { Size = Theme.BodyText }, name: "Browse");
        popup.bottomTitle.Wrap = false;
        // The handlers are methods of the popup that Sheet passes in, so the arrows act on this
        // very instance.
        popup.prevBuildingButton = ArrowButton(popup.PrevBuilding, left: true);
        popup.nextBuildingButton = ArrowButton(popup.NextBuilding, left: false);
        var browse = Row(Theme.Gap, popup.prevBuildingButton, Flexible(popup.bottomTitle), popup.nextBuildingButton);
        browse.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(browse, height: Theme.SmallButtonHeight);

        // In the order of the popup's tab indices.
        popup.tabsController = Tabs((DepartmentsUpgradesPopup.ServiceKey, "star", "tab_service"), (DepartmentsUpgradesPopup.WorkersKey, "stylist", "tab_workers"),
            (DepartmentsUpgradesPopup.InteriorKey, "spa", "tab_interior"));
        popup.incomeBar = ValueBar(Theme.IncomeBand);

        var fields = Node("Fields");
        Size(fields, height: FieldsHeight);
        var service = ServiceField(popup);
        var workers = WorkersField(popup);
        var interior = InteriorField(popup);
        // The three parts share one place, and their animators fade them by alpha, so switching
        // tabs moves nothing in the card.
        foreach (var part in new Component[] { service, workers, interior }) Filling(part).Transform.SetParent(fields, keepWorld: false);
        popup.serviceField = Fading(service);
        popup.workersField = Fading(workers);
        popup.interiorField = Fading(interior);
        // The interior gets the very animator the popup uses for its tab, so this must follow the
        // Fading call above. Another type of interior, or null, is passed over.
        if (popup.departmentInterior is Game.Popups.BuildingsPopups.DepartmentInterior rooms) rooms.fieldAnimator = popup.interiorField;
        popup.constructionBuildContainer = Construction();
        // Added after the three parts, so it lies over them.
        Filling(popup.constructionBuildContainer).Transform.SetParent(fields, keepWorld: false);
        popup.fielddRect = fields;
        // Needs the carousel made in ServiceField and the income bar, so it comes after both.
        ProductCarousel.Announce(popup.productsList!, popup.incomeBar);

        return Card(BuildingSheet.Header(popup, out popup.topTitle), browse, popup.tabsController, popup.incomeBar, fields);
    });

    /// <summary>
    /// Builds the service tab: the carousel, the upgrade line and a row of facts under it. It fills
    /// productsList and upgradeLine on the popup as it goes, and Build relies on the first of them.
    /// </summary>
    private static RectTransform ServiceField(DepartmentsUpgradesPopup popup)
    {
        popup.productsList = ProductCarousel.Build();
        // Made without hold, so a tap buys one level and the line's holdButton finds no
        // HoldButton.
        var line = UpgradeRow<DepartmentUpgradeLine>("star");
        var perVisit = Price(Theme.Quiet with { Color = Theme.Text, Weight = FontWeight.Bold });
        var capacity = Label(Theme.Quiet with { Alignment = Alignment.Right }, name: "Capacity");
        capacity.Wrap = false;
        var visit = Label(Theme.Quiet, Localizator.Get("per_visit"), "PerVisit");
        visit.Wrap = false;
        // The flexible capacity takes the width left over, so its right-aligned text ends at the
        // row's far edge while the price and its words stay together at the left.
        var facts = Row(Theme.Gap * 0.5f, perVisit, visit, Flexible(capacity));
        facts.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(facts, height: 52);
        // These two labels stand in the facts row, outside the line's own card, yet the line
        // component holds them.
        line.productPrice = perVisit;
        line.capacity = capacity;
        // UpgradeRow has already set buyButton, so both fields name the same button.
        line.upgradeButton = line.buyButton;
        popup.upgradeLine = line;
        var column = Column(Theme.Gap * 0.6f, default, popup.productsList, line, facts);
        column.SceneObject.Name = "Service";
        return column;
    }

    /// <summary>
    /// Builds the workers tab: the manager, a stylist and the hire button in a row, with the speed
    /// upgrade below. The tabs must exist first, and Single throws unless exactly one of them
    /// carries WorkersKey.
    /// </summary>
    private static RectTransform WorkersField(DepartmentsUpgradesPopup popup)
    {
        var row = Row(Theme.Gap * 0.8f);
        row.SceneObject.Name = "Workers";
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        // As tall as the manager's plate over her hire button, so neither reaches into the speed line below.
        Size(row, height: ManagerHeight);
        var list = row.SceneObject.AddComponent<DepartmentWorkersList>();
        // The stylists' tab tells of new looks and wishes while another tab is open.
        var tab = popup.tabsController!.SceneObject.GetComponentsInChildren<WindowTab>(includeInactive: true).Single(t => t.data == DepartmentsUpgradesPopup.WorkersKey);
        // The badge and the wish picture hang on the tab itself, not on the tab's contents, so
        // they stay in view when the contents fade out.
        list.tabNote = Note(tab);
        list.wishNote = Wish(tab, new Vector2(28, -10), 52);
        // Manager puts itself into the row. The calls here set the order from left to right: the
        // manager, the stylist, then the hire button.
        list.managerIcon = Manager(row);
        new Template<WorkerIcon>("WorkerIcon", Worker).Instantiate(row);
        var hire = PriceButton(Theme.PriceWidth + 10, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, Localizator.Get("next_worker").Upper(), "Caption"));
        hire.Transform.SetParent(row, keepWorld: false);
        list.buyNextWorker = hire;
        var speed = UpgradeRow<UpgradeLine>("clock");
        var content = Node("WorkersTab");
        // DepartmentWorkers sits on the outer node, the one that is returned and given the fade,
        // and joins the list and the speed line from there.
        var workers = content.SceneObject.AddComponent<DepartmentWorkers>();
        workers.workersList = list;
        workers.upgradeLine = speed;
        var column = Column(Theme.Gap, default, row, speed);
        column.Transform.SetParent(content, keepWorld: false);
        column.Fill();
        popup.departmentWorkers = workers;
        return content;
    }

    /// <summary>
    /// The template's factory for one stylist. The plate carries both WorkerIcon and FullIcon; the
    /// latter holds three pictures stacked as card, stylist and details.
    /// </summary>
    private static WorkerIcon Worker()
    {
        var picture = IconPlate("stylist", 170, out var plate);
        Size(plate, 170, 170);
        var icon = plate.SceneObject.AddComponent<WorkerIcon>();
        var layers = plate.SceneObject.AddComponent<FullIcon>();
        layers.icon = picture;
        // A styled stylist is her hair model's card: the face under the hair.
        var card = Picture(name: "Card");
        // Takes the stylist picture's own size, 170 * 0.68 = 115.6, so the layers line up.
        card.Rect().Place(new Vector2(0.5f, 0.5f), picture.Rect().SizeDelta);
        Ignore(card).Transform.SetParent(plate, keepWorld: false);
        // Taking the picture's index pushes the picture one place up, so the card ends directly
        // beneath it.
        card.Transform.SetSiblingIndex(picture.Transform.SiblingIndex);
        layers.background = card;
        // The hair's details lie over the stylist, on the same square.
        var details = Picture(name: "Details");
        details.Rect().Place(new Vector2(0.5f, 0.5f), picture.Rect().SizeDelta);
        Ignore(details).Transform.SetParent(plate, keepWorld: false);
        layers.details = details;
        icon.icon = layers;
        icon.wishNote = Wish(plate, new Vector2(20, -20));
        icon.notePoint = Note(plate);
        // Comes last so that the tap area it adds lies over the pictures and notes already on the
        // plate.
        Restyle(icon, plate);
        return icon;
    }

    // The whole stylist is the tap that opens her looks; a round chip in her corner says whether they are open yet.
    private static void Restyle(WorkerIcon icon, RectTransform plate)
    {
        // A radius of 95 on a square of 190 makes a circle, and it reaches 10 beyond the 170 plate
        // on each side.
        var rim = Ignore(Panel(Theme.BrandDark with { A = 0.18f }, 95, "Rim"));
        rim.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(190, 190));
        rim.Transform.SetParent(plate, keepWorld: false);
        // Moved to the front of the list of children, so it is drawn behind the card, the picture
        // and the details.
        rim.Transform.SetSiblingIndex(0);
        icon.defaultField = rim.Rect();
        var chip = Panel(Color.White, 34, "Chip");
        chip.Rect().Place(new Vector2(1, 0), new Vector2(68, 68), new Vector2(-20, 20));
        var brush = Icon("scissors", 44);
        brush.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(44, 44));
        Ignore(brush).Transform.SetParent(chip.Transform, keepWorld: false);
        Ignore(chip).Transform.SetParent(plate, keepWorld: false);
        icon.customizationField = chip.Rect();
        var tap = Node("Restyle");
        tap.Fill();
        // A button needs a graphic to be hit. This one is invisible, but as a raycast target it
        // takes taps across the whole plate.
        tap.SceneObject.AddComponent<Image>().With(hit => { hit.Color = Color.Clear; hit.RaycastTarget = true; });
        tap.Transform.SetParent(plate, keepWorld: false);
        var button = Clicking(tap.SceneObject.AddComponent<Button>());
        // With no transition the button leaves the chip's colour alone, so pressing it does not
        // disturb the normal and locked colours handed to the icon below.
        button.Transition = Transition.None;
        button.TargetGraphic = chip;
        icon.customizationButton = button;
        icon.customizationButtonNormalColor = Theme.Brand;
        icon.customizationButtonLockedColor = Theme.Disabled;
    }

    /// <summary>The count of new looks on a stylist or her tab, hidden while there is nothing new.</summary>
    private static NotePoint Note(Component owner)
    {
        // Badge returns the label, and its parent is the disc. NotePoint goes on the disc, so
        // switching that off hides the number with it.
        var label = Badge(owner, "0");
        var disc = label.Transform.Parent!.SceneObject;
        var note = disc.AddComponent<NotePoint>();
        note.text = label;
        disc.SetActive(false);
        return note;
    }

    /// <summary>The picture of what a stylist wishes for, pinned to the top-left corner of the owner.</summary>
    private static WishNote Wish(Component owner, Vector2 offset, float size = 64)
    {
        var picture = Picture(name: "Wish");
        picture.Rect().Place(new Vector2(0, 1), new Vector2(size, size), offset);
        Ignore(picture).Transform.SetParent(owner.Transform, keepWorld: false);
        var wish = picture.SceneObject.AddComponent<WishNote>();
        wish.icon = picture;
        // Starts hidden, and has no picture of its own until one is set.
        picture.SceneObject.SetActive(false);
        return wish;
    }

    /// <summary>
    /// Adds up the manager's column: the plate of 170, the gap, and a price button of ButtonHeight
    /// - 10.
    /// </summary>
    private const float ManagerGap = Theme.Gap * 0.4f, ManagerHeight = 170 + ManagerGap + Theme.ButtonHeight - 10;

    /// <summary>
    /// Builds the manager's plate over her hire button and adds the column to the given row. The
    /// plate is a button too, and opens her info.
    /// </summary>
    private static ManagerIcon Manager(RectTransform row)
    {
        // The picture is the talent's, put on when the manager is shown.
        var picture = IconPlate("manager", 170, out var plate);
        picture.Sprite = null;
        var bought = Icon("check", 64);
        bought.Rect().Place(new Vector2(1, 0), new Vector2(64, 64), new Vector2(-24, 24));
        Ignore(bought).Transform.SetParent(plate, keepWorld: false);
        var buy = PriceButton(Theme.PriceWidth - 20, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, Localizator.Get("hire").Upper(), "Caption"));
        var column = Column(ManagerGap, default, plate, buy);
        // Lets the plate stay 170 wide instead of stretching to the column's width.
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildWidth = false;
        column.SceneObject.Name = "Manager";
        column.Transform.SetParent(row, keepWorld: false);
        var manager = column.SceneObject.AddComponent<ManagerIcon>();
        manager.icon = picture;
        manager.boughtField = bought.Rect();
        manager.buyButton = buy;
        manager.noteIcon = plate;
        var info = Clicking(plate.SceneObject.AddComponent<Button>());
        info.Transition = Transition.None;
        // The plate's own panel catches the tap. The hire button is its sibling, not its child, so
        // pressing that does not open the info.
        plate.SceneObject.GetComponent<Image>()!.RaycastTarget = true;
        info.Clicked += manager.ShowInfo;
        return manager;
    }

    /// <summary>
    /// Leaves the interior's fieldAnimator unset; Build supplies it once the fade exists.
    /// </summary>
    private static RectTransform InteriorField(DepartmentsUpgradesPopup popup)
    {
        var interior = InteriorScreen.Build();
        popup.departmentInterior = interior;
        return interior.Rect();
    }

    /// <summary>The purchase or the building site of a department, covering the tab contents.</summary>
    private static ConstructionBuildContainer Construction()
    {
        var cover = Panel(Theme.Card, Theme.SmallRadius, "Construction");
        // Catches taps, so they do not reach the tab contents underneath.
        cover.RaycastTarget = true;
        var view = cover.SceneObject.AddComponent<ConstructionBuildContainer>();
        view.disableIconColor = Theme.Disabled;
        var picture = Picture(name: "DepartmentIcon");
        view.icon = picture;
        var medallion = Medallion(picture, 160);
        view.iconContainer = medallion.SceneObject;
        view.buildingBuyText = Label(Theme.Body, name: "BuyText");
        view.lockedBuyText = Label(Theme.Body with { Color = Theme.QuietText }, name: "LockedText");
        view.buildingBuyButton = PriceButton(Theme.PriceWidth * 2);
        view.timeText = Label(Theme.Heading with { Size = Theme.BodyText }, name: "Time");
        view.timeText.Wrap = false;
        view.progressBar = ProgressBar(Theme.Confirm);
        // A bare price with no AutoCheckedButton behind it; the view is given the affordable and
        // short colours below to tint it with.
        view.priceField = Price(Theme.ButtonLabel with { Size = Theme.BodyText });
        (view.priceAffordableColor, view.priceShortColor) = (Theme.OnColour, Theme.Warning);
        var finish = Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.CrystalsLip, Localizator.Get("finish_now").Upper(), "Caption");
        var hardContent = Column(0, default, finish, view.priceField);
        hardContent.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildWidth = false;
        // The handler belongs to the view, so the view must be added to the cover before this
        // button is made.
        view.hardButton = Flexible(SmallButton(Theme.CrystalButton, view.BuyForHard, hardContent));
        Size(view.hardButton, height: Theme.ButtonHeight - 10);
        view.adsButtonText = Lettering(Theme.ButtonLabel with { Size = Theme.SmallText }, Theme.VideoLip, name: "AdsText");
        view.adsButton = Flexible(SmallButton(Theme.VideoButton, view.BuyAdProgress, Icon("video", Theme.IconSize * 0.8f), view.adsButtonText));
        Size(view.adsButton, height: Theme.ButtonHeight - 10);
        // Both buttons are flexible, so they share the row's width, and one can fill it when the
        // other is hidden.
        var skips = Row(Theme.Gap, view.hardButton, view.adsButton);
        Size(skips, height: Theme.ButtonHeight - 10);
        // Hidden parts leave the column, so the buy view and the building site each fit the same space.
        var column = Column(Theme.Gap * 0.6f, new Padding(Theme.Gap, Theme.Gap, Theme.Gap * 0.5f, Theme.Gap * 0.5f), medallion,
            Size(view.buildingBuyText, height: 116), Size(view.lockedBuyText, height: 116), Size(view.timeText, height: 60), view.progressBar,
            view.buildingBuyButton, skips);
        column.Fill();
        column.Transform.SetParent(cover.Transform, keepWorld: false);
        return view;
    }
}
