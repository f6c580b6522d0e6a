/*
 * Pages through child screens by sliding the whole field the opposite way, so a screen is in view
 * when the field stands at minus that screen's position. Layout places the screens and sets the
 * bounds that a drag is clamped to. Dragging also builds up a swipe speed, and letting go uses it
 * to choose a screen, slide there and announce it. Layout has to run again after screens are added
 * or resized, because elsewhere only the list is refreshed, not the positions.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Game.UI;

/// <summary>A swipeable pager: a row of screens side by side that slides to face one, flipping on a fast swipe and snapping otherwise.</summary>
public sealed class MoveField : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    public readonly Vector2Event OnPositionChange = new();
    public readonly TypedEvent<Screen> OnMoveScreenEvent = new();
    public bool lockX;
    public bool lockY;
    public float animationSpeed = 1f;
    public float maxTime = 1f;
    public float swipeSensitive = 1f;
    private Tween? moveAnimation;
    /// <summary>
    /// Three screens 800 wide stand at 0, 800 and 1600, so the field's x may run from -1600 to 0.
    /// </summary>
    private Vector2 borderMin;
    private Vector2 borderMax;
    private Vector2 moveSpeed;
    private readonly List<Screen> screens = new();

    public RectTransform RectFrame => (RectTransform)Transform;

    public Vector2 Position { get => RectFrame.AnchoredPosition; private set => RectFrame.AnchoredPosition = value; }

    public IReadOnlyList<Screen> Screens => screens;

    protected override void OnStart() => Layout();

    /// <summary>Lines the screens up from x = 0 and sets the bounds the field may slide between.</summary>
    public void Layout()
    {
        Collect();
        // The widths read below must be current, since each one sets where the next screen starts.
        Runtime.Get<UiSystem>().LayoutNow();
        borderMin = borderMax = Vector2.Zero;
        var x = 0f;
        foreach (var screen in screens)
        {
            screen.Position = new Vector2(x, 0);
            borderMin = Vector2.Min(borderMin, new Vector2(-x, 0));
            borderMax = Vector2.Max(borderMax, new Vector2(-x, 0));
            x += screen.RectFrame.Rect.Width;
        }
    }

    public void Show(Vector2 position)
    {
        moveAnimation?.Kill();
        var target = -position;
        // A thousandth of a second per unit at speed 1, capped by maxTime: 800 units take 0.8 s,
        // 1600 take 1 s.
        var duration = MathF.Min(maxTime, Vector2.Distance(Position, target) * 0.001f / animationSpeed);
        moveAnimation = Tweens.To(() => Position, p => Position = p, target, duration)
            .IgnoreTimeScale().BindTo(this).OnStep(Report);
    }

    public void Show(int index)
    {
        Collect();
        if (screens.Count == 0) return;
        Show(screens[Math.Clamp(index, 0, screens.Count - 1)].Position);
    }

    public void InstantShow(Vector2 position)
    {
        moveAnimation?.Kill();
        Position = -position;
        Report();
    }

    public void OnPointerDown(PointerEventData e)
    {
        moveAnimation?.Kill();
        moveSpeed = Vector2.Zero;
    }

    public void OnDrag(PointerEventData e)
    {
        moveAnimation?.Kill();
        // The finger's pixels become canvas units, so the page stays under it at any window size.
        var d = e.Delta / MathF.Max(e.CanvasScale, 1e-3f);
        var next = Position + new Vector2(lockX ? 0 : d.X, lockY ? 0 : d.Y);
        Position = Vector2.Clamp(next, borderMin, borderMax);
        moveSpeed += new Vector2(e.Delta.X / Runtime.Screen.Width, e.Delta.Y / Runtime.Screen.Height);
        Report();
    }

    /// <summary>
    /// Halving each frame lets older movement fade, so a drag that pauses before release no longer
    /// counts as a swipe.
    /// </summary>
    protected override void OnFrame() => moveSpeed *= 0.5f;

    public void OnPointerUp(PointerEventData e) => Release();

    public void OnEndDrag(PointerEventData e) => Release();

    private void Release()
    {
        Collect();
        if (screens.Count == 0) return;
        var threshold = Runtime.Screen.Width * 0.001f / swipeSensitive;
        var width = RectFrame.Rect.Width;
        // A rightward swipe looks one width further right, which brings up an earlier screen: from
        // -800 with width 800 it probes 0, the first screen.
        var chosen = MathF.Abs(moveSpeed.X) > threshold
            ? Nearest(Position + new Vector2(moveSpeed.X > 0 ? width : -width, 0))
            : Nearest(Position);
        Show(chosen.Position);
        chosen.Show();
        OnMoveScreenEvent.Invoke(chosen);
    }

    /// <summary>The screen that faces the viewer when the field stands at <paramref name="position"/>; the earlier one on a tie.</summary>
    public Screen Nearest(Vector2 position)
    {
        // The sum is zero for a screen exactly in view. The list must not be empty here.
        var best = screens[0];
        foreach (var screen in screens)
            if ((position + screen.Position).Length() < (position + best.Position).Length()) best = screen;
        return best;
    }

    private void Report()
    {
        // Runs from 0 at the first screen to 1 at the last; equal bounds give 0 instead of
        // dividing by zero.
        float Axis(float p, float min, float max) => max == min ? 0 : 1 - (p - min) / (max - min);
        OnPositionChange.Invoke(new Vector2(Axis(Position.X, borderMin.X, borderMax.X), Axis(Position.Y, borderMin.Y, borderMax.Y)));
    }

    private void Collect()
    {
        screens.Clear();
        foreach (var child in Transform.Children)
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<Screen>() is { } screen) screens.Add(screen);
    }
}
