using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace Default;

/// <summary>Where the clock asks for the time: the time host named in the settings, or the device's own clock.</summary>
/// <remarks>
/// An offline game still needs its clock to synchronise, or offline income is never paid; so with no host the
/// request is answered in-process, from the device clock, at once: there is nobody to wait for, and the loader's
/// clock wait must not hold the start for frames that bring nothing.
/// </remarks>
public static class TimeServer
{
    public const string HostSetting = "hosts.time";
    public const string Path = "/timestamp.php";

    /// <summary>The clock has no time-out of its own; this one keeps a silent server from stopping the retries.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The full address of the time request, or null when it is answered in-process.</summary>
    public static string? Url
    {
        get
        {
            var settings = Runtime.Current.Options.Settings;
            if (!settings.TryGetValue(HostSetting, out var host) || string.IsNullOrWhiteSpace(host)) return null;
            return host.TrimEnd('/') + Path;
        }
    }

    /// <summary>Asks for the time; <paramref name="completed"/> runs on the main thread, in a later frame when a host is asked.</summary>
    public static void Request(Action<HttpResponse> completed)
    {
        var runtime = Runtime.Current;
        if (Url is { } url)
        {
            runtime.Get<HttpService>().Send(new HttpRequest(url, HttpVerb.Get, RequestTimeout), completed);
            return;
        }
        var seconds = (runtime.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var body = System.Text.Encoding.ASCII.GetBytes(seconds.ToString("R", CultureInfo.InvariantCulture));
        completed(new HttpResponse(200, body, "text/plain", null));
    }

    /// <summary>The Unix seconds an answer carries, or null when it failed or is not a finite number.</summary>
    public static double? Read(HttpResponse response)
    {
        if (!response.IsSuccess) return null;
        if (!double.TryParse(response.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value)) return null;
        // "NaN" and "Infinity" parse, but a clock set to either would poison every timer that reads it.
        return double.IsFinite(value) ? value : null;
    }
}
