using System.Globalization;
using GlossAvenue.Engine.Ports;

namespace Game.Popups.RateUs;

/// <summary>The feedback mail link: our address, a subject naming the build, and the player's words with the system details.</summary>
public static class FeedbackMail
{
    public static string SystemInfo(IDeviceInfo device) => string.Format(CultureInfo.InvariantCulture,
        "SystemInfo: \nApp: {0} \nPlatform: {1} \nVersion: {2}\n", device.ProductName, device.OperatingSystem, device.Version);

    /// <summary>
    /// Every part is escaped whole, so a player's "&amp;" or "?" stays in the body and cannot start a field of its own.
    /// </summary>
    public static string Link(string address, string text, IDeviceInfo device)
    {
        var subject = string.Format(CultureInfo.InvariantCulture, "What can we improve? — {0} {1} — {2}", device.ApplicationId, device.OperatingSystem, device.Version);
        var body = text + "\n\n" + SystemInfo(device);
        return "mailto:" + address + "?subject=" + Escape(subject) + "&body=" + Escape(body);
    }

    private static string Escape(string value) => Uri.EscapeDataString(value).Replace("+", "%20", StringComparison.Ordinal);
}
