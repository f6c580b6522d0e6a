namespace Tallowen.Ads;

/// <summary>Calls the ad networks' native parts take straight from the game, past their mediation; each may throw.</summary>
public interface INetworkBridge
{
    void SetMintegralConsent(bool consent);

    void InitMyTarget();

    void SetMyTargetConsent(bool consent);
}
