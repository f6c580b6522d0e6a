namespace GlossAvenue.Engine.Ports;

/// <summary>The game's way to make HTTP requests: the answer always arrives on the main thread in a later frame.</summary>
/// <remarks>
/// A port may answer at once, on the calling thread, or later on a worker thread; the game sees neither. Every
/// request is answered exactly once (a port that throws or answers twice is tamed here), and answers that arrive
/// after the run has quit are dropped, since nothing is left to receive them.
/// </remarks>
public sealed class HttpService : RuntimeSystem
{
    private int pending;
    private volatile bool closed;

    /// <summary>Requests sent whose answer has not yet been handed to the game.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Sends a request; <paramref name="completed"/> runs on the main thread in a later frame.</summary>
    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(completed);
        Interlocked.Increment(ref pending);
        var answered = 0;
        void Answer(HttpResponse response)
        {
            if (Interlocked.Exchange(ref answered, 1) != 0) return;
            Runtime.Post(() =>
            {
                Interlocked.Decrement(ref pending);
                if (closed || Runtime.IsQuitting) return;
                completed(response ?? HttpResponse.Failed("no response"));
            });
        }

        if (closed)
        {
            Interlocked.Decrement(ref pending);
            return;
        }
        try
        {
            Runtime.Http.Send(request, Answer);
        }
        catch (Exception e)
        {
            Runtime.Log.Warning($"HTTP request to {request.Address} could not be sent: {e.Message}");
            Answer(HttpResponse.Failed(e.Message));
        }
    }

    public void Get(string url, TimeSpan timeout, Action<HttpResponse> completed) =>
        Send(new HttpRequest(url, HttpVerb.Get, timeout), completed);

    public void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout, Action<HttpResponse> completed) =>
        Send(new HttpRequest(url, HttpVerb.PostForm, timeout, form), completed);

    public override void Shutdown() => closed = true;
}
