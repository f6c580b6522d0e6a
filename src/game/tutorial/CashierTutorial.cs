/*
 * Waits for the first cash desk to fill up, then runs a single step about buying the second one.
 * While it waits, SetStartListeners hooks two events: a booking at the desk calls the inherited
 * CheckStart, and a world refresh calls WatchDesk, which moves the booking listener to a desk that
 * has been replaced. Starting and completing both hide the hand and the message and report a
 * numbered step to analytics.
 */
using Data;
using Default;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;

namespace Game.Tutorial;

/// <summary>When the first cash desk cannot take another customer, shows how to hire the second cashier. Done once that desk is owned.</summary>
public sealed class CashierTutorial : TutorialController
{
    public const string Key = "CashierTutorial";
    private const string FirstDesk = "cashier_1", SecondDesk = "cashier_2";

    public WaveHand? waveHand;
    public CharacterMessage? characterMessage;
    private Cash? watchedDesk;
    /// <summary>
    /// Both delegates are kept so that RemoveListener gets the same instance that AddListener was
    /// given.
    /// </summary>
    private Action? onBooked;
    private Action<WorldController>? onWorld;

    public CashierTutorial()
    {
        tutorialKey = Key;
    }


    private static BuildingsList? Catalogue => DataController.Get<BuildingsList>();

    /// <summary>
    /// False as well when the world, the catalogue entry or the desk itself is missing, since the
    /// pattern needs a Cash whose HasPlace is false.
    /// </summary>
    public override bool IsAvailable => World?.BuildingsController is { } buildings && Catalogue?[FirstDesk] is { } first
        && buildings[first]?.Building is Cash { HasPlace: false };

    /// <summary>
    /// Judged by ownership alone, so a second desk bought without the lesson counts too.
    /// </summary>
    public override bool IsComplete => World?.BuildingsController is { } buildings && Catalogue?[SecondDesk] is { } second && buildings.TryGetBuilding(second, out _);

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        tutorialSteps.Add(new TutorialStepBuyCashier(waveHand, characterMessage, Localizator.Get("manager_tutor_9"), Catalogue?[SecondDesk],
            world.Context.Window<CashesUpgradesPopup>(), world, true));
    }

    public override void StartTutorial()
    {
        OffEverything();
        base.StartTutorial();
        Report(2);
    }

    public override void Complete()
    {
        OffEverything();
        Report(3);
        base.Complete();
    }

    // A waiting lesson takes no frames, so the first desk tells it whenever a customer books a place; a refreshed
    // salon may have made that desk anew.
    public override void SetStartListeners()
    {
        base.SetStartListeners();
        World?.OnRefresh.AddListener(onWorld ??= _ => WatchDesk());
        WatchDesk();
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        if (onWorld is not null) World?.OnRefresh.RemoveListener(onWorld);
        if (onBooked is not null) watchedDesk?.Booked.RemoveListener(onBooked);
        // Forgotten so that a later SetStartListeners hooks the desk again; WatchDesk skips a desk
        // it believes is already watched.
        watchedDesk = null;
    }

    public override void Kill()
    {
        // Listeners go first, so a booking can no longer call CheckStart on a lesson being torn
        // down.
        RemoveStartListeners();
        OffEverything();
        if (waveHand.IsAlive()) waveHand!.InstantHide();
        if (characterMessage.IsAlive()) characterMessage!.InstantHide();
        base.Kill();
    }

    public void OffEverything()
    {
        if (waveHand.IsAlive()) waveHand!.Hide();
        if (characterMessage.IsAlive()) characterMessage!.Hide(null);
    }

    private void WatchDesk()
    {
        if (World?.BuildingsController is not { } buildings || Catalogue?[FirstDesk] is not { } first) return;
        // The same desk after a refresh is left alone, or each booking would call CheckStart once
        // more per refresh.
        if (buildings[first]?.Building is not Cash desk || desk == watchedDesk) return;
        if (onBooked is not null) watchedDesk?.Booked.RemoveListener(onBooked);
        watchedDesk = desk;
        desk.Booked.AddListener(onBooked ??= CheckStart);
    }

    private static void Report(int step) => AnalyticsManager.LogEvent("tutorial2_complete", new Dictionary<string, object> { ["step"] = step });
}
