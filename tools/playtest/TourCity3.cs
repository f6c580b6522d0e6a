/*
 * Lists the downtown's stops, each with a name, an action that opens it, one that clears up after
 * it and a test for when it is ready. The arrival stop loads the city with an empty purse. The
 * other stops share one salon: the first to open it writes a developed save, loads the scene and
 * starts a fast-forward, and later ones only hand that fast-forward a new view to show.
 */
using System.Numerics;
using Data;
using Data.Users;
using Game;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>
/// The tour's pictures of the downtown: a player just arrived with no coins, then the flagship salon a while into
/// play, seen at the middle zoom, close on the tanning studio, and as far out as the wheel goes.
/// </summary>
public static class TourCity3
{
    public const string City = "city_3";

    /// <summary>
    /// Game seconds, not real ones: at the fast-forward's top speed of 8 they still take 25 real
    /// seconds.
    /// </summary>
    private const float Warmup = 200f;

    /// <summary>
    /// Null until a salon is opened, and again after an arrival.
    /// </summary>
    private static readonly RunLocal<TourCity.FastForward?> busy = new(() => null);

    /// <summary>
    /// The position in Upgrades is the upgrade group and the number is the level to reach, so
    /// department_1 gets level 20 in group 0, 6 in group 1 and 2 in group 2.
    /// </summary>
    private static readonly (string Name, int[] Upgrades)[] Busy =
    [
        ("department_1", [20, 6, 2]),
        ("department_2", [16, 5, 2]),
        ("department_3", [12, 4, 2]),
        ("department_4", [8, 3, 1]),
        ("department_5", [7, 2, 1]),
        ("department_6", [6, 2, 1]),
        ("cashier_1", [6]),
        ("cashier_2", [4]),
        ("cashier_3", [2]),
        ("parking", [5]),
        ("advertisement", [5]),
    ];

    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        new(City + "-arrive", Arrive, Nothing, () => Shown() && Time.SinceSceneLoad > 3),
        new(City + "-busy", () => Open(), Nothing, () => busy.Value is { Done: true } && Still()),
        new(City + "-close", () => Open(Close), Nothing, () => busy.Value is { Done: true } && Still()),
        new(City + "-far", () => Open(Far), Nothing, () => busy.Value is { Done: true } && Still()),
        new(City + "-tanning", () => Open(Tanning), HidePopup, () => busy.Value is { Done: true } && Still() && Popup() is { IsActive: true }),
    ];

    private static DepartmentsUpgradesPopup? Popup() => Tallowen.Windows.WindowsController.Get<DepartmentsUpgradesPopup>();

    // The tanning studio's own popup over its room, on its services.
    private static void Tanning() => Runtime.Current.Scenes.FindFirst<WorldController>()?.Context.Window<DepartmentsUpgradesPopup>()?.Show(DataController.Get<BuildingsList>()!["department_6"]!, 0);

    /// <summary>
    /// Run when the tanning stop is over, so the popup does not stay in front of a later view.
    /// </summary>
    private static void HidePopup() => Popup()?.InstantHide();

    private static void Nothing() { }

    // Moved on from the second city with nothing in the purse: only the free opening buildings are on offer.
    private static void Arrive()
    {
        var user = TourSaves.LoadPlayer();
        user.Worlds.ChooseWorld(DataController.Get<WorldsList>()![City]!);
        user.Wallet.Set(MoneyType.Soft, 0);
        Runtime.Current.Scenes.Load(City);
        // Drops the old salon's fast-forward, so the next Open writes and loads a salon afresh.
        busy.Value = null;
    }

    private static void Open(Action? view = null)
    {
        // A living fast-forward means the salon is already there and warmed up or warming up, so
        // it is reused.
        if (!busy.Value.IsAlive())
        {
            var user = TourSaves.LoadPlayer();
            user.Worlds.ChooseWorld(DataController.Get<WorldsList>()![City]!);
            // Done before the scene loads, so that the city starts with these buildings in the
            // player's state.
            Write(user);
            Runtime.Current.Scenes.Load(City);
            busy.Value = new SceneObject("TourFastForward").AddComponent<TourCity.FastForward>();
            busy.Value.Target = Warmup;
        }
        // Runs once, on the first frame after the warm-up, or on the next frame if that is already
        // over.
        busy.Value!.Then = view;
    }

    private static void Write(UserInfo user)
    {
        var row = user.Worlds.CurrentWorldState;
        var catalogue = DataController.Get<BuildingsList>()!;
        foreach (var (name, upgrades) in Busy)
        {
            // A name the catalogue lacks is skipped.
            if (catalogue[name] is not { } info) continue;
            if (row.GetBuildingState(info) is null)
            {
                row.BuyBuilding(info);
                // Ends construction at once, so the room is not shown as a building site.
                row.GetBuildingState(info)!.SetConstructionStageDone();
            }
            var state = row.GetBuildingState(info)!;
            // Missing upgrades count as level 0. For cashier_1 that means buying in group 0 until
            // its level reads 6; the loop ends only because purchases raise the level.
            for (var group = 0; group < upgrades.Length; group++)
                while ((state.Upgrades?[group] ?? 0) < upgrades[group]) row.BuyUpgrade(info, group);
        }
        // Set after the purchases, so the balances shown do not depend on what those did to the
        // purse.
        user.Wallet.Set(MoneyType.Soft, 250000);
        user.Wallet.Set(MoneyType.Hard, 42);
        // Visited alone (--only), the downtown must not meet the rating question or a half-shown HUD either.
        Runtime.Current.Preferences.SetInt(Game.Popups.RateUs.RateUsController.ShowedKey, 1);
        DataController.SystemPreferences.SetInt(Game.UI.PrestigeIndicator.FirstTutorialStepKey, 100);
    }

    private static void Close()
    {
        if (GameCamera.Instance is not { } rig) return;
        var world = Runtime.Current.Scenes.FindFirst<WorldController>()!;
        var tanning = DataController.Get<BuildingsList>()!["department_6"]!;
        // Without a building object the camera aims near the world's origin instead.
        var focus = world.BuildingsController!.TryGetBuildingObject(tanning, out var room) ? room!.CameraFocusPosition : Vector3.Zero;
        rig.MoveTo(0.05f, focus + new Vector3(-1.2f, 0, 1.2f), null, rig.zoomBorder.Min);
    }

    private static void Far() => GameCamera.Instance?.MoveTo(0.05f, new Vector3(14f, 0, 0), null, GameCamera.Instance.zoomBorder.Max);

    private static bool Shown() => Runtime.Current.Scenes.FindFirst<WorldController>() is { UserInfo: not null };

    /// <summary>
    /// False while there is no camera, so a stop cannot count as ready before one exists.
    /// </summary>
    private static bool Still() => GameCamera.Instance is { IsFlying: false };
}
