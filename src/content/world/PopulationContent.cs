using Data;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine;
using static Data.Users.WalletInfo;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.World;

/// <summary>
/// Puts the people of the world into a runtime: the customer walker and every body, the passers-by, the bubbles,
/// and the two assets the rules take their pooled templates and shared sprites from.
/// </summary>
public static class PopulationContent
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var resources = runtime.Resources;
        PeopleTemplates.Register(resources);
        WalkerTemplates.Register(resources);
        BubbleLooks.Register(resources);
        resources.AddAsset(ToolsPrefabs.AssetPath, MakeToolsPrefabs);
        resources.AddAsset(Icons.AssetPath, MakeIcons);
    }

    public static ToolsPrefabs MakeToolsPrefabs() => new()
    {
        MoneyIncomeObject = WorldEffects.MoneyLabel,
        MoneyExplosion = WorldEffects.CoinBurst,
        CreaturesBubble = BubbleLooks.Emotion,
        WorkerBubble = BubbleLooks.Timer,
        WorkerWishBubble = BubbleLooks.Wish,
    };

    public static Icons MakeIcons() => new()
    {
        Currency =
        [
            new CurrencyIcon(MoneyType.Soft, ArtIcons.Get("coins")),
            new CurrencyIcon(MoneyType.Hard, ArtIcons.Get("crystals")),
            new CurrencyIcon(MoneyType.Prestige, ArtIcons.Get("prestige")),
            new CurrencyIcon(MoneyType.Ticket, ArtIcons.Get("ticket")),
        ],
        VideoAd = ArtIcons.Get("video"),
        Time = ArtIcons.Get("clock"),
        WorkerHairModelWish = ArtIcons.Get("scissors"),
        Emotions = [new EmotionIcon(WorldBubbleWithEmotion.EmotionTypes.Sad, BubbleSprites.Sad)],
    };
}
