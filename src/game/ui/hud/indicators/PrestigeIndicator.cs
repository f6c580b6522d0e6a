/*
 * Drives the prestige badge from a wallet's prestige points and a level shared through static
 * members. Wallet changes reach Refresh, which animates the fill up to the next level's threshold
 * at most; on arrival ShowLevelReady starts the wave and holds further filling until LevelUp is
 * called, which Click hands to the popup as its callback. Tutorial events pass through Gate to
 * show or hide the badge. The wallet should be bound before OnStart, which derives the level from
 * it.
 */
using Data;
using Data.Users;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The HUD's prestige badge: the level, a fill towards the next one, and a wave when a level-up waits to be claimed.</summary>
public sealed class PrestigeIndicator : Behaviour, IWorldPart
{
    /// <summary>
    /// The escape is U+0441, not a Latin c, so a key retyped with the Latin letter would read a
    /// different preference.
    /// </summary>
    public const string FirstTutorialStepKey = "FirstTutorial_\u0441urrent_step";

    private static readonly RunLocal<Shared> shared = new(() => new Shared());

    public TextLabel? level;
    public Image? fill;
    public float fillTime = 3;
    public BaseTalent[] rewards = [];
    public HudAnimation? attentionAnimation;
    public string showTutorialKey = FirstTutorialStepKey;
    public int stepTutorialUnlock = 11;
    /// <summary>The visible badge; its own object when not set.</summary>
    public SceneObject? badge;
    private WorldContext? world;
    private int currentPrestige;
    private int currentLevelPrestige;
    private int nextLevelPrestige;
    private Tween? fillAnimation;
    private HudAnimation? animator;
    private bool waitForLevelUp;
    private WalletInfo? wallet;
    private Action<WalletInfo>? listener;
    private Action<TutorialController>? stateCheck;
    private Action<TutorialController>? stepCheck;
    private bool started;

    public static PrestigeIndicator? Instance => shared.Value.Instance;

    public static TypedEvent OnLevelChange => shared.Value.OnLevelChange;

    public static int Level
    {
        get => shared.Value.CurrentLevel;
        // The level is stored even when no badge is live; a live one is updated before the event,
        // so listeners find it already on the new level.
        set
        {
            var state = shared.Value;
            state.CurrentLevel = value;
            if (state.Instance is { } live) live.ApplyLevel(value);
            state.OnLevelChange.Invoke();
        }
    }

    public bool WaitForLevelUp => waitForLevelUp;

    public WalletInfo? Wallet => wallet;

    public int ShownPrestige => currentPrestige;

    public float Fill => fill?.FillAmount ?? Ratio(currentPrestige);

    private SceneObject Badge => badge ?? SceneObject;

    private static PrestigeList? Scale => DataController.Get<PrestigeList>();

    /// <summary>
    /// The whole number is kept for comparison with the wallet, while the fill uses the fraction
    /// and so moves smoothly: with thresholds 10 and 25, a value of 17.5 stores 17 and fills 0.5.
    /// </summary>
    private float CurrentPrestige
    {
        set
        {
            currentPrestige = (int)value;
            if (fill is not null) fill.FillAmount = Ratio(value);
        }
    }

    public void Bind(WorldContext world) => this.world = world;

    protected override void OnStart()
    {
        shared.Value.Instance = this;
        animator = Badge.GetComponentInChildren<HudAnimation>(includeInactive: true);
        // The search can return the attention animation itself; it is then dropped so that the
        // level clips are not played on it.
        if (animator == attentionAnimation) animator = null;
        waitForLevelUp = false;
        started = true;
        currentPrestige = (int)(wallet?.Get(MoneyType.Prestige) ?? 0);
        // The level write restarts the fill from the level's threshold; showing the badge fills it up to the points.
        Level = Scale?.GetLevel(currentPrestige) ?? 1;
        // Gate acts only on a difference, so hiding the badge first makes the Gate call below run
        // SetActive in an unlocked game, and that starts the fill.
        Badge.SetActive(false);
        RefreshRewards();
        wallet?.Subscribe(listener ??= Refresh);
        TutorialController.OnChange.AddListener(stateCheck ??= _ => Gate(world is not { LockedGame: true }));
        TutorialController.OnChangeStep.AddListener(stepCheck ??= _ => Gate(TutorialStep >= stepTutorialUnlock));
        Gate(world is not { LockedGame: true });
    }

    /// <summary>Follows the prestige points of the wallet; the level shown at the start is read from it, so its panel binds it first.</summary>
    public void Bind(WalletInfo? value)
    {
        if (ReferenceEquals(value, wallet)) return;
        if (listener is not null) wallet?.Unsubscribe(listener);
        wallet = value;
        // Before the start only the reference is kept, because OnStart reads the level from it and
        // subscribes by itself.
        if (started) wallet?.Subscribe(listener ??= Refresh, now: true);
    }

