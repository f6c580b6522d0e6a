using System.Globalization;
using GlossAvenue.Engine;

namespace Tallowen.Analytics;

/// <summary>The rules the service wrappers share: the first-open time, the next-day retention event and the rewarded-ad counter.</summary>
internal static class Retention
{
    private static readonly DateTime Epoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds since the start of 2010, the unit the first-open times are stored in.</summary>
    public static long Now => (long)(Runtime.Current.Clock.UtcNow - Epoch).TotalSeconds;

    /// <summary>The stored first-open time, storing the current one when there is none.</summary>
    public static long FirstOpen(string key)
    {
        var prefs = Runtime.Current.Preferences;
        if (long.TryParse(prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored) && stored > 0) return stored;
        var now = Now;
        prefs.SetString(key, now.ToString(CultureInfo.InvariantCulture));
        return now;
    }

    /// <summary>True once, on a start between one and two days after the first open; the flag then keeps it from coming again.</summary>
    public static bool DayOneReturn(string firstOpenKey, string flagKey)
    {
        var prefs = Runtime.Current.Preferences;
        var first = FirstOpen(firstOpenKey);
        if (prefs.GetInt(flagKey) != 0) return false;
        var since = Now - first;
        if (first <= 0 || since < 86_400 || since >= 172_800) return false;
        prefs.SetInt(flagKey, 1);
        return true;
    }

    /// <summary>Counts a rewarded impression and answers the new count.</summary>
    public static int CountRewarded(string key)
    {
        var prefs = Runtime.Current.Preferences;
        var count = prefs.GetInt(key) + 1;
        prefs.SetInt(key, count);
        return count;
    }

    /// <summary>The rewarded-ad counts that earn a milestone event.</summary>
    public static readonly IReadOnlyList<int> Tiers = [1, 3, 10, 20, 100, 300];
}
