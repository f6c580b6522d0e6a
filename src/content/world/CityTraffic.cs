using Data;
using Game;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.World;

/// <summary>Puts the traffic into a runtime: the vehicles, the VIP offer, and each city's customers, cars and guests.</summary>
public static class CityTraffic
{
    /// <summary>Runs after the worlds' catalogue is in the runtime.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        TrafficLooks.Register(runtime.Resources);
        DeliveryBoyPopupScreen.Register(runtime);
        DeliveryBoyButton.Register(runtime);
        var worlds = runtime.Resources.Load<WorldsList>(DesignData.Folder + nameof(WorldsList));
        foreach (var (layout, _) in CityWorld.Cities)
            if (worlds?[layout.Key] is { } city) city.Customers ??= Customers();
    }

    public static Customers Customers() =>
        new()
        {
            customerBase = WalkerTemplates.CustomerBase,
            defaultCustomerVisuals = [.. PeopleTemplates.Customers],
            customerCarBase = TrafficLooks.CustomerCarBase,
            carVisuals = [.. TrafficLooks.CarVisuals],
            bus = TrafficLooks.Bus,
            vipCar = TrafficLooks.VipCar,
            vipCustomers = new VIPCustomers
            {
                // A VIP's look is shown like any other pooled visual, so the body template serves as its look.
                Infos = [.. PeopleTemplates.Vips.Select(v => new VIPCustomers.VIPCustomerInfo("vip_" + v.Name.ToLowerInvariant(), ArtIcons.Get("prestige"), AsLook(v)))],
            },
        };

    private static Template<ActiveSceneObject> AsLook(Template<HumanoidVisualObject> body) => new(body.Name, () => body.Instantiate());
}
