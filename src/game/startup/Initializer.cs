using System.Collections;
using Data;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers;
using Tallowen.Helpers.Events;

namespace Default;

/// <summary>Brings a world scene from loaded to playing: makes sure data, player and clock are up, then closes the loading overlay.</summary>
/// <remarks>
/// A world scene also starts when it is opened directly, without the loading scene, so everything the loader
/// would have done first is asked for again here; each of those calls does nothing when already done.
/// </remarks>
public sealed class Initializer : Behaviour
{
    /// <summary>Raised once, when the world is ready to play.</summary>
    public TypedEvent OnInitEnd { get; } = new();

    protected override void OnCreate()
    {
        DataController.Init();
        UsersController.LoadCurrent("123");
        SyncTime.Instance?.Init();
    }

    protected override void OnStart() => StartRoutine(StartWorld());

    private IEnumerator StartWorld()
    {
        yield return WaitFor.EndOfFrame;
        yield return null;
        yield return null;
        LoadLevel.LoadComplete();
        Runtime.TargetFrameRate = 60;
        OnInitEnd.Invoke();
    }

    // The save loop writes every few seconds; leaving or hiding the window must not lose what changed since.
    protected override void OnPause(bool paused) => UsersController.ManualSave();

    protected override void OnFocus(bool focused) => UsersController.ManualSave();

    protected override void OnQuit() => UsersController.ManualSave();
}
