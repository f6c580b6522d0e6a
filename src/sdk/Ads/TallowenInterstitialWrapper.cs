/*
 * Picks one network's interstitial from a queue. The constructor initialises the adapters, Load
 * asks all of them for an ad, and Show walks the queue until one is ready.
 */
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>Interstitials over a queue of networks: the first one with an ad ready shows it.</summary>
public sealed class TallowenInterstitialWrapper
{
    private readonly Dictionary<AdNetwork, INetworkInterstitial> networkWrappers = new();
    private readonly AdNetwork[] networksQueue;

    public TallowenInterstitialWrapper(IReadOnlyList<AdNetwork> networksQueue)
    {
        foreach (var network in networksQueue)
        {
            if (networkWrappers.ContainsKey(network)) continue;
            var adapter = NetworksFactory.GetWrapperFor(network).GetInterstitial();
            adapter.OnInitInterstitial();
            networkWrappers[network] = adapter;
        }
        this.networksQueue = networksQueue.ToArray();
    }

    public void Load()
    {
        foreach (var adapter in networkWrappers.Values) adapter.OnBeginLoadInterstitial();
    }

    public bool IsLoaded
    {
        get
        {
            // Goes by the settings' queue, not the constructor's; a network counts only when it is
            // in both.
            foreach (var network in SettingsSDK.GetAdsNetworksQueue(SettingsSDK.AdTypes.Interstitial) ?? [])
                if (networkWrappers.TryGetValue(network, out var adapter) && adapter.IsInterstitialReady()) return true;
            return false;
        }
    }

    public void Show(Action? onClose)
    {
        // With nothing ready, onClose is not called, so a caller must not wait for it.
        if (!IsLoaded) return;
        foreach (var network in networksQueue)
        {
            // Queue order is priority: with both Admob and Yandex ready, the one listed earlier
            // shows and the loop ends.
            if (!networkWrappers.TryGetValue(network, out var adapter) || !adapter.IsInterstitialReady()) continue;
            Log.Info("Show " + network + " interstitial");
            adapter.ShowInterstitial(onClose);
            return;
        }
    }
}
