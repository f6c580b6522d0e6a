/*
 * Creates each network's adapter on first request and keeps it in a per-run cache. The banner,
 * interstitial and rewarded wrappers that ask for the same network therefore work on one shared
 * adapter and its state.
 */
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>One adapter object per ad network for the run.</summary>
public static class NetworksFactory
{
    private static readonly RunLocal<Cache> Current = new(() => new Cache());

    public static NetworkSingleton GetWrapperFor(AdNetwork network)
    {
        var cache = Current.Value;
        // A network without a case gets the shared dummy rather than null, so callers can ask it
        // for a format unchecked.
        return network switch
        {
            AdNetwork.Yandex => cache.Yandex ??= new YandexNetwork(TallowenSdk.Services.YandexNetwork),
            AdNetwork.Admob => cache.Admob ??= new AdmobNetwork(TallowenSdk.Services.AdMobNetwork),
            AdNetwork.TallowenAds => cache.Tallowen ??= new TallowenNetwork(),
            _ => GetDummy(),
        };
    }

    public static DummyNetwork GetDummy() => Current.Value.Dummy ??= new DummyNetwork();

    private sealed class Cache
    {
        public DummyNetwork? Dummy;
        public TallowenNetwork? Tallowen;
        public AdmobNetwork? Admob;
        public YandexNetwork? Yandex;
    }
}
