using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace Game.UI.Effects;

/// <summary>
/// The shared life of a floating label or icon: it rises by <see cref="distance"/> at an even pace, fading in
/// over the show time and out over the hide time, and frees itself at the end.
/// </summary>
public abstract class RisingVisual : Behaviour, IActiveObject
{
    private const float Shortest = 1f / 4096f;

    public float showTime = 0.3f;
    public float holdTime = 0.6f;
    public float hideTime = 0.5f;

    /// <summary>How far it rises in all, in its space's units (metres in the world, canvas units on the screen).</summary>
    public float distance = 1.5f;

    protected Sequence? animation;
    private float visibility;
    private Vector3 at;

    public bool IsActive { get; set; }

    public virtual void Hide()
    {
        animation?.Kill();
        animation = null;
        SceneObject.SetActive(false);
        IsActive = false;
    }

    /// <summary>How visible the label is, 0 to 1; the rise drives it.</summary>
    protected abstract void Fade(float visible);

    /// <summary>Activates the visual at a world point and starts it rising.</summary>
    protected void Begin(Vector3 position)
    {
        SceneObject.SetActive(true);
        Place(position);
        ShowAnimation(position);
        IsActive = true;
    }

    protected void ShowAnimation(Vector3 position)
    {
        animation?.Kill();
        animation = null;
        SetVisibility(0f);
        var total = showTime + holdTime + hideTime;
        if (total < Shortest)
        {
            Hide();
            return;
        }
        var up = Vector3.UnitY * distance;
        animation = Tweens.Sequence()
            .Then(Rise(position + up * (showTime / total), showTime).WithEase(Ease.Linear))
            .With(Tweens.To(() => visibility, SetVisibility, 1f, showTime).WithEase(Ease.Linear))
            .Then(Rise(position + up * ((showTime + holdTime) / total), holdTime).WithEase(Ease.Linear))
            .Then(Rise(position + up, hideTime).WithEase(Ease.Linear))
            .With(Tweens.To(() => visibility, SetVisibility, 0f, hideTime).WithEase(Ease.Linear))
            .OnDone(Hide)
            .BindTo(SceneObject);
    }

    private ValueTween<Vector3> Rise(Vector3 to, float duration) => Tweens.To(() => at, Place, to, duration);

    private void Place(Vector3 position)
    {
        at = position;
        Transform.PlaceAt(position);
    }

    // The fades read where they start from when they begin, so the fade-out takes over from the fade-in.
    private void SetVisibility(float value)
    {
        visibility = value;
        Fade(value);
    }
}
