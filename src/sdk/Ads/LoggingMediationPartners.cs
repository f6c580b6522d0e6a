/*
 * Writes each partner's consent to the log in the form that partner would receive it, so the
 * values handed over can be read there.
 */
using GlossAvenue.Engine;

namespace Tallowen.Ads;

/// <summary>No mediation partner is installed on this machine: each consent becomes one log line.</summary>
public sealed class LoggingMediationPartners : IMediationPartners
{
    public void SetIronSourceConsent(bool consent) => Log.Info("IronSource consent: " + consent);

    public void SetAdColonyConsent(string gdprConsent, bool gdprRequired) =>
        Log.Info("AdColony consent: " + gdprConsent + ", required: " + gdprRequired);

    public void SetAppLovinConsent(bool consent) => Log.Info("AppLovin consent: " + consent);

    /// <summary>
    /// The name comes from the constant that AdapterNames also matches on, so the log and the
    /// revenue reports agree.
    /// </summary>
    public void SetEngineVendorConsent(bool consent) => Log.Info(AdapterNames.EngineVendor + " consent: " + consent);

    public void SetPangleConsent(int gdpr, int ccpa) => Log.Info("Pangle consent: gdpr " + gdpr + ", ccpa " + ccpa);
}
