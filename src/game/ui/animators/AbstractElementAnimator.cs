using GlossAvenue.Engine.Scenes;

namespace Tallowen.Windows.ElementAnimators;

/// <summary>Shows and hides one element of the interface with an animation, and says when it has finished.</summary>
public abstract class AbstractElementAnimator : Behaviour
{
    /// <summary>Runs when a show has finished.</summary>
    public Action? OnShow { get; set; }

    /// <summary>Runs when a hide has finished.</summary>
    public Action? OnHide { get; set; }

    public abstract bool IsActive { get; }

    public abstract void Init();

    public abstract void Show();

    public abstract void Hide();

    public abstract void InstantShow();

    public abstract void InstantHide();

    public void Show(Action? onShow)
    {
        OnShow = onShow;
        Show();
    }

    public void Hide(Action? onHide)
    {
        OnHide = onHide;
        Hide();
    }
}
