using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine.Headless;

/// <summary>An HTTP client with no network: every request fails as a network error.</summary>
public sealed class OfflineHttp : IHttp
{
    public int RequestCount { get; private set; }

    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        RequestCount++;
        completed(HttpResponse.Failed("offline"));
    }
}
