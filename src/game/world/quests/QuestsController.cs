/*
 * Runs the quest strip from one quest to the next. Init binds the strip to a world, draws a quest
 * if none is current, runs the checks and subscribes them to the game's events. A check that finds
 * new progress calls Refresh, which redraws the strip and, at the goal, completes the quest and
 * plays its animation. GetNewQuest draws the next one and clears showCompleteInProgress, the flag
 * Refresh raised on completion. Rewards wait in a queue until Click opens the first and GetReward
 * pays it.
 */
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The HUD's quest strip: the one current quest with its progress and reward, completion, the next draw and the rewards to collect.</summary>
public sealed partial class QuestsController : Behaviour
{
    public const string CompleteQuesSoundName = SoundNames.Finished;
    public const string RewardsWait = "RewardsWait";
    public const string RewardsRefresh = "RewardsRefresh";
    public const string RewardsShow = "RewardsShow";
    public const string QuestArrive = "QuestArrive";
    public const string QuestComplete = "QuestComplete";
    public const string QuestStart = "QuestStart";

    public SlicedProgressBar? progressBar;
    public TextLabel? description;
    public Image? rewardCurrency;
    public Image?[] rewardButtonCurrency = [];
    public Animator? rewardButtonAnimator;
    public TextLabel? progressText;
    public float additionCameraFocusSize = 8;
    public System.Numerics.Vector2 cameraZoomBorder = new(6, 18);
    public WorldController? worldController;
    public Animator? animator;
    public bool showCompleteInProgress;
    /// <summary>
    /// Stays true once the tutorial listener is added, so repeated calls of Init under a lock add
    /// it just once.
    /// </summary>
    public bool tutorialListen;
    private bool subscribed;
    /// <summary>
    /// Kept by Subscribe, with the two fields below, so that OnDestroyed detaches from the very
    /// objects the handlers were added to.
    /// </summary>
    private StatisticsInfo? statistics;
    private KeysInfo? keys;
    private BuildingsController? buildings;

    private UserInfo? User => worldController?.UserInfo;

    private QuestsInfo? Quests => User?.Quests;

