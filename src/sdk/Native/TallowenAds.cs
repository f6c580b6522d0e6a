using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The SDK's hold on the maker's native library, on the facade's object.</summary>
public sealed class TallowenAds : Behaviour
{
    private const string AppValueToken = "native_app";

    private INativeBridge? sdk;

    /// <summary>Starts the native library with the consent, and reports a first answer once.</summary>
    public void Init(bool isPersonalizedEnabled)
    {
        sdk = TallowenSdk.Services.NativeBridge;
        var answers = TallowenLocator.UserPrivacyData.answers;
        var ok = sdk.Init(isPersonalizedEnabled, answers?.Country, TallowenIDChecker.GetTokenByName(AppValueToken));
        Log.Info("TallowenAds init: " + ok);
        if (!TallowenConsentDialog.IsFirstTimeReceived || !ok) return;
        if (TallowenConsentDialog.ConsentDialogShown)
            sdk.LogEvent("show_pers", TallowenConsentDialog.PersonalizationVariantName, TallowenConsentDialog.CountrySource);
        sdk.LogEvent(isPersonalizedEnabled ? "enable_pers" : "disable_pers", TallowenConsentDialog.PersonalizationVariantName, TallowenConsentDialog.CountrySource);
    }

    // Before Init there is no library to ask; the callers come later, but an early one gets nothing rather than an error.
    public string GetUserIds() => sdk?.GetUser() ?? "";

    public string GetReferrer() => sdk?.GetReferrer() ?? "";

    public void SendEvent(string p1) => sdk?.LogEvent(p1);

    public void SendEvent(string p1, string p2) => sdk?.LogEvent(p1, p2);

    public void SendEvent(string p1, string p2, string p3) => sdk?.LogEvent(p1, p2, p3);

    public void SendEvent(string p1, string p2, string p3, string p4) => sdk?.LogEvent(p1, p2, p3, p4);

    public void SendEvent(string p1, string p2, string p3, string p4, string p5) => sdk?.LogEvent(p1, p2, p3, p4, p5);
}
