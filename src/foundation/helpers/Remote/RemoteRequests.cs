using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace Tallowen.Helpers.Remote;

/// <summary>Sends a request and hands the response to the main thread in a later frame.</summary>
internal static class RemoteRequests
{
    public static void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        var runtime = Runtime.Current;
        runtime.Http.Send(request, response => runtime.Post(() => completed(response)));
    }
}
