using Game.Customers;
using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>The face an emotion bubble shows for one emotion.</summary>
public sealed record EmotionIcon(WorldBubbleWithEmotion.EmotionTypes Type, Sprite? Icon);
