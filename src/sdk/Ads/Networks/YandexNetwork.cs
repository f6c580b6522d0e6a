using System.Globalization;
using GlossAvenue.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tallowen.Ads;

namespace Tallowen;

/// <summary>The second ad network of every queue, serving players in Russia until the first network has loaded anything.</summary>
/// <remarks>As with the first network, its reports arrive on its own threads and reach the game through the facade's delayed actions.</remarks>
public sealed partial class YandexNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded
{
    private const string Name = nameof(YandexNetwork);
    private const float RetrySeconds = 30f;

    private static readonly RunLocal<Switch> Switches = new(() => new Switch());

    private readonly IAdNetworkService service;
    private readonly MainThread main;
    private readonly Switch disabled;
    private readonly UserPrivacy privacy;
    private readonly object gate = new();
    private ITallowen plugin = new DummyPlugin();

    private IAdUnit? interstitial;
    private IAdUnit? rewardedAd;
    private string interstitialAdUnitId = "";
    private string rewardedAdUnitId = "";
    private volatile bool isRewardedLoading;
    private volatile bool isInterstitialLoading;
    private Action? onComplete;
    private Action? onClose;
    private Action? onRewardedLoaded;
    private volatile Action? onInterstitialClose;

    public YandexNetwork(IAdNetworkService service)
    {
        this.service = service;
        main = new MainThread(Runtime.Current);
        disabled = Switches.Value;
        privacy = TallowenLocator.UserPrivacyData;
    }

    /// <summary>Set for the rest of the run once the first network has loaded an ad.</summary>
    public static bool Disabled
    {
        get => Switches.Value.Disabled;
        set => Switches.Value.Disabled = value;
    }

    /// <summary>The switch of the current run, for code that sets it from a network's thread.</summary>
    internal static Switch CurrentSwitch => Switches.Value;

    public void OnInitInterstitial()
    {
        plugin = TallowenLocator.getPlugin();
        var country = privacy.answers?.Country;
        main.Log("Try init YandexAds for country " + (country ?? ""));
        if (string.IsNullOrEmpty(country) || country.ToLowerInvariant() != "ru") return;
        service.Initialize(privacy.answers?.ShowPersonalized ?? false, [], _ => { });
        interstitialAdUnitId = TallowenIDChecker.GetTokenByType(TokenType.Yandex_interstitial);
        rewardedAdUnitId = TallowenIDChecker.GetTokenByType(TokenType.Yandex_rewarded);
        var bridge = TallowenSdk.Services.NetworkBridge;
        try
        {
            bridge.InitMyTarget();
            main.Log("myTarget initSdk OK");
        }
        catch (Exception e) { main.Log(string.Format("Unable to initSdk myTarget SDK: {0}", e)); }
        try
        {
            bridge.SetMyTargetConsent(privacy.answers?.ShowPersonalized ?? false);
            main.Log("myTarget setUserConsent OK");
        }
        catch (Exception e) { main.Log(string.Format("Unable to setUserConsent myTarget SDK: {0}", e)); }
    }

    public void OnBeginLoadInterstitial() => LoadInterstitial();

    public void OnBeginLoadRewarded() => LoadRewarded();

    public bool IsInterstitialReady() => !disabled.Disabled && interstitial is { IsLoaded: true };

    public bool IsRewardedReady() => !disabled.Disabled && rewardedAd is { IsLoaded: true };

    public void ShowInterstitial(Action? onClose)
    {
        if (disabled.Disabled || interstitialAdUnitId.Length == 0) return;
        onInterstitialClose = onClose;
        if (interstitial is { IsLoaded: true } ad) ad.Show();
    }

    public void ShowRewarded()
    {
        if (disabled.Disabled || rewardedAdUnitId.Length == 0) return;
        if (rewardedAd is { IsLoaded: true } ad) ad.Show();
    }

    public bool IsInterstitialEnabled() => interstitialAdUnitId.Length > 0;

    public bool IsRewardedEnabled() => rewardedAdUnitId.Length > 0;

    public void OnInitRewarded(Action onComplete, Action onClose, Action? onLoaded)
    {
        this.onComplete = onComplete;
        this.onClose = onClose;
        onRewardedLoaded = onLoaded;
    }

    /// <summary>The dollars of one impression: the text member "revenueUSD" of its data, kept between 0 and 1; anything else is 0.</summary>
    public static double RevenueOf(string? rawData)
    {
        if (string.IsNullOrEmpty(rawData)) return 0;
        try
        {
            if (JObject.Parse(rawData)["revenueUSD"] is not JValue { Type: JTokenType.String } member) return 0;
            if (!double.TryParse((string)member!, NumberStyles.Any, CultureInfo.InvariantCulture, out var revenue) || !double.IsFinite(revenue))
                return 0;
            return Math.Clamp(revenue, 0, 1);
        }
        catch (JsonException) { return 0; }
    }

    private Dictionary<string, string> Extras()
    {
        var extras = new Dictionary<string, string>();
        if (!(privacy.answers?.ShowPersonalized ?? false)) extras["npa"] = "1";
        return extras;
    }

    /// <summary>The first network's hold on this one, safe to set from its threads.</summary>
    internal sealed class Switch
    {
        private volatile bool disabled;

        public bool Disabled
        {
            get => disabled;
            set => disabled = value;
        }
    }
}
