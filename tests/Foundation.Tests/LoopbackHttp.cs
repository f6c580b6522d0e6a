/*
 * Lets tests run the download code over a real socket instead of a canned reply. The constructor
 * finds a port, starts the listener and leaves a background loop answering; Send fetches a URL
 * with the client and reports through a callback. Dispose ends both.
 */
using System.Net;
using System.Net.Sockets;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Foundation.Tests;

/// <summary>A real HTTP server on 127.0.0.1 answering every request with one body, and a client that reaches it.</summary>
public sealed class LoopbackHttp : IHttp, IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpClient client = new();

    public LoopbackHttp(string body, string contentType)
    {
        // Port 0 makes the system choose a free port. The listener's prefix needs a concrete
        // number, so the probe reads it and releases it first.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Url = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                // Closing the listener makes the pending wait throw, which ends the loop.
                try { context = await listener.GetContextAsync(); }
                catch (Exception) { return; }
                var bytes = System.Text.Encoding.UTF8.GetBytes(body);
                context.Response.ContentType = contentType;
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    public string Url { get; }

    /// <summary>
    /// The callback runs on a pool thread, not on the caller's. Error statuses arrive as ordinary
    /// responses; exceptions, including the timeout, become a failed response.
    /// </summary>
    public void Send(HttpRequest request, Action<HttpResponse> completed) =>
        _ = Task.Run(async () =>
        {
            try
            {
                // One token limits both the request and the reading of its body.
                using var cancel = new CancellationTokenSource(request.Timeout);
                using var answer = await client.GetAsync(request.Url, cancel.Token);
                var body = await answer.Content.ReadAsByteArrayAsync(cancel.Token);
                completed(new HttpResponse((int)answer.StatusCode, body, answer.Content.Headers.ContentType?.ToString(), null));
            }
            catch (Exception e) { completed(HttpResponse.Failed(e.Message)); }
        });

    public void Dispose()
    {
        listener.Close();
        client.Dispose();
    }
}
