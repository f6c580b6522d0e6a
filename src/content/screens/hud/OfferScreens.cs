/*
 * Builds a column of store offers for the HUD and the popup that sells each one. AddTo stacks two
 * permanent offers made by Simple above one holder made by Timed, in which the two timed offers
 * share a place and a countdown. Both builders attach an offer component to the button and give it
 * a purchase looked up by id and a template from Popup. That template's factory builds the card
 * and hands its price, buy button and optional timer to the InappOfferPopup, which needs them to
 * fill in and react.
 */
using System.Numerics;
using Data;
using Game.Popups;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The HUD's store offers: the timed offers with their countdown, the no-adverts and general-manager buttons, and each one's popup.</summary>
public static class OfferScreens
{
    public const float OfferSize = LaneSize;
    /// <summary>
    /// Six hours at 3600 seconds each, 21600; the duration below is 23 hours, 82800.
    /// </summary>
    public const int DelayBetweenOffers = 6 * 3600;
    public const float OfferDuration = 23 * 3600;

    /// <summary>The popup of one offer; a timed one counts its hours down, a permanent one has no countdown at all.</summary>
    public static Template<InappOfferPopup> Popup(string purchaseId, string icon, bool timed) => new("InappOfferPopup_" + purchaseId, () => Popup<InappOfferPopup>(popup =>
    {
        popup.closeButton = CloseButton(() => { });
        popup.closeByBackground = true;
        var header = Header(Words(Theme.Title, purchaseId, CaseType.UpperCase, "Title").With(t => { t.OutlineColor = Theme.BrandDark; t.MinFontSize = Theme.SmallText; t.BestFit = true; }), popup.closeButton);
        var medallion = Medallion(Icon(icon, Theme.MedallionSize * 0.6f), Theme.MedallionSize + 40);
        var description = Words(Theme.Body, purchaseId + "_descr", name: "Description");
        // The order of this list is the order on the card: medallion, description, the timer pill
        // if there is one, then the buy button.
        var parts = new List<Component> { medallion, Size(description, height: 130) };
        // Only a timed popup gets a timer label; for a permanent offer popup.timer is left
        // unassigned.
        if (timed)
        {
            var pill = Panel(Theme.Brand, 40, "TimerPill");
            popup.timer = Lettering(new TextStyle(Theme.SmallText + 4, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, name: "Timer");
            popup.timer.Wrap = false;
            popup.timer.Rect().Fill(Theme.Gap, 0, Theme.Gap, 0);
            popup.timer.Transform.SetParent(pill.Transform, keepWorld: false);
            parts.Add(Size(pill, height: 80));
        }
        // The price is made before the button because it is the button's content, so the popup can
        // change the text through its own reference.
        popup.price = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Price");
        popup.price.Wrap = false;
        var buy = Button(Theme.ConfirmButton, popup.Buy, popup.price);
        popup.buyButton = buy;
        parts.Add(buy);
        return Card(header, [.. parts]);
    }));

    /// <summary>The offer buttons in the HUD's offers panel, at the right below the statistics.</summary>
    public static void AddTo(RectTransform area)
    {
        // Wide enough apart for each caption, which hangs below its button.
        var column = Column(50, default);
        column.SceneObject.Name = "StoreOffers";
        // The column is 40 wider than a button; without this the layout would stretch its children
        // to that width.
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildWidth = false;
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.Top;
        // In the right lane under the statistics' smiley; the booster offers follow below.
        column.Place(new Vector2(1, 1), new Vector2(OfferSize + 40, 490), new Vector2(-LaneCentre, -320 - 245));
        column.Transform.SetParent(area, keepWorld: false);
        Simple<NoAdsOffer>(ShopCatalogue.NoAds, "no_ads_badge", "hud_no_ads").Transform.SetParent(column, keepWorld: false);
        Simple<GeneralManager>(ShopCatalogue.GeneralManager, "manager", "hud_manager_offer").Transform.SetParent(column, keepWorld: false);
        Timed().Transform.SetParent(column, keepWorld: false);
    }

    private static RectTransform Timed()
    {
        var holder = Node("TimedOffers");
        Size(holder, OfferSize + 40, OfferSize + 60);
        // The group has to exist before the loop, since the buttons in it send their clicks to
        // group.Click rather than to their own offer.
        var group = holder.SceneObject.AddComponent<InappOffers>();
        group.delayBetweenOffers = DelayBetweenOffers;
        var order = 0;
        foreach (var (id, icon) in new[] { (ShopCatalogue.StarterOffer, "gift"), (ShopCatalogue.TycoonOffer, "crystals") })
        {
            var button = RoundButton(icon, "hud_offer", group.Click, Theme.ConfirmButton, OfferSize);
            button.SceneObject.Name = id;
            Motion(button);
            // Both buttons get the same place: centred, with the middle half a button below the
            // holder's top, so their top edges meet the holder's. They overlap completely.
            button.Rect().Place(new Vector2(0.5f, 1), new Vector2(OfferSize, OfferSize), new Vector2(0, -OfferSize * 0.5f));
            button.Transform.SetParent(holder, keepWorld: false);
            var offer = button.SceneObject.AddComponent<InappOffer>();
            // The purchase is null when no PurchasesList is loaded.
            offer.Purchase = DataController.Get<PurchasesList>()?[id];
            offer.OfferDuration = OfferDuration;
            // Numbers follow the array: the starter offer gets 0 and the tycoon offer 1.
            offer.Order = order++;
            offer.popupTemplate = Popup(id, icon, timed: true);
        }
        var pill = Panel(Theme.NoteFill with { A = 0.8f }, 26, "Timer");
        // The pill is 52 high with its middle 26 above the holder's bottom, so it rests on that
        // edge. The holder is OfferSize + 60 high, which leaves 8 between button and pill.
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(OfferSize + 40, 52), new Vector2(0, 26));
        pill.Transform.SetParent(holder, keepWorld: false);
        var text = Lettering(new TextStyle(Theme.TinyText + 2, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.Text, name: "Time");
        text.Wrap = false;
        text.Rect().Fill(8, 0, 8, 0);
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        group.timerField = pill.SceneObject;
        group.timerText = text;
        return holder;
    }

    private static Button Simple<T>(string id, string icon, string caption) where T : SimpleOffer, new()
    {
        // The click handler is needed before the component can be added to the button, so the
        // lambda captures this variable and reads it at click time. It is assigned before the
        // method returns.
        T? offer = null;
        var button = RoundButton(icon, caption, () => offer!.Click(), Theme.PlainButton, OfferSize);
        button.SceneObject.Name = id;
        offer = button.SceneObject.AddComponent<T>();
        offer.purchase = DataController.Get<PurchasesList>()?[id];
        offer.popupTemplate = Popup(id, icon, timed: false);
        offer.popupName = id;
        return Size(button, OfferSize, OfferSize);
    }
}
