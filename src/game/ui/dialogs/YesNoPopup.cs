/*
 * Fills in the question, captions and callbacks, then opens the window; a click runs the matching
 * callback, if there is one, and hides it. The callbacks stay set until the next Show replaces
 * them.
 */
using System.Globalization;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Tallowen.Windows.Default;

/// <summary>The stock confirmation: a question and two buttons, each running its callback before the dialog closes.</summary>
public class YesNoPopup : BaseWindowWithAnimation
{
    public TextLabel? message;
    public TextLabel? yesButtonText;
    public TextLabel? noButtonText;
    protected Action? onYes;
    protected Action? onNo;

    public void Show(string message, Action? onYes, Action? onNo) =>
        Show(message, Caption("yes"), Caption("no"), onYes, onNo);

    public void Show(string message, string yesText, string noText, Action? onYes, Action? onNo)
    {
        // Initialises before the labels are written, as the base Show comes last.
        if (!initialized) Init();
        if (this.message is not null) this.message.Text = message;
        this.onYes = onYes;
        this.onNo = onNo;
        if (yesButtonText is not null) yesButtonText.Text = yesText;
        if (noButtonText is not null) noButtonText.Text = noText;
        Show();
    }

    public void ClickYes()
    {
        onYes?.Invoke();
        Hide();
    }

    public void ClickNo()
    {
        onNo?.Invoke();
        Hide();
    }

    /// <summary>
    /// Invariant upper-casing keeps captions the same under every system culture; Turkish rules
    /// would turn i into a dotted capital.
    /// </summary>
    protected static string Caption(string key) => Localizator.Get(key).ToUpper(CultureInfo.InvariantCulture);
}
