/*
 * Tracks the quest in progress, the ids of completed quests and a first-in, first-out queue of
 * rewards. Setting CurrentQuest starts a quest, CompleteQuest moves its id into the completed set
 * and the queue, and FirstRewardQuest with RemoveFirstReward empties the queue one by one. Only
 * ids are saved, so loading looks the current quest up in the QuestsList catalogue. CheckFields
 * then removes whatever no longer fits that catalogue or the number of completed quests.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>The quest chain's progress: the current quest, the completed ones and the rewards still to collect.</summary>
[DataContract]
public sealed class QuestsInfo : StoredInfo<QuestsInfo>
{
    private QuestData? currentQuest;
    /// <summary>
    /// Null until the first quest is completed or a saved list is read; the readers below treat
    /// null as empty.
    /// </summary>
    private HashSet<int>? completedQuests;
    private List<int>? rewardQueue;

    public override string Key => "quests";

    [DataMember]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private string currentQuestData
    {
        // Quest 12 with progress 3 and additional value 40 is written as "12|3|40"; no current
        // quest gives an empty text.
        get => currentQuest?.Quest is { } quest
            ? string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}", quest.ID, currentQuest.Progress, currentQuest.AdditionalValue)
            : "";
        set => currentQuest = ReadCurrent(value);
    }

    [DataMember]
    private string completedQuestsData
    {
        get => completedQuests is null ? "" : SlotText.Write(completedQuests);
        set => completedQuests = string.IsNullOrEmpty(value) ? null : ReadIds(value, nameof(completedQuestsData))?.ToHashSet();
    }

    [DataMember]
    private string rewardQueueData
    {
        get => rewardQueue is null ? "" : SlotText.Write(rewardQueue);
        set => rewardQueue = string.IsNullOrEmpty(value) ? null : ReadIds(value, nameof(rewardQueueData))?.ToList();
    }

    public QuestInfo? CurrentQuest
    {
        get => currentQuest?.Quest;
        set
        {
            // Assigning a quest, even the same one, starts a new record with progress and
            // additional value at zero.
            currentQuest = value is null ? null : new QuestData { Quest = value };
            Changed();
        }
    }

    public int CurrentQuestProgress
    {
        get => currentQuest?.Progress ?? 0;
        set
        {
            // Without a current quest the value is dropped.
            if (currentQuest is not null) currentQuest.Progress = value;
            Changed();
        }
    }

    public int CurrentQuestAdditionalValue
    {
        get => currentQuest?.AdditionalValue ?? 0;
        set
        {
            if (currentQuest is not null) currentQuest.AdditionalValue = value;
            Changed();
        }
    }

    public int CompletedQuestsCount => completedQuests?.Count ?? 0;

    public IReadOnlySet<int>? CompletedQuests => completedQuests;

    public int RewardQueue => rewardQueue?.Count ?? 0;

    /// <summary>The oldest reward still to collect; rewards of quests the catalogue no longer has are dropped on the way.</summary>
    public QuestInfo? FirstRewardQuest
    {
        get
        {
            var catalogue = DataController.Get<QuestsList>();
            while (rewardQueue is { Count: > 0 })
            {
                // The quest found stays in the queue, so repeated reads return the same one until
                // RemoveFirstReward is called.
                if (catalogue?[rewardQueue[0]] is { } quest) return quest;
                // Reading this property can therefore shorten the queue, and it does so without
                // calling Changed.
                rewardQueue.RemoveAt(0);
            }
            return null;
        }
    }

    public bool CompleteQuest()
    {
        var completed = false;
        // A quest already in the completed set isn't queued again, so its reward can't be
        // collected twice.
        if (currentQuest?.Quest is { } quest && completedQuests?.Contains(quest.ID) != true)
        {
            (completedQuests ??= new HashSet<int>()).Add(quest.ID);
            (rewardQueue ??= new List<int>()).Add(quest.ID);
            completed = true;
        }
        // The current quest is cleared in either case; the returned value tells whether a
        // completion was recorded.
        currentQuest = null;
        Changed();
        return completed;
    }

    public bool IsComplete(QuestInfo? quest) => quest is not null && completedQuests?.Contains(quest.ID) == true;

    public void RemoveFirstReward()
    {
        if (rewardQueue is null) return;
        if (rewardQueue.Count > 0) rewardQueue.RemoveAt(0);
        Changed();
    }

    public override void CheckFields()
    {
        base.CheckFields();
        // With 4 completed quests, a current quest of Order 4 is kept and one of Order 5 is
        // dropped. The count is taken before unknown ids are removed below, and the completed set
        // must already be loaded for the comparison to hold.
        if (currentQuest?.Quest is null || currentQuest.Quest.Order > CompletedQuestsCount) currentQuest = null;
        var catalogue = DataController.Get<QuestsList>();
        bool Unknown(int id) => catalogue?[id] is null;
        completedQuests?.RemoveWhere(Unknown);
        rewardQueue?.RemoveAll(Unknown);
    }

    private static QuestData? ReadCurrent(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var pieces = text.Split('|');
        // Pieces after the third are ignored.
        if (pieces.Length < 3) return null;
        var numbers = new int[3];
        // All three numbers must parse, or there is no current quest; a partly read record is
        // never returned.
        for (var i = 0; i < 3; i++)
            if (!int.TryParse(pieces[i], NumberStyles.Any, CultureInfo.InvariantCulture, out numbers[i])) return null;
        // The first number is the quest's id, and an id the catalogue doesn't have also gives no
        // current quest.
        return DataController.Get<QuestsList>()?[numbers[0]] is { } quest
            ? new QuestData { Quest = quest, Progress = numbers[1], AdditionalValue = numbers[2] }
            : null;
    }

    private static int[]? ReadIds(string text, string member) => SlotText.Read<int[]>(text, member);

    /// <summary>The quest in progress with its progress and the statistic's value when it was handed out.</summary>
    public sealed class QuestData
    {
        public QuestInfo? Quest;
        public int Progress;
        public int AdditionalValue;
    }
}
