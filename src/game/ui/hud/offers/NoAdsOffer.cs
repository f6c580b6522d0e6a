using Default;

namespace Game.UI;

/// <summary>The HUD button that sells the removal of adverts.</summary>
public sealed class NoAdsOffer : SimpleOffer
{
    protected override void GainReward()
    {
        if (AdManager.Instance is not { } ads) return;
        ads.NoInterstitialAds = true;
        ads.NoRewardedAds = true;
    }
}
