/*
 * Measures the current quest's progress, with one check for each source of numbers. Every check
 * returns early when the current quest is of a kind it does not measure, so an event may call its
 * check whatever quest is running. The private helpers turn saved buildings, worlds and counters
 * into plain answers. Results land in CurrentQuestProgress and go on to Refresh, which redraws the
 * strip and completes a quest that has reached its goal.
 */
using Data;
using Data.Users;
using Game.Buildings;

namespace Game;

/// <summary>Where each kind of quest takes its progress from: the statistics, the world's buildings, the interior, the prestige level.</summary>
public sealed partial class QuestsController
{
    public const string Cashier = "cashier";
    public const string Salon = "salon";
    public const string Master = "master";

    /// <summary>
    /// A service quest counts from its draw: with 40 customers served then and 47 now, progress is
    /// 7. The counter read here must stay the one GenerateNew recorded. Change quests subtract
    /// nothing, so changes made before the draw count too.
    /// </summary>
    public void CheckStatistics(StatisticsInfo statistics)
    {
        if (Quests is not { CurrentQuest: { } quest } quests) return;
        int progress;
        if (quest is ServiceQuestInfo)
            progress = (quest.Type == QuestType.Collect ? statistics.Get(StatisticsInfo.ParamType.DriveInUsed) : Served(statistics, quest))
                - quests.CurrentQuestAdditionalValue;
        else if (quest is ChangeQuestInfo change)
            progress = ChangeProgress(statistics, change);
        else return;
        Store(quests, progress);
    }

    public void CheckWorld(BuildingsController _)
    {
        if (worldController is not null) CheckWorld(worldController);
    }

    public void CheckWorld(WorldController world)
    {
        if (Quests is not { CurrentQuest: { } quest } quests || quest is ServiceQuestInfo or ChangeQuestInfo) return;
        // Interior and prestige quests have checks of their own; this one must not undo what they found.
        if (quest.Type == QuestType.BuyInterior || IsSalonQuest(quest)) return;
        var row = world.UserInfo?.Worlds.CurrentWorldState;
        var progress = quest.Type switch
        {
            QuestType.Build => Owned(row, quest.BuildingName) is not null ? 1 : 0,
            QuestType.Open => WorldReached(world.UserInfo, quest.BuildingName) ? 1 : 0,
            QuestType.Upgrade when quest is UpgradeQuestInfo upgrade => UpgradeProgress(row, upgrade),
            _ => 0,
        };
        Store(quests, progress);
    }

    public void CheckInterior()
    {
        if (Quests is not { CurrentQuest: { Type: QuestType.BuyInterior } quest } quests) return;
        quests.CurrentQuestProgress = InteriorBought(quest) ? 1 : 0;
        Refresh();
    }

    public void CheckPrestigeLevel()
    {
        if (Quests is not { CurrentQuest: { } quest } quests || !IsSalonQuest(quest)) return;
        Store(quests, PrestigeLevel());
    }

    private void CheckInterior(KeysInfo _) => CheckInterior();

    /// <summary>
    /// An unchanged value ends here, so Refresh, and with it a possible completion, follows only a
    /// new number.
    /// </summary>
    private void Store(QuestsInfo quests, int progress)
    {
        if (progress == quests.CurrentQuestProgress) return;
        quests.CurrentQuestProgress = progress;
        Refresh();
    }

    private int ServedSoFar(QuestInfo quest) => User is { } user ? Served(user.Statistics, quest) : 0;

    private static int Served(StatisticsInfo statistics, QuestInfo quest) => string.IsNullOrEmpty(quest.BuildingName)
        ? statistics.Get(StatisticsInfo.ParamType.CustomersServiced)
        : statistics.GetServiced(quest.BuildingName);

    /// <summary>
    /// Master is answered before the ownership test, from a single counter. For other names the
    /// counter's key joins building and target, and it counts only while the current world owns
    /// that building.
    /// </summary>
    private int ChangeProgress(StatisticsInfo statistics, ChangeQuestInfo quest)
    {
        if (quest.BuildingName == Master) return statistics.Get(StatisticsInfo.ParamType.CustomizedWorker);
        return Owned(User?.Worlds.CurrentWorldState, quest.BuildingName) is not null
            ? statistics.GetServiced("change_" + quest.BuildingName + "_" + quest.Target)
            : 0;
    }

    private static bool IsSalonQuest(QuestInfo quest) => quest is UpgradeQuestInfo && quest.BuildingName == Salon;

    private static BuildingState? Owned(WorldRow? row, string name) =>
        row?.GetBuildingState(DataController.Get<BuildingsList>()?[name]);

    // The level shown is one above the saved one, so a bought building at level 0 already counts 1.
    private static int UpgradeProgress(WorldRow? row, UpgradeQuestInfo quest)
    {
        if (quest.BuildingName != Cashier) return Level(Owned(row, quest.BuildingName), quest.UpgradeIndex);
        // The best desk decides: saved levels 1 and 3 are shown as 2 and 4, so progress is 4. A
        // desk not owned adds 0.
        var best = 0;
        foreach (var info in DataController.Get<BuildingsList>()?.buildings ?? [])
            if (info.Name.Contains(Cashier, StringComparison.Ordinal))
                best = Math.Max(best, Level(row?.GetBuildingState(info), quest.UpgradeIndex));
        return best;
    }

    /// <summary>
    /// Gives 0 for a building not owned or an index outside its upgrades. A saved array that is
    /// missing or too short reads as level 0, which gives 1; a saved 3 gives 4.
    /// </summary>
    private static int Level(BuildingState? state, int index)
    {
        if (state?.BuildingInfo is not { } info || index < 0 || index >= info.Upgrades.Count) return 0;
        var levels = state.Upgrades;
        return (levels is not null && index < levels.Length ? levels[index] : 0) + 1;
    }

    /// <summary>
    /// Walks the worlds in list order up to the current one. The name is tested first, so the
    /// current world counts as reached: with A, B, C and B current, A and B pass and C fails.
    /// </summary>
    private static bool WorldReached(UserInfo? user, string name)
    {
        var current = user?.Worlds.CurrentWorldName;
        foreach (var world in DataController.Get<WorldsList>()?.AllWorlds ?? [])
        {
            if (world.Name == name) return true;
            if (world.Name == current) return false;
        }
        return false;
    }

    private bool InteriorBought(QuestInfo quest)
    {
        if (Owned(User?.Worlds.CurrentWorldState, quest.BuildingName) is not { } state) return false;
        return InteriorKeyOwned(state);
    }
}
