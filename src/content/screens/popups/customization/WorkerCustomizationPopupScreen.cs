/*
 * Builds the worker customisation popup in code and returns it with its parts wired up. Build
 * hands BuildingSheet.Sheet a callback that makes the tabs, the two tab fields, the rating and the
 * buy button, and stores each on the popup. WorkerField and ServiceField each make a node, attach
 * the field component and give it the option strip it works with. Once Sheet has returned, the
 * preview picture and the income label are added around the finished sheet.
 */
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>
/// The worker customisation: the preview stage fills the screen behind a sheet with the worker and service tabs,
/// the hair models over the colour swatches or the service hairstyles, and the buy button of a paid model.
/// </summary>
public static class WorkerCustomizationPopupScreen
{
    /// <summary>
    /// Both tab fields fill this one area and lie over each other, so the height is fixed here and
    /// the card keeps its size whichever tab shows.
    /// </summary>
    public const float FieldsHeight = 560;

    public static WorkerCustomizationPopup Build()
    {
        // Captured by the callback so the later steps can reach the popup's own fields; made!
        // below relies on Sheet having run the callback before it returns.
        WorkerCustomizationPopup? made = null;
        var popup = BuildingSheet.Sheet<WorkerCustomizationPopup>(popup =>
        {
            made = popup;
            var title = Lettering(Theme.Title with { Size = Theme.HeadingText + 4 }, Theme.BrandDark, Localizator.Get("worker_customization_title").Upper(), "Title");
            // The close control asks before leaving a paid model on; the window's own close button would skip that.
            var header = Header(title, CloseButton(popup.Close));
            // The order counts: index 0 is the worker tab and index 1 the service tab, and the
            // lines below pick them by index.
            popup.tabsController = PopupPieces.Tabs(("worker", "stylist", "tab_worker"), ("service", "scissors", "tab_service_hair"));
            popup.workerTabText = popup.tabsController.Tabs[0].textField;
            popup.serviceNote = Note(popup.tabsController.Tabs[1]);
            // Both tabs read in capitals, as the worker's tab is named.
            if (popup.tabsController.Tabs[1].textField is { } service) service.Text = service.Text.Upper();
            var fields = Node("Fields");
            Size(fields, height: FieldsHeight);
            popup.workerField = WorkerField();
            popup.serviceField = ServiceField();
            foreach (var field in new Component[] { popup.workerField, popup.serviceField })
            {
                Filling(field).Transform.SetParent(fields, keepWorld: false);
                PopupPieces.Fading(field);
            }
            popup.ratingField = InteriorScreen.Rating();
            popup.buyButton = PopupPieces.PriceButton(Theme.PriceWidth + 60, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip,
                Localizator.Get("buy").Upper(), "Caption"));
            var buy = Row(Theme.Gap, Flexible(popup.ratingField), popup.buyButton);
            buy.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
            Size(buy, height: Theme.ButtonHeight - 10);
            // Only the position is taken from the buy button; the label that belongs with it is
            // made further down, under the root.
            popup.prestigeIncomePosition = popup.buyButton.Transform;
            return Card(header, popup.tabsController, fields, buy);
        });
        var root = popup.Transform;
        // The stage's picture covers the whole screen under the sheet.
        var picture = Node("Preview");
        picture.Fill();
        var raw = picture.SceneObject.AddComponent<RawImage>();
        raw.RaycastTarget = true;
        picture.Transform.SetParent(root, keepWorld: false);
        // Siblings are drawn in order, so the picture has to come first or it would cover the
        // sheet it is meant to lie behind.
        picture.Transform.SetAsFirstSibling();
        made!.background = raw;
        made.prestigeIncome = WorldEffects.MoneyLabelUI.Instantiate(root);
        // The label starts hidden, so the popup opens without an income figure on it.
        made.prestigeIncome.SceneObject.SetActive(false);
        return popup;
    }

    private static WorkerHairField WorkerField()
    {
        var part = Node("WorkerField");
        var field = part.SceneObject.AddComponent<WorkerHairField>();
        field.hairIconsList = CustomizationStrip.Build(new Template<CustomizationIcon>("HairOption", CustomizationCells.HairModel));
        var swatches = Row(4);
        swatches.SceneObject.Name = "Colours";
        swatches.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(swatches, height: 100);
        // One swatch goes into the row before the selector mark does, which makes the swatch the
        // first child and the mark the second.
        new Template<ColorCustomizationIcon>("ColourOption", CustomizationCells.Colour).Instantiate(swatches);
        field.colorIconsList = swatches;
        field.selectorColor = CustomizationCells.ColourMark().Transform;
        field.selectorColor.SetParent(swatches, keepWorld: false);
        var column = Column(12, default, CustomizationStrip.Holder(field.hairIconsList), swatches);
        // The strip and the swatches keep to the top, and spare height of the shared area stays
        // below them.
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.Top;
        column.Fill();
        column.Transform.SetParent(part, keepWorld: false);
        return field;
    }

    private static ServiceHairField ServiceField()
    {
        var part = Node("ServiceField");
        var field = part.SceneObject.AddComponent<ServiceHairField>();
        field.title = Label(Theme.Heading with { Size = Theme.BodyText }, name: "Title");
        field.title.Wrap = false;
        field.iconsList = CustomizationStrip.Build(new Template<CustomizationIcon>("ServiceHairOption", CustomizationCells.ServiceHair));
        var column = Column(12, default, Size(field.title, height: 64), CustomizationStrip.Holder(field.iconsList));
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.Top;
        column.Fill();
        column.Transform.SetParent(part, keepWorld: false);
        return field;
    }

    /// <summary>
    /// Puts a NotePoint on the parent of the tab's badge label, so the note sits on the badge as a
    /// whole and writes through the label. Badge has to return a label that already has a parent,
    /// and the tab must exist first.
    /// </summary>
    private static Game.UI.NotePoint Note(Game.Popups.WindowTab tab)
    {
        var label = Badge(tab);
        var note = label.Transform.Parent!.SceneObject.AddComponent<Game.UI.NotePoint>();
        note.text = label;
        return note;
    }
}
