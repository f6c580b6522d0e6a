/*
 * Offers a bus of customers while the desks' queues are filled below a set share. The inherited
 * Check reads IsRequirementComplete to decide on showing; a click opens the popup with a drawn
 * number of customers, and its accept calls SpawnCustomers, which sends the bus with that same
 * number. The number is drawn again only after a grant or when a click finds it outside the range.
 */
using System.Numerics;
using Data;
using Default;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.UI.Boosters;

/// <summary>Offers a bus full of customers when the cash desks stand idle enough to serve them.</summary>
public sealed class CustomersBoosterOffer : BoostersOfferWithTimer
{
    /// <summary>A second grant this soon after a bus is a repeated callback, not a second video.</summary>
    public const double RepeatGrantSeconds = 10;

    public string title = "";
    public string message = "";
    public string reward = "";
    public Vector2 customersCount = new(40, 60);
    public float loadedPercent = 0.5f;
    public Sprite? popupIcon;
    public BoostersOffer[] forcedBoosters = [];
    public float forcedBoostersTime = 20;
    private int nextCustomersCount;
    private double lastRewardGained;

    public int NextCustomersCount => nextCustomersCount;

    public override bool IsRequirementComplete
    {
        get
        {
            var cashes = worldController?.BuildingsController?.Cashes;
            if (cashes is null) return false;
            int queue = 0, capacity = 0;
            foreach (var cash in cashes)
            {
                queue += cash.Queue;
                capacity += cash.QueueCapacity;
            }
            // All desks are pooled: 4 waiting on 10 places is 0.4 and passes the default 0.5,
            // while 5 on 10 does not; no places at all means no offer.
            return capacity > 0 && (float)queue / capacity < loadedPercent;
        }
    }

    public override void OnClick()
    {
        // The initial 0 lies below the default range, so the first click draws; closing and
        // reopening the popup keeps the number.
        if (nextCustomersCount < customersCount.X || nextCustomersCount > customersCount.Y) DrawCount();
        var noAds = AdManager.Instance is { NoRewardedAds: true };
        var rewardText = ShownLanguage.Count(reward, nextCustomersCount);
        WindowsController.Get<BoosterPopup>()?.Show(popupIcon, Localizator.Get(title), Localizator.Get(noAds ? message + "_noads" : message),
            rewardText, SpawnCustomers, Hide, "bus");
    }

    /// <summary>The popup's accept: the bus brings the announced customers, once for one video.</summary>
    public void SpawnCustomers()
    {
        var now = SyncedNow.Seconds;
        if (now - lastRewardGained < RepeatGrantSeconds) return;
        lastRewardGained = now;
        worldController?.CarsController?.LaunchBus(nextCustomersCount);
        Hide();
        // Drawn after the launch, so the bus carries the announced number and the next offer gets
        // a new draw.
        DrawCount();
        foreach (var offer in forcedBoosters) offer?.SetForceAvailable(forcedBoostersTime);
    }

    private void DrawCount() => nextCustomersCount = (int)Chance.Range(customersCount.X, customersCount.Y);
}
