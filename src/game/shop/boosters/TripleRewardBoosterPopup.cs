/*
 * Offers a set of boost rows and a busload of customers for one rewarded video, and shows a
 * countdown instead of the video button while the blocking buff runs. Show binds the popup to a
 * world, collects the rows from the container's children and computes the displayed bonus; a
 * finished video leads to Activate, which grants the rows and hides the window. The customer count
 * is shared by the row text, the bonus and the bus, so it is drawn before the first display and
 * redrawn after a grant. Changes in the bonus manager and a one-second routine keep the buttons
 * current.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Data;
using Default;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Game.BonusManager;

namespace Game.Popups;

/// <summary>The bundle for one video: several timed boosts and a bus of customers, then a wait while its block runs.</summary>
public class TripleRewardBoosterPopup : BaseWindowWithAnimation
{
    public Transform? buffElementContainer;
    public TextLabel? bonusAmountLabel;
    public SceneObject? adsButton;
    public SceneObject? blockedButton;
    public TextLabel? blockTimerLabel;
    public ParamBuff? blockingTimerBuff;
    public Vector2 customersRange = new(40, 60);
    public string analyticsKey = nameof(TripleRewardBoosterPopup);
    protected WorldController? worldController;
    protected BonusManager? bonusManager;
    protected readonly List<BuffInfoElement> buffInfoElementList = new();
    protected double bonusAmount;
    protected int customersCount;
    protected Routine? timerRoutine;
    protected bool isBoostersActive;
    /// <summary>
    /// Kept in a field because removing a listener needs the same delegate that was added.
    /// </summary>
    private Action<BonusManager>? refresh;

    public int CustomersCount => customersCount;

    public double BonusAmount => bonusAmount;

    /// <summary>
    /// False when no blocking buff is set or no manager is bound, so the video button is then the
    /// one shown.
    /// </summary>
    public bool isBlockedByTimer => blockingTimerBuff is not null && bonusManager?.TryGetBuffExpires(blockingTimerBuff.Name, out _) == true;

    /// <summary>What is left of the block, as "in 05m:04s" or "in 02h:03m:04s".</summary>
    public string ExpiresTimeString
    {
        get
        {
            var culture = CultureInfo.CurrentCulture;
            string inWord = Localizator.Get("in").Upper(), hh = Localizator.Get("hh").Upper();
            string mm = Localizator.Get("mm").Upper(), ss = Localizator.Get("ss").Upper();
            var now = SyncedNow.Seconds;
            // A missing buff or manager falls back to now, which gives zero time left.
            var expires = blockingTimerBuff is null ? now : bonusManager?.BonusesInfo.GetBuff(blockingTimerBuff.Name) ?? now;
            // Fractions of a second are dropped and an expired block is held at zero. With 304.8
            // seconds left this gives 304, shown as 05 minutes and 04 seconds; 7384 seconds takes
            // the longer form with 02, 03 and 04.
            var left = TimeSpan.FromSeconds(Math.Max(0, (long)(expires - now)));
            return left.TotalSeconds < 3600
                ? string.Format(culture, "{0} {1:00}{2}:{3:00}{4}", inWord, left.Minutes, mm, left.Seconds, ss)
                : string.Format(culture, "{0} {1:00}{2}:{3:00}{4}:{5:00}{6}", inWord, left.Hours, hh, left.Minutes, mm, left.Seconds, ss);
        }
    }

    public void Show(WorldController? worldController)
    {
        this.worldController = worldController;
        refresh ??= _ => Refresh();
        // The listener leaves the previous manager before the field is replaced, so reopening does
        // not stack listeners or leave one on an earlier world.
        bonusManager?.OnChange.RemoveListener(refresh);
        bonusManager = worldController?.BonusManager;
        bonusManager?.OnChange.AddListener(refresh);
        isBoostersActive = false;
        Show();
        // The count survives closing without a video, so reopening shows the same offer. It must
        // be drawn before CollectRows, which writes it into the customers row.
        if (customersCount == 0) DrawCustomers();
        CollectRows();
        bonusAmount = 0;
        foreach (var department in worldController?.BuildingsController?.Departments ?? [])
            bonusAmount += department.Income?.Value ?? 0;
        // The bonus is the sum of department incomes times the customers: incomes of 100 and 50
        // with 40 customers give 6000. Departments without an income add nothing.
        bonusAmount *= customersCount;
        Refresh();
        // The null-coalescing assignment keeps a routine that is already running from being joined
        // by a second one.
        if (isBlockedByTimer) timerRoutine ??= StartRoutine(BlockTimer());
    }

    /// <summary>Bound to the video button.</summary>
    public void OnShowAdsClick()
    {
        if (AdManager.RewardedAdIsReady)
        {
            // A video that is not completed changes nothing here, and the offer stays open.
            AdManager.ShowRewardedAd(Activate, () => { }, analyticsKey);
            return;
        }
        var at = adsButton?.Transform.Position ?? Vector3.Zero;
        WindowsController.Get<NotePopup>()?.Show(at, new Vector3(0, 15, 0), NotePopup.Allow.CenterBottom, Localizator.Get("ad_not_ready"));
    }

    /// <summary>Bound to the close control.</summary>
    public void HideWithStopRoutineTimer()
    {
        StopTimer();
        Hide();
    }

    protected override void OnDestroyed()
    {
        if (refresh is not null) bonusManager?.OnChange.RemoveListener(refresh);
        base.OnDestroyed();
    }

    /// <summary>Grants the bundle once per opening: the boosts, the bus, then a new count for the next time.</summary>
    private void Activate()
    {
        // A repeated reward callback within one opening stops here; Show clears the flag.
        if (isBoostersActive) return;
        isBoostersActive = true;
        foreach (var row in buffInfoElementList)
        {
            // The customers row stands for the bus, which takes the count promised on screen. The
            // redraw therefore has to follow this loop.
            if (row.Type == BuffType.Customers) worldController?.CarsController?.LaunchBus(customersCount);
            else row.Activate(worldController);
        }
        DrawCustomers();
        Hide();
        AnalyticsManager.VideoAdsWatched++;
    }

    private void CollectRows()
    {
        buffInfoElementList.Clear();
        if (buffElementContainer is null) return;
        foreach (var child in buffElementContainer.Children)
        {
            // Inactive children and those without a row component are skipped, so hiding a row in
            // the layout also removes its boost from the grant.
            if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<BuffInfoElement>() is not { } row) continue;
            buffInfoElementList.Add(row);
            row.Init();
            if (row.Type == BuffType.Customers)
                row.SetCustomName(ShownLanguage.Count("plus_customers", customersCount).Upper());
        }
    }

    private void Refresh()
    {
        if (bonusAmountLabel is not null)
            bonusAmountLabel.Text = string.Format(CultureInfo.CurrentCulture, Localizator.Get("watch_and_get_bonus"), NoBreak(bonusAmount.ToPostfixNotation()));
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var blocked = isBlockedByTimer;
        adsButton?.SetActive(!blocked);
        blockedButton?.SetActive(blocked);
        if (blocked && blockTimerLabel is not null) blockTimerLabel.Text = ExpiresTimeString;
    }

    private IEnumerator BlockTimer()
    {
        while (isBlockedByTimer)
        {
            yield return Wait.OneSecond;
            // The block is read again after the wait, so the pass in which it expires swaps the
            // buttons back before the loop ends.
            RefreshButtons();
        }
        // Cleared so that a later Show can start a new routine.
        timerRoutine = null;
    }

    private void StopTimer()
    {
        if (timerRoutine is not null) StopRoutine(timerRoutine);
        timerRoutine = null;
    }

    // The amount's digit groups stay together on one line.
    private static string NoBreak(string amount) => amount.Replace(' ', '\u00A0');

    /// <summary>
    /// The cast drops the fraction, so a draw of 47.9 gives 47 customers.
    /// </summary>
    private void DrawCustomers() => customersCount = (int)Chance.Range(customersRange.X, customersRange.Y);
}
