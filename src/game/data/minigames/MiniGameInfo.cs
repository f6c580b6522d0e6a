/*
 * Describes one mini-game and works out its reward schedule: which level grants content next,
 * which did last, and which reward row to hand out. Both level methods follow ContentRewardRoute,
 * carry on past its end by Step, and fall back to multiples of defaultStep when the route is
 * empty.
 */
using Default;
using Game.Popups.MiniGames;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Ranges;

namespace Data;

/// <summary>One mini-game: its rewards, its unlock condition and the levels at which it grants content.</summary>
public sealed class MiniGameInfo
{
    private const int defaultStep = 10;

    public string Name = "";
    public Sprite? Icon;
    public FloatRange RewardSoftCoef;
    public float RewardHardChance;
    public FloatRange RewardHard;
    public Template<MiniGameBase>? Popup;
    public Requirement? Requirement;
    public List<MiniGameContent> Content = new();

    /// <summary>The reward levels, ascending; past the end they go on in the step of the first two.</summary>
    public List<int> ContentRewardRoute = new();

    public string Description => Name + "_descr";

    /// <summary>
    /// Draws among the reward rows not yet gained across the content, so content with more rows
    /// left is likelier. A null dictionary or missing key counts as nothing gained; null is
    /// returned when no row is left.
    /// </summary>
    public Utils.Pair<string, int>? GetRandomReward(Dictionary<string, int[]>? rewardsGain)
    {
        var candidates = new List<Utils.Pair<string, int>>();
        foreach (var content in Content)
        {
            var gained = rewardsGain?.GetValueOrDefault(content.Key) ?? [];
            for (var i = 0; i < content.RewardRowsLength; i++)
                if (!gained.Contains(i)) candidates.Add(new Utils.Pair<string, int>(content.Key, i));
        }
        return candidates.Count == 0 ? null : candidates[Chance.Range(0, candidates.Count)];
    }

    public int GetNextRewardLevel(int level)
    {
        var route = ContentRewardRoute;
        if (route.Count == 0) return level / defaultStep * defaultStep + defaultStep;
        foreach (var r in route)
            if (r > level) return r;
        var step = Step;
        // Integer division counts the full steps already passed: with route 5, 15 and level 27, 15
        // + (12 / 10 + 1) * 10 = 35.
        return route[^1] + ((level - route[^1]) / step + 1) * step;
    }

    public int GetPreviousRewardLevel(int level)
    {
        var route = ContentRewardRoute;
        if (route.Count == 0) return level / defaultStep * defaultStep;
        if (level < route[0]) return 0;
        if (level <= route[^1]) return route.Last(r => r <= level);
        var step = Step;
        // The same route at level 27 gives 15 + 12 / 10 * 10 = 25.
        return route[^1] + (level - route[^1]) / step * step;
    }

    private int Step => ContentRewardRoute.Count >= 2 ? ContentRewardRoute[1] - ContentRewardRoute[0] : ContentRewardRoute[0];
}
