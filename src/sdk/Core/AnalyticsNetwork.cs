namespace Tallowen;

/// <summary>The analytics services an event or property can be addressed to.</summary>
public enum AnalyticsNetwork
{
    Amplitude = 0,
    AppsFlyer = 1,
    Facebook = 2,
    Kochava = 3,
    EngineVendorAnalytics = 4,
    Tallowen = 5,
    Tenjin = 6,
    Dummy = 7,
    Firebase = 8,
    AppMetrica = 9,
    Marrowind = 10,
    Adjust = 11,
}
