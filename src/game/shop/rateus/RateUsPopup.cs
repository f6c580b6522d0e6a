/*
 * Keeps the two answers as callbacks given to Show; each button runs its own callback first and
 * hides the window after, and a null callback merely closes it.
 */
using Tallowen.Windows;

namespace Game.Popups.RateUs;

/// <summary>Asks whether the player likes the game.</summary>
public class RateUsPopup : BaseWindowWithAnimation
{
    protected Action? onLike;
    protected Action? onDislike;

    public void Show(Action? onLike, Action? onDislike)
    {
        this.onLike = onLike;
        this.onDislike = onDislike;
        Show();
    }

    public void Like()
    {
        onLike?.Invoke();
        Hide();
    }

    public void Dislike()
    {
        onDislike?.Invoke();
        Hide();
    }
}
