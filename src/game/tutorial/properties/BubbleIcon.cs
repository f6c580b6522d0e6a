using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using SpeechBubble = Game.Tutorial.CharacterMessage;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Puts the picture of what a step is about beside its bubble's words, so one bubble can speak of several things.</summary>
public sealed class BubbleIcon(SpeechBubble bubble, Sprite icon) : TutorialStepProperty
{
    public override void Start()
    {
        if (bubble.mascot.IsAlive()) bubble.mascot!.Sprite = icon;
    }
}
