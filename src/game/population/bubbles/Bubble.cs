// Owner: walk
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A small sign floating over a person or car: it follows its target, counts down, can be tapped, and scales in and out.</summary>
public abstract class Bubble : Behaviour, IActiveObject, IClickable
{
    public float showTime = 0.5f;
    public float hideTime = 0.2f;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual int ClickPriority => 0;

    public virtual void Click() => throw new NotImplementedException();

    public virtual void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd) => throw new NotImplementedException();

    public abstract void SetIcon(Sprite? icon);

    public virtual void Hide() => throw new NotImplementedException();
}
