using Data;
using Data.Users;
using Game.Popups.MiniGames;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>Shows the bottle of the shade a game has just won, so the new-content popup says which one it is.</summary>
public sealed class WonShadePicture : Behaviour
{
    public Image? picture;

    protected override void OnEnabled()
    {
        var info = WindowsController.Get<MiniGamePopup>()?.miniGameInfo;
        var looks = info?.Content.OfType<MiniGameLooks>().FirstOrDefault(c => c.Key == NailPainter.ContentKey);
        if (picture is null || looks is null || UsersController.CurrentUser?.MiniGames is not { } saved) return;
        if (NailPainter.WonShade(info!, looks, saved) is { } shade) picture.Sprite = NailArt.Bottle(shade);
    }
}
