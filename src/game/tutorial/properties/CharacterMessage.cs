/*
 * Times a speech bubble to a tutorial step: Start arms the countdown or shows the bubble at once,
 * Update counts down, and Stop hides it.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using SpeechBubble = Game.Tutorial.CharacterMessage;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Shows a speech bubble with a text after a delay, optionally at another height, and hides it when the step stops.</summary>
public sealed class CharacterMessage : TutorialStepProperty
{
    public SpeechBubble characterMessage;
    public string messageText;
    public float delay;
    /// <summary>
    /// When false, positionY is ignored and the bubble stays at its current height.
    /// </summary>
    public bool changePosition;
    public float positionY;
    public Action? onClick;
    private float timer;
    private bool shown;

    public CharacterMessage(SpeechBubble characterMessage, string messageText, float delay, bool changePosition, float positionY, Action? onClick)
    {
        this.characterMessage = characterMessage;
        this.messageText = messageText;
        this.delay = delay;
        this.changePosition = changePosition;
        this.positionY = positionY;
        this.onClick = onClick;
    }

    public bool Shown => shown;

    public override void Start()
    {
        // A zero or negative delay shows the bubble within Start, without waiting for a frame.
        if (delay <= 0)
        {
            Show();
            return;
        }
        timer = delay;
        // Cleared so that a step started a second time counts down and shows its bubble again.
        shown = false;
    }

    public override void Update(float deltaTime)
    {
        if (shown) return;
        // With a delay of 2 and updates of 0.5 seconds, the bubble appears on the fourth update.
        timer -= deltaTime;
        if (timer <= 0) Show();
    }

    public override void Stop()
    {
        if (characterMessage.IsAlive()) characterMessage.Hide(null);
    }

    private void Show()
    {
        // Set even if the bubble is gone, so Update does not retry each frame; Shown means the
        // delay has passed, not that the bubble is visible.
        shown = true;
        if (!characterMessage.IsAlive()) return;
        if (changePosition && characterMessage.Transform is RectTransform rect)
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, positionY);
        characterMessage.Show(messageText, null, onClick);
    }
}
