/*
 * Puts one game on offer at a point in the scene and opens it on a tap. Show stores the game and
 * the close callback and turns the bubble on; Click hands both to MiniGamePopup and turns it off,
 * so Show must run first.
 */
using System.Numerics;
using Data;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Popups.MiniGames;

/// <summary>A bubble in the salon that offers one game for free when tapped.</summary>
public sealed class MiniGameBubble : Behaviour, IActiveObject, IClickable
{
    public GlossAvenue.Engine.UI.Image? icon;
    public MiniGameInfo? miniGameInfo;
    public Action<bool>? onClose;

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public int ClickPriority => 1;

    public void Show(MiniGameInfo info, Action<bool>? onClose, Vector3 position)
    {
        miniGameInfo = info;
        this.onClose = onClose;
        if (icon is not null) icon.Sprite = info.Icon;
        Transform.Position = position;
        // The rotation is taken once per showing; nothing here follows a camera that turns later.
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
        SceneObject.SetActive(true);
    }

    public void Click()
    {
        if (miniGameInfo is not null) WindowsController.Get<MiniGamePopup>()?.ShowStart(miniGameInfo, onClose);
        SceneObject.SetActive(false);
    }
}
