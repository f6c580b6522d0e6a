using System.Numerics;
using Data;
using Data.Users;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playtest;

/// <summary>
/// The tour's pictures of the first city as it is played: the world scene started by its own start-up, first for a
/// new player, just past its opening buildings, then for a salon some hours in, seen at the camera's middle, nearest and farthest zoom.
/// </summary>
public static class TourCity
{
    public const string City = "city_1";

    /// <summary>Game seconds the busy salon runs before its pictures, so customers, cars and stylists are under way.</summary>
    private const float Warmup = 200f;

    private static readonly RunLocal<FastForward?> busy = new(() => null);
    private static double closeOpened;

    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        new(City + "-empty", OpenEmpty, Nothing, () => Shown() && Time.SinceSceneLoad > 3),
        new(City + "-opening", OpenOpening, Nothing, () => Shown() && Time.SinceSceneLoad > 3),
        new(City + "-busy", () => Busy(), Nothing, () => busy.Value is { Done: true } && Still()),
        new(City + "-close", () => Busy(Close), Nothing, () => busy.Value is { Done: true } && Still() && (Serving() || Time.UnscaledElapsed - closeOpened > 30)),
        new(City + "-far", () => Busy(Far), Nothing, () => busy.Value is { Done: true } && Still()),
    ];

    private static void Nothing() { }

    private static void OpenEmpty()
    {
        Runtime.Current.Scenes.Load(City);
        busy.Value = null;
    }

    // The four opening buildings just bought, and the next room offered for sale.
    private static void OpenOpening()
    {
        DataController.Init();
        UsersController.LoadCurrent("123");
        TourSaves.WriteOpening(UsersController.CurrentUser!);
        Runtime.Current.Scenes.Load(City);
        busy.Value = null;
    }

    // The salon is made once and kept for the stops after it, which only move the camera.
    internal static void Busy(Action? view = null)
    {
        if (!busy.Value.IsAlive())
        {
            DataController.Init();
            UsersController.LoadCurrent("123");
            TourSaves.WriteBusy(UsersController.CurrentUser!);
            Runtime.Current.Scenes.Load(City);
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
        var hair = DataController.Get<BuildingsList>()!["department_1"]!;
        var focus = world.BuildingsController!.TryGetBuildingObject(hair, out var room) ? room!.CameraFocusPosition : Vector3.Zero;
        // Towards the chairs along the room's back wall.
        rig.MoveTo(0.05f, focus + new Vector3(-1.2f, 0, 1.6f), null, rig.zoomBorder.Min);
    }

    // As far out as the wheel goes, over the middle of the salon and its car park.
    private static void Far() => GameCamera.Instance?.MoveTo(0.05f, new Vector3(-14f, 0, 0), null, GameCamera.Instance.zoomBorder.Max);

    // The close view waits, a while at most, for a stylist at work.
    private static bool Serving() =>
        Runtime.Current.Scenes.FindFirst<WorldController>()?.BuildingsController is { } buildings
        && buildings.TryGetBuildingObject(DataController.Get<BuildingsList>()!["department_1"]!, out var room)
        && room!.Workers.Count(w => w.Customer is not null) >= 2;

    private static bool Shown() => Runtime.Current.Scenes.FindFirst<WorldController>() is { UserInfo: not null };

    internal static bool BusyDone => busy.Value is { Done: true };

    /// <summary>The busy salon has lived its while and the camera rests.</summary>
    internal static bool BusyReady => BusyDone && Still();

    internal static bool Still() => GameCamera.Instance is { IsFlying: false };

    /// <summary>Runs game time faster until the salon has lived a while, no more than a fifth of a second a frame so walkers keep their paths; then shows the view asked for.</summary>
    private sealed class FastForward : Behaviour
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
