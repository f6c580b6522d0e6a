using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>
/// Turns the frame's input into interface events: hit tests the canvases, tracks each finger's press and drag,
/// passes unhandled events up the parent chain, and routes keys to the selected object.
/// </summary>
/// <remarks>
/// The left button is finger 0. A right-button drag becomes fingers 1 and 2 turning about the press point
/// at a fixed distance, so gesture code sees a twist with no pan and no pinch.
/// </remarks>
public sealed class EventSystem : RuntimeSystem
{
    private readonly PointerEventData[] pointers = [new(0), new(1), new(2)];
    private readonly List<Graphic> hits = new();
    private Vector2 twistCentre;
    private bool twisting;
    private UiSystem ui = null!;

    public override FramePhase? Phase => FramePhase.Input;

    /// <summary>How far a press must move, in canvas units, before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The distance of each twist finger from the press point, in screen pixels.</summary>
    public float TwistRadius { get; set; } = 100f;

    /// <summary>Degrees the twist turns per pixel the mouse moves sideways.</summary>
    public float TwistDegreesPerPixel { get; set; } = 0.5f;

    /// <summary>The object keys and text go to, such as a focused text field.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The text a paste inserts and a copy replaces; the host keeps it in step with the system's clipboard.</summary>
    public string Clipboard { get; set; } = "";

    public PointerEventData Pointer(int id) => pointers[id];

    // Kept, not looked up per event: the runtime's look-up allocates, and hovering happens every frame.
    protected override void OnAttached() => ui = Runtime.Get<UiSystem>();

    public void SetSelected(SceneObject? target)
    {
        if (Selected == target) return;
        var old = Selected;
        Selected = target;
        if (old is { IsDestroyed: false }) ForEach<ISelectHandler>(old, static h => h.OnDeselect());
        if (target is not null) ForEach<ISelectHandler>(target, static h => h.OnSelect());
    }

