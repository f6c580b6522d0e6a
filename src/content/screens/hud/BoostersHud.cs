using System.Numerics;
using Game.UI.Boosters;
using GlossAvenue.Content.Screens.Shop.Boosters;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>
/// The boosts on the HUD: the x2 button in the left lane with the time its boost has left, and the booster offers
/// that pop up in the right lane, each in a slot of its own.
/// </summary>
public static class BoostersHud
{
    public const float OfferSize = HudKit.LaneSize;
    private const float SlotHeight = OfferSize + 30, SlotGap = 18;

    /// <summary>Puts the x2 button and the offers into the bottom bar's canvas.</summary>
    public static void AddTo(RectTransform area)
    {
        X2Button(area);
        Offers(area);
    }

    private const float X2Size = 130;

    private static void X2Button(RectTransform area)
    {
        var holder = Node("X2");
        // In the left lane under the VIP guest, with the timers of the other boosts below it.
        holder.Place(new Vector2(0, 1), new Vector2(170, 190), new Vector2(LaneCentre, -848 - 95));
        holder.Transform.SetParent(area, keepWorld: false);
        var booster = holder.SceneObject.AddComponent<X2Booster>();
        booster.buff = BoostNames.Buff(BoostNames.DoubleCoins);
        var button = RoundButton("coins", "hud_x2", booster.ShowPopup, Theme.CrystalButton);
        button.SceneObject.Name = "X2Button";
        button.Rect().Place(new Vector2(0.5f, 0), new Vector2(X2Size, X2Size), new Vector2(0, X2Size * 0.5f));
        button.Transform.SetParent(holder, keepWorld: false);
        var tag = Panel(Theme.Brand, 30, "X2Tag");
        tag.Rect().Place(new Vector2(1, 1), new Vector2(84, 60), new Vector2(-6, -12));
        Ignore(tag).Transform.SetParent(button.Transform, keepWorld: false);
        var x2 = Lettering(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, "x2", "X2Text");
        x2.Wrap = false;
        x2.Rect().Fill();
        x2.Transform.SetParent(tag.Transform, keepWorld: false);
        // Lettered with a rim, the time reads over any part of the street behind it; in small letters it keeps
        // within the lane and above the button's x2 tag, whose hours and minutes take most room.
        var time = Lettering(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.CrystalsLip, name: "X2Time");
        time.Wrap = false;
        time.Rect().Place(new Vector2(0.5f, 1), new Vector2(170, 40), new Vector2(0, -20));
        time.Transform.SetParent(holder, keepWorld: false);
        booster.timerText = time;
    }

    private static void Offers(RectTransform area)
    {
        // Under the store offers in the right lane. Each offer keeps its own slot, so one that goes after a tap
        // never lets another slide under the finger.
        var column = Node("BoosterOffers");
        column.Place(new Vector2(1, 1), new Vector2(190, 4 * SlotHeight + 3 * SlotGap), new Vector2(-LaneCentre, -826 - (4 * SlotHeight + 3 * SlotGap) / 2));
        column.Transform.SetParent(area, keepWorld: false);
        var controller = column.SceneObject.AddComponent<BoostersOffersController>();
        var triple = Offer<TripleBoosterOffer>(column, BoostNames.IconOf(BoostNames.TripleBonus), "hud_offer_triple");
        triple.buffs = [.. new[] { BoostNames.Buff(BoostNames.TripleBonus) }.OfType<Data.BaseBuff>()];
        var customers = Offer<CustomersBoosterOffer>(column, BoostNames.IconOf(BoostNames.Customers), "hud_offer_bus");
        (customers.title, customers.message, customers.reward) = ("offer_bus_title", "offer_bus_message", "offer_bus_reward");
        customers.popupIcon = ArtIcons.Get(BoostNames.IconOf(BoostNames.Customers));
        var cashes = BuffOffer<CashesBoosterOffer>(column, BoostNames.CashesSpeed, "hud_offer_cashes");
        var service = BuffOffer<ServiceBoosterOffer>(column, BoostNames.ServiceSpeed, "hud_offer_service");
        // A faster service fills the desks, and idle desks after a bus want the service to keep up.
        service.forcedBoosters = [cashes];
        customers.forcedBoosters = [service];
        _ = controller;
    }

    private static T BuffOffer<T>(RectTransform column, string buff, string caption) where T : BoostersOfferBuff, new()
    {
        var offer = Offer<T>(column, BoostNames.IconOf(buff), caption);
        offer.buff = BoostNames.Buff(buff);
        offer.rewardMessage = buff + "_reward";
        offer.popupIcon = ArtIcons.Get(BoostNames.IconOf(buff));
        return offer;
    }

    // A round video-blue button with the boost's picture and a small play mark, scaled from its centre as it pops.
    private static T Offer<T>(RectTransform column, string icon, string caption) where T : BoostersOffer, new()
    {
        var holder = Node(typeof(T).Name);
        holder.Place(new Vector2(0.5f, 1), new Vector2(OfferSize, SlotHeight), new Vector2(0, -column.ChildCount * (SlotHeight + SlotGap) - SlotHeight / 2));
        holder.Transform.SetParent(column, keepWorld: false);
        var offer = holder.SceneObject.AddComponent<T>();
        var button = RoundButton(icon, caption, offer.Click, Theme.VideoButton, OfferSize);
        button.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(OfferSize, OfferSize), new Vector2(0, 15));
        button.Transform.SetParent(holder, keepWorld: false);
        var play = Panel(Theme.Brand, 28, "Play");
        play.Rect().Place(new Vector2(1, 1), new Vector2(56, 56), new Vector2(-4, -4));
        Ignore(play).Transform.SetParent(button.Transform, keepWorld: false);
        var mark = Icon("video", 40);
        mark.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40));
        Ignore(mark).Transform.SetParent(play.Transform, keepWorld: false);
        Motion(button);
        return offer;
    }
}
