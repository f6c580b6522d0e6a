using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace Game.Popups.MiniGames;

/// <summary>The window of one mini-game; the mini-game popup clones it from the catalogue and reads its result.</summary>
public abstract class MiniGameBase : BaseWindowWithAnimation
{
    public bool hideApproved;
    public float progress;
    public float startTime;

    public abstract Sprite? Icon { get; }
}
