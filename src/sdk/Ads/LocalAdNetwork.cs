namespace Tallowen.Ads;

/// <summary>An ad network of house ads: it loads after a short delay on a worker thread and shows through a presenter.</summary>
/// <remarks>Reports come from the thread pool, as a real network's come from its own threads, so the hand-over is always exercised.</remarks>
public sealed class LocalAdNetwork(IAdPresenter presenter) : IAdNetworkService
{
    private readonly List<LocalAd> made = new();

    public TimeSpan LoadDelay { get; init; } = TimeSpan.FromMilliseconds(50);

    /// <summary>Every load fails with no fill, as a network with nothing to offer.</summary>
    public bool FailLoads { get; set; }

    /// <summary>The extras of every load request, in order.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, string>> Requests
    {
        get { lock (made) return made.SelectMany(a => a.Requests).ToArray(); }
    }

    public void Initialize(bool personalised, IReadOnlyList<string> testDevices, Action<IReadOnlyList<AdapterStatus>> completed) =>
        Task.Run(() => completed([new AdapterStatus("house", "Ready", "house ads")]));

    public IAdUnit CreateAd(AdFormat format, string unitId, bool atBottom = true)
    {
        var ad = new LocalAd(this, format);
        lock (made) made.Add(ad);
        return ad;
    }

    private sealed class LocalAd(LocalAdNetwork network, AdFormat format) : IAdUnit
    {
        private volatile bool loaded;
        private volatile bool destroyed;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Closed;
        public event Action? Rewarded;
        public event Action<AdValue>? Paid;
        public event Action<string?>? Impression;

        public List<IReadOnlyDictionary<string, string>> Requests { get; } = new();

        public bool IsLoaded => loaded && !destroyed;

        public string MediationAdapterClassName => "";

        public float HeightInPixels => 0;

        public void Load(IReadOnlyDictionary<string, string> extras)
        {
            lock (network.made) Requests.Add(new Dictionary<string, string>(extras));
            var fail = network.FailLoads;
            Task.Delay(network.LoadDelay).ContinueWith(_ =>
            {
                if (destroyed) return;
                if (fail)
                {
                    FailedToLoad?.Invoke("No fill");
                    return;
                }
                loaded = true;
                Loaded?.Invoke();
            }, TaskScheduler.Default);
        }

        public void Show()
        {
            if (!IsLoaded) return;
            loaded = false;
            if (format == AdFormat.Banner) return;
            var finished = 0;
            network.Show(format, outcome =>
            {
                // A card that reports twice must not pay twice.
                if (Interlocked.Exchange(ref finished, 1) == 0) Report(outcome);
            });
        }

        // The report runs on a thread of its own, as a network's callbacks do, so a busy task pool cannot hold back a reward.
        private void Report(AdOutcome outcome) =>
            Task.Factory.StartNew(() =>
            {
                // One report carries both, so the reward is always heard before the close.
                Impression?.Invoke(null);
                Paid?.Invoke(new AdValue(0, "USD", "UNKNOWN"));
                if (format == AdFormat.Rewarded && outcome == AdOutcome.Watched) Rewarded?.Invoke();
                Closed?.Invoke();
            }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

        public void Hide() { }

        public void Destroy() => destroyed = true;
    }

    private void Show(AdFormat format, Action<AdOutcome> finished) => presenter.Present(format, finished);
}
