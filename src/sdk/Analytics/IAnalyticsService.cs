namespace Tallowen.Analytics;

/// <summary>An analytics service's client, as the wrappers use it.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    /// <summary>The service's own id of this device, empty until it has one.</summary>
    string DeviceId { get; }

    void Initialize(string key, Action<bool>? completed);

    void SetOptOut(bool optOut);

    void SetUserId(string id);

    void SetUserProperty(string name, object? value);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties);

    void LogRevenue(string productId, double price, string currency, string receipt, string signature, string? revenueType,
        IReadOnlyDictionary<string, object>? properties);

    /// <summary>Fetches and activates the remote configuration; true when it was fetched.</summary>
    void FetchRemoteConfig(Action<bool> completed);
}
