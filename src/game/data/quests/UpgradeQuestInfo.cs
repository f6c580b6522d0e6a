/*
 * Adds an upgrade index to the value quest and shifts the numbers shown for the car park, whose
 * starting level 1 counts as no progress.
 */
using System.Globalization;
using Tallowen.Localization;

namespace Data;

/// <summary>A quest to raise one upgrade group of a building to a level; the car park's levels count from 1.</summary>
public sealed class UpgradeQuestInfo : ValueQuestInfo
{
    private const string parking = "parking";
    public int UpgradeIndex;

    public override string Name => string.Format(CultureInfo.InvariantCulture, "quest_{0}_{1}_{2}", Type, UpgradeIndex, BuildingName);

    public override string Description => BuildingName == parking
        ? ShownLanguage.Count(Name + "_descr", Value - 1)
        : base.Description;

    public override IReadOnlyList<string> Data
    {
        set
        {
            base.Data = value;
            // The second data cell is the index; a missing or non-numeric cell gives 0.
            UpgradeIndex = ReadWhole(value, 1) ?? 0;
        }
    }

    public override string GetProgressString(int progress) => BuildingName == parking
        ? string.Format(CultureInfo.CurrentCulture, "{0}/{1}", progress - 1, Value - 1)
        : base.GetProgressString(progress);

    /// <summary>
    /// For parking with Value 5 and progress 3, this gives 2 / 4 = 0.5, matching the "2/4" text.
    /// </summary>
    public override float GetProgress(int progress) =>
        BuildingName == parking ? (progress - 1) / (float)(Value - 1) : base.GetProgress(progress);
}
