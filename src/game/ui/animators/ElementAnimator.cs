/*
 * Drives an element's show and hide with routines that write its Position, Scale or Alpha frame by
 * frame. Show and Hide initialise, stop what would write the same property, and start Animate with
 * an end step; that step settles the exact final state through InstantShow or InstantHide and then
 * raises OnShow or OnHide. _active holds the latest request, not the progress of an animation. The
 * values measured in Init are the reference for later runs.
 */
using System.Collections;
using System.Numerics;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.ElementAnimators;

/// <summary>Animates an element in code: in from or out to a screen edge, by scale or by fade, in unscaled time.</summary>
public sealed partial class ElementAnimator : AbstractElementAnimator
{
    public enum HideSideType { None = 0, MoveTop = 1, MoveBottom = 2, MoveLeft = 3, MoveRight = 4, Scale = 5, Alpha = 6 }

    public const string MoverName = "MovingObject";

    public HideSideType ShowType = HideSideType.MoveTop;
    public float ShowTime = 0.5f;
    public HideSideType HideType = HideSideType.MoveTop;
    public float HideTime = 0.5f;
    public bool ShowFromHide;
    public bool Elastic;
    public float ElasticJump = 2f;

    /// <summary>
    /// Two handles, because a show and a hide of different kinds write different properties and may
    /// run side by side.
    /// </summary>
    private Routine? showHandle;
    private Routine? hideHandle;
    private Vector3 _showPosition;
    private Vector3 _hidePosition;
    private Vector3 _startPosition;
    private Vector3 _showSize = Vector3.One;
    private float _startAlpha = 1f;
    private CanvasGroup? _canvasGroup;
    private bool _active;
    private bool _initialized;
    private Transform? _screenMovingTransfrom;
    private RectTransform? _screenMovingRectTransfrom;

    public override bool IsActive => _active;

    /// <summary>What moves, scales and fades: the element, or the mover inserted under a canvas of its own.</summary>
    public Transform? MovingTransform => _screenMovingTransfrom;

    /// <summary>
    /// Relies on the four move kinds being numbered without a gap, from MoveTop to MoveRight.
    /// </summary>
    public static bool IsMoveType(HideSideType type) => type is >= HideSideType.MoveTop and <= HideSideType.MoveRight;

    public static float EaseIn(float t, float jump) => t * t * (1 - jump) + t * t * t * jump;

    /// <summary>
    /// Overshoots before settling when jump is above 1: with jump 2, t = 2/3 gives 28/27, about
    /// 1.037, and t = 1 gives exactly 1.
    /// </summary>
    public static float EaseOut(float t, float jump) => t * t * t * jump + (jump + 2) * t - t * t * (2 * jump + 1);

    public void SetShowHidePosition(Vector3 show, Vector3 hide) => SetShowHidePosition(show, hide, hide);

    /// <summary>
    /// Init overwrites all three positions, so custom ones must be set after it.
    /// </summary>
    public void SetShowHidePosition(Vector3 show, Vector3 start, Vector3 hide)
    {
        _showPosition = show;
        _startPosition = start;
        _hidePosition = hide;
    }

    /// <summary>
    /// Order matters: the mover must exist before anything is measured, and _showPosition must be
    /// set before SidePosition, which builds the edge positions from it.
    /// </summary>
    public override void Init()
    {
        if (_initialized) return;
        SceneObject.SetActive(true);
        _screenMovingTransfrom = GetComponent<Canvas>() is not null ? InsertMover() : Transform;
        _screenMovingRectTransfrom = _screenMovingTransfrom as RectTransform;
        // Edge positions are measured from the laid-out sizes.
        if (_screenMovingRectTransfrom is not null) Runtime.Get<UiSystem>().RefreshNow();
        _showPosition = Position;
        _showSize = _screenMovingTransfrom.LocalScale;
        _hidePosition = SidePosition(HideType);
        _startPosition = SidePosition(ShowType);
        _initialized = true;
    }

    public override void Show()
    {
        if (IsDestroyed) return;
        Init();
        SceneObject.SetActive(true);
        _active = true;
        Stop(ref showHandle);
        Stop(ref hideHandle);
        // Undoes a hide that was cut short. With a move-in and a fade-out, the alpha climbs back
        // on hideHandle while showHandle moves the element.
        if (ShowType != HideType && !BothMove)
            hideHandle = Animate(HideType, showing: true, end: null);
        showHandle = Animate(ShowType, showing: true, end: ShowEnded);
        // Kind None starts no routine, so nobody else would run the end step.
        if (ShowType == HideSideType.None) ShowEnded();
    }

