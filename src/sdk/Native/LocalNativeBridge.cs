using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The native library of a machine without one: no SIM, no stored consent, the country from the system locale, events to the log.</summary>
public sealed class LocalNativeBridge : INativeBridge
{
    public bool Init(bool personalised, string? country, string appValue) => true;

    public void LogEvent(params string[] values) => Log.Info("Native event: " + string.Join(", ", values));

    public string GetUser() => "";

    public string GetReferrer() => "";

    public int IsAllowedPersonalization() => 0;

    public string? GetCountry() => null;

    public string? GetCountryFromLocale() => CountryOf(Runtime.Current.Device.Locale);

    /// <summary>The region of a locale name such as "de-DE" or "zh-Hans-CN"; nothing for a bare language or the invariant locale.</summary>
    public static string? CountryOf(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var parts = locale.Split('-', '_', '.', '@');
        for (var i = 1; i < parts.Length; i++)
            if (parts[i].Length == 2 && parts[i].All(char.IsAsciiLetter)) return parts[i].ToUpperInvariant();
        return null;
    }
}
