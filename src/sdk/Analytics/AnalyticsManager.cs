/*
 * Holds the wrappers that SetValues has admitted and passes events, user properties, revenue and
 * pauses on to them. SetValues must run first, because To and ImpressionLevel search only that
 * list and a call made earlier is lost, not queued. SetOptOut is the exception: it walks the
 * configured networks and gets their wrappers from AnalyticsFactory.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Analytics;

/// <summary>The SDK's analytics dispatcher: starts the wrappers the consent allows and routes every call to the addressed service.</summary>
public sealed class AnalyticsManager : Behaviour
{
    /// <summary>
    /// Stands in when the device reports no level above 0. It lies just over the limit of 20 in
    /// SetValues, so Amplitude is still started on such a device.
    /// </summary>
    private const int UnreadableApiLevel = 21;

    public readonly List<AbstractAnalytics> analyticsNetworksWrappers = new();

    /// <summary>Starts the wrappers; without consent only the ones that need no personal data.</summary>
    public void SetValues(bool allowPersonalized)
    {
        var apiLevel = GetAndroidSdkVersion();
        Log.Info("Android SDK is " + apiLevel);
        foreach (var network in SettingsSDK.GetAnalyticsNetworksQueue())
        {
            if (network == AnalyticsNetwork.Amplitude && apiLevel <= 20) continue;
            if (!allowPersonalized && network is not (AnalyticsNetwork.Tallowen or AnalyticsNetwork.Marrowind or AnalyticsNetwork.Adjust)) continue;
            var wrapper = AnalyticsFactory.GetWrapperFor(network);
            Log.Info("Init analytic: " + network);
            // A repeated call, for example after consent is given, starts only wrappers whose flag
            // is still false. Firebase is one: it is skipped without consent and started by a
            // later call with it.
            if (!wrapper.isInited) wrapper.Init(allowPersonalized, true);
            // Wrappers join the list whether or not Init succeeded, so each has to guard its own
            // calls. The check keeps a second SetValues, or two networks sharing the dummy, from
            // delivering everything twice.
            if (!analyticsNetworksWrappers.Contains(wrapper)) analyticsNetworksWrappers.Add(wrapper);
        }
    }

    public int GetAndroidSdkVersion()
    {
        var level = Runtime.Device.ApiLevel;
        return level > 0 ? level : UnreadableApiLevel;
    }

    /// <summary>
    /// True permits collection and false stops it, the reverse of what the method's name suggests.
    /// </summary>
    public void SetOptOut(bool allowCollectData)
    {
        foreach (var network in SettingsSDK.GetAnalyticsNetworksQueue())
            AnalyticsFactory.GetWrapperFor(network).SetCollectDataAvailable(allowCollectData);
    }

    public void SetUserProperties(Dictionary<string, object>? dict, AnalyticsNetwork targetNetwork)
    {
        foreach (var wrapper in To(targetNetwork)) wrapper.SetUserProperties(dict);
    }

    public void SetUserProperty(string title, object? value, AnalyticsNetwork targetNetwork)
    {
        foreach (var wrapper in To(targetNetwork)) wrapper.SetUserProperty(title, value);
    }

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork)
    {
        // Looks the wrapper up again as an impression-level one, so a user id for Tallowen or the
        // dummy is dropped here.
        foreach (var wrapper in To(targetNetwork)) AnalyticsFactory.GetWrapperForImpressionLevel(wrapper.GetType())?.SetCustomerUserID(id);
    }

    public void IncreaseSessionId()
    {
        foreach (var wrapper in analyticsNetworksWrappers.ToArray()) wrapper.IncreaseSessionId();
    }

    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network)
    {
        // An absent dictionary means no parameters; the wrappers need not each guard against it.
        foreach (var wrapper in To(network)) wrapper.SendEvent(name, parameters ?? new Dictionary<string, object>());
    }

    /// <summary>
    /// Sends network by network in array order; a network listed twice gets the event twice.
    /// </summary>
    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks)
    {
        foreach (var network in networks) SendEvent(name, parameters, network);
    }

    public void SendEvent(string name, AnalyticsNetwork network)
    {
        foreach (var wrapper in To(network))
        {
            Log.Info("Send " + name + " to " + network);
            wrapper.SendEvent(name);
        }
    }

    public void SendEvent(string name, AnalyticsNetwork[] networks)
    {
        foreach (var network in networks) SendEvent(name, network);
    }

    /// <summary>
    /// The forced variants follow the same path as SendEvent and skip no check.
    /// </summary>
    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network) => SendEvent(name, parameters, network);

    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks) => SendEvent(name, parameters, networks);

    public void SendEventForced(string name, AnalyticsNetwork network) => SendEvent(name, network);

    public void SendEventForced(string name, AnalyticsNetwork[] networks) => SendEvent(name, networks);

    public void ImpressionLevelTrackRevenue(string? item, double revenue, string? currency, string? title, string? category)
    {
        foreach (var wrapper in ImpressionLevel())
        {
            // The wrappers take non-null strings, so a missing value travels as the text "Null". A
            // missing title therefore does not match "af_rewarded" and counts towards no rewarded
            // milestone.
            try { wrapper.TrackRevenue(item ?? "Null", revenue, currency ?? "Null", title ?? "Null", category ?? "Null"); }
            catch (Exception) { /* one service failing must not keep the report from the others */ }
        }
    }

    public void ImpressionLevelTrackPurchase(string? productId, string? currencyCode, double unitPrice, string? receipt, string? signature)
    {
        foreach (var wrapper in ImpressionLevel())
        {
            try { wrapper.TrackPurchase(productId ?? "Null", currencyCode ?? "Null", unitPrice, receipt ?? "Null", signature ?? "Null"); }
            catch (Exception) { /* as above */ }
        }
    }

    public void ImpressionLevelTrackPurchase(Product product)
    {
        foreach (var wrapper in ImpressionLevel()) wrapper.TrackPurchase(product);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) PauseAll();
    }

    protected override void OnFocus(bool focused)
    {
        // Loss of focus and a pause both lead to PauseAll, so a wrapper's OnPause must bear being
        // called twice in a row.
        if (!focused) PauseAll();
    }

    private void PauseAll()
    {
        foreach (var wrapper in analyticsNetworksWrappers.ToArray()) wrapper.OnPause();
    }

    /// <summary>
    /// GetType here is the wrapper's own method answering its network, not the .NET type. The array
    /// is a snapshot, so a wrapper may cause the list to change while a caller loops over it.
    /// </summary>
    private IEnumerable<AbstractAnalytics> To(AnalyticsNetwork network) =>
        analyticsNetworksWrappers.Where(w => w.GetType() == network).ToArray();

    private AbstractAnalyticsWithImpressionLevel[] ImpressionLevel() =>
        analyticsNetworksWrappers.OfType<AbstractAnalyticsWithImpressionLevel>().ToArray();
}
