/*
 * Runs a two-step lesson on raising the prestige level, tapping the badge and then levelling up in
 * its popup. It waits for its quest, rechecking on world refreshes, level changes and quest
 * changes, and the level itself can finish it early.
 */
using Game.Popups;
using Game.Tutorial.TutorialData;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>When its quest comes up, points at the prestige badge and then at the level-up button; done once the level is past 1.</summary>
public sealed class PrestigeLevelUpTutorial : WorldTutorial
{
    public const string Key = "PrestigeLevelUpTutorial";

    public int questID;
    public WaveHand? overlayWaveHand;
    public PrestigeIndicator? prestigeIndicator;

    public PrestigeLevelUpTutorial()
    {
        tutorialKey = Key;
    }

    /// <summary>
    /// Searches the scenes again when the stored badge is missing or destroyed, and keeps what it
    /// finds for later calls.
    /// </summary>
    private PrestigeIndicator? Indicator => prestigeIndicator.IsAlive() ? prestigeIndicator : prestigeIndicator = Runtime.Scenes.FindFirst<PrestigeIndicator>(includeInactive: true);

    /// <summary>
    /// A level past 1 also lets the lesson in, so that it can finish itself. At level 3 without the
    /// quest it starts, IsComplete is already true at the first step assignment, and it is saved as
    /// done without showing a step.
    /// </summary>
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

    protected override IEnumerable<WaveHand?> Hands => [overlayWaveHand];

    public override void SetStartListeners()
    {
        base.SetStartListeners();
        WatchWorld();
        // Needed because the level alone can satisfy IsAvailable, with no quest change to prompt a
        // check.
        Watch(PrestigeIndicator.OnLevelChange);
        Watch(World?.UserInfo?.Quests);
    }
}
