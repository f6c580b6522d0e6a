/*
 * Carries engine requests over a real socket. Send returns at once, and a pool thread performs the
 * request and calls completed there, so a caller has to bring the result back to the main thread
 * itself.
 */
using GlossAvenue.Engine.Ports;

namespace Tallowen.Tests;

/// <summary>A real HTTP client for tests, answering on a worker thread as the desktop's does; only ever pointed at 127.0.0.1.</summary>
public sealed class LoopbackHttp : IHttp
{
    private static readonly HttpClient Client = new();

    public int RequestCount;

    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        Interlocked.Increment(ref RequestCount);
        _ = Task.Run(async () =>
        {
            try
            {
                // The token covers both the sending and the reading of the body, so a reply that
                // stalls halfway also runs out of time.
                using var cancel = new CancellationTokenSource(request.Timeout);
                using var message = request.Verb == HttpVerb.Get
                    ? new HttpRequestMessage(HttpMethod.Get, request.Url)
                    : new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = new FormUrlEncodedContent(request.Form ?? []) };
                using var reply = await Client.SendAsync(message, cancel.Token);
                var body = await reply.Content.ReadAsByteArrayAsync(cancel.Token);
                completed(new HttpResponse((int)reply.StatusCode, body, reply.Content.Headers.ContentType?.ToString(), null));
            }
            catch (Exception e)
            {
                // A time-out or refused connection becomes a failed response; otherwise the
                // exception would vanish with the discarded task.
                completed(HttpResponse.Failed(e.Message));
            }
        });
    }
}
