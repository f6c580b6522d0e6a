/*
 * Builds the plain confirmation, a card without a header, and the row of answers that the titled
 * confirmation also uses.
 */
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Default;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Dialogs;

/// <summary>The confirmation: a message and the two answers.</summary>
public static class YesNoPopupScreen
{
    public static YesNoPopup Build() => Popup<YesNoPopup>(popup =>
        Card(null,
            Size(popup.message = Label(Theme.Body, name: "Message"), height: -1),
            Answers(popup)));

    /// <summary>
    /// Besides returning the row, this sets both button text fields on the popup as the buttons are
    /// made. YesNoWithTitlePopupScreen passes its own popup here, so that type must stay usable as
    /// a YesNoPopup.
    /// </summary>
    internal static RectTransform Answers(YesNoPopup popup)
    {
        var no = Flexible(Button(Theme.PlainButton, popup.ClickNo, popup.noButtonText = Label(Theme.PlainButtonLabel, name: "No")));
        var yes = Flexible(Button(Theme.ConfirmButton, popup.ClickYes, popup.yesButtonText = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Yes")));
        var row = Row(Theme.Gap * 1.5f, no, yes);
        row.SceneObject.Name = "Answers";
        return Size(row, height: Theme.ButtonHeight);
    }
}
