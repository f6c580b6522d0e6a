/*
 * Adds the icon and title, then hands the question, captions and callbacks to the base Show, which
 * opens the window.
 */
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Default;

/// <summary>The stock confirmation with a picture and a title over the question.</summary>
public class YesNoWithTitlePopup : YesNoPopup
{
    public Image? icon;
    public TextLabel? title;

    public void Show(Sprite? icon, string title, string message, Action? onYes, Action? onNo) =>
        Show(icon, title, message, Caption("yes"), Caption("no"), onYes, onNo);

    public void Show(Sprite? icon, string title, string message, string yesText, string noText, Action? onYes, Action? onNo)
    {
        if (!initialized) Init();
        // A null icon is written too, so the previous dialog's picture does not stay.
        if (this.icon is not null) this.icon.Sprite = icon;
        if (this.title is not null) this.title.Text = title;
        Show(message, yesText, noText, onYes, onNo);
    }
}
