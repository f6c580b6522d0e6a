/*
 * Checks that HttpService turns whatever its port does into one callback on the main thread,
 * during a later frame. Scripted ports answer inside Send, answer twice, throw, or hold the
 * callback back, and one test uses the real desktop port against a loopback server. The tests step
 * the runtime by hand, so they can look at the state between the request and the frame that
 * delivers the answer.
 */
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Platform.Tests;

public class HttpServiceTests
{
    /// <summary>A port whose answer the test chooses: at once, from another thread, twice, or by throwing.</summary>
    private sealed class ScriptedHttp(string mode) : IHttp
    {
        public void Send(HttpRequest request, Action<HttpResponse> completed)
        {
            var ok = new HttpResponse(200, "42"u8.ToArray(), "text/plain", null);
            // Each answering mode completes before Send returns; the worker mode passes through a
            // pool task and waits for it. The second answer of "twice" is a failure, so it could
            // not pass for the first.
            switch (mode)
            {
                case "at once": completed(ok); break;
                case "twice": completed(ok); completed(HttpResponse.Failed("again")); break;
                case "worker": Task.Run(() => completed(ok)).Wait(); break;
                case "throws": throw new InvalidOperationException("port broke");
            }
        }
    }

    [Theory]
    [InlineData("at once", true)]
    [InlineData("twice", true)]
    [InlineData("worker", true)]
    [InlineData("throws", false)]
    public void Answer_arrives_once_on_the_main_thread_in_a_later_frame(string mode, bool success)
    {
        using var run = new TestRuntime(http: new ScriptedHttp(mode));
        var http = run.Runtime.Get<HttpService>();
        var answers = new List<(HttpResponse Response, int Thread, long Frame)>();
        // This step makes the request start after frame 1, so the answer is due in frame 2.
        run.Step();

        http.Get("http://127.0.0.1:9/timestamp.php?access_key=s3cret", TimeSpan.FromSeconds(5),
            r => answers.Add((r, Environment.CurrentManagedThreadId, run.Runtime.Time.Frame)));
        // The port has already answered or thrown by now, yet the callback has not run and the
        // request still counts as pending.
        Assert.Empty(answers);
        Assert.Equal(1, http.Pending);
        // The first step delivers the answer, and the second would reveal a repeated one.
        run.Step();
        run.Step();

        var (response, thread, frame) = Assert.Single(answers);
        Assert.Equal(success, response.IsSuccess);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(2, frame);
        Assert.Equal(0, http.Pending);
        // A port that throws becomes a failed response plus one warning, not an exception in the
        // caller.
        Assert.Equal(success ? 0 : 1, run.Runtime.Log.WarningCount);
        // The access key in the query must not reach the log, even when the request fails and is
        // reported.
        Assert.DoesNotContain(run.Runtime.Log.Recent, entry => entry.Message.Contains("s3cret", StringComparison.Ordinal));
    }

    [Fact]
    public void Real_request_is_answered_between_frames_on_the_main_thread()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", "1767268800"));
        using var desktopHttp = new DesktopHttp();
        using var run = new TestRuntime(http: desktopHttp);
        var answers = new List<(string Text, int Thread)>();

        run.Runtime.Get<HttpService>().Get(server.Url("/timestamp.php"), TimeSpan.FromSeconds(5),
            r => answers.Add((r.Text, Environment.CurrentManagedThreadId)));
        // Frames must keep running while the server replies, since the callback is run by a step
        // and not by the network thread.
        run.UntilReported("the loopback server's answer", () => answers.Count > 0, within: TimeSpan.FromSeconds(10));

        Assert.Equal([("1767268800", Environment.CurrentManagedThreadId)], answers);
    }

    [Fact]
    public void Answers_after_quit_are_dropped()
    {
        var parked = new List<Action<HttpResponse>>();
        using var run = new TestRuntime(http: new ParkingHttp(parked));
        var runtime = run.Runtime;
        var called = 0;
        runtime.Get<HttpService>().Get("http://127.0.0.1:9/", TimeSpan.FromSeconds(1), _ => called++);

        runtime.Quit();
        // The parked callback is the port's answer to the first request, released after the quit;
        // the second request is sent after it. Neither may reach the game.
        parked[0](HttpResponse.Failed("late"));
        runtime.Step(0.1);
        runtime.Get<HttpService>().Get("http://127.0.0.1:9/", TimeSpan.FromSeconds(1), _ => called++);
        runtime.Step(0.1);

        Assert.Equal(0, called);
    }

    private sealed class ParkingHttp(List<Action<HttpResponse>> parked) : IHttp
    {
        /// <summary>
        /// Keeps the callback instead of answering, so the test chooses the moment.
        /// </summary>
        public void Send(HttpRequest request, Action<HttpResponse> completed) => parked.Add(completed);
    }
}
