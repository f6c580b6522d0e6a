/*
 * Lays out the HUD's store offers as a column in the right lane. AddTo adds two permanent offers
 * through Simple and then the holder from Timed, where two timed offers share one spot and one
 * countdown. Each button carries a component with its purchase, looked up by id, and a popup
 * template from InappOfferPopupScreen. A click on a permanent offer goes to its own component,
 * while a click on a timed one goes to the group.
 */
using System.Numerics;
using Data;
using Game.UI;
using GlossAvenue.Content.Screens.Shop.Offers;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The HUD's store offers: the timed offers with their countdown, and the no-adverts and general-manager buttons.</summary>
public static class OffersHud
{
    public const float OfferSize = LaneSize;
    /// <summary>
    /// In seconds: 6 × 3600 = 21600 between offers, and 23 × 3600 = 82800 for the duration.
    /// </summary>
    public const int DelayBetweenOffers = 6 * 3600;
    public const float OfferDuration = 23 * 3600;

    /// <summary>The offer buttons in the HUD's offers panel, at the right below the statistics.</summary>
    public static void AddTo(RectTransform area)
    {
        // Wide enough apart for each caption, which hangs below its button.
        var column = Column(36, default);
        column.SceneObject.Name = "StoreOffers";
        // Keeps the children at their own width, as the column is 40 wider than a button.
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
        // The countdown hangs below the caption, which reaches a little below the button.
        Size(holder, OfferSize + 40, OfferSize + 76);
        // Created ahead of the buttons because their click handler is a method of this group.
        var group = holder.SceneObject.AddComponent<InappOffers>();
        group.delayBetweenOffers = DelayBetweenOffers;
        var order = 0;
        foreach (var (id, icon) in new[] { (ShopCatalogue.StarterOffer, "gift"), (ShopCatalogue.TycoonOffer, "crystals") })
        {
            var button = RoundButton(icon, "hud_offer", group.Click, Theme.ConfirmButton, OfferSize);
            button.SceneObject.Name = id;
            Motion(button);
            // Both timed buttons land on this same spot, flush with the holder's top edge.
            button.Rect().Place(new Vector2(0.5f, 1), new Vector2(OfferSize, OfferSize), new Vector2(0, -OfferSize * 0.5f));
            button.Transform.SetParent(holder, keepWorld: false);
            var offer = button.SceneObject.AddComponent<InappOffer>();
            offer.Purchase = DataController.Get<PurchasesList>()?[id];
            offer.OfferDuration = OfferDuration;
            // The starter offer takes 0 and the tycoon offer 1, so reordering the array changes
            // their Order.
            offer.Order = order++;
            offer.popupTemplate = InappOfferPopupScreen.Popup(id, icon, timed: true);
        }
        var pill = Panel(Theme.NoteFill with { A = 0.8f }, 26, "Timer");
        // Middle 26 up and 52 high puts the pill on the holder's bottom edge; of the extra 76 in
        // height, 24 is left free for the caption.
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(OfferSize + 40, 52), new Vector2(0, 26));
        pill.Transform.SetParent(holder, keepWorld: false);
        var text = Lettering(new TextStyle(Theme.TinyText + 2, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.Text, name: "Time");
        text.Wrap = false;
        text.Rect().Fill(8, 0, 8, 0);
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        // The group gets the pill's object as well as its label, so it can address the whole
        // countdown and not just the text.
        group.timerField = pill.SceneObject;
        group.timerText = text;
        return holder;
    }

    private static Button Simple<T>(string id, string icon, string caption) where T : SimpleOffer, new()
    {
        // Captured by the click lambda before it has a value; the component can only be added once
        // the button exists, and it is set before the button is returned.
        T? offer = null;
        var button = RoundButton(icon, caption, () => offer!.Click(), Theme.PlainButton, OfferSize);
        button.SceneObject.Name = id;
        offer = button.SceneObject.AddComponent<T>();
        offer.purchase = DataController.Get<PurchasesList>()?[id];
        offer.popupTemplate = InappOfferPopupScreen.Popup(id, icon, timed: false);
        offer.popupName = id;
        return Size(button, OfferSize, OfferSize);
    }
}
