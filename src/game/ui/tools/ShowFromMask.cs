using System.Collections;
using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Singletons;

namespace Tallowen.Windows.Tools;

/// <summary>
/// A full-screen reveal and cover: a cover with a shaped hole that grows to uncover the screen or shrinks to
/// close it. The hole's size plays the mask size; each reveal picks one of the shapes at random.
/// </summary>
public sealed class ShowFromMask : SingletonBehaviour<ShowFromMask>
{
    public HoleOverlay? cutImage;
    public Sprite[] cutMasks = [];
    public float showSize = 4000f;
    public float hideSize;
    public float showTime = 0.6f;
    public Curve? showCurve;
    private Action? onEnd;
    private Routine? transition;
    private float maskSize;

    /// <summary>The hole's side in canvas units now.</summary>
    public float MaskSize
    {
        get => maskSize;
        private set
        {
            maskSize = value;
            if (cutImage is null) return;
            var centre = cutImage.RectTransform.Rect.Center;
            cutImage.HoleRect = new UiRect(centre - new Vector2(value * 0.5f), new Vector2(value));
        }
    }

    public void Show(Action? onEnd)
    {
        Begin(onEnd);
        if (cutImage is not null && cutMasks.Length > 0) cutImage.HoleCover = cutMasks[Runtime.Random.Range(0, cutMasks.Length)];
        Run(showSize, () => this.onEnd?.Invoke());
    }

    public void Hide(Action? onEnd)
    {
        Begin(onEnd);
        Run(hideSize, () =>
        {
            this.onEnd?.Invoke();
            SceneObject.SetActive(false);
        });
    }

    private void Begin(Action? end)
    {
        onEnd = end;
        transition?.Stop();
        transition = null;
    }

    private void Run(float target, Action end)
    {
        SceneObject.SetActive(true);
        transition = StartRoutine(Animate(target, end));
    }

    // A new request starts from wherever the last one left the hole, so a reveal can catch a cover half-way.
    private IEnumerator Animate(float target, Action end)
    {
        var delta = showSize - hideSize;
        var p = delta == 0 ? 1 : (MaskSize - hideSize) / delta;
        var speed = (target >= MaskSize ? 1 : -1) / MathF.Max(showTime, 1e-4f);
        while (true)
        {
            p = Math.Clamp(p + speed * Runtime.Time.UnscaledDelta, 0, 1);
            MaskSize = (showCurve?.Evaluate(p) ?? p) * delta + hideSize;
            if ((speed > 0 && p >= 1) || (speed < 0 && p <= 0)) break;
            yield return null;
        }
        end();
    }
}
