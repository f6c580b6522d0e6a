using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial;

/// <summary>Marks the opening of the salon as done once its four first buildings are owned; it shows nothing.</summary>
public sealed class DepartmentUpgradeTutorial : TutorialController
{
    public const string Key = "DepartmentUpgradeTutorial";
    private static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    public WaveHand? waveHand;
    public WaveHand? overlayWaveHand;
    public WorldController? worldController;
    private Action<WorldController>? onWorld;
    private Action<WorldsInfo>? onWorlds;
    private WorldsInfo? worlds;

    public DepartmentUpgradeTutorial()
    {
        tutorialKey = Key;
    }

    private WorldController? World => worldController.IsAlive() ? worldController : worldController = Runtime.Scenes.FindFirst<WorldController>(includeInactive: true);

    public override bool IsAvailable => World?.BuildingsController is { } buildings && DataController.Get<BuildingsList>() is { } catalogue
        && Opening.All(name => catalogue[name] is { } info && buildings.TryGetBuilding(info, out _));

    protected override void InitSteps() { }

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        World?.OnRefresh.AddListener(onWorld ??= _ => CheckStart());
        worlds = World?.UserInfo?.Worlds;
        if (worlds is null) return;
        if (worlds.OnChanged is null) worlds.CheckFields();
        worlds.OnChanged?.AddListener(onWorlds ??= _ => CheckStart());
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        if (onWorld is not null && World is { } world) world.OnRefresh.RemoveListener(onWorld);
        if (onWorlds is not null) worlds?.OnChanged?.RemoveListener(onWorlds);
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
