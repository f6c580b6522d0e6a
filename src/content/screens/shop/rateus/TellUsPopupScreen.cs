/*
 * Builds the feedback card around a multi-line TextInput and wires it to a TellUsPopup. Text, hint
 * and caret are created first and then handed to the input, whose changes call the popup's
 * RefreshButton. The reminder row comes from EvaluateUsPopupScreen.Remind, so a change there shows
 * in this dialog too.
 */
using Game.Popups.RateUs;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.RateUs;

/// <summary>The tell-us dialog: a box to write what the player would change, the switch to be reminded tomorrow, and the send button.</summary>
public static class TellUsPopupScreen
{
    public static TellUsPopup Build() => Popup<TellUsPopup>(popup =>
    {
        // Closing counts as Reject, while sending goes through Accept.
        popup.closeButton = CloseButton(popup.Reject);
        var box = Panel(Color.White, Theme.SmallRadius, "Input");
        box.RaycastTarget = true;
        Size(box, height: 300);
        var words = Label(Theme.Body with { Alignment = Alignment.TopLeft, Weight = FontWeight.Medium }, name: "Text");
        words.Rect().Fill(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap);
        words.Transform.SetParent(box.Transform, keepWorld: false);
        // The hint gets the same insets and top-left alignment as the text, so typed words start
        // where the hint stood.
        var hint = Words(Theme.Quiet with { Alignment = Alignment.TopLeft }, "tellus_hint", name: "Hint");
        hint.Rect().Fill(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap);
        hint.Transform.SetParent(box.Transform, keepWorld: false);
        var caret = SceneObject.Create<RectTransform>("Caret", words.Transform).AddComponent<TextCaret>();
        caret.Rect().Fill();
        caret.Color = Theme.Text;
        var input = box.SceneObject.AddComponent<TextInput>();
        input.MultiLine = true;
        input.CharacterLimit = 500;
        input.Label = words;
        input.Placeholder = hint;
        input.Caret = caret;
        caret.Input = input;
        input.Changed += _ => popup.RefreshButton();
        popup.inputField = input;
        var send = Button(Theme.ConfirmButton, popup.Accept, Icon("scroll", 80), Words(Theme.ButtonLabel, "tellus_send", CaseType.UpperCase));
        // The popup gets the button and its lip separately, so it can change both; the lip is null
        // if the button has no child called Lip.
        popup.acceptButton = send;
        popup.acceptShadow = send.Transform.Find("Lip")?.SceneObject;
        return Card(Header(Words(Theme.Title, "tellus_title", CaseType.UpperCase), popup.closeButton),
            Words(Theme.Body, "tellus_message"),
            box,
            EvaluateUsPopupScreen.Remind(popup.ToggleSwitch, out popup.toggle),
            send);
    });
}
