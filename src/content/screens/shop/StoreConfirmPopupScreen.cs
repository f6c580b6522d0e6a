/*
 * Builds the local store's confirmation popup and holds the prices that store quotes. ShopContent
 * registers Build as a template and passes Price to the store; StoreConfirmPresenter then fetches
 * the popup and calls Ask, which writes the product and price into the labels left empty here. An
 * id without its own case, such as boost_customers, costs $3.99.
 */
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The local store's look: its confirmation popup and the prices it shows.</summary>
public static class StoreConfirmPopupScreen
{
    public static StoreConfirmPopup Build() => Popup<StoreConfirmPopup>(popup =>
    {
        popup.closeButton = CloseButton(() => { });
        var header = Header(Words(Theme.Title, "store_title", CaseType.UpperCase, "Title").With(t => { t.OutlineColor = Theme.BrandDark; t.MinFontSize = Theme.SmallText; t.BestFit = true; }), popup.closeButton);
        popup.productTitle = Label(Theme.Heading, name: "Product");
        popup.price = Label(Theme.Title with { Color = Theme.CrystalsLip }, name: "Price");
        var note = Panel(Theme.CardInset, Theme.SmallRadius, "NotePlate");
        var words = Words(Theme.Body with { Size = Theme.SmallText + 4 }, "store_note", name: "Note");
        words.Rect().Fill(Theme.Gap, 10, Theme.Gap, 10);
        words.Transform.SetParent(note.Transform, keepWorld: false);
        Size(note, height: 150);
        // Confirm answers yes before it hides the popup, so the refusal that Hide sends finds no
        // open question and does nothing.
        var buy = Button(Theme.ConfirmButton, popup.Confirm, Words(Theme.ButtonLabel, "store_buy", CaseType.UpperCase, "BuyText"));
        // Cancelling needs no handler of its own, because Hide answers an open question with no.
        var cancel = Button(Theme.PlainButton, popup.Hide, Words(Theme.PlainButtonLabel, "store_cancel", CaseType.UpperCase, "CancelText"));
        var answers = Row(Theme.Gap, Flexible(cancel), Flexible(buy));
        answers.SceneObject.Name = "Answers";
        // The fixed heights reserve room for the product and the price while their labels are
        // still empty.
        return Card(header, Size(popup.productTitle, height: 80), Size(popup.price, height: 100), note, Size(answers, height: Theme.ButtonHeight));
    });

    /// <summary>What the local store asks for each product, as a platform store would show it.</summary>
    public static string Price(string productId) => productId switch
    {
        "crystals_pack_1" => "$0.99",
        "crystals_pack_2" => "$4.99",
        "crystals_pack_3" => "$9.99",
        "crystals_pack_4" => "$19.99",
        "no_ads" => "$2.99",
        "general_manager_offer" => "$7.99",
        "starter_offer" => "$1.99",
        "tycoon_offer" => "$14.99",
        _ => "$3.99",
    };
}
