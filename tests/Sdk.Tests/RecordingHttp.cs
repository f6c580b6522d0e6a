using System.Text;
using GlossAvenue.Engine.Ports;

namespace Tallowen.Tests;

/// <summary>An HTTP port that keeps every request and answers each at once with the status and body its handler gives.</summary>
public sealed class RecordingHttp(Func<HttpRequest, (int Status, string Body)> answer) : IHttp
{
    public List<HttpRequest> Requests { get; } = new();

    public void Send(HttpRequest request, Action<HttpResponse> completed)
    {
        Requests.Add(request);
        var (status, body) = answer(request);
        completed(new HttpResponse(status, Encoding.UTF8.GetBytes(body), "text/plain", null));
    }
}
