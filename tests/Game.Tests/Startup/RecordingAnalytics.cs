/*
 * Stands in for the analytics service in start-up tests by storing what it is given in memory.
 * LogEvent and SetUserProperties each write to their own list and also to Calls, which lets a test
 * check the order between the two kinds. User ids, single properties, opt-out and revenue leave no
 * trace.
 */
using Tallowen.Analytics;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>An analytics service that keeps every event and user-property set it is handed, in order.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<(string Name, IReadOnlyDictionary<string, object>? Values)> Events { get; } = new();

    public List<IReadOnlyDictionary<string, object>> Properties { get; } = new();

    /// <summary>Events and property sets, in the order they came.</summary>
    public List<string> Calls { get; } = new();

    public bool IsInitialized { get; private set; }

    public string DeviceId => "";

    /// <summary>
    /// Succeeds before returning, and sets IsInitialized first so that the callback already sees it
    /// as true.
    /// </summary>
    public void Initialize(string key, Action<bool>? completed)
    {
        IsInitialized = true;
        completed?.Invoke(true);
    }

    public void SetOptOut(bool optOut) { }

    public void SetUserId(string id) { }

    public void SetUserProperty(string name, object? value) { }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        // Keeps the caller's dictionary itself, so later changes to it would show here.
        Properties.Add(properties);
        Calls.Add("properties");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties)
    {
        Events.Add((name, properties));
        Calls.Add(name);
    }

    public void LogRevenue(string productId, double price, string currency, string receipt, string signature, string? revenueType,
        IReadOnlyDictionary<string, object>? properties)
    { }

    /// <summary>
    /// Reports success at once, without fetching anything.
    /// </summary>
    public void FetchRemoteConfig(Action<bool> completed) => completed(true);
}
