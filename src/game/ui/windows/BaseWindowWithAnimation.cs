/*
 * Runs a window's show and hide through one main animator, found on the window's own object, plus
 * a list of additional ones. Init must come first, since it finds the main animator and prepares
 * them all. The main animator alone decides when a hidden window's object is switched off.
 */
using Tallowen.Windows.ElementAnimators;

namespace Tallowen.Windows;

/// <summary>A window that comes and goes through element animators: its own, and those of chosen children.</summary>
public class BaseWindowWithAnimation : BaseWindow
{
    public AbstractElementAnimator? mainAnimator;
    public AbstractElementAnimator[] additionalAnimators = [];

    public override void Init()
    {
        mainAnimator = GetComponent<AbstractElementAnimator>();
        mainAnimator?.Init();
        foreach (var animator in additionalAnimators) animator.Init();
        base.Init();
    }

    public override void InstantShow()
    {
        base.InstantShow();
        mainAnimator?.InstantShow();
        foreach (var animator in additionalAnimators) animator.InstantShow();
    }

    public override void InstantHide()
    {
        base.InstantHide();
        mainAnimator?.InstantHide();
        foreach (var animator in additionalAnimators) animator.InstantHide();
    }

    protected override void ShowAnimation()
    {
        SceneObject.SetActive(true);
        mainAnimator?.Show();
        foreach (var animator in additionalAnimators) animator.Show();
    }

    protected override void HideAnimation()
    {
        // With no main animator nothing would report the end of the hide, so the object goes off
        // at once and the additional animators are not played.
        if (mainAnimator is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        // The window's object stays up until its own animation has played out.
        mainAnimator.OnHide = () => SceneObject.SetActive(false);
        mainAnimator.Hide();
        foreach (var animator in additionalAnimators) animator.Hide();
    }
}
