/*
 * Checks how SyncTime takes its time from a server, refuses bad answers, asks again and keeps
 * counting in between. Most tests name TimeServer.HostSetting as a host, so requests go to the
 * loopback server, whose answer function decides each reply; without that host the device clock is
 * used. The usual path is to create the run, add listeners, call Init and then wait for a request
 * or a sync. Requests travel in wall time while the clock counts the run's own time, so waits use
 * the run's Until methods and measurements use run.Now.
 */
using Data;
using Default;

namespace GlossAvenue.Game.Tests.Startup;

public class SyncTimeTests
{
    /// <summary>
    /// Each row holds the HTTP status, the body, whether it syncs, and the seconds until the next
    /// request: 15 after a good answer, 3 after a refused one. Spaces and grouping commas are
    /// accepted, while "0" and "1000000000" are refused although they are finite numbers.
    /// </summary>
    public static TheoryData<int, string, bool, double> Answers => new()
    {
        { 200, "1767268800.25", true, 15 },
        { 200, " 1,767,268,800 ", true, 15 },
        { 200, "0", false, 3 },
        { 200, "1000000000", false, 3 },
        { 200, "1e20", false, 3 },
        { 500, "100", false, 3 },
        { 200, "", false, 3 },
        { 200, "soon", false, 3 },
        { 200, "NaN", false, 3 },
        { 200, "Infinity", false, 3 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_syncs_only_when_it_is_a_finite_number_and_sets_when_the_next_request_goes_out(int status, string body, bool synced, double pause)
    {
        using var run = new StartupRun(_ => LoopbackServer.Reply(status, "X", body), TimeServer.HostSetting);
        var heard = new List<double>();
        // The listener is added before Init so that the first sync cannot be missed.
        SyncTime.OnSync.AddListener(heard.Add);
        SyncTime.Instance!.Init();
        var started = SyncTime.SyncedTime;

        run.UntilOnWallClock("the first request", () => run.Server.Requests.Count == 1, StartupRun.Patience);
        var asked = run.Now;
        // An answer that must be refused never sets IsSynced, so the wait also ends after 0.3
        // seconds of run time.
        run.UntilOnWallClock("the first answer", () => SyncTime.IsSynced || run.Now > asked + 0.3, StartupRun.Patience);
        var answeredAt = run.Now;
        Assert.Equal(synced, SyncTime.IsSynced);
        Assert.Equal(synced, SyncedNow.IsSynced);
        Assert.Equal("/timestamp.php", run.Server.Requests[0].Path);
        // The listener must hear the parsed number itself, once: " 1,767,268,800 " arrives as
        // 1767268800.
        if (synced) Assert.Equal(double.Parse(body.Trim().Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture), heard.Single());
        else Assert.Empty(heard);

        // Stops 0.8 seconds short of the pause, at 14.2 or 2.2 seconds, where a second request
        // would be too early.
        run.Run(pause - 0.8);
        Assert.Single(run.Server.Requests);
        // Short frames with real pauses: the request reaches the server in wall time, and a busy machine must not
        // age the clock by whole seconds while it travels.
        for (var wait = 0; wait < 600 && run.Server.Requests.Count < 2; wait++)
        {
            Thread.Sleep(20);
            run.Frames(1);
        }
        Assert.Equal(2, run.Server.Requests.Count);
        // The margins allow for the 0.8 seconds left over above and for frames spent waiting on
        // the server: 14.2 to 16 seconds after a good answer, 2.2 to 4 after a refused one.
        Assert.InRange(run.Now - answeredAt, pause - 0.8, pause + 1);
        // Without a sync the clock still advances by the run's time since Init, which was called
        // close to zero.
        if (!synced) Assert.InRange(SyncTime.SyncedTime - started, run.Now - 0.1, run.Now + 0.1);
    }

    // After 1767268800, an answer before it or far past it carried forward is refused; the clock runs on by real time.
    [Theory]
    [InlineData("0")]
    [InlineData("1000000000")]
    [InlineData("1767268799")]
    [InlineData("1767355200")]
    [InlineData("1e20")]
    public void An_answer_before_the_last_good_one_or_far_past_it_is_refused_and_retried(string bad)
    {
        // One good answer, two bad ones, then a good one 30 seconds past the first. Among the bad
        // values, 1767268799 is one second too early and 1767355200 is 86400 seconds, a whole day,
        // ahead.
        string[] answers = ["1767268800", bad, bad, "1767268830"];
        var asked = 0;
        // Increment returns 1 for the first request, which gives index 0; from the fourth request
        // on the index stays at 3. The atomic step keeps the count right if calls overlap.
        using var run = new StartupRun(_ => LoopbackServer.Reply(200, "OK", answers[Math.Min(Interlocked.Increment(ref asked) - 1, 3)]), TimeServer.HostSetting);
        var heard = new List<double>();
        SyncTime.OnSync.AddListener(heard.Add);
        SyncTime.Instance!.Init();
        run.UntilReported("the first answer", () => SyncTime.IsSynced, StartupRun.Patience);
        var synced = run.Now;

        // The third request goes out only after the first bad answer was handled, so by now
        // IsSynced has dropped to false while the time still runs on from 1767268800.
        run.UntilReported("the retry", () => run.Server.Requests.Count == 3, StartupRun.Patience);
        Assert.False(SyncTime.IsSynced);
        Assert.InRange(SyncTime.SyncedTime - 1767268800, run.Now - synced - 0.1, run.Now - synced + 0.1);
        run.UntilReported("a good answer again", () => SyncTime.IsSynced, StartupRun.Patience);

        Assert.Equal([1767268800, 1767268830], heard);
        // Two answers were refused, yet the log must hold a single warning about it.
        Assert.Single(run.Runtime.Log.Recent, e => e.Level == GlossAvenue.Engine.LogLevel.Warning && e.Message.Contains("refused"));
    }

    [Fact]
    public void The_clock_runs_on_from_the_last_answer_and_a_second_init_changes_nothing()
    {
        using var run = new StartupRun(_ => LoopbackServer.Reply(200, "OK", "1767268800.25"), TimeServer.HostSetting);
        var clock = SyncTime.Instance!;
        clock.Init();
        run.UntilReported("a sync", () => SyncTime.IsSynced, StartupRun.Patience);
        // Ten seconds is less than the 15-second pause after a good answer, so any second request
        // would come from the second Init.
        run.Run(10);
        clock.Init();
        Assert.True(SyncTime.IsSynced);
        // 1767268800.25 plus 10 seconds is 1767268810.25, with a little room for frames.
        Assert.InRange(SyncTime.SyncedTime, 1767268810.2, 1767268810.4);
        Assert.InRange(SyncedNow.Seconds, 1767268810.2, 1767268810.4);
        // The saved value is the server's last answer, not the time counted on from it.
        Assert.Equal(1767268800.25, DataController.SystemPreferences.GetDouble(SyncTime.SyncedTimeKey));
        Assert.Single(run.Server.Requests);
    }

    // With no time host there is nobody to wait for, so the loader's clock wait must not cost a frame.
    [Fact]
    public void With_no_time_host_the_device_clock_answers_before_init_returns()
    {
        using var run = new StartupRun();
        var heard = new List<double>();
        SyncTime.OnSync.AddListener(heard.Add);
        SyncTime.Instance!.Init();
        // Read after Init and still compared exactly, which works because the run's clock stands
        // still while no frame runs.
        var device = (run.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        Assert.True(SyncTime.IsSynced);
        Assert.Equal(device, heard.Single());
        Assert.Equal(device, DataController.SystemPreferences.GetDouble(SyncTime.SyncedTimeKey));
        run.Frames(2);
        Assert.InRange(SyncTime.SyncedTime - device, 0, 0.1);
        Assert.Empty(run.Server.Requests);
    }

    [Fact]
    public void A_silent_server_leaves_the_clock_unsynced_but_counting()
    {
        // A null answer leaves the request hanging without any reply.
        using var run = new StartupRun(_ => null, TimeServer.HostSetting);
        SyncTime.Instance!.Init();
        run.UntilReported("the request", () => run.Server.Requests.Count == 1, StartupRun.Patience);
        // Counted from the request on: the wait for it takes as long as a busy machine makes it.
        var start = SyncTime.SyncedTime;
        run.Run(5);
        Assert.False(SyncTime.IsSynced);
        Assert.InRange(SyncTime.SyncedTime - start, 4.9, 5.5);
    }

    [Fact]
    public void Pausing_stops_the_tick_and_resuming_ticks_and_asks_at_once()
    {
        using var run = new StartupRun();
        var clock = SyncTime.Instance!;
        var ticks = 0;
        clock.OnUpdateOncePerSecondEvent.AddListener(() => ticks++);
        clock.Init();
        run.Run(2.5);
        // Three ticks in 2.5 seconds means the first comes at the start and the others after one
        // and two seconds.
        Assert.Equal(3, ticks);
        run.Runtime.SetPaused(true);
        run.Run(5);
        Assert.Equal(3, ticks);
        var before = run.Runtime.Log.Recent.Count(e => e.Message.EndsWith("at sync", StringComparison.Ordinal));
        run.Runtime.SetPaused(false);
        // Checked before any frame runs: the tick has to happen inside SetPaused(false), while the
        // new sync may take the next few frames.
        Assert.Equal(4, ticks);
        run.Frames(3);
        Assert.Equal(before + 1, run.Runtime.Log.Recent.Count(e => e.Message.EndsWith("at sync", StringComparison.Ordinal)));
    }
}
