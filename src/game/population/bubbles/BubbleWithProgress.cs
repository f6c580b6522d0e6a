/*
 * Adds a progress ring to the bubble; both Show overloads set the shadow and empty the ring before
 * the base Show starts the timer and the scaling.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A bubble with a ring that fills as a service runs.</summary>
public abstract class BubbleWithProgress : Bubble
{
    public abstract float FillAmount { get; set; }

    public abstract void SetShadowActive(bool state);

    public override void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd) =>
        Show(target, timer, icon, onClick, onTimerEnd, showProgress: true);

    public virtual void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd, bool showProgress)
    {
        SetShadowActive(showProgress);
        // Hiding does not reset the fill, so a bubble shown again must start from zero here.
        FillAmount = 0f;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }
}
