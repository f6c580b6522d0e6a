using System.Globalization;
using Data.Users;
using Default;
using Tallowen;

namespace Game.Buildings;

public sealed partial class BuildingsController
{
    private const string DepartmentPrefix = "department_";

    // Only numbered departments count in the construction funnel; cash desks and the lot have their own events.
    private static void SendConstructionEvent(string key, BuildingState state)
    {
        if (!state.Name.Contains("department", StringComparison.Ordinal)) return;
        var number = state.Name.Replace(DepartmentPrefix, "", StringComparison.Ordinal);
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var department)) return;
        AnalyticsManager.LogEvent(key, new Dictionary<string, object> { ["department"] = department });
    }

    /// <summary>Every 25th level of any group is worth a note to the service that follows long-term play.</summary>
    private static void SendUpgradeEvent(string name, int levelAfter)
    {
        if ((levelAfter + 1) % 25 != 0) return;
        AnalyticsManager.LogEvent("ServiceUpgraded", AnalyticsNetwork.Marrowind, new Dictionary<string, object> { ["Id"] = name, ["Level"] = levelAfter + 1 });
    }

    public static void SendCreateNewBuildingAnalyticEvent(string name) =>
        AnalyticsManager.LogEvent("ServiceOpened", AnalyticsNetwork.Marrowind, new Dictionary<string, object> { ["Id"] = name });
}
