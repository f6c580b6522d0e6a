/*
 * Implements the client interface without any network: calls are written to the log, and the two
 * that take a callback answer true at once. Wrappers can therefore run their whole start and
 * reporting path against it.
 */
using System.Globalization;
using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Tallowen.Analytics;

/// <summary>An analytics service that lives on this machine only: every call becomes one line of the log.</summary>
public sealed class LoggingAnalyticsService(string name) : IAnalyticsService
{
    public string Name => name;

    public bool IsInitialized { get; private set; }

    public string DeviceId => "";

    public void Initialize(string key, Action<bool>? completed)
    {
        IsInitialized = true;
        Log.Info(name + ": started");
        // Runs before Initialize returns, so a caller must have its state ready beforehand.
        // IsInitialized is already true by then.
        completed?.Invoke(true);
    }

    public void SetOptOut(bool optOut) => Log.Info(name + ": opt out " + optOut);

    public void SetUserId(string id) => Log.Info(name + ": user id set");

    public void SetUserProperty(string property, object? value) =>
        Log.Info(name + ": user property " + property + " = " + Convert.ToString(value, CultureInfo.InvariantCulture));

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        Log.Info(name + ": user properties " + JsonConvert.SerializeObject(properties));

    /// <summary>
    /// Null properties add nothing to the line, while an empty dictionary, which AnalyticsManager
    /// sends for absent parameters, shows as "{}".
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object>? properties) =>
        Log.Info(name + ": event " + eventName + (properties is null ? "" : " " + JsonConvert.SerializeObject(properties)));

    // The receipt and its signature identify a purchase, so they stay out of the log.
    public void LogRevenue(string productId, double price, string currency, string receipt, string signature, string? revenueType,
        IReadOnlyDictionary<string, object>? properties) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: revenue {1} {2} {3} ({4})", name, productId, price, currency, revenueType ?? "none"));

    public void FetchRemoteConfig(Action<bool> completed)
    {
        Log.Info(name + ": remote configuration has no values on this machine");
        // True reports a completed fetch, not that values exist; FirebaseAnalytics then raises its
        // event with true.
        completed(true);
    }
}
