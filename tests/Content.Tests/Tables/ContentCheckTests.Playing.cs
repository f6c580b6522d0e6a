/*
 * Checks a playing salon, started from Saves.OpenSalon, in two ways. The shop's offers and the
 * store's products and records are matched against each other by id. The animator states are read
 * from the source text with the patterns at the end, then looked up on live objects, so every
 * window template and the first world's HUD panels are instantiated before the search.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>Checks made in a salon that plays: the shop's offers against the store, and the animator states the code plays.</summary>
public sealed partial class ContentCheckTests
{
    [Fact]
    public void Every_offer_sold_for_money_is_a_store_product_and_every_product_an_offer_with_a_picture()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var purchases = DataController.Get<PurchasesList>()!;
        var store = ShopEngine.Store;

        Assert.NotEmpty(store.Products);
        // Only offers priced InApp need a product; it must exist and have been loaded from the
        // store.
        Assert.All(purchases.Items.Where(p => p.PriceType == Purchase.PriceTypesEnum.InApp),
            p => Assert.True(ShopEngine.Product(p.PurchaseId) is { IsLoadedFromStore: true }, $"{p.PurchaseId} is not in the store"));
        // The opposite direction: an id the store sells or keeps a record of must lead back to an
        // offer.
        Assert.All(store.Products, p => Assert.True(purchases[p.Id] is not null, $"the store sells {p.Id}, which no offer names"));
        Assert.All(store.Records, r => Assert.True(purchases[r.Id] is not null, $"the store keeps a record of {r.Id}, which no offer names"));
        Assert.All(purchases.Items, p => Assert.True(p.Icon is not null, $"{p.PurchaseId} has no picture"));
        // CountText is a text key only where LocalizeCountText is set, so other offers are not
        // looked up.
        Assert.All(purchases.Items.Where(p => p.LocalizeCountText), p => Assert.True(
            Tallowen.Localization.Localizator.TryGet(p.CountText, out _), $"{p.PurchaseId} names the missing text {p.CountText}"));
        Assert.All(DataController.Get<TalentsList>()!.Talents, t => Assert.True(t.Icon is not null, $"{t.Name} has no picture"));
    }

    [Fact]
    public void Every_animator_state_the_code_plays_is_in_the_animator_it_is_played_on()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var resources = play.Runtime.Resources;
        // Every window and HUD panel, made whether or not this salon has opened it yet.
        foreach (var path in resources.Paths)
            if (WindowsController.WindowClassOf(resources.GetTemplate(path)) is not null) resources.GetTemplate(path)!.Instantiate();
        // Only the first world's panels are made. A class that plays a state and lives solely in
        // another world's panel would have no holder below and fail.
        foreach (var panel in DataController.Get<WorldsList>()!.AllWorlds[0].UISettings!.UIItemWithConditions)
            panel.UIItem?.Instantiate();
        var behaviours = new List<Behaviour>();
        // Windows made from templates may be inactive, so hidden objects are searched too.
        play.Runtime.Scenes.FindAll(behaviours, includeInactive: true);

        // The owner is the first "class Name" in the text, so in a source with two classes each
        // play is credited to the first. Even a comment above the class that uses the word "class"
        // would be taken for it.
        var plays = Code.Value.SelectMany(text => AnimatorPlay().Matches(text).Select(m => (Owner: OwnerClass().Match(text).Groups[1].Value, Field: m.Groups[1].Value, State: m.Groups[2].Value))).Distinct().ToList();
        Assert.NotEmpty(plays);
        foreach (var (owner, field, state) in plays)
        {
            // The runtime type must have exactly this name, so an instance of a derived class is
            // no holder for its base.
            var holders = behaviours.Where(b => b.GetType().Name == owner).ToList();
            Assert.True(holders.Count > 0, $"no {owner} is made in the game, so its {state} cannot be checked");
            foreach (var holder in holders)
            {
                // Only instance fields are found, private ones included; an animator behind a
                // property would fail the next check.
                var member = holder.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                Assert.True(member is not null, $"{owner} has no {field}");
                // A HUD motion answers every name (an unnamed one pulses); an animator left unset plays nothing at all.
                if (member!.GetValue(holder) is Animator animator) Assert.True(animator.HasState(state), $"{owner}.{field} has no state {state}");
            }
        }
    }

    /// <summary>
    /// Gives the field and the state: doorAnimator?.Play("Open") yields doorAnimator and Open. The
    /// field's name must end in Animator or animator, and a state passed in a variable is not seen.
    /// </summary>
    [GeneratedRegex(@"(\w*[Aa]nimator)\??\.(?:Play|CrossFade)\(""(\w+)""")]
    private static partial Regex AnimatorPlay();

    [GeneratedRegex(@"\bclass (\w+)")]
    private static partial Regex OwnerClass();
}
