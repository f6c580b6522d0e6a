using System.Net;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Real HTTP for the desktop: GET and form POST with a time limit per request, answered on a worker thread.</summary>
/// <remarks>
/// An answer with any status is an answer: a 404 or 500 comes back with its status and body. Only when no answer
/// arrives (no such host, refused, reset, timed out, cancelled) is the result a network error. Certificates are
/// always checked; a request that would allow an untrusted one is checked all the same.
/// </remarks>
public sealed class DesktopHttp : IHttp, IDisposable
{
    /// <summary>The limit for a request that names none, so a silent server cannot hold a request for ever.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    public const long MaxBodyBytes = 32 * 1024 * 1024;

    private readonly HttpClient client;
    private readonly CancellationTokenSource closing = new();

    public DesktopHttp(string userAgent = "GlossAvenue")
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
        };
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes };
        client.DefaultRequestHeaders.UserAgent.ParseAdd(userAgent);
    }

    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            completed(HttpResponse.Failed($"Not a web address: '{request.Address}'"));
            return;
        }
        _ = Task.Run(() => RunAsync(uri, request, completed));
    }

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }

    private async Task RunAsync(Uri uri, HttpRequest request, Action<HttpResponse> completed)
    {
        var limit = request.Timeout > TimeSpan.Zero ? request.Timeout : DefaultTimeout;
        using var timer = new CancellationTokenSource(limit);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, closing.Token);
        HttpResponse result;
        try
        {
            using var message = Build(uri, request);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseContentRead, linked.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(linked.Token).ConfigureAwait(false);
            result = new HttpResponse((int)response.StatusCode, body, ContentTypeOf(response), null);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            result = HttpResponse.Failed($"Request timeout after {limit.TotalSeconds:0.###} s");
        }
        catch (OperationCanceledException)
        {
            result = HttpResponse.Failed("Request cancelled");
        }
        catch (HttpRequestException e)
        {
            result = HttpResponse.Failed(Describe(e));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException)
        {
            result = HttpResponse.Failed(closing.IsCancellationRequested ? "Request cancelled" : e.Message);
        }
        completed(result);
    }

    private static HttpRequestMessage Build(Uri uri, HttpRequest request)
    {
        if (request.Verb == HttpVerb.Get) return new HttpRequestMessage(HttpMethod.Get, uri);
        return new HttpRequestMessage(HttpMethod.Post, uri) { Content = new FormUrlEncodedContent(request.Form ?? []) };
    }

    /// <summary>The Content-Type header as the server sent it, parameters included.</summary>
    private static string? ContentTypeOf(HttpResponseMessage response) =>
        response.Content.Headers.NonValidated.TryGetValues("Content-Type", out var values) ? values.ToString() : null;

    private static string Describe(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => "Cannot resolve destination host",
        HttpRequestError.ConnectionError => "Cannot connect to destination host",
        HttpRequestError.SecureConnectionError => "Unable to complete SSL connection",
        HttpRequestError.ResponseEnded => "Connection closed before the response ended",
        HttpRequestError.InvalidResponse => "Received an invalid response",
        HttpRequestError.ConfigurationLimitExceeded => "Response is too large",
        _ => e.InnerException?.Message ?? e.Message,
    } + (e.InnerException is { } inner && e.HttpRequestError != HttpRequestError.Unknown ? $" ({inner.Message})" : "");
}
