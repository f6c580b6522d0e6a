using Data;
using Data.Users;
using Game;
using Game.Buildings;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>The judged stretches of a run: idle time with nothing worth buying, quests that hold the strip, and each city's honesty of the top bar.</summary>
public sealed partial class SalonBot
{
    /// <summary>A city's salon is left this long to settle before its income is compared with what it shows.</summary>
    private const double SettleInCity = 20 * 60;

    /// <summary>The span over which what customers pay is compared with the income shown.</summary>
    private const double PaidWindow = 10 * 60;

    private double flatStart = -1;
    private string? questShown;
    private double questSince;
    private WorldController? listened;
    private double cityArrived;
    private double windowStart = -1;
    private double windowPaid;
    private double windowShown;
    private double x2Due = -1;

    /// <summary>Counts every payment at a desk of the world that is now open, wherever the bot looks.</summary>
    private void Listen(WorldController world)
    {
        if (ReferenceEquals(listened, world) || world.CustomersController is not { } customers) return;
        listened = world;
        customers.OnCashierServiced.AddListener((_, paid) =>
        {
            windowPaid += paid;
            // Timed at the desk itself: a payment made while the bot shops would escape a look at the wallet.
            if (paid > 0 && report.FirstPaymentSeconds is null && salonOpened is { } opened) report.FirstPaymentSeconds = Now - opened;
        });
        cityArrived = Now;
        windowStart = -1;
        x2Due = Now + 5 * 60;
    }

    /// <summary>One look's worth of the stretches: called once a second of game time.</summary>
    private void MeasureStretches(UserInfo user, BuildingsController buildings, WorldController world)
    {
        Listen(world);
        var city = user.Worlds.CurrentWorldName ?? "";
        if (salonOpened is { } opened && Now - opened >= QuarterHour)
        {
            if (WorthBuying(user, buildings, world)) flatStart = -1;
            else if (flatStart < 0) flatStart = Now;
            else report.LongestFlatMinutes = Math.Max(report.LongestFlatMinutes, (Now - flatStart) / 60);
        }

        var quest = user.Quests.CurrentQuest;
        var name = quest is null ? null : $"{quest.ID}";
        if (name != questShown)
        {
            questShown = name;
            questSince = Now;
        }
        else if (name is not null) report.LongestQuestHours = Math.Max(report.LongestQuestHours, (Now - questSince) / 3600);

        if (x2Due >= 0 && Now >= x2Due && world.BonusManager is not null && world.IncomeManager is { IncomeCoinsPerSecond: > 0 })
        {
            x2Due = -1;
            report.X2Gain[city] = X2Gain(world);
        }

        if (Now - cityArrived < SettleInCity) return;
        if (windowStart < 0)
        {
            windowStart = Now;
            windowPaid = 0;
            windowShown = 0;
            return;
        }
        windowShown += (world.IncomeManager?.IncomeCoinsPerSecond ?? 0) * LookEvery;
        if (Now - windowStart < PaidWindow) return;
        // The last full window in a city is the one reported: by then its salon is the most evenly grown.
        if (windowShown > 0) report.PaidToShown[city] = windowPaid / windowShown;
        Trace?.Invoke($"{Now:0} paid to shown in {city}: {windowPaid:0} / {windowShown:0}");
        windowStart = Now;
        windowPaid = 0;
        windowShown = 0;
    }

    /// <summary>The income the top bar shows with a double-coins boost running over the same without it.</summary>
    private static double X2Gain(WorldController world)
    {
        var plain = world.IncomeManager!.IncomeCoinsPerSecond;
        var boost = DataController.Get<BuffsList>()!.Get("buff_double_coins")!;
        // A boost of a second ends by itself before the next look, so the run's income hardly notices it.
        world.BonusManager!.AddBuff(boost, 1);
        var doubled = world.IncomeManager.IncomeCoinsPerSecond;
        return doubled / plain;
    }

    /// <summary>Something a sensible player would pay for now: an upgrade, a building, a desk, a manager or the next city.</summary>
    private bool WorthBuying(UserInfo user, BuildingsController buildings, WorldController world)
    {
        // A purchase that its popup did not offer when the bot last tried is not counted until it is tried again.
        if (OnOffer(user, buildings).Any(p => user.Wallet.Check(p.Price) && !given.Contains((p.Info.Name, p.Upgrade)))) return true;
        if (HireableManager(user, world, double.MaxValue)) return true;
        return Play.Runtime.Scenes.FindFirst<Game.UI.NewWorldButton>() is { NextWorldPrice: { } price } && user.Wallet.Check(price);
    }
}
