/*
 * Builds the cards of three rating dialogs and wires each to its popup class. The builders hold no
 * state and don't open one another: buttons, switch and text box call the popup's methods, which
 * decide what happens next. EvaluateUs and TellUs share Remind, which gives back the reminder row
 * and hands the switch's view to the popup.
 */
using Game.Popups.RateUs;
using GlossAvenue.Content.Screens.Shop.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.RateUs;

/// <summary>The three dialogs of the rating chain: do you like us, rate us, tell us.</summary>
public static class RateUsScreens
{
    /// <summary>
    /// The message here is a fixed localized text, so the popup is given only its close button; the
    /// answers reach it through Like and Dislike.
    /// </summary>
    public static RateUsPopup RateUs() => Popup<RateUsPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var dislike = Button(Theme.PlainButton, popup.Dislike, Icon("face_sad", 80), Words(Theme.PlainButtonLabel, "rateus_dislike", CaseType.UpperCase));
        var like = Button(Theme.ConfirmButton, popup.Like, Icon("face_happy", 80), Words(Theme.ButtonLabel, "rateus_like", CaseType.UpperCase));
        var answers = Row(Theme.Gap, Flexible(dislike), Flexible(like));
        return Card(Header(Words(Theme.Title, "rateus_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("star"))),
            Words(Theme.Body, "rateus_message"),
            Size(answers, height: Theme.ButtonHeight));
    });

    /// <summary>
    /// The question is an empty Label kept in popup.message, unlike the title, which is looked up
    /// by its key.
    /// </summary>
    public static EvaluateUsPopup EvaluateUs() => Popup<EvaluateUsPopup>(popup =>
    {
        // Closing calls Reject rather than Hide, so the popup handles it as an answer.
        popup.closeButton = CloseButton(popup.Reject);
        popup.message = Label(Theme.Body, name: "Message");
        return Card(Header(Words(Theme.Title, "evaluateus_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("star"))),
            popup.message,
            Remind(popup.ToggleSwitch, out popup.toggle),
            Button(Theme.ConfirmButton, popup.Accept, Icon("star", 80), Words(Theme.ButtonLabel, "evaluateus_accept", CaseType.UpperCase)));
    });

    /// <summary>
    /// The box is put together from the inside out: text, hint and caret first, then the TextInput
    /// that ties them together. The send button is made before the card because the popup needs
    /// references to it and to its lip.
    /// </summary>
    public static TellUsPopup TellUs() => Popup<TellUsPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Reject);
        var box = Panel(Color.White, Theme.SmallRadius, "Input");
        // The TextInput sits on this same object, so the panel has to catch taps for the box to be
        // tapped anywhere on its surface.
        box.RaycastTarget = true;
        Size(box, height: 300);
        var words = Label(Theme.Body with { Alignment = Alignment.TopLeft, Weight = FontWeight.Medium }, name: "Text");
        words.Rect().Fill(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap);
        // The insets from Fill are meant relative to the box, so the parent is set without keeping
        // the world position.
        words.Transform.SetParent(box.Transform, keepWorld: false);
        var hint = Words(Theme.Quiet with { Alignment = Alignment.TopLeft }, "tellus_hint", name: "Hint");
        hint.Rect().Fill(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap);
        hint.Transform.SetParent(box.Transform, keepWorld: false);
        // The caret is a child of the text and fills it, so both share one rectangle and positions
        // in the text need no conversion.
        var caret = SceneObject.Create<RectTransform>("Caret", words.Transform).AddComponent<TextCaret>();
        caret.Rect().Fill();
        caret.Color = Theme.Text;
        var input = box.SceneObject.AddComponent<TextInput>();
        input.MultiLine = true;
        input.CharacterLimit = 500;
        input.Label = words;
        input.Placeholder = hint;
        input.Caret = caret;
        // Input and caret refer to each other, and both links have to be set.
        caret.Input = input;
        // Each change of the text lets the popup bring the send button up to date; the event's own
        // argument is ignored.
        input.Changed += _ => popup.RefreshButton();
        popup.inputField = input;
        var send = Button(Theme.ConfirmButton, popup.Accept, Icon("scroll", 80), Words(Theme.ButtonLabel, "tellus_send", CaseType.UpperCase));
        popup.acceptButton = send;
        // The lip is found by its child name, so renaming it in the button kit leaves acceptShadow
        // null without an error here.
        popup.acceptShadow = send.Transform.Find("Lip")?.SceneObject;
        return Card(Header(Words(Theme.Title, "tellus_title", CaseType.UpperCase), popup.closeButton),
            Words(Theme.Body, "tellus_message"),
            box,
            Remind(popup.ToggleSwitch, out popup.toggle),
            send);
    });

    // "Remind me tomorrow" beside the kit's switch; the dialog decides what the switch shows.
    private static RectTransform Remind(Action flip, out Game.Popups.Pause.SwitchView view)
    {
        var toggle = ProgressScreens.Toggle(flip, out view);
        var row = Row(Theme.Gap, Flexible(Words(Theme.Body with { Alignment = Alignment.Left }, "rateus_remind")), toggle);
        // Without this the row would stretch the switch to its full height of 90.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        return Size(row, height: 90);
    }
}
