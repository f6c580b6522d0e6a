/*
 * Completion comes from ownership, not from the press itself: Start points the hand at the popup's
 * button, and IsComplete asks the world whether the building is owned.
 */
using System.Numerics;
using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Press the buy button of the open buy popup: done once the building is owned; closing the popup makes it unavailable.</summary>
public class TutorialStepBuildingBuy : TutorialStep
{
    private static readonly Vector3 HandOffset = new(50, 0, 0);
    private static readonly Vector3 HandRotation = new(0, 0, 120);

    protected readonly WaveHand? hand;
    protected readonly BuildingInfo? buildingInfo;
    protected readonly BaseWindow? buyPopUp;

    public TutorialStepBuildingBuy(WaveHand? hand, BuildingInfo? buildingInfo, BaseWindow? buyPopUp, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.buildingInfo = buildingInfo;
        this.buyPopUp = buyPopUp;
    }

    public override bool IsComplete => StepWorld.Owned(worldController, buildingInfo);

    public override bool IsAvailable => StepWorld.Open(buyPopUp);

    public override void Start()
    {
        base.Start();
        // Another kind of window gets no hand, since the button is read from BuildingBuyPopup; the
        // step still runs.
        if (buyPopUp is BuildingBuyPopup popup && hand.IsAlive())
        {
            hand!.Show(popup.BuyButton, HandOffset, HandRotation);
            RaiseHand(hand, popup);
        }
    }

    public override void Stop()
    {
        // Hidden before base.Stop, which may raise the completion listeners, so a hand shown by
        // one of them is not hidden again here.
        if (hand.IsAlive()) hand!.Hide();
        base.Stop();
    }
}
