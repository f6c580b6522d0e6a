using Game.Popups.RateUs;
using GlossAvenue.Content.Screens.Shop.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.RateUs;

/// <summary>The do-you-like-us dialog: a star, the question, the switch to be reminded tomorrow, and the button that says yes.</summary>
public static class EvaluateUsPopupScreen
{
    public static EvaluateUsPopup Build() => Popup<EvaluateUsPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Reject);
        popup.message = Label(Theme.Body, name: "Message");
        return Card(Header(Words(Theme.Title, "evaluateus_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("star"))),
            popup.message,
            Remind(popup.ToggleSwitch, out popup.toggle),
            Button(Theme.ConfirmButton, popup.Accept, Icon("star", 80), Words(Theme.ButtonLabel, "evaluateus_accept", CaseType.UpperCase)));
    });

    // "Remind me tomorrow" beside the kit's switch; the dialog decides what the switch shows.
    internal static RectTransform Remind(Action flip, out Game.Popups.Pause.SwitchView view)
    {
        var toggle = PauseScreen.Toggle(flip, out view);
        var row = Row(Theme.Gap, Flexible(Words(Theme.Body with { Alignment = Alignment.Left }, "rateus_remind")), toggle);
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        return Size(row, height: 90);
    }
}
