using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>A run with the design data and a loopback server as the named hosts.</summary>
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

    /// <summary>How long a start-up step may take in real time before a test gives up on it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Seconds since the run started on its real-time counter.</summary>
    public double Now => Runtime.Time.Realtime;

    /// <summary>Puts the SDK's facade in the scene with a recording analytics service, and answers its consent dialog.</summary>
    public RecordingAnalytics WithSdk()
    {
        var analytics = new RecordingAnalytics();
        HeadlessConsentView? view = null;
        TallowenSdk.Install(Runtime, new SdkServices { Amplitude = analytics, ConsentView = () => view = new HeadlessConsentView() });
        Default.GameConnections.Install(Runtime);
        new SceneObject("Tallowen").AddComponent<TallowenPlugin>();
        UntilReported("the consent answer", () =>
        {
            if (view?.Page == ConsentPage.Policy) view.Accept();
            else if (view?.Page == ConsentPage.Personalization) view.Allow();
            return TallowenLocator.UserPrivacyData.isShown && analytics.IsInitialized;
        }, Patience);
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
