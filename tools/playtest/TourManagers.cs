/*
 * Opens overview popups inside the callback given to TourCity.Busy, handing each the
 * WorldController found in the scene; without a window or a world, nothing opens.
 */
using Game;
using Game.Popups;
using GlossAvenue.Engine;
using Tallowen.Windows;

namespace GlossAvenue.Playtest;

/// <summary>The managers, design and stylist overviews over the busy salon, whose rooms they picture and whose stylists they list.</summary>
public static class TourManagers
{
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        Stop<ManagersPopup>("Managers", (p, world) => p.Show(world)),
        Stop<DesignManagerPopup>("DesignManager", (p, world) => p.Show(world), p => p.Grabber is not { Busy: true }),
        Stop<TopStylistPopup>("TopStylist", (p, world) => p.Show(world)),
    ];

    /// <summary>
    /// The tour holds at a stop until Ready is true, so the window must become active. The optional
    /// settled test adds a condition, as DesignManager does to wait while its grabber is busy.
    /// </summary>
    private static TourStops.Stop Stop<T>(string name, Action<T, WorldController> open, Func<T, bool>? settled = null) where T : BaseWindow => new(
        name,
        () => TourCity.Busy(() =>
        {
            if (WindowsController.Get<T>() is { } window && Runtime.Current.Scenes.FindFirst<WorldController>() is { } world) open(window, world);
        }),
        () => WindowsController.Get<T>()?.InstantHide(),
        () => TourCity.BusyReady && WindowsController.Get<T>() is { IsActive: true } window && (settled?.Invoke(window) ?? true));
}
