using System.Numerics;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Ranges;

namespace GlossAvenue.Content.World;

/// <summary>The world's camera rig, its touch surface and the pool's own canvas, as the world scene places them.</summary>
public static class WorldRig
{
    public const string InputCanvasPath = "Game/InputCanvas";

    /// <summary>Beneath every other canvas, so the surface hears only the touches no control takes.</summary>
    public const int InputSortingOrder = -1000;

    /// <summary>Over the interface, so coins and labels fly across the HUD.</summary>
    public const int PoolSortingOrder = 900;

    /// <summary>An orthographic view pitched 40 degrees and turned 45, panned, pinched and twisted within the city.</summary>
    public static readonly Template<GameCamera> Camera = Rig(new FloatRange(-30, 30), new FloatRange(-30, 30));

    /// <summary>The rig for a city whose buildings lie within these ranges of the pivot's x and z.</summary>
    public static Template<GameCamera> Rig(FloatRange x, FloatRange z) => new("GameCamera", () =>
    {
        var pivot = new SceneObject("GameCamera");
        pivot.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        var rig = pivot.AddComponent<GameCamera>();
        rig.rotatePoint = pivot.Transform;
        rig.rotateSensitive = 1f;
        rig.anglesBorder = new FloatRange(0, 90);
        // A spread of the fingers or a wheel turned away from the player zooms in: a smaller orthographic size.
        rig.zoomSensitive = -24f;
        // Nearest, a room fills a phone's width; farthest, the salon, its car park and the billboard all fit a
        // portrait window at the usual turn.
        rig.zoomBorder = new FloatRange(6, 48);
        // Twice a portrait window's aspect keeps the pavement under the finger.
        rig.dragSensitive = 1.125f;
        (rig.positionBorderX, rig.positionBorderZ) = (x, z);
        var eye = new SceneObject("MainCamera", pivot.Transform) { Tag = GlossAvenue.Engine.Rendering.Camera.MainTag };
        eye.Transform.LocalEulerAngles = new Vector3(40, 0, 0);
        // Far enough back that the bottom of the widest view is still in front of the lens.
        eye.Transform.LocalPosition = -Vector3.Transform(Vector3.UnitZ, eye.Transform.LocalRotation) * 150;
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 13;
        camera.NearClip = 0.5f;
        camera.FarClip = 400;
        camera.Background = Color.FromHex("#BFE8FA");
        return rig;
    });

    /// <summary>The full-screen touch surface, wired to the camera and to the tap selection.</summary>
    public static readonly Template<InputCanvas> Input = new("InputCanvas", () =>
    {
        var root = SceneObject.Create<RectTransform>("InputCanvas");
        root.AddComponent<Canvas>().SortingOrder = InputSortingOrder;
        root.AddComponent<CanvasScaler>();
        var surface = SceneObject.Create<RectTransform>("Surface", root.Transform);
        ((RectTransform)surface.Transform).Fill();
        surface.AddComponent<Image>().Color = Color.Clear;
        var input = surface.AddComponent<InputCanvas>();
        var taps = surface.AddComponent<ClickRaycaster>();
        (taps.maxDistance, taps.usePriority) = (500f, true);
        input.OnTapEvent.AddListener(taps.Click);
        input.OnDragEvent.AddListener(static d => GameCamera.Instance?.OnDrag(d));
        input.OnZoomEvent.AddListener(static z => GameCamera.Instance?.OnZoom(z));
        input.OnRotateEvent.AddListener(static r => GameCamera.Instance?.OnRotate(r));
        return input;
    });

    /// <summary>The pool, with a canvas of its own for the labels and coins it hands out.</summary>
    public static readonly Template<ObjectsController> Pool = new("ObjectsController", () =>
    {
        var pool = new SceneObject("ObjectsController").AddComponent<ObjectsController>();
        var canvas = SceneObject.Create<RectTransform>("PoolCanvas", pool.Transform);
        pool.canvas = canvas.AddComponent<Canvas>();
        pool.canvas.SortingOrder = PoolSortingOrder;
        canvas.AddComponent<CanvasScaler>();
        return pool;
    });

    public static void Register(ResourceLibrary resources)
    {
        resources.AddTemplate(GameCamera.AssetPath, Camera);
        resources.AddTemplate(ObjectsController.AssetPath, Pool);
        resources.AddTemplate(InputCanvasPath, Input);
    }
}
