using Data;
using Default;
using Game;
using Game.Customers;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.World;

/// <summary>Puts the traffic into a runtime: the vehicles, the VIP offer, and each city's customers, cars and guests.</summary>
public static class CityTraffic
{
    /// <summary>Where the people's looks are registered: the customer walker, the customers' bodies and the VIP guests'.</summary>
    public const string CustomerBasePath = "People/CustomerBase", CustomersFolder = "People/Customers/", VipsFolder = "People/Vips/";

    /// <summary>Runs after the people's looks and the worlds' catalogue are in the runtime.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        TrafficLooks.Register(runtime.Resources);
        DeliveryBoyScreen.Register(runtime);
        DeliveryBoyButton.Register(runtime);
        var worlds = runtime.Resources.Load<WorldsList>(DesignData.Folder + nameof(WorldsList));
        if (worlds?[City1.Key] is { } city) city.Customers ??= Customers(runtime.Resources);
    }

    public static Customers Customers(ResourceLibrary resources)
    {
        var vips = Templates(resources, VipsFolder).OfType<Template<HumanoidVisualObject>>().ToList();
        return new Customers
        {
            customerBase = resources.GetTemplate(CustomerBasePath) as Template<WalkingObject>,
            defaultCustomerVisuals = [.. Templates(resources, CustomersFolder).OfType<Template<HumanoidVisualObject>>()],
            customerCarBase = TrafficLooks.CustomerCarBase,
            carVisuals = [.. TrafficLooks.CarVisuals],
            bus = TrafficLooks.Bus,
            vipCar = TrafficLooks.VipCar,
            vipCustomers = new VIPCustomers
            {
                // A VIP's look is shown like any other pooled visual, so the body template serves as its look.
                Infos = [.. vips.Select(v => new VIPCustomers.VIPCustomerInfo("vip_" + v.Name.ToLowerInvariant(), ArtIcons.Get("prestige"), AsLook(v)))],
            },
        };
    }

    private static IEnumerable<Template> Templates(ResourceLibrary resources, string folder) =>
        resources.Paths.Where(p => p.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .Select(resources.GetTemplate).OfType<Template>();

    private static Template<ActiveSceneObject> AsLook(Template<HumanoidVisualObject> body) => new(body.Name, () => body.Instantiate());
}
