/*
 * Runs the desktop HTTP client against a small server on the local machine and checks what reaches
 * its callback. Send turns that callback into a task that a test can await, and Get is a shortcut
 * over it. The tests separate two outcomes: an HTTP answer with any status, even 404 or 500, and a
 * network error, where no usable answer came.
 */
using System.Diagnostics;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Platform.Tests;

public class DesktopHttpTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The client is disposed only once the answer is in, because disposing cancels requests in
    /// flight. The 15 second wait is longer than the usual 5 second limit, so the request's own
    /// timeout comes first and the wait only ends a callback that never arrives.
    /// </summary>
    private static async Task<HttpResponse> Send(HttpRequest request)
    {
        using var http = new DesktopHttp();
        var done = new TaskCompletionSource<HttpResponse>();
        http.Send(request, r => done.TrySetResult(r));
        return await done.Task.WaitAsync(TimeSpan.FromSeconds(15));
    }

    private static Task<HttpResponse> Get(string url, TimeSpan? timeout = null) => Send(new HttpRequest(url, HttpVerb.Get, timeout ?? Limit));

    [Theory]
    [InlineData(200, "OK", "1767268800", true)]
    [InlineData(404, "Not Found", "<h1>no such page</h1>", false)]
    [InlineData(500, "Internal Server Error", "it broke", false)]
    public async Task Answer_comes_back_with_its_status_body_and_content_type(int status, string reason, string body, bool success)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(status, reason, "text/tab-separated-values; charset=utf-8", System.Text.Encoding.UTF8.GetBytes(body)));

        var response = await Get(server.Url("/timestamp.php"));

        Assert.False(response.IsNetworkError);
        Assert.Equal(success, response.IsSuccess);
        Assert.Equal(status, response.Status);
        Assert.Equal(body, response.Text);
        Assert.Equal("text/tab-separated-values; charset=utf-8", response.ContentType);
        // A successful answer has no error text; a 404 gives "HTTP/1.1 404 Not Found", built from
        // the status and the server's reason.
        Assert.Equal(success ? null : $"HTTP/1.1 {status} {reason}", response.ErrorText());
        Assert.Equal("/timestamp.php", server.Requests.Single().Path);
    }

    [Fact]
    public async Task Binary_body_arrives_byte_for_byte()
    {
        // These bytes are not valid UTF-8, so a body passed through text on the way would come
        // back changed.
        byte[] garbage = [0xff, 0x00, 0xfe, 0x80, 0x0a, 0xc3];
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", "application/octet-stream", garbage));

        Assert.Equal(garbage, (await Get(server.Url())).Body);
    }

    [Fact]
    public async Task Form_post_sends_its_fields_url_encoded()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", "accepted"));
        var form = new[] { KeyValuePair.Create("event", "level up"), KeyValuePair.Create("data", "a=1&b=ü") };

        var response = await Send(new HttpRequest(server.Url("/collect"), HttpVerb.PostForm, Limit, form));

        Assert.True(response.IsSuccess);
        var received = server.Requests.Single();
        Assert.Equal("POST", received.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", received.Headers["content-type"]);
        // Splitting on & and = works because those characters inside a value arrive escaped. Plus
        // signs become spaces before unescaping, so an escaped plus in a value would stay a plus.
        var fields = received.Body.Split('&').Select(p => p.Split('=')).ToDictionary(p => Uri.UnescapeDataString(p[0].Replace('+', ' ')), p => Uri.UnescapeDataString(p[1].Replace('+', ' ')));
        Assert.Equal("level up", fields["event"]);
        Assert.Equal("a=1&b=ü", fields["data"]);
    }

    [Fact]
    public async Task Silent_server_times_out_within_the_limit()
    {
        // A null reply leaves the request unanswered, so only the time limit can end it.
        using var server = new LoopbackServer(_ => null);
        var watch = Stopwatch.StartNew();

        var response = await Get(server.Url(), TimeSpan.FromMilliseconds(400));

        Assert.True(response.IsNetworkError);
        Assert.Contains("timeout", response.NetworkError, StringComparison.OrdinalIgnoreCase);
        // The lower bound sits a little under the 400 ms limit to allow for timer precision, yet
        // still fails a request that gives up at once.
        Assert.InRange(watch.Elapsed, TimeSpan.FromMilliseconds(350), TimeSpan.FromSeconds(4));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("not http")]
    [InlineData("cut short")]
    [InlineData("bad address")]
    public async Task No_answer_is_a_network_error_not_a_status(string fault)
    {
        // Only "not http" and "cut short" reach this server. The latter promises 100 bytes but
        // sends 10, so the body ends early although the status line says 200.
        using var server = new LoopbackServer(_ => fault switch
        {
            "not http" => "this is not a web server\r\n\r\n"u8.ToArray(),
            _ => "HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nonly a bit"u8.ToArray(),
        });
        var url = fault switch
        {
            "refused" => $"http://127.0.0.1:{LoopbackServer.ClosedPort()}/",
            "bad address" => "file:///etc/passwd?access_key=s3cret",
            _ => server.Url(),
        };

        var response = await Get(url);

        Assert.True(response.IsNetworkError, $"{fault}: status {response.Status}");
        // The status stays 0 even for the cut answer, whose 200 had already been sent, so a caller
        // cannot take it for a success.
        Assert.Equal(0, response.Status);
        Assert.False(string.IsNullOrEmpty(response.NetworkError));
        // The error is written to the log, and a query may carry a key.
        Assert.DoesNotContain("s3cret", response.NetworkError, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Disposing_cancels_requests_in_flight()
    {
        using var server = new LoopbackServer(_ => null);
        var http = new DesktopHttp();
        var done = new TaskCompletionSource<HttpResponse>();
        http.Send(new HttpRequest(server.Url(), HttpVerb.Get, TimeSpan.FromSeconds(30)), r => done.TrySetResult(r));
        // Waits until the server has the request, so that Dispose meets one truly in flight and
        // not one still being sent.
        SpinWait.SpinUntil(() => server.Requests.Count == 1, TimeSpan.FromSeconds(5));

        http.Dispose();

        // The request's own limit is 30 seconds, so an error within 5 comes from Dispose and not
        // from a timeout. The callback still runs, and the caller is not left waiting.
        Assert.True((await done.Task.WaitAsync(TimeSpan.FromSeconds(5))).IsNetworkError);
    }
}
