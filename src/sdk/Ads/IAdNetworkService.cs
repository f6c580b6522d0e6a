namespace Tallowen.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>One mediation adapter as a network reports it after starting.</summary>
public readonly record struct AdapterStatus(string Name, string State, string Description);

/// <summary>A paid impression as a network values it.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode, string Precision);

/// <summary>An advertising network's client: started once, then making ad objects per format and unit.</summary>
/// <remarks>Like a real network it may report on any thread; the adapters take care of the hand-over.</remarks>
public interface IAdNetworkService
{
    void Initialize(bool personalised, IReadOnlyList<string> testDevices, Action<IReadOnlyList<AdapterStatus>> completed);

    IAdUnit CreateAd(AdFormat format, string unitId, bool atBottom = true);
}

/// <summary>One ad of a network: loaded with a request, shown once, then replaced.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Closed;

    event Action? Rewarded;

    event Action<AdValue>? Paid;

    /// <summary>An impression with the network's raw data, as some networks report revenue.</summary>
    event Action<string?>? Impression;

    bool IsLoaded { get; }

    /// <summary>The class of the mediation adapter that filled the ad; empty for the network's own.</summary>
    string MediationAdapterClassName { get; }

    float HeightInPixels { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();

    void Destroy();
}
