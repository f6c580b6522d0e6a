/*
 * Sets up a small world scene for tests: a camera rig, a full-size touch surface and a raycaster,
 * wired together by the surface's events. The constructors register the scenes, set the screen
 * size, load the world and run one frame, so a test can use the rig, camera and surface at once.
 * Taps are both recorded in a list and passed to the raycaster, while drags, zooms and rotations
 * go to the camera rig.
 */
using System.Numerics;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Ranges;

namespace GlossAvenue.Game.Tests.World;

/// <summary>A headless world with a camera rig, the touch surface under an empty interface, and the tap selection.</summary>
public sealed class WorldFixture : TestRuntime
{
    public const string Scene = "World";

    public WorldFixture() : this(new List<Vector2>())
    {
    }

    /// <summary>
    /// The list is created by the public constructor and passed in because the scene callback given
    /// to the base constructor needs it before this instance's own members can be used. Build and
    /// Taps therefore share one list.
    /// </summary>
    private WorldFixture(List<Vector2> taps)
        : base(runtime =>
        {
            runtime.Scenes.Register(Scene, _ => Build(taps));
            // An empty scene, so that a test can leave the world and see what survives.
            runtime.Scenes.Register("Other", _ => { });
        }, new HeadlessOptions())
    {
        Taps = taps;
        Host.SetScreen(540, 960);
        Runtime.Scenes.Load(Scene);
        Step();
    }

    public GameCamera Rig => GameCamera.Instance!;

    public Camera Camera => Camera.Main!;

    public InputCanvas Surface => Runtime.Scenes.FindFirst<InputCanvas>()!;

    public List<Vector2> Taps { get; }

    /// <summary>
    /// Half of the 540 by 960 screen set in the constructor; the two must change together.
    /// </summary>
    public Vector2 Middle => new(270, 480);

    private static void Build(List<Vector2> taps)
    {
        var pivot = new SceneObject("Rig");
        pivot.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        var rig = pivot.AddComponent<GameCamera>();
        rig.rotatePoint = pivot.Transform;
        rig.rotateSensitive = 1f;
        rig.anglesBorder = new FloatRange(0, 90);
        rig.zoomSensitive = -20f;
        rig.zoomBorder = new FloatRange(6, 16);
        rig.dragSensitive = 1.2f;
        rig.positionBorderX = new FloatRange(-20, 20);
        rig.positionBorderZ = new FloatRange(-30, 30);
        var eye = new SceneObject("Camera", pivot.Transform) { Tag = Camera.MainTag };
        eye.Transform.LocalEulerAngles = new Vector3(40, 0, 0);
        // Places the camera 50 units back from the pivot along its own tilted Z axis, so the
        // rotation must be set first. At 40 degrees that is about 38 units level and 32 in height.
        eye.Transform.LocalPosition = -Vector3.Transform(Vector3.UnitZ, eye.Transform.LocalRotation) * 50;
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 10;

        var canvas = SceneObject.Create<RectTransform>("Input");
        canvas.AddComponent<Canvas>().SortingOrder = -100;
        canvas.AddComponent<CanvasScaler>();
        var surface = SceneObject.Create<RectTransform>("Surface", canvas.Transform);
        ((RectTransform)surface.Transform).Fill();
        surface.AddComponent<Image>().Color = Color.Clear;
        var input = surface.AddComponent<InputCanvas>();
        var raycaster = surface.AddComponent<ClickRaycaster>();
        input.OnTapEvent.AddListener(taps.Add);
        input.OnTapEvent.AddListener(raycaster.Click);
        // The rig is looked up at each event, so a gesture made while there is no rig is ignored.
        input.OnDragEvent.AddListener(d => GameCamera.Instance?.OnDrag(d));
        input.OnZoomEvent.AddListener(z => GameCamera.Instance?.OnZoom(z));
        input.OnRotateEvent.AddListener(r => GameCamera.Instance?.OnRotate(r));
    }
}
