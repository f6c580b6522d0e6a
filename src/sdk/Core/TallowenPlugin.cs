/*
 * Runs the SDK's start-up as a chain and then serves it every frame. OnCreate claims the run's
 * single registration, adds the analytics manager and asks for consent; the closing of the consent
 * dialog raises OnGdprDialogClosed, which leads to Init. Init builds ads, analytics and currency
 * conversion, then starts a routine that raises OnSdkInited when the wait is over. From then on
 * OnFrame drives the ads manager and drains the delayed calls that other threads may have queued.
 */
using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using Tallowen.Analytics;

namespace Tallowen;

/// <summary>The SDK facade of the loading scene: asks for consent, then starts ads and analytics, and pumps their callbacks on the main thread.</summary>
public sealed partial class TallowenPlugin : Behaviour, ITallowen
{
    private static readonly RunLocal<Registration> Registered = new(() => new Registration());

    /// <summary>Seconds that must pass between two interstitials.</summary>
    public float InterstitialMinimalDelay = 30;

    public int NativeMinimalShowRate = 20;

    /// <summary>
    /// Touched only under a lock on the list itself, since ExecuteWithDelay may add from another
    /// thread while OnFrame drains.
    /// </summary>
    private readonly List<Action> pendingExecutions = new();
    private TallowenAds? _tallowenAds;
    /// <summary>
    /// Set by InitAds in the middle of Init, so it means that ads exist; _sdkReady follows only
    /// after WaitForSocialSdk.
    /// </summary>
    private bool _inited;
    private bool _preInited;
    private bool _sdkReady;
    internal AnalyticsManager? analyticsManager;
    internal AdsManager? adsManager;

    public event Action<string, string, double, string, string, string>? OnImpressionTrackedEvent;

    public event Action? OnRewardedAdsLoaded;

    public event Action? OnSdkInited;

    public event Action? OnGdprDialogClosed;

    public event Action? OnUpdateEvent;

    internal bool IsInited => _inited;

    public SceneObject? GetHostObject() => SceneObject;

    protected override void OnCreate() => PreInit();

    private void PreInit()
    {
        var registration = Registered.Value;
        // A second live plugin removes its own scene object and returns before it subscribes or
        // asks for consent. A dead one left in the registration is simply replaced.
        if (registration.Instance is { } other && other != this && other.IsAlive())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        registration.Instance = this;
        if (_preInited) return;
        _preInited = true;
        SceneObject.KeepAcrossScenes();
        analyticsManager = GetComponent<AnalyticsManager>() ?? AddComponent<AnalyticsManager>();
        // Subscribed before the consent request, so an answer given at once, inside that call,
        // still starts the SDK.
        OnGdprDialogClosed += InitAndLoadNextScene;
        TallowenLocator.UserPrivacyData.Init(OnConsentClosed, 0);
    }

    private void OnConsentClosed() => OnGdprDialogClosed?.Invoke();

    private void InitAndLoadNextScene()
    {
        Init(null);
        OnGdprDialogClosed -= InitAndLoadNextScene;
    }

    /// <summary>Starts ads and analytics once; <paramref name="onInited"/> runs when the social service is up or has had 5 seconds.</summary>
    public void Init(Action? onInited)
    {
        // A repeated call builds nothing and does not run its onInited.
        if (_inited) return;
        _tallowenAds = GetComponent<TallowenAds>() ?? AddComponent<TallowenAds>();
        InitAds();
        InitAnalytics();
        CurrencyConverter.Init();
        StartRoutine(WaitForSocialSdk(onInited));
    }

    private void InitAds()
    {
        if (_inited) return;
        Log.Info("Init SDK with ADS!");
        // Both limits are passed by value, so the fields have to be set before Init.
        adsManager = new AdsManager(InterstitialMinimalDelay, NativeMinimalShowRate);
        adsManager.OnRewardedAdsLoaded += RaiseRewardedAdsLoaded;
        _inited = true;
    }

    private void InitAnalytics()
    {
        if (analyticsManager.IsAlive())
            analyticsManager!.SetValues(TallowenLocator.UserPrivacyData.canShowPersonalizedAds);
    }

    private IEnumerator WaitForSocialSdk(Action? onInited)
    {
        // Gives up a frame first, so onInited cannot run inside Init even when Facebook is already
        // initialized.
        yield return null;
        var waited = 0f;
        // The wait adds up frame deltas: at 0.5 seconds a frame, ten passes reach 5 and end it.
        while (!TallowenSdk.Services.Facebook.IsInitialized && waited < 5f)
        {
            waited += Time.Delta;
            yield return null;
        }
        // Set before the callbacks: a handler of OnSdkInited that calls LoadSceneOnInited then
        // loads at once, where a subscription made during the raise would miss it.
        _sdkReady = true;
        onInited?.Invoke();
        OnSdkInited?.Invoke();
    }

    /// <summary>Loads the named scene once the SDK is ready, at once when it already is; the staged loader normally does this itself.</summary>
    public void LoadSceneOnInited(string sceneName)
    {
        if (_sdkReady)
        {
            Runtime.Scenes.LoadAsync(sceneName);
            return;
        }
        void LoadWhenReady()
        {
            // Unsubscribes itself, so each request loads its scene once.
            OnSdkInited -= LoadWhenReady;
            Runtime.Scenes.LoadAsync(sceneName);
        }
        OnSdkInited += LoadWhenReady;
    }

    private void RaiseRewardedAdsLoaded() => OnRewardedAdsLoaded?.Invoke();

    protected override void OnFrame()
    {
        adsManager?.OnUpdate();
        OnUpdateEvent?.Invoke();
        // The lock is re-entrant, so an action may queue another, which runs in this same pass.
        // Other threads wait until the list is empty, so actions should stay short; those queued
        // here only start a routine.
        lock (pendingExecutions)
        {
            // Taken off before it runs: one that throws is logged and gone, never retried every frame.
            while (pendingExecutions.Count > 0)
            {
                var action = pendingExecutions[0];
                pendingExecutions.RemoveAt(0);
                try { action(); }
                catch (Exception e) { Log.Exception(e, nameof(TallowenPlugin)); }
            }
        }
    }

    public void ExecuteWithDelay(float delay, Action? callback)
    {
        if (callback is null) return;
        // The delay starts when OnFrame takes the action off the list, not at this call.
        lock (pendingExecutions) pendingExecutions.Add(() => ExecuteWithDelayOnMainThread(delay, callback));
    }

    /// <summary>The same wait as <see cref="ExecuteWithDelay"/>, for callers already on the main thread.</summary>
    public void ExecuteWithDelayOnMainThread(float delay, Action callback) => StartRoutine(WaitAndRun(delay, callback));

    private static IEnumerator WaitAndRun(float delay, Action callback)
    {
        yield return Wait.Realtime(delay);
        callback();
    }

    protected override void OnDestroyed()
    {
        OnGdprDialogClosed -= InitAndLoadNextScene;
        OnImpressionTrackedEvent = null;
        if (adsManager is not null) adsManager.OnRewardedAdsLoaded -= RaiseRewardedAdsLoaded;
        var registration = Registered.Value;
        // A destroyed duplicate must not clear the registration of the plugin that stays.
        if (registration.Instance == this) registration.Instance = null;
    }

    private sealed class Registration
    {
        public TallowenPlugin? Instance;
    }
}
