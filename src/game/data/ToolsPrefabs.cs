using Game.Customers;
using Game.Popups;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;

namespace Data;

/// <summary>The templates of the pooled labels, bursts and bubbles that workers, buildings and customers show.</summary>
/// <remarks>The looks are content; the content fills this asset at its resource path.</remarks>
public sealed class ToolsPrefabs : SingletonAsset<ToolsPrefabs>
{
    public Template<MoneyIncomeObject>? MoneyIncomeObject;
    public Template<MoneyExplosion>? MoneyExplosion;
    public Template<WorldBubble>? WorkerWishBubble;
    public Template<WorldBubbleWithEmotion>? CreaturesBubble;
    public Template<WorldBubbleWithProgress>? WorkerBubble;

    /// <summary>The price tag that can float over a pad; nothing shows it yet.</summary>
    public Template<NextBuildingWorld>? NextBuildingWorld;
}
