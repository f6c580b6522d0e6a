/*
 * Fans banner requests out to the adapters of a queue of networks. The constructor fetches and
 * initialises the adapters, and Show and Hide then call all of them.
 */
namespace Tallowen;

/// <summary>Banners over a queue of networks: every network is asked to show or hide.</summary>
public sealed class TallowenBannerWrapper
{
    private readonly Dictionary<AdNetwork, INetworkBanner> networkWrappers = new();
    private readonly AdNetwork[] networksQueue;
    /// <summary>
    /// The last request made, not proof that a banner is on screen.
    /// </summary>
    private bool isEnabled;

    public TallowenBannerWrapper(IReadOnlyList<AdNetwork> networksQueue)
    {
        foreach (var network in networksQueue)
        {
            // A repeated network is initialised once: Admob, Yandex, Admob gives two adapters,
            // while networksQueue keeps three entries.
            if (networkWrappers.ContainsKey(network)) continue;
            var adapter = NetworksFactory.GetWrapperFor(network).GetBanner();
            adapter.OnInitBanner();
            networkWrappers[network] = adapter;
        }
        this.networksQueue = networksQueue.ToArray();
    }

    public bool IsEnabled => isEnabled;

    public IReadOnlyList<AdNetwork> Queue => networksQueue;

    public void Show(bool positionAtBottom)
    {
        isEnabled = true;
        foreach (var adapter in networkWrappers.Values) adapter.OnLoadBanner(positionAtBottom);
    }

    public void Hide()
    {
        isEnabled = false;
        foreach (var adapter in networkWrappers.Values) adapter.OnHideBanner();
    }

    /// <summary>
    /// One adapter's height, not a sum or maximum.
    /// </summary>
    public float GetBannerHeightInPixels() => networkWrappers.Count == 0 ? 0 : networkWrappers.Values.First().GetBannerHeightInPixels();
}
