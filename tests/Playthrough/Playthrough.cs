using System.Numerics;
using GlossAvenue.Content;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Testing;

namespace GlossAvenue.Playthrough;

/// <summary>
/// Plays the whole game without a window, as a player would: it taps only what is on screen, so a covered or
/// unwired button fails the scenario, and so does any error in the log that the scenario did not expect.
/// </summary>
public sealed class Playthrough : ScreenRun
{
    private readonly LogCheck log;
    private bool disposed;

    private Playthrough(LogCheck log, Action<Runtime> setup, HeadlessOptions options, (int Width, int Height) screen)
        : base(runtime =>
        {
            log.Attach(runtime);
            setup(runtime);
        }, options, screen, current: false) =>
        this.log = log;

    /// <summary>The game from its first scene on a new save, in a portrait phone-sized screen.</summary>
    public static Playthrough Start(HeadlessOptions? options = null, (int, int)? screen = null) =>
        new(new LogCheck(), runtime =>
        {
            GameEntry.Install(runtime);
            runtime.Scenes.Load(GameEntry.FirstScene);
        }, options ?? new HeadlessOptions(), screen ?? (540, 960));

    /// <summary>The current world opened straight from a save that <paramref name="save"/> writes into the player's state.</summary>
    public static Playthrough From(Action<Data.Users.UserInfo> save, HeadlessOptions? options = null, (int, int)? screen = null) =>
        new(new LogCheck(), runtime =>
        {
            GameEntry.Install(runtime);
            Data.DataController.Init();
            Data.Users.UsersController.LoadCurrent("123");
            var user = Data.Users.UsersController.CurrentUser ?? throw new PlaythroughException("No player could be loaded");
            // A restart finds the save already written and plays on from it.
            if (user.Worlds.CurrentWorldState.Buildings is not { Length: > 0 }) save(user);
            runtime.Scenes.Load(user.Worlds.CurrentWorld!.Scene);
        }, options ?? new HeadlessOptions(), screen ?? (540, 960));

    /// <summary>A scenario of its own: the setup installs what it needs into each new runtime.</summary>
    public static Playthrough With(Action<Runtime> setup, HeadlessOptions? options = null, (int, int)? screen = null) =>
        new(new LogCheck(), setup, options ?? new HeadlessOptions(), screen ?? (540, 960));

    /// <summary>Every line the game logs, in every run of the game that this scenario starts.</summary>
    public event Action<LogEntry>? Logged
    {
        add => log.Logged += value;
        remove => log.Logged -= value;
    }

    /// <summary>The errors logged so far that the scenario did not expect.</summary>
    public IReadOnlyList<string> UnexpectedErrors => log.Unexpected;

    private static string OwnerPath(Transform transform)
    {
        var names = new List<string>();
        for (var t = transform.Parent; t is not null && names.Count < 4; t = t.Parent) names.Add(t.SceneObject.Name);
        return string.Join(" < ", names);
    }

    /// <summary>Taps the middle of an interface element, failing when it is hidden, off screen or covered.</summary>
    public override void Tap(Component element)
    {
        using var scope = Runtime.Enter();
        if (!element.IsAlive() || !element.SceneObject.ActiveInHierarchy)
            throw new PlaythroughException($"{element} is not on screen");
        if (element.Transform is not RectTransform rect)
            throw new PlaythroughException($"{element} is not an interface element; tap the world with TapWorld");
        var centre = rect.ScreenRect.Center;
        if (!OnScreen(centre)) throw new PlaythroughException($"{element} lies off screen at {centre}");
        if (!Runtime.Get<EventSystem>().Reaches(centre, element.SceneObject))
        {
            var top = Runtime.Get<EventSystem>().Raycast(centre);
            if (top is null) throw new PlaythroughException($"{element} is covered by nothing that takes taps");
            throw new CoveredException($"{element} is covered by {top} of {OwnerPath(top.Transform)}", top);
        }
        Host.Click(centre);
    }

    /// <summary>Taps the screen where a world point is seen, failing when an interface element lies on top of it.</summary>
    public void TapWorld(Vector3 world)
    {
        using var scope = Runtime.Enter();
        var camera = Camera.Main ?? throw new PlaythroughException("There is no main camera to tap through");
        var screen = camera.WorldToScreenPoint(world);
        var point = new Vector2(screen.X, screen.Y);
        if (screen.Z <= 0 || !OnScreen(point)) throw new PlaythroughException($"{world} is not in view");
        Host.Click(point);
    }

    /// <summary>The back key.</summary>
    public void Back() => Host.Key(Key.Escape);

    /// <summary>Lets one error whose text contains <paramref name="part"/> pass.</summary>
    public void ExpectError(string part) => log.Expect(part);

    /// <summary>Lets every error whose text contains <paramref name="part"/> pass, however many there are, also those of the start.</summary>
    public void AllowErrors(string part) => log.Allow(part);

    /// <summary>The live component of type T in the scenes, or a failure naming what was looked for.</summary>
    public T Find<T>() where T : class
    {
        using var scope = Runtime.Enter();
        return Runtime.Scenes.FindFirst<T>() ?? throw new PlaythroughException($"No {typeof(T).Name} is on screen");
    }

    /// <summary>Fails when the log has errors the scenario did not expect.</summary>
    public void CheckLog() => log.Check();

    protected override void Dispose(bool disposing)
    {
        var first = !disposed;
        disposed = true;
        base.Dispose(disposing);
        if (first && disposing) CheckLog();
    }

    private bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < Runtime.Screen.Width && p.Y < Runtime.Screen.Height;
}
