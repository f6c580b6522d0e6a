using System.Collections;
using Data;
using Data.Users;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers;
using Tallowen.Helpers.Events;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Default;

/// <summary>Brings a world scene from loaded to playing: data, player and clock, the save's migration, the city, the world's rules.</summary>
/// <remarks>
/// A world scene also starts when it is opened directly, without the loading scene, so everything the loader
/// would have done first is asked for again here; each of those calls does nothing when already done.
/// </remarks>
public sealed partial class Initializer : Behaviour
{
    public const string WorldControllerName = "WorldController";

    /// <summary>Raised once, when the world is ready to play.</summary>
    public TypedEvent OnInitEnd { get; } = new();

    /// <summary>The world's root, made here before the city is placed so that everything placed can be handed it.</summary>
    public WorldController? Controller { get; private set; }

    protected override void OnCreate()
    {
        ObjectsController.Instance?.Clear();
        DataController.Init();
        UsersController.LoadCurrent("123");
        SyncTime.Instance?.Init();
        InitShop();
    }

    protected override void OnStart() => StartRoutine(StartWorld());

    private IEnumerator StartWorld()
    {
        if (UsersController.CurrentUser is { } user) ShowCompensation(DataUpdates(user));
        var world = UsersController.CurrentUser?.Worlds.CurrentWorld;
        var controller = Controller = new SceneObject(WorldControllerName).AddComponent<WorldController>();
        foreach (var template in world?.Environment ?? [])
            controller.Context.Bind(template?.Instantiate());
        (GetComponent<NavSurface>() ?? AddComponent<NavSurface>()).Build();
        yield return WaitFor.EndOfFrame;

        world?.ControlSettings?.Init(SceneObject);
        InitTutorials(controller.Context);
        if (UsersController.CurrentUser is { } player) ShowWorld(controller, player);
        yield return null;
        yield return null;

        LoadLevel.LoadComplete();
        Runtime.TargetFrameRate = 60;
        OnInitEnd.Invoke();
        Game.UI.SaveNotice.TellUnreadable();
    }

    // Until the world controller is bound, nothing else saves: quitting while the scene loads must not lose the
    // session the loader has just counted.
    protected override void OnPause(bool paused) => SaveWhileLoading();

    protected override void OnFocus(bool focused) => SaveWhileLoading();

    protected override void OnQuit() => SaveWhileLoading();

    private void SaveWhileLoading()
    {
        if (Controller is not { UserInfo: not null }) UsersController.ManualSave();
    }

    // A world that fails to start is logged, and the overlay still lifts, so the player is never left on a loading screen.
    private static void ShowWorld(WorldController controller, UserInfo player)
    {
        try
        {
            controller.Show(player);
        }
        catch (Exception e)
        {
            Log.Exception(e, nameof(WorldController));
        }
    }

    private static void ShowCompensation(List<Price> payout)
    {
        if (payout.Count == 0) return;
        OpenCompensation(payout.ToArray(), Localizator.Get("compensation"), Localizator.Get("compensation_descr"),
            Localizator.Get("compensation_reward"));
    }
}
