using System.Numerics;

namespace GlossAvenue.Engine.Input;

public enum PointerButton { Left, Right, Middle }

public enum PointerAction { Down, Move, Up, Wheel }

/// <summary>A mouse or touch event, in pixels from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(PointerAction Action, PointerButton Button, Vector2 Position, Vector2 Wheel = default);

public enum Key
{
    Unknown,
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    Copy,
    Paste,
    SelectAll,
    BackQuote,
}

/// <summary>A key pressed or released.</summary>
public readonly record struct KeyEvent(Key Key, bool Pressed);

/// <summary>Text typed, after the keyboard layout and any composition.</summary>
public readonly record struct TextEvent(string Text);
