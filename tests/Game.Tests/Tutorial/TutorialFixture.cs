/*
 * Sets up the world that the tutorial tests run in, without a display. The constructor loads a
 * small scene with camera and canvas, then places a WorldController over a player who owns the
 * buildings named. Tests add tutorials or a hand to it, advance it by frames and read saved
 * progress back. FakeStep and ScriptedTutorial stand in for real steps and tutorials, so that a
 * test decides when a goal is met or a start allowed.
 */
using System.Numerics;
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.Tutorial;

/// <summary>A headless world scene with a camera rig, an interface canvas and a world controller over a player's first city.</summary>
public sealed class TutorialFixture : GameRuntime
{
    public const string Scene = "World";

    public TutorialFixture(params string[] built)
        : base(runtime =>
        {
            runtime.Scenes.Register(Scene, _ => Build());
            runtime.Scenes.Register("Other", _ => { });
        }, new HeadlessOptions())
    {
        Host.SetScreen(540, 960);
        Runtime.Scenes.Load(Scene);
        // The step carries out the requested scene load, so that the world controller made below
        // belongs to the loaded scene.
        Step();
        // Must come before the purchases, since Info looks the buildings up through
        // DataController.
        DataController.Init();
        var user = new UserInfo("123");
        foreach (var name in built) Buy(user, name);
        // Bonuses and the buildings controller are made after the purchases, so both start from
        // the finished city.
        var bonuses = new BonusManager(user.Bonuses, 0);
        bonuses.ReCalc();
        World = new SceneObject("WorldController").AddComponent<WorldController>();
        World.UserInfo = user;
        World.BonusManager = bonuses;
        World.BuildingsController = new BuildingsController(World);
    }

    public WorldController World { get; }

    public GameCamera Rig => GameCamera.Instance!;

    public RectTransform Canvas => (RectTransform)Runtime.Scenes.FindFirst<Canvas>()!.Transform;

    public static BuildingInfo Info(string name) => DataController.Get<BuildingsList>()![name]!;

    /// <summary>
    /// A key that was not saved reads as 0, so 0 alone does not tell "saved as 0" from "not saved".
    /// </summary>
    public int Saved(string key) => DataController.SystemPreferences.GetInt(key, 0);

    public void Frame() => Step();

    /// <summary>Buys a building and finishes it at once; the world's controller is made anew to see it.</summary>
    public void Own(string name)
    {
        Buy(World.UserInfo!, name);
        World.BuildingsController = new BuildingsController(World);
    }

    /// <summary>
    /// Only sets the key and the lock flag. The tutorial does nothing for a test until the caller
    /// runs Init.
    /// </summary>
    public T Tutorial<T>(string key, bool locking = false) where T : TutorialController, new()
    {
        var tutorial = new SceneObject(key).AddComponent<T>();
        tutorial.tutorialKey = key;
        tutorial.lockGame = locking;
        return tutorial;
    }

    public WaveHand Hand()
    {
        var hand = SceneObject.Create<RectTransform>("Hand", Canvas).AddComponent<WaveHand>();
        ((RectTransform)hand.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100));
        // Starts inactive, so a test can tell that a later Show brought the hand up.
        hand.SceneObject.SetActive(false);
        return hand;
    }

    private static void Buy(UserInfo user, string name)
    {
        var row = user.Worlds.CurrentWorldState;
        row.BuyBuilding(Info(name));
        // The state is read after the purchase, and the null-forgiving mark relies on the purchase
        // having made it.
        row.GetBuildingState(Info(name))!.SetConstructionStageDone();
    }

    private static void Build()
    {
        var pivot = new SceneObject("Rig");
        pivot.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        pivot.AddComponent<GameCamera>().rotatePoint = pivot.Transform;
        // The tag is what lets Camera.Main find this camera.
        var eye = new SceneObject("Camera", pivot.Transform) { Tag = Camera.MainTag };
        eye.Transform.LocalEulerAngles = new Vector3(40, 0, 0);
        // Puts the camera 50 units back along its own Z axis, so the pivot stays in the middle of
        // the view. With the 40 degree tilt that is about (0, 32, -38).
        eye.Transform.LocalPosition = -Vector3.Transform(Vector3.UnitZ, eye.Transform.LocalRotation) * 50;
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 10;
        var canvas = SceneObject.Create<RectTransform>("Overlay");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
    }
}

/// <summary>A step whose goal and availability the test sets.</summary>
public sealed class FakeStep(WorldController world, bool replay = true) : TutorialStep(world, replay)
{
    public bool Done { get; set; }

    public bool Open { get; set; } = true;

    public int Starts { get; private set; }

    public int Stops { get; private set; }

    public override bool IsComplete => Done;

    public override bool IsAvailable => Open;

    public override void Start()
    {
        // Counted before the base call, so a start is recorded even if the base throws.
        Starts++;
        base.Start();
    }

    public override void Stop()
    {
        Stops++;
        base.Stop();
    }
}

/// <summary>A tutorial whose steps and start condition the test gives.</summary>
public sealed class ScriptedTutorial : TutorialController
{
    public Func<IEnumerable<TutorialStep>> Script { get; set; } = () => [];

    public bool Available { get; set; } = true;

    public override bool IsAvailable => Available;

    protected override void InitSteps() => tutorialSteps.AddRange(Script());

    /// <summary>Lists the steps without starting.</summary>
    public void Build()
    {
        // InitSteps appends, so without clearing first a second Build would list the steps twice.
        tutorialSteps.Clear();
        InitSteps();
    }
}
