using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>A run with the design data, a loopback server as the named hosts, and frames stepped until something holds.</summary>
internal sealed class StartupRun : GameRuntime
{
    private readonly LoopbackClient client;

    public StartupRun(Func<LoopbackServer.Received, byte[]?> answer, params string[] hosts)
        : this(new LoopbackServer(answer), new LoopbackClient(), hosts)
    {
    }

    /// <summary>A run with no hosts: everything is answered in-process or fails quietly.</summary>
    public StartupRun() : this(_ => null) { }

    private StartupRun(LoopbackServer server, LoopbackClient client, string[] hosts)
        : base(http: client, settings: hosts.ToDictionary(h => h, _ => server.Url("")))
    {
        Server = server;
        this.client = client;
    }

    public LoopbackServer Server { get; }

    /// <summary>Seconds since the run started on its real-time counter.</summary>
    public double Now => Runtime.Time.Realtime;

    /// <summary>
    /// Steps frames until the condition holds, failing with <paramref name="what"/> after <paramref name="maxSeconds"/>
    /// of run time; a network answer may take wall time, so each frame waits a little.
    /// </summary>
    /// <param name="wallClock">Frames as long as the wall time that passed, for waits bounded by a network time-out.</param>
    public void Until(string what, Func<bool> condition, double maxSeconds = 20, bool wallClock = false)
    {
        var start = Now;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (Now > start + maxSeconds) throw new TimeoutException($"Still waiting after {Now - start:0.###} s of game time: {what}");
            Thread.Sleep(wallClock ? 10 : 2);
            // The watch restarts before the step, so the time a slow step takes is counted in the next frame.
            var elapsed = watch.Elapsed.TotalSeconds;
            watch.Restart();
            Step(wallClock ? elapsed : 1.0 / 60);
        }
    }

    /// <summary>Puts the SDK's facade in the scene with a recording analytics service, and answers its consent dialog.</summary>
    public RecordingAnalytics WithSdk()
    {
        var analytics = new RecordingAnalytics();
        HeadlessConsentView? view = null;
        TallowenSdk.Install(Runtime, new SdkServices { Amplitude = analytics, ConsentView = () => view = new HeadlessConsentView() });
        Default.GameConnections.Install(Runtime);
        new SceneObject("Tallowen").AddComponent<TallowenPlugin>();
        Until("the consent answer", () =>
        {
            if (view?.Page == ConsentPage.Policy) view.Accept();
            else if (view?.Page == ConsentPage.Personalization) view.Allow();
            return TallowenLocator.UserPrivacyData.isShown && analytics.IsInitialized;
        });
        return analytics;
    }

    public SceneObject Spawn<T>(string name) where T : Component
    {
        var o = new SceneObject(name);
        o.AddComponent(typeof(T));
        return o;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing) return;
        Server.Dispose();
        client.Dispose();
    }
}
