/*
 * Shows building popups against the salon that TourSalon makes, with no readiness test, so the
 * tour's settling time and frame count alone decide when a picture is taken. One popup class can
 * serve several stops, hence the explicit names.
 */
using Game.Popups;
using Tallowen.Localization;
using Tallowen.Windows;

namespace GlossAvenue.Playtest;

/// <summary>The building popups as the tour shows them, each over the tour's small salon.</summary>
public static class TourPopups
{
    /// <summary>
    /// The departments differ by their state in the salon: department_1 is bought and finished,
    /// department_2 bought but still under construction, department_3 not bought.
    /// </summary>
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        Stop<DepartmentsUpgradesPopup>("DepartmentService", p => p.Show(TourSalon.Info("department_1"), 0)),
        Stop<DepartmentsUpgradesPopup>("DepartmentWorkers", p => p.Show(TourSalon.Info("department_1"), 1)),
        Stop<DepartmentsUpgradesPopup>("DepartmentConstruction", p => p.Show(TourSalon.Info("department_2"), 0)),
        Stop<DepartmentsUpgradesPopup>("DepartmentLocked", p => p.Show(TourSalon.Info("department_3"), 0)),
        Stop<CashesUpgradesPopup>("CashDesks", p => p.Show()),
        Stop<ParkingUpgradesPopup>("Parking", p => p.Show(0)),
        Stop<ParkingUpgradesPopup>("Advertisement", p => p.Show(1)),
        Stop<BuildingBuyPopup>("BuildingBuy", p => p.Show(Upper("hire_cashier_message"), Upper("hire"), null, TourSalon.Info("cashier_1"))),
        Stop<BuildingsBuyWindow>("BuildingsBuy", p => p.Show(TourSalon.World())),
        Stop<NewWorldWindow>("NewWorld", p => p.Show()),
    ];

    private static string Upper(string key) => Localizator.Get(key).Upper();

    private static TourStops.Stop Stop<T>(string name, Action<T> open) where T : BaseWindow => new(
        name,
        () =>
        {
            // Called for its effect: the salon must exist before the popup reads it, and later
            // stops reuse it while it is alive.
            TourSalon.World();
            if (WindowsController.Get<T>() is { } window) open(window);
        },
        () => WindowsController.Get<T>()?.InstantHide());
}
