using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The two pages of the consent dialog.</summary>
public enum ConsentPage
{
    Policy,
    Personalization,
}

/// <summary>What draws the consent dialog: it is told which page shows and which controls appear, and answers through the dialog's handlers.</summary>
public interface IConsentDialogView
{
    /// <summary>The dialog the view belongs to, whose handlers its controls call.</summary>
    void Bind(TallowenConsentDialog dialog);

    /// <summary>A page became visible; its labels are the <see cref="DialogLabel"/> components below <paramref name="page"/>.</summary>
    void PageShown(ConsentPage kind, SceneObject page);

    void PageHidden(ConsentPage kind);

    /// <summary>The deny control may now be pressed.</summary>
    void DenyShown();

    void Closed();
}
