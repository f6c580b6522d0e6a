using Game.Customers;
using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>The faces that emotion bubbles show.</summary>
public sealed partial class Icons
{
    public List<EmotionIcon> Emotions = [];

    /// <summary>The first listed sprite of the emotion; none when it has no entry.</summary>
    public Sprite? GetEmotion(WorldBubbleWithEmotion.EmotionTypes emotion)
    {
        foreach (var entry in Emotions)
            if (entry.Type == emotion) return entry.Icon;
        return null;
    }
}