    public void Init(WorldController worldController)
    {
        this.worldController = worldController;
        if (TutorialLocked())
        {
            if (!tutorialListen)
            {
                ListenTutorials();
                tutorialListen = true;
            }
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        // Bound again while a completion plays (the HUD binds on every enabling), the completion draws the next quest itself.
        if (Quests?.CurrentQuest is null && !showCompleteInProgress) GenerateNew();
        // Fetched before RunChecks, because a check can complete the quest and Refresh then plays
        // on this animator.
        animator = GetComponent<Animator>();
        rewardButtonAnimator?.SetInt(RewardsWait, Quests?.RewardQueue ?? 0);
        RefreshRewardButtonCurrency();
        RunChecks();
        Subscribe();
        // Store redraws only when a number changes, so a quest whose saved progress is already
        // right gets drawn here.
        Refresh();
        if (Quests?.CurrentQuest is not null) animator?.Play(QuestArrive);
    }

    /// <summary>
    /// Without a current quest the strip keeps what it last showed.
    /// </summary>
    public void Refresh()
    {
        if (Quests is not { CurrentQuest: { } quest } quests) return;
        var progress = quests.CurrentQuestProgress;
        if (progressBar is not null) progressBar.fillAmount = quest.GetProgress(progress);
        if (progressText is not null) progressText.Text = quest.GetProgressString(progress);
        if (description is not null) description.Text = quest.Description;
        if (rewardCurrency is not null) rewardCurrency.Sprite = MoneyIcon(quest.Reward.Type);
        // While the flag is up a finished quest is only redrawn; otherwise each further Refresh
        // could complete it and play the sound again.
        if (!quest.IsComplete(progress) || showCompleteInProgress) return;
        rewardButtonAnimator?.SetInt(RewardsWait, quests.RewardQueue);
        quests.CompleteQuest();
        RefreshRewardButtonCurrency();
        showCompleteInProgress = true;
        animator?.Play(QuestComplete);
        SoundManager.Instance?.Play(CompleteQuesSoundName, false);
    }

    /// <summary>
    /// Refresh runs while showCompleteInProgress is still set, so a fresh quest already at its goal
    /// is drawn first and completed only by a later Refresh. With nothing left to draw, QuestStart
    /// plays instead of QuestArrive.
    /// </summary>
    public void GetNewQuest()
    {
        var drawn = GenerateNew();
        Refresh();
        showCompleteInProgress = false;
        animator?.Play(drawn ? QuestArrive : QuestStart);
    }

    /// <summary>
    /// Pays the quest handed in but removes the first of the queue, so the two must be the same;
    /// Click keeps to this by opening FirstRewardQuest. The animator's count is set after the
    /// removal, so it covers only the rewards still waiting.
    /// </summary>
    public void GetReward(QuestInfo? quest)
    {
        if (quest is null || User is not { } user) return;
        user.Wallet.Add(quest.Reward);
        user.Quests.RemoveFirstReward();
        rewardButtonAnimator?.SetInt(RewardsWait, user.Quests.RewardQueue);
        RefreshRewardButtonCurrency();
        rewardButtonAnimator?.SetTrigger(RewardsRefresh);
        CheckStatistics(user.Statistics);
        if (worldController is not null) CheckWorld(worldController);
        CheckPrestigeLevel();
        Refresh();
    }

    /// <summary>The reward button: opens the reward of the oldest completed quest.</summary>
    public void Click()
    {
        if (Quests?.FirstRewardQuest is { } quest) OpenReward(quest);
    }

    public void RefreshRewards() => rewardButtonAnimator?.SetTrigger(RewardsShow);

    public void CheckOnArrive()
    {
        RunChecks();
        Refresh();
    }

    /// <summary>Draws an uncompleted quest whose order the player has reached; false when none is left.</summary>
    internal bool GenerateNew()
    {
        if (Quests is not { } quests) return false;
        var all = DataController.Get<QuestsList>()?.AllQuests;
        if (all is not { Count: > 0 }) return false;
        // With 3 quests completed, orders 0 to 3 qualify and order 4 waits; one of the candidates
        // is then picked at random.
        var candidates = all.Where(q => q.Order <= quests.CompletedQuestsCount && !quests.IsComplete(q)).ToList();
        if (candidates.Count == 0) return false;
        var quest = candidates[Chance.Range(0, candidates.Count)];
        quests.CurrentQuest = quest;
        // Records the starting total that CheckStatistics later subtracts, so that only what
        // happens after the draw counts.
        quests.CurrentQuestAdditionalValue = quest.Type switch
        {
            QuestType.Collect => User!.Statistics.Get(StatisticsInfo.ParamType.DriveInUsed),
            QuestType.Service => ServedSoFar(quest),
            _ => 0,
        };
        return true;
    }

    /// <summary>
    /// With no reward waiting the icons stay as they are.
    /// </summary>
    private void RefreshRewardButtonCurrency()
    {
        if (Quests?.FirstRewardQuest is not { } first) return;
        var icon = MoneyIcon(first.Reward.Type);
        foreach (var image in rewardButtonCurrency)
            if (image is not null) image.Sprite = icon;
    }

    private void RunChecks()
    {
        if (User is { } user) CheckStatistics(user.Statistics);
        if (worldController is not null) CheckWorld(worldController);
        CheckInterior();
        CheckPrestigeLevel();
    }

    // A strip woken again after a tutorial step keeps its first subscriptions instead of doubling them.
    private void Subscribe()
    {
        // Without a world or a user the flag stays false, so a later Init can still subscribe.
        if (subscribed || worldController is null || User is not { } user) return;
        subscribed = true;
        statistics = user.Statistics;
        keys = user.Keys;
        buildings = worldController.BuildingsController;
        statistics.Subscribe(CheckStatistics);
        worldController.OnRefresh.AddListener(CheckWorld);
        buildings?.OnRefresh.AddListener(CheckWorld);
        keys.Subscribe(CheckInterior);
        ListenPrestige(true);
    }

    protected override void OnDestroyed()
    {
        if (worldController.IsAlive())
        {
            worldController!.OnRefresh.RemoveListener(CheckWorld);
            buildings?.OnRefresh.RemoveListener(CheckWorld);
            statistics?.Unsubscribe(CheckStatistics);
            keys?.Unsubscribe(CheckInterior);
        }
        // The prestige and tutorial events are static and do not end with the world, so their
        // handlers are removed whether or not it is still alive.
        ListenPrestige(false);
        StopListeningTutorials();
    }

    private static GlossAvenue.Engine.UI.Sprite? MoneyIcon(MoneyType type) => Icons.Instance?.Get(type);
}
