// Owner: walk
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A world bubble that also shows a face, such as the sad one over a customer who gives up.</summary>
public class WorldBubbleWithEmotion : WorldBubble
{
    public enum EmotionTypes
    {
        None = 0,
        Sad = 1,
    }

    public void Show(Transform target, float timer, Sprite? icon, EmotionTypes emotion, Action? onClick, Action? onTimerEnd) =>
        throw new NotImplementedException();
}
