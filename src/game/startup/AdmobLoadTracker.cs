using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using static Data.Users.StatisticsInfo;

namespace Default;

/// <summary>Counts ad-loading statistics from the first frame, and hands them to the player's statistics once the player is loaded.</summary>
public sealed class AdmobLoadTracker : Behaviour
{
    private static readonly RunLocal<AdmobLoadTracker?[]> current = new(() => [null]);

    private StatisticsInfo? statisticsInfo;
    private Dictionary<ParamType, int> statValues = new();

    public static AdmobLoadTracker? instance => current.Value[0].IsAlive() ? current.Value[0] : null;

    /// <summary>What was counted so far, player loaded or not.</summary>
    public IReadOnlyDictionary<ParamType, int> StatValues => statValues;

    protected override void OnCreate()
    {
        current.Value[0] = this;
        statValues = new Dictionary<ParamType, int>();
    }

    public static void Init(StatisticsInfo statisticsInfo)
    {
        if (instance is not { } tracker) return;
        tracker.statisticsInfo = statisticsInfo;
        foreach (var (param, count) in tracker.statValues) statisticsInfo.Add(param, count);
    }

    public void Add(ParamType paramType)
    {
        statValues[paramType] = statValues.GetValueOrDefault(paramType) + 1;
        statisticsInfo?.Add(paramType, 1);
    }

    public void OnFailedToLoad() => Add(SyncTime.IsSynced ? ParamType.RewardedAdFailedLoad : ParamType.RewardedAdFailedLoadOffline);
}
