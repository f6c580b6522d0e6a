/*
 * Raises the parameters of the building named by Key, with one list of values per talent level.
 * Add and Remove both go through GetClampedLevelValues, so the same level puts on and takes off
 * the same amounts. GetInfo reads the list by its own index rule, and FillBalance replaces the
 * leading amount of each level.
 */
using System.Globalization;
using Game;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Data;

/// <summary>A talent whose levels raise the special parameters of one building.</summary>
public class SpecialParamTalent : BaseTalent
{
    /// <summary>The building whose parameters the talent raises.</summary>
    public string Key = "";
    public List<LevelValues> Values = new();

    public SpecialParamTalent(string name) : base(name) { }

    /// <summary>The per-building parameters one level adds.</summary>
    public sealed class LevelValues
    {
        public List<SpecialParamValue> Values = new();
    }

    public override int valuesCount => Values.Count;

    /// <summary>The level's values, the level clamped to those that exist.</summary>
    public LevelValues? GetClampedLevelValues(int level) =>
        Values.Count == 0 ? null : Values[Math.Clamp(level, 1, Values.Count) - 1];

    /// <summary>
    /// With three levels, level 0 adds the first level's values and level 7 the third's; with no
    /// levels, null is passed on.
    /// </summary>
    public override void Add(BonusManager manager, int level) => manager.AddParams(Key, GetClampedLevelValues(level)?.Values);

    public override void Remove(BonusManager manager, int level)
    {
        foreach (var value in GetClampedLevelValues(level)?.Values ?? []) manager.AddParams(Key, -value);
    }

    public override string GetInfo(BonusManager? manager, int level)
    {
        if (level < 0 || Values.Count == 0) return "";
        // The level is used as a zero-based index, so level 1 shows the second entry if there is
        // one.
        var values = Values[Math.Min(level, Values.Count - 1)].Values;
        return values.Count == 0 ? "" : values[0].Value.ToString("P0", CultureInfo.CurrentCulture);
    }

    public override void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices) =>
        FillLevels(Values, values, prices,
            static first => new LevelValues { Values = [.. (first?.Values ?? []).Select(p => new SpecialParamValue(p.Type, p.Value))] },
            static (level, value) =>
            {
                // The table carries one number per level, so parameters after the first keep their
                // copied amounts.
                if (level.Values.Count > 0) level.Values[0].Value = value;
            });
}
