namespace Tallowen;

/// <summary>The maker's own interstitial through the native library; it starts the library and never has an ad to show.</summary>
public sealed class TallowenNetwork : NetworkSingleton, INetworkInterstitial
{
    private bool isInterstitialEnabled;
    private TallowenAds? tallowenInterstitial;

    public void OnInitInterstitial() => isInterstitialEnabled = true;

    public void OnBeginLoadInterstitial()
    {
        if (!isInterstitialEnabled || tallowenInterstitial is not null) return;
        tallowenInterstitial = GlossAvenue.Engine.Runtime.Current.Scenes.FindFirst<TallowenAds>();
        tallowenInterstitial?.Init(TallowenLocator.UserPrivacyData.canShowPersonalizedAds);
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose) { }

    public bool IsInterstitialEnabled() => isInterstitialEnabled;
}
