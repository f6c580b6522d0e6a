using Data.Users;
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>When its quest comes up, points at the prestige badge and then at the level-up button; done once the level is past 1.</summary>
public sealed class PrestigeLevelUpTutorial : TutorialController
{
    public const string Key = "PrestigeLevelUpTutorial";

    public int questID;
    public WaveHand? overlayWaveHand;
    public WorldController? worldController;
    public PrestigeIndicator? prestigeIndicator;
    private Action<WorldController>? onWorld;
    private Action<QuestsInfo>? onQuests;
    private Action? onLevel;
    private QuestsInfo? quests;

    public PrestigeLevelUpTutorial()
    {
        tutorialKey = Key;
    }

    private WorldController? World => worldController.IsAlive() ? worldController : worldController = Runtime.Scenes.FindFirst<WorldController>(includeInactive: true);

    private PrestigeIndicator? Indicator => prestigeIndicator.IsAlive() ? prestigeIndicator : prestigeIndicator = Runtime.Scenes.FindFirst<PrestigeIndicator>(includeInactive: true);

    public override bool IsAvailable => World is { BuildingsController: not null } world && Indicator is not null
        && (world.UserInfo?.Quests.CurrentQuest?.ID == questID || PrestigeIndicator.Level > 1);

    public override bool IsComplete => PrestigeIndicator.Level > 1 || base.IsComplete;

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        var popup = WindowsController.Get<PrestigeLevelPopup>();
        tutorialSteps.Add(new TutorialStepClickPrestigeIndicator(overlayWaveHand, popup, world, true));
        tutorialSteps.Add(new TutorialStepPrestigeLevelUp(overlayWaveHand, popup, world, true));
    }

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        World?.OnRefresh.AddListener(onWorld ??= _ => CheckStart());
        PrestigeIndicator.OnLevelChange.AddListener(onLevel ??= CheckStart);
        quests = World?.UserInfo?.Quests;
        if (quests is null) return;
        if (quests.OnChanged is null) quests.CheckFields();
        quests.OnChanged?.AddListener(onQuests ??= _ => CheckStart());
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        if (onWorld is not null && World is { } world) world.OnRefresh.RemoveListener(onWorld);
        if (onLevel is not null) PrestigeIndicator.OnLevelChange.RemoveListener(onLevel);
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
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.InstantHide();
        RemoveStartListeners();
        base.Kill();
    }

    public void OffEverything()
    {
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.SceneObject.SetActive(false);
    }
}
