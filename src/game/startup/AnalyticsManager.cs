using Data.Users;
using GlossAvenue.Engine;
using Tallowen;

namespace Default;

/// <summary>The one door for the game's own analytics events: user properties first, then the event, through the SDK facade.</summary>
public static partial class AnalyticsManager
{
    private const string VideoAdsKey = "VideoAdsWatched";

    private static readonly RunLocal<Buffer> buffer = new(() => new Buffer());

    public static string videoAdsKey => VideoAdsKey;

    /// <summary>Rewarded videos watched since the last event; every event sets it back to 0.</summary>
    public static int VideoAdsWatched
    {
        get => Runtime.Current.Preferences.GetInt(VideoAdsKey);
        set => Runtime.Current.Preferences.SetInt(VideoAdsKey, value);
    }

    /// <summary>Sends to the SDK's default network.</summary>
    public static void LogEvent(string key, Dictionary<string, object>? values)
    {
        var plugin = TallowenLocator.getPlugin();
        SendUserProperties(plugin, UsersController.CurrentUser);
        if (values is not null) plugin.SendEvent(key, values, Array.Empty<AnalyticsNetwork>());
        else plugin.SendEvent(key, Array.Empty<AnalyticsNetwork>());
        VideoAdsWatched = 0;
    }

    public static void LogEvent(string key, AnalyticsNetwork network, Dictionary<string, object>? values)
    {
        var plugin = TallowenLocator.getPlugin();
        SendUserProperties(plugin, UsersController.CurrentUser);
        if (values is not null) plugin.SendEvent(key, values, network);
        else plugin.SendEvent(key, network);
        VideoAdsWatched = 0;
    }

    /// <summary>Reports the player's standing as the analytics service's user properties.</summary>
    internal static void SendUserProperties(ITallowen plugin, UserInfo? user)
    {
        if (user is not null) plugin.SetUserProperties(UserProperties.Build(user), AnalyticsNetwork.Amplitude);
    }
}
