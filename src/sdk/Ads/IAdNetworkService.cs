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
