/*
 * Reacts to the engine button on the same object. Each StateChanged goes through
 * DoStateTransition, which raises the press events and then blends the shadow colour and the scale
 * or alpha through Run and Blend, with one routine handle for the shadow and one for the other
 * effect. Enabling forgets the last state and applies the current one at once. Apart from that
 * path, OnFrame polls the button's state and, with useHolding, repeats its click at shrinking
 * intervals.
 */
using System.Collections;
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Tallowen.Windows.Tools;

/// <summary>
/// The game's button, beside an engine button on the same object: scale or fade and a shadow colour per
/// state, press and release events, and an optional repeat of the click while held.
/// </summary>
public sealed class OverridedButton : Behaviour
{
    public enum AdditionTransition { None = 0, Scale = 1, AlphaGroup = 2 }

    /// <summary>
    /// Means no state has been seen since enabling, so the next transition reports its press state
    /// even if nothing changed.
    /// </summary>
    private const int initialOldState = -1;

    public readonly TypedEvent onPressed = new();
    public readonly TypedEvent onReleased = new();
    public readonly BoolEvent onPressChanged = new();
    public AdditionTransition additionTransition;
    public ScaleBlock scaleBlock = new();
    public AlphaBlock alphaBlock = new();
    public bool useHolding;
    public bool isChangeShadowColor = true;
    public StateColors shadowColor;
    public float buttonInterval = 0.3f;
    public int tickCounterLength = 3;
    /// <summary>Receives the shadow colour of each state; the look decides what a shadow is.</summary>
    public Graphic? targetShadow;

    private int oldState = initialOldState;
    private float timer;
    private bool pressed;
    private int tickCounter;
    private Routine? tween;
    private Routine? shadowTween;
    private Button? button;

    public TypedEvent OnPressed => onPressed;
    public TypedEvent OnReleased => onReleased;
    public BoolEvent OnPressChanged => onPressChanged;
    public Button? Button => button ??= GetComponent<Button>();
    public Transform targetTransform => Button?.TargetGraphic?.Transform ?? Transform;
    /// <summary>
    /// Adds a canvas group when the target has none, so merely reading this can change the object.
    /// </summary>
    public CanvasGroup targetCanvasGroup => targetTransform.SceneObject.GetComponent<CanvasGroup>() ?? targetTransform.SceneObject.AddComponent<CanvasGroup>();

    protected override void OnCreate()
    {
        // Invoking onPressChanged is enough to raise the matching one of the other two events, so
        // callers must not raise those as well.
        onPressChanged.AddListener(down => (down ? onPressed : onReleased).Invoke());
        if (Button is { } b) b.StateChanged += state => DoStateTransition(state, instant: false);
    }

    protected override void OnEnabled()
    {
        oldState = initialOldState;
        DoStateTransition(Button?.State ?? SelectionState.Normal, instant: true);
    }

    public void DoStateTransition(SelectionState state, bool instant)
    {
        var wasPressed = oldState == (int)SelectionState.Pressed;
        var isPressed = state == SelectionState.Pressed;
        // Only entering or leaving Pressed is reported; Normal to Highlighted stays silent. The
        // first transition after enabling is reported regardless, so listeners can hear a release
        // that no press came before.
        if (oldState == initialOldState || wasPressed != isPressed)
            Runtime.Guard(() => onPressChanged.Invoke(isPressed), this);
        oldState = (int)state;
        // Comes after the events and the stored state, so an inactive object still reports its
        // release and only the visual part is skipped.
        if (!SceneObject.ActiveInHierarchy) return;
        // The shadow takes its duration from the alpha block in every transition mode, scaling
        // included.
        if (isChangeShadowColor && targetShadow is { } shadow)
            Run(ref shadowTween, () => shadow.Color, c => shadow.Color = c, shadowColor.For(state), alphaBlock.fadeDuration, instant);
        if (additionTransition == AdditionTransition.AlphaGroup)
        {
            var group = targetCanvasGroup;
            Run(ref tween, () => group.Alpha, a => group.Alpha = a, alphaBlock.For(state), alphaBlock.fadeDuration, instant);
        }
        else if (additionTransition == AdditionTransition.Scale)
        {
            var target = targetTransform;
            // Reads X alone and writes it to all three axes, so an uneven scale becomes uniform.
            Run(ref tween, () => target.LocalScale.X, s => target.LocalScale = new Vector3(s), scaleBlock.For(state), scaleBlock.fadeDuration, instant);
        }
    }

    public void InstantClearState()
    {
        if (additionTransition == AdditionTransition.Scale) targetTransform.LocalScale = Vector3.One;
        if (isChangeShadowColor && targetShadow is { } shadow) shadow.Color = shadowColor.Normal;
    }

    protected override void OnFrame()
    {
        if (!useHolding || Button is not { } b) return;
        if (b.State != SelectionState.Pressed)
        {
            pressed = false;
            return;
        }
        if (!pressed)
        {
            // With an interval of 0.3 and a length of 3, the first click comes after 0.9 seconds,
            // the next after 0.6, and then one every 0.3, as the counter stops at 1.
            tickCounter = tickCounterLength;
            timer = buttonInterval * tickCounter;
            pressed = true;
            return;
        }
        timer -= Runtime.Time.UnscaledDelta;
        if (timer > 0 || !b.IsInteractable) return;
        b.Click();
        tickCounter = Math.Max(tickCounter - 1, 1);
        timer = buttonInterval * tickCounter;
    }

    private void Run<T>(ref Routine? handle, Func<T> get, Action<T> set, T target, float duration, bool instant)
    {
        // The running blend is stopped first so that two never write the same property. The new
        // one starts from the current value, so an interrupted change goes on without a jump.
        handle?.Stop();
        handle = null;
        if (instant || duration <= 0) set(target);
        else handle = StartRoutine(Blend(get(), set, target, duration));
    }

    private IEnumerator Blend<T>(T from, Action<T> set, T target, float duration)
    {
        // Starts at 0 and is capped at the duration, so the last step mixes with a fraction of
        // exactly 1. The duration must be above zero, which Run sees to.
        for (var t = 0f; ; t = MathF.Min(duration, t + Runtime.Time.UnscaledDelta))
        {
            set(Mix(from, target, t / duration));
            if (t >= duration) yield break;
            yield return WaitEndOfFrame.Instance;
        }
    }

    /// <summary>
    /// Floats and colours are blended; a value of another type takes its target on the first step.
    /// </summary>
    private static T Mix<T>(T a, T b, float f) => (a, b) switch
    {
        (float x, float y) => (T)(object)(x + (y - x) * f),
        (Color x, Color y) => (T)(object)Color.Lerp(x, y, Math.Clamp(f, 0, 1)),
        _ => b,
    };
}
