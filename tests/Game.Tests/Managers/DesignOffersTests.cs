/*
 * Checks how DesignOffers chooses the purchase on offer, moves on when its time is up and hides
 * when nothing qualifies. Salon supplies a world whose first department has customization rows
 * unlocked by keys, and Offer wraps one collection in a purchase. The chosen purchase is read from
 * the static ActivePurchase, and its index from the user's preferences.
 */
using Data;
using Game.Buildings;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;
using static Game.Buildings.CustomizationRow;

namespace GlossAvenue.Game.Tests.Managers;

public sealed class DesignOffersTests
{
    [Fact]
    public void An_offer_runs_four_hours_then_the_next_that_qualifies_comes_round_and_a_thirty_percent_owned_set_is_skipped()
    {
        using var game = new GameRuntime();
        var salon = Salon(out var keys);
        var (sea, safari, fruit) = (Offer(CollectionEnum.Sea), Offer(CollectionEnum.Safari), Offer(CollectionEnum.Fruit));
        // Three of ten safari pieces are owned: 30 % is too much of it to sell; two of ten would still pass.
        foreach (var key in keys[CollectionEnum.Safari].Take(3)) salon.User.Keys.AddKey(key);
        var offers = new SceneObject("Offers").AddComponent<DesignOffers>();
        // The list has to be in place before Init, which already selects the first offer.
        offers.purchases = [sea, safari, fruit];
        offers.Init(salon.World);
        Assert.Same(sea, DesignOffers.ActivePurchase);

        // One second short of the end the offer must stay; the later step of two seconds lands one
        // second past it. Refresh is called by hand after each step.
        game.Step(DesignOffers.OfferSeconds - 1);
        offers.Refresh();
        Assert.Same(sea, DesignOffers.ActivePurchase);

        game.Step(2);
        offers.Refresh();
        Assert.Same(fruit, DesignOffers.ActivePurchase);
        // The saved value is the position in purchases, so passing over safari at 1 gives 2. The
        // default of -1 would show up if nothing had been saved.
        Assert.Equal(2, salon.User.Preferences.GetInt(DesignOffers.IndexKey, -1));
    }

    [Fact]
    public void With_nothing_left_to_offer_the_part_hides_and_saves_no_offer()
    {
        using var game = new GameRuntime();
        var salon = Salon(out _);
        var offers = new SceneObject("Offers").AddComponent<DesignOffers>();
        // Salon adds no rows for this collection, so there is no piece to sell.
        offers.purchases = [Offer(CollectionEnum.Hi_Tech)];
        offers.Init(salon.World);

        Assert.Null(DesignOffers.ActivePurchase);
        Assert.False(offers.SceneObject.ActiveSelf);
        // The default here is 5, so reading -1 proves that it was really written.
        Assert.Equal(-1, salon.User.Preferences.GetInt(DesignOffers.IndexKey, 5));
    }

    // Ten pieces of each of three collections in the hair studio, each owned by its own key; none of the fourth.
    private static SalonFixture Salon(out Dictionary<CollectionEnum, List<string>> keys)
    {
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        salon.World.BuildingsController = salon.Buildings;
        keys = [];
        var data = new BuildingPartModelData();
        foreach (var collection in new[] { CollectionEnum.Sea, CollectionEnum.Safari, CollectionEnum.Fruit })
        {
            keys[collection] = [];
            for (var i = 0; i < 10; i++)
            {
                var key = $"{collection}_{i}";
                // Keys are kept in row order, for example Safari_0 to Safari_9, so a test can own
                // an exact number of pieces by adding that many keys.
                keys[collection].Add(key);
                data.rows.Add(new BuildingPartModelRow { Collection = collection, Requirement = new Requirement(RequirementType.KeyBought, key) });
            }
        }
        SalonFixture.Info("department_1").Customization = new CustomizationInfo { Data = [data] };
        return salon;
    }

    /// <summary>
    /// The collection's name goes into the id, which keeps the purchases distinct.
    /// </summary>
    private static Purchase Offer(CollectionEnum collection) =>
        new() { PurchaseId = "offer_" + collection, Reward = new PurchasesList.Reward { Collection = [collection] } };
}
