using System.Net;

namespace GlossAvenue.Engine.Ports;

/// <summary>The one line of error text a failed response is reported with, for logs and callers that want only text.</summary>
public static class HttpErrors
{
    /// <summary>The network error, or "HTTP/1.1 404 Not Found" for an error status; null for a success.</summary>
    public static string? ErrorText(this HttpResponse response)
    {
        if (response.IsNetworkError) return response.NetworkError;
        if (!response.IsHttpError) return null;
        var reason = Enum.IsDefined(typeof(HttpStatusCode), response.Status) ? Spaced(((HttpStatusCode)response.Status).ToString()) : "";
        return $"HTTP/1.1 {response.Status} {reason}".TrimEnd();
    }

    private static string Spaced(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        foreach (var c in name)
        {
            if (char.IsUpper(c) && text.Length > 0) text.Append(' ');
            text.Append(c);
        }
        return text.ToString();
    }
}
