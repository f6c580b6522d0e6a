using Data;

namespace Game.Buildings;

/// <summary>The prestige points at which each prestige level starts; past the table the last step repeats.</summary>
public sealed class PrestigeList : IDataItem
{
    public List<int> prestigeLevels = [];

    public bool IsReady => true;

    public void Init() { }

    public void FetchData() { }

    /// <summary>Level 1 below the first threshold, one more for each threshold reached.</summary>
    public int GetLevel(int prestige)
    {
        var t = prestigeLevels;
        for (var i = 0; i < t.Count; i++)
            if (prestige < t[i]) return i + 1;
        var n = t.Count;
        var step = n >= 2 ? t[n - 1] - t[n - 2] : 0;
        var last = n > 0 ? t[n - 1] : 0;
        return n + 1 + (step == 0 ? 0 : (prestige - last) / step);
    }

    /// <summary>The points at which a level starts: 0 for levels 0 and 1.</summary>
    public int GetPrestige(int level)
    {
        var t = prestigeLevels;
        var n = t.Count;
        if (level < 2 || n == 0) return 0;
        if (level - 2 < n) return t[level - 2];
        var step = n >= 2 ? t[n - 1] - t[n - 2] : 0;
        return t[n - 1] + (level - n - 1) * step;
    }
}
