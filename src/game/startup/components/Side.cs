namespace Default;

/// <summary>Which side of a text an icon keeps to.</summary>
public enum Side
{
    Right = 0,
    Left = 1,
}
