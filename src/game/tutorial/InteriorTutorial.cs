using System.Numerics;
using Data;
using Data.Users;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Data.Users.StatisticsInfo;

namespace Game.Tutorial;

/// <summary>When its quest comes up, leads the player into the first department's interior to buy the first piece of furniture.</summary>
public sealed class InteriorTutorial : TutorialController
{
    public const string Key = "InteriorTutorial";
    private const string FirstDepartment = "department_1";

    public int questID;
    public WaveHand? waveHand;
    public WaveHand? overlayWaveHand;
    public BuildingObject? firstDepartment;
    public DesignManagerTutorial? designManagerTutorial;
    public WorldController? worldController;
    private Action<WorldController>? onWorld;
    private Action<QuestsInfo>? onQuests;
    private QuestsInfo? quests;

    public InteriorTutorial()
    {
        tutorialKey = Key;
    }

    private WorldController? World => worldController.IsAlive() ? worldController : worldController = Runtime.Scenes.FindFirst<WorldController>(includeInactive: true);

    public override bool IsAvailable => World is { BuildingsController: not null } world && designManagerTutorial.IsAlive() && !designManagerTutorial!.IsActive
        && world.UserInfo?.Quests.CurrentQuest?.ID == questID;

    public override bool IsComplete => InteriorBought || base.IsComplete;

    private bool InteriorBought => World?.UserInfo?.Statistics is { } statistics
        && (statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0 || statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0);

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        var popup = WindowsController.Get<DepartmentsUpgradesPopup>();
        var click = new TutorialStepClickBuildingInterior(DataController.Get<BuildingsList>()?[FirstDepartment], popup, world);
        if (firstDepartment is not null)
        {
            click.AddCameraFocus(firstDepartment, 0, false);
            if (waveHand is not null) click.AddHand(waveHand, firstDepartment.Center, Vector3.Zero, 0, 0, false);
        }
        tutorialSteps.Add(click);
        tutorialSteps.Add(new TutorialStepPopupTab(overlayWaveHand, popup, DesignManagerPopup.InteriorTab, null, world, true));
        tutorialSteps.Add(new TutorialStepInteriorBuy(overlayWaveHand, popup, world, true));
    }

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        World?.OnRefresh.AddListener(onWorld ??= _ => CheckStart());
        quests = World?.UserInfo?.Quests;
        if (quests is null) return;
        if (quests.OnChanged is null) quests.CheckFields();
        quests.OnChanged?.AddListener(onQuests ??= _ => CheckStart());
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        if (onWorld is not null && World is { } world) world.OnRefresh.RemoveListener(onWorld);
        if (onQuests is not null) quests?.OnChanged?.RemoveListener(onQuests);
    }

    public override void StartTutorial()
    {
        OffEverything();
        base.StartTutorial();
        if (isActive) Step = Math.Max(0, FirstAvailableBelow(LoadedStep));
    }

    public override void Complete()
    {
        OffEverything();
        base.Complete();
    }

    public override void Kill()
    {
        OffEverything();
        if (waveHand.IsAlive()) waveHand!.InstantHide();
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.InstantHide();
        RemoveStartListeners();
        base.Kill();
    }

    public void OffEverything()
    {
        if (waveHand.IsAlive()) waveHand!.SceneObject.SetActive(false);
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.SceneObject.SetActive(false);
    }
}
