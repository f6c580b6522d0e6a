/*
 * Teaches the first furniture purchase in three steps: tapping the department, choosing the
 * interior tab and buying. While its quest is not current it waits, and world refreshes and quest
 * changes each trigger a new start check. The base class removes those watchers when the lesson
 * starts and hides the listed hands when it steps aside.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using GlossAvenue.Engine.Scenes;
using static Data.Users.StatisticsInfo;

namespace Game.Tutorial;

/// <summary>When its quest comes up, leads the player into the first department's interior to buy the first piece of furniture.</summary>
public sealed class InteriorTutorial : WorldTutorial
{
    public const string Key = "InteriorTutorial";
    private const string FirstDepartment = "department_1";

    public int questID;
    public WaveHand? waveHand;
    public WaveHand? overlayWaveHand;
    public BuildingObject? firstDepartment;
    public DesignManagerTutorial? designManagerTutorial;

    public InteriorTutorial()
    {
        tutorialKey = Key;
    }

    /// <summary>
    /// With no user or no current quest the comparison is false, so the lesson goes on waiting.
    /// </summary>
    public override bool IsAvailable => World is { BuildingsController: not null } world && designManagerTutorial.IsAlive() && !designManagerTutorial!.IsActive
        && world.UserInfo?.Quests.CurrentQuest?.ID == questID;

    /// <summary>
    /// Tested whenever a step is assigned, before that step starts. A player with one counter at 0
    /// and the other at 1 is therefore finished at step 0 and sees no hand.
    /// </summary>
    public override bool IsComplete => InteriorBought || base.IsComplete;

    private bool InteriorBought => World?.UserInfo?.Statistics is { } statistics
        && (statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0 || statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0);

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        var popup = world.Context.Window<DepartmentsUpgradesPopup>();
        var click = new TutorialStepClickBuildingInterior(DataController.Get<BuildingsList>()?[FirstDepartment], popup, world);
        // Without the department object the step loses its camera and hand but stays in the list,
        // so the tab and buy steps keep indexes 1 and 2.
        if (firstDepartment is not null)
        {
            click.AddCameraFocus(firstDepartment, 0, false);
            if (waveHand is not null) click.AddHand(waveHand, firstDepartment.Center, Vector3.Zero, 0, 0, false);
        }
        tutorialSteps.Add(click);
        tutorialSteps.Add(new TutorialStepPopupTab(overlayWaveHand, popup, DesignManagerPopup.InteriorTab, null, world, true));
        tutorialSteps.Add(new TutorialStepInteriorBuy(overlayWaveHand, popup, world, true));
    }

    /// <summary>
    /// The base hides just what is listed here; a hand left out would stay on screen after the
    /// lesson ends.
    /// </summary>
    protected override IEnumerable<WaveHand?> Hands => [waveHand, overlayWaveHand];

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        WatchWorld();
        // Watch adds nothing when there are no quests yet; the world refresh is then the trigger
        // that remains.
        Watch(World?.UserInfo?.Quests);
    }
}
