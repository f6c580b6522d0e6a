/*
 * Turns a pointer position into a number within a range and shows it through the anchors of two
 * rectangles. A press or drag runs SetFromPointer, which writes Normalized, then Value, and so
 * reaches Set, where the number is clamped, rounded, stored and announced. A change of either
 * bound or of rounding runs Set too, so it can also raise Changed.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>A value between a minimum and a maximum, set by tapping or dragging along the control.</summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float min, max = 1, value;
    private bool wholeNumbers;
    private RectTransform? fill, handle;

    /// <summary>Stretched from the left to the value.</summary>
    public RectTransform? Fill { get => fill; set { fill = value; Show(); } }

    /// <summary>Placed at the value.</summary>
    public RectTransform? Handle { get => handle; set { handle = value; Show(); } }

    public bool Vertical { get; set; }

    /// <summary>
    /// The field is passed as this.value because the bare name is the new bound inside the setter.
    /// </summary>
    public float Min { get => min; set { min = value; Set(this.value, true); } }

    public float Max { get => max; set { max = value; Set(this.value, true); } }

    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as a fraction from the minimum to the maximum.</summary>
    public float Normalized
    {
        get => max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        set => Value = min + (max - min) * value;
    }

    public event Action<float>? Changed;

    public void SetWithoutNotify(float v) => Set(v, false);

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (e.PointerId == 0 && IsInteractable) SetFromPointer(e.Position);
    }

    /// <summary>
    /// Needs no check of its own, since the base calls it only for pointer 0 on an interactable
    /// control; OnDrag arrives directly and checks both.
    /// </summary>
    protected override void PointerDown(PointerEventData e) => SetFromPointer(e.Position);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private void SetFromPointer(Vector2 screen)
    {
        var rect = (RectTransform)Transform;
        var local = rect.LayerToLocal(screen);
        var r = rect.Rect;
        // With Min 0 and Max 10, local x 50 in a rectangle 200 wide that starts at -100 gives
        // 0.75, so 7.5. A rectangle without extent gives 0 instead of dividing by zero.
        Normalized = Vertical
            ? (r.Height > 0 ? Math.Clamp((local.Y - r.Min.Y) / r.Height, 0, 1) : 0)
            : (r.Width > 0 ? Math.Clamp((local.X - r.Min.X) / r.Width, 0, 1) : 0);
    }

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound is above its upper, which can occur while Min and
        // Max are set one after the other, so they are sorted first.
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        // An equal value still redraws, because its fraction may have moved: 5 sits at 0.5 while
        // Max is 10 and at 0.25 once Max is 20.
        if (v == value) { Show(); return; }
        value = v;
        Show();
        if (notify) Changed?.Invoke(v);
    }

    private void Show()
    {
        var n = Normalized;
        var axis = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - axis;
        if (fill is not null)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = across + axis * n;
        }
        if (handle is not null)
        {
            handle.AnchorMin = axis * n;
            handle.AnchorMax = across + axis * n;
        }
    }
}
