using GlossAvenue.Engine.Scenes;
using Tallowen;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>The consent dialog as the player sees it: the SDK says which page shows, and this puts the matching card on screen.</summary>
public sealed class ConsentDialogView : IConsentDialogView
{
    private TallowenConsentDialog? dialog;
    private ConsentScreen? screen;

    /// <summary>The drawn screen while a page is up; nothing before the first page and after the close.</summary>
    public ConsentScreen? Screen => screen.IsAlive() ? screen : null;

    public void Bind(TallowenConsentDialog dialog) => this.dialog = dialog;

    public void PageShown(ConsentPage kind, SceneObject page)
    {
        if (dialog is null) throw new InvalidOperationException("The consent view was shown before it was bound to its dialog");
        if (!screen.IsAlive()) screen = ConsentScreen.Build(dialog);
        screen!.Show(kind, page);
    }

    public void PageHidden(ConsentPage kind) => Screen?.Hide(kind);

    public void DenyShown() => Screen?.RevealDeny();

    public void Closed()
    {
        if (Screen is { } shown) SceneObject.Destroy(shown.SceneObject);
        screen = null;
    }
}