    public override void Hide()
    {
        if (IsDestroyed) return;
        Init();
        _active = false;
        // A show that writes the same property as the hide would fight it; one of another kind may
        // run on.
        if (ShowType == HideType || BothMove) Stop(ref showHandle);
        Stop(ref hideHandle);
        hideHandle = Animate(HideType, showing: false, end: HideEnded);
        if (HideType == HideSideType.None) HideEnded();
    }

    public override void InstantShow()
    {
        if (IsDestroyed) return;
        Init();
        _active = true;
        Stop(ref showHandle);
        Stop(ref hideHandle);
        SetShown(ShowType);
        if (ShowType != HideType && !BothMove) SetShown(HideType);
    }

    public override void InstantHide()
    {
        if (IsDestroyed) return;
        Init();
        _active = false;
        Stop(ref showHandle);
        Stop(ref hideHandle);
        // Leaves the element at the beginning of its next show, since the tweens start from the
        // current value.
        switch (ShowType)
        {
            case HideSideType.Scale: Scale = Vector3.Zero; break;
            case HideSideType.Alpha: Alpha = 0; break;
            default: Position = _startPosition; break;
        }
        // The hide's own property goes back to its shown value, otherwise an element that faded
        // out would move in still transparent.
        if (ShowType != HideType && !BothMove) SetShown(HideType);
        SceneObject.SetActive(false);
    }

    private void ShowEnded()
    {
        // A show of another kind than the hide keeps running through a hide; once hidden, its end must not bring the element back.
        if (!_active) return;
        InstantShow();
        OnShow?.Invoke();
    }

    private void HideEnded()
    {
        // Swapped before InstantHide, which places the element at _startPosition: it stays at the
        // edge it left by, enters from there next time, and then leaves by the other edge.
        if (IsMoveType(HideType) && ShowFromHide) (_startPosition, _hidePosition) = (_hidePosition, _startPosition);
        InstantHide();
        OnHide?.Invoke();
    }

    private bool BothMove => IsMoveType(ShowType) && IsMoveType(HideType);

    private void SetShown(HideSideType type)
    {
        switch (type)
        {
            case HideSideType.Scale: Scale = _showSize; break;
            case HideSideType.Alpha: Alpha = _startAlpha; break;
            default: Position = _showPosition; break;
        }
    }

    private Routine? Animate(HideSideType type, bool showing, Action? end) => type switch
    {
        HideSideType.None => null,
        HideSideType.Scale => StartRoutine(Tween(() => Scale, v => Scale = v, showing ? _showSize : Vector3.Zero, showing, end)),
        HideSideType.Alpha => StartRoutine(Fade(showing ? _startAlpha : 0f, end)),
        _ => StartRoutine(Tween(() => Position, v => Position = v, showing ? _showPosition : _hidePosition, showing, end)),
    };

    /// <summary>
    /// Starts from the current value, so reversing halfway does not jump. Progress grows by frame
    /// time over duration, 0.1 s of 0.5 s adding 0.2, and the tiny floor keeps a zero duration from
    /// dividing by zero. The target is written after the loop, because the last step rarely lands
    /// on 1.
    /// </summary>
    private IEnumerator Tween(Func<Vector3> get, Action<Vector3> set, Vector3 target, bool showing, Action? end)
    {
        var duration = showing ? ShowTime : HideTime;
        var from = get();
        for (var t = 0f; t < 1f; t += Runtime.Time.UnscaledDelta / MathF.Max(duration, 1e-4f))
        {
            var f = !Elastic ? t : showing ? EaseOut(t, ElasticJump) : t * t;
            set(from + (target - from) * f);
            yield return null;
        }
        set(target);
        end?.Invoke();
    }

    private IEnumerator Fade(float target, Action? end)
    {
        var speed = (target - Alpha) / MathF.Max(ShowTime, 1e-4f);
        var distance = MathF.Abs(target - Alpha);
        while (distance > 0)
        {
            var step = MathF.Abs(speed * Runtime.Time.UnscaledDelta);
            distance -= step;
            // The step that uses up the distance writes the target itself, so neither overshoot
            // nor rounding remains.
            Alpha = distance > 0 ? Alpha + speed * Runtime.Time.UnscaledDelta : target;
            yield return null;
        }
        end?.Invoke();
    }

    private static void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }
}
