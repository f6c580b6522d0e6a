/*
 * Routes a pointer event to the components that implement the interface for its kind. HandlerOf
 * climbs the parents to choose one object, Send calls the live handlers on that object, and SendUp
 * joins the two. Takes decides whether a component wants a kind and Call makes the typed call, so
 * their two switches must list the same kinds.
 */
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Finds and calls handlers: on one object, or on the first object up the parent chain that takes the event.</summary>
public static class EventDispatch
{
    /// <summary>The first object from <paramref name="start"/> upward with a live handler for the kind.</summary>
    public static SceneObject? HandlerOf(SceneObject? start, EventKind kind)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (FindHandler(t.SceneObject, kind) is not null) return t.SceneObject;
        return null;
    }

    /// <summary>Sends the event to the first object up the chain that takes it; returns that object.</summary>
    public static SceneObject? SendUp(SceneObject? start, EventKind kind, PointerEventData e)
    {
        var target = HandlerOf(start, kind);
        // The object returned was chosen before this call, so it is reported as the taker even if
        // its handler throws.
        if (target is not null) Send(target, kind, e);
        return target;
    }

    /// <summary>Sends the event to every handler of the kind on one object.</summary>
    public static bool Send(SceneObject? target, EventKind kind, PointerEventData e)
    {
        // Null is accepted so callers can pass an empty press or drag target; one destroyed since
        // it was chosen is passed over.
        if (target is null || target.IsDestroyed) return false;
        var components = target.Components;
        var any = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } b || !Takes(b, kind)) continue;
            // Set before the call, so a handler that throws still counts as having been reached.
            any = true;
            // The catch sits inside the loop: an exception is logged and the object's remaining
            // handlers still hear the event.
            try { Call(b, kind, e); }
            catch (Exception ex) { target.Runtime.Log.Exception(ex, b.ToString()); }
        }
        return any;
    }

    private static Behaviour? FindHandler(SceneObject o, EventKind kind)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsActiveAndEnabled: true } b && Takes(b, kind)) return b;
        return null;
    }

    private static bool Takes(Behaviour b, EventKind kind) => kind switch
    {
        EventKind.Down => b is IPointerDownHandler,
        EventKind.Up => b is IPointerUpHandler,
        EventKind.Click => b is IPointerClickHandler,
        EventKind.Enter => b is IPointerEnterHandler,
        EventKind.Exit => b is IPointerExitHandler,
        EventKind.InitializePotentialDrag => b is IInitializePotentialDragHandler,
        EventKind.BeginDrag => b is IBeginDragHandler,
        EventKind.Drag => b is IDragHandler,
        EventKind.EndDrag => b is IEndDragHandler,
        EventKind.Scroll => b is IScrollHandler,
        _ => false,
    };

    /// <summary>
    /// The casts rely on Takes having accepted this component for the same kind. A kind added there
    /// but not here would count as sent yet call nothing.
    /// </summary>
    private static void Call(Behaviour b, EventKind kind, PointerEventData e)
    {
        switch (kind)
        {
            case EventKind.Down: ((IPointerDownHandler)b).OnPointerDown(e); break;
            case EventKind.Up: ((IPointerUpHandler)b).OnPointerUp(e); break;
            case EventKind.Click: ((IPointerClickHandler)b).OnPointerClick(e); break;
            case EventKind.Enter: ((IPointerEnterHandler)b).OnPointerEnter(e); break;
            case EventKind.Exit: ((IPointerExitHandler)b).OnPointerExit(e); break;
            case EventKind.InitializePotentialDrag: ((IInitializePotentialDragHandler)b).OnInitializePotentialDrag(e); break;
            case EventKind.BeginDrag: ((IBeginDragHandler)b).OnBeginDrag(e); break;
            case EventKind.Drag: ((IDragHandler)b).OnDrag(e); break;
            case EventKind.EndDrag: ((IEndDragHandler)b).OnEndDrag(e); break;
            case EventKind.Scroll: ((IScrollHandler)b).OnScroll(e); break;
        }
    }
}
