namespace Tallowen.Ads;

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
