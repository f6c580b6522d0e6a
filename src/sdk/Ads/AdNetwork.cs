namespace Tallowen;

/// <summary>The advertising networks an ad queue can name.</summary>
public enum AdNetwork
{
    TallowenAds = 0,
    Admob = 1,
    EngineVendorAds = 2,
    Vungle = 3,
    Adcolony = 4,
    Tapjoy = 5,
    Facebook = 6,
    Applovin = 7,
    Chartboost = 8,
    None = 9,
    IronSource = 10,
    AppNext = 11,
    Mopub = 12,
    Dummy = 13,
    Yandex = 14,
}
