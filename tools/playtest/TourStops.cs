using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Screens;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;
using VIPCustomers = Data.VIPCustomers;

namespace GlossAvenue.Playtest;

/// <summary>The screens the tour visits, in order: each opens its window filled as the game would fill it.</summary>
public static class TourStops
{
    /// <summary>
    /// A stop: the window class it shows, how to open it, and how to put it away again; a stop that needs time in
    /// the world before its picture says when it is ready.
    /// </summary>
    public sealed record Stop(string Name, Action Open, Action Close, Func<bool>? Ready = null);

    public static IReadOnlyList<Stop> All { get; } =
    [
        For<YesNoPopup>(p => p.Show(Localizator.Get(BackTracker.QuitKey), null, null)),
        For<YesNoWithTitlePopup>(p => p.Show(Icons.Get("crystals"), Localizator.Get("skip_construction_title").Upper(),
            Localizator.Get("skip_construction_message"), null, null)),
        For<NotePopup>(p => p.Show(PopupShell.Middle(p), new Vector3(0, 160, 0), NotePopup.Allow.CenterBottom, Localizator.Get("ad_not_ready"))),
        For<DeliveryBoyPopup>(p => p.Show(new VIPCustomers.VIPCustomerInfo("vip_diva", Icons.Get("prestige"), null), new Price(MoneyType.Soft, 12500), null, null)),
        TourSdkScreens.PolicyPage,
        TourSdkScreens.PersonalizationPage,
        TourSdkScreens.RestartBox,
        TourSdkScreens.AdCard,
        TourDebugMenu.Stop,
        TourTutorial.Stop,
        TourLoading.Stop,
        .. TourPopups.All,
        .. TourHudScreens.All,
        .. TourMiniGames.All,
        .. TourShop.All,
        .. TourBoosts.Popups,
        // The city comes last: it leaves the title's street behind.
        .. TourCity.All,
        .. TourBoosts.City,
        .. TourCity3.All,
        .. TourCustomization.All,
        .. TourManagers.All,
    ];

    private static Stop For<T>(Action<T> open) where T : BaseWindow => new(
        typeof(T).Name,
        () => { if (WindowsController.Get<T>() is { } window) open(window); },
        () => WindowsController.Get<T>()?.InstantHide());
}
