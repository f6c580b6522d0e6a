/*
 * Runs one round of consent, from Show to a callback with the answers. Show loads the stored
 * record: an unknown state starts region detection, while any other goes straight to ShowForState,
 * which opens a page or closes. The view's controls call the On... handlers, which advance
 * AskState and end in Close, where the record is saved, the callback runs and the object is
 * destroyed. A dialog therefore serves a single round, and the next use of Instance finds or
 * builds another. What must outlive it, such as the country source, sits in the shared State.
 */
using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The two-page consent dialog: a policy to accept, then personalised ads to allow or deny; it detects the region and stores the answers.</summary>
public sealed partial class TallowenConsentDialog : Behaviour
{
    public const string TemplatePath = "GDPR/ConsentDialog";
    public const string PreferenceKey = "TallowenConsentDialogData";

    private static readonly RunLocal<Shared> State = new(() => new Shared());

    public SceneObject privacyDialog = null!;
    public SceneObject personalizationDialog = null!;
    public TallowenConsentDialogData answers = new();
    public bool askAge;
    /// <summary>
    /// Guards OnPersonalDataDenied until the delay has passed, whatever the view lets the player
    /// press.
    /// </summary>
    public bool canBeDenied;

    /// <summary>The countries whose players are asked; the rest get personalised ads at once.</summary>
    public List<string> gdprCountries =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "EL", "ES", "FR", "HR", "IT", "CY", "LV", "LT", "LU", "HU", "MT", "NL", "AT",
        "PL", "PT", "RO", "SI", "SK", "FI", "SE", "UK", "HK", "CN", "SG", "US",
        // The codes a SIM card, a locale or the check really report for Greece and the United Kingdom.
        "GR", "GB",
    ];

    private Action<TallowenConsentDialogData>? onComplete;
    /// <summary>
    /// Set before the object is destroyed, so that Open does not pick up a dialog that has finished
    /// but can still be found in the scene.
    /// </summary>
    private bool closed;
    /// <summary>
    /// Stands in until Initialize asks the services for the real view, so view calls never meet
    /// null.
    /// </summary>
    private IConsentDialogView view = new HeadlessConsentView();

    /// <summary>The name of the personalisation page, reported with the consent events.</summary>
    public static string PersonalizationVariantName => State.Value.VariantName;

    /// <summary>No answer was stored anywhere when the answers were first read in this run.</summary>
    public static bool IsFirstTimeReceived => State.Value.FirstTime;

    /// <summary>The personalisation page was shown in this run.</summary>
    public static bool ConsentDialogShown => State.Value.Shown;

    /// <summary>Where the country came from: "sim", "ip", "locale" or "none".</summary>
    public static string CountrySource => State.Value.Source;

    /// <summary>The live dialog: the scene's, or one built from its template.</summary>
    public static TallowenConsentDialog Instance
    {
        get
        {
            var state = State.Value;
            if (state.Instance.IsAlive()) return state.Instance!;
            var dialog = Open()
                ?? Runtime.Current.Resources.GetTemplate(TemplatePath)?.Instantiate().GetComponent<TallowenConsentDialog>()
                ?? throw new InvalidOperationException($"The template {TemplatePath} is missing: install the SDK first");
            dialog.Initialize();
            // Cached only after Initialize succeeds; if that throws, the next access starts the
            // lookup again.
            state.Instance = dialog;
            return dialog;
        }
    }

    public IConsentDialogView View => view;

    /// <summary>A dialog of the scene that is not on its way out.</summary>
    private static TallowenConsentDialog? Open()
    {
        var found = new List<TallowenConsentDialog>();
        Runtime.Current.Scenes.FindAll(found, includeInactive: true);
        return found.FirstOrDefault(d => !d.closed);
    }

    private void Initialize()
    {
        SceneObject.KeepAcrossScenes();
        State.Value.VariantName = personalizationDialog.Name;
        view = TallowenSdk.Services.ConsentView();
        view.Bind(this);
        HidePages();
    }

    public void Show(Action<TallowenConsentDialogData>? onComplete, bool forceAsk, bool askAge, int forceAge, bool showPolicyState)
    {
        // Cleared by each Show, so the flag tells of the latest round; OnPolicyAccepted sets it
        // again when the personalisation page opens.
        State.Value.Shown = false;
        this.askAge = askAge;
        this.onComplete = onComplete;
        answers = ReadStored();
        // Only the starting step is overridden; the other stored answers stay. Without the policy,
        // the state becomes PolicyAccepted, so region detection is skipped and the personalisation
        // page opens directly.
        if (forceAsk) answers.AskState = showPolicyState ? AskState.Unknown : AskState.PolicyAccepted;
        // Zero or less means no forced age and keeps the stored one.
        if (forceAge > 0) answers.UserAge = forceAge;
        // A record already answered, say with state 2, falls to the default case of ShowForState,
        // so the callback runs before Show returns.
        if (answers.AskState != AskState.Unknown) ShowForState();
        else StartRoutine(DetectRegion());
    }

    public void OnPolicyAccepted()
    {
        State.Value.Shown = true;
        answers.AskState = AskState.PolicyAccepted;
        SetPage(ConsentPage.Policy, false);
        SetPage(ConsentPage.Personalization, true);
        if (personalizationDialog.GetComponent<DelayShow>() is { } delay)
        {
            // DelayShow hides the control on the page by itself; this routine runs beside it with
            // the same delay. At the default of 2 seconds, a denial in that time is ignored, while
            // allowing works at once.
            canBeDenied = false;
            StartRoutine(AllowDenyAfter(delay.Delay));
        }
        else
        {
            canBeDenied = true;
            view.DenyShown();
        }
    }

    public void OnPersonalDataAllowed()
    {
        answers.ShowPersonalized = true;
        Answered();
    }

    public void OnPersonalDataDenied()
    {
        if (!canBeDenied) return;
        answers.ShowPersonalized = false;
        Answered();
    }

    public void OpenPolicy() => Open(SettingsSDK.GetPolicyUrl(), "policy");

    public void OpenTerms() => Open(SettingsSDK.GetTermsUrl(), "terms");

    private void Open(string url, string what)
    {
        if (url.Length > 0) Runtime.Links.Open(url);
        else Log.Warning("No " + what + " link is set in the settings");
    }

    /// <summary>Records whether the player falls under the rules; one who does not is answered at once with personalised ads.</summary>
    public void SetIsUserUnderLaw(bool isUnderLaw, string? country)
    {
        // Under the rules, AskState is left alone, so a new player goes on to the policy page.
        // Otherwise it becomes PersonalizationAnswered: a reported "BR" is not in gdprCountries,
        // so ShowForState then closes and saves without showing a page.
        answers.Country = country;
        answers.UnderLaw = isUnderLaw;
        if (isUnderLaw) return;
        answers.ShowPersonalized = true;
        answers.AskState = AskState.PersonalizationAnswered;
    }

    private IEnumerator AllowDenyAfter(float seconds)
    {
        yield return Wait.Realtime(seconds);
        canBeDenied = true;
        view.DenyShown();
    }

    private void ShowForState()
    {
        HidePages();
        switch (answers.AskState)
        {
            case AskState.Unknown: SetPage(ConsentPage.Policy, true); break;
            case AskState.PolicyAccepted: OnPolicyAccepted(); break;
            // Covers both PersonalizationAnswered and AgeAnswered: there is nothing left to ask.
            default: Close(save: true); break;
        }
    }

    private void Answered()
    {
        SetPage(ConsentPage.Personalization, false);
        // Must come before Close, which serializes the answers as they stand.
        answers.AskState = AskState.PersonalizationAnswered;
        Close(save: true);
    }

    private void Close(bool save)
    {
        // Detection passes false when no source gave a country. The record stored by ReadStored
        // then keeps its unknown state, and the next run detects again.
        if (save)
        {
            Runtime.Preferences.SetString(PreferenceKey, answers.ToJson());
            Runtime.Preferences.Save();
        }
        closed = true;
        SceneObject.SetActive(false);
        // Released before the callback, so a callback that asks for Instance gets a fresh dialog
        // and not this one.
        State.Value.Instance = null;
        view.Closed();
        onComplete?.Invoke(answers);
        SceneObject.Destroy(SceneObject);
    }

    private TallowenConsentDialogData ReadStored()
    {
        var state = State.Value;
        // Worked out anew by each read. The first read stores a record, so a later one that finds
        // it leaves this false.
        state.FirstTime = false;
        var prefs = Runtime.Preferences;
        if (prefs.HasKey(PreferenceKey))
        {
            var json = prefs.GetString(PreferenceKey);
            // Text that does not parse falls through to the native answer and is overwritten
            // below.
            if (TallowenConsentDialogData.FromJson(json) is { } stored)
            {
                Log.Info("Use consent from player prefs: " + json);
                return stored;
            }
        }
        int native;
        try { native = TallowenSdk.Services.NativeBridge.IsAllowedPersonalization(); }
        catch (Exception e)
        {
            Log.Info(e.StackTrace ?? e.Message);
            // A failing bridge counts as no answer.
            native = 0;
        }
        if (native <= 0) state.FirstTime = true;
        else Log.Info("Use consent from native save: " + native);
        // For example, 1 gives an answered record that allows personalised ads, 2 an answered one
        // that denies them, and 0 a blank one.
        var record = new TallowenConsentDialogData(native);
        prefs.SetString(PreferenceKey, record.ToJson());
        return record;
    }

    private void HidePages()
    {
        SetPage(ConsentPage.Policy, false);
        SetPage(ConsentPage.Personalization, false);
    }

    private void SetPage(ConsentPage kind, bool shown)
    {
        var page = kind == ConsentPage.Policy ? privacyDialog : personalizationDialog;
        // Read before the change, so the view hears of a hidden page only if that page was active.
        var was = page.ActiveSelf;
        page.SetActive(shown);
        if (shown) view.PageShown(kind, page);
        else if (was) view.PageHidden(kind);
    }

    protected override void OnDestroyed()
    {
        var state = State.Value;
        // The callback in Close may already have put a new dialog here, so only this one's own
        // entry is cleared.
        if (state.Instance == this) state.Instance = null;
    }

    private sealed class Shared
    {
        public TallowenConsentDialog? Instance;
        public string VariantName = "";
        public bool FirstTime;
        public bool Shown;
        public string Source = "none";
    }
}
