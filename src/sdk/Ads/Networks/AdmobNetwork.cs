/*
 * Sets up the AdMob adapter, passes on the player's consent, shows loaded ads and reports revenue.
 * OnInitInterstitial reads the unit ids, then OnBeginLoadInterstitial tells the partners, starts
 * the network and requests both full-screen formats. OnInitRewarded only stores the callbacks that
 * the reward, close and load reports use later. Adapter names and paid-event subscribers sit in a
 * shared RunState, which the load reports write and the paid reports read.
 */
using System.Globalization;
using GlossAvenue.Engine;
using Tallowen.Ads;

namespace Tallowen;

/// <summary>The first ad network of every queue: keeps an interstitial and a rewarded ad loaded and reports paid impressions.</summary>
/// <remarks>
/// The network reports on its own threads. Those handlers touch only this adapter's fields, the wrapper's locked queue and
/// what was captured on the main thread; everything that reaches the game goes through the facade's delayed actions.
/// </remarks>
public sealed partial class AdmobNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded, INetworkBanner
{
    private const string Name = nameof(AdmobNetwork);
    private const float RetrySeconds = 30f;

    /// <summary>
    /// Kept outside the adapter, so the static event and the name properties work without an
    /// instance.
    /// </summary>
    private static readonly RunLocal<RunState> State = new(() => new RunState());

    private readonly IAdNetworkService service;
    private readonly MainThread main;
    private readonly RunState run;
    private readonly YandexNetwork.Switch yandex;
    private readonly UserPrivacy privacy;
    private readonly object gate = new();
    /// <summary>
    /// Calls go to a dummy until OnBeginLoadInterstitial fetches the facade, so the field needs no
    /// null check before then.
    /// </summary>
    private ITallowen plugin = new DummyPlugin();

    private bool isInterstitialEnabled;
    private bool isRewardedEnabled;
    private Action? onComplete;
    private Action? onClose;
    private Action? onRewardedLoaded;
    private volatile Action? onInterstitialClose;
    private IAdUnit? admobInterstitial;
    private IAdUnit? admobRewarded;
    private IAdUnit? admobBanner;
    /// <summary>
    /// Names the adapter of the rewarded ad on show, from ShowRewarded until GrantReward empties
    /// it. RewardEarned and RewardedClosed decide by it which of them grants the reward.
    /// </summary>
    private volatile string rewardedAdapter = "";
    private string interstitialId = "";
    private string rewardedId = "";
    private volatile bool isRewardedLoading;
    private volatile bool isInterstitialLoading;
    private volatile bool showBanner;

    public AdmobNetwork(IAdNetworkService service)
    {
        this.service = service;
        // These are captured here so that handlers on the network's threads use ready references
        // and look nothing up.
        main = new MainThread(Runtime.Current);
        run = State.Value;
        yandex = YandexNetwork.CurrentSwitch;
        privacy = TallowenLocator.UserPrivacyData;
    }

    /// <summary>Raised on the main thread after every paid impression: format, value, network name, ad unit id.</summary>
    public static event Action<string, AdValue, string, string>? OnPaidEvent
    {
        add => State.Value.Paid += value;
        remove => State.Value.Paid -= value;
    }

    public static string LastInterstitialAdapterName => State.Value.LastInterstitial;

    public static string LastRewardedAdapterName => State.Value.LastRewarded;

    /// <summary>
    /// No answers yet counts as a refusal.
    /// </summary>
    private bool Personalised => privacy.answers?.ShowPersonalized ?? false;

    /// <summary>
    /// Reads the rewarded id as well, so it must run before OnBeginLoadInterstitial. An empty id
    /// switches its format off.
    /// </summary>
    public void OnInitInterstitial()
    {
        interstitialId = Token(TokenType.AdMob_Interstitial_Main, TokenType.AdMob_Interstitial);
        rewardedId = Token(TokenType.AdMob_Rewarded_Main, TokenType.AdMob_Rewarded);
        isInterstitialEnabled = interstitialId.Length > 0;
        isRewardedEnabled = rewardedId.Length > 0;
    }

    public void OnBeginLoadInterstitial()
    {
        plugin = TallowenLocator.getPlugin();
        TellPartners();
        // Both formats are requested only once the network reports that it has started, which is
        // why OnBeginLoadRewarded has nothing to do.
        service.Initialize(Personalised, TallowenTestDevices.AdmobTestDevices, statuses =>
        {
            foreach (var s in statuses) main.Log("Inited adapter: " + s.Name + " = " + s.State + " / " + s.Description);
            RequestInterstitial();
            RequestRewarded();
        });
    }

