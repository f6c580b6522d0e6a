/*
 * Builds the dialog as plain objects under the path that the Instance getter looks up. Template's
 * callback makes the root, then Page and Label add a named child for each message code, and the
 * finished pages are wired into the dialog's fields. Both pages are left inactive, so nothing
 * shows until the dialog's own flow activates one.
 */
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The consent dialog's object tree: the policy page, and the personalisation page whose deny control appears late.</summary>
public sealed partial class TallowenConsentDialog
{
    public static Template Template() => new Template<TallowenConsentDialog>(TemplatePath, () =>
    {
        var root = new SceneObject("ConsentDialog");
        var dialog = root.AddComponent<TallowenConsentDialog>();
        var policy = Page(root, "PolicyPage", MessageCode.PleaseRead, MessageCode.TermsOfService, MessageCode.PrivacyPolicy, MessageCode.Accept);
        var personalization = Page(root, "PersonalizationPage",
            MessageCode.ConsentNotice, MessageCode.IfYouWantToSee, MessageCode.CheckOut, MessageCode.Allow);
        var deny = Label(personalization, MessageCode.Deny);
        // A child of the deny label, so hiding or revealing that object takes this hint with it.
        Label(deny, MessageCode.TapToDeny);
        personalization.AddComponent<DelayShow>().delayShown = [deny];
        dialog.privacyDialog = policy;
        dialog.personalizationDialog = personalization;
        policy.SetActive(false);
        personalization.SetActive(false);
        return dialog;
    });

    private static SceneObject Page(SceneObject root, string name, params MessageCode[] labels)
    {
        var page = new SceneObject(name, root.Transform);
        foreach (var code in labels) Label(page, code);
        return page;
    }

    private static SceneObject Label(SceneObject parent, MessageCode code)
    {
        var label = new SceneObject(code.ToString(), parent.Transform);
        // English goes in first because the localizer replaces it only when its table has the
        // system language.
        label.AddComponent<DialogLabel>().Text = TallowenConsentSimpleLocalizer.English(code);
        label.AddComponent<TallowenConsentSimpleLocalizer>().id = code;
        return label;
    }
}
