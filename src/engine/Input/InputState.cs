using System.Numerics;

namespace GlossAvenue.Engine.Input;

/// <summary>
/// The input a host delivered for the coming frame, in order, and the keys and pointer as they stand.
/// Hosts push events between frames; the interface's event system takes them at the frame's input step.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> incoming = new();
    private readonly List<InputEvent> frame = new();
    private readonly HashSet<Key> pressedThisFrame = new();
    private readonly HashSet<Key> held = new();

    /// <summary>The events of the current frame in arrival order: pointer, key and text events.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frame;

    /// <summary>Where the mouse was last seen.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>True during the frame after the key went down.</summary>
    public bool WasPressed(Key key) => pressedThisFrame.Contains(key);

    public void Push(PointerEvent e) => incoming.Add(e);

    public void Push(KeyEvent e) => incoming.Add(e);

    public void Push(TextEvent e) => incoming.Add(e);

    /// <summary>True when the host has delivered events not yet taken by a frame.</summary>
    public bool HasPending => incoming.Count > 0;

    internal void BeginFrame()
    {
        frame.Clear();
        pressedThisFrame.Clear();
        frame.AddRange(incoming);
        incoming.Clear();
        foreach (var e in frame)
        {
            switch (e.Kind)
            {
                case InputKind.Key when e.Key.Pressed:
                    pressedThisFrame.Add(e.Key.Key);
                    held.Add(e.Key.Key);
                    break;
                case InputKind.Key:
                    held.Remove(e.Key.Key);
                    break;
                case InputKind.Pointer:
                    PointerPosition = e.Pointer.Position;
                    break;
            }
        }
    }
}
