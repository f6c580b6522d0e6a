/*
 * Checks the street's camera rig, tap picking, pooled effects and particle pictures through
 * simulated input and time. The constructor installs the world, registers a small scene with only
 * the camera and input canvas, and loads it at 540 by 960 pixels. Tests then drive the host with
 * drags, wheel turns, clicks and elapsed time, and read the results from the camera or the pool.
 * Clickable boxes made by Box report into the clicked list, which the picking test compares.
 */
using System.Numerics;
using Data.Users;
using Game;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.World;

public sealed class WorldContentTests : IDisposable
{
    private readonly TestRuntime run;
    /// <summary>
    /// Names of the boxes tapped, in order. xUnit creates a new instance for each test, so the list
    /// starts empty each time.
    /// </summary>
    private readonly List<string> clicked = new();

    public WorldContentTests()
    {
        run = new TestRuntime(runtime =>
        {
            WorldContent.Install(runtime);
            runtime.Scenes.Register("Street", _ =>
            {
                runtime.Resources.GetTemplate(GameCamera.AssetPath)!.Instantiate();
                runtime.Resources.GetTemplate(WorldRig.InputCanvasPath)!.Instantiate();
            });
        });
        // Set before the scene loads, so the camera and canvas start with the portrait size that
        // the pixel checks assume.
        Host.SetScreen(540, 960);
        run.Runtime.Scenes.Load("Street");
        run.Step();
    }

    private HeadlessHost Host => run.Host;

    private Camera Camera => Camera.Main!;

    /// <summary>
    /// Half of the 540 by 960 screen; it must change together with that size.
    /// </summary>
    private Vector2 Middle => new(270, 480);

    [Fact]
    public void The_rig_pans_zooms_and_turns_under_the_mouse_and_a_tap_picks_by_priority()
    {
        var pivot = GameCamera.Instance!.Position;
        var size = Camera.OrthographicSize;
        var yaw = GameCamera.Instance.rotatePoint!.LocalEulerAngles.Y;

        // Projects the same world point before and after the drag. Its shift on screen should
        // equal the pointer's shift of (-80, 40), give or take 2 pixels.
        var ground = Camera.WorldToScreenPoint(pivot);
        Host.Drag(Middle, Middle + new Vector2(-80, 40), steps: 15);
        var moved = Camera.WorldToScreenPoint(pivot) - ground;
        // The pavement stays under the finger.
        Assert.Equal(-80, moved.X, tolerance: 2);
        Assert.Equal(40, moved.Y, tolerance: 2);

        Host.Wheel(Middle, new Vector2(0, 1));
        // A smaller orthographic size shows less of the world, so wheel up zooms in.
        Assert.True(Camera.OrthographicSize < size);

        Host.PointerDown(Middle, PointerButton.Right);
        // Moves the held right button in 20 steps of 4 pixels, ending at the 80 pixels where it is
        // released.
        for (var i = 1; i <= 20; i++) Host.PointerDown(Middle + new Vector2(i * 4, 0), PointerButton.Right);
        Host.PointerUp(Middle + new Vector2(80, 0), PointerButton.Right);
        // Compared at one decimal, so a tiny rounding drift does not count as a turn.
        Assert.NotEqual(yaw, GameCamera.Instance.rotatePoint.LocalEulerAngles.Y, 1);
        Assert.Empty(clicked);

        // The car stands behind the bench along the view, and its priority wins.
        var ray = Camera.ScreenPointToRay(Middle);
        // Both boxes lie on the ray through the middle of the screen, so a single tap meets both.
        Box("bench", ray.GetPoint(55), priority: 0);
        Box("car", ray.GetPoint(60), priority: 2);
        Host.Click(Middle);
        Assert.Equal(["car"], clicked);
    }

