using System.Diagnostics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;
using Tallowen.Ads;
using Tallowen.Analytics;

namespace Tallowen.Tests;

/// <summary>One run of the game with the SDK installed over headless stand-ins; pass the same preferences to a second run for a restart.</summary>
public sealed class SdkRun : IDisposable
{
    private readonly Runtime.Scope scope;

    public SdkRun(string locale = "en-US", MemoryPreferences? preferences = null, IHttp? http = null,
        Dictionary<string, string>? settings = null, bool admobFails = false,
        IAdPresenter? presenter = null, IAdNetworkService? admob = null, IMediationPartners? partners = null,
        INetworkBridge? bridge = null, IAnalyticsService? facebook = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Http = http ?? new OfflineHttp();
        Clock = new ManualClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Runtime = new Runtime(new RuntimeOptions
        {
            Clock = Clock,
            Preferences = Preferences,
            Files = new LocalFileSystem(Path.Combine(Path.GetTempPath(), "ga-sdk-tests", Guid.NewGuid().ToString("N"))),
            Http = Http,
            Device = new FixedDeviceInfo { Locale = locale, ApiLevel = 30 },
            Settings = settings ?? new Dictionary<string, string>(),
        });
        scope = Runtime.Enter();
        Presenter = presenter ?? new HeadlessAdPresenter();
        AdMob = new LocalAdNetwork(Presenter) { LoadDelay = TimeSpan.FromMilliseconds(5), FailLoads = admobFails };
        Yandex = new LocalAdNetwork(Presenter) { LoadDelay = TimeSpan.FromMilliseconds(5) };
        TallowenSdk.Install(Runtime, new SdkServices
        {
            AdPresenter = Presenter,
            AdMob = admob ?? AdMob,
            Yandex = Yandex,
            ConsentView = () => View = new HeadlessConsentView(),
            MediationPartners = partners ?? new LoggingMediationPartners(),
            NetworkBridge = bridge ?? new LoggingNetworkBridge(),
            Facebook = facebook ?? new LoggingAnalyticsService("Facebook"),
        });
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public MemoryPreferences Preferences { get; }

    public IHttp Http { get; }

    public IAdPresenter Presenter { get; }

    public LocalAdNetwork AdMob { get; }

    public LocalAdNetwork Yandex { get; }

    /// <summary>The view of the last consent dialog built.</summary>
    public HeadlessConsentView? View { get; private set; }

    public TallowenPlugin? Plugin { get; private set; }

    public UserPrivacy Privacy => TallowenLocator.UserPrivacyData;

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>Puts the facade into the scene, as the loading scene holds it.</summary>
    public TallowenPlugin Start()
    {
        Plugin = new SceneObject("Tallowen").AddComponent<TallowenPlugin>();
        return Plugin;
    }

    public void Step(double seconds = 1.0 / 60)
    {
        Clock.Advance(seconds);
        Runtime.Step(seconds);
    }

    public void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.1) Step(0.1);
    }

    /// <summary>Steps frames until the condition holds, giving worker threads real time to report.</summary>
    public void RunUntil(Func<bool> condition, string what, double realSeconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds) throw new TimeoutException("Still waiting for " + what);
            Thread.Sleep(2);
            Step();
        }
    }

    /// <summary>Answers the consent dialog: accepts the policy and allows or, once it may, denies personalised ads.</summary>
    public void Answer(bool allow)
    {
        RunUntil(() => View?.Page == ConsentPage.Policy, "the policy page");
        View!.Accept();
        if (allow) View.Allow();
        else
        {
            RunUntil(() => View.DenyVisible, "the deny control");
            View.Deny();
        }
        Step();
    }

    public void Dispose()
    {
        Runtime.Quit();
        scope.Dispose();
    }
}
