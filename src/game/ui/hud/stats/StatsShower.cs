/*
 * Sums up the load bars in one button face and folds or unfolds the bars on a tap. Show sets up
 * the bars for a world, rates them through Refresh and then looks for the advertisement building
 * that makes the button available. OnFrame repeats the rating every refreshInterval and the search
 * every AvailabilityRetry seconds, both in unscaled time. Tutorial changes reach TutorialCheck,
 * which hides the button on a lock and runs Show again on an unlock.
 */
using Game.Tutorial;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>The stats button: its face tells whether the salon copes, and a tap unfolds the load bars.</summary>
public sealed class StatsShower : Behaviour, IWorldPart
{
    /// <summary>Seconds of real time between looks for the advertisement building that makes the button available.</summary>
    public const float AvailabilityRetry = 3;

    public Image? buttonBack;
    public Sprite? buttonNormal;
    public Sprite? buttonPressed;
    public Image? buttonIcon;
    public Sprite? happyEmote;
    public Sprite? normalEmote;
    public Sprite? sadEmote;
    public float refreshInterval = 1;
    public StatsBar[] bars = [];
    /// <summary>The visible button, its own object when not set; a holder that stays active keeps the bars' refresh going.</summary>
    public SceneObject? button;
    public HudAnimation? animator;
    private WorldController? worldController;
    private WorldContext? world;
    private float refreshTimer;
    private bool barsShowed;
    /// <summary>
    /// Seconds left until the next availability look; a negative value means none is pending.
    /// </summary>
    private float availabilityTimer = -1;
    /// <summary>
    /// Kept in a field so that OnDestroyed removes the same delegate that OnStart added.
    /// </summary>
    private Action<TutorialController>? tutorialCheck;

    public bool BarsShowed => barsShowed;

    private SceneObject Button => button ?? SceneObject;

    protected override void OnStart()
    {
        Button.SetActive(false);
        TutorialController.OnChange.AddListener(tutorialCheck ??= _ => TutorialCheck(Locked));
        TutorialCheck(Locked);
    }

    public void Bind(WorldContext world)
    {
        this.world = world;
        worldController = world.Controller;
    }

    private bool Locked => world is { LockedGame: true };

    protected override void OnDestroyed()
    {
        if (tutorialCheck is not null) TutorialController.OnChange.RemoveListener(tutorialCheck);
    }

    protected override void OnFrame()
    {
        // The countdown runs before the active check because the button is hidden exactly while
        // this search is pending.
        if (availabilityTimer >= 0 && (availabilityTimer -= GlossAvenue.Engine.Time.UnscaledDelta) < 0) AvailabilityCheck();
        if (!Button.ActiveSelf) return;
        refreshTimer += GlossAvenue.Engine.Time.UnscaledDelta;
        if (refreshTimer >= refreshInterval) Refresh();
    }

    public void Show(WorldController? world)
    {
        worldController = world;
        // Bars assigned beforehand are kept; otherwise they are gathered with inactive ones
        // included, since bars start hidden.
        if (bars.Length == 0) bars = [.. Button.GetComponentsInChildren<StatsBar>(includeInactive: true)];
        barsShowed = false;
        if (buttonBack is not null) buttonBack.Sprite = buttonNormal;
        // Init also clears each bar's ForceShow, which matches barsShowed having just been set to
        // false.
        foreach (var bar in bars) bar.Init(world);
        Refresh();
        AvailabilityCheck();
    }

    public void Click()
    {
        barsShowed = !barsShowed;
        // Only the wish is set here; the Refresh that follows makes the bars appear or fade, and
        // full bars stay visible after folding.
        foreach (var bar in bars) bar.ForceShow = barsShowed;
        Refresh();
    }

    public void Refresh()
    {
        // Reset here and not in OnFrame, so a refresh caused by a tap also starts a full new
        // interval.
        refreshTimer = 0;
        if (worldController?.BuildingsController is null) return;
        int good = 0, normal = 0, bad = 0;
        foreach (var bar in bars)
        {
            var value = bar.Refresh();
            if (value <= StatsBar.GoodLoad) good++;
            else if (value < 1) normal++;
            else bad++;
        }
        // One bar below full is enough to avoid the sad face. Loads of 0.4, 0.8 and 1.2 give one
        // good, one normal and one bad, hence normalEmote; without the 1.2 it would be happyEmote.
        if (good + normal > 0)
        {
            SetIcon(bad == 0 ? happyEmote : normalEmote);
            SetBack(barsShowed ? buttonPressed : buttonNormal);
        }
        else
        {
            SetIcon(sadEmote);
            SetBack(buttonPressed);
        }
    }

    private void TutorialCheck(bool locked)
    {
        if (locked && Button.ActiveSelf) Button.SetActive(false);
        else if (!locked && !Button.ActiveSelf)
        {
            Button.SetActive(true);
            // Show rather than a bare activation, so the bars are rated afresh and the
            // availability search decides whether the button stays.
            Show(worldController);
        }
    }

    private void AvailabilityCheck()
    {
        if (worldController?.BuildingsController?.Advertisement is not null)
        {
            availabilityTimer = -1;
            Button.SetActive(true);
            animator?.Play("Show");
            return;
        }
        Button.SetActive(false);
        // Arms the countdown in OnFrame, which calls this method again once it drops below zero.
        availabilityTimer = AvailabilityRetry;
    }

    private void SetIcon(Sprite? sprite)
    {
        if (buttonIcon is not null) buttonIcon.Sprite = sprite;
    }

    private void SetBack(Sprite? sprite)
    {
        if (buttonBack is not null) buttonBack.Sprite = sprite;
    }
}
