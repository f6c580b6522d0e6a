using Tallowen.Ads;

namespace Tallowen.Tests;

/// <summary>A network that reports on the calling thread at once, as some do when an ad is cached: it shows races in the bookkeeping.</summary>
public sealed class SyncAdNetwork : IAdNetworkService
{
    public List<(AdFormat Format, IReadOnlyDictionary<string, string> Extras)> Requests { get; } = new();

    public void Initialize(bool personalised, IReadOnlyList<string> testDevices, Action<IReadOnlyList<AdapterStatus>> completed) => completed([]);

    public IAdUnit CreateAd(AdFormat format, string unitId, bool atBottom = true) => new Ad(this, format);

    private sealed class Ad(SyncAdNetwork network, AdFormat format) : IAdUnit
    {
        public event Action? Loaded;
        public event Action? Closed;
        public event Action<AdValue>? Paid;

        // This network never fails, never reports a reward of its own and never reports raw impressions.
#pragma warning disable CS0067
        public event Action<string>? FailedToLoad;
        public event Action? Rewarded;
        public event Action<string?>? Impression;
#pragma warning restore CS0067

        public bool IsLoaded { get; private set; }

        public string MediationAdapterClassName => "com.google.ads.mediation.applovin.AppLovinMediationAdapter";

        public float HeightInPixels => 50;

        public void Load(IReadOnlyDictionary<string, string> extras)
        {
            network.Requests.Add((format, extras));
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            if (format == AdFormat.Banner) return;
            IsLoaded = false;
            Paid?.Invoke(new AdValue(1_500_000, "USD", "PRECISE"));
            Closed?.Invoke();
        }

        public void Hide() { }

        public void Destroy() { }
    }
}
