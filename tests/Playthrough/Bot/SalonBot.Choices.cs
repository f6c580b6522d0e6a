using Data;
using Data.Users;
using Game.Buildings;
using static Game.Buildings.BuildingsController;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>What the bot would pay for next: the next building when it is close, else the cheapest upgrade on offer.</summary>
public sealed partial class SalonBot
{
    /// <summary>A player saves for the next building rather than spend when it is this many seconds of income away.</summary>
    private const double SaveWithin = 90;

    /// <summary>How many seconds of income from the next city's price a player starts to save for it.</summary>
    private const double SaveForCityWithin = 600;

    /// <summary>Something the player can pay for: an upgrade of a finished building, or a building not yet owned.</summary>
    private sealed record Purchase(BuildingInfo Info, BuildingRow? Row, int Upgrade, WalletInfo.Price Price);

    private static IEnumerable<Purchase> OnOffer(UserInfo user, BuildingsController buildings)
    {
        foreach (var row in buildings.AllBuildings)
        {
            if (!Finished(row) || row.State.BuildingInfo is not { } info) continue;
            for (var type = 0; type < info.Upgrades.Count; type++)
                if (row.Building.TryGetUpgradePrice(type, out var price) && price is not null)
                    yield return new Purchase(info, row, type, price);
        }
        if (buildings.NextOffer is { Selling: true, Price: { } offer } next)
            yield return new Purchase(next.Info, null, -1, offer);
        foreach (var desk in NewDesks(user, buildings)) yield return desk;
    }

    /// <summary>Cash desks not yet hired whose requirement holds; the desks' popup offers them.</summary>
    private static IEnumerable<Purchase> NewDesks(UserInfo user, BuildingsController buildings)
    {
        foreach (var info in DataController.Get<BuildingsList>()?.buildings ?? [])
        {
            if (info.Type != BuildingType.Cash || buildings.worldRow.GetBuildingState(info) is not null) continue;
            if (info.Requirement is { } need && !need.Check(user)) continue;
            if (buildings.GetPrice(info) is { } price) yield return new Purchase(info, null, -1, price);
        }
    }

    internal static bool AnythingAffordable(UserInfo user, BuildingsController buildings) =>
        OnOffer(user, buildings).Any(p => user.Wallet.Check(p.Price));

    /// <summary>The purchase to make now, or none while saving for the next building or short of coins.</summary>
    private Purchase? Choose(UserInfo user, BuildingsController buildings)
    {
        if (buildings.AllBuildings.Any(r => !Finished(r))) return null;
        var offers = OnOffer(user, buildings).ToList();
        var building = offers.Where(p => p.Row is null).OrderBy(p => p.Price.Value).FirstOrDefault();
        var perSecond = Math.Max(1e-6, World?.IncomeManager?.IncomeCoinsPerSecond ?? 0);
        // The next city is the biggest step a player can take; within ten minutes of it a player stops spending.
        if (Play.Runtime.Scenes.FindFirst<Game.UI.NewWorldButton>() is { NextWorldPrice: { } city }
            && (city.Value - user.Wallet.Get(city.Type)) / perSecond < SaveForCityWithin) return null;
        if (building is not null)
        {
            if (user.Wallet.Check(building.Price)) return building;
            if ((building.Price.Value - user.Wallet.Get(building.Price.Type)) / perSecond < SaveWithin) return null;
        }
        return offers.Where(p => p.Row is not null && user.Wallet.Check(p.Price) && !given.Contains((p.Info.Name, p.Upgrade)))
            .OrderBy(p => p.Price.Value).FirstOrDefault();
    }
}
