/*
 * Runs a message panel through showing, typing and hiding. Show and Hide play an animator state
 * whose events reach OnAnimationEvent, which calls OnShowEnd or OnHideEnd to update the panel and
 * run the caller's callback. ShowMessage belongs after Show, since Show blanks the text and hides
 * the button.
 */
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>A message that comes in with its animation, types its text out on real time and offers a button to go on.</summary>
public sealed class ChiefMessage : Behaviour, IAnimationEventListener
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    public TextLabel? message;
    public float typeSpeed = 0.03f;
    public Button? button;
    public Tween? typeTween;
    public Action? onButtonClick;
    public Action? onShowEnd;
    public Action? onHideEnd;
    public Animator? animator;
    public bool isActive;

    public bool IsShown => isActive;

    public void Show(Action? onShowEnd)
    {
        this.onShowEnd = onShowEnd;
        SceneObject.SetActive(true);
        SetButton(false);
        SetText("");
        // A panel already shown plays nothing, so no event would come and the callback runs here.
        // isActive turns true only in OnShowEnd, so a second Show during the entrance plays the
        // state again.
        if (isActive) onShowEnd?.Invoke();
        else Play(ShowState, OnShowEnd);
    }

    public void Hide(Action? onHideEnd)
    {
        this.onHideEnd = onHideEnd;
        // Cleared before the animation ends, so a Show that comes during hiding plays the entrance
        // instead of taking the panel as shown.
        isActive = false;
        Play(HideState, OnHideEnd);
    }

    public void ShowMessage(string text, Action? onButtonClick, bool hideButton, bool showButtonOnComplete)
    {
        // A tween still typing the previous text would go on writing over the new one.
        typeTween?.Kill();
        SetText("");
        this.onButtonClick = onButtonClick;
        SetButton(!hideButton);
        if (message.IsAlive()) message!.RichText = true;
        var length = TypedText.VisibleLength(text);
        // The duration grows with the visible length: 100 characters at 0.03 take 3 seconds. The
        // cast drops the fraction, so 41.7 shows the prefix for 41.
        typeTween = Tweens.Value(0, length, typeSpeed * length, n => SetText(TypedText.Prefix(text, (int)n)))
            .WithEase(Ease.Linear).IgnoreTimeScale().BindTo(this).OnDone(() =>
            {
                SetText(text);
                if (showButtonOnComplete) ShowButton();
            });
    }

    public void ShowButton() => SetButton(true);

    /// <summary>Bound to the message's button.</summary>
    public void ButtonClick() => onButtonClick?.Invoke();

    public void OnShowEnd()
    {
        isActive = true;
        onShowEnd?.Invoke();
    }

    public void OnHideEnd()
    {
        SceneObject.SetActive(false);
        SetText("");
        onHideEnd?.Invoke();
    }

    public void OnAnimationEvent(Animator source, AnimationEvent animationEvent)
    {
        // Events are matched by method name, so renaming either method means renaming the event in
        // the animation as well.
        if (animationEvent.Name == nameof(OnShowEnd)) OnShowEnd();
        else if (animationEvent.Name == nameof(OnHideEnd)) OnHideEnd();
    }

    protected override void OnDestroyed() => typeTween?.Kill();

    // Without its animation the message would never report the end of a show or hide, so it ends at once.
    private void Play(string state, Action end)
    {
        animator ??= GetComponent<Animator>();
        if (animator is { } a && a.HasState(state)) a.Play(state);
        else end();
    }

    private void SetButton(bool on)
    {
        if (button.IsAlive()) button!.SceneObject.SetActive(on);
    }

    private void SetText(string text)
    {
        if (message.IsAlive()) message!.Text = text;
    }
}
