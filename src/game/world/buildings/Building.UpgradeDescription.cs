using System.Globalization;
using Data;
using Default;
using Tallowen.Localization;

namespace Game.Buildings;

public abstract partial class Building
{
    /// <summary>What the next level of one upgrade group changes, as an upgrade line shows it.</summary>
    public sealed class UpgradeDescription
    {
        public string? Title;
        public double Value;
        public GlossAvenue.Engine.UI.Sprite? ValueIcon;
        public string? ValueString;
        public string? Description;
    }

    /// <summary>The next level of a group: the change of income or of seconds per service; none for an unknown group.</summary>
    public virtual UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        if (Group(upgradeIndex) is not { } group) return null;
        var info = buildingState!.BuildingInfo!;
        var levels = LevelsAfter(upgradeIndex);
        var description = new UpgradeDescription();
        switch (group.ValueTarget)
        {
            case UpgradesInfo.ValueTargetEnum.Income:
                // Both sides carry the same multipliers, so the change is what the player will actually earn more.
                var now = Income;
                var change = WithBonuses(info.GetIncome(levels)).Value - now.Value;
                description.Value = change;
                description.ValueIcon = Icons.Instance?.Get(now.Type);
                if (Math.Abs(change) > NoticeableChange) description.ValueString = Sign(change) + change.ToPostfixNotation();
                break;
            case UpgradesInfo.ValueTargetEnum.Time:
                var seconds = (double)info.GetInterval(levels) - Interval;
                description.Value = seconds;
                description.ValueIcon = Icons.Instance?.Time;
                if (Math.Abs(seconds) > NoticeableChange)
                    description.ValueString = string.Format(CultureInfo.CurrentCulture, "{0}{1:G2} {2}", Sign(seconds), seconds, Localizator.Get("sec"));
                break;
            default:
                description.ValueString = "";
                break;
        }
        return description;
    }

    protected static string Sign(double change) => change > 0 ? "+" : "";
}
