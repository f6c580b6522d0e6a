/*
 * Checks the first city's traffic: the customer and car lists, the VIP guests, the limousine and
 * bus, and the VIP offer popup. The tests read static templates and builders while a test runtime
 * is current. Those that compare displayed names install the text tables first, because
 * Localizator looks the names up there.
 */
using Data;
using Game;
using Game.Customers;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.Text;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Physics;
using Tallowen.Localization;

namespace GlossAvenue.Content.Tests.World;

public class TrafficContentTests
{
    [Fact]
    public void The_first_city_has_its_customers_cars_and_named_vip_guests()
    {
        using var test = new TestRuntime();
        TextTables.Install(test.Runtime);
        var customers = CityTraffic.Customers();

        Assert.NotNull(customers.customerBase);
        Assert.True(customers.defaultCustomerVisuals.Count >= 12);
        // Four entries are expected per car body, so 3 bodies would give 12.
        Assert.Equal(TrafficLooks.CarBodies.Length * 4, customers.carVisuals.Count);
        Assert.Equal(4, customers.vipCustomers!.Infos.Count);
        foreach (var vip in customers.vipCustomers.Infos)
        {
            // Name holds a text key, so the looked-up text must differ from the key itself.
            Assert.NotEqual(vip.Name, Localizator.Get(vip.Name!));
            Assert.IsAssignableFrom<HumanoidVisualObject>(vip.Visual!.Instantiate());
        }

        var car = customers.GetCustomerCar!;
        // Exactly one direct child may carry ActiveSceneObject; deeper descendants are not looked
        // at.
        Assert.Single(car.Transform.Children, c => c.SceneObject.GetComponent<ActiveSceneObject>() is not null);
        Assert.NotNull(car.bubblePoint);
    }

    [Fact]
    public void The_limousine_can_be_tapped_waits_with_a_highlight_and_has_its_own_sound()
    {
        using var test = new TestRuntime();
        var limo = TrafficLooks.VipCar.Instantiate();

        Assert.NotNull(limo.GetComponent<BoxCollider>());
        Assert.NotNull(limo.GetComponent<AudioSource>()!.Clip);
        // The highlight starts hidden and only Wait turns it on, so it is checked on both sides of
        // the call.
        Assert.False(limo.waitEffect!.ActiveSelf);
        limo.Wait(null);
        Assert.True(limo.waitEffect.ActiveSelf);
        var bus = TrafficLooks.Bus.Instantiate();
        Assert.True(bus.passangersRightOffset.X > 1.2f, "passengers step off beside the bus, not inside it");
    }

    [Fact]
    public void The_vip_offer_shows_the_reward_and_the_visits_have_their_button()
    {
        using var test = new TestRuntime();
        TextTables.Install(test.Runtime);
        var popup = DeliveryBoyPopupScreen.Build();
        popup.Show(new VIPCustomers.VIPCustomerInfo("vip_diva", null, null), new Data.Users.WalletInfo.Price(Data.Users.WalletInfo.MoneyType.Hard, 10), null, null);

        // The popup receives the key and shows the localised name in capitals, so the expected
        // text goes through the same two steps.
        Assert.Equal(Localizator.Get("vip_diva").Upper(), popup.title!.Text);
        Assert.Equal("10", popup.rewardValue!.Text);
        Assert.NotNull(popup.RewardField);
        Assert.NotNull(DeliveryBoyButton.Visits.Instantiate().deliveryBoyButton);
    }
}
