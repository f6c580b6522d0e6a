using Data.Users;
using Game.Tutorial;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game;

/// <summary>
/// The running world as its features receive it: the world's root with its managers, the player it is bound to, and
/// whether a tutorial holds the game. The world's start-up makes it with the root and hands it on; nothing searches for it.
/// </summary>
public sealed class WorldContext
{
    internal WorldContext(WorldController controller) => Controller = controller;

    public WorldController Controller { get; }

    /// <summary>The player the world is shown for; none until the world is shown.</summary>
    public UserInfo? Player => Controller.UserInfo;

    /// <summary>True while a running tutorial holds back whatever would interrupt the player.</summary>
    public bool LockedGame => TutorialController.LockedGame;

    /// <summary>The window of a class, with this world handed to the parts of it that work in one; for opening it from the world.</summary>
    public T? Window<T>() where T : BaseWindow
    {
        var window = WindowsController.Get<T>();
        if (window is not null) Bind(window.SceneObject);
        return window;
    }

    /// <summary>Hands this world to every part of a tree just placed in it, inactive ones included.</summary>
    public void Bind(SceneObject? tree)
    {
        if (tree is null) return;
        foreach (var part in tree.GetComponentsInChildren<IWorldPart>(includeInactive: true)) part.Bind(this);
    }
}
