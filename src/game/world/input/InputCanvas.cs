using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Game;

/// <summary>
/// The full-screen surface beneath every control that turns the touches no button takes into taps, pans,
/// pinches and twists of the world.
/// </summary>
/// <remarks>
/// Positions are kept in "unified" units, (x / W, y / W, y / H), so a pan or a pinch measures both axes in
/// screen widths. Each finger down or up re-bases the gesture, so the view never jumps when a finger joins.
/// </remarks>
public sealed class InputCanvas : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>A touch held longer than this is a pan, never a tap.</summary>
    public const float TapTime = 0.25f;

    /// <summary>The radius of a gesture with fewer than two fingers; keeps the mean radius away from zero.</summary>
    private const float MinRadius = 1f / 4096f;

    private const float ScrollToZoom = 0.1f;

    /// <summary>A tap, at a screen point in pixels.</summary>
    public readonly Vector2Event OnTapEvent = new();

    /// <summary>A pan step: minus the fingers' movement, in screen widths.</summary>
    public readonly Vector2Event OnDragEvent = new();

    /// <summary>A zoom step: the growth of the fingers' spread in screen widths, or a tenth of a wheel notch.</summary>
    public readonly FloatEvent OnZoomEvent = new();

    /// <summary>A twist step in degrees, the shortest way round.</summary>
    public readonly FloatEvent OnRotateEvent = new();

    /// <summary>The fingers now down, in the order they went down.</summary>
    private readonly List<(int Id, Vector3 Position)> fingers = new();

    private double firstTouchTime;
    private Vector3 fingersCenterStart;
    private float fingersRadiusStart = MinRadius;
    private float fingersAngleStart;
    private bool isDrag;
    private Vector2 lastSize;

    public int FingerCount => fingers.Count;

    /// <summary>Seconds since the first finger of this touch went down.</summary>
    public float TouchDuration => (float)(Runtime.Time.SinceSceneLoad - firstTouchTime);

    /// <summary>The world height of the point at the middle of the view's row <paramref name="y"/>, at the far plane.</summary>
    public static float ViewportYToWorldY(float y) =>
        Camera.Main is { } camera ? camera.ViewportToWorldPoint(new Vector3(0.5f, y, camera.FarClip)).Y : 0f;

    public void OnPointerDown(PointerEventData e)
    {
        Set(e.PointerId, e.Position);
        Rebase();
        if (fingers.Count == 1) firstTouchTime = Runtime.Time.SinceSceneLoad;
        isDrag = false;
    }

    public void OnDrag(PointerEventData e)
    {
        // A drag that began on a button reaches the surface without its press; it joins the gesture as it is.
        var joined = IndexOf(e.PointerId) < 0;
        Set(e.PointerId, e.Position);
        if (joined)
        {
            Rebase();
            if (fingers.Count == 1) firstTouchTime = Runtime.Time.SinceSceneLoad;
        }
        isDrag = true;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (fingers.Count == 1 && !isDrag) OnTapEvent.Invoke(e.Position);
        Lift(e.PointerId);
    }

    /// <summary>Only a drag that the surface heard without its press still holds its finger here.</summary>
    public void OnEndDrag(PointerEventData e) => Lift(e.PointerId);

    public void OnScroll(PointerEventData e) => OnZoomEvent.Invoke(e.ScrollDelta.Y * ScrollToZoom);

    protected override void OnEnabled() => Rebase();

    protected override void OnFrame()
    {
        if (Transform is RectTransform rect && rect.Rect.Size != lastSize)
        {
            lastSize = rect.Rect.Size;
            Rebase();
        }
        if (fingers.Count == 0) return;
        isDrag = isDrag || TouchDuration > TapTime;
        if (!isDrag) return;
        var (centre, radius, angle) = Gesture();
        var moved = centre - fingersCenterStart;
        OnDragEvent.Invoke(-new Vector2(moved.X, moved.Y));
        OnZoomEvent.Invoke(radius - fingersRadiusStart);
        if (fingers.Count > 1) OnRotateEvent.Invoke(ShortestTurn(fingersAngleStart, angle));
        (fingersCenterStart, fingersRadiusStart, fingersAngleStart) = (centre, radius, angle);
    }

    /// <summary>The signed turn from one angle to another in degrees, within -180..180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var d = to - from;
        d -= MathF.Floor(d / 360f) * 360f;
        return d > 180f ? d - 360f : d;
    }

    /// <summary>The centre, mean spread and angle of the fingers now down.</summary>
    private (Vector3 Centre, float Radius, float Angle) Gesture()
    {
        if (fingers.Count == 0) return (Vector3.Zero, MinRadius, 0f);
        var centre = Vector3.Zero;
        foreach (var finger in fingers) centre += finger.Position;
        centre /= fingers.Count;
        if (fingers.Count == 1) return (centre, MinRadius, 0f);
        var centre2 = new Vector2(centre.X, centre.Y);
        var sum = MinRadius;
        var v = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++)
        {
            var offset = new Vector2(fingers[i].Position.X, fingers[i].Position.Y) - centre2;
            sum += offset.Length();
            v += i == 0 ? -offset : offset;
        }
        return (centre, sum / fingers.Count, MathF.Atan2(v.Y, v.X) * 57.29578f);
    }

    private void Rebase() => (fingersCenterStart, fingersRadiusStart, fingersAngleStart) = Gesture();

    private void Set(int id, Vector2 screen)
    {
        var position = Unified(screen);
        var index = IndexOf(id);
        if (index < 0) fingers.Add((id, position));
        else fingers[index] = (id, position);
    }

    private void Lift(int id)
    {
        var index = IndexOf(id);
        if (index < 0) return;
        fingers.RemoveAt(index);
        Rebase();
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < fingers.Count; i++)
            if (fingers[i].Id == id) return i;
        return -1;
    }

    private Vector3 Unified(Vector2 screen)
    {
        float w = MathF.Max(1, Runtime.Screen.Width), h = MathF.Max(1, Runtime.Screen.Height);
        return new Vector3(screen.X / w, screen.Y / w, screen.Y / h);
    }
}