    // Partners must know the consent before the network starts, or their first ads would ignore it.
    private void TellPartners()
    {
        var personalised = Personalised;
        var partners = TallowenSdk.Services.MediationPartners;
        partners.SetIronSourceConsent(personalised);
        partners.SetAdColonyConsent(personalised ? "1" : "0", privacy.answers?.UnderLaw ?? false);
        partners.SetAppLovinConsent(personalised);
        partners.SetEngineVendorConsent(personalised);
        // Pangle's numbers run opposite to the flag: a player who allowed personalised ads gives 0
        // for both laws.
        var refused = personalised ? 0 : 1;
        partners.SetPangleConsent(refused, refused);
        // The native bridge may throw; the failure is logged and the network still starts.
        try
        {
            TallowenSdk.Services.NetworkBridge.SetMintegralConsent(personalised);
            main.Log("Mintegral setHasUserConsent OK");
        }
        catch (Exception e) { main.Log(string.Format("Unable to setUserConsent Mintegral SDK: {0}", e)); }
    }

    public bool IsInterstitialReady() => isInterstitialEnabled && admobInterstitial is { IsLoaded: true };

    public void ShowInterstitial(Action? onClose)
    {
        // Stored before Show, so the callback is in place when the close is reported.
        onInterstitialClose = onClose;
        if (IsInterstitialReady()) admobInterstitial!.Show();
    }

    public bool IsInterstitialEnabled() => isInterstitialEnabled;

    public void OnInitRewarded(Action onComplete, Action onClose, Action? onLoaded)
    {
        this.onComplete = onComplete;
        this.onClose = onClose;
        onRewardedLoaded = onLoaded;
    }

    public void OnBeginLoadRewarded() { }

    public bool IsRewardedReady() => isRewardedEnabled && admobRewarded is { IsLoaded: true };

    public void ShowRewarded()
    {
        if (!IsRewardedReady()) return;
        // Taken before Show, since the reports that follow read it.
        rewardedAdapter = AdapterNames.Of(admobRewarded);
        main.Log(Name + " (" + rewardedAdapter + ") reward show");
        admobRewarded!.Show();
    }

    public bool IsRewardedEnabled() => isRewardedEnabled;

    /// <summary>The extras of a request: "npa" unless the player allowed personalised ads.</summary>
    private Dictionary<string, string> Extras(string what)
    {
        var extras = new Dictionary<string, string>();
        if (Personalised) return extras;
        extras["npa"] = "1";
        main.Log("Request non-personalized " + what);
        return extras;
    }

    private void Paid(string type, AdValue value, string unitId)
    {
        // The name is copied now, so a later load cannot change it before the delayed reports run.
        var network = type switch
        {
            "af_interstitial" => run.LastInterstitial,
            "af_rewarded" => run.LastRewarded,
            _ => "admob",
        };
        // The network counts in millionths: 2500 micros become 0.0025.
        var revenue = value.ValueMicros / 1_000_000.0;
        var text = string.Format(CultureInfo.InvariantCulture, "Precision: {0}, Value: ${1} ({2} micros), Currency: {3}",
            value.Precision, revenue, value.ValueMicros, value.CurrencyCode);
        plugin.ExecuteWithDelay(0, () => plugin.CallOnImpressionDataUpdate(type, "admob-" + network, revenue, value.CurrencyCode, type, text));
        try { plugin.ExecuteWithDelay(0, () => run.RaisePaid(type, value, network, unitId)); }
        catch (Exception) { /* a report that cannot be handed over is not worth failing the network's thread */ }
    }

    /// <summary>
    /// The fallback is read only when the main token is empty. If both are empty, the format is not
    /// requested.
    /// </summary>
    private static string Token(TokenType main, TokenType fallback)
    {
        var token = TallowenIDChecker.GetTokenByType(main);
        return token.Length > 0 ? token : TallowenIDChecker.GetTokenByType(fallback);
    }

    private sealed class RunState
    {
        /// <summary>
        /// Load reports write the names on the network's threads and others read them, hence
        /// volatile. "admob" stands until the first load.
        /// </summary>
        public volatile string LastInterstitial = "admob";
        public volatile string LastRewarded = "admob";

        public event Action<string, AdValue, string, string>? Paid;

        public void RaisePaid(string type, AdValue value, string network, string unitId) => Paid?.Invoke(type, value, network, unitId);
    }
}
