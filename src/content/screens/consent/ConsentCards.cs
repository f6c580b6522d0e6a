using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>The two cards of the consent dialog, built from the kit so they read as part of the game.</summary>
public static class ConsentCards
{
    /// <summary>Room for the deny control is kept from the start, so the card does not jump when it appears.</summary>
    private const float DenyHeight = Theme.SmallButtonHeight;

    public static RectTransform Policy(ConsentScreen screen, TallowenConsentDialog dialog)
    {
        var card = Card(Title(),
            Medallion(Picture(Art.Icons.Icons.Get("lock"), name: "Icon")),
            Text(screen, MessageCode.PleaseRead, Theme.Heading),
            screen.terms = LinkRow(screen, MessageCode.TermsOfService, dialog.OpenTerms),
            screen.policy = LinkRow(screen, MessageCode.PrivacyPolicy, dialog.OpenPolicy),
            screen.accept = Answer(screen, MessageCode.Accept, Theme.ConfirmButton, dialog.OnPolicyAccepted));
        card.SceneObject.Name = "PolicyCard";
        return card;
    }

    public static RectTransform Personalization(ConsentScreen screen, TallowenConsentDialog dialog)
    {
        var checkOut = Text(screen, MessageCode.CheckOut, Theme.Quiet with { Size = Theme.BodyText * 0.82f });
        checkOut.RaycastTarget = true;
        screen.checkOut = checkOut.SceneObject.AddComponent<Button>().With(b => b.Transition = Transition.None);
        screen.checkOut.Clicked += dialog.OpenPolicy;
        screen.deny = SmallButton(Theme.PlainButton, dialog.OnPersonalDataDenied, Mirrored(screen, MessageCode.Deny, Theme.PlainButtonLabel, rim: null));
        screen.deny.Rect().Fill();
        Ignore(screen.deny);
        var denySlot = Size(Node("DenySlot", screen.deny), height: DenyHeight);
        var card = Card(Title(),
            Medallion(Picture(Art.Icons.Icons.Get("gift"), name: "Icon")),
            Text(screen, MessageCode.IfYouWantToSee, Theme.Body),
            checkOut,
            screen.allow = Answer(screen, MessageCode.Allow, Theme.ConfirmButton, dialog.OnPersonalDataAllowed),
            denySlot);
        card.SceneObject.Name = "PersonalizationCard";
        return card;
    }

    // Two lines are allowed, as some languages name the notice in three long words.
    private static RectTransform Title()
    {
        var title = Lettering(Theme.Title, Theme.BrandDark, ConsentScreen.Upper(ConsentScreen.Title(Runtime.Current.Device.Locale)), "Title");
        var header = Header(title);
        title.Wrap = true;
        title.Rect().Fill(Theme.Padding, 14, Theme.Padding, 6);
        return header;
    }

    private static TextLabel Text(ConsentScreen screen, MessageCode code, TextStyle style)
    {
        var label = Label(style, TallowenConsentSimpleLocalizer.English(code), code.ToString());
        label.RichText = true;
        screen.labels[code] = label;
        return label;
    }

    // Words on a white face go without a rim, as on every other plain button.
    private static TextLabel Mirrored(ConsentScreen screen, MessageCode code, TextStyle style, Color? rim)
    {
        var text = ConsentScreen.Upper(TallowenConsentSimpleLocalizer.English(code));
        var label = rim is { } colour ? Lettering(style, colour, text, code.ToString()) : Label(style, text, code.ToString());
        screen.labels[code] = label;
        return label;
    }

    private static Button Answer(ConsentScreen screen, MessageCode code, Theme.ButtonStyle style, Action onClick) =>
        Button(style, onClick, Mirrored(screen, code, style.Label, style.Lip));

    /// <summary>A white plate holding a link's words, the whole plate taking the tap.</summary>
    private static Button LinkRow(ConsentScreen screen, MessageCode code, Action open)
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, code + "Link");
        plate.RaycastTarget = true;
        Size(plate, height: Theme.SmallButtonHeight);
        var words = Text(screen, code, Theme.Body with { Weight = FontWeight.Bold });
        words.Wrap = false;
        words.Rect().Fill(Theme.Padding, 0, Theme.Padding, 0);
        words.Transform.SetParent(plate.Transform, keepWorld: false);
        var button = plate.SceneObject.AddComponent<Button>();
        button.Transition = Transition.ColorTint;
        button.Clicked += open;
        return button;
    }
}
