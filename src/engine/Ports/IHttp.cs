namespace GlossAvenue.Engine.Ports;

public enum HttpVerb { Get, PostForm }

/// <summary>One request: a GET, or a POST of form fields.</summary>
public sealed record HttpRequest(string Url, HttpVerb Verb, TimeSpan Timeout, IReadOnlyList<KeyValuePair<string, string>>? Form = null)
{
    /// <summary>Whether the certificate check may be skipped for this request; this client never skips it.</summary>
    public bool AllowUntrusted { get; init; }

    /// <summary>
    /// Where the request goes, without its query or fragment: a query may carry an access key, and what is written
    /// about a request ends up in a plain log file.
    /// </summary>
    public string Address => Url.IndexOfAny(['?', '#']) is var end and >= 0 ? Url[..end] : Url;
}

/// <summary>What came back: a status and body, or a network error with no status.</summary>
public sealed record HttpResponse(int Status, byte[] Body, string? ContentType, string? NetworkError)
{
    /// <summary>No answer arrived: refused, unreachable, timed out or cancelled.</summary>
    public bool IsNetworkError => NetworkError is not null;

    /// <summary>An answer arrived with a status outside 200 to 299.</summary>
    public bool IsHttpError => !IsNetworkError && (Status < 200 || Status > 299);

    public bool IsSuccess => !IsNetworkError && !IsHttpError;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static HttpResponse Failed(string error) => new(0, [], null, error);
}

/// <summary>An HTTP client; it may complete on any thread, the runtime hands results to the main thread.</summary>
public interface IHttp
{
    void Send(HttpRequest request, Action<HttpResponse> completed);
}
