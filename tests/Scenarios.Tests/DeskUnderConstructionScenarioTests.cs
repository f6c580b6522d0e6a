using Data;
using Data.Users;
using Game;
using Game.Buildings;
using GlossAvenue.Content.Cities;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A busy salon while its second and third cash desks are still being built: everyone pays at the open desk and nobody waits by a building site.</summary>
public class DeskUnderConstructionScenarioTests
{
    private const double Frame = 1.0 / 20;

    [Theory]
    [InlineData("city_1")]
    [InlineData("city_2")]
    public void Customers_pay_at_the_open_desk_and_never_queue_at_one_still_being_built(string city)
    {
        var layout = CityWorld.Cities.Single(c => c.Layout.Key == city).Layout;
        using var play = Playthrough.Playthrough.From(user => SalonWithDesksOnSite(user, layout));
        var stuck = new List<string>();
        play.Runtime.Log.Written += entry =>
        {
            if (entry.Message.Contains(" stuck at ", StringComparison.Ordinal)) stuck.Add(entry.Message);
        };
        play.Host.Step(Frame);
        var world = play.Find<WorldController>();
        var served = new Dictionary<string, int>();
        List<Cash> sites;
        using (play.Runtime.Enter())
        {
            var buildings = world.BuildingsController!;
            sites = [.. buildings.Cashes.Where(c => c.Name != "cashier_1")];
            Assert.Equal(2, sites.Count);
            // The works last far longer than the run, so the desks stay building sites throughout.
            foreach (var site in sites) site.BuildingState!.ConstructionInfo!.DecreaseTime = -3600;
            world.CustomersController!.OnCashierServiced.AddListener((desk, _) => served[desk!.Name] = served.GetValueOrDefault(desk.Name) + 1);
        }
        var queued = new List<string>();
        for (var frame = 0; frame < 240 / Frame; frame++)
        {
            play.Host.Step(Frame);
            if (frame % 20 != 0) continue;
            using var scope = play.Runtime.Enter();
            foreach (var site in sites)
                if (site.Queue > 0 || site.HasPlace) queued.Add($"{frame * Frame:0}s {site.Name} booked {site.Queue}, open {site.HasPlace}");
        }

        Assert.Equal(["cashier_1"], served.Keys);
        Assert.True(queued.Count == 0, string.Join("; ", queued.Take(8)));
        Assert.True(stuck.Count == 0, $"{stuck.Count} walkers stuck: " + string.Join("; ", stuck.Take(8)));
        Assert.True(served.GetValueOrDefault("cashier_1") > 10, $"only {served.GetValueOrDefault("cashier_1")} paid at the open desk");
        play.CheckLog();
    }

    /// <summary>Every room finished and upgraded, the first desk working and the other two bought a moment ago.</summary>
    private static void SalonWithDesksOnSite(UserInfo user, CityLayout city)
    {
        user.Worlds.ChooseWorld(city.Key);
        Saves.Built(user, [.. city.Rooms.Select(r => r.Key), "cashier_1", "parking", "advertisement"]);
        Saves.FullyUpgraded(user);
        var catalogue = DataController.Get<BuildingsList>()!;
        foreach (var desk in city.CashDesks.Skip(1)) user.Worlds.CurrentWorldState.BuyBuilding(catalogue[desk.Key]);
    }
}
