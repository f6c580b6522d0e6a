using System.Globalization;
using Data;
using Default;
using Game.UI;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The service tab's level line: the upgrade, plus what one customer pays and how many the department serves a minute.</summary>
public class DepartmentUpgradeLine : UpgradeLine
{
    public PriceField? productPrice;
    public TextLabel? capacity;
    public Button? upgradeButton;

    public override void Show(BuildingRow? building, int upgradeType, Action<BuildingInfo, int>? onBuySuccess)
    {
        base.Show(building, upgradeType, onBuySuccess);
        if (building is null) return;
        productPrice?.Show(building.Building.Income);
        if (capacity is not null) capacity.Text = CapacityText(building.Building.CarryingCapacity);
    }

    /// <summary>One decimal from a tenth up; below that as many as the first digit needs.</summary>
    public static string CapacityText(float perMinute)
    {
        var log = Math.Log10(perMinute);
        var digits = log >= -1 ? 1 : (int)Math.Ceiling(-log);
        return string.Format(CultureInfo.CurrentCulture, "{0} {1}", perMinute.ToSignificantDigits(digits), Localizator.Get("customers_per_min"));
    }
}
