/*
 * Keeps a list of bonus parameters for each level of a talent and puts them on or takes them off
 * through the BonusManager. Add and Remove find a level the same way, so a pair of calls cancels
 * out when both get the same level. FillBalance later rewrites the amounts from table text.
 */
using System.Globalization;
using Game;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Data;

/// <summary>A talent whose levels raise general bonus parameters.</summary>
public class ParamTalent : BaseTalent
{
    public List<LevelValues> Values = new();

    public ParamTalent(string name) : base(name) { }

    /// <summary>The parameters one level adds.</summary>
    public sealed class LevelValues
    {
        public List<ParamValue> Values = new();
    }

    public override int valuesCount => Values.Count;

    /// <summary>
    /// Levels count from 1, so level 3 is at index 2. Level 0 and levels past the end give null,
    /// and Remove then does nothing.
    /// </summary>
    public virtual LevelValues? GetLevelValues(int level) => level >= 1 && level <= Values.Count ? Values[level - 1] : null;

    public override void Add(BonusManager manager, int level) => manager.AddParams(GetLevelValues(level)?.Values);

    public override void Remove(BonusManager manager, int level)
    {
        foreach (var value in GetLevelValues(level)?.Values ?? []) manager.AddParams(-value);
    }

    public override string GetInfo(BonusManager? manager, int level)
    {
        if (level < 0 || Values.Count == 0) return "";
        // Here the level is itself the index: level 0 reads the first entry, and a level past the
        // end reads the last.
        var values = Values[Math.Min(level, Values.Count - 1)].Values;
        if (values.Count == 0) return "";
        // Time parameters hold seconds, not shares, so they read in minutes.
        if (values[0].Type is ParamTypes.MoneyBoxSize or ParamTypes.X2BoostMaxTime)
            return string.Format(CultureInfo.CurrentCulture, "+{0:0} {1}", values[0].Value / 60, Tallowen.Localization.Localizator.Get("min"));
        return values[0].Value.ToString("P0", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// The parameter objects are copied, so writing a value into one level leaves the level it was
    /// built from unchanged.
    /// </summary>
    public override void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices) =>
        FillLevels(Values, values, prices,
            static first => new LevelValues { Values = [.. (first?.Values ?? []).Select(p => new ParamValue(p.Type, p.Value))] },
            static (level, value) =>
            {
                if (level.Values.Count > 0) level.Values[0].Value = value;
            });
}
