namespace GlossAvenue.Engine.Input;

public enum InputKind { Pointer, Key, Text }

/// <summary>One input event of any kind, kept unboxed so that a frame full of mouse motion allocates nothing.</summary>
public readonly struct InputEvent
{
    private InputEvent(InputKind kind, PointerEvent pointer, KeyEvent key, TextEvent text)
    {
        Kind = kind;
        Pointer = pointer;
        Key = key;
        Text = text;
    }

    public InputKind Kind { get; }

    /// <summary>Set when <see cref="Kind"/> is <see cref="InputKind.Pointer"/>.</summary>
    public PointerEvent Pointer { get; }

    /// <summary>Set when <see cref="Kind"/> is <see cref="InputKind.Key"/>.</summary>
    public KeyEvent Key { get; }

    /// <summary>Set when <see cref="Kind"/> is <see cref="InputKind.Text"/>.</summary>
    public TextEvent Text { get; }

    public static implicit operator InputEvent(PointerEvent e) => new(InputKind.Pointer, e, default, default);

    public static implicit operator InputEvent(KeyEvent e) => new(InputKind.Key, default, e, default);

    public static implicit operator InputEvent(TextEvent e) => new(InputKind.Text, default, default, e);

    public override string ToString() => Kind switch
    {
        InputKind.Pointer => Pointer.ToString(),
        InputKind.Key => Key.ToString(),
        _ => Text.ToString(),
    };
}
