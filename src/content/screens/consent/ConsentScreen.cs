using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;
using Tallowen.Windows.ElementAnimators;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>The drawn consent dialog: the policy card and the personalisation card, wired to the SDK dialog's handlers.</summary>
public sealed class ConsentScreen : Behaviour
{
    public RectTransform policyCard = null!;
    public RectTransform personalizationCard = null!;
    public Button accept = null!;
    public Button terms = null!;
    public Button policy = null!;
    public Button checkOut = null!;
    public Button allow = null!;
    public Button deny = null!;
    public ConsentLabelMirror mirror = null!;
    public TallowenConsentDialog dialog = null!;

    /// <summary>The drawn label of each text code; the SDK's labels are copied into them.</summary>
    public readonly Dictionary<MessageCode, TextLabel> labels = new();

    /// <summary>The card on screen, or nothing.</summary>
    public ConsentPage? Page { get; private set; }

    public static ConsentScreen Build(TallowenConsentDialog dialog)
    {
        var root = ConsentOverlay.Create("ConsentScreen", out var column);
        var screen = root.SceneObject.AddComponent<ConsentScreen>();
        screen.dialog = dialog;
        screen.mirror = root.SceneObject.AddComponent<ConsentLabelMirror>();
        screen.mirror.Synced += screen.FollowDialog;
        screen.policyCard = ConsentCards.Policy(screen, dialog);
        screen.personalizationCard = ConsentCards.Personalization(screen, dialog);
        foreach (var card in new[] { screen.policyCard, screen.personalizationCard })
        {
            card.Transform.SetParent(column, keepWorld: false);
            PopupShell.Pop(card);
            card.SceneObject.SetActive(false);
        }
        root.SceneObject.KeepAcrossScenes();
        return screen;
    }

    public void Show(ConsentPage kind, SceneObject page)
    {
        Page = kind;
        var card = Card(kind);
        // Each page comes in as the game's popups do; one already up stays still.
        if (!card.SceneObject.ActiveSelf) card.SceneObject.GetComponent<ElementAnimator>()!.Show();
        Card(Other(kind)).SceneObject.SetActive(false);
        if (kind == ConsentPage.Personalization) deny.SceneObject.SetActive(false);
        mirror.Clear();
        var locale = Runtime.Device.Locale;
        foreach (var source in page.GetComponentsInChildren<DialogLabel>(includeInactive: true))
            if (source.GetComponent<TallowenConsentSimpleLocalizer>() is { } code && labels.TryGetValue(code.id, out var target))
                mirror.Add(() => Read(source, code.id, locale), target, upper: IsButton(code.id));
    }

    // A label the SDK keeps hidden has not been translated yet; the drawn one must already speak the player's language when it appears.
    private static string Read(DialogLabel source, MessageCode code, string locale) =>
        source.SceneObject.ActiveInHierarchy ? source.Text : TallowenConsentSimpleLocalizer.Text(locale, code) ?? source.Text;

    // The screen never outlives its dialog, however the dialog goes.
    private void FollowDialog()
    {
        if (!dialog.IsAlive()) SceneObject.Destroy(SceneObject);
    }

    public void Hide(ConsentPage kind)
    {
        Card(kind).SceneObject.SetActive(false);
        if (Page == kind) Page = null;
    }

    public void RevealDeny() => deny.SceneObject.SetActive(true);

    /// <summary>The title both cards carry; the policy page has no label of its own for it.</summary>
    public static string Title(string locale) =>
        TallowenConsentSimpleLocalizer.Text(locale, MessageCode.ConsentNotice) ?? TallowenConsentSimpleLocalizer.English(MessageCode.ConsentNotice);

    public static bool IsButton(MessageCode code) => code is MessageCode.Accept or MessageCode.Allow or MessageCode.Deny;

    public static string Upper(string text) => text.ToUpper(CultureInfo.InvariantCulture);

    private RectTransform Card(ConsentPage kind) => kind == ConsentPage.Policy ? policyCard : personalizationCard;

    private static ConsentPage Other(ConsentPage kind) => kind == ConsentPage.Policy ? ConsentPage.Personalization : ConsentPage.Policy;
}
