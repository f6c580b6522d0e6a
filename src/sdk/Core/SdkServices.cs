using Tallowen.Ads;
using Tallowen.Analytics;

namespace Tallowen;

/// <summary>The outside services the SDK talks to; each defaults to a local stand-in, so the game runs with none installed.</summary>
public sealed class SdkServices
{
    public INativeBridge NativeBridge { get; init; } = new LocalNativeBridge();

    /// <summary>Shows house ads in place of a real network's; the drawn card is installed by the content.</summary>
    public IAdPresenter AdPresenter { get; init; } = new HeadlessAdPresenter();

    /// <summary>The first network of every ad queue; null means a local house network over <see cref="AdPresenter"/>.</summary>
    public IAdNetworkService? AdMob { get; init; }

    /// <summary>The second network of every ad queue; null means a local house network over <see cref="AdPresenter"/>.</summary>
    public IAdNetworkService? Yandex { get; init; }

    /// <summary>Makes the view of the consent dialog each time the dialog is built.</summary>
    public Func<IConsentDialogView> ConsentView { get; init; } = () => new HeadlessConsentView();

    public IAnalyticsService Amplitude { get; init; } = new LoggingAnalyticsService("Amplitude");

    public IAnalyticsService Facebook { get; init; } = new LoggingAnalyticsService("Facebook");

    public IAnalyticsService Firebase { get; init; } = new LoggingAnalyticsService("Firebase");

    public IAnalyticsService Adjust { get; init; } = new LoggingAnalyticsService("Adjust");

    /// <summary>The device's own console; on a desktop that is the game's log.</summary>
    public TallowenSDK.IDeviceConsole DeviceConsole { get; init; } = new TallowenSDK.LogDeviceConsole();

    /// <summary>What the on-screen console reads for a shake; on a desktop a key chord.</summary>
    public TallowenSDK.IShakeSensor Shake { get; init; } = new TallowenSDK.KeyChordShake();

    /// <summary>The first network's mediation partners, told the player's consent before it starts.</summary>
    public IMediationPartners MediationPartners { get; init; } = new LoggingMediationPartners();

    public INetworkBridge NetworkBridge { get; init; } = new LoggingNetworkBridge();

    /// <summary>The in-app store; on a desktop the local store, which charges nothing.</summary>
    public Ads.Purchases.IInAppStore Store { get; init; } = new Ads.Purchases.LocalStore();

    internal IAdNetworkService AdMobNetwork => admob ??= AdMob ?? new LocalAdNetwork(AdPresenter);

    internal IAdNetworkService YandexNetwork => yandex ??= Yandex ?? new LocalAdNetwork(AdPresenter);

    private IAdNetworkService? admob;
    private IAdNetworkService? yandex;
}
