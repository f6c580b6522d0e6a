/*
 * Collects the overlay's manager buttons and opens the design and stylist windows without stacking
 * them on one another. Each open method first hides the rival windows through HideShown, then
 * shows its own only if that is inactive and a world is set.
 */
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The overlay's manager buttons and the design and stylist overviews they open.</summary>
public sealed partial class UIOverlay
{
    private readonly List<ManagerButton> managerButtons = new();

    public IReadOnlyList<ManagerButton> ManagerButtons => managerButtons;

    private void InitManagerButtons()
    {
        // Cleared because this runs again on every enabling, and the list must hold only the
        // buttons found by the latest scan.
        managerButtons.Clear();
        SceneObject.GetComponentsInChildren(managerButtons, includeInactive: true);
        foreach (var button in managerButtons) button.Init(worldController!);
    }

    private void OpenDesignManager()
    {
        HideShown<DepartmentsUpgradesPopup>();
        HideShown<WorkerCustomizationPopup>();
        HideShown<TopStylistPopup>();
        if (WindowsController.Get<DesignManagerPopup>() is { IsActive: false } popup && worldController is not null) popup.Show(worldController);
    }

    private void OpenTopStylist()
    {
        HideShown<DepartmentsUpgradesPopup>();
        HideShown<WorkerCustomizationPopup>();
        HideShown<DesignManagerPopup>();
        if (WindowsController.Get<TopStylistPopup>() is { IsActive: false } popup && worldController is not null) popup.Show(worldController);
    }

    /// <summary>
    /// Touches a window only while it is active, so absent or already hidden ones are passed over.
    /// </summary>
    private static void HideShown<T>() where T : BaseWindow
    {
        if (WindowsController.Get<T>() is { IsActive: true } window) window.Hide();
    }
}
