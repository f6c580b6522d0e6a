/*
 * Measures progress against one whole-number target, which stays at 1 unless the data row supplies
 * another.
 */
using System.Globalization;
using Tallowen.Localization;

namespace Data;

/// <summary>A quest that counts towards a target value.</summary>
public class ValueQuestInfo : QuestInfo
{
    public int Value = 1;

    public override string Description => ShownLanguage.Count(Name + "_descr", Value);

    public override IReadOnlyList<string> Data
    {
        set => Value = ReadWhole(value, 0) ?? 1;
    }

    public override string GetProgressString(int progress) => string.Format(CultureInfo.CurrentCulture, "{0}/{1}", progress, Value);

    public override bool IsComplete(int progress) => progress >= Value;

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where whole division would give 0.
    /// </summary>
    public override float GetProgress(int progress) => progress / (float)Value;
}
