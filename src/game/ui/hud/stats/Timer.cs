/*
 * Shows one icon with a fill, a text and a "full" label, all read each frame from functions given
 * to Show. Init or SetOwner sets the callback that hands the widget back to its owner, and both
 * ways of hiding call it. Show scales the widget up, Hide scales it down before handing it back,
 * and HideInstant does both at once without a tween.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>One small widget of the timers panel: a running buff's icon and what remains of it.</summary>
public class Timer : Behaviour
{
    public Image? icon;
    public Image? fillImage;
    public SceneObject? fullLabel;
    public TextLabel? textField;
    public float showTime = 0.3f;
    public float hideTime = 0.3f;
    private Func<float>? progressFunc;
    private Func<bool>? isFullFunc;
    private Func<string>? textFunc;
    private Tween? animation;
    private Action<Timer>? returnToOwner;

    public void Init(Action<Timer>? owner)
    {
        returnToOwner = owner;
        // Hiding also invokes the owner just stored, so Init by itself reports the widget as free.
        HideInstant();
    }

    internal void SetOwner(Action<Timer>? owner) => returnToOwner = owner;

    public void Show(Sprite? sprite, Func<float>? progress, Func<bool>? isFull, Func<string>? text)
    {
        animation?.Kill();
        // A widget that is still visible, perhaps half shrunk, grows from its present scale; only
        // a hidden one starts from zero.
        if (!SceneObject.ActiveSelf)
        {
            Transform.LocalScale = Vector3.Zero;
            SceneObject.SetActive(true);
        }
        animation = Transform.ScaleTo(1, showTime).BindTo(this);
        if (icon is not null) icon.Sprite = sprite;
        progressFunc = progress;
        isFullFunc = isFull;
        textFunc = text;
        if (progress is null) fillImage?.SceneObject.SetActive(false);
        if (isFull is null) fullLabel?.SetActive(false);
        if (text is null) textField?.SceneObject.SetActive(false);
        // Fills in the values now, so the previous user's numbers are not shown until the next
        // frame.
        Refresh();
    }

    public void Hide()
    {
        animation?.Kill();
        animation = Transform.ScaleTo(0, hideTime).OnDone(() =>
        {
            SceneObject.SetActive(false);
            // Handed back only after the shrink, so the owner cannot give it to someone else while
            // it is still closing.
            returnToOwner?.Invoke(this);
        }).BindTo(this);
    }

    public virtual void HideInstant()
    {
        animation?.Kill();
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(false);
        returnToOwner?.Invoke(this);
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (progressFunc is not null && fillImage is not null) fillImage.FillAmount = progressFunc();
        if (isFullFunc is not null && fullLabel is not null) fullLabel.SetActive(isFullFunc());
        if (textFunc is null || textField is null) return;
        // Without an isFull function the widget counts as not full and the text stays visible;
        // when full, the text gives way to the label.
        var full = isFullFunc?.Invoke() ?? false;
        textField.SceneObject.SetActive(!full);
        if (!full) textField.Text = textFunc();
    }
}
