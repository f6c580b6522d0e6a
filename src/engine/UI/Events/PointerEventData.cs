using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>The state of one finger, handed to every handler it reaches; one per pointer id, reused for its life.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(int id) => PointerId = id;

    /// <summary>0 for the mouse's left button, which is the first finger; 1 and 2 for the twist the right button makes.</summary>
    public int PointerId { get; }

    public PointerButton Button { get; internal set; }

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Set false in an initialize-potential-drag handler to start dragging at the first movement, as sliders do.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>The topmost graphic under the pointer when it was pressed.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that took the press: it gets the release and the click.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that takes the drag events.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The topmost graphic under the pointer now.</summary>
    public SceneObject? Hovered { get; internal set; }

    internal bool EligibleForClick { get; set; }

    /// <summary>Screen pixels per canvas unit of the pressed canvas, for handlers that move things by the pointer.</summary>
    public float CanvasScale { get; internal set; } = 1f;

    /// <summary>A handler may mark the event as taken; the system reads it only as information.</summary>
    public bool Used { get; set; }

    public override string ToString() => $"pointer {PointerId} at {Position}";
}
