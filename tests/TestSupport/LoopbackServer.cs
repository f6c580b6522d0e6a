/*
 * Listens from construction until disposal, with one background task accepting connections and a
 * further task serving each client. A connection carries one request: it is read whole, recorded,
 * passed to the handler, answered and closed. The recorded list is shared between those tasks and
 * the test, so it is touched only under its lock. Cancelling the stop token ends the accept loop
 * and releases connections held open without an answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GlossAvenue.Testing;

/// <summary>A tiny HTTP server on 127.0.0.1 that answers each request with the bytes its handler gives, or never.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for a free port; the real number exists only after Start, which is
    /// why Url reads it from the endpoint.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Runs on pool threads, possibly for several requests at once, so any state it shares needs
    /// its own protection.
    /// </summary>
    private readonly Func<Received, byte[]?> handler;
    private readonly CancellationTokenSource stop = new();
    private readonly List<Received> received = new();

    public LoopbackServer(Func<Received, byte[]?> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>One request as it reached the server.</summary>
    public sealed record Received(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    public string Url(string path = "/") => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public IReadOnlyList<Received> Requests
    {
        // A copy lets the test go through the requests while new ones arrive.
        get { lock (received) return received.ToArray(); }
    }

    /// <summary>
    /// Content-Length counts bytes, not characters: "é" sent as UTF-8 text counts 2.
    /// </summary>
    public static byte[] Reply(int status, string reason, string contentType, byte[] body) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {reason}\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    public static byte[] Reply(int status, string reason, string text) =>
        Reply(status, reason, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>A port that nothing listens on, for a refused connection.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a request left hanging doesn't keep later clients from being served.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await ReadAsync(stream);
        // Recorded before the handler runs, so a client that has its reply can already find the
        // request in Requests.
        lock (received) received.Add(request);
        var reply = handler(request);
        if (reply is null)
        {
            // Hold the connection open and say nothing, as a stuck server does.
            try { await Task.Delay(Timeout.Infinite, stop.Token); }
            catch (OperationCanceledException) { }
            return;
        }
        await stream.WriteAsync(reply);
    }

    private static async Task<Received> ReadAsync(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        int end;
        while ((end = HeaderEnd(bytes)) < 0)
        {
            var n = await stream.ReadAsync(buffer);
            if (n == 0) break;
            bytes.AddRange(buffer.AsSpan(0, n));
        }
        // If the client closes before the blank line, end is -1 and the head becomes empty, giving
        // an empty method and path.
        var head = Encoding.ASCII.GetString(bytes.ToArray(), 0, Math.Max(0, end)).Split("\r\n");
        var headers = head.Skip(1).Select(l => l.Split(':', 2)).Where(p => p.Length == 2)
            .ToDictionary(p => p[0].Trim().ToLowerInvariant(), p => p[1].Trim());
        var length = headers.TryGetValue("content-length", out var l) ? int.Parse(l) : 0;
        // The last read may have brought part of the body along; it starts after the four bytes of
        // the blank line.
        var body = bytes.Skip(end + 4).ToList();
        while (body.Count < length)
        {
            var n = await stream.ReadAsync(buffer);
            if (n == 0) break;
            body.AddRange(buffer.AsSpan(0, n));
        }
        var first = head[0].Split(' ');
        return new Received(first[0], first.Length > 1 ? first[1] : "", headers, Encoding.UTF8.GetString(body.ToArray()));
    }

    /// <summary>
    /// Gives the index where the header's closing CR LF CR LF begins, or -1 if it hasn't arrived.
    /// For "GET / HTTP/1.1" followed by it, that is 14, and the body starts at 18.
    /// </summary>
    private static int HeaderEnd(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n') return i;
        return -1;
    }
}
