/*
 * Polls the ad manager and makes the button pressable when rewarded videos are switched off or one
 * is ready. OnCreate puts everything in the "not ready" state, then OnFrame looks again every
 * checkInterval seconds of unscaled time. The two state properties switch their paired objects as
 * they are set, so the visuals follow the stored flags.
 */
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>A watch-a-video button that can be pressed while a video is ready, or always when videos are switched off.</summary>
public sealed class AdsButton : Behaviour
{
    public float checkInterval = 0.5f;
    public SceneObject? adIsReady;
    public SceneObject? adIsNotReady;
    public SceneObject? noAdsEnable;
    public SceneObject? noAdsDisable;
    public SceneObject? effectClick;
    private Button? button;
    private float timer;
    private bool noAdsState;
    private bool adsReadyState;

    public bool NoAdsState
    {
        get => noAdsState;
        set
        {
            noAdsState = value;
            noAdsEnable?.SetActive(value);
            noAdsDisable?.SetActive(!value);
        }
    }

    public bool AdsReadyState
    {
        get => adsReadyState;
        set
        {
            adsReadyState = value;
            effectClick?.SetActive(value);
            adIsReady?.SetActive(value);
            adIsNotReady?.SetActive(!value);
        }
    }

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        timer = 0;
        // Set through the properties and not the fields, because the setters also bring the
        // template's objects into line with false.
        NoAdsState = false;
        AdsReadyState = false;
        if (button is not null) button.Interactable = false;
    }

    /// <summary>
    /// A timer at zero makes the first frame after enabling check at once instead of waiting out an
    /// old interval.
    /// </summary>
    protected override void OnEnabled() => timer = 0;

    protected override void OnFrame()
    {
        timer -= GlossAvenue.Engine.Time.UnscaledDelta;
        if (timer > 0) return;
        var noAds = AdManager.Instance?.NoRewardedAds ?? false;
        // Assigned only on a change, so the objects are not switched again at every poll.
        if (noAds != noAdsState) NoAdsState = noAds;
        var ready = AdManager.RewardedAdIsReady;
        if (ready != adsReadyState) AdsReadyState = ready;
        if (button is not null && button.Interactable != (noAds || ready)) button.Interactable = noAds || ready;
        timer = checkInterval;
    }
}
