/*
 * Builds the reward card and the template for its slots. Build puts three slots in a centred row,
 * gives each a different field type and hands the row to the popup as an ItemFieldsList. Slot
 * makes the plate with its picture, amount and count pill, and a ShowWith keeps the pill in step
 * with its text.
 */
using System.Numerics;
using Game.Popups.RewardGainPopup;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Rewards;

/// <summary>The reward gain popup: what the player received, a slot for each reward.</summary>
public static class RewardGainPopupScreen
{
    public static RewardGainPopup Build() => Popup<RewardGainPopup>(popup =>
    {
        var list = Node("Slots");
        var grid = list.SceneObject.AddComponent<HorizontalLayoutGroup>();
        grid.Spacing = Theme.Gap * 0.75f;
        grid.ChildAlignment = Alignment.Center;
        grid.ControlChildWidth = grid.ControlChildHeight = true;
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // One slot for each field type, told apart only by this value, since all come from the
        // same template.
        foreach (var type in new[] { ItemField.FieldType.Money, ItemField.FieldType.Countable, ItemField.FieldType.Simple })
            Slot.Instantiate(list).GetComponent<ItemField>()!.type = type;
        popup.slots = list.SceneObject.AddComponent<ItemFieldsList>();
        // The cross and the OK button both call Hide, so either way of closing is the same to the
        // popup.
        popup.closeButton = CloseButton(popup.Hide);
        return Card(Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), popup.closeButton),
            popup.description = Label(Theme.Body, name: "Description"),
            popup.rewardDescription = Label(Theme.Quiet, name: "RewardDescription"),
            Size(list, height: 240),
            Button(Theme.ConfirmButton, popup.Hide, Words(Theme.ButtonLabel, "ok", Tallowen.Localization.CaseType.UpperCase)));
    });

    /// <summary>One reward slot: a picture on a plate with the amount under it and a small count in the corner.</summary>
    public static readonly Template<ItemField> Slot = new(nameof(ItemField), () =>
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, "Slot");
        Size(plate, 176, 236);
        var icon = Picture(name: "Icon");
        // Measured from the plate's top edge: with a centred pivot the picture spans 24 to 144 of
        // the 236 units, which leaves 92 below it for the amount.
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(120, 120), new Vector2(0, -84));
        icon.Transform.SetParent(plate.Transform, keepWorld: false);
        var main = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "Main");
        // A name shrinks to fit its slot rather than breaking inside a word.
        main.Wrap = false;
        main.MinFontSize = Theme.MinimumText;
        // Anchored along the bottom edge, the text spans 10 to 86 units up and keeps 8 free on
        // each side: 160 wide on a plate of 176, ending 6 below the picture.
        main.Rect().AnchorMin = Vector2.Zero;
        main.Rect().AnchorMax = new Vector2(1, 0);
        main.Rect().SetOffsets(new Vector2(8, 10), new Vector2(-8, 86));
        main.Transform.SetParent(plate.Transform, keepWorld: false);
        var extra = Lettering(Theme.BadgeLabel, Theme.ConfirmLip, name: "Addition");
        var pill = Panel(Theme.Confirm, 24, "Count");
        // With a centred pivot the 90 by 50 pill reaches 5 units past the plate's top and right
        // edges.
        pill.Rect().Place(new Vector2(1, 1), new Vector2(90, 50), new Vector2(-40, -20));
        pill.Transform.SetParent(plate.Transform, keepWorld: false);
        extra.Rect().Fill();
        extra.Transform.SetParent(pill.Transform, keepWorld: false);
        var field = plate.SceneObject.AddComponent<ItemField>();
        field.icon = icon;
        field.mainText = main;
        field.additionText = extra;
        // It sits on the plate, not on the pill it hides, so hiding the pill doesn't switch it
        // off. The text is a child of the pill, and ShowWith reads the text's own active flag,
        // which can turn on again while the pill is hidden.
        var follow = plate.SceneObject.AddComponent<ShowWith>();
        follow.source = extra.SceneObject;
        follow.target = pill.SceneObject;
        return field;
    });
}
