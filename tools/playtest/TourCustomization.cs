/*
 * Builds stops that open customisation popups inside the callback given to TourCity.Busy, so they
 * act on a working city. Stop wraps each opening action with shared closing and readiness rules,
 * while Interior, Worker and Warning drive the popups through the same handlers a click would
 * reach. The opening time is shared by the stops, which works because the tour has one open at a
 * time.
 */
using Data;
using Game;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine;
using Tallowen.Windows;
using static Game.Buildings.WorkerCustomizationShower;

namespace GlossAvenue.Playtest;

/// <summary>The customisation screens over the busy first city: the interior tab and its paging, the worker's looks and its stage's reactions.</summary>
public static class TourCustomization
{
    /// <summary>
    /// Stamped inside the city's callback, just before the popup opens, so time spent before that
    /// callback does not count towards the 2.6 seconds the readiness test asks for.
    /// </summary>
    private static double openedAt;

    /// <summary>
    /// For Interior, a row of -1 turns the page, and other rows count only with true as the last
    /// argument: (2, 3, true) tries on index 3 of type 2, while (0, 0, false) just shows type 0.
    /// </summary>
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        Stop("interior", () => Interior(0, 0, false)),
        Stop("interior-try", () => Interior(2, 3, true)),
        Stop("interior-walls-page2", () => Interior(0, -1, false)),
        Stop("worker", () => Worker(null, false)),
        Stop("worker-service", () => Worker(null, true)),
        Stop("worker-change", () => Worker(EmotionType.Change, false)),
        Stop("worker-like", () => Worker(EmotionType.Like, false)),
        Stop("worker-dislike", () => Worker(EmotionType.Dislike, false)),
        Stop("worker-inactivity", () => Worker(EmotionType.Inactivity, false)),
        Stop("worker-warning", Warning),
    ];

    /// <summary>
    /// Names gain a prefix, so the worker stop is picked with "--only custom-worker". Closing puts
    /// away all three popups whichever stop was open, and a window that is not found is skipped.
    /// </summary>
    private static TourStops.Stop Stop(string name, Action open) => new(
        "custom-" + name,
        () => TourCity.Busy(() =>
        {
            openedAt = Time.UnscaledElapsed;
            open();
        }),
        () =>
        {
            WindowsController.Get<CustomizationBuyWarning>()?.InstantHide();
            WindowsController.Get<WorkerCustomizationPopup>()?.Hide();
            WindowsController.Get<DepartmentsUpgradesPopup>()?.Hide();
        },
        () => TourCity.BusyDone && TourCity.Still() && Time.UnscaledElapsed - openedAt > 2.6);

    private static WorldController World => Engine.Runtime.Current.Scenes.FindFirst<WorldController>()!;

    private static BuildingInfo Hair => DataController.Get<BuildingsList>()!["department_1"]!;

    // Opens the hair studio's interior on a type, then tries an option on or turns to the strip's next page.
    private static void Interior(int type, int row, bool tryOn)
    {
        if (WindowsController.Get<DepartmentsUpgradesPopup>() is not { } popup) return;
        popup.Show(Hair, 2);
        if (popup.GetComponentInChildren<DepartmentInterior>(includeInactive: true) is not { } interior) return;
        interior.interiorTypesBar?.ShowType(type);
        if (row < 0)
        {
            // As a swipe to the left ends: the next page slides in.
            interior.itemsList?.Next();
            interior.itemsList?.MoveFields(1);
        }
        else if (tryOn && interior.Datas.Count > type) interior.OnCustomizationClick(interior.Datas[type].Rows[row]);
    }

    private static void Worker(EmotionType? emotion, bool service)
    {
        if (WindowsController.Get<WorkerCustomizationPopup>() is not { } popup || World.BuildingsController is not { } buildings) return;
        if (!buildings.TryGetBuilding(Hair, out var row)) return;
        // Set before Show, so the popup already has its tab when it opens: 1 for service, 0
        // otherwise.
        if (popup.tabsController is { } tabs) tabs.currentTab = service ? 1 : 0;
        popup.Show(row!, 0, World.CheckRequirement, null);
        if (emotion is { } feeling) popup.CurrentShower?.ShowEmotion(feeling);
        // The Change stop also picks the hair model at index 4, so the list needs at least five
        // rows.
        if (emotion == EmotionType.Change && popup.DataInfos.TryGetValue(WorkerCustomizationPopup.CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model))
            popup.OnWorkerHairModelClick(model.Data.Rows[4]);
    }

    /// <summary>
    /// Opens the worker's looks, picks the hair model at index 6, then leaves through Close rather
    /// than Hide. The pick must come first, so that the popup closes with a choice pending.
    /// </summary>
    private static void Warning()
    {
        Worker(null, false);
        var popup = WindowsController.Get<WorkerCustomizationPopup>();
        if (popup is null || !popup.DataInfos.TryGetValue(WorkerCustomizationPopup.CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model)) return;
        popup.OnWorkerHairModelClick(model.Data.Rows[6]);
        popup.Close();
    }
}
