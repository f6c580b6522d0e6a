/*
 * Gives HUD panels their shared life of showing, hiding and locking. Init comes first, as it finds
 * the animators and puts them in the hidden state that Show then animates from. Locking goes
 * through the same Show and Hide when hideOnLock is set.
 */
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;

namespace Game.UI;

/// <summary>A panel of the world's HUD that the HUD controller creates, once per class, when its tutorial step is reached.</summary>
public abstract class UIItem : Behaviour
{
    public bool showOnInit = true;
    public bool hideOnLock = true;
    public AbstractElementAnimator?[] additionalAnimators = [];
    protected WorldController? worldController;
    protected AbstractElementAnimator? animator;
    private bool locked;

    public WorldController? WorldController => worldController;

    public virtual bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            if (!hideOnLock) return;
            // A panel already hidden before the lock is shown by the unlock too, since no earlier
            // state is kept.
            if (value) Hide();
            else Show();
        }
    }

    public virtual void Init(WorldController? worldController)
    {
        this.worldController = worldController;
        animator = GetComponent<AbstractElementAnimator>();
        if (animator is not null)
        {
            animator.Init();
            animator.InstantHide();
        }
        foreach (var extra in additionalAnimators)
        {
            if (extra is null) continue;
            extra.Init();
            extra.InstantHide();
        }
        if (showOnInit) Show();
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        animator?.Show();
        foreach (var extra in additionalAnimators) extra?.Show();
    }

    public virtual void Hide()
    {
        // The object is switched off in the animator's callback, because doing it here would cut
        // the hiding motion short; the additional animators do not delay it.
        if (animator is not null) animator.Hide(() => SceneObject.SetActive(false));
        else SceneObject.SetActive(false);
        foreach (var extra in additionalAnimators) extra?.Hide();
    }
}