    public override void Tick()
    {
        var events = Runtime.Input.FrameEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputKind.Pointer: Pointer(e.Pointer); break;
                case InputKind.Key when e.Key.Pressed && Keyboard() is { } handler: handler.OnKey(e.Key); break;
                case InputKind.Text when Keyboard() is { } handler: handler.OnText(e.Text); break;
            }
        }
    }

    /// <summary>The topmost graphic at a screen point that pointers would hit, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        RaycastAll(screen, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Whether a tap at a screen point would land on the target or something inside it, with nothing on top.</summary>
    public bool Reaches(Vector2 screen, SceneObject target) =>
        Raycast(screen) is { } hit && hit.Transform.IsChildOf(target.Transform);

    /// <summary>Every graphic at a screen point that pointers would hit, topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<Graphic> results)
    {
        results.Clear();
        ui.RefreshNow();
        var canvases = ui.Canvases;
        for (var c = canvases.Count - 1; c >= 0; c--)
            if (canvases[c].IsScreenSpace) Collect(canvases[c], screen, results);
        // World canvases lie under every screen canvas: signs and labels in the city are behind the interface.
        for (var c = canvases.Count - 1; c >= 0; c--)
            if (canvases[c].Mode == CanvasMode.World && WorldPoint(canvases[c], screen) is { } point) Collect(canvases[c], point, results);
    }

    private static void Collect(Canvas canvas, Vector2 point, List<Graphic> results)
    {
        var graphics = canvas.Graphics;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var g = graphics[i];
            if (!g.RaycastTarget || !g.GroupBlocksRaycasts || !g.IsActiveAndEnabled) continue;
            if (g.Clip is { } clip && !clip.Contains(point)) continue;
            var rect = g.RectTransform;
            var local = rect.LayerToLocal(point);
            if (rect.Rect.Contains(local) && g.HitTest(local)) results.Add(g);
        }
    }

    /// <summary>Where the main camera's ray through a screen point meets a world canvas's plane, in the canvas's units.</summary>
    private Vector2? WorldPoint(Canvas canvas, Vector2 screen)
    {
        var camera = canvas.EventCamera ?? Runtime.Get<Rendering.RenderWorld>().MainCamera;
        if (camera is null) return null;
        var ray = camera.ScreenPointToRay(screen);
        var world = canvas.Transform.WorldMatrix;
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, world));
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return null;
        var distance = Vector3.Dot(world.Translation - ray.Origin, normal) / facing;
        if (distance < 0) return null;
        var local = Vector3.Transform(ray.GetPoint(distance), canvas.LayerFromWorld);
        return new Vector2(local.X, local.Y);
    }

    private void Pointer(PointerEvent p)
    {
        switch (p.Action)
        {
            case PointerAction.Down when p.Button == PointerButton.Left:
                Press(pointers[0], p.Position, p.Button);
                break;
            case PointerAction.Down when p.Button == PointerButton.Right && !twisting:
                // The fingers go down only once the mouse moves: a right click that does not drag is no touch at all,
                // where two fingers lifted at once would read as a tap beside the cursor.
                twisting = true;
                twistCentre = p.Position;
                break;
            case PointerAction.Move:
                if (twisting)
                {
                    if (!pointers[1].IsPressed && Vector2.Distance(p.Position, twistCentre) >= DragThreshold)
                    {
                        Press(pointers[1], TwistFinger(twistCentre, -1), PointerButton.Right);
                        Press(pointers[2], TwistFinger(twistCentre, 1), PointerButton.Right);
                    }
                    if (pointers[1].IsPressed)
                    {
                        Move(pointers[1], TwistFinger(p.Position, -1));
                        Move(pointers[2], TwistFinger(p.Position, 1));
                    }
                }
                Move(pointers[0], p.Position);
                break;
            case PointerAction.Up when p.Button == PointerButton.Left && pointers[0].IsPressed:
                Release(pointers[0], p.Position);
                break;
            case PointerAction.Up when p.Button == PointerButton.Right && twisting:
                twisting = false;
                if (!pointers[1].IsPressed) break;
                Release(pointers[1], TwistFinger(p.Position, -1));
                Release(pointers[2], TwistFinger(p.Position, 1));
                break;
            case PointerAction.Wheel:
                Scroll(p.Position, p.Wheel);
                break;
        }
    }

    private Vector2 TwistFinger(Vector2 mouse, int side)
    {
        var angle = (mouse.X - twistCentre.X) * TwistDegreesPerPixel * MathF.PI / 180f;
        return twistCentre + side * TwistRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private void Press(PointerEventData e, Vector2 at, PointerButton button)
    {
        RaycastAll(at, hits);
        var hit = hits.Count > 0 ? hits[0] : null;
        var target = hit?.SceneObject;
        e.Button = button;
        e.Position = e.PressPosition = at;
        e.Delta = Vector2.Zero;
        e.IsPressed = true;
        e.Dragging = false;
        e.UseDragThreshold = true;
        e.Used = false;
        e.EligibleForClick = true;
        e.PressTarget = target;
        e.CanvasScale = hit?.Canvas?.PixelScale ?? LastCanvasScale();
        if (e.PointerId == 0)
        {
            Hover(e, target);
            if (Selected is not null && (target is null || !target.Transform.IsChildOf(Selected.Transform))) SetSelected(null);
        }
        e.PointerDrag = EventDispatch.HandlerOf(target, EventKind.Drag) ?? DragBehind();
        EventDispatch.Send(e.PointerDrag, EventKind.InitializePotentialDrag, e);
        e.PointerPress = EventDispatch.SendUp(target, EventKind.Down, e) ?? EventDispatch.HandlerOf(target, EventKind.Click);
    }

    /// <summary>
    /// A drag that starts on a control with no drag handler of its own goes to what lies behind it, past other
    /// controls, so a swipe across a button still pans the list or the world; a plain panel stops it.
    /// </summary>
    private SceneObject? DragBehind()
    {
        if (hits.Count == 0 || !InControl(hits[0].SceneObject)) return null;
        for (var i = 1; i < hits.Count; i++)
        {
            var o = hits[i].SceneObject;
            if (EventDispatch.HandlerOf(o, EventKind.Drag) is { } handler) return handler;
            if (!InControl(o)) return null;
        }
        return null;
    }

    private static bool InControl(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true }) return true;
        return false;
    }

    private void Move(PointerEventData e, Vector2 at)
    {
        e.Delta = at - e.Position;
        e.Position = at;
        if (e.PointerId == 0) Hover(e, Raycast(at)?.SceneObject);
        if (!e.IsPressed) return;
        if (!e.Dragging && e.PointerDrag is not null &&
            (!e.UseDragThreshold || Vector2.Distance(at, e.PressPosition) >= DragThreshold * e.CanvasScale))
        {
            e.Dragging = true;
            EventDispatch.Send(e.PointerDrag, EventKind.BeginDrag, e);
            if (e.PointerPress != e.PointerDrag)
            {
                // The press became a drag of something behind: the pressed button lets go without a click.
                EventDispatch.Send(e.PointerPress, EventKind.Up, e);
                e.EligibleForClick = false;
                e.PointerPress = null;
            }
        }
        if (e.Dragging) EventDispatch.Send(e.PointerDrag, EventKind.Drag, e);
    }

    private void Release(PointerEventData e, Vector2 at)
    {
        if (at != e.Position) Move(e, at);
        EventDispatch.Send(e.PointerPress, EventKind.Up, e);
        var clickTarget = EventDispatch.HandlerOf(Raycast(at)?.SceneObject, EventKind.Click);
        if (e.EligibleForClick && e.PointerPress is not null && clickTarget == e.PointerPress)
            EventDispatch.Send(e.PointerPress, EventKind.Click, e);
        if (e.Dragging) EventDispatch.Send(e.PointerDrag, EventKind.EndDrag, e);
        e.IsPressed = false;
        e.Dragging = false;
        e.PointerPress = null;
        e.PointerDrag = null;
    }

    private void Scroll(Vector2 at, Vector2 wheel)
    {
        var e = pointers[0];
        e.Position = at;
        e.ScrollDelta = wheel;
        RaycastAll(at, hits);
        // What lies under the pointer scrolls first; if its chain does not scroll, the next one down may.
        for (var i = 0; i < hits.Count; i++)
            if (EventDispatch.SendUp(hits[i].SceneObject, EventKind.Scroll, e) is not null) return;
    }

    private void Hover(PointerEventData e, SceneObject? now)
    {
        var old = e.Hovered;
        if (old == now) return;
        e.Hovered = now;
        var common = CommonAncestor(old, now);
        for (var t = old?.Transform; t is not null && t != common; t = t.Parent) EventDispatch.Send(t.SceneObject, EventKind.Exit, e);
        for (var t = now?.Transform; t is not null && t != common; t = t.Parent) EventDispatch.Send(t.SceneObject, EventKind.Enter, e);
    }

    private static Transform? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null || a.IsDestroyed) return null;
        for (var t = a.Transform; t is not null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }

    private float LastCanvasScale()
    {
        var canvases = ui.Canvases;
        return canvases.Count > 0 ? canvases[^1].PixelScale : 1f;
    }

    private IKeyboardHandler? Keyboard()
    {
        if (Selected is not { IsDestroyed: false } selected || !selected.ActiveInHierarchy) return null;
        return selected.GetComponent<IKeyboardHandler>();
    }

    private static void ForEach<T>(SceneObject target, Action<T> call) where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler) target.Runtime.Guard(() => call(handler), components[i]);
    }
}
