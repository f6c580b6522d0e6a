/*
 * Checks the pictures the player is shown in a salon started from Saves.OpenSalon. Each test plays
 * for a second, then enters the runtime before it reads DataController or WindowsController. One
 * test gathers icons into groups seen together and wants none missing or repeated within a group;
 * the other hands over a purchase reward and inspects the tiles of the popup that follows.
 */
using Data;
using Game.Popups.RewardGainPopup;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>Things shown side by side are told apart by their pictures, and no reward tile is left without one.</summary>
public sealed partial class ContentCheckTests
{
    [Fact]
    public void Things_shown_side_by_side_each_have_their_own_picture()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var purchases = DataController.Get<PurchasesList>()!;
        var buffs = DataController.Get<BuffsList>()!;
        var parking = ((DepartmentInfo)DataController.Get<BuildingsList>()!["parking"]!).GetProductsSet()!;
        // The check mark is added to the car park stages below, so a stage using it as its own
        // picture counts as a repeat.
        var check = Art.Icons.Icons.Get("check");
        (string Group, Sprite?[] Pictures)[] groups =
        [
            ("boost offers", [.. ShopCatalogue.Boosts.Select(id => purchases[id]!.Icon)]),
            ("crystal packs", [.. ShopCatalogue.CrystalPacks.Select(id => purchases[id]!.Icon)]),
            ("collections", [.. ShopCatalogue.Collections.Select(id => purchases[id]!.Icon)]),
            ("boosts", [.. buffs.Items.Select(b => b.Icon)]),
            ("cities", [.. DataController.Get<WorldsList>()!.AllWorlds.Select(w => w.Icon)]),
            ("car park stages", [.. Enumerable.Range(0, parking.Set.Count).Select(i => parking.GetByIndex(i)!.Icon), check]),
        ];
        foreach (var (group, pictures) in groups)
        {
            Assert.All(pictures, p => Assert.NotNull(p));
            // Repeats are counted inside one group only: three pictures of which two are the same
            // give 2 against 3 and fail, while a boost and a city may share one.
            Assert.True(pictures.Distinct().Count() == pictures.Length, $"two {group} share a picture");
        }
        // The number is fixed, so it has to change when a city is added.
        Assert.Equal(3, groups.Single(g => g.Group == "cities").Pictures.Length);
    }

    [Theory]
    [InlineData(ShopCatalogue.StarterOffer)]
    [InlineData(ShopCatalogue.TycoonOffer)]
    public void Every_tile_of_a_purchase_reward_shows_a_picture(string offer)
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(1));
        // The scope ends with this statement, before the play runs on; another is opened below to
        // read the popup.
        using (play.Runtime.Enter()) Game.PurchasesShop.ShopEngine.GetReward(DataController.Get<PurchasesList>()![offer]!.Reward);
        play.Run(TimeSpan.FromSeconds(2));
        using var scope = play.Runtime.Enter();
        var popup = WindowsController.Get<RewardGainPopup>()!;
        Assert.True(popup.IsActive, "no reward was shown");
        var tiles = popup.SceneObject.GetComponentsInChildren<ItemField>().ToList();
        // Assert.All passes on an empty list, so a popup without tiles has to be caught here.
        Assert.NotEmpty(tiles);
        // A sprite on an icon that is switched off, itself or through a parent, counts as no
        // picture.
        Assert.All(tiles, t => Assert.True(t.icon is { Sprite: not null } && t.icon.SceneObject.ActiveInHierarchy,
            $"the tile {t.mainText?.Text} has no picture"));
    }
}
