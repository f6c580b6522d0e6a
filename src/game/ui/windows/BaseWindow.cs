/*
 * Takes a window from set-up through showing and hiding to its end. The first show or hide runs
 * Init if nothing has yet, which wires the close button and leaves the window hidden. Show and
 * Hide go through the overridable animations, a sound and a hook, while the instant versions
 * switch the object directly. All four update isActive and then tell WindowsController, which is
 * how it learns what is open.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using static Tallowen.Windows.WindowsController;

namespace Tallowen.Windows;

/// <summary>Base of every window, popup and panel: shown with its own arguments, listed while shown, hidden by code, its close button or the back key.</summary>
public class BaseWindow : Behaviour
{
    public Button? closeButton;
    public WindowType type = WindowType.Popup;
    public bool closeByBackground;
    public string showSound = "";
    public string hideSound = "";
    public bool notDestroyable;
    protected bool initialized;
    protected bool isActive;

    public bool IsInitialized => initialized;

    public virtual bool IsActive => isActive;

    public WindowType Type => type;

    /// <summary>Runs at the end of every <see cref="Show"/>; null for nothing.</summary>
    protected virtual Action? OnShowHook => null;

    /// <summary>Runs at the end of every <see cref="Hide"/>; null for nothing.</summary>
    protected virtual Action? OnHideHook => null;

    public RectTransform? RectFrame => Transform as RectTransform;

    public virtual void Init()
    {
        if (notDestroyable) SceneObject.KeepAcrossScenes();
        if (closeButton is not null)
        {
            // Removed before it is added, so a repeated Init leaves a single subscription and one
            // click hides once.
            closeButton.Clicked -= Hide;
            closeButton.Clicked += Hide;
        }
        // Must be set before InstantHide, which calls Init while this is false and would otherwise
        // recurse without end.
        initialized = true;
        InstantHide();
    }

    public virtual void Show()
    {
        if (!initialized) Init();
        BringToFront();
        ShowAnimation();
        RebuildLayout(RectFrame, immediately: false);
        PlaySound(showSound);
        // Set before the controller and the hook are called, so both see the window as active.
        isActive = true;
        OnWindowShowed(this);
        OnShowHook?.Invoke();
    }

    public virtual void Hide()
    {
        // On a window never initialised, Init already hides it and reports that, so the controller
        // hears of the same hide twice.
        if (!initialized) Init();
        HideAnimation();
        PlaySound(hideSound);
        isActive = false;
        OnWindowHide(this);
        OnHideHook?.Invoke();
    }

    public virtual void InstantShow()
    {
        if (!initialized) Init();
        BringToFront();
        SceneObject.SetActive(true);
        isActive = true;
        OnWindowShowed(this);
    }

    public virtual void InstantHide()
    {
        if (!initialized) Init();
        SceneObject.SetActive(false);
        isActive = false;
        OnWindowHide(this);
    }

    private void BringToFront()
    {
        // Each showing asks for a new order for this type; a window without its own canvas keeps
        // its place.
        if (GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = WindowsController.State.NextOrder(type);
    }

    protected virtual void ShowAnimation() => SceneObject.SetActive(true);

    protected virtual void HideAnimation() => SceneObject.SetActive(false);

    /// <summary>Bound to the dimmed background behind the window.</summary>
    public void BackGroundClick()
    {
        if (closeByBackground) Hide();
    }

    protected override void OnDestroyed()
    {
        // Covers a window destroyed while shown, which would otherwise stay listed. The hide sound
        // and hook do not run here.
        OnWindowHide(this);
        if (closeButton is not null) closeButton.Clicked -= Hide;
    }

    private static void PlaySound(string clip)
    {
        if (!string.IsNullOrEmpty(clip)) SoundManager.Instance?.Play(clip, false);
    }
}
