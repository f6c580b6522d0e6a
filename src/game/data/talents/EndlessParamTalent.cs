/*
 * Replaces the per-level lookup of ParamTalent so that any level from 1 up has values once the
 * table has a row. Rows inside the table are returned as they are, and higher levels are computed
 * on each call.
 */
using System.Globalization;
using Game;
using static Game.BonusManager;

namespace Data;

/// <summary>A talent without a level cap: levels past the table go on in the step of its last two.</summary>
public sealed class EndlessParamTalent : ParamTalent
{
    public EndlessParamTalent(string name) : base(name) { }

    public override int MaxLevel => int.MaxValue;

    public override LevelValues? GetLevelValues(int level)
    {
        if (level < 1 || Values.Count == 0) return null;
        if (level <= Values.Count) return Values[level - 1];
        var n = Values.Count;
        var last = Values[n - 1].Values;
        var extrapolated = new LevelValues();
        for (var p = 0; p < last.Count; p++)
        {
            // With last values 10 and 15, level 4 gives 15 + 5 * 2 = 25. A single row of 10 steps
            // from 0, so level 3 gives 30.
            var before = n >= 2 && p < Values[n - 2].Values.Count ? Values[n - 2].Values[p].Value : 0;
            extrapolated.Values.Add(new ParamValue(last[p].Type, last[p].Value + (last[p].Value - before) * (level - n)));
        }
        return extrapolated;
    }

    public override string GetInfo(BonusManager? manager, int level)
    {
        // Shows the next level's value, so level 0 shows the first row.
        if (level < 0 || GetLevelValues(level + 1) is not { Values.Count: > 0 } values) return "";
        return values.Values[0].Value.ToString("P0", CultureInfo.CurrentCulture);
    }
}
