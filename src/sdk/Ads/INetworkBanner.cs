namespace Tallowen;

/// <summary>What an ad network adapter offers for banners.</summary>
public interface INetworkBanner
{
    void OnInitBanner();

    void OnHideBanner();

    void OnLoadBanner(bool positionAtBottom);

    float GetBannerHeightInPixels();
}
