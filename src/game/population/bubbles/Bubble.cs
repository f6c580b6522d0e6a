using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A small sign floating over a person or car: it follows its target, counts down, can be tapped, and scales in and out.</summary>
public abstract class Bubble : Behaviour, IActiveObject, IClickable
{
    public float showTime = 0.5f;
    public float hideTime = 0.2f;

    private Action? onClick;
    private Action? onTimerEnd;
    private float timer;
    private Transform? target;
    private Tween? showTween;
    private bool timerActive;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual int ClickPriority => 0;

    /// <summary>The point the bubble follows.</summary>
    public Transform? Target => target;

    /// <summary>Seconds left before the bubble ends by itself.</summary>
    public float Timer => timer;

    public virtual void Click()
    {
        if (!IsActive) return;
        onClick?.Invoke();
        Hide();
    }

    public virtual void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd)
    {
        this.target = target;
        this.timer = timer;
        this.onClick = onClick;
        this.onTimerEnd = onTimerEnd;
        SetIcon(icon);
        showTween?.Kill();
        SceneObject.SetActive(true);
        if (target.IsAlive()) Transform.Position = target.Position;
        Transform.LocalScale = Vector3.Zero;
        showTween = Transform.ScaleTo(1f, showTime).WithEase(Ease.OutBack).BindTo(this);
        timerActive = true;
        // A bubble over a walker ends with the walker's owner, whoever shows it.
        target.SceneObject.GetComponentInParent<WalkingObject>()?.TrackBubble(this);
    }

    public abstract void SetIcon(Sprite? icon);

    public virtual void Hide()
    {
        showTween?.Kill();
        timerActive = false;
        showTween = Transform.ScaleTo(0f, hideTime).WithEase(Ease.InQuad).BindTo(this).OnDone(() => SceneObject.SetActive(false));
    }

    protected override void OnFrame()
    {
        // A target that is gone, or hidden back into its pool, has nothing left to say.
        if (!target.IsAlive() || !target!.SceneObject.ActiveInHierarchy)
        {
            if (timerActive) End();
            return;
        }
        Transform.Position = target.Position;
        timer -= Time.Delta;
        if (timer <= 0f && timerActive) End();
    }

    private void End()
    {
        onTimerEnd?.Invoke();
        Hide();
    }
}
