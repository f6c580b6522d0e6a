using System.Diagnostics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Opens web and mail links in the system's own program; any other kind of link is refused.</summary>
/// <remarks>
/// The link goes to the system opener as one argument, never through a shell, and only http, https and mailto
/// are let through: a link from a downloaded table must not be able to start a program or open a local file.
/// </remarks>
public sealed class DesktopLinks : ILinkOpener
{
    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly Action<ProcessStartInfo> start;
    private readonly ILogSink? log;

    public DesktopLinks(ILogSink? log = null)
        : this(info => Process.Start(info)?.Dispose(), log)
    {
    }

    internal DesktopLinks(Action<ProcessStartInfo> start, ILogSink? log)
    {
        this.start = start;
        this.log = log;
    }

    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            log?.Write(LogLevel.Warning, $"Link refused, only web and mail links are opened: '{url}'");
            return;
        }
        try
        {
            start(OpenerFor(uri.AbsoluteUri));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log?.Write(LogLevel.Warning, $"Could not open link '{uri.AbsoluteUri}': {e.Message}");
        }
    }

    internal static ProcessStartInfo OpenerFor(string link)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(link);
        return info;
    }
}
