using System.Numerics;
using Data;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playtest;

/// <summary>
/// The tour's pictures of each city as it is played: the world scene started by its own start-up, first for a
/// new player, just past its opening buildings, then for a salon some hours in, seen at the camera's middle, nearest and farthest zoom.
/// </summary>
public static class TourCity
{
    public const string City = "city_1", Seaside = "city_2";

    /// <summary>Game seconds the busy salon runs before its pictures, so customers, cars and stylists are under way.</summary>
    private const float Warmup = 200f;

    private static readonly RunLocal<FastForward?> busy = new(() => null);
    private static double closeOpened;
    private static double movedToStop = -1;
    private static double boughtAt = -1;

    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        .. Stops(City),
        .. Stops(Seaside),
        // The seaside's own new room, its service line open in its popup over the busy salon.
        // The nail bar's manager at her desk, her manicurists' hands glinting.
        new(City + "-nailbar", () => Busy(City, NailBar), Nothing, () => busy.Value is { Done: true } && Still() && Time.UnscaledElapsed - closeOpened > 3),
        // The boards by the hair studio's and the nail bar's doors, across the hall from each other.
        new(City + "-boards", () => Busy(City, Boards), Nothing, () => busy.Value is { Done: true } && Still()),
        // The hair studio's chairs seen from behind the mirrors, where a customer holds up her hand mirror.
        new(City + "-mirror", () => Busy(City, Mirror), Nothing, () => busy.Value is { Done: true } && Still() && (Serving() || Time.UnscaledElapsed - closeOpened > 30)),
        // The smiley's statistics unfolded over the busy salon.
        new(City + "-stats", () => Busy(City, Stats), Stats, () => busy.Value is { Done: true } && Still()),
        // The make-up room just bought in the busy salon, its construction counting down over the site.
        new(City + "-building", () => { boughtAt = double.MaxValue; Busy(City, Build); }, Nothing, () => busy.Value is { Done: true } && Still() && Time.UnscaledElapsed - boughtAt > 3),
        new(Seaside + "-browbar", () => Busy(Seaside, BrowBar), () => Tallowen.Windows.WindowsController.Get<Game.Popups.DepartmentsUpgradesPopup>()?.InstantHide(),
            () => busy.Value is { Done: true } && Still()),
    ];

    private static void NailBar()
    {
        closeOpened = Time.UnscaledElapsed;
        var world = Runtime.Current.Scenes.FindFirst<WorldController>()!;
        var nails = (Game.Buildings.Department)world.BuildingsController!.Departments.First(d => d.BuildingInfo?.Name == "department_2");
        if (nails.BuildingInfo is DepartmentInfo { ManagerTalent: { } talent } && world.UserInfo!.Bonuses.GetTalent(talent.Name) == 0)
            world.UserInfo.Bonuses.AddTalent(talent);
        nails.Refresh();
        var focus = nails.BuildingObject!.CameraFocusPosition;
        GameCamera.Instance?.MoveTo(0.05f, focus + new Vector3(0.8f, 0, 1.2f), null, GameCamera.Instance.zoomBorder.Min);
    }

    private static void Mirror()
    {
        closeOpened = Time.UnscaledElapsed;
        var world = Runtime.Current.Scenes.FindFirst<WorldController>()!;
        var hair = DataController.Get<BuildingsList>()!["department_1"]!;
        var focus = world.BuildingsController!.TryGetBuildingObject(hair, out var room) ? room!.CameraFocusPosition : Vector3.Zero;
        GameCamera.Instance?.MoveTo(0.05f, focus + new Vector3(-1.2f, 0, 1.6f), new Vector3(0, 160f, 0), GameCamera.Instance.zoomBorder.Min);
    }

    // Opens the statistics on the first call and folds them away again on the second.
    private static void Stats() => Runtime.Current.Scenes.FindFirst<Game.UI.StatsShower>()?.Click();

    private static void Boards() =>
        GameCamera.Instance?.MoveTo(0.05f, new Vector3(0, 0, -2f), null, GameCamera.Instance.zoomBorder.Min);

    private static void BrowBar() =>
        Runtime.Current.Scenes.FindFirst<WorldController>()?.Context.Window<Game.Popups.DepartmentsUpgradesPopup>()?.Show(DataController.Get<BuildingsList>()!["department_5"], 0);

    private static TourStops.Stop[] Stops(string city) =>
    [
        new(city + "-empty", () => OpenEmpty(city), Nothing, () => Shown() && Time.SinceSceneLoad > 3),
        new(city + "-opening", () => OpenOpening(city), Nothing, () => Shown() && Time.SinceSceneLoad > 3),
        new(city + "-busy", () => Busy(city), Nothing, () => busy.Value is { Done: true } && Still()),
        new(city + "-close", () => Busy(city, Close), Nothing, () => busy.Value is { Done: true } && Still() && (Serving() || Time.UnscaledElapsed - closeOpened > 30)),
        new(city + "-far", () => Busy(city, Far), Nothing, () => busy.Value is { Done: true } && Still()),
        new(city + "-busstop", () => { OpenOpening(city); movedToStop = -1; }, Nothing, () => AtBusStop(city)),
    ];

    // The opening salon seen close at its bus shelter, where two people wait at the kerb.
    private static bool AtBusStop(string city)
    {
        // The opening salon flies the camera to its next offer first; the stop waits for that to end.
        if (!Shown() || Time.SinceSceneLoad < 8 || GameCamera.Instance is not { } rig || rig.IsFlying) return false;
        if (movedToStop < 0)
        {
            var stop = Array.Find(GlossAvenue.Content.Cities.CityWorld.Cities, c => c.Layout.Key == city).Layout.BusStop;
            rig.MoveTo(0.05f, stop, null, rig.zoomBorder.Min);
            movedToStop = Time.SinceSceneLoad;
            return false;
        }
        return Time.SinceSceneLoad - movedToStop > 1.5;
    }

    // Bought as the player buys it, and seen at the camera's usual zoom.
    private static void Build()
    {
        var world = Runtime.Current.Scenes.FindFirst<WorldController>()!;
        var room = DataController.Get<BuildingsList>()!["department_3"]!;
        world.UserInfo!.Wallet.Add(new Data.Users.WalletInfo.Price(Data.Users.WalletInfo.MoneyType.Soft, 1_000_000));
        world.BuildingsController!.BuyBuilding(room);
        boughtAt = Time.UnscaledElapsed;
        var focus = world.BuildingsController.TryGetBuildingObject(room, out var site) ? site!.CameraFocusPosition : Vector3.Zero;
        // At the usual turn too, whichever way an earlier stop left the camera.
        GameCamera.Instance?.MoveTo(0.05f, focus, new Vector3(0, 45f, 0), 13f);
    }

    /// <summary>The busy salon has run its warm-up and stands still for a picture.</summary>
    internal static bool BusyDone => busy.Value is { Done: true } && Still();

    private static void Nothing() { }

    // A new player's first look; the second city is a player's who has just moved there.
    private static void OpenEmpty(string city)
    {
        if (city != City)
        {
            TourSaves.Move(TourSaves.LoadPlayer(), city);
        }
        Runtime.Current.Scenes.Load(city);
        busy.Value = null;
    }

    // The four opening buildings just bought, and the next room offered for sale.
    private static void OpenOpening(string city)
    {
        var user = TourSaves.LoadPlayer();
        TourSaves.Move(user, city);
        TourSaves.WriteOpening(user);
        Runtime.Current.Scenes.Load(city);
        busy.Value = null;
    }

    // The salon is made once and kept for the stops after it, which only move the camera.
    internal static void Busy(Action? view = null) => Busy(City, view);

    internal static void Busy(string city, Action? view = null)
    {
        if (!busy.Value.IsAlive() || Runtime.Current.Scenes.Active.Name != city)
        {
            var user = TourSaves.LoadPlayer();
            TourSaves.Move(user, city);
            TourSaves.WriteBusy(user, city != City);
            Runtime.Current.Scenes.Load(city);
            busy.Value = new SceneObject("TourFastForward").AddComponent<FastForward>();
            busy.Value.Target = Warmup;
        }
        busy.Value!.Then = view;
    }

    private static void Close()
    {
        closeOpened = Time.UnscaledElapsed;
        if (GameCamera.Instance is not { } rig) return;
        var world = Runtime.Current.Scenes.FindFirst<WorldController>()!;
        var hair = DataController.Get<BuildingsList>()![CloseRoom()]!;
        var focus = world.BuildingsController!.TryGetBuildingObject(hair, out var room) ? room!.CameraFocusPosition : Vector3.Zero;
        // Towards the chairs along the room's back wall.
        rig.MoveTo(0.05f, focus + new Vector3(-1.2f, 0, 1.6f), null, rig.zoomBorder.Min);
    }

    // As far out as the wheel goes, over the middle of the salon and its car park.
    private static void Far() => GameCamera.Instance?.MoveTo(0.05f, new Vector3(-14f, 0, 0), null, GameCamera.Instance.zoomBorder.Max);

    // The close view waits, a while at most, for a stylist at work.
    private static bool Serving() =>
        Runtime.Current.Scenes.FindFirst<WorldController>()?.BuildingsController is { } buildings
        && buildings.TryGetBuildingObject(DataController.Get<BuildingsList>()![CloseRoom()]!, out var room)
        && room!.Workers.Count(w => w.Customer is not null) >= 2;

    // The first city is seen at its hair studio, the seaside at its brow bar.
    private static string CloseRoom() => Runtime.Current.Scenes.Active.Name == City ? "department_1" : "department_5";

    private static bool Shown() => Runtime.Current.Scenes.FindFirst<WorldController>() is { UserInfo: not null };

    /// <summary>The busy salon has lived its while and the camera rests.</summary>
    internal static bool BusyReady => BusyDone && Still();

    internal static bool Still() => GameCamera.Instance is { IsFlying: false };

    /// <summary>Runs game time faster until the salon has lived a while, no more than a fifth of a second a frame so walkers keep their paths; then shows the view asked for.</summary>
    internal sealed class FastForward : Behaviour
    {
        private const float Fastest = 8f, LongestStep = 0.2f;
        private double start = -1;

        public float Target { get; set; }

        public Action? Then { get; set; }

        public bool Done { get; private set; }

        protected override void OnFrame()
        {
            if (start < 0) start = Time.Elapsed;
            if (!Done && Time.Elapsed - start < Target)
            {
                Time.Scale = Math.Clamp(LongestStep / Math.Max(Time.UnscaledDelta, 1e-3f), 1f, Fastest);
                return;
            }
            Time.Scale = 1f;
            Done = true;
            Then?.Invoke();
            Then = null;
        }
    }
}
