/*
 * Adds a face image to the icon of a world bubble. Both forms of Show store the emotion before
 * they hand over to the base bubble, and SetIcon reads the stored value to draw the face with the
 * icon. The plain form stores None, so a bubble shown again drops its earlier face.
 */
using Data;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A world bubble that also shows a face, such as the sad one over a customer who gives up.</summary>
public class WorldBubbleWithEmotion : WorldBubble
{
    /// <summary>Draws the emotion's face.</summary>
    public Image? emotionSpriteRenderer;

    private EmotionTypes emotion;

    public enum EmotionTypes
    {
        None = 0,
        Sad = 1,
    }

    public EmotionTypes Emotion => emotion;

    public override void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd)
    {
        emotion = EmotionTypes.None;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }

    public void Show(Transform target, float timer, Sprite? icon, EmotionTypes emotion, Action? onClick, Action? onTimerEnd)
    {
        this.emotion = emotion;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }

    public override void SetIcon(Sprite? icon)
    {
        base.SetIcon(icon);
        if (emotionSpriteRenderer is null) return;
        // None, a missing Icons instance or an emotion without a sprite gives null here, which
        // hides the face below.
        var face = emotion == EmotionTypes.None ? null : Icons.Instance?.GetEmotion(emotion);
        if (face is not null) emotionSpriteRenderer.Sprite = face;
        emotionSpriteRenderer.SceneObject.SetActive(face is not null);
    }
}
