using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;
using Tallowen.Ads;
using Tallowen.Analytics;

namespace Tallowen.Tests;

/// <summary>One run of the game with the SDK installed over headless stand-ins; pass the same preferences to a second run for a restart.</summary>
public sealed class SdkRun : TestRuntime
{
    /// <summary>How long a worker thread may take to report on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public SdkRun(string locale = "en-US", MemoryPreferences? preferences = null, IHttp? http = null,
        Dictionary<string, string>? settings = null, bool admobFails = false,
        IAdPresenter? presenter = null, IAdNetworkService? admob = null, IMediationPartners? partners = null,
        INetworkBridge? bridge = null, IAnalyticsService? facebook = null)
        : base(preferences: preferences ??= new MemoryPreferences(), http: http ??= new OfflineHttp(), settings: settings,
            device: new FixedDeviceInfo { Locale = locale, ApiLevel = 30 }, start: new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc))
    {
        Preferences = preferences;
        Http = http;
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

    public void Run(double seconds) => Run(seconds, frame: 0.1);

    /// <summary>Answers the consent dialog: accepts the policy and allows or, once it may, denies personalised ads.</summary>
    public void Answer(bool allow)
    {
        UntilReported("the policy page", () => View?.Page == ConsentPage.Policy, Patience);
        View!.Accept();
        if (allow) View.Allow();
        else
        {
            UntilReported("the deny control", () => View.DenyVisible, Patience);
            View.Deny();
        }
        Step();
    }
}
