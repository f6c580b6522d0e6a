using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The window of the cities: a city's picture with a stamp if the player is there or has passed it, its income and price, the move, and the arrows to browse.</summary>
public static class NewWorldWindowScreen
{
    public static NewWorldWindow Build() => Popup<NewWorldWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(() => { });
        var header = Header(window.worldName = Lettering(Theme.Title, Theme.BrandDark, name: "Name"), window.closeButton);
        var medallion = Medallion(window.icon = Picture(name: "WorldIcon"), 280);
        var here = Stamp("you_are_here", Theme.Brand);
        var passed = Stamp("world_passed", Theme.QuietText);
        here.Transform.SetParent(medallion, keepWorld: false);
        passed.Transform.SetParent(medallion, keepWorld: false);
        window.urhereField = here;
        window.boughtWorld = passed;
        window.worldDescription = Label(Theme.Body, name: "Description");
        window.incomeMultiplier = ValueBar(Theme.IncomeBand);
        window.incomeMultiplier.leftText!.Text = Localizator.Get("income_multiplier").Upper();
        window.incomeMultiplier.priceField!.icon!.Sprite = Icons.Get("coins");
        var priceBand = ValueBar(Theme.CardInset);
        window.worldPrice = priceBand.priceField;
        priceBand.leftText!.Text = Localizator.Get("world_price").Upper();
        window.startNewWorldNote = Size(Label(Theme.Quiet, Localizator.Get("new_world_note"), "Note"), height: 90).Rect();
        window.buyButton = PriceButton(Theme.PriceWidth * 2,
            Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, Localizator.Get("move_to_world").Upper(), "Caption"));
        window.prevWorld = ArrowButton(window.Prev, left: true);
        window.nextWorld = ArrowButton(window.Next, left: false);
        window.worldNumber = Label(Theme.Heading with { Size = Theme.BodyText }, name: "Number");
        var browse = Row(Theme.Gap, window.prevWorld, Flexible(window.worldNumber), window.nextWorld);
        browse.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(browse, height: Theme.SmallButtonHeight);
        // The note and the buy button show only for a city still to come; a slot of their full height keeps the
        // card one size on every page, so the arrows under it stay under the finger.
        var offer = Column(Theme.Gap * 1.5f, default, window.startNewWorldNote, window.buyButton);
        offer.SceneObject.Name = "Offer";
        Size(offer, height: 90 + Theme.Gap * 1.5f + Theme.ButtonHeight - 10);
        return Card(header, medallion, Size(window.worldDescription, height: 136), window.incomeMultiplier, priceBand, offer, browse);
    });

    /// <summary>A tilted label pinned to a picture's lower edge.</summary>
    private static RectTransform Stamp(string key, Color colour)
    {
        var pill = Panel(colour, 30, "Stamp");
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(320, 64), new Vector2(0, 10));
        pill.Transform.LocalEulerAngles = new Vector3(0, 0, 6);
        var text = Lettering(Theme.BadgeLabel with { Size = Theme.SmallText - 4 }, Theme.BrandDark, Localizator.Get(key).Upper());
        text.Rect().Fill(12, 0, 12, 0);
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        return Ignore(pill).Rect();
    }
}
