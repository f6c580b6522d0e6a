using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The SDK's entries of the data folder's settings: the hosts it may contact and the keys it signs with.</summary>
/// <remarks>Values may be secrets, so they are never logged; with no host set for a service nothing is sent to it.</remarks>
internal static class SdkSettings
{
    public const string CollectorHost = "hosts.collector";
    public const string EuCheckHost = "hosts.eu_check";
    public const string CurrencyHost = "hosts.currency";
    public const string CollectorSalt = "keys.collector_salt";
    public const string CurrencyAccessKey = "keys.currency_access_key";

    /// <summary>The address of a service under the host, or null when the settings name no host for it.</summary>
    public static string? Url(string hostKey, string path)
    {
        var host = Value(hostKey);
        if (host.Length == 0) return null;
        return host.TrimEnd('/') + "/" + path.TrimStart('/');
    }

    public static string Value(string key) =>
        Runtime.Current.Options.Settings.TryGetValue(key, out var value) ? value.Trim() : "";
}
