/*
 * Builds the money box popup: the coin amount, the fill bar between two rows of times, a block for
 * when the time is not synced, and the two answers. The lambda creates each control, stores on the
 * popup what it updates later, and returns the card. The synced rows and the NotSynced block are
 * both in the card from the start, and nothing here hides either one.
 */
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The money box: the coins it holds, how it fills over time and how much it takes, and its answers.</summary>
public static class MoneyBoxScreen
{
    public static MoneyBox Build() => Popup<MoneyBox>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        // The PriceField sits on the row that holds coin and amount, so field.Rect() below sizes
        // the whole row.
        var field = popup.coinsField = BigAmount.Build();
        popup.timeFillBar = ProgressBar(Theme.Coins, 0.25f);
        popup.timeRemain = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Filled");
        popup.maxTimeBar = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Right), name: "Capacity");
        var filled = Row(Theme.Gap * 0.4f, Icon("clock", 56), Words(new TextStyle(Theme.SmallText, FontWeight.Medium, Theme.QuietText, Alignment.Left), "money_box_filled"), Flexible(popup.timeRemain));
        var capacity = Row(Theme.Gap * 0.4f, Flexible(Words(new TextStyle(Theme.SmallText, FontWeight.Medium, Theme.QuietText, Alignment.Right), "money_box_capacity")), popup.maxTimeBar);
        // Both rows mix items of different heights, which would otherwise be stretched to the
        // row's height.
        foreach (var row in new[] { filled, capacity }) row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var fake = Node("NotSynced");
        // The group sizes its children and stacks them in the order they are attached below: the
        // notice, then the filled time, then the capacity.
        fake.SceneObject.AddComponent<VerticalLayoutGroup>().With(g => { g.ControlChildWidth = g.ControlChildHeight = g.ExpandChildWidth = true; });
        popup.timeRemainFake = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "FilledFake");
        popup.maxTimeBarFake = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.QuietText, Alignment.Center), name: "CapacityFake");
        Words(Theme.Quiet, "money_box_not_synced").Transform.SetParent(fake, keepWorld: false);
        popup.timeRemainFake.Transform.SetParent(fake, keepWorld: false);
        popup.maxTimeBarFake.Transform.SetParent(fake, keepWorld: false);
        // Handing over the parent lets the popup show or hide the notice and both substitute
        // labels in one step.
        popup.notSyncInfoBlock = fake.SceneObject;
        var ad = Button(Theme.VideoButton, popup.ShowAd, Icon("video", 80), Words(Theme.ButtonLabel, "money_box_double", CaseType.UpperCase));
        popup.adButton = ad.Transform;
        // Collect calls the same Hide as the close button, so whatever closing does to the coins
        // applies to both.
        var collect = Button(Theme.ConfirmButton, popup.Hide, Words(Theme.ButtonLabel, "money_box_collect", CaseType.UpperCase));
        var answers = Row(Theme.Gap * 1.2f, Flexible(collect), Flexible(ad));
        return Card(Header(Words(Theme.Title, "money_box_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("piggy"))),
            Words(Theme.Body, "money_box_descr"),
            Size(field.Rect(), height: 120),
            Column(Theme.Gap * 0.4f, default, Size(filled, height: 60), popup.timeFillBar, Size(capacity, height: 50)),
            fake,
            Size(answers, height: Theme.ButtonHeight));
    });
}
