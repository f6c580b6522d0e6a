using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;

namespace Game.Tutorial.TutorialData;

/// <summary>
/// What the two try-on steps share: the hand on a strip's option, a first word, a random cheer after every try, and
/// the thanks after any purchase attempt, after which the step waits a while.
/// </summary>
public abstract class TutorialStepTryOptions : TutorialStep
{
    protected readonly WaveHand? hand;
    protected readonly CharacterMessage? character;
    protected readonly CharacterMessage? characterSmall;
    protected readonly string firstMessage;
    protected readonly string[] tryMessages;
    protected readonly string buyMessage;
    protected readonly float hideTime;
    protected readonly Action<bool> onBuying;
    protected Popups.BuildingsCustomization.ItemsList? itemsList;
    protected Transform? handTarget;
    protected int selected;
    protected bool switched;
    protected bool bought;
    protected float hideTimer;

    protected TutorialStepTryOptions(WaveHand? hand, CharacterMessage? character, CharacterMessage? characterSmall, string firstMessage, string[] tryMessages,
        string buyMessage, float hideTime, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.character = character;
        this.characterSmall = characterSmall;
        this.firstMessage = firstMessage;
        this.tryMessages = tryMessages ?? [];
        this.buyMessage = buyMessage;
        this.hideTime = hideTime;
        onBuying = _ => OnBuying();
    }

    /// <summary>The option after the one chosen: the second, or the third while the second is chosen.</summary>
    protected Transform? NextOption => CustomizationStepWorld.Item(itemsList, selected == 1 ? 2 : 1);

    public override void Start()
    {
        base.Start();
        selected = itemsList.IsAlive() ? itemsList!.SelectedIndex : 0;
        switched = false;
        character?.Show(firstMessage, null, null);
        characterSmall?.Hide(null);
        Listen(true);
    }

    public override void Stop()
    {
        Listen(false);
        character?.Hide(null);
        characterSmall?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }

    /// <summary>Notes a change of the strip's selection: the first one puts the hand and the first word away. True when it changed.</summary>
    protected bool TrackSelection()
    {
        var index = itemsList.IsAlive() ? itemsList!.SelectedIndex : selected;
        if (index == selected) return false;
        selected = index;
        if (!switched)
        {
            switched = true;
            character?.Hide(null);
            if (hand.IsAlive()) hand!.Hide();
            handTarget = null;
        }
        if (tryMessages.Length > 0) characterSmall?.Show(((IReadOnlyList<string>)tryMessages).GetRandom(), null, null);
        return true;
    }

    protected abstract void Listen(bool on);

    private void OnBuying()
    {
        bought = true;
        characterSmall?.Show(buyMessage, null, null);
        character?.Hide(null);
        if (hand.IsAlive()) hand!.Hide();
        Listen(false);
        hideTimer = hideTime;
    }
}
