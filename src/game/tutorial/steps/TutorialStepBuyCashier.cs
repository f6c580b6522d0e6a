/*
 * Update does the pointing because the cashier rows may not be listed yet at Start: it looks for
 * the second row's hold button each frame until it finds one, then shows or hides the hand and
 * bubble together as that button turns active or inactive. Completion depends on ownership of
 * buildingInfo alone.
 */
using System.Numerics;
using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.Tools;

namespace Game.Tutorial.TutorialData;

/// <summary>Hire the second cashier in the open cash desks popup: the hand and the words appear once its row is listed.</summary>
public class TutorialStepBuyCashier : TutorialStep
{
    /// <summary>
    /// Index into CashierFields, counted from 0, so the list needs at least 2 entries.
    /// </summary>
    private const int SecondDesk = 1;
    private static readonly Vector3 HandOffset = new(10, 0, 0);
    private static readonly Vector3 HandRotation = new(0, 0, 180);

    protected readonly WaveHand? hand;
    protected readonly CharacterMessage? characterMessage;
    protected readonly string characterMessageString;
    protected readonly BuildingInfo? buildingInfo;
    protected readonly CashesUpgradesPopup? popup;
    protected SceneObject? handTarget;
    protected bool shown;

    public TutorialStepBuyCashier(WaveHand? hand, CharacterMessage? characterMessage, string characterMessageString, BuildingInfo? buildingInfo,
        CashesUpgradesPopup? popup, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.hand = hand;
        this.characterMessage = characterMessage;
        this.characterMessageString = characterMessageString;
        this.buildingInfo = buildingInfo;
        this.popup = popup;
    }

    public override bool IsComplete => StepWorld.Owned(worldController, buildingInfo);

    public override bool IsAvailable => StepWorld.Open(popup);

    public override void Start()
    {
        // Clears what the hand or bubble was showing and resets shown, so that Update presents
        // them afresh on a replay.
        HideAll();
        base.Start();
        RaiseHand(hand, popup);
    }

    public override void Update(float deltaTime)
    {
        // The found button is kept while it lives; if it is destroyed, the search starts again.
        if (!handTarget.IsAlive() && popup.IsAlive() && popup!.CashierFields.Count > SecondDesk && popup.CashierFields[SecondDesk].IsAlive())
            handTarget = popup.CashierFields[SecondDesk].GetComponentInChildren<HoldButton>(includeInactive: true)?.SceneObject;
        if (handTarget.IsAlive())
        {
            var visible = ActiveInScene(handTarget);
            // Without the flag, Show would be called again on every frame.
            if (visible && !shown)
            {
                hand?.Show(handTarget!.Transform, HandOffset, HandRotation);
                characterMessage?.Show(characterMessageString, null, null);
                shown = true;
            }
            else if (!visible && shown)
            {
                HideAll();
            }
        }
        base.Update(deltaTime);
    }

    public override void Stop()
    {
        // Runs before base.Stop, so completion listeners find the hand and bubble already told to
        // hide.
        HideAll();
        base.Stop();
    }

    private void HideAll()
    {
        if (hand.IsAlive()) hand!.Hide();
        if (characterMessage.IsAlive()) characterMessage!.Hide(null);
        shown = false;
    }
}
