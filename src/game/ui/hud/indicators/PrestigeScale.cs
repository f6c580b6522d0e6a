using Tallowen.Helpers.Singletons;

namespace Game.UI;

/// <summary>The prestige points at which each prestige level starts, and the level that a number of points gives.</summary>
/// <remarks>Past the table the levels go on with the table's last step.</remarks>
public sealed class PrestigeScale : SingletonAsset<PrestigeScale>
{
    public List<int> prestigeLevels = [10, 25, 50, 100, 180, 300, 480, 720, 1000];

    public int GetLevel(int prestige)
    {
        var t = prestigeLevels;
        for (var i = 0; i < t.Count; i++)
            if (prestige < t[i]) return i + 1;
        if (t.Count == 0) return 1;
        var step = Step;
        return t.Count + 1 + (step == 0 ? 0 : (prestige - t[^1]) / step);
    }

    public int GetPrestige(int level)
    {
        var t = prestigeLevels;
        if (level < 2 || t.Count == 0) return 0;
        if (level - 2 < t.Count) return t[level - 2];
        return t[^1] + (level - t.Count - 1) * Step;
    }

    private int Step => prestigeLevels.Count < 2 ? 0 : prestigeLevels[^1] - prestigeLevels[^2];
}