    protected override void OnDestroyed()
    {
        if (shared.Value.Instance == this) shared.Value.Instance = null;
        // The cast selects the wallet overload of Bind, which here just drops the subscription.
        Bind((WalletInfo?)null);
        if (stateCheck is not null) TutorialController.OnChange.RemoveListener(stateCheck);
        if (stepCheck is not null) TutorialController.OnChangeStep.RemoveListener(stepCheck);
        fillAnimation?.Kill();
    }

    private int TutorialStep => DataController.SystemPreferences.GetInt(showTutorialKey, 0);

    public void SetActive(bool state)
    {
        Badge.SetActive(state);
        if (!state) return;
        CurrentPrestige = currentPrestige;
        if (wallet is not null) Refresh(wallet);
        animator?.Play(waitForLevelUp ? "StartWave" : "Show");
    }

    public void Refresh(WalletInfo wallet)
    {
        // The running fill is stopped first, so that two tweens never write the same bar.
        fillAnimation?.Kill();
        var points = (int)wallet.Get(MoneyType.Prestige);
        // Points earned while a level-up waits are not shown yet; LevelUp clears the flag and
        // calls Refresh to catch up.
        if (points == currentPrestige || waitForLevelUp) return;
        var to = Math.Min(points, nextLevelPrestige);
        var range = nextLevelPrestige - currentLevelPrestige;
        // The time is the share of the level still to fill: with thresholds 10 and 25 and fillTime
        // 3, going from 10 to 16 takes 3 * 6 / 15 = 1.2 seconds. With 30 points the target is
        // capped at 25, which takes the full 3 seconds and then reports the level as ready.
        var duration = range > 0 ? fillTime * (to - currentPrestige) / range : 0;
        var ready = points >= nextLevelPrestige;
        var from = (float)currentPrestige;
        fillAnimation = Tweens.Value(from, to, Math.Max(0, duration), v => CurrentPrestige = v).BindTo(this);
        if (ready) fillAnimation.OnDone(ShowLevelReady);
    }

    public void Click()
    {
        WindowsController.Get<PrestigeLevelPopup>()?.Show(shared.Value.CurrentLevel, rewards, LevelUp);
        attentionAnimation?.Pause();
    }

    /// <summary>
    /// The order matters: the new level sets the thresholds and the talent target, and the flag
    /// must be cleared before Refresh, which would otherwise return at once.
    /// </summary>
    public void LevelUp(int newLevel)
    {
        Level = newLevel;
        waitForLevelUp = false;
        RefreshRewards();
        if (wallet is not null) Refresh(wallet);
        animator?.Play("Empty");
    }

    public void ShowAnimation() => attentionAnimation?.Play();

    public void StopAnimation() => attentionAnimation?.Pause();

    public void RefreshRewards()
    {
        if (world?.Player?.Bonuses is not { } bonuses) return;
        var target = shared.Value.CurrentLevel - 1;
        // Each talent is raised to the level minus one, or to its MaxLevel if that is lower, so
        // level 4 asks for 3. Repeating the call at the same level adds nothing, and the loop
        // relies on AddTalent raising what GetTalent returns.
        foreach (var talent in rewards)
            while (bonuses.GetTalent(talent.Name) < target && bonuses.GetTalent(talent.Name) < talent.MaxLevel)
                bonuses.AddTalent(talent);
    }

    private void ShowLevelReady()
    {
        animator?.Play("StartWave");
        waitForLevelUp = true;
    }

    private void ApplyLevel(int value)
    {
        if (level is not null) level.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        currentLevelPrestige = Scale?.GetPrestige(value) ?? 0;
        CurrentPrestige = currentLevelPrestige;
        nextLevelPrestige = Scale?.GetPrestige(value + 1) ?? 0;
    }

    /// <summary>
    /// An unchanged state is ignored, so repeated tutorial events do not restart the badge's
    /// animation.
    /// </summary>
    private void Gate(bool desired)
    {
        if (Badge.ActiveSelf != desired) SetActive(desired);
    }

    // Equal thresholds leave nothing to fill towards, so the bar shows full.
    private float Ratio(float points)
    {
        var range = nextLevelPrestige - currentLevelPrestige;
        return range > 0 ? Math.Clamp((points - currentLevelPrestige) / range, 0, 1) : 1;
    }

    protected override void OnEnabled()
    {
        // A level-up that is still waiting gets its wave again when the object is switched back
        // on.
        if (waitForLevelUp) animator?.Play("StartWave");
    }

    private sealed class Shared
    {
        public readonly TypedEvent OnLevelChange = new();
        public PrestigeIndicator? Instance;
        public int CurrentLevel = 1;
    }
}
