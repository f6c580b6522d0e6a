using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Foundation.Tests;

/// <summary>An HTTP client that answers every request with one given response, from another thread.</summary>
public sealed class FakeHttp(HttpResponse response) : IHttp
{
    public List<HttpRequest> Requests { get; } = new();

    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        Requests.Add(request);
        Task.Run(() => completed(response)).Wait();
    }

    public static FakeHttp Text(string body, string? contentType, int status = 200) =>
        new(new HttpResponse(status, System.Text.Encoding.UTF8.GetBytes(body), contentType, null));
}