    [Fact]
    public void At_the_widest_zoom_the_salon_its_car_park_and_billboard_fit_a_portrait_window_in_front_of_the_lens()
    {
        var rig = GameCamera.Instance!;
        Camera.OrthographicSize = rig.zoomBorder.Max;
        var l = GlossAvenue.Content.Cities.City1.Layout;
        // Ground corners and raised ones are mixed, because height also shifts a point on a tilted
        // view: the far salon side is taken at 6 units up and the billboard at 8.
        Vector3[] corners =
        [
            new(l.SalonMin.X, 0, l.SalonMin.Y), new(l.SalonMax.X, 0, l.SalonMin.Y), new(l.SalonMax.X, 6f, l.SalonMax.Y), new(l.SalonMin.X, 6f, l.SalonMax.Y),
            new(l.CarParkMin.X, 0, l.CarParkMin.Y), new(l.CarParkMin.X, 0, l.CarParkMax.Y), new(l.CarParkMax.X, 0, l.CarParkMax.Y), l.Billboard + new Vector3(0, 8f, 0),
        ];
        var seen = corners.Select(c => Camera.WorldToScreenPoint(c)).ToList();
        // An orthographic view fits them wherever it is panned, if their spread does.
        Assert.True(seen.Max(p => p.X) - seen.Min(p => p.X) < 540);
        Assert.True(seen.Max(p => p.Y) - seen.Min(p => p.Y) < 960);
        // Screen coordinates start at the bottom left, so these are the two lower corners, where
        // the view meets the ground nearest the camera.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(540, 0)])
        {
            var ray = Camera.ScreenPointToRay(corner);
            // Solves for the ray's crossing with height zero: from height 40 with a direction of
            // -0.5 down, the distance is 80.
            var ground = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
            // Z is the depth from the camera, so something 3 units tall at the lower edge must not
            // be cut by the near plane.
            Assert.True(Camera.WorldToScreenPoint(ground + new Vector3(0, 3f, 0)).Z > Camera.NearClip);
        }
    }

    [Fact]
    public void Pooled_labels_and_bursts_take_their_looks_from_the_templates_and_free_themselves()
    {
        var pool = ObjectsController.Instance!;
        Assert.NotNull(pool.canvas);

        var label = pool.Get(WorldEffects.MoneyLabel)!;
        label.Show(new WalletInfo.Price(WalletInfo.MoneyType.Hard, 25), new Vector3(0, 2, 0));
        // A label in the world stands free of any parent, while the interface version below must
        // hang under the pool's canvas to be drawn.
        Assert.Null(label.Transform.Parent);
        Assert.Equal("+25", label.text!.Text);
        Assert.Same(Data.Icons.Instance!.Get(WalletInfo.MoneyType.Hard), label.icon!.Sprite);
        Assert.NotNull(label.icon.Sprite);
        var screenLabel = pool.Get(WorldEffects.MoneyLabelUI)!;
        screenLabel.Show(1500, new Vector3(270, 480, 0));
        Assert.Same(pool.canvas!.Transform, screenLabel.Transform.Parent);

        var burst = pool.Get(WorldEffects.CoinBurst)!;
        // The target is passed as a function rather than a fixed point, and all 8 coins must be in
        // flight straight after Show.
        burst.Show(Vector3.Zero, () => new Vector3(60, 900, 0), label.icon.Sprite, 8, 0.4f);
        Assert.Equal(8, burst.CoinsInFlight);

        var sparkle = ObjectsController.ShowEffect(WorldEffects.Sparkle, Vector3.Zero)!;
        var confetti = ObjectsController.ShowEffect(WorldEffects.Confetti, Vector3.Zero)!;
        // A short run first proves the effects really play; without it, effects that never started
        // would pass the checks after the longer run.
        Host.Run(TimeSpan.FromSeconds(0.2));
        Assert.True(sparkle.IsActive && confetti.IsActive);

        Host.Run(TimeSpan.FromSeconds(3));
        Assert.False(label.IsActive);
        Assert.False(screenLabel.IsActive);
        Assert.False(burst.IsActive);
        Assert.False(sparkle.IsActive);
        Assert.False(confetti.IsActive);
    }

    [Fact]
    public void Particle_pictures_are_solid_in_the_middle_and_clear_at_the_corners()
    {
        foreach (var picture in new[] { EffectSprites.Sparkle, EffectSprites.Confetti, EffectSprites.Glow })
        {
            Assert.True(Alpha(picture, 32, 32) > 200, picture.Name);
            Assert.Equal(0, Alpha(picture, 1, 1));
            Assert.Equal(0, Alpha(picture, 62, 62));
        }
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Pixels are stored row by row with four bytes each and alpha last. On a picture 64 wide, the
    /// point (32, 32) starts at byte 8320 and its alpha is at 8323.
    /// </summary>
    private static byte Alpha(Texture2D texture, int x, int y) => texture.Pixels[(y * texture.Width + x) * 4 + 3];

    /// <summary>
    /// Puts a one-unit cube with a click handler into the scene; the name identifies it in the
    /// clicked list.
    /// </summary>
    private void Box(string name, Vector3 at, int priority)
    {
        var box = new SceneObject(name);
        box.Transform.Position = at;
        box.AddComponent<BoxCollider>().Size = Vector3.One;
        var clickable = box.AddComponent<ClickableObject>();
        clickable.clickPriority = priority;
        clickable.onClick.AddListener(() => clicked.Add(name));
    }
}
