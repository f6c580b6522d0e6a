using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen;
using Tallowen.Persistence;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>A run with the design data, a loopback server as the named hosts, and frames stepped until something holds.</summary>
internal sealed class StartupRun : IDisposable
{
    private readonly LoopbackClient client = new();

    public StartupRun(Func<LoopbackServer.Received, byte[]?> answer, params string[] hosts)
    {
        Server = new LoopbackServer(answer);
        Test = new TestRuntime(http: client, settings: hosts.ToDictionary(h => h, _ => Server.Url("")));
        Runtime.Resources.AddAsset(Storage.AssetPath, () => new Storage(security: SecurityBehaviour.Never));
        DesignData.Register(Runtime.Resources);
    }

    /// <summary>A run with no hosts: everything is answered in-process or fails quietly.</summary>
    public StartupRun() : this(_ => null) { }

    public LoopbackServer Server { get; }

    public TestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    /// <summary>Seconds since the run started on its real-time counter.</summary>
    public double Now => Runtime.Time.Realtime;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Test.Step();
    }

    /// <summary>Runs frames for the given seconds of run time.</summary>
    public void Run(double seconds) => Test.Run(seconds);

    /// <summary>Steps frames until the condition holds; a network answer may take wall time, so each frame waits a little.</summary>
    /// <param name="wallClock">Frames as long as the wall time that passed, for waits bounded by a network time-out.</param>
    public void Until(Func<bool> condition, string what, double maxSeconds = 20, bool wallClock = false)
    {
        var deadline = Now + maxSeconds;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (Now > deadline) throw new Xunit.Sdk.XunitException($"Never saw {what}");
            Thread.Sleep(wallClock ? 10 : 2);
            Test.Step(wallClock ? watch.Elapsed.TotalSeconds : 1.0 / 60);
            watch.Restart();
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
        Until(() =>
        {
            if (view?.Page == ConsentPage.Policy) view.Accept();
            else if (view?.Page == ConsentPage.Personalization) view.Allow();
            return TallowenLocator.UserPrivacyData.isShown && analytics.IsInitialized;
        }, "the consent answer");
        return analytics;
    }

    public SceneObject Spawn<T>(string name) where T : Component
    {
        var o = new SceneObject(name);
        o.AddComponent(typeof(T));
        return o;
    }

    public void Dispose()
    {
        Test.Dispose();
        Server.Dispose();
        client.Dispose();
    }
}
