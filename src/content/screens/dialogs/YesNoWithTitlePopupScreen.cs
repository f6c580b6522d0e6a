using Tallowen.Windows.Default;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Dialogs;

/// <summary>The confirmation with a title, and a picture in a medallion over its message.</summary>
public static class YesNoWithTitlePopupScreen
{
    public static YesNoWithTitlePopup Build() => Popup<YesNoWithTitlePopup>(popup =>
        Card(Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), popup.closeButton = CloseButton(() => { })),
            Medallion(popup.icon = Picture(name: "Icon")),
            popup.message = Label(Theme.Body, name: "Message"),
            YesNoPopupScreen.Answers(popup)));
}
