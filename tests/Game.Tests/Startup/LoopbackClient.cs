/*
 * Performs each request on the thread pool and turns every outcome into an HttpResponse, so a
 * failed connection reaches the caller through its callback and not as an exception.
 */
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>A real HTTP client for the loopback server, answering on a worker thread as the desktop's does.</summary>
internal sealed class LoopbackClient : IHttp, IDisposable
{
    private readonly HttpClient client = new();

    public void Send(HttpRequest request, Action<HttpResponse> completed) =>
        _ = Task.Run(async () =>
        {
            try
            {
                // One token covers both the headers and the body, so request.Timeout limits the
                // whole exchange.
                using var cancel = new CancellationTokenSource(request.Timeout);
                using var answer = await client.GetAsync(request.Url, cancel.Token);
                var body = await answer.Content.ReadAsByteArrayAsync(cancel.Token);
                completed(new HttpResponse((int)answer.StatusCode, body, answer.Content.Headers.ContentType?.ToString(), null));
            }
            catch (Exception e) { completed(HttpResponse.Failed(e.Message)); }
        });

    public void Dispose() => client.Dispose();
}
