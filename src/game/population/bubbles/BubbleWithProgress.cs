// Owner: walk
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A bubble with a ring that fills as a service runs.</summary>
public abstract class BubbleWithProgress : Bubble
{
    public abstract float FillAmount { get; set; }

    public abstract void SetShadowActive(bool state);

    public virtual void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd, bool showProgress) =>
        throw new NotImplementedException();
}
