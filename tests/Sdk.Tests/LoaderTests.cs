/*
 * Sends two requests through WWWLoader in one frame and compares what the recording port received
 * with what the callbacks got.
 */
namespace Tallowen.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void Requests_of_one_frame_each_report_once_with_their_whole_second_time_out()
    {
        var http = new RecordingHttp(r => r.Url.EndsWith("/missing") ? (404, "<html>not here</html>") : (200, "ok"));
        using var run = new SdkRun(http: http);
        var results = new List<WWWLoaderResult>();
        var form = new WWWForm();
        form.AddField("event", "{}");

        WWWLoader.Load("http://127.0.0.1:9/missing", 5.9f, results.Add);
        WWWLoader.Load("http://127.0.0.1:9/", 20, results.Add, form);
        // The port answers inside Send, yet no callback may run before a frame has passed.
        Assert.Empty(results);
        run.Run(0.5);

        Assert.Equal([new(WWWLoaderResultStatus.Fail, "HTTP/1.1 404 Not Found"), new(WWWLoaderResultStatus.Success, "ok")], results);
        // Fractions of a second are cut off, not rounded: 5.9 becomes 5.
        Assert.Equal([TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(20)], http.Requests.Select(r => r.Timeout));
        Assert.Equal([GlossAvenue.Engine.Ports.HttpVerb.Get, GlossAvenue.Engine.Ports.HttpVerb.PostForm], http.Requests.Select(r => r.Verb));
        Assert.Equal("event", http.Requests[1].Form![0].Key);
    }
}
