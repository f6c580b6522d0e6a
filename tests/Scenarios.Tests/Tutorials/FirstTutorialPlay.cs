using Game.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

/// <summary>A new player doing what the first tutorial shows: tapping where its hands point, and nothing else.</summary>
internal sealed class FirstTutorialPlay : IDisposable
{
    private const int MaxActions = 600;

    /// <summary>A new save opened straight in the first city, without the loader.</summary>
    public FirstTutorialPlay()
        : this(Playthrough.Playthrough.From(static _ => { }))
    {
    }

    /// <summary>The tutorial of a game already started some other way, such as through the loader.</summary>
    public FirstTutorialPlay(Playthrough.Playthrough play) => Play = play;

    public Playthrough.Playthrough Play { get; }

    /// <summary>The running tutorial; none once it is over.</summary>
    public FirstTutorial? Tutorial
    {
        get
        {
            using var scope = Play.Runtime.Enter();
            return Play.Runtime.Scenes.FindFirst<FirstTutorial>(includeInactive: true);
        }
    }

    public int Step => Tutorial?.Step ?? -1;

    public TutorialStep? Current => Tutorial?.CurrentStep;

    /// <summary>Plays until the tutorial is over, calling <paramref name="onStep"/> the first time each step runs.</summary>
    public void PlayThrough(Action<int>? onStep = null)
    {
        var seen = new HashSet<int>();
        for (var action = 0; action < MaxActions; action++)
        {
            Play.Run(TimeSpan.FromSeconds(0.5));
            if (Tutorial is null) return;
            if (Current is null) continue;
            if (seen.Add(Step) && onStep is not null)
            {
                onStep(Step);
                continue;
            }
            DoStep();
        }
        throw new PlaythroughException($"the first tutorial is still on step {Step} after {MaxActions} moves");
    }

    /// <summary>Does what the current step asks, through the screen; waits when there is nothing to tap yet.</summary>
    public void DoStep()
    {
        var tutorial = Tutorial!;
        switch (Current)
        {
            case TutorialStepClickBuildingBuy:
                if (Visible(tutorial.waveHand) is { } place) Play.TapWorld(place.Position);
                break;
            case TutorialStepBuildingBuy:
                Play.Tap(ButtonAt(Popup<BuildingBuyPopup>().BuyButton));
                break;
            case TutorialStepBuildingUpgrade:
                // The first payment comes from the first customers: the button is pressed once it can be paid.
                if (Visible(tutorial.overlayWaveHand) is { } button && Popup<DepartmentsUpgradesPopup>().upgradeLine is { CanBuy: true })
                    Play.Tap(ButtonAt(button));
                break;
        }
    }

    public T Popup<T>() where T : BaseWindow
    {
        using var scope = Play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    // The hand points at the button's face or at the button itself; the tap goes to the button.
    private Button ButtonAt(Transform? place)
    {
        using var scope = Play.Runtime.Enter();
        return place?.SceneObject.GetComponentInParent<Button>() ?? throw new PlaythroughException($"no button where the hand points ({place})");
    }

    /// <summary>Where a shown hand points.</summary>
    private Transform? Visible(WaveHand? hand)
    {
        using var scope = Play.Runtime.Enter();
        return hand.IsAlive() && hand!.SceneObject.ActiveInHierarchy && !hand.IsHiding ? hand.target : null;
    }

    public void Dispose() => Play.Dispose();
}
