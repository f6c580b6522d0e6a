using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>A consent view that draws nothing: it records what the dialog shows and presses its controls on request.</summary>
public sealed class HeadlessConsentView : IConsentDialogView
{
    private TallowenConsentDialog? dialog;
    private SceneObject? page;

    /// <summary>The page on screen, or nothing.</summary>
    public ConsentPage? Page { get; private set; }

    /// <summary>The texts of the page on screen, in the order of its labels, as they read now.</summary>
    public IReadOnlyList<string> Texts =>
        page is null ? [] : page.GetComponentsInChildren<DialogLabel>(includeInactive: true).Select(l => l.Text).ToArray();

    public bool DenyVisible { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>How many times a page was put on screen.</summary>
    public int PagesShown { get; private set; }

    public void Bind(TallowenConsentDialog dialog) => this.dialog = dialog;

    public void PageShown(ConsentPage kind, SceneObject page)
    {
        Page = kind;
        PagesShown++;
        DenyVisible = false;
        this.page = page;
    }

    public void PageHidden(ConsentPage kind)
    {
        if (Page != kind) return;
        Page = null;
        page = null;
    }

    public void DenyShown() => DenyVisible = true;

    public void Closed()
    {
        Page = null;
        page = null;
        IsClosed = true;
    }

    public void Accept() => dialog?.OnPolicyAccepted();

    public void Allow() => dialog?.OnPersonalDataAllowed();

    public void Deny() => dialog?.OnPersonalDataDenied();
}
