using System.Globalization;

namespace Data;

/// <summary>A quest to change one customisation of a building.</summary>
public sealed class ChangeQuestInfo : QuestInfo
{
    public string Target = "";

    public override string Name => string.Format(CultureInfo.InvariantCulture, "quest_{0}_{1}_{2}", Type, Target, BuildingName);

    public override IReadOnlyList<string> Data
    {
        set
        {
            if (value.Count > 0) Target = value[0];
        }
    }
}
