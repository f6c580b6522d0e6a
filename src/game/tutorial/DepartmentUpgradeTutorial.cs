/*
 * Has no steps of its own and only decides when the opening counts as reached, by looking up four
 * building names in the catalogue and checking that the world owns each. The listeners set up
 * while it waits come from inherited helpers.
 */
using Data;

namespace Game.Tutorial;

/// <summary>Marks the opening of the salon as done once its four first buildings are owned; it shows nothing.</summary>
public sealed class DepartmentUpgradeTutorial : WorldTutorial
{
    public const string Key = "DepartmentUpgradeTutorial";
    private static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    public WaveHand? waveHand;
    public WaveHand? overlayWaveHand;

    public DepartmentUpgradeTutorial()
    {
        tutorialKey = Key;
    }

    /// <summary>
    /// A name absent from the catalogue counts as not owned, so renaming one there keeps this
    /// false.
    /// </summary>
    public override bool IsAvailable => World?.BuildingsController is { } buildings && DataController.Get<BuildingsList>() is { } catalogue
        && Opening.All(name => catalogue[name] is { } info && buildings.TryGetBuilding(info, out _));

    protected override void InitSteps() { }

    protected override IEnumerable<WaveHand?> Hands => [waveHand, overlayWaveHand];

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        WatchWorld();
        Watch(World?.UserInfo?.Worlds);
    }
}
