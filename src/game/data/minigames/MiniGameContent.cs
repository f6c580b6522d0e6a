namespace Data;

/// <summary>Content that a mini-game grants: default rows from the start, reward rows one at a time at reward levels.</summary>
public abstract class MiniGameContent
{
    public string Key = "";

    public abstract int DefaultRowsLength { get; }

    public abstract int RewardRowsLength { get; }

    public abstract object GetDefaultRow(int index);

    public abstract object GetRewardRow(int index);

    public List<object> GetAllAvailable(IEnumerable<int>? gain)
    {
        var rows = new List<object>();
        for (var i = 0; i < DefaultRowsLength; i++) rows.Add(GetDefaultRow(i));
        if (gain is null) return rows;
        var gained = gain.ToHashSet();
        for (var i = 0; i < RewardRowsLength; i++)
            if (gained.Contains(i)) rows.Add(GetRewardRow(i));
        return rows;
    }
}
