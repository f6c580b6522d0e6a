using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>An interface element that fades in and out on real time, telling when each fade ends and when it is tapped.</summary>
public class ShowHideImage : Behaviour
{
    public float showTime = 0.5f;
    public float hideTime = 0.5f;
    public CanvasGroup? canvasGroup;
    public Tween? animationTween;
    public Action? onShowEnd;
    public Action? onHideEnd;
    public Action? onClick;
    public bool isActive;

    /// <summary>Fully shown: the last fade-in has ended.</summary>
    public bool IsShown => isActive;

    public float Alpha => canvasGroup?.Alpha ?? 0;

    public void Init() => canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    public void Show(Action? onShowEnd, Action? onClick)
    {
        Init();
        SceneObject.SetActive(true);
        animationTween?.Kill();
        this.onShowEnd = onShowEnd;
        this.onClick = onClick;
        if (isActive)
        {
            onShowEnd?.Invoke();
            return;
        }
        // Only the end of a fade-in counts as shown, so a show during one fades on from where it is.
        var group = canvasGroup!;
        animationTween = Tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, showTime).IgnoreTimeScale().BindTo(this).OnDone(() =>
        {
            isActive = true;
            this.onShowEnd?.Invoke();
        });
    }

    public void Hide(Action? onHideEnd)
    {
        Init();
        animationTween?.Kill();
        this.onHideEnd = onHideEnd;
        isActive = false;
        var group = canvasGroup!;
        animationTween = Tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, hideTime).IgnoreTimeScale().BindTo(this).OnDone(() =>
        {
            SceneObject.SetActive(false);
            this.onHideEnd?.Invoke();
        });
    }

    public void InstantShow()
    {
        Init();
        SceneObject.SetActive(true);
        animationTween?.Kill();
        isActive = true;
        canvasGroup!.Alpha = 1f;
    }

    public void InstantHide()
    {
        Init();
        animationTween?.Kill();
        isActive = false;
        canvasGroup!.Alpha = 0f;
        SceneObject.SetActive(false);
    }

    /// <summary>Bound to the element's button.</summary>
    public void Click() => onClick?.Invoke();

    protected override void OnDestroyed() => animationTween?.Kill();
}
