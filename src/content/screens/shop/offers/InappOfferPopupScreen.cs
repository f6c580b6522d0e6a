using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Offers;

/// <summary>The popup of a store offer: its picture, its words, the hours a timed one has left, and its price.</summary>
public static class InappOfferPopupScreen
{
    /// <summary>The popup of one offer; a timed one counts its hours down, a permanent one has no countdown at all.</summary>
    public static Template<InappOfferPopup> Popup(string purchaseId, string icon, bool timed) => new("InappOfferPopup_" + purchaseId, () => Popup<InappOfferPopup>(popup =>
    {
        popup.closeButton = CloseButton(() => { });
        popup.closeByBackground = true;
        var header = Header(Words(Theme.Title, purchaseId, CaseType.UpperCase, "Title").With(t => { t.OutlineColor = Theme.BrandDark; t.MinFontSize = Theme.SmallText; t.BestFit = true; }), popup.closeButton);
        var medallion = Medallion(Icon(icon, Theme.MedallionSize * 0.6f), Theme.MedallionSize + 40);
        var description = Words(Theme.Body, purchaseId + "_descr", name: "Description");
        var parts = new List<Component> { medallion, Size(description, height: 130) };
        if (timed)
        {
            var pill = Panel(Theme.Brand, 40, "TimerPill");
            popup.timer = Lettering(new TextStyle(Theme.SmallText + 4, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, name: "Timer");
            popup.timer.Wrap = false;
            popup.timer.Rect().Fill(Theme.Gap, 0, Theme.Gap, 0);
            popup.timer.Transform.SetParent(pill.Transform, keepWorld: false);
            parts.Add(Size(pill, height: 80));
        }
        popup.price = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Price");
        popup.price.Wrap = false;
        var buy = Button(Theme.ConfirmButton, popup.Buy, popup.price);
        popup.buyButton = buy;
        parts.Add(buy);
        return Card(header, [.. parts]);
    }));
}
