/*
 * Turns a load supplied by GetValue into a percentage, a colour and a visible or hidden bar. Init
 * resets the bar to hidden, and Refresh then does the work each time its owner calls it. A bar
 * shows itself when full or when ForceShow is set, and fades out otherwise. The showed flag keeps
 * repeated refreshes from restarting a fade.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>One load bar of the stats button: a resource's use as a percentage, coloured by how near it is to full.</summary>
public abstract class StatsBar : Behaviour
{
    /// <summary>Loads up to this count as good.</summary>
    public const float GoodLoad = 0.5f;

    public Graphic? back;
    public TextLabel? valueText;
    public Color good = Color.White;
    public Color normal = Color.White;
    public Color bad = Color.White;
    public float animationTime = 0.3f;
    public CanvasGroup? canvasGroup;
    protected WorldController? worldController;
    private bool forceShow;
    private bool showed;
    private Tween? animation;

    public bool ForceShow
    {
        get => forceShow;
        set => forceShow = value;
    }

    public bool Showed => showed;

    /// <summary>
    /// When true the bar stays in the good colour and Refresh reports 0, whatever the load.
    /// </summary>
    public virtual bool LockGreen => false;

    public void Init(WorldController? world)
    {
        worldController = world;
        canvasGroup ??= GetComponent<CanvasGroup>();
        forceShow = false;
        InstantHide();
        Refresh();
    }

    /// <summary>
    /// Returns the load for the caller to rate, so a locked bar at 1.0 still displays its real
    /// percentage but counts as 0.
    /// </summary>
    public virtual float Refresh()
    {
        if (worldController?.BuildingsController is null)
        {
            InstantHide();
            return 0;
        }
        var value = GetValue();
        if (valueText is not null) valueText.Text = Percent.Of(value);
        if (LockGreen || value < 1)
        {
            // With GoodLoad at 0.5, a load of 0.5 is good, 0.51 is normal, and 1 or more takes the
            // branch below.
            SetBack(value <= GoodLoad || LockGreen ? good : normal);
            if (forceShow && !showed) Show();
            else if (!forceShow && showed) Hide();
        }
        else
        {
            SetBack(bad);
            // A full bar appears even while the bars are folded, and hides again on the first
            // refresh below 1 unless forceShow is set.
            if (!showed) Show();
        }
        return LockGreen ? 0 : value;
    }

    public abstract float GetValue();

    public void Show()
    {
        animation?.Kill();
        SceneObject.SetActive(true);
        // The fade ignores the time scale, so it still runs when game time is slowed or stopped.
        if (canvasGroup is { } group) animation = Tweens.To(() => group.Alpha, a => group.Alpha = a, 1, animationTime).IgnoreTimeScale().BindTo(this);
        showed = true;
    }

    public void Hide()
    {
        animation?.Kill();
        if (canvasGroup is { } group)
            animation = Tweens.To(() => group.Alpha, a => group.Alpha = a, 0, animationTime).IgnoreTimeScale().OnDone(() => SceneObject.SetActive(false)).BindTo(this);
        else SceneObject.SetActive(false);
        // Set as the fade starts, not when it ends, so a Show during the fade is accepted and
        // takes over from it.
        showed = false;
    }

    public void InstantHide()
    {
        animation?.Kill();
        if (canvasGroup is not null) canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        showed = false;
    }

    private void SetBack(Color colour)
    {
        if (back is not null) back.Color = colour;
    }
}
