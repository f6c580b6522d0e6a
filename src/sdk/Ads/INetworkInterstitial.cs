namespace Tallowen;

/// <summary>What an ad network adapter offers for interstitials.</summary>
public interface INetworkInterstitial
{
    void OnInitInterstitial();

    void OnBeginLoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial(Action? onClose);

    bool IsInterstitialEnabled();
}
