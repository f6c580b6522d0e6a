/*
 * Builds the managers popup: a fixed row for the general manager above a scrolled list of
 * department managers. General and Department both take a name and description from Words, let
 * Titled lift the name out to a line of its own, and have Backed put a plate behind the result.
 * Only then do they attach the row component and connect its clicks. Each row carries its possible
 * states side by side, as a price button and a hired flag, with a locked note for departments.
 */
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.Managers.ManagerKit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;
using DepartmentRow = Game.Popups.Managers.DepartmentManager;
using GeneralRow = Game.Popups.Managers.GeneralManager;

namespace GlossAvenue.Content.Screens.Popups.Managers;

/// <summary>The managers overview: the general manager on a golden row at the top, then a row for each department's manager.</summary>
public static class ManagersPopupScreen
{
    /// <summary>
    /// Whole rows in view; with Peek added, the viewport is 3.4 rows high.
    /// </summary>
    public const int VisibleRows = 3;
    private const float RowHeight = Theme.RowHeight + 90;

    public static ManagersPopup Build() => Popup<ManagersPopup>(popup =>
    {
        popup.type = Tallowen.Windows.WindowsController.WindowType.Window;
        popup.closeButton = CloseButton(() => { });
        var header = Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), popup.closeButton);
        // May be null when the catalogue has no such purchase, and the popup is then given that
        // null.
        popup.generalManagerPurchase = ManagerContent.GeneralManagerOffer();
        popup.generalManagerField = General();
        var list = Scroller((RowHeight + Theme.Gap * 0.6f) * (VisibleRows + Peek), out var rows);
        popup.rowsContainer = rows;
        new Template<DepartmentRow>("DepartmentManagerRow", Department).Instantiate(rows);
        return Card(header, popup.generalManagerField.Rect(), list);
    });

    /// <summary>
    /// The name and description are fixed texts set here, so the row component gets only the
    /// picture, the button, the hired flag and the price label.
    /// </summary>
    private static GeneralRow General()
    {
        var picture = IconPlate("manager", Theme.RowHeight - 30, out var plate);
        var words = Words(out var name, out var detail);
        name.Text = Localizator.Get("general_manager");
        detail.Text = Localizator.Get("general_manager_descr");
        var price = Lettering(Theme.ButtonLabel with { Size = Theme.HeadingText - 8 }, Theme.CrystalsLip, name: "Price");
        price.Wrap = false;
        var button = Size(SmallButton(Theme.CrystalButton, () => { }, price), Theme.PriceWidth, Theme.ButtonHeight - 10);
        var owned = Owned("hired");
        // Hired or not, the row shows one of the two; the words keep the room of the other.
        owned.SceneObject.SetActive(false);
        // The inner row must be complete before Titled runs, because Titled searches it for the
        // description and takes the name out of it.
        var row = Backed(Titled(name, Row(Theme.Gap, plate, words, button, owned)), Theme.IncomeBand);
        row.SceneObject.Name = "GeneralManagerRow";
        var field = row.SceneObject.AddComponent<GeneralRow>();
        button.Clicked += field.Buy;
        // Only the plate leads to the manager, which keeps that tap apart from the buy button in
        // the same row.
        var tap = Clicking(plate.SceneObject.AddComponent<Button>());
        tap.Transition = Transition.None;
        tap.Clicked += field.MoveToManager;
        (field.icon, field.buyButton, field.boughtField, field.buyPrice) = (picture, button, owned.SceneObject, price);
        return Size(field, height: RowHeight);
    }

    /// <summary>
    /// Shared by the price button and the locked note, so the words beside them get the same room
    /// in either state.
    /// </summary>
    private const float PriceWidth = Theme.PriceWidth + 30;

    private static DepartmentRow Department()
    {
        var picture = IconPlate("manager", Theme.RowHeight - 30, out var plate);
        var words = Words(out var name, out var detail);
        var button = PriceButton(PriceWidth);
        // Managers cost from four digits to six down one list; one size that holds six keeps them alike.
        button.priceField!.value!.FontSize = button.priceField.value.MaxFontSize = Theme.SmallText;
        // Unlike in the general manager's row, the flag is left active here, as is the locked note
        // below.
        var owned = Owned("hired");
        // The label in this row is found later as its first TextLabel, so a label added ahead of
        // it would become lockedText instead.
        var locked = Row(Theme.Gap * 0.3f, Icon("lock", Theme.IconSize * 0.6f),
            Label(Theme.Quiet with { Size = Theme.TinyText, Alignment = Alignment.Left }, name: "Requirement"));
        locked.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(locked, PriceWidth, Theme.SmallButtonHeight);
        var row = Backed(Titled(name, Row(Theme.Gap, plate, words, button, owned, locked)));
        row.SceneObject.Name = "DepartmentManagerRow";
        var field = row.SceneObject.AddComponent<DepartmentRow>();
        var tap = Clicking(plate.SceneObject.AddComponent<Button>());
        tap.Transition = Transition.None;
        tap.Clicked += field.MoveToManager;
        (field.icon, field.nameText, field.descriptionText, field.buyButton) = (picture, name, detail, button);
        (field.boughtField, field.lockedField, field.lockedText) = (owned.SceneObject, locked.SceneObject, locked.GetComponentInChildren<TextLabel>()!);
        return Size(field, height: RowHeight);
    }

    // A manager's name runs across the whole row, so long names read whole in either language.
    private static RectTransform Titled(TextLabel name, RectTransform line)
    {
        // Descriptions keep one size down the list, whatever their length.
        foreach (var detail in line.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true).Where(l => l.SceneObject.Name == "Description"))
        {
            // The description is found by the object name that Words gives it, so a rename there
            // would quietly skip this step. The new height of 112 replaces the 96 that Words sets
            // by default.
            detail.BestFit = false;
            detail.FontSize = Theme.TinyText;
            Size(detail, height: 112);
        }
        line.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        // Words had already placed the name in its own column inside the line. It is taken out
        // first so that it can head the new column, with the rest of the line below it.
        name.Transform.SetParent(null, keepWorld: false);
        var column = Column(4, default, Size(name, height: 52), line);
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildHeight = false;
        // Wrapped in a row although it has one child, because Backed needs a HorizontalLayoutGroup
        // on what it is given.
        return Row(0, Flexible(column));
    }
}
