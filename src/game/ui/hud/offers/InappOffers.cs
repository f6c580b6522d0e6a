/*
 * Rotates timed store offers, using the player's keys as start times. About once a second OnFrame
 * calls Step, which does nothing until Bind has supplied a world and Eligible holds. With no
 * current offer and the pause over, Step picks one, stamps its key if it is a new run, and shows
 * it. RefreshTimer then counts down from the key's age; at the end, or once the product is no
 * longer available, it clears the current offer and stores when the next may come.
 */
using System.Globalization;
using Data;
using Data.Users;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>The HUD's timed store offers: one at a time with a countdown, the next after a pause, and an unbought one back two days after its end.</summary>
public sealed class InappOffers : Behaviour, IWorldPart
{
    public const string KeyPrefix = "inappOffer_";
    public const string DelayKey = "nextInappOfferDelay";
    /// <summary>
    /// Seconds, counted from the end of the offer: 172800 / 3600 = 48 hours.
    /// </summary>
    public const double ReturnAfter = 172800;

    public SceneObject? timerField;
    public TextLabel? timerText;
    public int delayBetweenOffers = 3600;
    public Requirement[] requirements = [];
    public InappOffer[] offers = [];
    public InappOffer? currentOffer;
    public float refreshTimer;
    public WorldController? worldController;
    private WorldContext? world;

    private string currentOfferKey => KeyPrefix + currentOffer?.Purchase?.PurchaseId;

    private KeysInfo? Keys => world?.Player?.Keys;

    protected override void OnStart()
    {
        // The sorted order is also the priority, because TryGetNextOffer takes the first match.
        offers = SceneObject.GetComponentsInChildren<InappOffer>().OrderBy(o => o.Order).ToArray();
        foreach (var offer in offers) offer.SceneObject.SetActive(false);
        timerField?.SetActive(false);
    }

    protected override void OnFrame()
    {
        refreshTimer += Runtime.Time.UnscaledDelta;
        if (refreshTimer < 1) return;
        Step();
        refreshTimer = 0;
    }

    public void Bind(WorldContext world)
    {
        this.world = world;
        worldController = world.Controller;
    }

    public void Click()
    {
        if (currentOffer is null || Keys is not { } keys) return;
        // The popup receives the moment of the end, not the time left: the key's time plus the
        // duration.
        currentOffer.Click(keys.KeyUpdated(currentOfferKey) + currentOffer.OfferDuration);
    }

    /// <summary>Leaves one minute of an offer of a day; a tool for trying the end of an offer.</summary>
    public void SetOfferEndInOneMinute()
    {
        if (currentOffer is null || Keys is not { } keys || !keys.HasKey(currentOfferKey)) return;
        // The start is moved back by 86340 seconds, so a duration of 86400 has 60 left.
        keys.ForceSetKey(currentOfferKey, keys.KeyCount(currentOfferKey), SyncedNow.Seconds - 86340);
    }

    private void Step()
    {
        if (!worldController.IsAlive() || !Eligible(worldController!) || Keys is not { } keys) return;
        if (currentOffer is null && world is { LockedGame: false } && DelayPassed())
        {
            if (!TryGetNextOffer(out var next))
            {
                SceneObject.SetActive(false);
                return;
            }
            currentOffer = next;
            next.SceneObject.SetActive(true);
            // An offer whose run has not ended keeps its old start time and resumes its countdown;
            // only a first showing or a return after the long wait stamps a new one.
            if (!keys.HasKey(currentOfferKey) || keys.KeyOld(currentOfferKey) > next.OfferDuration + ReturnAfter) keys.AddKey(currentOfferKey);
            timerField?.SetActive(true);
        }
        RefreshTimer();
    }

    private bool Eligible(WorldController world)
    {
        // At least three departments are needed in whichever world is current.
        if (world.BuildingsController is not { } buildings || buildings.Departments.Count <= 2) return false;
        var first = DataController.Get<WorldsList>()?.First;
        // The requirements count only in the first world; in another one they are passed over.
        return world.CheckRequirement(requirements) || world.UserInfo?.Worlds.CurrentWorld != first;
    }

    // A value that does not read as a time counts as an elapsed delay.
    private static bool DelayPassed()
    {
        var text = DataController.SystemPreferences.GetString(DelayKey, "0");
        return !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var until) || until < SyncedNow.Seconds;
    }

    private bool TryGetNextOffer(out InappOffer next)
    {
        var keys = Keys!;
        foreach (var offer in offers)
        {
            if (!Available(offer)) continue;
            var key = KeyPrefix + offer.Purchase!.PurchaseId;
            // The first pass takes offers never shown or still running. With a duration of 86400,
            // a key 50000 seconds old resumes with 36400 left.
            if (!keys.HasKey(key) || keys.KeyOld(key) < offer.OfferDuration)
            {
                next = offer;
                return true;
            }
        }
        // The second pass brings back offers whose wait is over. With a duration of 86400 the key
        // must be older than 259200 seconds; between the two ages an offer matches neither pass.
        foreach (var offer in offers)
            if (Available(offer) && keys.KeyOld(KeyPrefix + offer.Purchase!.PurchaseId) > offer.OfferDuration + ReturnAfter)
            {
                next = offer;
                return true;
            }
        next = null!;
        return false;
    }

    private static bool Available(InappOffer offer) =>
        offer.Purchase is { } purchase && !ShopEngine.PurchaseBought(purchase) && !ShopEngine.PurchaseBlocked(purchase);

    private void RefreshTimer()
    {
        if (currentOffer is null || Keys is not { } keys) return;
        // A missing key reads as endlessly old, so the offer ends.
        var left = currentOffer.OfferDuration - keys.KeyOld(currentOfferKey);
        // The bound is tested before the cast because a double below the range of int has no
        // defined int value; -1 leads to the ending branch.
        var seconds = left < int.MinValue ? -1 : (int)left;
        if (seconds < 0 || !Available(currentOffer))
        {
            currentOffer.SceneObject.SetActive(false);
            timerField?.SetActive(false);
            currentOffer = null;
            // The end of the pause is stored as an absolute time in the invariant culture, the
            // form in which DelayPassed parses it.
            DataController.SystemPreferences.SetString(DelayKey, (SyncedNow.Seconds + delayBetweenOffers).ToString(CultureInfo.InvariantCulture));
            return;
        }
        timerField?.SetActive(true);
        if (timerText is null) return;
        // 3599 is written as 59:59, and 3725 as 01:02:05.
        timerText.Text = seconds < 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }
}
