/*
 * Checks that UI parts unsubscribe from two static events, which outlive the scene objects
 * listening to them. The listener counts are taken before the parts exist, while they live and
 * after they are destroyed.
 */
using Game.Popups;
using Game.PurchasesShop;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Managers;

public sealed class RunLongListenerTests
{
    [Fact]
    public void The_overviews_and_the_design_button_stop_listening_to_the_shop_and_the_offers_when_they_go()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        salon.World.BuildingsController = salon.Buildings;
        var shop = ShopEngine.OnUpdate.ListenerCount;
        var offers = DesignOffers.OnRefresh.ListenerCount;

        // A shared parent lets one Destroy call take the three parts down together.
        var holder = new SceneObject("Overviews");
        var part = new SceneObject("Offers", holder.Transform).AddComponent<DesignOffers>();
        part.Init(salon.World);
        var managers = new SceneObject("Managers", holder.Transform).AddComponent<ManagersPopup>();
        managers.Show(salon.World);
        var button = new SceneObject("Design", holder.Transform).AddComponent<DesignManagerButton>();
        button.Init(salon.World);
        game.Step();
        // While the parts live, lower bounds are enough; after destruction the counts must equal
        // the starting ones exactly, which catches a single listener left behind.
        Assert.True(ShopEngine.OnUpdate.ListenerCount >= shop + 2);
        Assert.True(DesignOffers.OnRefresh.ListenerCount > offers);

        SceneObject.Destroy(holder);
        game.Step();
        Assert.Equal((shop, offers), (ShopEngine.OnUpdate.ListenerCount, DesignOffers.OnRefresh.ListenerCount));
    }
}
