using Tallowen.Localization;

namespace Game.Tutorial;

/// <summary>
/// Base of the lessons that let the player try looks on: they wait until the overview that leads to the looks lets
/// them in, then point with one hand and talk through two bubbles, a large and a small one.
/// </summary>
public abstract class TryOnTutorial : WorldTutorial
{
    /// <summary>Seconds the praise for a bought look stays up.</summary>
    public const float HideSeconds = 5f;

    /// <summary>The praise keys for a look tried on, one drawn each time.</summary>
    public static readonly string[] TryTexts = ["design_tutorial_looks_nice_0", "design_tutorial_looks_nice_1", "design_tutorial_looks_nice_2"];

    public WaveHand? overlayWaveHand;
    public CharacterMessage? characterMessage;
    public CharacterMessage? characterMessageSmall;
    public bool isAvailable;

    public override bool IsAvailable => isAvailable;

    protected override IEnumerable<WaveHand?> Hands => [overlayWaveHand];

    protected override IEnumerable<CharacterMessage?> Messages => [characterMessage, characterMessageSmall];

    /// <summary>Lets the lesson in; the overview calls it when it opens what the lesson is about.</summary>
    public void SetAvailable()
    {
        isAvailable = true;
        CheckStart();
    }

    protected static string Text(string key) => Localizator.linebreak(Localizator.Get(key));
}
