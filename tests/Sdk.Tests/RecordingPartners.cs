/*
 * Plays both the mediation partners and the native bridge with one object, so a single list keeps
 * the order of calls across the two. Each entry is a short name followed by its arguments, with
 * booleans written as True or False.
 */
using Tallowen.Ads;

namespace Tallowen.Tests;

/// <summary>Writes down every consent the partners and the native network calls hear; the native calls can be made to fail.</summary>
public sealed class RecordingPartners : IMediationPartners, INetworkBridge
{
    public List<string> Calls { get; } = new();

    public bool BridgeFails { get; init; }

    public void SetIronSourceConsent(bool consent) => Calls.Add($"ironsource {consent}");

    public void SetAdColonyConsent(string gdprConsent, bool gdprRequired) => Calls.Add($"adcolony {gdprConsent} {gdprRequired}");

    public void SetAppLovinConsent(bool consent) => Calls.Add($"applovin {consent}");

    public void SetEngineVendorConsent(bool consent) => Calls.Add($"vendor {consent}");

    public void SetPangleConsent(int gdpr, int ccpa) => Calls.Add($"pangle {gdpr} {ccpa}");

    public void SetMintegralConsent(bool consent) => Native($"mintegral {consent}");

    public void InitMyTarget() => Native("mytarget init");

    public void SetMyTargetConsent(bool consent) => Native($"mytarget {consent}");

    /// <summary>
    /// The call is recorded before the failure is thrown, so a test still sees that it was
    /// attempted. Only Mintegral and MyTarget calls pass through here; the others never throw.
    /// </summary>
    private void Native(string call)
    {
        Calls.Add(call);
        if (BridgeFails) throw new InvalidOperationException("no native part");
    }
}
