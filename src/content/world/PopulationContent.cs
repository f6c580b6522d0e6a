using Data;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine;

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
        // The pool's templates and the icon table are shared with other looks: made here when no one has, dressed when they are.
        if (resources.Contains(ToolsPrefabs.AssetPath)) resources.Decorate<ToolsPrefabs>(ToolsPrefabs.AssetPath, tools => Dress(tools));
        else resources.AddAsset(ToolsPrefabs.AssetPath, () => Dress(new ToolsPrefabs()));
        resources.Decorate<Icons>(Icons.AssetPath, Dress);
    }

    private static ToolsPrefabs Dress(ToolsPrefabs tools)
    {
        tools.MoneyIncomeObject ??= WorldEffects.MoneyLabel;
        tools.MoneyExplosion ??= WorldEffects.CoinBurst;
        tools.CreaturesBubble = BubbleLooks.Emotion;
        tools.WorkerBubble = BubbleLooks.Timer;
        tools.WorkerWishBubble = BubbleLooks.Wish;
        return tools;
    }

    private static void Dress(Icons icons) =>
        icons.Emotions = [new EmotionIcon(WorldBubbleWithEmotion.EmotionTypes.Sad, BubbleSprites.Sad)];
}
