namespace Tallowen.Ads;

/// <summary>The networks that fill the first network's ads through mediation; each takes the player's consent in its own form.</summary>
public interface IMediationPartners
{
    void SetIronSourceConsent(bool consent);

    /// <summary><paramref name="gdprConsent"/> is "1" when allowed, else "0".</summary>
    void SetAdColonyConsent(string gdprConsent, bool gdprRequired);

    void SetAppLovinConsent(bool consent);

    /// <summary>The engine vendor's own ad network.</summary>
    void SetEngineVendorConsent(bool consent);

    /// <summary>0 allows, 1 refuses, for both laws.</summary>
    void SetPangleConsent(int gdpr, int ccpa);
}
