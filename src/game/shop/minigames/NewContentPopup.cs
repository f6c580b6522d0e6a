using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace Game.Popups.MiniGames;

/// <summary>Tells the player that a mini-game's level-up brought a new piece of content.</summary>
public sealed class NewContentPopup : BaseWindowWithAnimation
{
    public TextLabel? title;
    public Image? icon;

    public void Show(string title, Sprite? icon)
    {
        if (this.title is not null) this.title.Text = title;
        if (this.icon is not null)
        {
            this.icon.Sprite = icon;
            this.icon.SceneObject.SetActive(icon is not null);
        }
        Show();
    }
}
